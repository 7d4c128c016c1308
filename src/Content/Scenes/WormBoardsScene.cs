using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Cutting jelly worms: a yellow worm lies wriggling on a wooden board and a knife waits at the
/// lower left. The child carries the knife onto the board; it chops the worm in six hops from
/// head to tail and the pieces jump onto a tray. The knife flies home, the board and tray
/// leave, a second board comes in with a green worm; after that one Next slides in, on to
/// drawing the jelly sauce.
/// </summary>
public static class WormBoardsScene
{
    public const string Name = "GummyPizzaScene6";
    public const int SauceNumber = 12;

    public static readonly Vector3 BoardAt = new(Drag7.BoardInX, 0.35f, 0);
    public const float WaitingX = 10f;
    public static readonly Vector3 TrayWaiting = new(6f, -2.3f, 0);
    public static readonly Vector3 KnifeHome = new(-1.9f, -2.45f, 0);
    public static readonly Vector3 NextAt = new(5f, -4.05f, 0);

    /// <summary>From the knife's middle down to its edge: where the blade meets the worm.</summary>
    public const float BladeDrop = 1.04f;

    public const int BoardOrder = 0, TrayOrder = 5, WormOrder = 10, KnifeOrder = 40, ButtonOrder = 700;

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        b.Background("kitchen/table-background");
        var feedback = Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);
        b.Sound("Slim (1)", "jelly-wobble");
        b.Sound("Slim (2)", "chop");

        var controller = b.Object("MicroWave");
        controller.With<CuttingWorms>(c => c.SoundOne = feedback.SoundOne);

        var first = b.Sprite("Board", "jelly-cutting/board", BoardAt, BoardOrder);
        Worm(b, "Yellow", "yellow", first.Transform);
        var second = b.Sprite("Board1", "jelly-cutting/board", BoardAt with { X = WaitingX }, BoardOrder);
        Worm(b, "Green", "green", second.Transform);
        b.Sprite("Trey", "jelly-cutting/tray", TrayWaiting, TrayOrder);
        b.Sprite("Trey1", "jelly-cutting/tray", TrayWaiting, TrayOrder);

        var knife = b.Sprite("Knife", "jelly-cutting/knife", KnifeHome, KnifeOrder);
        knife.GameObject.AddComponent<Drag7>();

        var next = b.Sprite("NextBtn", "shared/button-next", NextAt, ButtonOrder);
        next.Pressable();
        next.GameObject.With<SceneSwitch>(s => s.SceneCall = SauceNumber);
        next.Tap(next.GameObject, nameof(SceneSwitch.Next1));
        next.GameObject.Pulse(1.08f, 0.6f);

        HintPath.Along(b, feedback.Hand, KnifeHome + new Vector3(0.1f, 0.4f, 0), BoardAt + new Vector3(1.2f, 0.2f, 0));

        // Stuck: the knife onto the board that is in place (the first, then the second), then Next.
        var hint = b.StallHint(feedback.Hand);
        var knifeGo = knife.GameObject;
        var boards = new[] { first.GameObject, second.GameObject }; // made once: the hint asks where to point every frame
        hint.Drag(knifeGo, () => BoardInPlace(boards), StallHints.Has<Drag7>(knifeGo), "cut");
        hint.Tap(next.GameObject, name: "next");
    }

    // The board the knife cuts next: the one standing where the boards stand.
    private static Vector3? BoardInPlace(GameObject[] boards)
    {
        foreach (var board in boards)
            if (board.Alive() && MathF.Abs(board.Transform.Position.X - BoardAt.X) < 0.05f)
                return board.Transform.Position + new Vector3(1.2f, 0.2f, 0);
        return null;
    }

    /// <summary>Where the blade comes down at each cut (the knife's hop points, less the drop to its edge).</summary>
    public static Vector2[] CutPoints()
    {
        var knife = new Drag7();
        return Enumerable.Range(0, 6).Select(i => new Vector2(knife.XPOS[i], knife.YPOS[i] - BladeDrop)).ToArray();
    }

    // Seven pieces, head (piece 0, on the right) to tail (piece 6), lying between the cuts and
    // following the worm's wriggle; each overlaps the next a little so the worm reads as one.
    private static void Worm(SceneBuilder b, string name, string color, Transform board)
    {
        var worm = b.Object(name, board);
        var cuts = CutPoints();
        // The worm's ends, a piece's length beyond the first and the last cut.
        var ends = new Vector2[cuts.Length + 2];
        ends[0] = cuts[0] + new Vector2(0.36f, 0.06f);
        for (int i = 0; i < cuts.Length; i++) ends[i + 1] = cuts[i];
        ends[^1] = cuts[^1] + new Vector2(-0.5f, -0.1f);
        for (int i = 0; i < 7; i++)
        {
            var a = ends[i];
            var c = ends[i + 1];
            var mid = (a + c) / 2;
            var along = a - c;
            float length = along.Length() + 0.2f;
            string kind = i == 0 ? "head" : i == 6 ? "tail" : "body";
            var piece = b.Sprite($"{name} {i}", $"jelly-cutting/worm-{color}-{kind}", Vector3.Zero, WormOrder + i, worm.Transform);
            float drawn = piece.Sprite!.PixelSize.X / Sprite.ReferencePixelsPerUnit;
            piece.Transform.LocalPosition = new Vector3(mid.X - BoardAt.X, mid.Y - BoardAt.Y, 0);
            piece.Transform.LocalScale = new Vector3(length / drawn, 1f, 1);
            piece.Transform.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(along.Y, along.X) * 180f / MathF.PI);
        }
    }
}
