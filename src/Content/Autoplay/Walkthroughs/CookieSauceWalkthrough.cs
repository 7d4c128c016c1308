using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// Draws the jelly sauce as a child does: zig-zags across the cookie, a few strokes with the
/// finger lifted between them, until Next slides in; then taps it.
/// </summary>
public static class CookieSauceWalkthrough
{
    public static void Play(VirtualPlayer p)
    {
        p.Wait(0.5f);
        var middle = Scenes.CookieSauceScene.CookieAt;
        var check = Lookup.Must<JellySauceCheck>("SauceCheck");
        for (int stroke = 0; stroke < 4 && !check.Done; stroke++)
        {
            Zigzag(p, middle, top: 1.9f - stroke * 1.5f, rows: 3, framesPerRow: 32);
            p.Picture($"{Scenes.CookieSauceScene.Name}-stroke-{stroke + 1}");
        }
        p.WaitUntil(() => check.Done, 1, "the sauce to be enough");
        var next = Lookup.Must("NextBtn");
        p.WaitUntil(() => MathF.Abs(next.Transform.Position.X - check.NextX) < 0.01f, 3, "the Next button");
        p.Tap("NextBtn");
        p.WaitUntil(() => p.Scene != Scenes.CookieSauceScene.Name, 2, "the next scene");
    }

    /// <summary>One stroke: back and forth across the cookie in rows going down, a point a frame.</summary>
    public static void Zigzag(VirtualPlayer p, Vector3 middle, float top, int rows, int framesPerRow = 24)
    {
        float Half(float y) => MathF.Sqrt(MathF.Max(0.2f, 2.1f * 2.1f - y * y));
        p.Press(middle + new Vector3(-Half(top), top, 0));
        for (int r = 0; r < rows; r++)
        {
            float y = top - r * 0.5f;
            float side = r % 2 == 0 ? 1 : -1;
            p.DragTo(middle + new Vector3(side * Half(y), y, 0), framesPerRow);
            float below = y - 0.5f;
            if (r < rows - 1) p.DragTo(middle + new Vector3(side * Half(below), below, 0), 4);
        }
        p.Release();
    }
}
