/*
 * Runs the real program on a test display, resizes its window, sends it a signal and checks that
 * it closed in good order: exit code 0, closing lines in the output and the new size in the
 * settings file. The size is changed first so that the saved values can't be the 400 by 600 it
 * started with. Screenshots taken along the way tell the test when the game has taken the new
 * size.
 */
using System.Diagnostics;
using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

/// <summary>SIGTERM and SIGINT close the game as its window's close button does.</summary>
public sealed class QuitSignalTests : IClassFixture<DisplayServer>
{
    private readonly DisplayServer _display;

    public QuitSignalTests(DisplayServer display) => _display = display;

    [SkippableTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_to_stop_keeps_the_window_size_and_writes_the_closing_lines(string signal)
    {
        Skip.If(_display.Unavailable != null, _display.Unavailable);
        var xdotool = AppProcess.FindOnPath("xdotool");
        Skip.If(xdotool == null, "xdotool is not installed (apt-get install xdotool)");
        var root = AppProcess.TempFolder("signal");
        var settings = Path.Combine(root, "settings.json");
        var shots = Path.Combine(root, "shots");
        var env = AppProcess.IsolatedEnvironment(root);
        env["DISPLAY"] = _display.Display;

        using var app = AppProcess.Start(new[]
        {
            "--scene", "DesktopTest", "--mute", "--windowed", "400", "600", "--settings", settings, "--screenshot", shots, "--screenshot-every", "1",
        }, env);
        Assert.True(app.WaitFor("first frame presented"), app.Output);
        // With --sync xdotool waits until a window of that name exists. It prints one id to a
        // line, and the last is taken.
        var window = _display.Run(xdotool, "search", "--sync", "--name", "Pizza Pals").Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1].Trim();
        _display.Run(xdotool, "windowsize", window, "500", "700");
        // The game has taken the new size once a picture of that size is saved.
        var clock = Stopwatch.StartNew();
        while (!ShotOfSize(shots, 500, 700))
        {
            // A game that hangs or exits fails here with its output, instead of leaving the loop
            // running.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), "the window never took its new size:\n" + app.Output);
            Assert.False(app.Process.HasExited, app.Output);
            Thread.Sleep(100);
        }

        // Process.Kill would send SIGKILL, which a program can't handle, so the kill command sends
        // the signal under test.
        using (var kill = Process.Start("kill", $"-{signal} {app.Process.Id}")) kill.WaitForExit(10_000);

        Assert.True(app.Process.WaitForExit(30_000), "the game did not close on SIG" + signal);
        // Unlike the call with a time limit, this one also waits for redirected output to be read
        // to its end, so the closing lines are there to check.
        app.Process.WaitForExit();
        Assert.True(app.Process.ExitCode == 0, app.Output);
        Assert.Contains($"SIG{signal}: closing as if the window were closed", app.Output);
        Assert.Contains("Pizza Pals closed", app.Output);
        var kept = new SettingsStore(settings);
        Assert.Equal((500, 700), (kept.GetInt(WindowPlacement.WidthKey), kept.GetInt(WindowPlacement.HeightKey)));
    }

    private static bool ShotOfSize(string folder, int width, int height)
    {
        if (!Directory.Exists(folder)) return false;
        foreach (var file in Directory.GetFiles(folder, "*.png"))
        {
            // A picture that can't be read counts as not there yet; the caller looks again 100 ms
            // later.
            try
            {
                var image = Screenshot.LoadPng(file);
                if (image.Width == width && image.Height == height) return true;
            }
            catch (Exception e) when (e is IOException or InvalidDataException or InvalidOperationException) { }
        }
        return false;
    }
}
