using System.Numerics;
using static PizzaPals.Platform.Tests.UI.UiWorld;

namespace PizzaPals.Platform.Tests.UI;

public class ScrollViewTests
{
    // The window covers x 160..560, y 340..740; the content is 400 x 1200, hung from the window's top,
    // so 800 px of it are hidden. Item i sits 150 px below the previous one.
    private static (UiWorld, ScrollView, Button[], List<string>) Setup()
    {
        var world = new UiWorld();
        var panel = Panel("Panel", world.Canvas(), 0, 0, 400, 400);
        var scroll = panel.GameObject.AddComponent<ScrollView>();
        var content = new GameObject("Content");
        content.Transform.SetParent(panel.Transform, false);
        var rect = content.AddComponent<UiRect>().Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(400, 1200), pivot: new Vector2(0.5f, 1));
        var clicks = new List<string>();
        var items = new Button[6];
        for (int i = 0; i < items.Length; i++)
        {
            var item = Button($"Item{i}", rect, 0, 0, 300, 100);
            item.Rect!.Place(new Vector2(0.5f, 1), new Vector2(0, -100 - 150 * i), new Vector2(300, 100));
            int n = i;
            item.OnClick.AddListener(() => clicks.Add($"Item{n}"));
            items[i] = item;
        }
        return (world, scroll, items, clicks);
    }

    private static float ContentBottom(ScrollView s) => s.Content!.ScreenRect.Bottom;

    [Theory]
    [InlineData(1f, -460f)]     // top of the list showing
    [InlineData(0.25f, 140f)]
    [InlineData(0f, 340f)]      // bottom of the list at the bottom of the window
    [InlineData(2f, -460f)]
    [InlineData(-1f, 340f)]
    public void The_normalised_position_places_the_content_in_the_window(float position, float bottom)
    {
        var (_, scroll, _, _) = Setup();
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        scroll.VerticalNormalizedPosition = position;
        Assert.Equal(bottom, ContentBottom(scroll), 0.01f);
        Assert.Equal(Math.Clamp(position, 0, 1), scroll.VerticalNormalizedPosition, 0.001f);
    }

    [Fact]
    public void An_axis_whose_content_fits_reads_0_and_never_moves()
    {
        var (world, scroll, _, _) = Setup();
        scroll.HorizontalNormalizedPosition = 1;
        world.Gesture(P(360, 640), P(500, 640), P(540, 640));
        Assert.Equal(0f, scroll.HorizontalNormalizedPosition);
        Assert.Equal(160f, scroll.Content!.ScreenRect.Left);
    }

    [Fact]
    public void Dragging_moves_the_content_with_the_finger_and_the_item_carried_along_does_not_click()
    {
        var (world, scroll, items, clicks) = Setup();
        scroll.Inertia = false;
        world.UI.TakePress(P(360, 490));             // on Item1
        world.UI.PointerHeld(P(360, 590));
        world.UI.PointerHeld(P(360, 690));
        Assert.Equal(-260f, ContentBottom(scroll), 0.01f);   // moved the full 200 px
        Assert.Equal(0.75f, scroll.VerticalNormalizedPosition, 0.001f);
        Assert.Equal("Item1", world.UI.HitTest(P(360, 690))?.Name);
        Assert.False(items[1].IsPressed);
        world.UI.PointerReleased(P(360, 690));       // still on Item1, which rode up with the finger
        Assert.Empty(clicks);
    }

    [Fact]
    public void Dragging_past_the_end_stops_the_content_there()
    {
        var (world, scroll, _, _) = Setup();
        scroll.Inertia = false;
        world.Gesture(P(360, 640), P(360, 1900));
        Assert.Equal(340f, ContentBottom(scroll), 0.01f);
        world.Gesture(P(360, 640), P(360, -2000));
        Assert.Equal(-460f, ContentBottom(scroll), 0.01f);
    }

    [Fact]
    public void A_finger_that_barely_moves_still_clicks_the_item()
    {
        var (world, scroll, _, clicks) = Setup();
        world.Gesture(P(360, 640), P(366, 646), P(362, 633));
        Assert.Equal(new[] { "Item0" }, clicks);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
    }

    [Fact]
    public void Items_outside_the_window_are_neither_drawn_nor_pressed()
    {
        var (world, scroll, items, _) = Setup();
        // Content 300 px up: Item0 and Item1 above the window, Item4 half out of its bottom, Item5 below.
        scroll.VerticalNormalizedPosition = 0.625f;
        var drawn = world.UI.VisibleElements();
        Assert.Equal(new[] { "Panel", "Item2", "Item3", "Item4" }, drawn.Select(i => i.Graphic.Name));
        Assert.All(drawn.Skip(1), i => Assert.Equal(scroll.ClipRect, i.Clip));

        Assert.Equal(new ScreenRect(210, 890, 300, 100), items[0].Rect!.ScreenRect);
        Assert.Null(world.UI.HitTest(P(360, 940)));            // Item0 is there, but cut away
        Assert.Equal("Item4", world.UI.HitTest(P(360, 350))?.Name);
        Assert.Null(world.UI.HitTest(P(360, 300)));            // the part of Item4 below the window
    }

    [Theory]
    [InlineData(12f, false)]  // a gentle flick glides a little and stops on its own
    [InlineData(60f, true)]   // a hard one runs to the end of the list and stops there
    public void A_flick_keeps_the_list_gliding_after_release_until_it_slows_down_or_hits_the_end(float pixelsPerFrame, bool reachesEnd)
    {
        var (world, scroll, _, clicks) = Setup();
        var points = Enumerable.Range(0, 6).Select(i => P(360, 640 + i * pixelsPerFrame)).ToArray();
        world.Gesture(points);
        float released = scroll.Content!.AnchoredPosition.Y;
        Assert.Equal(5 * pixelsPerFrame, released, 0.01f);

        world.Engine.StepFrames(10);
        Assert.True(scroll.Content.AnchoredPosition.Y > released);
        world.Engine.StepFrames(600);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        if (reachesEnd) Assert.Equal(800f, scroll.Content.AnchoredPosition.Y, 0.01f);
        else Assert.InRange(scroll.Content.AnchoredPosition.Y, released + 1, 799);
        Assert.Empty(clicks);
    }
}
