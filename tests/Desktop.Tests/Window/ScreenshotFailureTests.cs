namespace PizzaPals.Desktop.Tests;

/// <summary>A screenshot folder that stops taking pictures while the game runs: the run does not end as a success.</summary>
public sealed class ScreenshotFailureTests : IClassFixture<DisplayServer>
{
    private readonly DisplayServer _display;

    public ScreenshotFailureTests(DisplayServer display) => _display = display;

    [SkippableFact]
    public void Pictures_lost_after_the_start_end_the_run_non_zero_with_no_temp_files_left()
    {
        Skip.If(_display.Unavailable != null, _display.Unavailable);
        var root = AppProcess.TempFolder("shotlost");
        var shots = Path.Combine(root, "shots");
        var env = AppProcess.IsolatedEnvironment(root);
        env["DISPLAY"] = _display.Display;

        using var app = AppProcess.Start(new[]
        {
            "--scene", "DesktopTest", "--mute", "--windowed", "300", "450", "--fixed-step", "--frames", "1200",
            "--screenshot", shots, "--screenshot-every", "1",
        }, env);
        Assert.True(app.WaitFor("screenshot "), app.Output);
        // The folder becomes a file: every later picture fails.
        for (int attempt = 0; ; attempt++)
        {
            try { Directory.Delete(shots, recursive: true); break; }
            catch (IOException) when (attempt < 20) { } // a picture landed while the folder went
        }
        File.WriteAllText(shots, "");

        Assert.True(app.Process.WaitForExit(60_000), "the run did not end:\n" + app.Output);
        app.Process.WaitForExit();
        Assert.True(app.Process.ExitCode == 1, app.Output);
        Assert.Matches(@"\d+ screenshots? could not be saved in ", app.Output);
        Assert.Empty(Directory.GetFiles(root, "*.tmp", SearchOption.AllDirectories));
    }
}
