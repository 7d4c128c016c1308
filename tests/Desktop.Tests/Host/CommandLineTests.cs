/*
 * Checks the game's command line at three levels: parsing alone, single helpers called directly,
 * and the built program run as a child process whose exit code and output are read. Child runs get
 * a fresh temp folder for their cache, state, settings and data, so the user's own are left alone.
 * The failing runs expect exit code 2 when an argument or a file it names cannot be used, and 1
 * when no screen can be reached. Several remove the display variables on purpose, so that the
 * program stops at a known step.
 */
using PizzaPals.App;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// The option has three states: null means neither flag was given, which differs from a plain
    /// false because it leaves the choice to the setting.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--ads" }, true)]
    [InlineData(new[] { "--no-ads" }, false)]
    public void Simulated_ads_are_off_unless_asked_for(string[] args, bool? ads)
    {
        Assert.Equal(ads, CommandLine.Parse(args).Options.Ads);
    }

    /// <summary>
    /// A flag outranks the setting, so false with a setting of 1 stays off. Only ads that are on
    /// write a log line, and it names what turned them on.
    /// </summary>
    [Theory]
    [InlineData(null, 0, false, null)]
    [InlineData(true, 0, true, "--ads")]
    [InlineData(null, 1, true, "the setting \"ads\" is 1")]
    [InlineData(false, 1, false, null)]
    public void Ads_need_the_flag_or_the_setting_and_the_log_says_which(bool? flag, int setting, bool on, string? why)
    {
        var settings = new PizzaPals.Platform.SettingsStore();
        // A zero is not stored, so those rows cover a setting that is missing.
        if (setting != 0) settings.SetInt("ads", setting);
        using var log = PizzaPals.Platform.Log.Capture();
        Assert.Equal(on, GameSetup.AdsWanted(flag, settings));
        if (why == null) Assert.Empty(log.Lines);
        else Assert.Contains(why, Assert.Single(log.Lines).Text);
    }

    [Fact]
    public void Every_option_lands_in_the_run_settings()
    {
        // Everything goes in one call to show that each option takes just its own values: two for
        // --windowed, none for --mute, with the next option still read properly.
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
        // Frames is 0 when not given. That cannot be confused with a request, since "--frames 0"
        // is refused.
        Assert.Equal((null, 0, null, 1f), (line.Options.Scene, line.Options.Frames, line.Options.Windowed, line.Options.Speed));
    }

    /// <summary>
    /// The rows cover missing values, empty paths, text for a number, and numbers out of range. NaN
    /// needs its own row because it parses as a float, yet every ordering comparison with it is
    /// false, so a careless range check would let it through.
    /// </summary>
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
        // The first argument is the option at fault in each row, and the message must name it.
        Assert.Contains(args[0], line.Error);
    }

    [Fact]
    public void The_contact_sheet_and_sound_check_are_their_own_runs()
    {
        Assert.Equal("/tmp/sheet.png", CommandLine.Parse(new[] { "--contact-sheet", "/tmp/sheet.png" }).ContactSheet);
        // A following option is not mistaken for the art folder, so the folder stays null.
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
        // DesktopTest is one of the scenes the program has, so finding it shows that the message
        // lists them.
        Assert.Contains("DesktopTest", run.Output);
    }

    [Fact]
    public void Without_a_display_the_game_stops_at_once_and_says_how_to_run_it()
    {
        var root = AppProcess.TempFolder("nodisplay");
        var env = AppProcess.IsolatedEnvironment(root);
        // A null value makes AppProcess.Start remove the variable from the child, which would
        // otherwise inherit it from the tests.
        env["DISPLAY"] = null;
        env["WAYLAND_DISPLAY"] = null;
        env["SDL_VIDEODRIVER"] = null;
        // 3000 frames at 60 a second take 50 seconds, longer than the timeout, so a game that
        // wrongly runs on shows up as timed out.
        var run = AppProcess.Run(new[] { "--mute", "--frames", "3000" }, env, timeoutMs: 30_000);
        Assert.False(run.TimedOut, "the game ran on without a display");
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("xvfb-run", run.Output);
        Assert.DoesNotContain(" at ", run.Output); // a sentence, not a stack trace
    }

    [Fact]
    public void A_display_that_nobody_answers_stops_the_game_with_one_line_naming_it()
    {
        // Takes the first display number from 600 to 899 with neither a socket nor a lock file, so
        // that no X server is expected to answer there.
        int number = Enumerable.Range(600, 300).First(n => !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));
        var env = AppProcess.IsolatedEnvironment(AppProcess.TempFolder("deaddisplay"));
        env["DISPLAY"] = $":{number}";
        env["WAYLAND_DISPLAY"] = null;
        env["SDL_VIDEODRIVER"] = null;
        var run = AppProcess.Run(new[] { "--mute", "--frames", "3000" }, env, timeoutMs: 60_000);
        Assert.False(run.TimedOut, "the game ran on with no display answering");
        // Written as a condition with the output as its message, so a failure shows what the
        // program said and not just two numbers.
        Assert.True(run.ExitCode == 1, run.Output);
        Assert.Single(run.Output.Split('\n'), l => l.StartsWith("[Error]", StringComparison.Ordinal));
        Assert.Contains($"no display answers to DISPLAY=:{number}", run.Output);
        Assert.DoesNotContain("first frame presented", run.Output);
    }

    [Theory]
    [InlineData("x11", null)]
    [InlineData("wayland", null)]
    [InlineData("offscreen", "DISPLAY=:5")]
    [InlineData("dummy", "DISPLAY=:5")]
    public void Only_a_window_library_that_draws_nowhere_counts_as_no_screen(string driver, string? named)
    {
        var env = new Dictionary<string, string> { ["DISPLAY"] = ":5" };
        // The environment is passed in as a lookup, so the check runs without touching the real
        // one. A missing name gives null.
        var line = DisplayCheck.Unseen(driver, k => env.GetValueOrDefault(k));
        if (named == null) Assert.Null(line);
        else Assert.Contains(named, line);
        // From here all four drivers must give null, including the two that were reported a moment
        // ago.
        env["SDL_VIDEODRIVER"] = "offscreen"; // asked for by name: the person knows
        Assert.Null(DisplayCheck.Unseen(driver, k => env.GetValueOrDefault(k)));
    }

    [Theory]
    [InlineData("onto a file")]
    [InlineData("under a file")]
    [InlineData("where nothing may be written")]
    public void A_screenshot_folder_that_cannot_take_pictures_stops_the_run_at_once_in_one_line(string where)
    {
        var root = AppProcess.TempFolder("shotdir");
        // This plain file is the obstacle in two cases: as the screenshot folder itself, and as
        // the parent of one, where no folder can be made.
        File.WriteAllText(Path.Combine(root, "file"), "");
        var folder = where switch
        {
            "onto a file" => Path.Combine(root, "file"),
            "under a file" => Path.Combine(root, "file", "shots"),
            _ => "/proc/pizzapals-shots",
        };
        var env = AppProcess.IsolatedEnvironment(root);
        env["DISPLAY"] = null; // the check comes before the window, so no screen is needed to see it
        var run = AppProcess.Run(new[] { "--screenshot", folder, "--frames", "5", "--mute" }, env, timeoutMs: 30_000);

        Assert.True(run.ExitCode == 2, run.Output);
        Assert.Contains("cannot save screenshots: the screenshot folder", Assert.Single(run.Output.Split('\n'), l => l.StartsWith("[Error]")));
        // The child may make its own folders under the root, so the listing is narrowed to the
        // obstacle and any .tmp file. Just "file" may remain, which shows that the check left no
        // trial file there.
        Assert.Equal(["file"], Directory.GetFileSystemEntries(root).Select(e => Path.GetFileName(e)).Where(n => n == "file" || n.EndsWith(".tmp")));
    }

    [Fact]
    public void A_picture_that_cannot_be_saved_leaves_no_temp_file()
    {
        var root = AppProcess.TempFolder("shottmp");
        var inTheWay = Path.Combine(root, "final.png");
        // A folder already holding the picture's name makes the save fail at its target while the
        // folder around it can still be written, so a forgotten temp file would appear in the
        // listing below.
        Directory.CreateDirectory(inTheWay);
        Assert.ThrowsAny<IOException>(() => Screenshot.SavePng(new RgbaImage(4, 4), inTheWay));
        Assert.Equal(["final.png"], Directory.GetFileSystemEntries(root).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("into a folder nothing may be written in", "/proc/pizzapals/sheet.png", null, "cannot write the contact sheet")]
    [InlineData("onto a folder", "sheet-folder", null, "cannot write the contact sheet")]
    [InlineData("with a filter that matches nothing", "sheet.png", "no-such-folder", "no art files under \"no-such-folder\"")]
    public void A_contact_sheet_that_cannot_be_made_is_one_line_and_exit_2(string what, string file, string? filter, string said)
    {
        var root = AppProcess.TempFolder("sheet");
        Directory.CreateDirectory(Path.Combine(root, "sheet-folder"));
        // The path under /proc is used as it stands; the other names are placed in the test's
        // folder, where "sheet-folder" already exists as a folder.
        var target = Path.IsPathRooted(file) ? file : Path.Combine(root, file);
        var args = new List<string> { "--contact-sheet", target };
        if (filter != null) args.Add(filter);
        var run = AppProcess.Run(args, AppProcess.IsolatedEnvironment(root), timeoutMs: 60_000);

        Assert.True(run.ExitCode == 2, $"{what}: {run.Output}");
        Assert.Contains(said, Assert.Single(run.Output.Split('\n'), l => l.StartsWith("[Error]")));
        Assert.DoesNotContain(" at PizzaPals", run.Output);
        // Matters most for the filter row, whose target could be written: finding no art must not
        // leave an empty sheet behind.
        Assert.False(File.Exists(Path.Combine(root, "sheet.png")), $"{what}: a sheet was written");
    }

    [Fact]
    public void An_oversized_settings_file_at_the_games_own_place_is_moved_aside_and_the_game_goes_on()
    {
        var root = AppProcess.TempFolder("bigsettings");
        var env = AppProcess.IsolatedEnvironment(root);
        var file = Path.Combine(env["XDG_CONFIG_HOME"]!, "pizzapals", "settings.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // One byte more than 1 MiB: 1,048,576 + 1.
        File.WriteAllBytes(file, new byte[(1 << 20) + 1]);
        env["DISPLAY"] = null; // the settings are opened before the screen is looked for
        env["WAYLAND_DISPLAY"] = null;
        env["SDL_VIDEODRIVER"] = null;

        var run = AppProcess.Run(new[] { "--mute", "--frames", "5" }, env, timeoutMs: 30_000);

        Assert.True(run.ExitCode == 1 && run.Output.Contains("xvfb-run"), run.Output); // it got as far as the screen
        Assert.Contains("moved it to", run.Output);
        // The file must be kept under a new name, not deleted, and moved once only.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(file)!, "settings.json.corrupt-*"));
    }

    [Fact]
    public void A_settings_file_that_is_a_device_is_refused_in_one_line()
    {
        var root = AppProcess.TempFolder("devsettings");
        // Reading /dev/zero never reaches an end, so a program that tried to load it all would
        // hang or run out of memory. Unlike a bad file at the game's own place, one named on the
        // command line ends the run with exit code 2.
        var run = AppProcess.Run(new[] { "--settings", "/dev/zero", "--mute", "--frames", "1" }, AppProcess.IsolatedEnvironment(root), timeoutMs: 30_000);
        Assert.False(run.TimedOut);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("/dev/zero is", run.Output);
        Assert.Contains("not a regular file", run.Output);
        Assert.DoesNotContain(" at ", run.Output);
    }
}
