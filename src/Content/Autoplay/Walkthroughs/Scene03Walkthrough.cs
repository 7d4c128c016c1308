using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>Picks a shape, taps the mould once it has landed, and taps Next when it arrives.</summary>
public static class Scene03Walkthrough
{
    /// <summary>Shape 1 to 4 in panel order (round, heart, star, square); <paramref name="nextName"/> is
    /// the Next button's name (the fruit pizza's is "NextButton", a burst before it goes on).</summary>
    public static void PlayShape(VirtualPlayer p, int shape, string nextName = "Next")
    {
        string here = p.Scene;
        p.Wait(0.8f);
        p.Tap("Shape" + shape);
        p.Wait(1f);
        p.Tap("Mold" + shape);
        var next = Lookup.Must(nextName);
        p.WaitUntil(() => next.Transform.Position.X <= Scenes.Scene03.NextAt.X + 0.01f, 5, "the Next button");
        p.Wait(0.3f);
        p.Picture(p.Scene + "-done");
        p.Tap(nextName);
        p.WaitUntil(() => p.Scene != here, 3, "the next scene");
    }

    public static void Play(VirtualPlayer p) => PlayShape(p, 2);
}
