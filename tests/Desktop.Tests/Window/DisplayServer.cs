using System.Diagnostics;

namespace PizzaPals.Desktop.Tests;

/// <summary>
/// A display for window tests: the session's own when DISPLAY is set, else an Xvfb this
/// fixture starts (and stops). With neither, <see cref="Unavailable"/> says why, and the
/// tests skip with that reason.
/// </summary>
public sealed class DisplayServer : IDisposable
{
    private readonly Process? _xvfb;

    public DisplayServer()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing))
        {
            Display = existing;
            return;
        }
        var xvfb = AppProcess.FindOnPath("Xvfb");
        if (xvfb == null)
        {
            Unavailable = "no display: DISPLAY is not set and Xvfb is not installed (apt-get install xvfb)";
            return;
        }
        for (int number = 90; number < 190 && Display == null; number++)
        {
            if (InUse(number)) continue;
            var start = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{number}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
            var process = Process.Start(start)!;
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            // Ready once its socket is there.
            var clock = Stopwatch.StartNew();
            while (!process.HasExited && !File.Exists($"/tmp/.X11-unix/X{number}") && clock.ElapsedMilliseconds < 5000) Thread.Sleep(50);
            if (process.HasExited || !File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                if (!process.HasExited) process.Kill();
                process.Dispose();
                continue;
            }
            _xvfb = process;
            Display = $":{number}";
        }
        if (Display == null) Unavailable = "Xvfb is installed but would not start";
    }

    // A display is in use while the server named in its lock file lives; a lock left by a
    // server that was killed is cleared, so stale files never use up every number.
    private static bool InUse(int number)
    {
        string lockFile = $"/tmp/.X{number}-lock", socket = $"/tmp/.X11-unix/X{number}";
        if (!File.Exists(lockFile)) return File.Exists(socket);
        try
        {
            if (int.TryParse(File.ReadAllText(lockFile).Trim(), out int pid) && ProcessAlive(pid)) return true;
            File.Delete(lockFile);
            if (File.Exists(socket)) File.Delete(socket);
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    private static bool ProcessAlive(int pid)
    {
        try { using var p = Process.GetProcessById(pid); return !p.HasExited; }
        catch (ArgumentException) { return false; }
        catch (InvalidOperationException) { return false; }
    }

    public string? Display { get; }

    /// <summary>True when this fixture started its own Xvfb (a bare screen: no window manager).</summary>
    public bool Private => _xvfb != null;

    /// <summary>Why no display can be had, or null.</summary>
    public string? Unavailable { get; }

    /// <summary>Runs a program on this display (xdotool) and returns what it printed.</summary>
    public string Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = Display;
        using var p = Process.Start(start)!;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        var output = p.StandardOutput.ReadToEnd();
        p.WaitForExit(10_000);
        return output;
    }

    public void Dispose()
    {
        if (_xvfb == null) return;
        try { _xvfb.Kill(); _xvfb.WaitForExit(5000); } catch (InvalidOperationException) { }
        _xvfb.Dispose();
    }
}

// Real windows on one display, and child processes that want the machine to themselves:
// one at a time, and not beside other tests.
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DisplayCollection : ICollectionFixture<DisplayServer>
{
    public const string Name = "display";
}
