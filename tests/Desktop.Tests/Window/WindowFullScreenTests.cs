/*
 * Starts the real program twice on one settings file and presses keys in its window through
 * xdotool. The first run switches to full screen with F11; the second must open that way and
 * leaves it with Alt+Enter. After each run the stored value is read back through SettingsStore.
 * The test is skipped when there is no display or no xdotool.
 */
using System.Diagnostics;
using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

/// <summary>F11 and Alt+Enter in a real window, and the choice kept for the next start.</summary>
[Collection(DisplayCollection.Name)]
public sealed class WindowFullScreenTests
{
    private readonly DisplayServer _display;

    public WindowFullScreenTests(DisplayServer display) => _display = display;

    [SkippableFact]
    public void F11_goes_full_screen_the_next_start_remembers_it_and_Alt_Enter_comes_back()
    {
        Skip.If(_display.Unavailable != null, _display.Unavailable);
        var xdotool = AppProcess.FindOnPath("xdotool");
        Skip.If(xdotool == null, "xdotool is not installed (apt-get install xdotool)");
        var root = AppProcess.TempFolder("fullscreen");
        var settings = Path.Combine(root, "settings.json");
        var env = AppProcess.IsolatedEnvironment(root);
        env["DISPLAY"] = _display.Display;

        // The block disposes of the program before the settings file is read below and before the
        // second run opens it.
        using (var app = AppProcess.Start(new[] { "--scene", "DesktopTest", "--mute", "--settings", settings }, env))
        {
            Assert.True(app.WaitFor("first frame presented"), app.Output);
            Assert.True(Retry(() => Key(xdotool, "F11"), () => app.WaitFor("full screen on", 3000)), app.Output);
        }
        Assert.Equal(1, new SettingsStore(settings).GetInt("fullScreen"));

        var shots = Path.Combine(root, "shots");
        using (var app = AppProcess.Start(new[] { "--scene", "DesktopTest", "--mute", "--settings", settings, "--screenshot", shots }, env))
        {
            Assert.True(app.WaitFor("screenshot"), app.Output);
            var first = Screenshot.LoadPng(Directory.GetFiles(shots).Single());
            Assert.Equal((1280, 1024), (first.Width, first.Height)); // the whole test screen
            Assert.True(Retry(() => Key(xdotool, "alt+Return"), () => app.WaitFor("full screen off", 3000)), app.Output);
        }
        Assert.Equal(0, new SettingsStore(settings).GetInt("fullScreen"));
    }

    /// <summary>
    /// Sends the key up to five times, since a press can reach a window that is not listening yet.
    /// It stops at the first sign of arrival, because a further press could switch the mode back.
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

    private void Key(string xdotool, string key)
    {
        // The output is one window id per line with a newline at the end, so the last piece of the
        // split is empty and [^2] is the last id: "11\n22\n" gives 22. The search is repeated for
        // each key because each run of the program has a window of its own.
        var window = Run(xdotool, "search", "--sync", "--name", "Pizza Pals").Split('\n')[^2].Trim();
        Run(xdotool, "key", "--window", window, key);
    }

    private string Run(string program, params string[] args) => _display.Run(program, args);
}
