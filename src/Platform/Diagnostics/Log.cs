namespace PizzaPals.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the game's log.</summary>
public readonly record struct LogLine(LogLevel Level, string Text)
{
    public override string ToString() => Level == LogLevel.Info ? Text : $"[{Level}] {Text}";
}

/// <summary>
/// The game's log: plain lines. The host adds stderr and a file as sinks; tests
/// capture lines with <see cref="Capture"/>.
/// </summary>
public static class Log
{
    private static readonly List<Action<LogLine>> _sinks = new();
    private static readonly object _gate = new();

    public static void Info(string text) => Write(LogLevel.Info, text);
    public static void Warning(string text) => Write(LogLevel.Warning, text);
    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text ?? "");
        Action<LogLine>[] sinks;
        lock (_gate) sinks = _sinks.ToArray();
        foreach (var sink in sinks)
        {
            try { sink(line); } catch { /* a broken sink must never take the game down */ }
        }
    }

    public static IDisposable AddSink(Action<LogLine> sink)
    {
        lock (_gate) _sinks.Add(sink);
        return new Unsubscribe(() => { lock (_gate) _sinks.Remove(sink); });
    }

    /// <summary>Collects every line written until disposed.</summary>
    public static LogCapture Capture() => new();

    private sealed class Unsubscribe(Action undo) : IDisposable
    {
        private Action _undo = undo;
        public void Dispose() { _undo?.Invoke(); _undo = null; }
    }
}

/// <summary>The lines logged while it is alive.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<LogLine> _lines = new();
    private readonly IDisposable _subscription;

    internal LogCapture() => _subscription = Log.AddSink(l => { lock (_lines) _lines.Add(l); });

    public IReadOnlyList<LogLine> Lines { get { lock (_lines) return _lines.ToArray(); } }
    public IEnumerable<string> Texts => Lines.Select(l => l.Text);
    public IEnumerable<LogLine> Errors => Lines.Where(l => l.Level == LogLevel.Error);
    public bool Contains(string text) => Lines.Any(l => l.Text == text);
    public int Count(string text) => Lines.Count(l => l.Text == text);
    public void Clear() { lock (_lines) _lines.Clear(); }
    public void Dispose() => _subscription.Dispose();
}
