using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// Cuts every vegetable the way a child does: waits for it to lie on the board, grabs the
/// knife by its handle, drags it onto the vegetable (the knife takes over from there), lets
/// go, and waits for the knife to come back. Then taps Next when it has slid in. The Mexican
/// board (fewer vegetables, the same knife) is played the same way.
/// </summary>
public static class Scene14Walkthrough
{
    public static void Play(VirtualPlayer p)
    {
        var board = p.Scene;
        var knife = p.Watch(VegetableKnife.KnifeName);
        p.Wait(0.5f);
        foreach (var name in VegetableKnife.VegetableNames)
        {
            var vegetable = GameObject.Find(name);
            if (vegetable == null) continue;
            p.WaitUntil(() => KnifeReady(knife()) && MathF.Abs(vegetable.Transform.Position.X) < 0.01f, 10, $"the {name} on the board");
            Cut(p, vegetable, knife);
        }
        var next = Lookup.Must("next");
        p.WaitUntil(() => KnifeReady(knife()) && MathF.Abs(next.Transform.Position.X - VegetableKnife.NextX) < 0.01f, 10, "the Next button");
        p.Picture("done");
        p.Tap("next");
        p.WaitUntil(() => p.Scene != board, 2, "the next scene");
    }

    private static void Cut(VirtualPlayer p, GameObject vegetable, Func<GameObject?> knifeNow)
    {
        var knife = Lookup.Must(VegetableKnife.KnifeName);
        var look = vegetable.MustGet<SpriteRenderer>();
        var whole = look.Sprite;
        var grab = p.Where(VegetableKnife.KnifeName);
        p.Press(grab);
        // The finger carries the knife's middle onto the middle of the vegetable.
        var onto = look.Bounds.Center + (grab - knife.Transform.Position);
        p.DragTo(onto with { Z = 0 }, 24);
        p.Wait(0.2f);
        p.Release();
        // With a fast clock the whole cut may be over by the time the finger lifts: a chopped vegetable counts too.
        p.WaitUntil(() => !KnifeReady(knifeNow()) || look.Sprite != whole, 1, "the knife to start cutting");
    }

    /// <summary>The knife is the child's: it has a drag component that is not on its way out.</summary>
    public static bool KnifeReady() => KnifeReady(GameObject.Find(VegetableKnife.KnifeName));

    public static bool KnifeReady(GameObject? knife) => knife?.GetComponent<VegetableKnife>() is { IsDestroyPending: false };
}
