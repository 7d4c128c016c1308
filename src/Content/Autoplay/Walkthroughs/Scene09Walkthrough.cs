using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>Rolls the pin up and down over the dough until it rolls away, then taps Next.</summary>
public static class Scene09Walkthrough
{
    public static void Play(VirtualPlayer p)
    {
        string here = p.Scene; // the classic dough, or the fruit pizza's cookie dough
        p.Wait(0.5f);
        var pin = Lookup.Must("rolling-pin");
        p.Press(pin.Transform.Position);
        // Strokes of a second each, down and up, until the dough is a sheet and the pin leaves.
        for (int stroke = 0; stroke < 40 && pin.GetComponent<Game.DragFollow>() != null; stroke++)
            p.DragTo(new Vector3(0.3f, stroke % 2 == 0 ? -1.7f : 2.5f, 0), 60);
        p.Release();
        var next = Lookup.Must("NextBtn");
        p.WaitUntil(() => next.Transform.Position.X <= Scenes.Scene09.NextAt.X + 0.01f, 3, "the Next button");
        p.Wait(0.3f);
        p.Picture(p.Scene + "-done");
        p.Tap("NextBtn");
        p.WaitUntil(() => p.Scene != here, 2, "the next scene");
    }
}
