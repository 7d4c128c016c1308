namespace PizzaPals.Platform;

/// <summary>
/// Runs every tween of an engine, once per frame after the routines. A tween made or
/// rewound this frame first advances in the next one; one whose owner object (or target
/// component) is gone is dropped without being touched. Completion callbacks run inside
/// the pass; tweens they make wait for the next frame.
/// </summary>
public sealed class TweenManager
{
    private readonly Engine _engine;
    private readonly List<Tween> _tweens = new();
    private int _killed;

    internal TweenManager(Engine engine) => _engine = engine;

    /// <summary>Tweens registered and not yet killed (paused and kept finished ones included).</summary>
    public int Count => _tweens.Count - _killed;

    internal long Frame => _engine.Clock.FrameCount;

    /// <summary>Registers a tween made by the factory methods; it starts advancing next frame.</summary>
    public T Add<T>(T tween, GameObject? owner, object? target = null) where T : Tween
    {
        if (tween == null) throw new ArgumentNullException(nameof(tween));
        tween.Attach(this, owner, target);
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Pauses every tween of a target: a game object or its transform means all tweens owned by that object; any other target means the tweens driving exactly it.</summary>
    public int Pause(object target) => ForEachOf(target, TweenOp.Pause);

    public int Play(object target) => ForEachOf(target, TweenOp.Play);

    /// <summary>Kills every tween of a target (see <see cref="Pause"/>); with complete, each first jumps to its end.</summary>
    public int Kill(object target, bool complete = false) => ForEachOf(target, complete ? TweenOp.Complete : TweenOp.Kill);

    /// <summary>True while the target has a tween that is registered and not finished.</summary>
    public bool IsTweening(object target)
    {
        for (int i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (!t.IsKilled && !t.IsComplete && Matches(t, target)) return true;
        }
        return false;
    }

    public void KillAll()
    {
        for (int i = 0; i < _tweens.Count; i++) _tweens[i].Kill();
    }

    internal void OnKilled() => _killed++;

    internal void Advance()
    {
        long frame = Frame;
        float scaled = _engine.Clock.ScaledFrameTime;
        float real = _engine.Clock.UnscaledDeltaTime;
        // Tweens added during the pass sit past this count and wait for the next frame.
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (t.IsKilled) continue;
            if (t.OwnerGone) { t.Drop(); continue; }
            if (t.IsPaused || t.IsComplete || t.HoldFrame >= frame) continue;
            try
            {
                t.Advance(t.UsesRealTime ? real : scaled);
            }
            catch (Exception e)
            {
                // A target that throws would throw every frame: stop it once, loudly.
                Log.Error($"tween on \"{t.Owner?.Name}\" failed and was stopped: {e}");
                t.Drop();
            }
        }
        if (_killed > 0) Compact();
    }

    // Drops killed tweens in place, keeping order: a later tween of the same value wins.
    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < _tweens.Count; read++)
        {
            var t = _tweens[read];
            if (!t.IsKilled) _tweens[write++] = t;
        }
        _tweens.RemoveRange(write, _tweens.Count - write);
        _killed = 0;
    }

    private enum TweenOp { Pause, Play, Kill, Complete }

    private int ForEachOf(object target, TweenOp op)
    {
        if (target == null) return 0;
        int n = 0;
        // Completion callbacks may add tweens; those are not part of this call.
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (t.IsKilled || !Matches(t, target)) continue;
            n++;
            switch (op)
            {
                case TweenOp.Pause: t.Pause(); break;
                case TweenOp.Play: t.Play(); break;
                case TweenOp.Kill: t.Kill(); break;
                case TweenOp.Complete: t.Kill(complete: true); break;
            }
        }
        return n;
    }

    private static bool Matches(Tween t, object target) => target switch
    {
        GameObject go => t.Owner == go,
        Transform tr => t.Owner == tr.GameObject,
        Tween tw => t == tw,
        _ => ReferenceEquals(t.Target, target),
    };
}
