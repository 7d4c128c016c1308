/*
 * Plays a walkthrough against a one-scene engine with no window and checks how the run ends. The
 * helper repeats the window's order of calls, BeforeFrame, Step, AfterFrame, until the game asks
 * to quit, and the tests then read the quit request, the outcome and the captured log.
 */
using PizzaPals.App;
using PizzaPals.Platform;

namespace PizzaPals.Desktop.Tests;

/// <summary>The scripted player's frame hand-over, driven the way the window drives it.</summary>
public sealed class AutoplayScriptTests
{
    private static (AutoplayScript Script, Engine Engine, int Frames) Run(Action<PizzaPals.Content.Autoplay.VirtualPlayer> walkthrough)
    {
        var registry = new SceneRegistry();
        registry.Add("Here", _ => new GameObject("Thing"));
        var engine = new Engine(registry);
        engine.Boot("Here");
        var script = new AutoplayScript(engine, "test", walkthrough) { QuitAtEnd = true };
        int frames = 0;
        // The cap of 600 frames, 10 seconds of game time, keeps a script that never quits from
        // hanging the tests.
        while (!engine.App.QuitRequested && frames < 600)
        {
            script.BeforeFrame();
            engine.Step(1 / 60f);
            script.AfterFrame();
            frames++;
        }
        script.Dispose();
        return (script, engine, frames);
    }

    [Fact]
    public void A_walkthrough_that_ends_quits_the_game_a_few_frames_later_with_no_complaint()
    {
        using var log = Log.Capture();
        var (script, engine, frames) = Run(p => p.Step(10));
        Assert.True(engine.App.QuitRequested);
        // Ten frames of walkthrough, up to three before quitting and one to spare: 10 to 14.
        Assert.InRange(frames, 10, 10 + 3 + 1);
        Assert.Null(script.Outcome);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_walkthrough_that_gives_up_quits_too_and_its_reason_is_the_outcome()
    {
        using var log = Log.Capture();
        var (script, engine, _) = Run(p => p.WaitUntil(() => false, 0.1f, "a button that never comes"));
        Assert.True(engine.App.QuitRequested);
        Assert.Equal("autoplay \"test\" did not reach its end: it stopped in \"Here\": waited 0.1 s in \"Here\" for a button that never comes", script.Outcome);
    }
}
