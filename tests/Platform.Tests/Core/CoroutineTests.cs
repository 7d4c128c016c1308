/*
 * Checks how coroutines wait, nest and fail, by stepping an engine by hand and comparing frame
 * numbers. Setup boots an empty world and returns a Runner, whose routines write marks tagged with
 * the current frame. Waits puts one mark on each side of a single yield, so the gap between the
 * two marks is the length of the wait in frames. The tests start routines on the Runner, step a
 * fixed number of frames, then read the marks or the captured log.
 */
using System.Collections;

namespace PizzaPals.Platform.Tests.Core;

public class CoroutineTests
{
    private sealed class Runner : Component
    {
        public readonly List<(string What, long Frame)> Marks = new();
        public void Mark(string what) => Marks.Add((what, Time.FrameCount));
    }

    private static (Engine, Runner) Setup()
    {
        var engine = TestWorld.Empty();
        engine.Step(1 / 60f); // frame 1
        return (engine, new GameObject("R").AddComponent<Runner>());
    }

    private static IEnumerator Waits(Runner r, object? wait)
    {
        r.Mark("before");
        yield return wait;
        r.Mark("after");
    }

    [Theory]
    [InlineData("frame", 0f, 1)]
    [InlineData("seconds", 0f, 1)]      // a wait of 0 s resumes next frame
    [InlineData("seconds", 0.12f, 8)]   // 7.2 frames at 60 fps: resumes in the 8th
    [InlineData("seconds", 0.5f, 30)]   // exactly 30 frames, despite float steps
    [InlineData("seconds", 1f, 60)]
    [InlineData("realtime", 2f, 120)]
    public void Waits_resume_on_the_first_frame_their_time_is_up(string kind, float seconds, int framesLater)
    {
        var (engine, r) = Setup();
        // Yielding null is the plain one-frame wait; a kind other than "frame" or "seconds" falls
        // through to the real-time wait.
        object? wait = kind switch
        {
            "frame" => null,
            "seconds" => new WaitForSeconds(seconds),
            _ => new WaitForSecondsRealtime(seconds),
        };
        r.StartCoroutine(Waits(r, wait));
        // 200 frames outlast the longest case, 120. That case also shows that real-time waits
        // count stepped time: 2 s is 120 steps of 1/60 s, however fast the test itself runs.
        engine.StepFrames(200);
        // Single throws if a mark is missing or written twice, so it also proves that the routine
        // ran through once.
        var before = r.Marks.Single(m => m.What == "before").Frame;
        var after = r.Marks.Single(m => m.What == "after").Frame;
        Assert.Equal(framesLater, after - before);
    }

    [Fact]
    public void Scaled_waits_stand_still_at_time_scale_0_and_real_time_waits_do_not()
    {
        var (engine, r) = Setup();
        Time.TimeScale = 0;
        r.StartCoroutine(Waits(r, new WaitForSeconds(0.1f)));
        var real = new GameObject("R2").AddComponent<Runner>();
        real.StartCoroutine(Waits(real, new WaitForSecondsRealtime(0.1f)));
        // 30 frames are 0.5 s, five times the wait, so a scaled wait that still counted would have
        // ended.
        engine.StepFrames(30);
        Assert.DoesNotContain(r.Marks, m => m.What == "after");
        Assert.Contains(real.Marks, m => m.What == "after");
    }

    [Fact]
    public void Nested_routines_run_inside_their_parent()
    {
        var (engine, r) = Setup();
        IEnumerator Inner()
        {
            r.Mark("inner start");
            yield return new WaitForSeconds(0.1f);
            r.Mark("inner end");
        }
        IEnumerator Outer()
        {
            r.Mark("outer start");
            // Two ways to wait for a child are covered: yielding the enumerator itself, and
            // yielding what StartCoroutine returns. The order must be the same for both.
            yield return Inner();
            r.Mark("outer end");
            yield return r.StartCoroutine(Inner());
            r.Mark("outer done");
        }
        r.StartCoroutine(Outer());
        engine.StepFrames(30);
        Assert.Equal(new[] { "outer start", "inner start", "inner end", "outer end", "inner start", "inner end", "outer done" },
            r.Marks.Select(m => m.What));
        var m = r.Marks.ToDictionary(x => x.What + x.Frame, x => x.Frame);
        Assert.Equal(r.Marks[2].Frame, r.Marks[3].Frame); // the parent goes on in the frame the child ends
    }

    [Fact]
    public void A_failing_routine_is_logged_and_stops_alone()
    {
        var (engine, r) = Setup();
        using var log = Log.Capture();
        IEnumerator Bad()
        {
            // Yielding first puts the throw in a later resume by the engine, not in the first run
            // up to a yield.
            yield return null;
            throw new InvalidOperationException("oops");
        }
        r.StartCoroutine(Bad());
        // The same owner runs this one, and its 0.05 s (3 frames) end after the other has thrown,
        // so its "after" mark shows that the failure did not spread.
        r.StartCoroutine(Waits(r, new WaitForSeconds(0.05f)));
        engine.StepFrames(10);
        Assert.Contains(log.Errors, e => e.Text.Contains("oops") && e.Text.Contains("\"R\""));
        Assert.Contains(r.Marks, m => m.What == "after");
    }
}
