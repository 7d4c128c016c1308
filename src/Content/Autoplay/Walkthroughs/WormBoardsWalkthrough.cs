using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// Cuts both worms as a child does: waits for the knife to rest at home and the board to lie
/// still, carries the knife onto the worm and lets go; twice. Then taps Next once it has slid in.
/// </summary>
public static class WormBoardsWalkthrough
{
    public static void Play(VirtualPlayer p)
    {
        var knife = p.Watch("Knife");
        p.Wait(0.5f);
        foreach (var boardName in new[] { "Board", "Board1" })
        {
            var board = Lookup.Must(boardName);
            p.WaitUntil(() => KnifeReady(knife()) && !p.Engine.Tweens.IsTweening(board.Transform)
                              && System.MathF.Abs(board.Transform.Position.X - Drag7.BoardInX) < 0.01f, 8, $"the knife and {boardName}");
            JellyShapesWalkthrough.Carry(p, "Knife", board.Transform.Position);
            p.WaitUntil(() => !KnifeReady(knife()), 1, "the knife to start cutting");
            p.Wait(1.3f);
            p.Picture($"{Scenes.WormBoardsScene.Name}-chopping-{boardName}");
        }
        var next = Lookup.Must("NextBtn");
        p.WaitUntil(() => System.MathF.Abs(next.Transform.Position.X - 2.4f) < 0.01f, 8, "the Next button");
        p.Tap("NextBtn");
        p.WaitUntil(() => p.Scene != Scenes.WormBoardsScene.Name, 2, "the next scene");
    }

    /// <summary>The knife has a drag the child can use and is not flying anywhere.</summary>
    public static bool KnifeReady() => KnifeReady(GameObject.Find("Knife"));

    public static bool KnifeReady(GameObject? knife) =>
        knife != null && knife.GetComponent<Drag7>() is { IsDestroyPending: false }
        && !knife.Engine.Tweens.IsTweening(knife.Transform);
}
