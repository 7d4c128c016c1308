using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Common;

/// <summary>A picker panel that glides once through its content by itself.</summary>
public class PanelAutoScrollTests
{
    /// <summary>
    /// Runs the coroutine from an object of its own, so destroying the panel does not take the
    /// runner away with it.
    /// </summary>
    public sealed class Host : Component { }

    private static readonly List<int> Clicked = new();

    // A 400 x 200 window onto content three times as wide and as tall, so both axes scroll.
    private static (Engine Engine, ScrollView View, Host Host) Start()
    {
        ScrollView view = null!;
        var engine = TestWorld.Start(b =>
        {
            var canvas = b.Object("Canvas");
            canvas.AddComponent<UiRect>();
            canvas.AddComponent<Canvas>();
            var panel = b.Object("Panel (2)", canvas.Transform);
            panel.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 200));
            view = panel.AddComponent<ScrollView>();
            var content = b.Object("Content", panel.Transform);
            content.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1200, 600));
            // A row of buttons the width of the content, each counting its clicks.
            for (int i = 0; i < 12; i++)
            {
                var slot = b.Object("Slot" + i, content.Transform);
                slot.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), new Vector2(-550 + 100 * i, 0), new Vector2(90, 600));
                slot.AddComponent<Image>();
                var button = slot.AddComponent<Button>();
                int n = i;
                button.OnClick.AddListener(() => Clicked.Add(n));
            }
            b.Object("Scroller").AddComponent<Host>();
        });
        engine.Frames(1);
        Clicked.Clear();
        view.NormalizedPosition = new Vector2(0.5f, 0.5f);
        return (engine, view, GameObject.Find("Scroller")!.GetComponent<Host>()!);
    }

    [Fact]
    public void Half_a_second_in_it_glides_both_ways_from_start_to_end_and_the_last_position_is_the_end()
    {
        var (engine, view, host) = Start();
        host.StartCoroutine(PanelAutoScroll.Run(view, 1f, 0f, 2f));
        engine.Frames(29);
        Assert.Equal(0.5f, view.HorizontalNormalizedPosition, 3); // still waiting

        engine.Frames(2);
        // Two seconds are 120 frames, about 0.0083 a step; one or two steps after the wait give
        // 0.992 or 0.983.
        Assert.InRange(view.HorizontalNormalizedPosition, 0.98f, 0.995f);
        Assert.Equal(view.HorizontalNormalizedPosition, view.VerticalNormalizedPosition, 3);

        engine.Frames(60);
        Assert.Equal(0.5f, view.VerticalNormalizedPosition, 1); // half way after a second

        engine.Frames(62);
        Assert.Equal(Vector2.Zero, view.NormalizedPosition);
        view.NormalizedPosition = new Vector2(0.7f, 0.7f); // once done, it lets the child scroll
        engine.Frames(10);
        Assert.Equal(0.7f, view.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void It_leaves_the_panel_alone_while_told_to_and_does_not_mind_a_panel_that_went()
    {
        var (engine, view, host) = Start();
        bool open = false;
        host.StartCoroutine(PanelAutoScroll.Run(view, 1f, 0f, 2f, () => open));
        engine.Frames(90);
        Assert.Equal(new Vector2(0.5f, 0.5f), view.NormalizedPosition);

        open = true;
        engine.Frames(2);
        // Rules out a glide that begins only at opening: after two frames it would still be near
        // 0.98.
        Assert.True(view.HorizontalNormalizedPosition < 0.8f);

        using var log = Log.Capture();
        EngineObject.Destroy(view.GameObject);
        // Runs on past frame 150, where the glide would have ended.
        engine.Frames(120);
        Assert.Empty(log.Errors);
    }

    // The finger goes down and up through the real input feed, at the middle of the panel.
    private static void Finger(Engine engine, ScrollView view, bool held, float dx = 0)
    {
        var at = view.GetComponent<UiRect>()!.ScreenRect.Center + new Vector2(dx, 0);
        engine.Input.Feed.Mouse(at, held);
        engine.Frames(1);
    }

    [Fact]
    public void A_finger_on_the_panel_holds_the_glide_until_a_moment_after_it_lifts_and_its_button_clicks()
    {
        var (engine, view, host) = Start();
        host.StartCoroutine(PanelAutoScroll.Run(view, 1f, 0f, 2f));
        engine.Frames(60); // half a second of wait, then half a second of glide
        float before = view.HorizontalNormalizedPosition;
        Assert.InRange(before, 0.7f, 0.8f);

        Finger(engine, view, held: true);
        float atPress = view.HorizontalNormalizedPosition;
        engine.Frames(60); // the child takes a second to decide
        Assert.Equal(atPress, view.HorizontalNormalizedPosition, 4);
        Finger(engine, view, held: false);
        Assert.Single(Clicked); // the button that was under the finger at the press

        engine.Frames(87); // 1.5 s after the lift, less a frame or two: still waiting
        Assert.Equal(atPress, view.HorizontalNormalizedPosition, 4);
        engine.Frames(3);
        Assert.True(view.HorizontalNormalizedPosition < atPress, "the glide goes on after the pause");

        int frames = Bounded.Until(() => view.HorizontalNormalizedPosition == 0f, () => engine.Frames(1), 200, "the glide to reach its end");
        Assert.InRange(frames, 80, 100); // the rest of the 2 s glide (about 1.5 s)
    }

    [Fact]
    public void A_child_who_scrolls_the_panel_by_hand_keeps_it_where_they_left_it()
    {
        var (engine, view, host) = Start();
        host.StartCoroutine(PanelAutoScroll.Run(view, 1f, 0f, 2f));
        engine.Frames(45);

        Finger(engine, view, held: true);
        for (int step = 1; step <= 10; step++) Finger(engine, view, held: true, dx: -20 * step);
        Finger(engine, view, held: false, dx: -200);
        Assert.Empty(Clicked); // a scroll is not a click
        engine.Frames(60);
        float left = view.HorizontalNormalizedPosition;

        engine.Frames(180);
        Assert.Equal(left, view.HorizontalNormalizedPosition, 3);
    }
}
