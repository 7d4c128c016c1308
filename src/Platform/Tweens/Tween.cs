namespace PizzaPals.Platform;

/// <summary>
/// One running animation of a value from its start to an end over a duration.
///
/// A tween waits for its delay, then reads its start value (so it starts from wherever the
/// target is at that moment), eases toward the end and loops as configured. Its time is
/// the scaled frame time unless <see cref="RealTime"/> is set. It belongs to an owner
/// object and is dropped, untouched, once that object is destroyed. Configure it fluently
/// right after making it: <c>transform.MoveTo(p, 2f).Delay(1f).Ease(Ease.InCirc).OnComplete(Done)</c>.
/// </summary>
public abstract class Tween
{
    // Float frame times summed over a long tween land a hair short of the duration.
    private const double Epsilon = 1e-5;

    private TweenManager? _manager;
    private float _delay;
    private int _loops = 1;
    private LoopType _loopType;
    private Ease _ease;
    private bool _realTime;
    private bool _relative;
    private bool _autoKill = true;
    private Action? _onStart;
    private Action? _onComplete;

    private double _time;
    private int _completedLoops;
    private bool _started;

    protected Tween(float duration, Ease defaultEase = Platform.Ease.OutQuad)
    {
        Duration = duration > 0 && !float.IsNaN(duration) ? duration : 0f;
        _ease = defaultEase;
    }

    /// <summary>The object whose destruction ends this tween (null: lives until done or killed).</summary>
    public GameObject? Owner { get; private set; }

    /// <summary>What the tween drives: a transform, a component, or its owner for plain getter/setter tweens.</summary>
    public object? Target { get; private set; }

    public float Duration { get; }

    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }

    /// <summary>Registered, not paused, not finished.</summary>
    public bool IsPlaying => !IsKilled && !IsComplete && !IsPaused;

    /// <summary>True once the delay is over and the start value has been read.</summary>
    public bool HasStarted => _started;

    public int CompletedLoops => _completedLoops;

    /// <summary>Seconds played in the current round (the delay not counted).</summary>
    public float Elapsed => _started ? (float)_time : 0f;

    /// <summary>The end value is an offset from the start (read by each kind when it captures its start).</summary>
    protected bool IsRelative => _relative;

    /// <summary>The frame this tween was made or rewound in; it first advances in a later one.</summary>
    internal long HoldFrame;

    internal bool UsesRealTime => _realTime;

    // Alive only through its component target (a fade of a sprite that was removed).
    internal EngineObject? TargetObject;

    // ---- configuration ----

    /// <summary>Waits this many seconds (in the tween's own clock) before starting.</summary>
    public Tween Delay(float seconds)
    {
        _delay = seconds > 0 && !float.IsNaN(seconds) ? seconds : 0f;
        return this;
    }

    public Tween Ease(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays this many rounds in all (-1: forever). Yoyo rounds alternate direction.</summary>
    public Tween Loops(int count, LoopType type = LoopType.Restart)
    {
        _loops = count < 0 ? -1 : Math.Max(1, count);
        _loopType = type;
        return this;
    }

    /// <summary>Runs once the delay is over, right after the start value is read.</summary>
    public Tween OnStart(Action callback)
    {
        _onStart = callback;
        return this;
    }

    /// <summary>Runs when the last round ends, inside the frame's tween pass.</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete = callback;
        return this;
    }

    /// <summary>Advances with the unscaled clock, so it runs on while the game is paused by time scale.</summary>
    public Tween RealTime(bool value = true)
    {
        _realTime = value;
        return this;
    }

    /// <summary>Treats the end value as an offset from the start value.</summary>
    public Tween Relative(bool value = true)
    {
        _relative = value;
        return this;
    }

    /// <summary>False keeps a finished tween registered so it can be rewound and played again.</summary>
    public Tween AutoKill(bool value)
    {
        _autoKill = value;
        return this;
    }

    // ---- control ----

    public void Pause()
    {
        if (!IsKilled) IsPaused = true;
    }

    public void Play()
    {
        if (!IsKilled) IsPaused = false;
    }

    /// <summary>Stops the tween for good; with complete, it first jumps to its end state and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (IsKilled) return;
        if (complete && !IsComplete)
        {
            if (!_started && !Begin()) return;
            Finish(forceKill: true);
            return;
        }
        MarkKilled();
    }

    /// <summary>Back to the start state (if it had started), time zero, paused. The delay plays again.</summary>
    public void Rewind()
    {
        if (IsKilled) return;
        if (_started) Apply(0f, 0f);
        _started = false;
        _time = 0;
        _completedLoops = 0;
        IsComplete = false;
        IsPaused = true;
        if (_manager != null) HoldFrame = _manager.Frame;
    }

    /// <summary>Rewinds and plays from the start.</summary>
    public void Restart()
    {
        if (IsKilled) return;
        Rewind();
        IsPaused = false;
    }

    // ---- what each kind does ----

    /// <summary>Reads the start value and resolves a relative end.</summary>
    protected abstract void Capture();

    /// <summary>Sets the value at eased progress (0 = start, 1 = end; may overshoot) and plain time progress.</summary>
    protected abstract void Apply(float eased, float linear);

    // ---- the engine's side ----

    internal void Attach(TweenManager manager, GameObject? owner, object? target)
    {
        _manager = manager;
        Owner = owner;
        Target = target ?? owner;
        TargetObject = target as Component;
        HoldFrame = manager.Frame;
    }

    internal bool OwnerGone => (Owner != null && Owner.IsDestroyed) || (TargetObject != null && TargetObject.IsDestroyed);

    /// <summary>Ends without touching the target or running callbacks.</summary>
    internal void Drop() => MarkKilled();

    internal void Advance(float dt)
    {
        _time += dt;
        if (!_started)
        {
            if (_time < _delay - Epsilon) return;
            // Time past the delay counts toward the first round.
            _time = Math.Max(0, _time - _delay);
            if (!Begin()) return;
        }
        // Nothing to play or loop over: a zero-length tween ends at once, even one set to loop forever.
        if (Duration <= Epsilon)
        {
            Finish(forceKill: false);
            return;
        }
        while (_time >= Duration - Epsilon)
        {
            _completedLoops++;
            if (_loops >= 0 && _completedLoops >= _loops)
            {
                Finish(forceKill: false);
                return;
            }
            // Keep the overshoot so rounds do not drift against the clock.
            _time = Math.Max(0, _time - Duration);
        }
        float p = (float)(_time / Duration);
        if (_loopType == LoopType.Yoyo && (_completedLoops & 1) == 1) p = 1f - p;
        Apply(Easing.Evaluate(_ease, p), p);
    }

    private bool Begin()
    {
        Capture();
        _started = true;
        Invoke(_onStart, "start");
        return !IsKilled && _started;
    }

    private void Finish(bool forceKill)
    {
        // An even number of yoyo rounds comes back to the start.
        float end = _loopType == LoopType.Yoyo && _loops > 0 && (_loops & 1) == 0 ? 0f : 1f;
        Apply(end, end);
        IsComplete = true;
        if (forceKill || _autoKill) MarkKilled();
        Invoke(_onComplete, "completion");
    }

    private void MarkKilled()
    {
        if (IsKilled) return;
        IsKilled = true;
        _manager?.OnKilled();
    }

    private void Invoke(Action? callback, string what)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Log.Fault($"tween {what} callback on \"{Owner?.Name}\"", e); }
    }
}
