using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// The griddle: waits for the spatula to come in, pushes it under the tortilla, lets go,
/// and does the same with the second one; then taps Next once it has slid in.
/// </summary>
public static class MexicanPizzaScene02Walkthrough
{
    public static void Play(VirtualPlayer p)
    {
        p.WaitForScene(Scenes.TortillaFlipScene.Name);
        Flip(p, "Spoon", "Bread1");
        p.Wait(1.3f); // the tortilla is turning over
        p.Picture("flip");
        Flip(p, "Spoon1", "Bread2");
        TapNext(p);
    }

    /// <summary>Waits for Next to slide in after the second flip and taps it.</summary>
    public static void TapNext(VirtualPlayer p)
    {
        var next = Lookup.Must("NextButton");
        p.WaitUntil(() => MathF.Abs(next.Transform.Position.X - Drag8.NextX) < 0.01f, 10, "the Next button");
        p.Picture("done");
        p.Tap("NextButton");
        p.WaitUntil(() => p.Scene != Scenes.TortillaFlipScene.Name, 2, "the next scene");
    }

    /// <summary>Waits for the spatula at its place beside the griddle, then carries it onto the tortilla.</summary>
    public static void Flip(VirtualPlayer p, string spatula, string tortilla)
    {
        var s = Lookup.Must(spatula);
        var t = Lookup.Must(tortilla);
        var hand = Lookup.Must<SpriteRenderer>("hand");
        p.WaitUntil(() => (s.Transform.Position - MexicanPizzaScene02.SpatulaAt).Length() < 0.01f
            && (t.Transform.Position - MexicanPizzaScene02.TortillaAt).Length() < 0.01f
            && hand.Enabled, 12, $"{spatula} and {tortilla} in place");
        p.Press(p.Where(spatula));
        p.DragTo(MexicanPizzaScene02.TortillaAt + new System.Numerics.Vector3(0.3f, -0.3f, 0), 24);
        p.Wait(0.1f);
        p.Release();
        p.WaitUntil(() => s.GetComponent<Drag8>() is null or { IsDestroyPending: true }, 1, $"{spatula} to slide under {tortilla}");
    }
}
