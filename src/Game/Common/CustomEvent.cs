using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// An argument-less event that scene definitions give listeners to (the item events of
/// the ingredient items), plus three hooks that only write to the log.
/// </summary>
public sealed class CustomEvent : ICopyable
{
    private readonly List<Action> _listeners = new();

    public void AddListener(Action? listener)
    {
        if (listener != null) _listeners.Add(listener);
    }

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public int ListenerCount => _listeners.Count;

    /// <summary>Runs every listener in the order added; one added or removed meanwhile waits for the next call.</summary>
    public void Invoke()
    {
        foreach (var l in _listeners.ToArray()) l();
    }

    public void OnMouseDown() => Log.Info("Mouse Down");

    public void OnMouseUp() => Log.Info("Mouse Up");

    public void OnCompleteActivity() => Log.Info("Complete");

    // A copied item keeps its listeners. One that is a method of a component or object
    // inside the copied tree is pointed at the copy's, as the copy's own wiring would be;
    // anything else (a lambda, an object outside the copy) is shared as it is.
    public object CopyFor(Func<object?, object?> remap)
    {
        var copy = new CustomEvent();
        foreach (var l in _listeners)
        {
            Action? rebound = null;
            foreach (var part in l.GetInvocationList())
            {
                var target = part.Target;
                var moved = target == null ? null : remap(target);
                rebound += moved != null && !ReferenceEquals(moved, target)
                    ? (Action)Delegate.CreateDelegate(typeof(Action), moved, part.Method)
                    : (Action)part;
            }
            if (rebound != null) copy._listeners.Add(rebound);
        }
        return copy;
    }
}
