using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// Puts a dish in an appliance the way a child does: grabs "Bowl", carries its middle to the
/// middle of the appliance's outline and lets go, waits for the bell (the pressable part
/// wakes up), presses it, waits for Next to slide in to x 2 and taps it.
/// </summary>
public static class ApplianceWalkthrough
{
    /// <param name="zone">The appliance whose outline takes the dish.</param>
    /// <param name="pressable">What opens it once the bell has rung.</param>
    /// <param name="next">The button to tap at the end.</param>
    public static void Play(VirtualPlayer p, string zone, string pressable, string next)
    {
        string scene = p.Scene;
        p.Wait(0.5f);
        var dish = Lookup.Must("Bowl");
        var grab = p.Where("Bowl");
        p.Press(grab);
        var middle = Lookup.Must<SpriteRenderer>(zone).Bounds.Center;
        p.DragTo((middle + (grab - dish.Transform.Position)) with { Z = 0 }, 30);
        p.Wait(0.2f);
        p.Release();
        var button = Lookup.Must<Collider>(pressable);
        p.WaitUntil(() => button.Enabled, 13, "the bell");
        p.Wait(0.3f);
        p.Tap(pressable);
        var holder = Lookup.Must("NextBtn").Transform;
        p.WaitUntil(() => MathF.Abs(holder.Position.X - 2f) < 0.01f, 6, "the Next button");
        p.Tap(next);
        p.WaitUntil(() => p.Scene != scene, 3, "the next scene");
    }
}
