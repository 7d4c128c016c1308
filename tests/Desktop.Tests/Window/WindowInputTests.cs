using System.Diagnostics;

namespace PizzaPals.Desktop.Tests;

/// <summary>
/// Real window-system input into the running program: a quick click on a button, the
/// Escape key tapped, a drag with absolute and with relative moves, and the right button
/// held as two fingers, sent with xdotool. The check
/// scene says in the log what reached the game.
/// </summary>
public sealed class WindowInputTests : IClassFixture<DisplayServer>
{
    private readonly DisplayServer _display;

    public WindowInputTests(DisplayServer display) => _display = display;

    [SkippableFact]
    public void A_click_key_taps_drags_and_two_fingers_reach_the_game()
    {
        Skip.If(_display.Unavailable != null, _display.Unavailable);
        var xdotool = AppProcess.FindOnPath("xdotool");
        Skip.If(xdotool == null, "xdotool is not installed (apt-get install xdotool)");
        var env = AppProcess.IsolatedEnvironment(AppProcess.TempFolder("input"));
        env["DISPLAY"] = _display.Display;

        using var app = AppProcess.Start(new[] { "--scene", "DesktopTest", "--windowed", "720", "1080", "--mute" }, env);
        Assert.True(app.WaitFor("first frame presented"), app.Output);
        var window = Xdotool(xdotool, "search", "--sync", "--name", "Pizza Pals").Split('\n')[0].Trim();

        // The "Next" button sits 100 reference pixels in from the bottom-right corner. On a busy
        // machine the first event can reach a window that is not listening yet: send it again.
        Assert.True(Retry(() => Xdotool(xdotool, "mousemove", "--window", window, "620", "980", "click", "1"),
            () => app.WaitFor("input check: \"Next\" clicked", 4000)), app.Output);

        const string back = "input check: back key";
        Assert.True(Retry(() => Xdotool(xdotool, "key", "--window", window, "Escape"),
            () => app.WaitFor(back, 4000)), app.Output);
        // A tap has no time between its down and its up: every one still counts.
        int backs = app.Count(back);
        for (int tap = 0; tap < 3; tap++)
        {
            Xdotool(xdotool, "key", "--delay", "0", "--window", window, "Escape");
            Thread.Sleep(150);
        }
        Assert.True(app.WaitUntil(_ => app.Count(back) >= backs + 3, 4000), $"{app.Count(back) - backs} of 3 taps arrived\n{app.Output}");

        // The red tile is carried by the left button with absolute moves (a touch screen, a
        // pen, a remote desktop), then back with relative ones (a mouse). It sits at world
        // (-1.6, 0.5): window pixel (187, 486); 216 pixels are two world units. The game reads
        // the mouse once a frame, so each step waits until the game has seen it (the check
        // scene logs the tile picked up and every new spot), not for a fixed time.
        Xdotool(xdotool, "mousemove", "--window", window, "187", "486", "mousedown", "1");
        Assert.True(app.WaitFor("input check: \"Tile\" picked up at (-1.6, 0.5)", 8000), app.Output);
        for (int step = 1; step <= 12; step++)
            Xdotool(xdotool, "mousemove", "--window", window, (187 + 18 * step).ToString(), "486");
        Assert.True(app.WaitFor("input check: \"Tile\" carried to (0.4, 0.5)", 8000), app.Output);
        Xdotool(xdotool, "mouseup", "1");
        Assert.True(app.WaitFor("input check: \"Tile\" let go at (0.4, 0.5)", 8000), app.Output);

        int pickups = app.Count("input check: \"Tile\" picked up at (0.4, 0.5)");
        Xdotool(xdotool, "mousedown", "1");
        Assert.True(app.WaitUntil(_ => app.Count("input check: \"Tile\" picked up at (0.4, 0.5)") > pickups, 8000), app.Output);
        for (int step = 1; step <= 12; step++)
            Xdotool(xdotool, "mousemove_relative", "--", "-18", "0");
        Assert.True(app.WaitFor("input check: \"Tile\" carried to (-1.6, 0.5)", 8000), app.Output);
        Xdotool(xdotool, "mouseup", "1");
        Assert.True(app.WaitFor("input check: \"Tile\" let go at (-1.6, 0.5)", 8000), app.Output);

        Xdotool(xdotool, "mousemove", "--window", window, "500", "500", "mousedown", "3");
        // Window y 500 is screen y 580 (y runs up); the mirror of x 500 in a 720 wide window is 220.
        Assert.True(app.WaitFor("input check: two fingers at <500, 580> and <220, 580>", 20000), app.Output);
        Xdotool(xdotool, "mouseup", "3");
    }

    private static bool Retry(Action send, Func<bool> arrived)
    {
        for (int attempt = 0; attempt < 5; attempt++)
        {
            send();
            if (arrived()) return true;
        }
        return false;
    }

    private string Xdotool(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = _display.Display;
        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEnd();
        p.WaitForExit(10_000);
        return output;
    }
}
