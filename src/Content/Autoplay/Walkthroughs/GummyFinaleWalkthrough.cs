using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// Tops and eats the gummy pizza as a child does: waits for the gummy panel to rise and glide,
/// picks a gummy and taps a few onto the cookie, picks another and taps more, taps Next when
/// it has come, takes bites, and waits for the final buttons.
/// </summary>
public static class GummyFinaleWalkthrough
{
    public static readonly Vector3[] Spots =
    {
        new(-1.2f, 0.5f, 0), new(1.1f, 0.8f, 0), new(0.2f, -1.2f, 0), new(-0.4f, 1.5f, 0), new(1.3f, -0.5f, 0), new(-1.4f, -0.6f, 0),
    };

    public static void Play(VirtualPlayer p)
    {
        var cookie = Scenes.GummyFinaleScene.CookieAt;
        p.WaitUntil(() => GameObject.Find("Paneel") is { ActiveSelf: true }, 7, "the gummy panel");
        p.Wait(2.6f); // it glides once through its choices
        foreach (var (gummy, spots) in new[] { (0, Spots[..3]), (3, Spots[3..]) })
        {
            TapUi(p, "Gummy" + gummy);
            foreach (var spot in spots) p.Tap(cookie + spot);
        }
        var next = Lookup.Must("NextBtn");
        p.WaitUntil(() => MathF.Abs(next.Transform.Position.X - 2f) < 0.01f, 12, "the Next button");
        p.Picture($"{Scenes.GummyFinaleScene.Name}-topped");
        p.Tap("NextBtn");
        p.Step(2);
        foreach (var spot in Spots) p.Tap(cookie + spot * 0.8f);
        p.Picture($"{Scenes.GummyFinaleScene.Name}-bitten");
        var final = Lookup.Must("FinalBtn").Transform;
        p.WaitUntil(() => final.LocalScale.X > 0.999f, 6, "the final buttons");
    }

    /// <summary>Taps the middle of a screen-space element.</summary>
    public static void TapUi(VirtualPlayer p, string name)
    {
        var rect = GameObject.Find(name)?.GetComponent<UiRect>() ?? throw new InvalidOperationException($"no \"{name}\" on screen in \"{p.Scene}\"");
        p.TapScreen(rect.ScreenRect.Center);
    }
}
