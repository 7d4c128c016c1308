using System.Diagnostics;

namespace PizzaPals.Desktop.Tests;

/// <summary>
/// A display for one class of window tests: an Xvfb of its own that this fixture starts (and
/// stops), so classes run side by side without their windows, focus or clicks meeting. Without
/// Xvfb the session's own display (DISPLAY) is used; with neither, <see cref="Unavailable"/>
/// says why, and the tests skip with that reason.
/// </summary>
public sealed class DisplayServer : IDisposable
{
    private Process? _xvfb;

    public DisplayServer()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        var xvfb = AppProcess.FindOnPath("Xvfb");
        if (xvfb == null)
        {
            if (!string.IsNullOrEmpty(existing)) Display = existing;
            else Unavailable = "no display: DISPLAY is not set and Xvfb is not installed (apt-get install xvfb)";
            return;
        }
        // Classes start their servers side by side: one at a time within this run, and a
        // number counts as ours only once its lock names our server (another run may race us).
        lock (Starting)
            Start(xvfb);
        if (Display == null) Unavailable = "Xvfb is installed but would not start";
    }

    private static readonly object Starting = new();

    private void Start(string xvfb)
    {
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
            if (process.HasExited || !File.Exists($"/tmp/.X11-unix/X{number}") || !Owns(number, process))
            {
                if (!process.HasExited) process.Kill();
                process.Dispose();
                continue;
            }
            _xvfb = process;
            Display = $":{number}";
        }
    }

    // The display's lock file names the server that holds it.
    private static bool Owns(int number, Process server)
    {
        try
        {
            return !server.HasExited && int.TryParse(File.ReadAllText($"/tmp/.X{number}-lock").Trim(), out int pid) && pid == server.Id;
        }
        catch (IOException) { return false; }
        catch (UnauthorizedAccessException) { return false; }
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

    public string? Display { get; private set; }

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

