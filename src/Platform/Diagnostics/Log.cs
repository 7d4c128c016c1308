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

    private static readonly Dictionary<string, int> _faults = new(StringComparer.Ordinal);
    private const int MaxFaultKinds = 1000;

    /// <summary>
    /// A callback failed. The first time a fault happens its whole trace is logged; after that
    /// the same fault (same place, same exception type, same throwing line) is only counted, with
    /// a short line at the 2nd, 10th, 100th... time, so a callback that throws every frame
    /// cannot fill the disk.
    /// </summary>
    public static void Fault(string what, Exception e)
    {
        string key = $"{what}|{e.GetType().FullName}|{FirstFrame(e)}";
        int count;
        lock (_gate)
        {
            if (_faults.Count >= MaxFaultKinds && !_faults.ContainsKey(key)) _faults.Clear();
            _faults[key] = count = _faults.GetValueOrDefault(key) + 1;
        }
        if (count == 1) Error($"{what} failed: {e}");
        else if (count == 2) Error($"{what} failed again: {e.GetType().Name}: {e.Message} (the same fault is counted from now on, without its trace)");
        else if (IsPowerOfTen(count)) Error($"{what} has failed {count} times: {e.GetType().Name}: {e.Message}");
    }

    /// <summary>Forgets the faults seen so far (a new engine starts a new run).</summary>
    public static void ForgetFaults()
    {
        lock (_gate) _faults.Clear();
    }

    private static string FirstFrame(Exception e)
    {
        var trace = e.StackTrace;
        if (string.IsNullOrEmpty(trace)) return "";
        int end = trace.IndexOf('\n');
        return (end < 0 ? trace : trace[..end]).Trim();
    }

    private static bool IsPowerOfTen(int n)
    {
        while (n >= 10 && n % 10 == 0) n /= 10;
        return n == 1;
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
        private Action? _undo = undo;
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
