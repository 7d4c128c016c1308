namespace PizzaPals.Platform;

/// <summary>
/// The game's records for one run of an engine: one instance of each type, made on first use.
/// A new engine is a fresh game, so nothing carries over from one engine to the next, and two
/// engines side by side (tests on two threads) never share a record.
/// </summary>
public sealed class SessionStore
{
    private readonly Dictionary<Type, object> _records = new();

    /// <summary>This run's record of that type (made the first time it is asked for).</summary>
    public T Get<T>() where T : class, new()
    {
        if (_records.TryGetValue(typeof(T), out var found)) return (T)found;
        var made = new T();
        _records[typeof(T)] = made;
        return made;
    }
}

/// <summary>The running engine's session, for static game code that has no object of its own.</summary>
public static class Session
{
    /// <summary>The running engine's record of that type; throws where no engine runs.</summary>
    public static T Get<T>() where T : class, new() => Engine.Running.Session.Get<T>();

    /// <summary>True where an engine runs on this thread of control.</summary>
    public static bool IsOpen => Engine.RunningOrNull != null;

    /// <summary>The running engine's ads SDK, or null (no engine, or none installed).</summary>
    public static IAdsSdk? Ads => Engine.RunningOrNull?.Ads;
}
