/*
 * Checks the idle hint in the classic scenes, plus one tap on the oven's clock, by driving a
 * headless game through a virtual player. A scene is started and stepped two frames, then either
 * nothing is touched or one choice is tapped. AssertShows then waits for the hand and compares its
 * step name and gesture. The wait must come before the comparison, because the current step is
 * read as non-null once the hint shows.
 */
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Classic;

/// <summary>The classic scenes show the next step after five seconds of nothing, and the oven has something to tap.</summary>
public class ClassicStallHintTests
{
    /// <summary>
    /// The wait allows 8 s although the hint is due after 5, so a late hint fails as a timeout and
    /// an early one fails on its idle time.
    /// </summary>
    private static void AssertShows(VirtualPlayer p, string step, StallHint.Kind kind)
    {
        var hint = GameObject.Find(StallHints.Name)!.GetComponent<StallHint>()!;
        p.WaitUntil(() => hint.Showing, 8, "the stall hint");
        // One frame of slack, because time advances in whole frames.
        Assert.True(hint.Idle >= 5f - VirtualPlayer.Frame, $"the hand came after {hint.Idle} s of nothing");
        Assert.Equal(step, hint.Current!.Name);
        Assert.Equal(kind, hint.Current.Kind);
    }

    [Theory]
    [InlineData("Scene14", "cut", StallHint.Kind.Drag)]
    [InlineData("Scene-06", "ketchup", StallHint.Kind.Tap)]
    [InlineData("Scene-09", "roll", StallHint.Kind.Drag)]
    [InlineData("Scene-03", "a shape", StallHint.Kind.Tap)]
    [InlineData("Scene-01", "badge milk", StallHint.Kind.Tap)]
    [InlineData("Poking", "poke", StallHint.Kind.Tap)]
    [InlineData("Sauce", "a sauce", StallHint.Kind.Tap)]
    public void A_child_who_does_nothing_is_shown_the_first_step(string scene, string step, StallHint.Kind kind)
    {
        var p = GameRun.Start(scene);
        p.Step(2);
        AssertShows(p, step, kind);
    }

    [Fact]
    public void The_sauce_shows_the_bowl_into_the_pan_once_it_is_on_the_table()
    {
        var p = GameRun.Start(Scenes.Sauce.Name);
        p.Step(2);
        p.Wait(0.5f);
        // Choosing a sauce moves the expected step on from "a sauce", a tap, to "bowlFlour", a
        // drag.
        p.Tap("choice-tomato");
        AssertShows(p, "bowlFlour", StallHint.Kind.Drag);
    }

    [Fact]
    public void The_ticking_clock_wobbles_when_tapped()
    {
        var p = GameRun.Start(Scenes.Scene08.Name);
        p.Step(2);
        // Somewhere clear of the pizza still on the table (while it bakes, the clock has the front to itself).
        var clock = GameObject.Find("clock")!;
        var at = new System.Numerics.Vector3(2.3f, 4.2f, 0);
        clock.Transform.Position = at;
        // The clock has just been moved, so a frame runs before the tap is aimed at its new place.
        p.Step();
        p.Tap(at);
        // Exactly one poke: a tap counted twice would fail as well.
        Assert.Equal(1, clock.GetComponent<Fidget>()!.Pokes);
    }
}
