/*
 * Pins down what DragFollow promises the draggable things built on it: the grabbed point stays
 * under the finger, events come in a fixed order, the cursor follows the options, and a thing may
 * return home. ProbeDrag exposes the protected options and state and logs events and overrides in
 * one list, so their relative order shows. World starts an engine with one probe, and a Pointer
 * presses, drags and releases in world points. The cursor is static and shared, so tests that
 * depend on its starting value set it first.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Common;

/// <summary>A drag member whose options a test sets; it writes what happens, in order, to Trace.</summary>
public sealed class ProbeDrag : DragFollow
{
    /// <summary>
    /// Returned by the overrides below whenever they are asked, so a test can set them after the
    /// component is added.
    /// </summary>
    public bool hide, showOnPress, pressOnly, reportLast;
    public float home;
    /// <summary>Refuses steps with x above this.</summary>
    public float refuseAbove = float.PositiveInfinity;
    /// <summary>
    /// Events write "down", "move" and "up"; overrides write "press", "dragged" and "release".
    /// Sharing one list shows which of the two comes first.
    /// </summary>
    public readonly List<string> Trace = new();

    protected override bool HidesCursor => hide;
    protected override bool ShowsCursorOnPress => showOnPress;
    protected override bool PressOnly => pressOnly;
    protected override float ReturnHomeTime => home;
    protected override bool ReportsReleaseLast => reportLast;

    /// <summary>
    /// These three make protected state readable for the tests.
    /// </summary>
    public Vector3 GrabOffset => Offset;
    public Vector3 Home => DefPos;
    public bool IsHeld => Held;

    protected override void Awake()
    {
        ActionDownEvent += () => Trace.Add("down");
        ActionMoveEvent += () => Trace.Add("move");
        ActionUpEvent += () => Trace.Add("up");
    }

    /// <summary>
    /// Returns its verdict without changing the target. The default limit is infinity, so ordinary
    /// steps pass.
    /// </summary>
    protected override bool AllowMove(ref Vector3 target) => target.X <= refuseAbove;
    protected override void OnPress() => Trace.Add("press");
    protected override void OnDragged() => Trace.Add("dragged");
    protected override void OnRelease() => Trace.Add("release");
}

/// <summary>A member that asks for a flat collider of its own.</summary>
[Requires(typeof(BoxCollider2D))]
public sealed class FlatProbeDrag : DragFollow { }

/// <summary>A member with no listener on any of its events.</summary>
public sealed class BareDrag : DragFollow { }

public class DragFollowTests
{
    /// <summary>
    /// Configure runs right after the probe is added, while the world is still being built, so
    /// options are in place before any input.
    /// </summary>
    private static (Engine, ProbeDrag) World(Vector3 at, Action<ProbeDrag>? configure = null)
    {
        ProbeDrag probe = null!;
        var engine = TestWorld.Start(b =>
        {
            probe = b.Object("Tool", null, at).AddComponent<ProbeDrag>();
            configure?.Invoke(probe);
        });
        return (engine, probe);
    }

    /// <summary>
    /// Compares by distance, as a trip through screen points and back costs a little precision. The
    /// message names both points.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The expected place is the finger's new point plus the gap between object and grabbed point.
    /// In the first row that is 2 + 0 - 0.3 = 1.7 and 3 + 0 + 0.2 = 3.2. The z value is compared
    /// exactly at the end, since dragging must not touch it.
    /// </summary>
    [Theory]
    // object, where the finger lands on it, where the finger goes
    [InlineData(0f, 0f, 0f, 0.3f, -0.2f, 2f, 3f)]
    [InlineData(1f, -2f, 4f, 0.6f, -1.7f, -2.5f, 4f)]   // deep behind the camera's plane
    [InlineData(-1f, 1f, -3f, -1.45f, 1.45f, 3f, -4.5f)] // grabbed at a corner, dragged far off the tool
    public void The_grabbed_point_stays_under_the_finger_and_z_is_kept(float ox, float oy, float oz, float px, float py, float dx, float dy)
    {
        var (engine, probe) = World(new Vector3(ox, oy, oz));
        var tool = probe.Transform;
        var finger = new Pointer(engine).Press(px, py);
        Near(new Vector3(ox, oy, oz), tool.Position); // a press alone does not move it

        finger.DragThrough(new Vector2((px + dx) / 2, (py + dy) / 2), new Vector2(dx, dy));
        Near(new Vector3(dx + ox - px, dy + oy - py, oz), tool.Position);

        // Resting fingers keep dragging: nothing drifts.
        finger.DragTo(dx, dy).DragTo(dx, dy);
        Near(new Vector3(dx + ox - px, dy + oy - py, oz), tool.Position);

        finger.Release();
        Near(new Vector3(dx + ox - px, dy + oy - py, oz), tool.Position);
        Assert.Equal(oz, tool.Position.Z);
    }

    /// <summary>
    /// The second DragTo stays on the same point and still raises move and dragged, so listeners
    /// hear every held frame and not only changes. The option swaps only the last pair: the
    /// override then runs before the up event.
    /// </summary>
    [Theory]
    [InlineData(false, "down press | move dragged move dragged | up release")]
    [InlineData(true, "down press | move dragged move dragged | release up")]
    public void Each_step_raises_its_event_once_in_order(bool reportLast, string expected)
    {
        var (engine, probe) = World(Vector3.Zero, p => p.reportLast = reportLast);
        var finger = new Pointer(engine).Press(0, 0);
        var trace = new List<string> { string.Join(" ", probe.Trace) };
        probe.Trace.Clear();
        finger.DragTo(1, 0).DragTo(1, 0);
        trace.Add(string.Join(" ", probe.Trace));
        probe.Trace.Clear();
        finger.Release();
        trace.Add(string.Join(" ", probe.Trace));

        Assert.Equal(expected, string.Join(" | ", trace));
        Assert.False(probe.IsHeld);
    }

    /// <summary>
    /// The visible state is set just before the press because it is global and may be left over
    /// from elsewhere. The last row shows the cost of hiding the cursor in a press-only member: no
    /// release is handled, so it stays hidden.
    /// </summary>
    [Theory]
    // hide, show on press, press only, cursor shown before, after the press, after the release
    [InlineData(true, false, false, true, false, true)]
    [InlineData(false, false, false, true, true, true)]
    [InlineData(false, false, false, false, false, true)]  // any member with a release shows it there
    [InlineData(false, true, true, false, true, true)]     // press-only members that show it
    [InlineData(true, false, true, true, false, false)]    // press-only: no release to show it again
    public void The_cursor_follows_the_members_options(bool hide, bool showOnPress, bool pressOnly, bool before, bool afterPress, bool afterRelease)
    {
        var (engine, _) = World(Vector3.Zero, p => (p.hide, p.showOnPress, p.pressOnly) = (hide, showOnPress, pressOnly));
        Cursor.Visible = before;
        var finger = new Pointer(engine).Press(0, 0);
        Assert.Equal(afterPress, Cursor.Visible);
        finger.DragTo(1, 1);
        Assert.Equal(afterPress, Cursor.Visible);
        finger.Release();
        Assert.Equal(afterRelease, Cursor.Visible);
    }

    /// <summary>
    /// Home is taken at the press, not at creation, as the second round shows after the object has
    /// been moved to (1, 1, 2).
    /// </summary>
    [Fact]
    public void A_member_that_returns_home_tweens_back_to_where_it_was_pressed()
    {
        var (engine, probe) = World(new Vector3(-1, 1, 2), p => p.home = 0.5f);
        var finger = new Pointer(engine).Press(-1, 1);
        Near(new Vector3(-1, 1, 2), probe.Home);
        finger.DragTo(2, -3).Release();
        // The release frame leaves the thing where it was dropped; the way back begins afterwards.
        // 0.5 s takes 30 frames, so 15 land somewhere between the two ends.
        Near(new Vector3(2, -3, 2), probe.Transform.Position);

        engine.Frames(15);
        var halfway = probe.Transform.Position;
        Assert.InRange(halfway.X, -1f, 2f);
        Assert.NotEqual(2f, halfway.X);
        engine.Frames(15);
        Near(new Vector3(-1, 1, 2), probe.Transform.Position);

        // The next press records the new place.
        probe.Transform.Position = new Vector3(1, 1, 2);
        finger.Press(1, 1).DragTo(0, 0).Release();
        engine.Frames(30);
        Near(new Vector3(1, 1, 2), probe.Transform.Position);
    }

    /// <summary>
    /// A press in the middle of the return must do two things: stop the tween, or it would pull
    /// against the finger, and leave home alone, or the thing would later settle at (x, 0) instead
    /// of the origin.
    /// </summary>
    [Fact]
    public void Caught_on_its_way_back_it_stops_following_the_tween_and_keeps_its_home()
    {
        var (engine, probe) = World(Vector3.Zero, p => p.home = 0.5f);
        var finger = new Pointer(engine).Press(0, 0).DragTo(3, 0).Release();
        engine.Frames(10);
        float x = probe.Transform.Position.X;
        Assert.InRange(x, 0.1f, 2.9f);

        // Pressed at its centre, so the thing ends exactly on the finger. Two held steps give a
        // tween that was still running the chance to show.
        finger.Press(x, 0).DragTo(x, 2).DragTo(x, 3);
        Near(new Vector3(x, 3, 0), probe.Transform.Position);
        Near(Vector3.Zero, probe.Home);
        finger.Release();
        engine.Frames(30);
        Near(Vector3.Zero, probe.Transform.Position);
    }

    /// <summary>
    /// The return time defaults to 0, which means no return. A full second of frames shows that no
    /// late tween starts.
    /// </summary>
    [Fact]
    public void A_member_without_return_stays_where_it_is_let_go()
    {
        var (engine, probe) = World(Vector3.Zero);
        new Pointer(engine).Press(0, 0).DragTo(2, 2).Release();
        engine.Frames(60);
        Near(new Vector3(2, 2, 0), probe.Transform.Position);
    }

    /// <summary>
    /// The offset is the object's place minus the pressed point: 1 - 1.25 = -0.25 and 1 - 0.75 =
    /// 0.25. It is kept even though the member never drags, and neither move nor up is reported.
    /// </summary>
    [Fact]
    public void A_press_only_member_stores_the_offset_and_never_moves()
    {
        var (engine, probe) = World(new Vector3(1, 1, 0), p => p.pressOnly = true);
        var finger = new Pointer(engine).Press(1.25f, 0.75f);
        Near(new Vector3(-0.25f, 0.25f, 10), probe.GrabOffset);
        finger.DragThrough(new Vector2(2, 2), new Vector2(-2, 3)).Release();

        Near(new Vector3(1, 1, 0), probe.Transform.Position);
        Assert.Equal(new[] { "down", "press" }, probe.Trace);
    }

    /// <summary>
    /// A refusal drops the whole step, so y stays at 0.5 although only x was too large. The drag
    /// itself goes on: the next allowed point is followed with the grab unchanged.
    /// </summary>
    [Fact]
    public void A_refused_step_leaves_the_object_and_reports_no_move()
    {
        var (engine, probe) = World(Vector3.Zero, p => p.refuseAbove = 1f);
        var finger = new Pointer(engine).Press(0, 0).DragTo(0.8f, 0.5f);
        probe.Trace.Clear();
        finger.DragTo(1.5f, 2f);
        Near(new Vector3(0.8f, 0.5f, 0), probe.Transform.Position);
        Assert.Empty(probe.Trace);
        finger.DragTo(0.5f, 2f);
        Near(new Vector3(0.5f, 2f, 0), probe.Transform.Position);
    }

    /// <summary>
    /// BareDrag adds nothing of its own, so this runs the defaults: it moves, stays where it is
    /// dropped and leaves the cursor visible.
    /// </summary>
    [Fact]
    public void Events_without_listeners_raise_nothing_and_fail_nothing()
    {
        BareDrag bare = null!;
        var engine = TestWorld.Start(b => bare = b.Object("Tool").AddComponent<BareDrag>());
        using var log = Log.Capture();
        new Pointer(engine).Press(0, 0).DragTo(1, 1).Release();
        Assert.Empty(log.Errors);
        Near(new Vector3(1, 1, 0), bare.Transform.Position);
        Assert.True(Cursor.Visible);
    }

    [Fact]
    public void Once_the_component_is_removed_the_drag_and_release_do_nothing()
    {
        var (engine, probe) = World(Vector3.Zero, p => p.hide = true);
        using var log = Log.Capture();
        var finger = new Pointer(engine).Press(0, 0).DragTo(1, 0);
        // Destroyed while held, with the cursor hidden. The trace is cleared straight afterwards,
        // so a single entry would mean that the dying component still heard the finger.
        EngineObject.Destroy(probe);
        probe.Trace.Clear();

        // Already on its way out, it hears nothing more, this frame included.
        finger.DragTo(2, 0).DragTo(-2, -2).DragTo(3, 3).Release();
        Near(new Vector3(1, 0, 0), probe.Transform.Position);
        Assert.Empty(probe.Trace);
        Assert.True(Cursor.Visible); // a tool that goes gives back the pointer it hid
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// Without any collider the object gets a BoxCollider. A flat one that is already there is kept
    /// and no second is added. A subclass that requires BoxCollider2D gets just that one, which
    /// matters because a second collider would make two shapes to press.
    /// </summary>
    [Fact]
    public void The_component_brings_a_collider_only_when_the_object_has_none()
    {
        var engine = TestWorld.Start();
        var bare = new GameObject("Bare");
        bare.AddComponent<BareDrag>();
        Assert.Single(bare.GetComponents<Collider>());
        Assert.NotNull(bare.GetComponent<BoxCollider>());

        var flat = new GameObject("Flat");
        flat.AddComponent<BoxCollider2D>();
        flat.AddComponent<BareDrag>();
        Assert.Single(flat.GetComponents<Collider>());

        var own = new GameObject("Own");
        own.AddComponent<FlatProbeDrag>();
        Assert.Single(own.GetComponents<Collider>());
        Assert.NotNull(own.GetComponent<BoxCollider2D>());
    }

    [Fact]
    public void Added_again_after_its_collider_was_removed_it_is_pressable_again()
    {
        var (engine, probe) = World(Vector3.Zero);
        var tool = probe.GameObject;
        // Both are removed and a frame is run, so the new component meets an object with no
        // collider and has to bring its own. The later frame lets that collider take effect before
        // the press.
        EngineObject.Destroy(probe);
        EngineObject.Destroy(tool.GetComponent<Collider>()!);
        engine.Frames(1);
        Assert.Null(tool.GetComponent<Collider>());

        var again = tool.AddComponent<BareDrag>();
        engine.Frames(1);
        new Pointer(engine).Press(0, 0).DragTo(-1, 2).Release();
        Near(new Vector3(-1, 2, 0), again.Transform.Position);
    }
}
