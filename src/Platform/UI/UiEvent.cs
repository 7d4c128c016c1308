namespace PizzaPals.Platform;

/// <summary>A listener set in a scene definition: a message sent to an object, with an optional int.</summary>
public sealed record PersistentCall(GameObject Target, string Method, int? Argument = null)
{
    internal void Invoke()
    {
        if (!Target.Alive() || string.IsNullOrEmpty(Method)) return;
        if (Argument.HasValue) Target.SendMessage(Method, Argument.Value);
        else Target.SendMessage(Method);
    }
}

/// <summary>
/// What a button runs when clicked. Listeners added in code are the running game's; the
/// persistent calls belong to the scene definition and travel with a copied object,
/// pointed at the copies when they target something inside it. On each invoke the
/// persistent calls run first, then the code listeners, from the set as it was when the
/// click began: a listener that removes itself (or another) still lets the rest run.
/// </summary>
public sealed class UiEvent : ICopyable
{
    private readonly List<Action> _listeners = new();
    private readonly List<PersistentCall> _persistent = new();

    public int ListenerCount => _listeners.Count;
    public IReadOnlyList<PersistentCall> PersistentCalls => _persistent;

    public void AddListener(Action listener)
    {
        if (listener != null) _listeners.Add(listener);
    }

    /// <summary>Removes every registration of this listener.</summary>
    public void RemoveListener(Action listener) => _listeners.RemoveAll(l => l == listener);

    /// <summary>Removes the code listeners; the scene's persistent calls stay.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    public void AddPersistentListener(GameObject target, string method) => _persistent.Add(new PersistentCall(target, method));

    public void AddPersistentListener(GameObject target, string method, int argument) => _persistent.Add(new PersistentCall(target, method, argument));

    public void Invoke()
    {
        var persistent = _persistent.ToArray();
        var listeners = _listeners.ToArray();
        foreach (var call in persistent)
        {
            try { call.Invoke(); }
            catch (Exception e) { Log.Fault($"click call \"{call.Method}\" on \"{call.Target?.Name}\"", e); }
        }
        foreach (var listener in listeners)
        {
            try { listener(); }
            catch (Exception e) { Log.Fault($"click listener {listener.Method.Name}", e); }
        }
    }

    /// <summary>A copy keeps the persistent calls (re-pointed into the copy) and drops the code listeners.</summary>
    public object CopyFor(Func<object?, object?> remap)
    {
        var copy = new UiEvent();
        foreach (var call in _persistent)
            copy._persistent.Add(call with { Target = remap(call.Target) as GameObject ?? call.Target });
        return copy;
    }
}

/// <summary>A change notice carrying a value (a slider's value, a scroll position). Copies start with no listeners.</summary>
public sealed class UiEvent<T> : ICopyable
{
    private readonly List<Action<T>> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener)
    {
        if (listener != null) _listeners.Add(listener);
    }

    public void RemoveListener(Action<T> listener) => _listeners.RemoveAll(l => l == listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var listener in _listeners.ToArray())
        {
            try { listener(value); }
            catch (Exception e) { Log.Fault($"change listener {listener.Method.Name}", e); }
        }
    }

    public object CopyFor(Func<object?, object?> remap) => new UiEvent<T>();
}
