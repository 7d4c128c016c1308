/*
 * Plays the jelly-cutting scene with a virtual player and checks positions, hints and timing from
 * the first cut until Next arrives. A shape or the cutter can be dragged while it has a
 * CutJellyDrag component, so the tests read that component's presence as the state of play. The
 * cuts come first: the shapes get their drags only after the third one, and
 * CutThreeAndWaitForTheTray brings a test to that point. Step counts frames at 60 to the second,
 * while Wait counts seconds. Progress on the tray is kept in GameManager.Instance.Count, which
 * outlives a scene.
 */
using System.Numerics;
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;
using Hub = PizzaPals.Game.LoadingScene;

namespace PizzaPals.Content.Tests.GummyPizzaScene5;

public class JellyShapesSceneTests
{
    private static VirtualPlayer Start()
    {
        var p = GameRun.Start(Scenes.JellyShapesScene.Name);
        p.Step(2);
        return p;
    }

    private static SpriteRenderer Picture(string name) => GameObject.Find(name)!.GetComponent<SpriteRenderer>()!;

    /// <summary>Makes the three cuts, then waits until <paramref name="shape"/> can be carried and the tray is at rest.</summary>
    private static Transform CutThreeAndWaitForTheTray(VirtualPlayer p, string shape)
    {
        for (int cut = 0; cut < 3; cut++)
        {
            // Both conditions matter: the cutter loses its drag while it cuts and can have it back
            // before it has come to rest, and a press aimed at a moving cutter could miss it.
            p.WaitUntil(() => GameObject.Find(CutJellyDrag.Cutter)!.GetComponent<CutJellyDrag>() != null
                              && !p.Engine.Tweens.IsTweening(GameObject.Find(CutJellyDrag.Cutter)!.Transform), 5, "the cutter");
            JellyShapesWalkthrough.Carry(p, CutJellyDrag.Cutter, Scenes.JellyShapesScene.DishAt);
        }
        var tray = GameObject.Find("Trey")!.Transform;
        // Callers aim at the tray's position, so it must have stopped moving before they read it.
        // The transform returned is live and gives the current position at each later read.
        p.WaitUntil(() => GameObject.Find(shape)!.GetComponent<CutJellyDrag>() != null && !p.Engine.Tweens.IsTweening(tray), 5, "the tray");
        return tray;
    }

    [Fact]
    public void A_child_cuts_three_shapes_lays_them_on_the_tray_and_Next_goes_through_the_hub_to_the_worms()
    {
        var p = Start();
        // Capturing starts before the walkthrough, so an error logged at any point of the play
        // fails the test.
        using var log = Log.Capture();
        JellyShapesWalkthrough.Play(p);

        Assert.Empty(log.Errors);
        GameRun.AssertHandsOver(p, 19, "GummyPizzaScene6");
    }

    [Fact]
    public void The_cutter_cuts_at_its_own_spot_wherever_it_is_let_go_in_the_dish_and_the_shapes_wait_for_the_third_cut()
    {
        var p = Start();
        var dish = Picture("Bowl").Bounds;
        // The first drag step inside the dish's outline catches it, near its lower left corner.
        JellyShapesWalkthrough.Carry(p, CutJellyDrag.Cutter, dish.Min + new Vector3(0.3f, 0.3f, 0));
        var cutter = GameObject.Find(CutJellyDrag.Cutter)!;
        Assert.Null(cutter.GetComponent<CutJellyDrag>());
        // The drop was near the dish's corner, yet the cutter ends at (1.47, 0.79), so the cutting
        // spot does not depend on where it was let go. By 1.15 s after the drop the star is
        // showing and the heart is not.
        p.Wait(0.55f);
        Assert.Equal(new Vector3(1.47f, 0.79f, 0), cutter.Transform.Position);

        // A shape cannot be carried before the third cut: it has no drag yet.
        var heart = GameObject.Find("shape-heart")!;
        var heartAt = heart.Transform.Position;
        p.Wait(0.6f);
        Assert.Equal(1f, Picture("shape-star").Color.A);
        Assert.Equal(0f, Picture("shape-heart").Color.A);
        Assert.Null(heart.GetComponent<CutJellyDrag>());
        p.Press(heartAt);
        p.DragTo(new Vector3(1.4f, -2f, 0), 10);
        p.Release();
        Assert.Equal(heartAt, heart.Transform.Position);

        // One cut is done, so the tag has moved on to 2 and the drag is back for the next cut.
        Assert.Equal("2", cutter.Tag);
        Assert.NotNull(cutter.GetComponent<CutJellyDrag>());
        p.Wait(1f);
        Assert.Equal(new Vector3(-2.09f, -1.92f, 0), cutter.Transform.Position);
    }

    [Fact]
    public void A_cutter_let_go_outside_the_dish_flies_back_in_a_fifth_of_a_second_with_its_hint()
    {
        var p = Start();
        var cutter = GameObject.Find(CutJellyDrag.Cutter)!;
        p.Press(p.Where(CutJellyDrag.Cutter));
        Assert.False(Picture("hand").Enabled);
        p.DragTo(new Vector3(2.2f, -2.5f, 0), 10);
        p.Release();
        // Twelve frames at 60 to the second are the 0.2 s of the flight.
        p.Step(12);
        Assert.Equal(new Vector3(-2.09f, -1.92f, 0), cutter.Transform.Position, new Vec3Tolerance(1e-3f));
        Assert.True(Picture("hand").Enabled);
        Assert.NotNull(cutter.GetComponent<CutJellyDrag>());
    }

    [Fact]
    public void Next_arrives_three_seconds_after_the_third_shape_is_dropped_on_the_tray()
    {
        var p = Start();
        var tray = CutThreeAndWaitForTheTray(p, "shape-bear");
        Assert.Equal(1f, Picture("hand1").Color.A);
        var next = GameObject.Find("NextBtn")!.Transform;
        string[] order = { "shape-bear", "shape-star", "shape-heart" };
        foreach (var name in order.Take(2))
        {
            // The tray can still be moving when a shape becomes free to carry, so its rest is
            // awaited before each drop.
            p.WaitUntil(() => !p.Engine.Tweens.IsTweening(tray), 5, "the tray at rest");
            JellyShapesWalkthrough.Carry(p, name, tray.Position);
        }
        // The last one, step by step, to count from the drag step that catches it.
        var heart = GameObject.Find("shape-heart")!;
        p.Press(heart.Transform.Position);
        // Each step aims i/30 of the way from the heart's current position to the tray, so the
        // last aims at the tray itself. The loop ends as soon as the drag is gone, which marks the
        // catching frame, and the limit of 30 keeps a missed catch from looping forever.
        for (int i = 1; i <= 30 && heart.GetComponent<CutJellyDrag>() != null; i++)
            p.DragTo(Vector3.Lerp(heart.Transform.Position, tray.Position, i / 30f), 1);
        Assert.Null(heart.GetComponent<CutJellyDrag>());
        p.Release();
        // Three seconds are 180 frames: after 178 Next must still be tweening, and the two that
        // follow must settle it at x = 2.
        p.Step(60 * 3 - 2);
        Assert.True(p.Engine.Tweens.IsTweening(next), "Next has already arrived"); // it overshoots a little on the way
        p.Step(2);
        Assert.Equal(2f, next.Position.X, 3);
        Assert.Equal(new Vector3(0, 0.19f, 0), tray.Position, new Vec3Tolerance(1e-3f));
        Assert.Equal(1.5f, tray.LocalScale.X, 3);
        Assert.Equal(3, tray.ChildCount);
        // The count is back at zero once the third shape is laid, so a later visit starts afresh.
        Assert.Equal(0, GameManager.Instance.Count);
    }

    [Fact]
    public void Once_the_star_is_on_the_tray_a_missed_shape_brings_back_no_hand_pointing_from_its_empty_spot()
    {
        var p = Start();
        var tray = CutThreeAndWaitForTheTray(p, "shape-star");
        // The heart first, let go on the table: the hand (from the star, still waiting) shows again.
        JellyShapesWalkthrough.Carry(p, "shape-heart", new Vector3(-2.5f, -3.5f, 0));
        p.Wait(0.5f);
        Assert.True(Picture("hand1").Enabled);
        JellyShapesWalkthrough.Carry(p, "shape-star", tray.Position);
        p.Wait(1f);
        JellyShapesWalkthrough.Carry(p, "shape-heart", new Vector3(-2.5f, -3.5f, 0));
        p.Wait(0.5f);
        Assert.Null(GameObject.FindOptional("hand1"));
        Assert.NotNull(GameObject.Find("shape-heart")!.GetComponent<CutJellyDrag>()); // still to be carried
    }

    [Fact]
    public void Shapes_left_on_the_tray_by_an_earlier_visit_do_not_finish_this_one()
    {
        // The engine is built by hand here so that the count can be set before the scene boots. If
        // the 2 survived the start, the star would make it 3 and finish the scene; a reset leaves
        // it at 1.
        var engine = new Engine(SceneCatalog.Create());
        GameManager.Instance.Count = 2; // the child went home with two shapes on the tray
        engine.Boot(Scenes.JellyShapesScene.Name);
        var p = new VirtualPlayer(engine);
        p.Step(2);
        var tray = CutThreeAndWaitForTheTray(p, "shape-star");
        JellyShapesWalkthrough.Carry(p, "shape-star", tray.Position);
        // Four seconds outlast the three that Next takes to arrive, so a wrongly finished tray
        // would show.
        p.Wait(4f);
        Assert.Equal(1, GameManager.Instance.Count);
        Assert.Equal(5f, GameObject.Find("NextBtn")!.Transform.Position.X, 3); // Next still waits off to the right
    }

    [Fact]
    public void Each_shape_lands_inside_the_trays_rim()
    {
        var p = Start();
        var tray = CutThreeAndWaitForTheTray(p, Scenes.JellyShapesScene.Shapes[0]);
        foreach (var name in Scenes.JellyShapesScene.Shapes)
        {
            p.WaitUntil(() => GameObject.Find(name)!.GetComponent<CutJellyDrag>() != null, 3, name);
            JellyShapesWalkthrough.Carry(p, name, tray.Position);
        }
        p.Wait(0.6f); // each jumps to its place over 0.5 s
        // Extents are half sizes, so the rim takes twice its share of the full size from them: 1 -
        // 48/340 leaves about 0.86 of the half width, and 1 - 48/240 leaves 0.8 of the half
        // height.
        var rim = Picture("Trey").Bounds;
        // The white middle is the tray less its rim: 24 of 340 pixels each side, 24 of 240 top and bottom.
        float rx = rim.Extents.X * (1 - 2 * 24f / 340f), ry = rim.Extents.Y * (1 - 2 * 24f / 240f);
        foreach (var name in Scenes.JellyShapesScene.Shapes)
        {
            var shape = Picture(name).Bounds;
            Assert.True(shape.Min.X > rim.Center.X - rx && shape.Max.X < rim.Center.X + rx
                        && shape.Min.Y > rim.Center.Y - ry && shape.Max.Y < rim.Center.Y + ry, $"{name} reaches the rim");
        }
    }
}
