namespace PizzaPals.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the game's log.</summary>
public readonly record struct LogLine(LogLevel Level, string Text)
{
    public override string ToString() => Level == LogLevel.Info ? Text : $"[{Level}] {Text}";
}

/// <summary>
/// The game's log: plain lines. The host adds stderr and a file as sinks, which get every
/// line; a test captures lines with <see cref="Capture"/>, which gets only the lines written
/// in its own thread of control (so tests side by side never see each other's lines).
/// </summary>
public static class Log
{
    private static readonly List<Action<LogLine>> _sinks = new();
    private static readonly object _gate = new();

    // The captures open in this flow, newest first; a closed one stays in the chain, skipped.
    private static readonly AsyncLocal<CaptureChain?> _captures = new();

    private sealed record CaptureChain(LogCapture Capture, CaptureChain? Rest);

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
        for (var c = _captures.Value; c != null; c = c.Rest) c.Capture.Add(line);
    }

    // Faults outside any engine; each engine counts its own (a new engine starts a new run).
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
        var faults = Engine.RunningOrNull?.Faults ?? _faults;
        int count;
        lock (faults)
        {
            if (faults.Count >= MaxFaultKinds && !faults.ContainsKey(key)) faults.Clear();
            faults[key] = count = faults.GetValueOrDefault(key) + 1;
        }
        if (count == 1) Error($"{what} failed: {e}");
        else if (count == 2) Error($"{what} failed again: {e.GetType().Name}: {e.Message} (the same fault is counted from now on, without its trace)");
        else if (IsPowerOfTen(count)) Error($"{what} has failed {count} times: {e.GetType().Name}: {e.Message}");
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

    /// <summary>Collects every line written in this flow (and the tasks it starts) until disposed.</summary>
    public static LogCapture Capture() => Open(new LogCapture(null));

    /// <summary>Hands every line written in this flow to <paramref name="watch"/> until disposed (kept nowhere).</summary>
    public static IDisposable Watch(Action<LogLine> watch) => Open(new LogCapture(watch));

    private static LogCapture Open(LogCapture capture)
    {
        // Captures closed since the last one opened here are dropped (a test that opens one per case).
        var rest = _captures.Value;
        while (rest != null && rest.Capture.IsClosed) rest = rest.Rest;
        _captures.Value = new CaptureChain(capture, rest);
        return capture;
    }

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
    private readonly Action<LogLine>? _watch;
    private bool _closed;

    internal LogCapture(Action<LogLine>? watch) => _watch = watch;

    internal bool IsClosed { get { lock (_lines) return _closed; } }

    internal void Add(LogLine line)
    {
        lock (_lines)
        {
            if (_closed) return;
            if (_watch == null) _lines.Add(line);
        }
        if (_watch != null)
        {
            try { _watch(line); } catch { /* a broken watcher must never take the game down */ }
        }
    }

    public IReadOnlyList<LogLine> Lines { get { lock (_lines) return _lines.ToArray(); } }
    public IEnumerable<string> Texts => Lines.Select(l => l.Text);
    public IEnumerable<LogLine> Errors => Lines.Where(l => l.Level == LogLevel.Error);
    public bool Contains(string text) => Lines.Any(l => l.Text == text);
    public int Count(string text) => Lines.Count(l => l.Text == text);
    public void Clear() { lock (_lines) _lines.Clear(); }
    public void Dispose() { lock (_lines) _closed = true; }
}
