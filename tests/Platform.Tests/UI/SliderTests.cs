/*
 * Drives a slider through a real canvas, both by setting its properties and by sending pointer
 * positions through the UI system, then checks its value and what its listeners heard. Setup
 * builds a new world per test, with the range left at 0 to 1 and a list that records every
 * notification. Pointer tests must press before they hold or release.
 */
using System.Numerics;
using static PizzaPals.Platform.Tests.UI.UiWorld;

namespace PizzaPals.Platform.Tests.UI;

public class SliderTests
{
    // The track covers x 160..560 at the middle of the screen; the handle is 40 px wide.
    private static (UiWorld, Slider, List<float>) Setup()
    {
        var world = new UiWorld();
        var slider = Panel("Volume", world.Canvas(), 0, 0, 400, 60).GameObject.AddComponent<Slider>();
        var handle = Panel("Handle", slider, 0, 0, 40, 0);
        slider.HandleRect = handle.Rect;
        var changes = new List<float>();
        slider.OnValueChanged.AddListener(changes.Add);
        return (world, slider, changes);
    }

    [Theory]
    [InlineData(0f, 1f, 0.5f, 0.5f)]
    [InlineData(0f, 1f, 2f, 1f)]
    [InlineData(0f, 1f, -1f, 0f)]
    [InlineData(2f, 5f, 1f, 2f)]
    [InlineData(2f, 5f, 9f, 5f)]
    [InlineData(5f, 2f, 3f, 3f)]            // a reversed range still holds the value between its ends
    [InlineData(0f, 1f, float.NaN, 0f)]
    public void The_value_stays_between_minimum_and_maximum(float min, float max, float set, float expected)
    {
        var (_, slider, _) = Setup();
        // The limits are set one at a time, so for 2 to 5 the range is briefly 2 to 1; the setters
        // have to survive a reversed range.
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.Value = set;
        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void Listeners_hear_real_changes_only_including_a_range_that_moves_past_the_value()
    {
        var (_, slider, changes) = Setup();
        slider.Value = 0.5f;
        slider.Value = 0.5f;
        slider.SetValueWithoutNotify(0.2f);
        // The silent 0.2 now lies above the maximum, so it is pulled down to 0.1 and that change
        // is announced.
        slider.MaxValue = 0.1f;
        Assert.Equal(new[] { 0.5f, 0.1f }, changes);
    }

    [Fact]
    public void Pressing_the_track_jumps_there_and_dragging_follows_the_finger_to_the_end()
    {
        var (world, slider, _) = Setup();
        world.UI.TakePress(P(260, 540));
        Assert.Equal(0.25f, slider.Value, 0.001f);
        // The slider places the handle by its anchors, as a fraction of the track: (260 - 160) /
        // 400 = 0.25.
        Assert.Equal(new Vector2(0.25f, 0), slider.HandleRect!.AnchorMin);

        world.UI.PointerHeld(P(460, 540));
        Assert.Equal(0.75f, slider.Value, 0.001f);
        world.UI.PointerHeld(P(700, 700));
        Assert.Equal(1f, slider.Value);
        world.UI.PointerReleased(P(700, 700));
        Assert.Equal(1f, slider.Value);
    }

    [Fact]
    public void Grabbing_the_handle_off_centre_does_not_make_it_jump()
    {
        var (world, slider, _) = Setup();
        slider.Value = 0.5f;                 // handle centred at x 360
        world.UI.TakePress(P(370, 540));
        Assert.Equal(0.5f, slider.Value, 0.001f);
        // The press was 10 px right of the handle's centre and that offset is kept: 470 - 10 =
        // 460, and (460 - 160) / 400 = 0.75.
        world.UI.PointerHeld(P(470, 540));
        Assert.Equal(0.75f, slider.Value, 0.001f);
    }

    [Fact]
    public void A_slider_that_cannot_be_used_ignores_the_finger()
    {
        var (world, slider, changes) = Setup();
        slider.Interactable = false;
        // The press still counts as taken by the UI, although the value stays put.
        Assert.True(world.Gesture(P(260, 540), P(500, 540)));
        Assert.Equal(0f, slider.Value);
        Assert.Empty(changes);
    }
}
