using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>Pokes the dough all over, waits for the cheer and the Next button, and taps it.</summary>
public static class PokingWalkthrough
{
    // A ring of pokes and one in the middle, the way a child spreads them over the dough.
    private static readonly Vector2[] Pokes =
    {
        new(0, 0), new(-1.1f, 0.9f), new(1.1f, 0.9f), new(1.2f, -0.9f), new(-1.2f, -0.9f),
        new(0, 1.4f), new(0, -1.4f), new(-1.45f, 0), new(1.45f, 0), new(0.6f, 0.4f), new(-0.6f, -0.4f),
    };

    public static void Play(VirtualPlayer p)
    {
        p.Wait(0.5f);
        var centre = Lookup.Must("MBMix3").Transform.Position;
        foreach (var poke in Pokes)
        {
            p.Tap(centre + new Vector3(poke, 0));
            p.Wait(0.45f);
        }
        var next = Lookup.Must("Next");
        p.WaitUntil(() => next.Transform.Position.X <= Scenes.PokingDoughScene.NextAt.X + 0.01f, 15, "the Next button");
        p.Wait(0.5f);
        p.Tap("Next");
        p.WaitUntil(() => p.Scene != Scenes.PokingDoughScene.Name, 2, "the next scene");
    }
}
