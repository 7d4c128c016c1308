/*
 * Tests a coroutine that scrolls a panel from one normalized position to another after a wait of
 * half a second. Start() lays out a canvas, a scroll view and a separate host object; the tests
 * run PanelAutoScroll.Run on that host and step the engine to sample the position. One test
 * follows a whole glide, the other holds it back with a condition and then destroys the panel.
 */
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

    // A 400 x 200 window onto content three times as wide and as tall, so both axes scroll.
    private static (Engine Engine, ScrollView View, Host Host) Start()
    {
        ScrollView view = null;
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
            b.Object("Scroller").AddComponent<Host>();
        });
        engine.Frames(1);
        // The middle is neither end of the 1 to 0 glide, so an untouched panel can be told from
        // one that has started.
        view.NormalizedPosition = new Vector2(0.5f, 0.5f);
        return (engine, view, GameObject.Find("Scroller").GetComponent<Host>());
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
}
