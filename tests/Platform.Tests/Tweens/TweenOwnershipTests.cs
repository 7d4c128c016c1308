/*
 * Checks what ties tweens to their targets: they are paused, killed or dropped through the object,
 * transform or component they drive, and a failure in one must not disturb the rest. Each test
 * calls World() before it makes objects or tweens, then lets time pass with StepFrames at 60
 * frames a second and reads positions, colours, callbacks or engine.Tweens.Count. The last test
 * measures memory instead and drives the tween pass directly.
 */
using System.Numerics;
using static PizzaPals.Platform.Tests.Tweening.TweenFixture;

namespace PizzaPals.Platform.Tests.Tweening;

public class TweenOwnershipTests
{
    private static (Engine, Transform Item, Tinted Tint, Transform Other) ThreeTweens()
    {
        var (engine, item) = World();
        var tint = item.GameObject.AddComponent<Tinted>();
        var other = new GameObject("Other").Transform;
        item.LocalMoveX(1f, 1f);
        tint.FadeTo(0f, 1f);
        other.LocalMoveX(1f, 1f);
        return (engine, item, tint, other);
    }

    [Theory]
    [InlineData("object", true, true)]
    [InlineData("transform", true, true)]  // the transform stands for its object
    [InlineData("component", false, true)] // only the tweens driving that component
    public void Pausing_a_target_pauses_its_tweens_and_no_others(string by, bool movePaused, bool fadePaused)
    {
        var (engine, item, tint, other) = ThreeTweens();
        object target = by switch { "object" => item.GameObject, "transform" => item, _ => tint };
        Tweens.Pause(target);
        engine.StepFrames(30);

        // Compares two booleans: in the component row movePaused is false, so the item must have
        // left 0 while the tint keeps its alpha of 1.
        Assert.Equal(movePaused, item.LocalPosition.X == 0f);
        Assert.Equal(fadePaused, tint.Color.A == 1f);
        Assert.True(other.LocalPosition.X > 0f);

        Tweens.Play(target);
        // A tween paused before its first frame still has its full second to play, which is
        // exactly these 60 frames; an unpaused one has had 90 and rests at its end.
        engine.StepFrames(60);
        Assert.Equal(1f, item.LocalPosition.X);
        Assert.Equal(0f, tint.Color.A);
    }

    [Fact]
    public void A_paused_tween_keeps_its_place_and_its_delay()
    {
        var (engine, item) = World();
        var tween = item.LocalMoveX(1f, 1f).Delay(0.5f).Ease(Ease.Linear);
        // 15 frames are 0.25 s, so the pause falls halfway through the delay. The 100 paused
        // frames would outlast delay and move together, 90 frames, if they counted.
        engine.StepFrames(15);
        tween.Pause();
        engine.StepFrames(100);
        Assert.Equal(0f, item.LocalPosition.X);
        tween.Play();
        engine.StepFrames(45); // the rest of the delay, then half the move
        // 15 frames finish the delay and 30 play half the linear move. A delay restarted by Play
        // would leave only 15 frames of movement and x = 0.25.
        Near(0.5f, item.LocalPosition.X);
    }

    [Fact]
    public void Killing_stops_where_it_is_and_killing_with_complete_jumps_to_the_end()
    {
        var (engine, item) = World();
        var other = new GameObject("Other").Transform;
        int completions = 0;
        item.LocalMoveX(1f, 1f).OnComplete(() => completions++);
        // The 5 s delay keeps this tween waiting when it is killed, so completing it must skip the
        // delay as well as the move.
        other.LocalMoveX(1f, 1f).Delay(5f).OnComplete(() => completions++);
        engine.StepFrames(30);
        float x = item.LocalPosition.X;

        Assert.Equal(1, item.KillTweens());
        Assert.Equal(1, other.KillTweens(complete: true));
        engine.StepFrames(60);
        Assert.Equal(x, item.LocalPosition.X);
        Assert.Equal(1f, other.LocalPosition.X);
        // The plain kill runs no OnComplete and the completing kill runs its own, so the shared
        // counter ends at 1.
        Assert.Equal(1, completions);
        Assert.Equal(0, engine.Tweens.Count);
        Assert.False(Tweens.IsTweening(item));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tween_whose_owner_is_destroyed_is_dropped_untouched(bool destroyObject)
    {
        var (engine, item) = World();
        var tint = item.GameObject.AddComponent<Tinted>();
        bool completed = false;
        tint.FadeTo(0f, 0.5f).OnComplete(() => completed = true);
        engine.StepFrames(10);

        EngineObject.Destroy(destroyObject ? item.GameObject : tint);
        engine.Step(Frame); // destruction takes effect at the end of this frame
        // Taken after the frame in which the destruction lands, since the tween may still write
        // during it. The next 60 frames pass the 0.5 s end, so a surviving tween would show as new
        // writes or a completion.
        int writes = tint.Writes;
        engine.StepFrames(60);

        Assert.Equal(writes, tint.Writes);
        Assert.False(completed);
        Assert.Equal(0, engine.Tweens.Count);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_other_tweens_go_on()
    {
        using var log = Log.Capture();
        var (engine, item) = World();
        var other = new GameObject("Other").Transform;
        item.LocalMoveX(1f, 0.1f).OnComplete(() => throw new InvalidOperationException("boom"));
        other.LocalMoveX(1f, 0.1f);
        // Both moves last 0.1 s, so the throw comes in the same frame in which the other tween has
        // to finish.
        engine.StepFrames(6);
        Assert.Equal(1f, item.LocalPosition.X);
        Assert.Equal(1f, other.LocalPosition.X);
        Assert.Contains(log.Errors, l => l.Text.Contains("boom") && l.Text.Contains("\"Item\""));
    }

    [Fact]
    public void A_setter_that_throws_stops_its_tween_once()
    {
        using var log = Log.Capture();
        var (engine, item) = World();
        Tweens.To(() => 0f, _ => throw new InvalidOperationException("bad target"), 1f, 1f, item.GameObject);
        engine.StepFrames(5);
        // A tween left running would throw again on each of the 5 frames; a single error means the
        // first throw removed it.
        Assert.Single(log.Errors);
        Assert.Equal(0, engine.Tweens.Count);
    }

    [Fact]
    public void Advancing_two_thousand_tweens_allocates_nothing()
    {
        var (engine, _) = World();
        // Makes 500 tweens of each kind, all looping without end, so that none finishes or leaves
        // the list while memory is measured.
        for (int i = 0; i < 2000; i++)
        {
            var t = new GameObject("T" + i).Transform;
            switch (i % 4)
            {
                case 0: t.MoveTo(new Vector3(i, 1, 0), 5f).Loops(-1, LoopType.Yoyo); break;
                case 1: t.RotateBy(new Vector3(0, 0, -360), 3f).Loops(-1); break;
                case 2: t.PunchScale(new Vector3(0.1f), 2f).Loops(-1); break;
                default: t.GameObject.AddComponent<Tinted>().FadeTo(0f, 4f).Loops(-1, LoopType.Yoyo); break;
            }
        }
        engine.StepFrames(3);

        // A steady cost shows in every window of 50 frames; a one-off of the runtime's own
        // (code being recompiled while other tests keep the machine busy) shows in one at most.
        long fewest = long.MaxValue;
        for (int window = 0; window < 3 && fewest > 0; window++)
        {
            // The counter covers this thread alone, so tests running on other threads add nothing
            // to it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 50; i++) engine.Tweens.Advance();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, fewest);
    }
}
