namespace PizzaPals.Platform;

/// <summary>A named state of an animator and the clip it plays.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip, float Speed = 1f);

public enum TransitionCondition
{
    /// <summary>The trigger was fired; taking the transition uses it up.</summary>
    Trigger,
    /// <summary>The bool has the wanted value (checked every frame; never into the state already playing).</summary>
    Bool,
    /// <summary>The state's clip has played to its end (clips that do not loop).</summary>
    ClipEnd,
}

/// <summary>A way from one state (or from any state, when <see cref="From"/> is null) to another.</summary>
public sealed record AnimatorTransition(string From, string To, TransitionCondition Condition, string? Parameter = null, bool BoolValue = true);

/// <summary>
/// States and the transitions between them, made once in content and shared by every
/// animator that uses it. The first matching transition in the order they were added wins.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> _states = new();

    public List<AnimatorTransition> Transitions { get; } = new();

    /// <summary>The state an animator starts in; the first one added when not set.</summary>
    public string? DefaultState { get; set; }

    public IEnumerable<AnimatorState> States => _states.Values;

    public AnimatorState? GetState(string name) => name != null && _states.TryGetValue(name, out var s) ? s : null;

    public AnimatorController State(string name, AnimationClip clip, float speed = 1f)
    {
        _states[name] = new AnimatorState(name, clip, speed);
        DefaultState ??= name;
        return this;
    }

    public AnimatorController OnTrigger(string trigger, string to, string? from = null)
    {
        Transitions.Add(new AnimatorTransition(from!, to, TransitionCondition.Trigger, trigger));
        return this;
    }

    public AnimatorController WhenBool(string name, bool value, string to, string? from = null)
    {
        Transitions.Add(new AnimatorTransition(from!, to, TransitionCondition.Bool, name, value));
        return this;
    }

    public AnimatorController AtEnd(string from, string to)
    {
        Transitions.Add(new AnimatorTransition(from, to, TransitionCondition.ClipEnd));
        return this;
    }

    /// <summary>True when some transition reads a parameter of this name and kind.</summary>
    public bool HasParameter(string name, TransitionCondition kind)
    {
        foreach (var t in Transitions)
            if (t.Condition == kind && t.Parameter == name) return true;
        return false;
    }
}
