using System.Diagnostics;

namespace PizzaPals.Desktop.Tests;

/// <summary>Runs the game program (built beside the tests) as a child process and collects what it says.</summary>
internal static class AppProcess
{
    public sealed record Result(int ExitCode, string Output, bool TimedOut);

    public static string ProgramFile => Path.Combine(AppContext.BaseDirectory, "PizzaPals.dll");

    public static Result Run(IEnumerable<string> args, IDictionary<string, string?>? environment = null, int timeoutMs = 60_000)
    {
        using var running = Start(args, environment);
        bool exited = running.Process.WaitForExit(timeoutMs);
        if (!exited) running.Stop();
        running.Process.WaitForExit(); // drains the output readers
        return new Result(exited ? running.Process.ExitCode : -1, running.Output, !exited);
    }

    /// <summary>A program left running while the test talks to it; disposing stops it.</summary>
    public sealed class Running : IDisposable
    {
        private readonly System.Text.StringBuilder _output = new();

        internal Running(Process process)
        {
            Process = process;
            process.OutputDataReceived += (_, e) => Add(e.Data);
            process.ErrorDataReceived += (_, e) => Add(e.Data);
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public Process Process { get; }

        public string Output { get { lock (_output) return _output.ToString(); } }

        private void Add(string? line)
        {
            if (line != null) lock (_output) _output.AppendLine(line);
        }

        /// <summary>Waits until the output holds the text; false when the time runs out or the program ends first.</summary>
        public bool WaitFor(string text, int timeoutMs = 20_000) => WaitUntil(output => output.Contains(text), timeoutMs);

        /// <summary>Waits until the output passes the test; false when the time runs out or the program ends first.</summary>
        public bool WaitUntil(Func<string, bool> test, int timeoutMs = 20_000)
        {
            var clock = Stopwatch.StartNew();
            while (clock.ElapsedMilliseconds < timeoutMs)
            {
                if (test(Output)) return true;
                if (Process.HasExited) return test(Output);
                Thread.Sleep(50);
            }
            return false;
        }

        /// <summary>How many times the output holds the text.</summary>
        public int Count(string text)
        {
            var output = Output;
            int n = 0;
            for (int at = output.IndexOf(text, StringComparison.Ordinal); at >= 0; at = output.IndexOf(text, at + text.Length, StringComparison.Ordinal)) n++;
            return n;
        }

        public void Stop()
        {
            try { if (!Process.HasExited) Process.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
            Process.WaitForExit(10_000);
        }

        public void Dispose()
        {
            Stop();
            Process.Dispose();
        }
    }

    public static Running Start(IEnumerable<string> args, IDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.ArgumentList.Add(ProgramFile);
        foreach (var a in args) start.ArgumentList.Add(a);
        if (environment != null)
            foreach (var (k, v) in environment)
            {
                if (v == null) start.Environment.Remove(k);
                else start.Environment[k] = v;
            }

        return new Running(Process.Start(start)!);
    }

    /// <summary>A program's full path when it is on PATH, else null.</summary>
    public static string? FindOnPath(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (dir.Length == 0) continue;
            var file = Path.Combine(dir, program);
            if (File.Exists(file)) return file;
        }
        return null;
    }

    /// <summary>A fresh folder under the temp folder, for one test's files (cache, state, screenshots).</summary>
    public static string TempFolder(string name)
    {
        var dir = Path.Combine(Path.GetTempPath(), "pizzapals-tests", $"{name}-{Environment.ProcessId}-{Guid.NewGuid():N}"[..(name.Length + 16)]);
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>Keeps the child's cache, logs and settings out of the user's own folders.</summary>
    public static Dictionary<string, string?> IsolatedEnvironment(string root) => new()
    {
        ["XDG_CACHE_HOME"] = Path.Combine(root, "cache"),
        ["XDG_STATE_HOME"] = Path.Combine(root, "state"),
        ["XDG_CONFIG_HOME"] = Path.Combine(root, "config"),
        ["XDG_DATA_HOME"] = Path.Combine(root, "data"),
    };
}
