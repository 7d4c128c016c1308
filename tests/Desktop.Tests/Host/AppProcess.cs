using System.Diagnostics;

namespace PizzaPals.Desktop.Tests;

/// <summary>Runs the game program (built beside the tests) as a child process and collects what it says.</summary>
internal static class AppProcess
{
    public sealed record Result(int ExitCode, string Output, bool TimedOut);

    public static string ProgramFile => Path.Combine(AppContext.BaseDirectory, "PizzaPals.dll");

    public static Result Run(IEnumerable<string> args, IDictionary<string, string> environment = null, int timeoutMs = 60_000)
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

        using var process = Process.Start(start)!;
        var output = new System.Text.StringBuilder();
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        bool exited = process.WaitForExit(timeoutMs);
        if (!exited)
        {
            try { process.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
            process.WaitForExit();
        }
        process.WaitForExit(); // drains the output readers
        lock (output) return new Result(exited ? process.ExitCode : -1, output.ToString(), !exited);
    }

    /// <summary>A fresh folder under the temp folder, for one test's files (cache, state, screenshots).</summary>
    public static string TempFolder(string name)
    {
        var dir = Path.Combine(Path.GetTempPath(), "pizzapals-tests", $"{name}-{Environment.ProcessId}-{Guid.NewGuid():N}"[..(name.Length + 16)]);
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>Keeps the child's cache, logs and settings out of the user's own folders.</summary>
    public static Dictionary<string, string> IsolatedEnvironment(string root) => new()
    {
        ["XDG_CACHE_HOME"] = Path.Combine(root, "cache"),
        ["XDG_STATE_HOME"] = Path.Combine(root, "state"),
        ["XDG_CONFIG_HOME"] = Path.Combine(root, "config"),
    };
}
