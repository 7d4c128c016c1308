namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Sends the game's log to stderr and to a file (one per run, the last few kept).
/// A file that cannot be written leaves stderr working.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const int KeepFiles = 5;

    private readonly object _gate = new();
    private readonly StreamWriter _file;
    private readonly IDisposable _stderrSink;
    private readonly IDisposable _fileSink;

    public LogFile(string folder, bool toStderr = true)
    {
        if (toStderr) _stderrSink = Log.AddSink(WriteStderr);
        try
        {
            Directory.CreateDirectory(folder);
            Prune(folder);
            FilePath = System.IO.Path.Combine(folder, $"pizzapals-{DateTime.Now:yyyyMMdd-HHmmss}-{Environment.ProcessId}.log");
            _file = new StreamWriter(new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
            _fileSink = Log.AddSink(WriteFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            FilePath = null;
            Log.Warning($"cannot write the log file in {folder}: {e.Message}");
        }
    }

    /// <summary>The file this run writes, or null when there is none.</summary>
    public string FilePath { get; }

    private static void WriteStderr(LogLine line) => Console.Error.WriteLine(line.ToString());

    private void WriteFile(LogLine line)
    {
        lock (_gate) _file?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {line}");
    }

    private static void Prune(string folder)
    {
        var old = Directory.GetFiles(folder, "pizzapals-*.log").OrderByDescending(f => f, StringComparer.Ordinal).Skip(KeepFiles - 1);
        foreach (var f in old)
        {
            try { File.Delete(f); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    public void Dispose()
    {
        _fileSink?.Dispose();
        _stderrSink?.Dispose();
        lock (_gate) _file?.Dispose();
    }
}
