using System.Numerics;
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.GummyPizzaScene6;

public class WormBoardsSceneTests
{
    private static VirtualPlayer Start()
    {
        var p = GameRun.Start(Scenes.WormBoardsScene.Name);
        p.Step(2);
        return p;
    }

    private static GameObject Knife => GameObject.Find("Knife")!;

    // Carries the knife onto a board step by step and returns once the board has caught it.
    private static void CutOn(VirtualPlayer p, string board)
    {
        p.WaitUntil(WormBoardsWalkthrough.KnifeReady, 8, "the knife at home");
        var target = GameObject.Find(board)!.Transform.Position;
        var start = Knife.Transform.Position;
        p.Press(start);
        for (int i = 1; i <= 30 && Knife.GetComponent<Drag7>() != null; i++)
            p.DragTo(Vector3.Lerp(start, target, i / 30f), 1);
        Assert.Null(Knife.GetComponent<Drag7>());
    }

    [Fact]
    public void A_child_cuts_both_worms_and_Next_goes_through_the_hub_to_the_sauce()
    {
        var p = Start();
        using var log = Log.Capture();
        WormBoardsWalkthrough.Play(p);

        Assert.Empty(log.Errors);
        Assert.Equal("LoadingScene", p.Scene);
        Assert.Equal(12, PizzaPals.Game.LoadingScene.SceneNumber);
    }

    [Fact]
    public void The_knife_hops_six_times_along_the_worm_then_flies_home_and_can_be_dragged_again()
    {
        var p = Start();
        var home = Knife.Transform.Position;
        CutOn(p, "Board");
        p.Release();
        var knife = new Drag7();
        // Hop i lands 0.5 s apart, each over 0.3 s.
        for (int i = 0; i < 6; i++)
        {
            p.Step(i == 0 ? 18 : 30);
            Assert.Equal(new Vector3(knife.XPOS[i], knife.YPOS[i], 0), Knife.Transform.Position, new Vec3Tolerance(1e-3f));
        }
        // After the sixth the pieces jump onto the tray, and 0.4 s later the knife flies home over 1 s.
        p.Step(24 + 60 + 1);
        Assert.Equal(home, Knife.Transform.Position, new Vec3Tolerance(1e-3f));
        Assert.NotNull(Knife.GetComponent<Drag7>());
        var tray = GameObject.Find("Trey")!.GetComponent<SpriteRenderer>()!.Bounds;
        var yellow = GameObject.Find("Yellow")!.Transform;
        Assert.All(yellow.Children, piece => Assert.True(tray.Contains2D(piece.Position), $"{piece.Name} is off the tray"));

        // The first board is on its way out: it catches nothing, while the second one comes in.
        var firstBoard = GameObject.Find("Board")!.Transform.Position;
        p.Press(Knife.Transform.Position);
        p.DragTo(firstBoard, 6);
        Assert.NotNull(Knife.GetComponent<Drag7>());
        p.Release();
        p.WaitUntil(() => !p.Engine.Tweens.IsTweening(GameObject.Find("Board1")!.Transform), 3, "the second board");
        Assert.Equal(0.21f, GameObject.Find("Board1")!.Transform.Position.X, 3);
        Assert.True(GameObject.Find("Board")!.Transform.Position.X > 10);
    }

    [Fact]
    public void After_the_second_worm_the_knife_goes_two_seconds_after_the_last_cut_and_Next_slides_in()
    {
        var p = Start();
        CutOn(p, "Board");
        p.Release();
        p.WaitUntil(() => WormBoardsWalkthrough.KnifeReady() && !p.Engine.Tweens.IsTweening(GameObject.Find("Board1")!.Transform), 8, "the second board");
        CutOn(p, "Board1");
        p.Release();
        // The sixth hop ends 2.8 s after the drop; the knife goes 2 s after that.
        p.Step(60 * 2 + 48 + 118);
        Assert.NotNull(GameObject.Find("Knife"));
        p.Step(2);
        Assert.Null(GameObject.Find("Knife"));
        // Next starts 2 s after the last cut and takes 1 s.
        p.Step(60);
        Assert.Equal(2.4f, GameObject.Find("NextBtn")!.Transform.Position.X, 3);
        Assert.Equal(0, GameManager.Instance.Count);
    }

    [Fact]
    public void Each_hop_of_the_knife_cuts_one_piece_free_of_the_rest_and_every_piece_lands_inside_the_tray()
    {
        var p = Start();
        var worm = GameObject.Find("Yellow")!.Transform;
        var laid = worm.Children.Select(c => c.LocalPosition).ToArray();
        CutOn(p, "Board");
        p.Release();
        // Cut i lands at 0.3 s + 0.5 s * i; 0.2 s later piece i has hopped away from the rest, the pieces after it not yet.
        p.Step(18);
        for (int cut = 0; cut < 5; cut++)
        {
            p.Step(12);
            for (int piece = 0; piece < 7; piece++)
            {
                float moved = worm.GetChild(piece).LocalPosition.X - laid[piece].X;
                if (piece <= cut) Assert.True(moved > 0.14f * 0.8f, $"piece {piece} not cut free after cut {cut}");
                else Assert.True(MathF.Abs(moved) < 1e-3f, $"piece {piece} moved before its cut");
            }
            p.Step(18);
        }
        // Then all seven jump onto the tray and lie on its white middle, not on its rim.
        p.Step(70);
        var tray = GameObject.Find("Trey")!.GetComponent<SpriteRenderer>()!.Bounds;
        foreach (Transform piece in worm.Children)
        {
            var at = piece.Position - tray.Center;
            Assert.True(MathF.Abs(at.X) < tray.Extents.X - 0.35f && MathF.Abs(at.Y) < tray.Extents.Y - 0.3f, $"{piece.Name} at {at} from the tray's middle");
        }
    }
}
