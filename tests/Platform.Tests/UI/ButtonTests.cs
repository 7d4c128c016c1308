/*
 * Tests when a button clicks and how it looks while pressed or disabled. Setup places one button
 * over Middle and records its clicks in a list. Whole presses go through world.Gesture; where
 * something must change during a press, the test calls TakePress, PointerHeld and PointerReleased
 * itself, in that order.
 */
using System.Numerics;
using static PizzaPals.Platform.Tests.UI.UiWorld;

namespace PizzaPals.Platform.Tests.UI;

public class ButtonTests
{
    // The button covers x 260..460, y 490..590.
    private static (UiWorld, Button, List<string>) Setup()
    {
        var world = new UiWorld();
        var button = Button("Play", world.Canvas(), 0, 0);
        var clicks = new List<string>();
        button.OnClick.AddListener(() => clicks.Add("click"));
        return (world, button, clicks);
    }

    /// <summary>
    /// Each row is the path of one press, from where it goes down to where it lifts, with the
    /// clicks expected. (430, 580) and (270, 500) are still inside the button; x = 600 is outside.
    /// </summary>
    public static TheoryData<string, Vector2[], int> Gestures => new()
    {
        { "tap", new[] { Middle }, 1 },
        { "wobble inside", new[] { Middle, P(430, 580), P(270, 500) }, 1 },
        { "slip off", new[] { Middle, P(600, 540) }, 0 },
        { "slip off and come back", new[] { Middle, P(600, 540), Middle }, 1 },
        { "press beside, slide on", new[] { P(600, 540), Middle }, 0 },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void A_click_needs_the_press_to_begin_and_end_on_the_button(string gesture, Vector2[] points, int clicks)
    {
        var (world, _, got) = Setup();
        world.Gesture(points);
        Assert.True(got.Count == clicks, $"{gesture}: {got.Count} clicks");
    }

    [Fact]
    public void A_button_that_cannot_be_used_takes_the_press_but_never_clicks_and_looks_dimmed()
    {
        var (world, button, clicks) = Setup();
        var image = button.GetComponent<Image>()!;
        image.Color = new Color(1, 0.5f, 0);
        button.Interactable = false;

        Assert.True(world.Gesture(Middle));
        Assert.Empty(clicks);
        Assert.False(button.IsPressed);
        // The button dims through Tint and leaves Color alone; what is drawn is the product of the
        // two. That keeps the image's own colour intact when the button becomes usable again.
        Assert.Equal(button.DisabledColor, image.Tint);
        Assert.Equal(new Color(1, 0.5f, 0), image.Color);          // a fade on the image is not disturbed
        Assert.Equal(new Color(1, 0.5f, 0) * button.DisabledColor, image.DrawColor);

        button.Interactable = true;
        Assert.Equal(Color.White, image.Tint);
        world.Gesture(Middle);
        Assert.Single(clicks);
    }

    [Fact]
    public void Losing_the_use_of_the_button_during_the_press_cancels_the_click()
    {
        var (world, button, clicks) = Setup();
        world.UI.TakePress(Middle);
        button.Interactable = false;
        world.UI.PointerReleased(Middle);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_popup_that_opens_over_the_button_during_the_press_stops_the_click()
    {
        var (world, button, clicks) = Setup();
        world.UI.TakePress(Middle);
        // Order 10 puts this canvas above the button's, and 600 x 600 covers Middle, so the
        // release finds the popup on top.
        Panel("Popup", world.Canvas("Popups", order: 10), 0, 0, 600, 600);
        world.UI.PointerReleased(Middle);
        Assert.Empty(clicks);
    }

    [Fact]
    public void The_pressed_look_shows_while_the_finger_is_on_the_button()
    {
        var (world, button, _) = Setup();
        var image = button.GetComponent<Image>()!;

        world.UI.TakePress(Middle);
        world.UI.PointerHeld(Middle);
        Assert.True(button.IsPressed);
        Assert.Equal(button.PressedColor, image.Tint);
        var drawn = world.UI.VisibleElements().Single(i => i.Graphic == image).Rect;
        // The pressed picture is drawn 184 px wide around the same centre, from x 268 to 452.
        Assert.Equal(200 * 0.92f, drawn.Width, 0.01f);
        Assert.Equal(Middle, drawn.Center);
        // A finger at x = 262 is outside the shrunken picture but still on the button; were the
        // press area to shrink too, pressing there would make the button lose the finger.
        Assert.Equal(200, image.Rect!.ScreenRect.Width);   // presses still use the full size

        // Leaving the button clears the pressed look but does not end the press, so coming back
        // restores it.
        world.UI.PointerHeld(P(600, 540));
        Assert.False(button.IsPressed);
        Assert.Equal(Color.White, image.Tint);
        Assert.Equal(200, world.UI.VisibleElements().Single(i => i.Graphic == image).Rect.Width);

        world.UI.PointerHeld(Middle);
        Assert.True(button.IsPressed);
        world.UI.PointerReleased(Middle);
        Assert.False(button.IsPressed);
    }
}
