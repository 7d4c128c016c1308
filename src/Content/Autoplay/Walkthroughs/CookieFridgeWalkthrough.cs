using System.Numerics;
using PizzaPals.Platform;
using Fridge = PizzaPals.Content.Scenes.CookieFridgeScene;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// Carries the cookie's tray onto the fridge, waits for the bell, presses the fridge, and taps
/// Next when it has slid in.
/// </summary>
public static class CookieFridgeWalkthrough
{
    public static void Play(VirtualPlayer p)
    {
        p.Wait(0.5f);
        var tray = Lookup.Must("Bowl");
        p.Press(tray.Transform.Position + new Vector3(0, 0.5f, 0));
        p.DragTo(Fridge.FridgeAt + new Vector3(0, 0.5f, 0), 30);
        p.Release();
        var fridge = Lookup.Must("bg").Transform.GetChild(0).GameObject;
        var press = fridge.MustGet<BoxCollider2D>();
        p.Wait(3f);
        p.Picture(p.Scene + "-chilling");
        p.WaitUntil(() => press.Enabled, 13, "the fridge's bell");
        p.Wait(0.5f);
        p.Tap(fridge.Transform.Position);
        var next = Lookup.Must("NextBtn");
        p.WaitUntil(() => MathF.Abs(next.Transform.Position.X - 2f) < 0.01f, 5, "the Next button");
        p.Wait(0.3f);
        p.Picture(p.Scene + "-done");
        p.Tap("NextBtn");
        p.WaitUntil(() => p.Scene != Fridge.Name, 2, "the next scene");
    }
}
