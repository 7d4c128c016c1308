/*
 * Checks a drag that gives up its object as soon as the object's position is inside a zone, and
 * sends it home when let go elsewhere. World builds a small scene in which a simulated finger
 * presses, drags and releases, while ProbeDropDrag's overrides write the hook calls to Trace. The
 * tests then compare the order of Trace, the dish's position and whether the hint hand is drawn.
 * Zones and Hand are read when the hooks are called, so a test may change them after the world is
 * built but before the press that should use them.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Common;

/// <summary>A drop drag over named zones that writes what happens to Trace.</summary>
public sealed class ProbeDropDrag : DropOnTargetDrag
{
    public string[] Zones = { "Oven" };
    public string Hand = "hand";
    public readonly List<string> Trace = new();

    protected override void Awake()
    {
        base.Awake();
        ActionUpEvent += () => Trace.Add("up");
    }

    protected override string HintHand => Hand;
    /// <summary>
    /// A name that finds nothing gives a null zone here rather than being left out.
    /// </summary>
    protected override IEnumerable<GameObject?> DropZones() => Zones.Select(GameObject.Find);
    protected override void DropOn(GameObject zone) => Trace.Add("drop " + zone.Name);
    protected override void PressEffects() => Trace.Add("press");
    /// <summary>
    /// Writes the hand's state at the moment of the call, so "release hand True" proves the hand is
    /// already shown when this hook runs. Hand must name a findable object with a SpriteRenderer,
    /// or this throws.
    /// </summary>
    protected override void ReleaseEffects() => Trace.Add("release hand " + GameObject.Find(Hand)!.GetComponent<SpriteRenderer>()!.Enabled);
}

public class DropOnTargetDragTests
{
    private static readonly Vector3 DishAt = new(-3, -3, 0);

    private static Sprite Picture(string name, float w, float h) =>
        new(name, name + ".svg", new Vector2(w, h) * Sprite.ReferencePixelsPerUnit);

    /// <summary>A 2 x 2 "Oven" on the origin (outline -1..1), a 1 x 1 dish at (-3, -3) with the probe, and a hand.</summary>
    private static (Engine, ProbeDropDrag) World(Action<SceneBuilder>? more = null)
    {
        ProbeDropDrag probe = null!;
        var engine = TestWorld.Start(b =>
        {
            b.Object("Oven").AddComponent<SpriteRenderer>().Sprite = Picture("oven", 2, 2);
            b.Object("hand").AddComponent<SpriteRenderer>().Sprite = Picture("hand", 1, 1);
            var dish = b.Object("Bowl", null, DishAt);
            dish.AddComponent<SpriteRenderer>().Sprite = Picture("bowl", 1, 1);
            probe = dish.AddComponent<ProbeDropDrag>();
            more?.Invoke(b);
        });
        return (engine, probe);
    }

    private static GameObject Dish => GameObject.Find("Bowl")!;
    private static bool HandShown => GameObject.Find("hand")!.GetComponent<SpriteRenderer>()!.Enabled;

    /// <summary>
    /// The point is at z = 5 and the bounds are flat at z = 0, so the rows that expect true also
    /// pin that depth plays no part.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, false)]       // on the right edge
    [InlineData(-1f, 0.5f, false)]    // on the left edge
    [InlineData(0.3f, 1f, false)]     // on the top edge
    [InlineData(0.3f, -1f, false)]    // on the bottom edge
    [InlineData(1f, 1f, false)]       // on a corner
    [InlineData(0.9999f, 0.9999f, true)]
    [InlineData(0f, 0f, true)]
    public void A_position_exactly_on_the_edge_of_the_outline_is_not_inside(float x, float y, bool inside) =>
        Assert.Equal(inside, DropOnTargetDrag.StrictlyInside(new Bounds(Vector3.Zero, new Vector3(2, 2, 0)), new Vector3(x, y, 5)));

    /// <summary>
    /// The dish's position decides, not its picture: at x = 1.05 the 1 x 1 dish covers 0.55 to 1.55
    /// and overlaps the oven, whose edge is at 1, yet it is not caught.
    /// </summary>
    [Theory]
    [InlineData(1.05f, 0f, false)]    // just outside, right
    [InlineData(-0.5f, -1.05f, false)] // just below
    [InlineData(0.97f, 0.97f, true)]  // just inside a corner
    [InlineData(0f, 0f, true)]
    public void Carried_by_the_finger_it_drops_only_inside_the_outline(float x, float y, bool caught)
    {
        var (engine, probe) = World();
        // The dish's middle is grabbed, so its position goes where the finger goes.
        var finger = new Pointer(engine).Press(DishAt.X, DishAt.Y).DragTo(x, y);

        Assert.Equal(caught, probe.Trace.Contains("drop Oven"));
        // A catch takes both the drag and the collider off the dish, so it cannot be picked up
        // again; after a miss both must stay.
        Assert.Equal(!caught, Dish.GetComponent<DropOnTargetDrag>() != null);
        Assert.Equal(!caught, Dish.GetComponent<Collider>() != null);
        finger.Release();
        engine.Frames(15);
        Near(caught ? new Vector3(x, y, 0) : DishAt, Dish.Transform.Position);
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Dragged_across_it_is_caught_on_the_first_step_inside_and_the_finger_has_no_more_say()
    {
        var (engine, probe) = World();
        var finger = new Pointer(engine).Press(DishAt.X, DishAt.Y);
        // The oven begins at x = -1, so the first two stops are outside and -0.5 is the first
        // inside. The last stop is inside too, and would move the dish to 0.5 if the drag still
        // followed the finger.
        finger.DragThrough(new Vector2(-2, -0.5f), new Vector2(-1.1f, -0.5f), new Vector2(-0.5f, -0.5f), new Vector2(0.5f, -0.5f));

        Assert.Equal(new[] { "press", "drop Oven" }, probe.Trace);
        Near(new Vector3(-0.5f, -0.5f, 0), Dish.Transform.Position);
        Assert.False(HandShown);

        finger.DragTo(2, 2).Release();
        engine.Frames(20);
        // No release: the hand stays hidden, nothing flies back, and a new press reaches nothing.
        Assert.Equal(new[] { "press", "drop Oven" }, probe.Trace);
        Near(new Vector3(-0.5f, -0.5f, 0), Dish.Transform.Position);
        Assert.False(HandShown);
        new Pointer(engine).Press(-0.5f, -0.5f);
        Assert.Null(engine.Pointer.Pressed);
    }

    [Fact]
    public void Let_go_outside_it_flies_back_in_a_fifth_of_a_second_and_the_hand_shows_again()
    {
        var (engine, probe) = World();
        var finger = new Pointer(engine).Press(DishAt.X, DishAt.Y);
        Assert.False(HandShown);
        // The straight line from (-3, -3) to (2.5, 0) cuts the oven's lower right corner, but no
        // stop is inside it. The trace without a drop shows that crossing a zone between stops
        // does not count.
        finger.DragTo(2.5f, 0).DragTo(2.5f, 2.5f).Release();

        Assert.True(HandShown);
        Assert.Equal(new[] { "press", "release hand True", "up" }, probe.Trace);
        // At 60 frames a second 0.2 s is 12 frames: after 11 the dish must still be on its way,
        // and the twelfth brings it home.
        engine.Frames(11);
        Assert.True(Vector3.Distance(DishAt, Dish.Transform.Position) > 0.01f, "home before 0.2 s");
        engine.Frames(1);
        Near(DishAt, Dish.Transform.Position);

        // And it can be carried in afterwards.
        new Pointer(engine).Press(DishAt.X, DishAt.Y).DragTo(0, 0);
        Assert.Equal("drop Oven", probe.Trace[^1]);
    }

    [Fact]
    public void A_member_may_point_its_own_hint_hand_and_leaves_the_other_alone()
    {
        var (engine, probe) = World(b => b.Object("hand1").AddComponent<SpriteRenderer>().Sprite = Picture("hand1", 1, 1));
        probe.Hand = "hand1";
        var finger = new Pointer(engine).Press(DishAt.X, DishAt.Y);
        Assert.False(GameObject.Find("hand1")!.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(HandShown);
        GameObject.Find("hand1")!.GetComponent<SpriteRenderer>()!.Enabled = false;
        finger.DragTo(2.5f, 2.5f).Release();
        Assert.True(GameObject.Find("hand1")!.GetComponent<SpriteRenderer>()!.Enabled);
    }

    // A member may name another hand from one press to the next (the cutter's and the tray's),
    // and a scene may make its hand anew: each press acts on the hand named and live then.
    [Fact]
    public void Each_press_hides_the_hand_named_then_even_when_the_name_changes_or_the_hand_is_made_anew()
    {
        var (engine, probe) = World(b => b.Object("hand1").AddComponent<SpriteRenderer>().Sprite = Picture("hand1", 1, 1));
        var hand1 = GameObject.Find("hand1")!.GetComponent<SpriteRenderer>()!;
        // This first drag uses the default hand, so a drag that held on to that hand would hide
        // the wrong one at the next press. The 15 frames (0.25 s) after it let the dish get home,
        // where the next press expects it.
        new Pointer(engine).Press(DishAt.X, DishAt.Y).DragTo(2.5f, 2.5f).Release();
        engine.Frames(15);

        probe.Hand = "hand1";
        var finger = new Pointer(engine).Press(DishAt.X, DishAt.Y);
        Assert.False(hand1.Enabled);
        Assert.True(HandShown);
        finger.DragTo(2.5f, 2.5f).Release();
        Assert.True(hand1.Enabled);
        engine.Frames(15);

        EngineObject.Destroy(hand1.GameObject);
        engine.Frames(1);
        var fresh = new GameObject("hand1").AddComponent<SpriteRenderer>();
        new Pointer(engine).Press(DishAt.X, DishAt.Y);
        Assert.False(fresh.Enabled);
    }

    [Fact]
    public void Zones_are_tested_in_order_and_missing_or_pictureless_ones_are_passed_over()
    {
        var (engine, probe) = World(b =>
        {
            // The board reaches from -2 to 2 and so encloses the oven: (0, 0) is inside both, and
            // only the order of Zones makes the board win.
            b.Object("Board").AddComponent<SpriteRenderer>().Sprite = Picture("board", 4, 4);
            b.Object("Bare");
        });
        probe.Zones = new[] { "Nowhere", "Bare", "Board", "Oven" };
        new Pointer(engine).Press(DishAt.X, DishAt.Y).DragTo(0, 0);
        Assert.Equal("drop Board", probe.Trace[^1]);
        Assert.Single(probe.Trace, t => t.StartsWith("drop"));
    }

    [Fact]
    public void A_drag_put_on_while_the_finger_is_already_down_waits_for_its_own_press()
    {
        var (engine, probe) = World();
        EngineObject.Destroy(probe);
        engine.Frames(1);
        var finger = new Pointer(engine).Press(DishAt.X, DishAt.Y);
        // Added after the press, so this drag has had no press of its own. The second stop, (0,
        // 0), is inside the oven and would leave a drop in the trace if it followed the finger all
        // the same.
        var late = Dish.AddComponent<ProbeDropDrag>();
        finger.DragTo(-2, -2).DragTo(0, 0);
        Near(DishAt, Dish.Transform.Position);
        Assert.Empty(late.Trace);

        finger.Release();
        engine.Frames(15);
        Near(DishAt, Dish.Transform.Position);
        Assert.DoesNotContain(late.Trace, t => t.StartsWith("release"));
    }
}
