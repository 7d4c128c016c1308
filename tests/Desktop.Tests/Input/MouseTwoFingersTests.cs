/*
 * Feeds mouse states to MouseTwoFingers and checks the touches that an engine then reports. Frame
 * plays one round: Update puts the touches into the engine's feed, and Step makes them readable in
 * Input.Touches. The engine and the fingers live for a whole test, so each call to Frame continues
 * the gesture from the one before. The last test checks only the conversion from window pixels to
 * screen points.
 */
using System.Numerics;
using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

/// <summary>The right mouse button as two fingers, read back through the engine's own input.</summary>
public sealed class MouseTwoFingersTests
{
    /// <summary>
    /// The second finger is mirrored about the middle of this width: x becomes 720 - x, so 500
    /// gives 220, while y stays the same.
    /// </summary>
    private const float Width = 720;
    private readonly Engine _engine = new();
    private readonly MouseTwoFingers _fingers = new();

    private IReadOnlyList<Touch> Frame(Vector2 mouse, bool right)
    {
        _fingers.Update(_engine.Input.Feed, mouse, right, Width);
        _engine.Step(1f / 60f);
        return _engine.Input.Touches;
    }

    [Fact]
    public void Holding_the_right_button_puts_a_second_finger_at_the_mirror_image()
    {
        var down = Frame(new Vector2(500, 300), right: true);
        Assert.Equal(2, down.Count);
        Assert.All(down, t => Assert.Equal(TouchPhase.Began, t.Phase));
        Assert.Equal(new Vector2(500, 300), down.Single(t => t.FingerId == MouseTwoFingers.FirstFinger).Position);
        Assert.Equal(new Vector2(220, 300), down.Single(t => t.FingerId == MouseTwoFingers.SecondFinger).Position);
        // The first finger is the pointer, as a real first finger would be.
        Assert.True(_engine.Input.PointerWentDown);

        var moved = Frame(new Vector2(600, 320), right: true);
        Assert.Equal(new Vector2(120, 320), moved.Single(t => t.FingerId == MouseTwoFingers.SecondFinger).Position);
        Assert.All(moved, t => Assert.Equal(TouchPhase.Moved, t.Phase));

        var up = Frame(new Vector2(600, 320), right: false);
        Assert.All(up, t => Assert.Equal(TouchPhase.Ended, t.Phase));
        // Ended touches are reported for one frame only; the next frame with the button still up
        // has none.
        Assert.Empty(Frame(new Vector2(600, 320), right: false));
    }

    [Fact]
    public void Losing_the_window_takes_both_fingers_away()
    {
        Frame(new Vector2(400, 400), right: true);
        _fingers.Cancel(_engine.Input.Feed);
        // Cancel only writes to the feed, so a step is needed before the cancelled phase can be
        // read.
        _engine.Step(1f / 60f);
        Assert.All(_engine.Input.Touches, t => Assert.Equal(TouchPhase.Cancelled, t.Phase));
        Assert.False(_fingers.Active);
    }

    [Fact]
    public void Window_pixels_become_screen_points_with_y_up()
    {
        // The y axis is flipped within the window's height: 600 - 10 = 590.
        Assert.Equal(new Vector2(10, 590), DesktopInput.ToScreen(10, 10, 600));
        Assert.Equal(new Vector2(0, 600), DesktopInput.ToScreen(0, 0, 600));
    }
}
