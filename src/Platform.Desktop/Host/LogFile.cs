namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Sends the game's log to stderr and to a file (one per run, the newest few kept). A file
/// stops growing at <see cref="MaxBytes"/>, with a last line saying so; stderr goes on. A
/// file that cannot be written, at the start or later (a full disk), leaves stderr working
/// and never stops the game, not even when it closes.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const int KeepFiles = 5;
    public const long MaxBytes = 8L << 20;

    private readonly object _gate = new();
    private readonly StreamWriter? _file;
    private readonly IDisposable? _stderrSink;
    private readonly IDisposable? _fileSink;
    private readonly long _maxBytes;
    private long _written;
    private bool _full;
    private bool _broken;

    public LogFile(string folder, bool toStderr = true, long maxBytes = MaxBytes) : this(folder, toStderr, maxBytes, null) { }

    /// <param name="open">Opens the file (tests stand in a disk that is full).</param>
    internal LogFile(string folder, bool toStderr, long maxBytes, Func<string, Stream>? open)
    {
        _maxBytes = maxBytes;
        if (toStderr) _stderrSink = Log.AddSink(WriteStderr);
        try
        {
            Directory.CreateDirectory(folder);
            Prune(folder);
            FilePath = System.IO.Path.Combine(folder, $"pizzapals-{DateTime.Now:yyyyMMdd-HHmmss}-{Environment.ProcessId}.log");
            var stream = open != null ? open(FilePath) : new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.Read);
            _file = new StreamWriter(stream) { AutoFlush = true };
            _fileSink = Log.AddSink(WriteFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            FilePath = null;
            Log.Warning($"cannot write the log file in {folder}: {e.Message}");
        }
    }

    /// <summary>The file this run writes, or null when there is none.</summary>
    public string? FilePath { get; }

    private static void WriteStderr(LogLine line) => Console.Error.WriteLine(line.ToString());

    private void WriteFile(LogLine line)
    {
        string? failure = null;
        lock (_gate)
        {
            if (_file == null || _full || _broken) return;
            string text = $"{DateTime.Now:HH:mm:ss.fff} {line}";
            _written += System.Text.Encoding.UTF8.GetByteCount(text) + 1;
            if (_written > _maxBytes)
            {
                _full = true;
                text = $"{DateTime.Now:HH:mm:ss.fff} [Warning] the log file reached {_maxBytes / 1024} KB; the rest of this run is logged on stderr only";
            }
            try { _file.WriteLine(text); }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                _broken = true;
                failure = e.Message;
            }
        }
        // Said once, outside the lock; the line goes to stderr (this file no longer takes any).
        if (failure != null) Log.Warning($"the log file {FilePath} cannot be written ({failure}); the rest of this run is logged on stderr only");
    }

    // The newest by time stay, whatever their names say (a clock that went back, a file copied in).
    private static void Prune(string folder)
    {
        var old = new DirectoryInfo(folder).GetFiles("pizzapals-*.log")
            .OrderByDescending(f => f.LastWriteTimeUtc).ThenByDescending(f => f.Name, StringComparer.Ordinal)
            .Skip(KeepFiles - 1).Select(f => f.FullName);
        foreach (var f in old)
        {
            try { File.Delete(f); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    public void Dispose()
    {
        _fileSink?.Dispose();
        _stderrSink?.Dispose();
        lock (_gate)
        {
            // Closing flushes what a full disk refused: that must not stop the game at its exit.
            try { _file?.Dispose(); }
            catch (Exception e) when (e is IOException or ObjectDisposedException) { }
        }
    }
}
