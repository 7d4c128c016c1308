/*
 * Feeds raw mouse, touch and back-key events to an engine and checks what the static Input facade
 * reports after each frame. A test queues events through engine.Input.Feed, calls Step once for
 * each frame it wants to look at, and then reads Input. The facade is static, so a world is made
 * before anything is read from it. The rule behind several cases is that a press and a release of
 * the pointer take a frame each: when both are waiting, the later one is kept for the next Step.
 */
using System.Numerics;

namespace PizzaPals.Platform.Tests.Interaction;

public class InputTests
{
    /// <summary>
    /// P and Q differ in both coordinates, so a position check tells which event has been taken in.
    /// </summary>
    private static readonly Vector2 P = new(100, 200);
    private static readonly Vector2 Q = new(300, 400);

    /// <summary>What the facade says about the primary pointer this frame.</summary>
    private static string Pointer() =>
        (Input.GetMouseButtonDown(0) ? "down " : "") + (Input.GetMouseButtonUp(0) ? "up " : "") + (Input.GetMouseButton(0) ? "held" : "free");

    [Fact]
    public void A_press_and_release_fed_between_two_frames_show_in_consecutive_frames()
    {
        var engine = World.Empty();
        // Both events are waiting before the first Step, so keeping only the latest button state
        // would lose the click altogether.
        engine.Input.Feed.Mouse(P, true);
        engine.Input.Feed.Mouse(P, false);

        engine.Step(World.Frame);
        Assert.Equal("down held", Pointer());
        Assert.True(Input.GetButton("Fire1"));
        Assert.True(Input.GetButtonDown("Fire1"));

        engine.Step(World.Frame);
        Assert.Equal("up free", Pointer());
        Assert.True(Input.GetButtonUp("Fire1"));

        engine.Step(World.Frame);
        Assert.Equal("free", Pointer());
    }

    [Fact]
    public void A_release_and_new_press_between_two_frames_also_take_a_frame_each()
    {
        var engine = World.Empty();
        engine.Input.Feed.Mouse(P, true);
        engine.Step(World.Frame);
        // This second step lets the down edge pass, so the "down" seen later can only come from
        // the press at Q.
        engine.Step(World.Frame);
        Assert.Equal("held", Pointer());

        engine.Input.Feed.Mouse(P, false);
        engine.Input.Feed.Mouse(Q, true);
        engine.Step(World.Frame);
        Assert.Equal("up free", Pointer());
        Assert.Equal(new Vector3(P, 0), Input.MousePosition); // the move after the release waits with it

        // Nothing is fed here: the step takes the press that was left waiting behind the release.
        engine.Step(World.Frame);
        Assert.Equal("down held", Pointer());
        Assert.Equal(new Vector3(Q, 0), Input.MousePosition);
    }

    [Fact]
    public void Touches_go_through_their_phases_and_leave_the_list_after_ending()
    {
        var engine = World.Empty();
        var feed = engine.Input.Feed;
        // Joins the touches in list order, so the strings also pin that order: finger 7 stays
        // ahead of finger 3, which came down later, so the list is not sorted by id.
        string Phases() => string.Join(" ", Input.Touches.Select(t => $"{t.FingerId}:{t.Phase}"));

        feed.TouchDown(7, P);
        engine.Step(World.Frame);
        Assert.Equal("7:Began", Phases());

        engine.Step(World.Frame);
        Assert.Equal("7:Stationary", Phases());

        feed.TouchMove(7, Q);
        feed.TouchDown(3, P);
        engine.Step(World.Frame);
        Assert.Equal("7:Moved 3:Began", Phases());
        // GetTouch takes a place in the list, not a finger id: 0 is finger 7 here. It moved from
        // (100, 200) to (300, 400), a delta of (200, 200).
        Assert.Equal(Q - P, Input.GetTouch(0).DeltaPosition);

        feed.TouchUp(7, Q);
        feed.TouchCancel(3);
        engine.Step(World.Frame);
        Assert.Equal("7:Ended 3:Cancelled", Phases());

        engine.Step(World.Frame);
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void A_tap_within_one_frame_gap_begins_in_one_frame_and_ends_in_the_next()
    {
        var engine = World.Empty();
        engine.Input.Feed.TouchDown(1, P);
        engine.Input.Feed.TouchUp(1, P);

        engine.Step(World.Frame);
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).Phase);
        Assert.Equal("down held", Pointer());

        engine.Step(World.Frame);
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).Phase);
        Assert.Equal("up free", Pointer());
    }

    [Fact]
    public void The_first_finger_is_the_pointer_and_a_finger_already_down_does_not_take_over()
    {
        var engine = World.Empty();
        var feed = engine.Input.Feed;

        feed.TouchDown(0, P);
        engine.Step(World.Frame);
        feed.TouchDown(1, Q);
        engine.Step(World.Frame);
        Assert.Equal(new Vector3(P, 0), Input.MousePosition);
        Assert.Equal("held", Pointer());

        feed.TouchUp(0, P);
        engine.Step(World.Frame);
        Assert.Equal("up free", Pointer());

        // Finger 1 was down all along: it is a touch, not a new press.
        engine.Step(World.Frame);
        Assert.Equal("free", Pointer());
        Assert.Equal(1, Input.TouchCount);

        // Finger 1 is still down but is not the pointer, so the role is free and the next finger
        // to come down takes it.
        feed.TouchDown(2, new Vector2(50, 60));
        engine.Step(World.Frame);
        Assert.Equal("down held", Pointer());
        Assert.Equal(new Vector3(50, 60, 0), Input.MousePosition);
    }

    [Fact]
    public void A_finger_that_comes_down_as_the_pointer_lifts_presses_in_the_next_frame()
    {
        var engine = World.Empty();
        var feed = engine.Input.Feed;
        feed.TouchDown(0, P);
        engine.Step(World.Frame);

        feed.TouchUp(0, P);
        feed.TouchDown(1, Q);
        engine.Step(World.Frame);
        Assert.Equal("up free", Pointer());

        engine.Step(World.Frame);
        Assert.Equal("down held", Pointer());
        Assert.Equal(new Vector3(Q, 0), Input.MousePosition);
    }

    [Fact]
    public void The_back_key_goes_down_once_per_press_and_reads_as_held_meanwhile()
    {
        var engine = World.Empty();
        var feed = engine.Input.Feed;

        feed.PressBack();
        engine.Step(World.Frame);
        Assert.True(Input.BackPressed);
        Assert.True(Input.GetButtonDown("Cancel"));
        // PressBack is a whole press in itself: without any release being fed, the key is neither
        // pressed nor held one frame later.
        engine.Step(World.Frame);
        Assert.False(Input.BackPressed);
        Assert.False(Input.BackHeld);

        // A key held down (with the window's key repeat) is one press.
        feed.Back(true);
        engine.Step(World.Frame);
        feed.Back(true);
        engine.Step(World.Frame);
        Assert.False(Input.BackPressed);
        Assert.True(Input.BackHeld);
    }

    [Fact]
    public void An_unknown_button_name_is_logged_once_and_reads_as_up()
    {
        using var log = Log.Capture();
        World.Empty().Step(World.Frame);
        // The Guid makes a name nobody has asked for before, so an earlier report of the same name
        // cannot swallow the one error expected here.
        var name = "Jump-" + Guid.NewGuid();
        Assert.False(Input.GetButton(name));
        Assert.False(Input.GetButtonDown(name));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void Cursor_visibility_is_the_apps()
    {
        var engine = World.Empty();
        Cursor.Visible = false;
        Assert.False(engine.App.CursorVisible);
        Cursor.Visible = true;
        Assert.True(engine.App.CursorVisible);
    }
}
