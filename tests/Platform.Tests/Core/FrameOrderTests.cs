/*
 * Fixes the order of lifecycle callbacks within a frame, and what happens to components that are
 * added late, disabled or throwing. Recorder notes its calls either in its own Calls list or in
 * Recorder.Shared, and the tests compare the notes after each step. Awake and OnEnable come as
 * soon as an active component is added, while Start waits for a step. SpawnInUpdate and Thrower
 * cause their event once, from inside Update.
 */
namespace PizzaPals.Platform.Tests.Core;

public class FrameOrderTests
{
    [Fact]
    public void One_frame_runs_fixed_steps_then_start_update_routines_late_update()
    {
        var calls = new List<string>();
        var engine = TestWorld.Empty();
        // Must follow TestWorld.Empty, which clears Shared, and precede AddComponent, or Awake and
        // OnEnable would be lost.
        Recorder.Shared = calls;
        var r = new GameObject("A").AddComponent<Recorder>();
        r.WithRoutine = true;

        // Added before the first frame: woken at once, started in frame 1.
        Assert.Equal(new[] { "A.Awake", "A.OnEnable" }, calls);
        calls.Clear();

        // No FixedUpdate appears, because a frame's fixed steps come before Start. The routine
        // begins in Start but yields before its first note, so "A.Routine" first shows in the next
        // frame.
        engine.Step(0.02f);
        Assert.Equal(new[] { "A.Start", "A.Update", "A.LateUpdate" }, calls);

        calls.Clear();
        engine.Step(0.02f);
        Assert.Equal(new[] { "A.FixedUpdate", "A.Update", "A.Routine", "A.LateUpdate" }, calls);
    }

    /// <summary>
    /// Expected steps are dt × frames / 0.02: 0.05 × 10 = 0.5 s gives 25. What the start frame
    /// leaves over adds no step: in the last case 1/60 s is carried in, and 1.0167 s still holds
    /// only 50 whole steps.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 10, 5)]    // two frames per physics step
    [InlineData(0.02f, 10, 10)]
    [InlineData(0.05f, 10, 25)]   // 2.5 steps a frame: the remainder carries over
    [InlineData(1 / 60f, 60, 50)]
    public void Fixed_steps_follow_the_accumulated_scaled_time(float dt, int frames, int expectedSteps)
    {
        var engine = TestWorld.Empty();
        var calls = new List<string>();
        var r = new GameObject("A").AddComponent<Recorder>();
        engine.Step(dt); // the start frame: its fixed steps come before Start
        // Attached only now, so the start frame's calls go unrecorded; Shared is null here.
        r.Calls = calls;
        engine.StepFrames(frames, dt);
        Assert.Equal(expectedSteps, calls.Count(c => c == "A.FixedUpdate"));
    }

    [Fact]
    public void A_component_added_during_a_frame_starts_in_the_next_frame()
    {
        var calls = new List<string>();
        var engine = TestWorld.Empty();
        new GameObject("Spawner").AddComponent<SpawnInUpdate>().Calls = calls;
        engine.Step(1 / 60f); // spawner starts and spawns "B" in its Update

        Assert.Equal(new[] { "B.Awake", "B.OnEnable" }, calls);
        calls.Clear();
        engine.Step(1 / 60f);
        // The two frames add up to 0.033 s, enough for a fixed step, but it runs before B has
        // started, so B gets no FixedUpdate.
        Assert.Equal(new[] { "B.Start", "B.Update", "B.LateUpdate" }, calls);
    }

    [Fact]
    public void Start_waits_for_a_disabled_component_until_it_is_enabled()
    {
        var calls = new List<string>();
        var engine = TestWorld.Empty();
        var r = new GameObject("A").AddComponent<Recorder>();
        // Disabled before it gets a list, so its waking and disabling leave no notes and the list
        // stays empty until it is enabled.
        r.Enabled = false;
        r.Calls = calls;
        engine.StepFrames(3);
        Assert.Empty(calls);

        r.Enabled = true;
        engine.Step(1 / 60f);
        Assert.Equal(new[] { "A.OnEnable", "A.Start", "A.Update", "A.LateUpdate" }, calls);
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_with_names_and_the_frame_goes_on()
    {
        using var log = Log.Capture();
        var engine = TestWorld.Empty();
        new GameObject("Bomb").AddComponent<Thrower>();
        var calls = new List<string>();
        new GameObject("After").AddComponent<Recorder>().Calls = calls;

        engine.StepFrames(2);

        // Thrower fails only in its first Update, so two frames must give exactly one error.
        var error = Assert.Single(log.Errors, e => e.Text.Contains("Update"));
        Assert.Contains("Thrower", error.Text);
        Assert.Contains("\"Bomb\"", error.Text);
        // "After" was created behind "Bomb" and still gets both of its updates, including the one
        // in the failing frame.
        Assert.Equal(2, calls.Count(c => c == "After.Update"));
    }

    private sealed class SpawnInUpdate : Component
    {
        public List<string>? Calls;
        private bool _done;

        protected override void Update()
        {
            if (_done) return;
            _done = true;
            // Set just before the spawn, because B's Awake writes its note inside AddComponent.
            Recorder.Shared = Calls;
            new GameObject("B").AddComponent<Recorder>();
        }
    }

    private sealed class Thrower : Component
    {
        private bool _thrown;

        protected override void Update()
        {
            if (_thrown) return;
            // Set before the throw, since nothing after it runs; otherwise the second frame would
            // fail too.
            _thrown = true;
            throw new InvalidOperationException("boom");
        }
    }
}
