using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// Cuts the jelly as a child does: waits for the cutter to rest by the dish, grabs it, carries
/// it onto the jelly and lets go; three times. Then carries each jelly shape onto the tray,
/// and taps Next once it has slid in.
/// </summary>
public static class JellyShapesWalkthrough
{
    public static void Play(VirtualPlayer p)
    {
        var cutter = p.Watch(CutJellyDrag.Cutter);
        p.Wait(0.5f);
        for (int cut = 0; cut < 3; cut++)
        {
            p.WaitUntil(() => Ready(cutter()), 5, $"the cutter for cut {cut + 1}");
            Carry(p, CutJellyDrag.Cutter, Scenes.JellyShapesScene.DishAt);
            p.WaitUntil(() => !Ready(cutter()), 1, "the cutter to start cutting");
            p.Wait(0.75f);
            p.Picture($"{Scenes.JellyShapesScene.Name}-cut-{cut + 1}");
        }
        var tray = Lookup.Must("Trey");
        foreach (var shape in Lookup.Must("Jellies").Transform.Children.ToArray())
        {
            p.WaitUntil(() => Ready(shape.GameObject) && !p.Engine.Tweens.IsTweening(tray.Transform), 5, $"{shape.Name} to be carried");
            Carry(p, shape.Name, tray.Transform.Position);
            p.WaitUntil(() => !Ready(shape.GameObject), 1, $"{shape.Name} onto the tray");
            if (shape.Name == "shape-star") p.Picture($"{Scenes.JellyShapesScene.Name}-onto-the-tray");
        }
        var next = Lookup.Must("NextBtn");
        p.WaitUntil(() => MathF.Abs(next.Transform.Position.X - 2f) < 0.01f, 6, "the Next button");
        p.Tap("NextBtn");
        p.WaitUntil(() => p.Scene != Scenes.JellyShapesScene.Name, 2, "the next scene");
    }

    /// <summary>Grabs a thing by its middle and carries that middle onto a point, in about a third of a second.</summary>
    public static void Carry(VirtualPlayer p, string name, Vector3 onto)
    {
        var grab = p.Where(name);
        var go = Lookup.Must(name);
        p.Press(grab);
        p.DragTo((onto + (grab - go.Transform.Position)) with { Z = 0 }, 20);
        p.Release();
    }

    /// <summary>The thing has a drag the child can use and is not flying anywhere.</summary>
    private static bool Ready(GameObject? go) =>
        go?.GetComponent<CutJellyDrag>() is { IsDestroyPending: false } && !go.Engine.Tweens.IsTweening(go.Transform);
}
