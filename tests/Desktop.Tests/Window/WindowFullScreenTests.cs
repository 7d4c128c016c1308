/*
 * Runs the real program, sends it keys with xdotool and follows the result in its output, its
 * settings file and its screenshots. One test brings up a second display with openbox on it, the
 * other uses the class's shared display, which must be a bare Xvfb. Each starts the program twice
 * with the same settings file, since the second start has to act on the stored choice. Keys are
 * sent again until the expected line appears.
 */
using System.Diagnostics;
using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

/// <summary>
/// F11 and Alt+Enter in a real window, and the choice kept for the next start: under a window
/// manager the window covers the screen; on a bare screen (none to do it) the game stays in
/// its window, letterboxed, and says so.
/// </summary>
public sealed class WindowFullScreenTests : IClassFixture<DisplayServer>
{
    private readonly DisplayServer _display;

    public WindowFullScreenTests(DisplayServer display) => _display = display;

    [SkippableFact]
    public void F11_goes_full_screen_the_next_start_remembers_it_and_Alt_Enter_comes_back()
    {
        Skip.If(_display.Unavailable != null, _display.Unavailable);
        var xdotool = AppProcess.FindOnPath("xdotool");
        Skip.If(xdotool == null, "xdotool is not installed (apt-get install xdotool)");
        // A screen of its own with a window manager on it (the shared one has none).
        using var screen = new DisplayServer();
        Skip.If(screen.Unavailable != null, screen.Unavailable);
        // A display that isn't our own Xvfb is the session's, where no second window manager is
        // started. Disposal runs in reverse order, so the manager stops before its screen.
        using var manager = screen.Private ? StartWindowManager(screen) : null;
        var root = AppProcess.TempFolder("fullscreen");
        var settings = Path.Combine(root, "settings.json");
        var env = AppProcess.IsolatedEnvironment(root);
        env["DISPLAY"] = screen.Display;

        using (var app = AppProcess.Start(new[] { "--scene", "DesktopTest", "--mute", "--settings", settings }, env))
        {
            // Before the first frame there may be no window to take the key.
            Assert.True(app.WaitFor("first frame presented"), app.Output);
            Assert.True(Retry(() => Key(xdotool, "F11"), () => app.WaitFor("full screen on", 3000)), app.Output);
        }
        // Read only after the block above has disposed the program. The second start gets no
        // full-screen switch, so this stored 1 is what it has to go by.
        Assert.Equal(1, new SettingsStore(settings).GetInt("fullScreen"));

        var shots = Path.Combine(root, "shots");
        using (var app = AppProcess.Start(new[] { "--scene", "DesktopTest", "--mute", "--settings", settings, "--screenshot", shots }, env))
        {
            Assert.True(app.WaitFor("screenshot"), app.Output);
            // Without --screenshot-every a single picture is expected; Single fails on more.
            var first = Screenshot.LoadPng(Directory.GetFiles(shots).Single());
            Assert.Equal((1280, 1024), (first.Width, first.Height)); // the whole test screen
            Assert.True(Retry(() => Key(xdotool, "alt+Return"), () => app.WaitFor("full screen off", 3000)), app.Output);
        }
        Assert.Equal(0, new SettingsStore(settings).GetInt("fullScreen"));

        // These two local functions hide the class's methods of the same names, which would send
        // the keys to the shared display instead of this test's own.
        string Run(string program, params string[] args) => screen.Run(program, args);
        void Key(string xdotool, string key)
        {
            // The output ends in a line break, so the split leaves an empty last entry and the
            // last id is the one before it: "12\n34\n" gives "12", "34" and "", and [^2] is "34".
            var window = Run(xdotool, "search", "--sync", "--name", "Pizza Pals").Split('\n')[^2].Trim();
            Run(xdotool, "key", "--window", window, key);
        }
    }

    [SkippableFact]
    public void On_a_screen_without_a_window_manager_full_screen_is_refused_and_the_picture_stays_letterboxed_in_the_window()
    {
        Skip.If(_display.Unavailable != null, _display.Unavailable);
        // The refusal can be seen only where no window manager runs, which is sure only on an Xvfb
        // this fixture started.
        Skip.If(!_display.Private, "the session's own screen has a window manager");
        var xdotool = AppProcess.FindOnPath("xdotool");
        Skip.If(xdotool == null, "xdotool is not installed (apt-get install xdotool)");
        var root = AppProcess.TempFolder("nofullscreen");
        var settings = Path.Combine(root, "settings.json");
        var env = AppProcess.IsolatedEnvironment(root);
        env["DISPLAY"] = _display.Display;

        using (var app = AppProcess.Start(new[] { "--scene", "DesktopTest", "--mute", "--windowed", "400", "600", "--settings", settings }, env))
        {
            Assert.True(app.WaitFor("first frame presented"), app.Output);
            Assert.True(Retry(() => Key(xdotool, "F11"), () => app.WaitFor("full screen refused", 3000)), app.Output);
            Assert.DoesNotContain("full screen on", app.Output);
        }
        // A refused request must not be stored as the player's choice.
        Assert.Equal(0, new SettingsStore(settings).GetInt("fullScreen"));

        // Asked for at start by the last run's choice: the same.
        new SettingsStore(settings).SetInt("fullScreen", 1);
        var shots = Path.Combine(root, "shots");
        // This time no key is sent: the stored 1 alone makes the game ask for full screen.
        using (var app = AppProcess.Start(new[] { "--scene", "DesktopTest", "--mute", "--settings", settings, "--screenshot", shots, "--screenshot-every", "1" }, env))
        {
            Assert.True(app.WaitFor("full screen refused"), app.Output);
            var window = Run(xdotool, "search", "--sync", "--name", "Pizza Pals").Split('\n')[^2].Trim();
            // xdotool reports the size as text, such as "Geometry: 400x600", from which the two
            // groups take width and height.
            var geometry = System.Text.RegularExpressions.Regex.Match(Run(xdotool, "getwindowgeometry", window), @"Geometry: (\d+)x(\d+)");
            var size = (int.Parse(geometry.Groups[1].Value), int.Parse(geometry.Groups[2].Value));
            // 1280 by 1024 is the whole Xvfb screen, so a window of that size would mean the
            // refusal was not kept to.
            Assert.NotEqual((1280, 1024), size);
            // A picture after the refusal is the window's size, so nothing is cropped to a corner.
            var later = Path.Combine(shots, "01-DesktopTest-03.png");
            // Pictures are numbered as they are taken, so waiting for the third leaves the early
            // ones, which may predate the refusal, out of the check.
            Assert.True(app.WaitUntil(_ => File.Exists(later), 20_000), app.Output);
            var picture = Screenshot.LoadPng(later);
            Assert.Equal(size, (picture.Width, picture.Height));
        }
    }

    /// <summary>
    /// Starts openbox on the given display and returns a handle that stops it. Without openbox the
    /// calling test is skipped, as Skip.If throws.
    /// </summary>
    private static IDisposable StartWindowManager(DisplayServer screen)
    {
        var openbox = AppProcess.FindOnPath("openbox");
        Skip.If(openbox == null, "no window manager to go full screen under (apt-get install openbox)");
        var start = new ProcessStartInfo(openbox) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = screen.Display;
        var process = Process.Start(start)!;
        // The output is read and thrown away: a redirected pipe that nobody empties fills up and
        // would block openbox.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return new Stopper(process);
    }

    private sealed class Stopper(Process process) : IDisposable
    {
        public void Dispose()
        {
            // The process can end between the check and the kill, or before the wait; that
            // exception is ignored because it has stopped either way.
            try { if (!process.HasExited) process.Kill(); process.WaitForExit(5000); } catch (InvalidOperationException) { }
            process.Dispose();
        }
    }

    /// <summary>
    /// Sends the input up to five times, as a key can reach a window that isn't listening yet. The
    /// time between tries is whatever arrived spends waiting: with 3000 ms a try, it gives up after
    /// about 15 seconds and returns false for the caller to assert on.
    /// </summary>
    private static bool Retry(Action send, Func<bool> arrived)
    {
        for (int attempt = 0; attempt < 5; attempt++)
        {
            send();
            if (arrived()) return true;
        }
        return false;
    }

    /// <summary>
    /// Looks the window up anew for each key, on the shared display.
    /// </summary>
    private void Key(string xdotool, string key)
    {
        var window = Run(xdotool, "search", "--sync", "--name", "Pizza Pals").Split('\n')[^2].Trim();
        Run(xdotool, "key", "--window", window, key);
    }

    private string Run(string program, params string[] args) => _display.Run(program, args);
}
