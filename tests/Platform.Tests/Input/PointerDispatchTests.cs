/*
 * Checks which object, panel or overlay receives a press and who then hears the drag and the
 * release. A test builds a fresh world, places colliders and call-recording components in it,
 * queues mouse input on engine.Input.Feed and steps the engine, which turns the queued input into
 * callbacks. The world has to be built first, because objects, Camera.Main and World.Screen are
 * used without naming an engine. Comparing whole call lists makes an extra, missing or misplaced
 * callback fail the test.
 */
using System.Numerics;

namespace PizzaPals.Platform.Tests.Interaction;

public class PointerDispatchTests
{
    /// <summary>
    /// The press frame gives Down alone, and each later held frame gives one Drag even when the
    /// pointer rests. The release frame gives only Up, since the pointer did not move in it. B
    /// stays silent although the pointer rests on it and is released there.
    /// </summary>
    [Fact]
    public void The_pressed_object_keeps_the_pointer_until_release_wherever_it_goes()
    {
        var engine = World.Empty();
        var (_, a) = World.Box2D("A", 0, 0);
        var (_, b) = World.Box2D("B", 2, 0);
        var feed = engine.Input.Feed;

        feed.Mouse(World.Screen(0, 0), true);
        engine.Step(World.Frame);
        Assert.Equal(new[] { "A.Down" }, a.Calls);

        feed.Mouse(World.Screen(2, 0), true); // over B now
        engine.Step(World.Frame);
        engine.Step(World.Frame);             // resting: still a drag frame
        feed.Mouse(World.Screen(2, 0), false);
        engine.Step(World.Frame);
        // One more frame after the lift shows that Up is not repeated and that no drag follows it.
        engine.Step(World.Frame);

        Assert.Equal(new[] { "A.Down", "A.Drag", "A.Drag", "A.Up" }, a.Calls);
        Assert.Empty(b.Calls);
        Assert.Null(engine.Pointer.Pressed);
    }

    /// <summary>
    /// Three frames give four calls. Frame one reports only Down, at the press point x 0; frame two
    /// drags to 1; in frame three the pointer both moved and lifted, so a Drag at the final x 2
    /// comes before Up. The stop at 1.5 is not reported, because a later position arrived in the
    /// same frame.
    /// </summary>
    [Fact]
    public void Moves_bunched_with_a_press_or_a_lift_in_one_frame_keep_the_grab_and_reach_the_drop()
    {
        // A slow frame collects a press and the first moves, later the last move and the lift.
        var engine = World.Empty();
        var (go, _) = World.Box2D("A", 0, 0);
        var seen = go.AddComponent<PointerTrail>();
        var feed = engine.Input.Feed;

        // The press has to be tested where it happened. When this frame is stepped the pointer is
        // already at x 1, outside A, whose edge is at 0.5, so using the latest position would miss
        // the grab.
        feed.Mouse(World.Screen(0, 0), true);
        feed.MouseMove(World.Screen(0.5f, 0));
        feed.MouseMove(World.Screen(1, 0));
        engine.Step(World.Frame);
        engine.Step(World.Frame);
        feed.MouseMove(World.Screen(1.5f, 0));
        feed.Mouse(World.Screen(2, 0), false);
        engine.Step(World.Frame);

        Assert.Equal(new[] { "Down 0", "Drag 1", "Drag 2", "Up 2" }, seen.Calls);
    }

    /// <summary>Notes each pointer call with the pointer's world x then.</summary>
    private sealed class PointerTrail : Component
    {
        public readonly List<string> Calls = new();

        /// <summary>
        /// Rounding to one decimal hides the small float error of going from world to screen and
        /// back, so the calls can be compared as text.
        /// </summary>
        private void Note(string what) => Calls.Add($"{what} {Camera.Main.ScreenToWorldPoint(Input.MousePosition).X:0.#}");

        protected override void OnPointerDown() => Note("Down");
        protected override void OnPointerDrag() => Note("Drag");
        protected override void OnPointerUp() => Note("Up");
    }

    [Theory]
    // sorting order and z of A (made first) and B (made second), and who takes the press
    [InlineData(5, 0f, 0, 0f, "A")]     // the higher sorting order wins...
    [InlineData(5, 3f, 0, -3f, "A")]    // ...even when farther from the camera
    [InlineData(0, -1f, 0, 0f, "A")]    // same order: nearer the camera (smaller z)
    [InlineData(0, 0f, 0, 0f, "B")]     // all equal: the object made last
    [InlineData(-2, 0f, -1, 0f, "B")]   // negative orders still compare
    public void A_press_goes_to_the_topmost_collider_under_the_pointer(int orderA, float zA, int orderB, float zB, string expected)
    {
        var engine = World.Empty();
        var (goA, a) = World.Box2D("A", 0, 0, z: zA);
        var (goB, b) = World.Box2D("B", 0.2f, 0, z: zB);
        goA.AddComponent<FakeSprite>().SortOrder = orderA;
        goB.AddComponent<FakeSprite>().SortOrder = orderB;

        // A covers x -0.5 to 0.5 and B covers -0.3 to 0.7, so x 0.1 lies inside both and only the
        // ordering rules can choose.
        engine.Input.Feed.Mouse(World.Screen(0.1f, 0), true);
        engine.Step(World.Frame);

        // Joining both lists also checks that the losing object heard nothing.
        Assert.Equal(new[] { $"{expected}.Down" }, a.Calls.Concat(b.Calls));
    }

    /// <summary>
    /// Neither object has a sorting order, so depth decides between the two kinds of collider: the
    /// deep box at z -1 is nearer the camera than the flat one at z 0.
    /// </summary>
    [Fact]
    public void Flat_and_deep_colliders_both_take_presses_by_the_same_order()
    {
        var engine = World.Empty();
        var flat = new GameObject("Flat");
        flat.AddComponent<BoxCollider2D>();
        var flatProbe = flat.AddComponent<Probe>();
        var deep = new GameObject("Deep");
        deep.Transform.Position = new Vector3(0, 0, -1);
        deep.AddComponent<BoxCollider>();
        var deepProbe = deep.AddComponent<Probe>();

        engine.Input.Feed.Mouse(World.Screen(0, 0), true);
        engine.Step(World.Frame);

        Assert.Equal(new[] { "Deep.Down" }, deepProbe.Calls);
        Assert.Empty(flatProbe.Calls);
    }

    [Fact]
    public void An_open_overlay_takes_the_press_before_the_world()
    {
        var engine = World.Empty();
        var (_, a) = World.Box2D("A", 0, 0);
        var overlay = new FakeOverlay { IsOpen = true };
        engine.Overlays.Add(overlay);
        var feed = engine.Input.Feed;

        feed.Mouse(World.Screen(0, 0), true);
        // Two held frames must still give the overlay a single press: it is told when the button
        // goes down, not while it stays down.
        engine.StepFrames(2);
        feed.Mouse(World.Screen(0, 0), false);
        engine.Step(World.Frame);
        Assert.Single(overlay.Presses);
        Assert.Empty(a.Calls);

        // The overlay stays registered, so IsOpen alone decides whether it takes a press. The
        // button was released first, which makes the next one a new press; it reaches A and leaves
        // the overlay's count at one.
        overlay.IsOpen = false;
        feed.Mouse(World.Screen(0, 0), true);
        engine.Step(World.Frame);
        Assert.Single(overlay.Presses);
        Assert.Equal(new[] { "A.Down" }, a.Calls);
    }

    [Fact]
    public void A_UI_panel_over_an_object_takes_the_press_and_keeps_the_pointer_until_release()
    {
        var engine = World.Empty();
        var (_, a) = World.Box2D("A", 0, 0);
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var panel = new GameObject("Panel");
        panel.Transform.SetParent(canvas.Transform, false);
        // The panel is 200 by 200 around the middle of the canvas and covers the point where A is
        // pressed, so A would get the press if the UI were not asked first.
        panel.AddComponent<Image>().Rect!.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200));
        var feed = engine.Input.Feed;

        feed.Mouse(World.Screen(0, 0), true);
        engine.Step(World.Frame);
        Assert.True(engine.Pointer.UIHasPointer);
        feed.Mouse(World.Screen(2, -3), true); // off the panel: still the UI's press
        engine.Step(World.Frame);
        Assert.True(engine.UI.HasPress);
        feed.Mouse(World.Screen(2, -3), false);
        engine.Step(World.Frame);

        // Both flags must clear in the release frame itself; a flag left set would keep the
        // pointer with the UI after the finger is gone.
        Assert.False(engine.UI.HasPress);
        Assert.False(engine.Pointer.UIHasPointer);
        Assert.Empty(a.Calls);
    }

    [Fact]
    public void A_press_on_nothing_does_nothing_and_the_next_press_works()
    {
        var engine = World.Empty();
        var (_, a) = World.Box2D("A", 0, 0);
        var feed = engine.Input.Feed;

        // A reaches only 0.5 from the origin, so this press grabs nothing. A press is the change
        // from up to down, so holding the button over A later does not count, and a release is
        // needed before A can be pressed.
        feed.Mouse(World.Screen(2, 2), true);
        engine.Step(World.Frame);
        feed.Mouse(World.Screen(0, 0), true); // sliding onto A does not press it
        engine.Step(World.Frame);
        feed.Mouse(World.Screen(0, 0), false);
        engine.Step(World.Frame);
        Assert.Empty(a.Calls);

        feed.Mouse(World.Screen(0, 0), true);
        engine.Step(World.Frame);
        Assert.Equal(new[] { "A.Down" }, a.Calls);
    }

    [Fact]
    public void A_press_on_the_letterbox_bars_reaches_no_object()
    {
        var engine = World.Empty();
        engine.Screen.Resize(1000, 1000); // game area 666.7 wide, bars of 166.7 each side
        var (_, a) = World.Box2D("A", -4f, 0, size: 2f); // reaches past the view's left edge
        // The left bar ends at about pixel 166.7, so pixel 100 is inside it. The box runs from x
        // -5 to -3, so it continues beyond the visible edge, and the bar has to stop the press.
        engine.Input.Feed.Mouse(new Vector2(100, 500), true);
        engine.Step(World.Frame);
        Assert.Empty(a.Calls);
    }

    [Fact]
    public void Disabled_components_are_skipped_and_a_component_removed_mid_press_hears_nothing_more()
    {
        var engine = World.Empty();
        var (go, kept) = World.Box2D("A", 0, 0);
        var off = go.AddComponent<Probe>();
        off.Enabled = false;
        var removed = go.AddComponent<Probe>();
        var feed = engine.Input.Feed;

        feed.Mouse(World.Screen(0, 0), true);
        engine.Step(World.Frame);
        // The component goes while the button is held. The object stays pressed, so kept still
        // gets Drag and Up, while removed is left with its Down. Its list can be read afterwards
        // because the C# object outlives its removal from the world.
        EngineObject.Destroy(removed);
        engine.Step(World.Frame);
        feed.Mouse(World.Screen(0, 0), false);
        engine.Step(World.Frame);

        Assert.Empty(off.Calls);
        Assert.Equal(new[] { "A.Down" }, removed.Calls);
        Assert.Equal(new[] { "A.Down", "A.Drag", "A.Up" }, kept.Calls);
    }

    /// <summary>
    /// Below sits at the same spot but farther away, at z 1, so A would win if its collider still
    /// counted. The press must fall through to Below and not be lost.
    /// </summary>
    [Theory]
    [InlineData("collider disabled")]
    [InlineData("object inactive")]
    [InlineData("collider destroyed this frame")]
    public void An_object_without_a_working_collider_is_not_pressed(string how)
    {
        var engine = World.Empty();
        var (go, a) = World.Box2D("A", 0, 0);
        var (_, below) = World.Box2D("Below", 0, 0, z: 1f);
        var collider = go.GetComponent<BoxCollider2D>()!;
        switch (how)
        {
            case "collider disabled": collider.Enabled = false; break;
            case "object inactive": go.SetActive(false); break;
            // Here the collider goes during a step, from a component's FixedUpdate, whereas the
            // other two cases are settled before any step runs.
            case "collider destroyed this frame": go.AddComponent<DestroyColliderInFixedUpdate>(); break;
        }
        engine.Step(World.Frame); // the destroyer starts
        engine.Input.Feed.Mouse(World.Screen(0, 0), true);
        engine.Step(World.Frame);

        Assert.Empty(a.Calls);
        Assert.Equal(new[] { "Below.Down" }, below.Calls);
    }

    [Fact]
    public void A_failing_press_callback_is_logged_with_its_names_and_the_frames_go_on()
    {
        using var log = Log.Capture();
        var engine = World.Empty();
        var (go, probe) = World.Box2D("Dough", 0, 0);
        go.AddComponent<ThrowOnPress>();
        var feed = engine.Input.Feed;

        feed.Mouse(World.Screen(0, 0), true);
        engine.Step(World.Frame);
        engine.Step(World.Frame);

        var error = Assert.Single(log.Errors);
        Assert.Contains("OnPointerDown", error.Text);
        Assert.Contains(nameof(ThrowOnPress), error.Text);
        Assert.Contains("\"Dough\"", error.Text);
        // The Drag from the second frame shows that the exception ended neither the press nor the
        // stepping.
        Assert.Equal(new[] { "Dough.Down", "Dough.Drag" }, probe.Calls);
    }

    /// <summary>
    /// No step runs between making the object and queuing the press, so Start is still due when the
    /// press arrives. It has to run first, or a press callback could meet state that Start has not
    /// set up yet.
    /// </summary>
    [Fact]
    public void A_pressed_object_that_has_not_started_starts_before_it_hears_the_press()
    {
        var engine = World.Empty();
        var go = new GameObject("Late");
        go.AddComponent<BoxCollider2D>();
        var order = go.AddComponent<StartThenPress>();
        engine.Input.Feed.Mouse(World.Screen(0, 0), true);
        engine.Step(World.Frame); // created before this frame: Start, then the press

        Assert.Equal(new[] { "Start", "Down" }, order.Calls);
    }

    /// <summary>
    /// The 2 by 2 box at (1, -1) is grabbed at (1.5, -0.5), which stores an offset of (-0.5, -0.5).
    /// With the pointer at (-2, 3) the object must therefore be at (-2.5, 2.5).
    /// </summary>
    [Fact]
    public void Dragging_with_the_grab_offset_keeps_the_grabbed_point_under_the_finger_and_the_depth()
    {
        var engine = World.Empty();
        var go = new GameObject("Knife");
        go.Transform.Position = new Vector3(1f, -1f, 2.5f);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
        go.AddComponent<FollowWithOffset>();
        var feed = engine.Input.Feed;

        feed.Mouse(World.Screen(1.5f, -0.5f), true); // grabbed off-centre
        engine.Step(World.Frame);
        feed.Mouse(World.Screen(-2f, 3f), true);
        engine.Step(World.Frame);

        var p = go.Transform.Position;
        Assert.Equal(-2.5f, p.X, 3);
        Assert.Equal(2.5f, p.Y, 3);
        Assert.Equal(2.5f, p.Z);
    }

    private sealed class FakeOverlay : IPointerOverlay
    {
        public bool IsOpen { get; set; }
        public List<Vector2> Presses { get; } = new();
        public void Press(Vector2 screenPoint) => Presses.Add(screenPoint);
    }

    private sealed class ThrowOnPress : Component
    {
        protected override void OnPointerDown() => throw new InvalidOperationException("no");
    }

    private sealed class DestroyColliderInFixedUpdate : Component
    {
        protected override void FixedUpdate()
        {
            var c = GetComponent<BoxCollider2D>();
            // FixedUpdate can run again after the collider is gone, so finding none is a normal
            // case.
            if (c != null) Destroy(c);
        }
    }

    /// <summary>
    /// Both callbacks write to one list, so the list keeps their order.
    /// </summary>
    private sealed class StartThenPress : Component
    {
        public List<string> Calls = new();
        protected override void Start() => Calls.Add("Start");
        protected override void OnPointerDown() => Calls.Add("Down");
    }

    // The drag core the game's tools share: offset at the press, world point plus offset while dragging.
    private sealed class FollowWithOffset : Component
    {
        private Vector3 _offset;

        private static Vector3 PointerWorld() => Camera.Main.ScreenToWorldPoint(Input.MousePosition);

        /// <summary>
        /// The pointer's own world depth is subtracted here and added back in the drag, so it
        /// cancels out and the object keeps its z.
        /// </summary>
        protected override void OnPointerDown() => _offset = Transform.Position - PointerWorld();
        protected override void OnPointerDrag() => Transform.Position = PointerWorld() + _offset;
    }
}
