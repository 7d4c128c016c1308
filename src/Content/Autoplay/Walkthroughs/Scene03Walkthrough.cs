using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>Picks a shape, taps the mould once it has landed, and taps Next when it arrives.</summary>
public static class Scene03Walkthrough
{
    /// <summary>Shape 1 to 4 in panel order (round, heart, star, square).</summary>
    public static void PlayShape(VirtualPlayer p, int shape)
    {
        p.Wait(0.8f);
        p.Tap("Shape" + shape);
        p.Wait(1f);
        p.Tap("Mold" + shape);
        var next = GameObject.Find("Next");
        p.WaitUntil(() => next.Transform.Position.X <= Scenes.Scene03.NextAt.X + 0.01f, 5, "the Next button");
        p.Wait(0.3f);
        p.Tap("Next");
        p.WaitUntil(() => p.Scene != Scenes.Scene03.Name, 2, "the next scene");
    }

    public static void Play(VirtualPlayer p) => PlayShape(p, 2);
}
