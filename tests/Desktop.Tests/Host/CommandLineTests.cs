using PizzaPals.App;

namespace PizzaPals.Desktop.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--ads" }, true)]
    [InlineData(new[] { "--no-ads" }, false)]
    public void Simulated_ads_are_off_unless_asked_for(string[] args, bool? ads)
    {
        Assert.Equal(ads, CommandLine.Parse(args).Options.Ads);
    }

    [Fact]
    public void Every_option_lands_in_the_run_settings()
    {
        var line = CommandLine.Parse(new[]
        {
            "--scene", "Stretching", "--frames", "120", "--screenshot", "/tmp/shots", "--mute", "--windowed", "480", "720",
            "--no-ads", "--speed", "2.5", "--settings", "/tmp/s.json", "--fixed-step", "--frame-report", "/tmp/frames.tsv",
        });

        Assert.Null(line.Error);
        var o = line.Options;
        Assert.Equal(("Stretching", 120, "/tmp/shots"), (o.Scene, o.Frames, o.ScreenshotFolder));
        Assert.Equal((480, 720), o.Windowed);
        Assert.True(o.Mute && o.Ads == false && o.FixedStep);
        Assert.Equal(2.5f, o.Speed);
        Assert.Equal("/tmp/s.json", o.SettingsFile);
        Assert.Equal("/tmp/frames.tsv", o.FrameReportFile);
    }

    [Fact]
    public void Nothing_given_means_the_main_menu_in_a_fitted_window_at_normal_speed()
    {
        var line = CommandLine.Parse(Array.Empty<string>());
        Assert.Null(line.Error);
        Assert.Equal((null, 0, null, 1f), (line.Options.Scene, line.Options.Frames, line.Options.Windowed, line.Options.Speed));
    }

    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "ten")]
    [InlineData("--windowed", "480")]
    [InlineData("--windowed", "10", "10")]
    [InlineData("--windowed", "32767", "32767")]
    [InlineData("--settings", "")]
    [InlineData("--frame-report", "")]
    [InlineData("--frame-report")]
    [InlineData("--speed", "0")]
    [InlineData("--speed", "NaN")]
    [InlineData("--speed", "1e9")]
    [InlineData("--fullscreen")]
    [InlineData("--exit")]
    public void Nonsense_is_an_error_that_names_the_option(params string[] args)
    {
        var line = CommandLine.Parse(args);
        Assert.NotNull(line.Error);
        Assert.Contains(args[0], line.Error);
    }

    [Fact]
    public void The_contact_sheet_and_sound_check_are_their_own_runs()
    {
        Assert.Equal("/tmp/sheet.png", CommandLine.Parse(new[] { "--contact-sheet", "/tmp/sheet.png" }).ContactSheet);
        Assert.Null(CommandLine.Parse(new[] { "--contact-sheet", "/tmp/sheet.png", "--mute" }).ContactSheetFolder);
        // An art folder after the file keeps the sheet to that folder.
        var one = CommandLine.Parse(new[] { "--contact-sheet", "/tmp/sheet.png", "jelly-cutting" });
        Assert.Null(one.Error);
        Assert.Equal(("/tmp/sheet.png", "jelly-cutting"), (one.ContactSheet, one.ContactSheetFolder));
        Assert.True(CommandLine.Parse(new[] { "--sound-check" }).SoundCheck);
    }

    [Fact]
    public void An_unknown_start_scene_stops_the_program_with_the_scenes_it_has()
    {
        var root = AppProcess.TempFolder("cli");
        var run = AppProcess.Run(new[] { "--scene", "NoSuchScene", "--mute" }, AppProcess.IsolatedEnvironment(root));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("no scene \"NoSuchScene\"", run.Output);
        Assert.Contains("DesktopTest", run.Output);
    }

    [Fact]
    public void Without_a_display_the_game_stops_at_once_and_says_how_to_run_it()
    {
        var root = AppProcess.TempFolder("nodisplay");
        var env = AppProcess.IsolatedEnvironment(root);
        env["DISPLAY"] = null;
        env["WAYLAND_DISPLAY"] = null;
        env["SDL_VIDEODRIVER"] = null;
        var run = AppProcess.Run(new[] { "--mute", "--frames", "3000" }, env, timeoutMs: 30_000);
        Assert.False(run.TimedOut, "the game ran on without a display");
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("xvfb-run", run.Output);
        Assert.DoesNotContain(" at ", run.Output); // a sentence, not a stack trace
    }

    [Fact]
    public void A_settings_file_that_is_a_device_is_refused_in_one_line()
    {
        var root = AppProcess.TempFolder("devsettings");
        var run = AppProcess.Run(new[] { "--settings", "/dev/zero", "--mute", "--frames", "1" }, AppProcess.IsolatedEnvironment(root), timeoutMs: 30_000);
        Assert.False(run.TimedOut);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("/dev/zero is", run.Output);
        Assert.Contains("not a regular file", run.Output);
        Assert.DoesNotContain(" at ", run.Output);
    }
}
