/*
 * Checks free-hand drawing by pressing and dragging a test finger and counting the points of the
 * strokes that appear. Board starts a fresh game holding a pen, its line template and an empty
 * stroke parent, and hands back the engine, the finger and that parent. Each press should add one
 * child to the parent.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Toppings;

/// <summary>Free-hand drawing: anywhere on the screen, one stroke per press.</summary>
public class DrawLineTests
{
    private static (Engine, Pointer, Transform) Board()
    {
        Transform strokes = null!;
        var engine = TestWorld.Start(b =>
        {
            strokes = b.Object("LineParent").Transform;
            var template = GameObject.CreateTemplate("Line");
            template.AddComponent<LineRenderer>();
            var pen = b.Object("Pen").AddComponent<DrawLine>();
            pen.line = template;
            pen.lineParent = strokes.GameObject;
            pen.threshold = 0.05f;
        });
        engine.Frames(1);
        return (engine, new Pointer(engine), strokes);
    }

    [Fact]
    public void Each_press_draws_its_own_stroke_through_the_points_the_finger_passes_and_resting_adds_none()
    {
        var (_, finger, strokes) = Board();
        using var log = Log.Capture();
        // Five points go in and three stay: (0, 0), (1, 0) and (2, 1). The repeated (1, 0) and the
        // 0.02 move to (1.02, 0) fall short of the 0.05 threshold.
        finger.Press(0, 0).DragTo(1, 0).DragTo(1, 0).DragTo(1.02f, 0).DragTo(2, 1).Release();
        finger.Press(-2, -2).DragTo(-2, -3).Release();

        Assert.Equal(2, strokes.ChildCount);
        var first = strokes.GetChild(0).GameObject.GetComponent<LineRenderer>()!;
        Assert.Equal(3, first.PositionCount);
        Assert.Equal(2f, first.GetPosition(2).X, 3);
        Assert.Equal(1f, first.GetPosition(2).Y, 3);
        Assert.Equal(2, strokes.GetChild(1).GameObject.GetComponent<LineRenderer>()!.PositionCount);
        Assert.Empty(log.Lines); // where a child draws stays out of the log
    }

    [Fact]
    public void A_tap_leaves_a_dot_of_one_point()
    {
        var (_, finger, strokes) = Board();
        finger.Tap(1, 1);
        // The press itself lays a point, so no drag is needed for a stroke to exist.
        var dot = Assert.Single(strokes.Children).GameObject.GetComponent<LineRenderer>()!;
        Assert.Equal(1, dot.PositionCount);
    }
}
