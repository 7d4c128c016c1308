using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// Plays the clips of a controller on its object, advancing with scaled time in Update
/// (a disabled animator stands still). Each Update: the first state is entered if none is
/// playing yet; then the first transition whose condition holds is taken (the new state
/// starts at time 0 and shows its first pose in that frame); otherwise the clip moves on,
/// its frames and keys are applied and the events it passed are sent as messages to the
/// object. A clip that does not loop holds its last pose; its end events fire once.
/// </summary>
public sealed class Animator : Component
{
    private const float Epsilon = 1e-4f;

    [NonSerialized] private AnimatorState? _state;
    [NonSerialized] private float _time;
    [NonSerialized] private bool _atEnd;
    [NonSerialized] private readonly HashSet<string> _triggers = new();
    [NonSerialized] private readonly Dictionary<string, bool> _bools = new();
    [NonSerialized] private readonly Dictionary<string, Transform> _paths = new();

    public AnimatorController? Controller { get; set; }
    public float Speed { get; set; } = 1f;

    public string? CurrentStateName => _state?.Name;
    /// <summary>Seconds into the current state's clip.</summary>
    public float StateTime => _time;
    /// <summary>Progress through the clip, 0 to 1 (loops count on: 2.5 = half-way through the third pass).</summary>
    public float NormalizedTime { get; private set; }
    /// <summary>The current clip does not loop and has played to its end.</summary>
    public bool IsAtEnd => _atEnd;

    public bool IsInState(string name) => _state?.Name == name;

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name)
    {
        Check(name, TransitionCondition.Trigger);
        _triggers.Add(name);
    }

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    public void SetBool(string name, bool value)
    {
        Check(name, TransitionCondition.Bool);
        _bools[name] = value;
    }

    public bool GetBool(string name) => _bools.TryGetValue(name, out var v) && v;

    /// <summary>Jumps straight into a state (from its start), showing its first pose now.</summary>
    public void Play(string stateName)
    {
        var state = Controller?.GetState(stateName);
        if (state == null)
        {
            Log.Warning($"animator on \"{Name}\" has no state \"{stateName}\"");
            return;
        }
        Enter(state);
    }

    protected override void Update()
    {
        if (Controller == null) return;
        if (_state == null)
        {
            var first = Controller.GetState(Controller.DefaultState!);
            if (first == null) return;
            Enter(first);
            // A trigger set before the first frame still counts now; otherwise the clip starts moving next frame.
            if (IsActiveAndEnabled) TryTransition();
            return;
        }
        if (TryTransition()) return;
        Advance(GameObject.Engine.Clock.ScaledFrameTime * Speed * _state.Speed);
    }

    private bool TryTransition()
    {
        foreach (var t in Controller!.Transitions)
        {
            if (t.From != null && t.From != _state!.Name) continue;
            bool holds = t.Condition switch
            {
                TransitionCondition.Trigger => _triggers.Contains(t.Parameter!),
                TransitionCondition.Bool => GetBool(t.Parameter!) == t.BoolValue && t.To != _state!.Name,
                TransitionCondition.ClipEnd => _atEnd,
                _ => false,
            };
            if (!holds) continue;
            var to = Controller.GetState(t.To);
            if (to == null)
            {
                Log.Warning($"animator on \"{Name}\": transition to the unknown state \"{t.To}\"");
                continue;
            }
            if (t.Condition == TransitionCondition.Trigger) _triggers.Remove(t.Parameter!);
            Enter(to);
            return true;
        }
        return false;
    }

    private void Enter(AnimatorState state)
    {
        _state = state;
        _time = 0;
        _atEnd = false;
        NormalizedTime = 0;
        var clip = state.Clip;
        if (clip == null) return;
        if (clip.Length <= 0 && !clip.Loop) _atEnd = true;
        Apply(clip, 0);
        FireEvents(clip, float.NegativeInfinity, 0);
    }

    private void Advance(float dt)
    {
        var clip = _state!.Clip;
        if (clip == null || dt <= 0 || _atEnd) return;
        float length = clip.Length;
        float from = _time, to = _time + dt;
        if (!clip.Loop)
        {
            if (to >= length - Epsilon)
            {
                to = length;
                _atEnd = true;
            }
            _time = to;
            NormalizedTime = length > 0 ? to / length : 1;
            Apply(clip, to);
            FireEvents(clip, from, to);
            return;
        }
        if (length <= 0) return;
        float laps = MathF.Floor(NormalizedTime);
        for (int guard = 0; to >= length - Epsilon && guard < 100; guard++)
        {
            if (!FireEvents(clip, from, length)) return;
            to = Math.Max(0, to - length);
            from = float.NegativeInfinity; // events at 0 belong to the new lap
            laps++;
        }
        _time = to;
        NormalizedTime = laps + to / length;
        Apply(clip, to);
        FireEvents(clip, from, to);
    }

    // Sends the events whose time lies in (after, upTo]. Times are read a hair early so a clip end
    // reached by summing frame times still counts, and neighbouring windows never both fire one.
    // False when an event stopped this animator or moved it to another clip.
    private bool FireEvents(AnimationClip clip, float after, float upTo)
    {
        var events = clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            float at = e.Time - Epsilon;
            if (at <= after || at > upTo) continue;
            if (e.Argument.HasValue) GameObject.SendMessage(e.Method, e.Argument.Value);
            else GameObject.SendMessage(e.Method);
            if (!IsActiveAndEnabled || _state?.Clip != clip) return false;
        }
        return true;
    }

    private void Apply(AnimationClip clip, float time)
    {
        if (clip.Frames.Count > 0 && GameObject.GetComponent<SpriteRenderer>() is { } sprite)
            sprite.Sprite = clip.FrameAt(time);
        foreach (var track in clip.Tracks)
        {
            var target = Find(track.Path);
            if (target == null) continue;
            float v = track.Evaluate(time);
            switch (track.Property)
            {
                case AnimatedProperty.Alpha:
                    if (target.GameObject.GetComponent<IColorTarget>() is { } c) c.Color = c.Color with { A = v };
                    break;
                case AnimatedProperty.Scale: target.LocalScale = target.LocalScale with { X = v, Y = v }; break;
                case AnimatedProperty.ScaleX: target.LocalScale = target.LocalScale with { X = v }; break;
                case AnimatedProperty.ScaleY: target.LocalScale = target.LocalScale with { Y = v }; break;
                case AnimatedProperty.LocalX: target.LocalPosition = target.LocalPosition with { X = v }; break;
                case AnimatedProperty.LocalY: target.LocalPosition = target.LocalPosition with { Y = v }; break;
                case AnimatedProperty.RotationZ: target.LocalRotation = Euler.AboutZ(v); break;
            }
        }
    }

    private Transform? Find(string? path)
    {
        if (string.IsNullOrEmpty(path)) return Transform;
        if (_paths.TryGetValue(path, out var t) && !t.GameObject.IsDestroyed && t.IsChildOf(Transform)) return t;
        t = Transform.Find(path);
        if (t != null) _paths[path] = t;
        else _paths.Remove(path);
        return t;
    }

    private void Check(string name, TransitionCondition kind)
    {
        if (Controller != null && !Controller.HasParameter(name, kind))
            Log.Warning($"animator on \"{Name}\" has no {(kind == TransitionCondition.Trigger ? "trigger" : "bool")} \"{name}\"");
    }
}
