using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// Pours the mould the way a child does: carries the cherry bowl over the mould and lets go,
/// waits for the apple bowl to hop onto the table, carries that one over too, waits for Next
/// and taps it.
/// </summary>
public static class GummyPizzaScene3Walkthrough
{
    public static void Play(VirtualPlayer p)
    {
        p.Wait(0.5f);
        Pour(p, Drag5.FirstBowl);
        var second = Lookup.Must(Drag5.SecondBowl);
        p.WaitUntil(() => Scene01Walkthrough.Near(second.Transform.Position, Drag5.SecondBowlRest), 6, "the second bowl on the table");
        p.Wait(0.2f);
        Pour(p, Drag5.SecondBowl);
        var next = Lookup.Must("NextBtn").Transform;
        p.WaitUntil(() => MathF.Abs(next.Position.X - 2f) < 0.01f, 7, "the Next button");
        p.Tap("NextBtn");
        p.WaitUntil(() => p.Scene != Scenes.JellyPourScene.Name, 2, "the next scene");
    }

    private static void Pour(VirtualPlayer p, string bowl)
    {
        var grab = p.Where(bowl);
        var offset = grab - Lookup.Must(bowl).Transform.Position;
        p.Press(grab);
        p.DragTo((Lookup.Must<SpriteRenderer>("Mould").Bounds.Center + offset) with { Z = 0 }, 30);
        p.Release();
    }
}
