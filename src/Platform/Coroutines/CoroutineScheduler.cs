using System.Collections;

namespace PizzaPals.Platform;

/// <summary>
/// Runs routines. A new routine runs at once up to its first yield; afterwards it is
/// resumed once per frame, after Update, when its wait is over. A routine stops when its
/// owner is removed or its object deactivated, and on an exception (which is logged).
/// </summary>
public sealed class CoroutineScheduler
{
    internal const double Epsilon = 1e-5;

    private readonly Engine _engine;
    private readonly List<Coroutine> _running = new();
    private readonly List<Coroutine> _snapshot = new();

    internal CoroutineScheduler(Engine engine) => _engine = engine;

    public int Count => _running.Count;

    public Coroutine? Start(Component owner, IEnumerator routine)
    {
        if (routine == null) return null;
        if (owner == null || owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Warning($"routine not started: {(owner == null ? "no owner" : owner + " is inactive")}");
            return null;
        }
        var co = new Coroutine(owner, routine);
        _running.Add(co);
        Step(co);
        return co;
    }

    public void Stop(Coroutine co)
    {
        if (co == null) return;
        co.IsRunning = false;
    }

    public void StopAll(Component owner)
    {
        foreach (var co in _running) if (co.Owner == owner) co.IsRunning = false;
    }

    internal void StopAllOn(GameObject go)
    {
        foreach (var co in _running) if (co.Owner.GameObject == go) co.IsRunning = false;
    }

    /// <summary>Resumes every routine whose wait is over.</summary>
    internal void ResumeAll()
    {
        _snapshot.Clear();
        _snapshot.AddRange(_running);
        foreach (var co in _snapshot)
        {
            if (!co.IsRunning) continue;
            if (co.Owner.IsDestroyed) { co.IsRunning = false; continue; }
            if (co.LastStepFrame == _engine.Clock.FrameCount) continue; // started or stepped this frame
            if (!WaitOver(co)) continue;
            Step(co);
        }
        _running.RemoveAll(c => !c.IsRunning);
    }

    private bool WaitOver(Coroutine co) => co.Waiting switch
    {
        null => true,
        Wait w => w.IsDone(_engine.Clock, co.WaitStartScaled, co.WaitStartReal),
        Coroutine other => !other.IsRunning,
        _ => true,
    };

    // Advances the routine to its next yield, entering nested routines at once.
    private void Step(Coroutine co)
    {
        co.LastStepFrame = _engine.Clock.FrameCount;
        co.Waiting = null;
        while (co.IsRunning && co.Stack.Count > 0)
        {
            var top = co.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Fault($"routine of {co.Owner}", e);
                co.IsRunning = false;
                return;
            }
            if (!co.IsRunning) return; // stopped from inside
            if (!moved) { co.Stack.Pop(); continue; }

            switch (top.Current)
            {
                case IEnumerator nested:
                    co.Stack.Push(nested);
                    continue;
                case Coroutine other when other.IsRunning:
                    co.Waiting = other;
                    return;
                case Coroutine:
                    continue;
                default:
                    co.Waiting = top.Current;
                    co.WaitStartScaled = _engine.Clock.Time;
                    co.WaitStartReal = _engine.Clock.RealTime;
                    return;
            }
        }
        co.IsRunning = false;
    }
}
