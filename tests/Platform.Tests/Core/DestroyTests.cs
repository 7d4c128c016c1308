/*
 * Checks when destruction takes hold and what goes with it: child objects, single components and
 * running routines. Recorder components note their lifecycle calls in a list, and the tests
 * compare that list and the objects' flags before and after a step. Destroy only marks its target,
 * so the tests must step the engine before they expect it gone. DestroyInUpdate makes the call
 * from inside a frame, to show that the rest of that method and of the frame still run.
 */
namespace PizzaPals.Platform.Tests.Core;

public class DestroyTests
{
    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_code_after_it_still_runs()
    {
        var engine = TestWorld.Empty();
        var calls = new List<string>();
        // Set after TestWorld.Empty, which resets Shared to null, and before AddComponent, which
        // already calls Awake.
        Recorder.Shared = calls;
        var victim = new GameObject("Victim");
        victim.AddComponent<Recorder>();
        new GameObject("Child").Transform.SetParent(victim.Transform);
        var killer = new GameObject("Killer").AddComponent<DestroyInUpdate>();
        killer.Target = victim;
        engine.Step(1 / 60f); // everyone starts
        calls.Clear();

        killer.Armed = true;
        engine.Step(1 / 60f);

        Assert.True(killer.FoundAfterDestroy, "the object is still there right after Destroy");
        Assert.True(killer.RanAfterDestroy);
        Assert.True(victim.IsDestroyed);
        Assert.Null(GameObject.Find("Victim"));
        Assert.Null(GameObject.Find("Child"));
        // FixedUpdate is filtered out because it follows accumulated time, not the frame: two
        // frames of 1/60 s pass one 0.02 s step. LateUpdate comes after the Destroy call, and
        // OnDisable precedes OnDestroy.
        Assert.Equal(new[] { "Victim.Update", "Victim.LateUpdate", "Victim.OnDisable", "Victim.OnDestroy" },
            calls.Where(c => c.StartsWith("Victim") && !c.EndsWith("FixedUpdate")));
    }

    [Fact]
    public void Destroy_with_a_delay_waits_scaled_seconds()
    {
        var engine = TestWorld.Empty();
        var go = new GameObject("Later");
        // 0.5 s are 30 frames at 1/60 s, so the object must outlive 29 and go in the next.
        EngineObject.Destroy(go, 0.5f);
        engine.StepFrames(29);
        Assert.False(go.IsDestroyed);
        engine.Step(1 / 60f);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void Destroying_a_component_leaves_the_object()
    {
        var engine = TestWorld.Empty();
        var go = new GameObject("Keep");
        var r = go.AddComponent<Recorder>();
        EngineObject.Destroy(r);
        Assert.Same(r, go.GetComponent<Recorder>()); // still there this frame
        engine.Step(1 / 60f);
        Assert.Null(go.GetComponent<Recorder>());
        Assert.False(go.IsDestroyed);
        Assert.True(r.IsDestroyed);
    }

    [Fact]
    public void Routines_stop_with_their_owner_and_on_deactivation()
    {
        var engine = TestWorld.Empty();
        var calls = new List<string>();
        Recorder.Shared = calls;
        var a = new GameObject("A");
        // Setting the flag after AddComponent is early enough, since Start reads it in the first
        // step.
        a.AddComponent<Recorder>().WithRoutine = true;
        engine.StepFrames(3);
        Assert.Contains("A.Routine", calls);

        a.SetActive(false);
        calls.Clear();
        // Reactivating does not run Start again, and only Start launches the recorder's routine,
        // so a routine that was merely paused would show up here.
        a.SetActive(true);
        engine.StepFrames(3);
        Assert.DoesNotContain("A.Routine", calls);
        Assert.Equal(0, engine.Coroutines.Count);
    }

    private sealed class DestroyInUpdate : Component
    {
        public GameObject Target = null!;
        public bool Armed, FoundAfterDestroy, RanAfterDestroy;

        protected override void Update()
        {
            // Does nothing until the test arms it, so the victim gets its Start first; the pending
            // check prevents a second Destroy.
            if (!Armed || Target.IsDestroyPending) return;
            Destroy(Target);
            // Searches by the literal name, not through Target, so the target must be called
            // "Victim".
            FoundAfterDestroy = GameObject.Find("Victim") != null;
            RanAfterDestroy = true;
        }
    }
}
