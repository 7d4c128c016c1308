/*
 * Pins tween timing to exact frames: the first move, the end, loops, delays and the choice between
 * scaled and real time. Tests step the engine to just before an expected moment, check that
 * nothing has happened yet, then step once more, or compare a position with a value worked out by
 * hand. One frame is 1/60 s, so a duration times 60 gives its frames. Linear easing is set where a
 * position must equal the share of time played.
 */
using System.Numerics;
using static PizzaPals.Platform.Tests.Tweening.TweenFixture;

namespace PizzaPals.Platform.Tests.Tweening;

public class TweenTimingTests
{
    [Fact]
    public void A_tween_made_in_Update_first_moves_in_the_next_frame()
    {
        var (engine, item) = World();
        Tween? tween = null;
        var hook = item.GameObject.AddComponent<Hook>();
        // Update runs every frame, so the ??= keeps the hook from starting a second move on the
        // next one.
        hook.OnUpdate = () => { tween ??= item.LocalMoveX(1f, 1f).Ease(Ease.Linear); };

        engine.Step(Frame); // Start, Update makes the tween; the tween pass leaves it
        Assert.NotNull(tween);
        Assert.Equal(0f, item.LocalPosition.X);

        engine.Step(Frame);
        Near(1f / 60f, item.LocalPosition.X, 1e-6f);
    }

    /// <summary>
    /// The frame count is delay plus duration times 60, rounded up: (1 + 1) * 60 = 120. In the
    /// whole-frame rows, rounding in the summed frame times must not push the end one frame later,
    /// for example from the 6th to the 7th for 0.1 s.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, 120)]
    [InlineData(0.5f, 0f, 30)]
    [InlineData(1f, 1f, 120)]    // the delay runs first, in the same clock
    [InlineData(0.1f, 0f, 6)]
    [InlineData(0.11f, 0f, 7)]   // 6.6 frames: done in the 7th
    public void A_tween_reaches_its_end_on_the_frame_its_time_is_up(float duration, float delay, int frames)
    {
        var (engine, item) = World();
        bool done = false;
        item.MoveTo(new Vector3(3, -2, 0), duration).Delay(delay).OnComplete(() => done = true);

        engine.StepFrames(frames - 1);
        Assert.False(done);
        Assert.NotEqual(new Vector3(3, -2, 0), item.Position);

        engine.Step(Frame);
        Assert.True(done);
        Assert.Equal(new Vector3(3, -2, 0), item.Position);
    }

    [Fact]
    public void A_zero_duration_tween_completes_at_its_first_advance()
    {
        var (engine, item) = World();
        var calls = new List<string>();
        item.ScaleTo(2f, 0f).OnStart(() => calls.Add("start")).OnComplete(() => calls.Add("complete"));
        // Even with no duration the call itself changes nothing; start, end value and completion
        // all wait for the tween pass.
        Assert.Empty(calls);
        Assert.Equal(Vector3.One, item.LocalScale);

        engine.Step(Frame);
        Assert.Equal(new[] { "start", "complete" }, calls);
        Assert.Equal(new Vector3(2f), item.LocalScale);
    }

    [Fact]
    public void Completion_runs_inside_the_tween_pass_and_a_tween_made_there_waits_a_frame()
    {
        var (engine, item) = World();
        var calls = new List<string>();
        var hook = item.GameObject.AddComponent<Hook>();
        hook.OnUpdate = () => calls.Add("Update");
        hook.OnLateUpdate = () => calls.Add($"LateUpdate x={item.LocalPosition.X:0.###}");
        engine.Step(Frame);
        calls.Clear();

        item.LocalMoveX(1f, 0f).OnComplete(() =>
        {
            calls.Add("complete");
            item.LocalMoveX(2f, 0f).OnComplete(() => calls.Add("second complete"));
        });
        engine.Step(Frame);
        // Reading x=1 in LateUpdate places the tween pass between Update and LateUpdate, and shows
        // that the move to 2, made inside that pass, has not been applied.
        Assert.Equal(new[] { "Update", "complete", "LateUpdate x=1" }, calls);

        calls.Clear();
        engine.Step(Frame);
        Assert.Equal(new[] { "Update", "second complete", "LateUpdate x=2" }, calls);
    }

    [Fact]
    public void Real_time_tweens_run_at_time_scale_0_and_scaled_ones_stand_still()
    {
        var (engine, item) = World();
        var other = new GameObject("Other").Transform;
        Time.TimeScale = 0f;
        item.LocalMoveX(1f, 1f).Delay(0.5f).RealTime();
        other.LocalMoveX(1f, 1f);

        // Delay and move take 1.5 s, or 90 frames, so 89 must fall short. The delay has to run in
        // real time too, or it would never end at time scale 0.
        engine.StepFrames(89);
        Assert.NotEqual(1f, item.LocalPosition.X);
        engine.Step(Frame);
        Assert.Equal(1f, item.LocalPosition.X);
        Assert.Equal(0f, other.LocalPosition.X);
    }

    [Fact]
    public void Scaled_tweens_follow_the_time_scale()
    {
        var (engine, item) = World();
        Time.TimeScale = 0.5f;
        item.LocalMoveX(1f, 1f).Ease(Ease.Linear);
        // 60 frames at half speed are 0.5 s of scaled time, half of the move; the next 60 finish
        // it.
        engine.StepFrames(60);
        Near(0.5f, item.LocalPosition.X);
        engine.StepFrames(60);
        Assert.Equal(1f, item.LocalPosition.X);
    }

    [Fact]
    public void Looping_rounds_carry_their_overshoot_so_thirty_rounds_do_not_drift()
    {
        var (engine, item) = World();
        // 0.33 s is 19.8 frames; rounds that dropped the overshoot would each take 20.
        item.LocalMoveX(1f, 0.33f).Ease(Ease.Linear).Loops(-1);
        // 610 frames are 10.167 s: 30 rounds take 9.9 s and the remaining 0.267 s gives x = 0.808.
        // Rounds of 20 whole frames would leave 10 frames in the last one, about 0.505, far
        // outside the tolerance.
        int frames = 610;
        engine.StepFrames(frames);

        double played = frames * (double)Frame;
        double expected = played % 0.33 / 0.33; // 30.8 rounds
        Near((float)expected, item.LocalPosition.X, 1e-3f);
    }

    /// <summary>
    /// Frames are rounds times duration times 60, as in 8 * 0.35 * 60 = 168. Three yoyo rounds go
    /// out, back and out, so they end at 1 like restarting ones.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 0.3f, 54, 1f)]
    [InlineData(LoopType.Yoyo, 3, 0.3f, 54, 1f)]
    [InlineData(LoopType.Yoyo, 8, 0.35f, 168, 0f)]  // an even number of yoyo rounds ends where it started
    public void Finite_loops_end_after_all_rounds(LoopType type, int loops, float duration, int frames, float endX)
    {
        var (engine, item) = World();
        int completions = 0;
        var tween = item.LocalMoveX(1f, duration).Loops(loops, type).OnComplete(() => completions++);

        engine.StepFrames(frames - 1);
        Assert.False(tween.IsComplete);
        engine.Step(Frame);
        Assert.True(tween.IsComplete);
        Assert.Equal(endX, item.LocalPosition.X);
        Assert.Equal(loops, tween.CompletedLoops);
        // Extra frames after the end show that OnComplete runs once for the whole tween, neither
        // per round nor again later.
        engine.StepFrames(10);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Yoyo_goes_out_and_back_with_the_ease_played_in_reverse()
    {
        var (engine, item) = World();
        item.LocalMoveX(1f, 1f).Ease(Ease.InQuad).Loops(2, LoopType.Yoyo);
        engine.StepFrames(30);
        Near(0.25f, item.LocalPosition.X);   // InQuad(0.5) on the way out
        // Frame 105 is 1.75 s, 0.75 into the way back, so the ease is read at 1 - 0.75 = 0.25.
        // Easing the return forwards would give 1 - 0.75² = 0.4375.
        engine.StepFrames(75);
        Near(0.0625f, item.LocalPosition.X); // InQuad(0.25) on the way back
    }
}
