/*
 * Checks the animator by building controllers in code, stepping the engine, and reading the state,
 * the animated values and the events that arrived. The helper puts a sprite renderer, an animator
 * and an event receiver on one object, so a clip can change the sprite's alpha and call the
 * receiver's methods by name. Tests set triggers or bools between steps, since transitions are
 * taken when the engine steps. The step that enters a state leaves it at time 0, which explains
 * the one-frame allowances in the timings.
 */
using System.Numerics;
using PizzaPals.Platform.Tests.Core;

namespace PizzaPals.Platform.Tests.Rendering;

public class AnimatorTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Receives clip events. The clips name its methods in strings, so renaming a method here
    /// without changing the clips would stop the events from arriving.
    /// </summary>
    private sealed class Fader : Component
    {
        /// <summary>
        /// Holds the clock time of each completion rather than a plain count, so that a test can
        /// check when the event fired as well as how often.
        /// </summary>
        public readonly List<double> Completed = new();
        public readonly List<int> Numbers = new();
        public void OnFadeComplete() => Completed.Add(GameObject.Engine.Clock.Time);
        public void Beat(int n) => Numbers.Add(n);
    }

    private static Sprite Pic(string name) => new(name, $"test/{name}.svg", new Vector2(108, 108));

    // The scene changer's fade: idle until "FadeOut", then black fades in over 1 s and reports.
    private static AnimatorController FadeController() =>
        new AnimatorController()
            .State("Idle", new AnimationClip("idle").Key(AnimatedProperty.Alpha, 0, 0))
            .State("FadeOut", new AnimationClip("fade-out")
                .Key(AnimatedProperty.Alpha, 0, 0)
                .Key(AnimatedProperty.Alpha, 1, 1)
                .Event(1, "OnFadeComplete"))
            .OnTrigger("FadeOut", "FadeOut");

    /// <summary>
    /// The controller is assigned before any step runs, and the receiver sits on the animator's own
    /// object, where the clip events look for their methods.
    /// </summary>
    private static (Animator Animator, SpriteRenderer Sprite, Fader Fader) LevelChanger(AnimatorController controller)
    {
        var go = new GameObject("LevelChanger");
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = Pic("black");
        var animator = go.AddComponent<Animator>();
        animator.Controller = controller;
        return (animator, sprite, go.AddComponent<Fader>());
    }

    [Fact]
    public void A_trigger_plays_the_fade_and_its_end_event_fires_once_at_the_clip_end()
    {
        var engine = TestWorld.Empty();
        var (animator, sprite, fader) = LevelChanger(FadeController());
        engine.StepFrames(10);
        Assert.True(animator.IsInState("Idle"));
        Assert.Equal(0f, sprite.Color.A);

        animator.SetTrigger("FadeOut");
        // Taken before the step that uses the trigger, so the completion is due one second after
        // this, give or take a frame.
        double fired = engine.Clock.Time;
        engine.Step(Frame);
        Assert.True(animator.IsInState("FadeOut"));
        // Taking the transition uses the trigger up; if it stayed set, it could start the fade
        // again.
        Assert.False(animator.IsTriggerSet("FadeOut"));
        // The state was entered at time 0, so half a second brings alpha to 0.5. One extra frame
        // would give about 0.52 and fail at two decimals.
        engine.StepSeconds(0.5f);
        Assert.Equal(0.5f, sprite.Color.A, 2);
        Assert.Empty(fader.Completed);

        // Runs well past the clip's end, so an event that fired again while the last key is held
        // would show up as a second entry.
        engine.StepSeconds(3);
        Assert.Equal(fired + 1, Assert.Single(fader.Completed), Frame + 1e-6);
        Assert.Equal(1f, sprite.Color.A);
        Assert.True(animator.IsAtEnd);
    }

    [Fact]
    public void A_disabled_animator_stands_still_and_goes_on_when_enabled()
    {
        var engine = TestWorld.Empty();
        var (animator, sprite, fader) = LevelChanger(FadeController());
        engine.Step(Frame);
        animator.SetTrigger("FadeOut");
        engine.StepSeconds(0.25f);
        animator.Enabled = false;
        float held = animator.StateTime;

        // Two seconds would carry the one-second clip past its end event if disabling did not hold
        // its time.
        engine.StepSeconds(2);
        Assert.Equal(held, animator.StateTime);
        Assert.Empty(fader.Completed);

        animator.Enabled = true;
        // The 0.25 s played before the pause and these 0.8 s make 1.05 s, just past the end. Had
        // the clip restarted, 0.8 s would be too short for the event.
        engine.StepSeconds(0.8f);
        Assert.Single(fader.Completed);
    }

    [Fact]
    public void A_trigger_set_before_the_first_frame_is_kept_until_used()
    {
        var engine = TestWorld.Empty();
        var (animator, _, fader) = LevelChanger(FadeController());
        animator.SetTrigger("FadeOut");
        // Longer than the one-second fade by several frames, which leaves room for the frame spent
        // on entering the state.
        engine.StepSeconds(1.1f);
        Assert.Single(fader.Completed);

        animator.SetTrigger("FadeOut");
        // Cleared before a step can use it, so another full clip length adds no second completion.
        animator.ResetTrigger("FadeOut");
        engine.StepSeconds(1.1f);
        Assert.Single(fader.Completed);
    }

    [Fact]
    public void Bool_transitions_follow_the_value_and_never_restart_the_state_they_lead_to()
    {
        var engine = TestWorld.Empty();
        // Open has a single key at time 0, so its length is set by hand to give the loop a lap of
        // one second.
        var controller = new AnimatorController()
            .State("Closed", new AnimationClip("closed").Key(AnimatedProperty.ScaleX, 0, 1))
            .State("Open", new AnimationClip("open") { Length = 1 }.Key(AnimatedProperty.ScaleX, 0, 2).Looping())
            .WhenBool("open", true, "Open")
            .WhenBool("open", false, "Closed");
        var (animator, _, _) = LevelChanger(controller);
        engine.StepFrames(3);
        Assert.True(animator.IsInState("Closed"));

        animator.SetBool("open", true);
        Assert.True(animator.GetBool("open"));
        engine.Step(Frame);
        Assert.True(animator.IsInState("Open"));
        // The bool stays true through these 30 frames. If the condition entered the state again on
        // each one, its time would stay near 0 instead of reaching 0.5.
        engine.StepFrames(30);
        Assert.Equal(0.5f, animator.StateTime, 3);
        Assert.Equal(2f, animator.Transform.LocalScale.X);

        animator.SetBool("open", false);
        engine.Step(Frame);
        Assert.True(animator.IsInState("Closed"));
        Assert.Equal(1f, animator.Transform.LocalScale.X);
    }

    /// <summary>
    /// Three frames of 0.1 s make a lap of 0.3 s. When looping, 0.35 s is 0.05 s into the second
    /// lap and shows f0, and 0.45 s is 0.15 s into it and shows f1. Without looping, times past the
    /// lap stay on f2.
    /// </summary>
    [Theory]
    //          loop   seconds  frame
    [InlineData(false, 0,       "f0")]
    [InlineData(false, 0.25,    "f2")]
    [InlineData(false, 5,       "f2")]   // the last frame holds
    [InlineData(true,  0.25,    "f2")]
    [InlineData(true,  0.35,    "f0")]   // round again
    [InlineData(true,  0.45,    "f1")]
    public void Frames_swap_the_sprite_at_the_frame_time(bool loop, float seconds, string shown)
    {
        var engine = TestWorld.Empty();
        var clip = new AnimationClip("stir").WithFrames(0.1f, Pic("f0"), Pic("f1"), Pic("f2")).Looping(loop);
        var (animator, sprite, _) = LevelChanger(new AnimatorController().State("Stir", clip));
        engine.Step(Frame); // enters the state at time 0
        engine.StepSeconds(seconds);

        Assert.Equal(shown, sprite.Sprite!.Name);
    }

    [Fact]
    public void A_looping_clip_sends_its_events_once_a_lap_with_their_numbers()
    {
        var engine = TestWorld.Empty();
        var clip = new AnimationClip("pulse") { Length = 0.5f }.Event(0, "Beat", 1).Event(0.25f, "Beat", 2).Looping();
        var (_, _, fader) = LevelChanger(new AnimatorController().State("Pulse", clip));

        // Four laps of 0.5 s fit here. The first step enters at time 0, so the clip stops a frame
        // short of a fifth lap and its first beat is not sent.
        engine.StepSeconds(2f);

        Assert.Equal(new[] { 1, 2, 1, 2, 1, 2, 1, 2 }, fader.Numbers);
    }

    [Fact]
    public void A_clip_that_ends_can_lead_on_and_Play_jumps_straight_into_a_state()
    {
        var engine = TestWorld.Empty();
        var controller = new AnimatorController()
            .State("Pop", new AnimationClip("pop").Key(AnimatedProperty.Scale, 0, 0).Key(AnimatedProperty.Scale, 0.2f, 1.2f))
            .State("Wobble", new AnimationClip("wobble").Key(AnimatedProperty.RotationZ, 0, 10).Looping())
            .AtEnd("Pop", "Wobble");
        // With Wobble as the default, Pop is reached through Play alone, and the scale of 1.2
        // checked below proves that it ran.
        controller.DefaultState = "Wobble";
        var (animator, _, _) = LevelChanger(controller);

        animator.Play("Pop");
        // Read with no step in between, so Play has to apply the first key at once. The scale key
        // drives X and Y and leaves Z at 1.
        Assert.Equal(new Vector3(0, 0, 1), animator.Transform.LocalScale);
        engine.StepSeconds(0.25f);

        Assert.True(animator.IsInState("Wobble"));
        // Wobble animates rotation and has no scale key, so the last value from Pop stays in
        // place.
        Assert.Equal(1.2f, animator.Transform.LocalScale.X, 4);
        Assert.Equal(10f, animator.Transform.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void Keys_can_drive_a_child_by_path()
    {
        var engine = TestWorld.Empty();
        var clip = new AnimationClip("door").Key(AnimatedProperty.LocalX, 0, 0, "Door").Key(AnimatedProperty.LocalX, 1, -4, "Door");
        var (animator, _, _) = LevelChanger(new AnimatorController().State("Open", clip));
        // The child is added after the clip and the animator exist but before the first step, and
        // its name must match the path in the keys.
        var door = new GameObject("Door");
        door.Transform.SetParent(animator.Transform, false);

        engine.StepSeconds(0.5f);

        // Entering the state takes the first frame, so the time ends slightly under 0.5. The
        // position is therefore compared with the state time itself: at 0.5 it would be -2.
        Assert.InRange(animator.StateTime, 0.45f, 0.5f);
        Assert.Equal(-4f * animator.StateTime, door.Transform.LocalPosition.X, 4);
    }

    /// <summary>
    /// Parameter names are case-sensitive: the controller has "FadeOut", so "Fadeout" is unknown.
    /// It has no bools, so "open" is unknown too.
    /// </summary>
    [Theory]
    [InlineData("Fadeout", true, "animator on \"LevelChanger\" has no trigger \"Fadeout\"")]
    [InlineData("open", false, "animator on \"LevelChanger\" has no bool \"open\"")]
    public void Unknown_parameters_are_logged(string name, bool trigger, string logged)
    {
        TestWorld.Empty();
        var (animator, _, _) = LevelChanger(FadeController());
        // Capturing starts after the setup, so the single line expected below comes from the bad
        // call.
        using var log = Log.Capture();
        if (trigger) animator.SetTrigger(name);
        else animator.SetBool(name, true);
        Assert.Equal(logged, Assert.Single(log.Lines).Text);
    }
}
