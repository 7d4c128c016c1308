/*
 * Checks which addresses AppServices hands to the system's page opener, how it hands them over and
 * what it reports when it cannot. A request by name or address is matched against the configured
 * pages, passes the optional gate and ends in IProcessLauncher.Start. Tests built on Make put a
 * RecordingLauncher at that end, so no process starts and the ProcessStartInfo can be inspected.
 * The PATH tests run SystemProcessLauncher and ProgramPath against real scripts in a temporary
 * folder. Refused pages show up as a false return, while bad configuration throws.
 */
using System.Diagnostics;

namespace PizzaPals.Platform.Tests.Services;

/// <summary>
/// The working folder belongs to the whole process, and xUnit runs the tests of one collection one
/// after another, so the others in it never see the folder moved.
/// </summary>
[Collection(ProcessWideCollection.Name)] // one test moves the working folder
public class AppServicesTests
{
    private sealed class RecordingLauncher : IProcessLauncher
    {
        public readonly List<ProcessStartInfo> Started = new();
        public Exception? Failure;

        public void Start(ProcessStartInfo info)
        {
            // Noted before the failure is thrown, so a failed attempt is counted as well.
            Started.Add(info);
            if (Failure != null) throw Failure;
        }
    }

    private static (AppServices App, RecordingLauncher Launcher) Make()
    {
        var launcher = new RecordingLauncher();
        // The opener is declared present, so results do not depend on what the machine has
        // installed.
        return (new AppServices(launcher) { OpenerExists = _ => true }, launcher);
    }

    [Theory]
    [InlineData(AppServices.PrivacyPage)]
    [InlineData(AppServices.StorePage)]
    [InlineData(AppServices.Promo1Page)]
    [InlineData(AppServices.Promo2Page)]
    [InlineData(AppServices.Promo3Page)]
    public void A_configured_page_goes_to_the_opener_as_one_argument_without_a_shell(string name)
    {
        var (app, launcher) = Make();
        var address = app.PageAddress(name)!;

        Assert.True(app.OpenPage(address));

        var info = Assert.Single(launcher.Started);
        Assert.Equal("xdg-open", info.FileName);
        // One entry in ArgumentList reaches the program as one argument, with any quoting left to
        // .NET. Arguments must stay empty, since Process.Start refuses to take both.
        Assert.Equal([address], info.ArgumentList);
        Assert.Equal("", info.Arguments);
        Assert.False(info.UseShellExecute);
    }

    [Fact]
    public void An_address_full_of_shell_characters_stays_one_untouched_argument()
    {
        var (app, launcher) = Make();
        const string odd = "https://pizzapals.example/a b?x=1&y='$(reboot)';`id`|cat \"q\"";
        app.SetPage("odd", odd);
        // The opener's path holds a space: it must be used whole as the file name, not split into
        // program and argument.
        app.Opener = "/usr/bin/my opener";

        Assert.True(app.OpenNamedPage("odd"));

        var info = Assert.Single(launcher.Started);
        Assert.Equal("/usr/bin/my opener", info.FileName);
        Assert.Equal([odd], info.ArgumentList);
        Assert.False(info.UseShellExecute);
    }

    [Theory]
    [InlineData("https://elsewhere.example/")]
    [InlineData("https://play.google.com/store/apps/details?id=com.pizzapals.game&referrer=x")] // starts like the store page
    [InlineData("https://play.google.com/store/apps/details?id=com.pizzapals.gam")]            // the store page cut short
    [InlineData("HTTPS://PLAY.GOOGLE.COM/store/apps/details?id=com.pizzapals.game")]
    [InlineData(" https://play.google.com/store/apps/details?id=com.pizzapals.game")]
    [InlineData("file:///etc/passwd")]
    [InlineData("--help")]
    [InlineData("")]
    [InlineData(null)]
    public void Anything_but_a_configured_page_is_refused_with_a_log_line(string? address)
    {
        var (app, launcher) = Make();
        // Fixes the address that the near misses above vary. A longer, a shorter, an upper-case
        // and a space-led form are refused, so the match is exact and not by prefix.
        Assert.Equal("https://play.google.com/store/apps/details?id=com.pizzapals.game", app.OwnStorePage);
        using var log = Log.Capture();

        Assert.False(app.OpenPage(address));

        Assert.Empty(launcher.Started);
        Assert.Equal(LogLevel.Warning, Assert.Single(log.Lines).Level);
    }

    [Fact]
    public void An_unknown_page_name_is_refused()
    {
        var (app, launcher) = Make();
        using var log = Log.Capture();
        Assert.False(app.OpenNamedPage("promo4"));
        Assert.Empty(launcher.Started);
        Assert.Single(log.Lines);
    }

    [Fact]
    public void The_store_page_follows_the_identifier_and_the_old_one_is_no_longer_allowed()
    {
        var (app, launcher) = Make();
        var old = app.OwnStorePage;
        app.ApplicationIdentifier = "org.kids.pizza";

        Assert.Equal("https://play.google.com/store/apps/details?id=org.kids.pizza", app.OwnStorePage);
        // The allowed address follows the identifier as it is now, so the page that was valid a
        // moment ago is refused.
        Assert.False(app.OpenPage(old));
        Assert.True(app.OpenPage("https://play.google.com/store/apps/details?id=org.kids.pizza"));
        Assert.Single(launcher.Started);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--new-window")]
    [InlineData("pizzapals.example/privacy")]
    [InlineData("")]
    public void Only_web_addresses_can_be_configured(string address)
    {
        var app = new AppServices(new RecordingLauncher());
        Assert.Throws<ArgumentException>(() => app.SetPage("privacy", address));
        // The refused value leaves the earlier address in place.
        Assert.Equal("https://pizzapals.example/privacy", app.PageAddress("privacy"));
    }

    [Fact]
    public void Without_a_page_opener_one_clear_line_is_logged_and_nothing_is_started()
    {
        var (app, launcher) = Make();
        app.OpenerExists = _ => false;
        using var log = Log.Capture();

        Assert.False(app.OpenNamedPage(AppServices.PrivacyPage));

        Assert.Empty(launcher.Started);
        // A missing opener is reported below error level, unlike an opener that fails to start.
        Assert.Empty(log.Errors);
        var line = Assert.Single(log.Lines);
        Assert.Contains("xdg-utils", line.Text);
    }

    [Fact]
    public void The_opener_runs_from_its_place_on_PATH_and_never_from_the_working_folder()
    {
        if (OperatingSystem.IsWindows()) return;
        using var temp = new TempFolder();
        string bin = temp.File("bin"), work = temp.File("work"), ran = temp.File("ran");
        Directory.CreateDirectory(bin);
        Directory.CreateDirectory(work);
        // Both scripts share one program name and append to the same file, so its text tells which
        // of them ran.
        Script(Path.Combine(bin, "pp-opener"), $"echo system >> '{ran}'");
        Script(Path.Combine(work, "pp-opener"), $"echo decoy >> '{ran}'");
        var before = Directory.GetCurrentDirectory();
        Directory.SetCurrentDirectory(work);
        try
        {
            using var log = Log.Capture();
            // PATH's empty and relative entries mean the working folder too: skipped.
            var onlyHere = new AppServices(new SystemProcessLauncher(".::work")) { Opener = "pp-opener", OpenerExists = _ => true };
            Assert.False(onlyHere.OpenPage(onlyHere.PageAddress(AppServices.PrivacyPage)));
            Assert.Contains("not a program on PATH", Assert.Single(log.Errors).Text);

            // The dot stands ahead of the real folder: a search that honoured it would find the
            // decoy first.
            var app = new AppServices(new SystemProcessLauncher($".:{bin}")) { Opener = "pp-opener", OpenerExists = _ => true };
            Assert.True(app.OpenPage(app.PageAddress(AppServices.PrivacyPage)));
        }
        finally { Directory.SetCurrentDirectory(before); }

        // The opener runs on its own after OpenPage returns. The shell creates the file before
        // echo fills it, so the wait is for text and not just for the file.
        var clock = Stopwatch.StartNew();
        while (!File.Exists(ran) || File.ReadAllText(ran).Length == 0)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), "the opener did not run within 20 s");
            Thread.Sleep(20);
        }
        Assert.Equal("system\n", File.ReadAllText(ran));
    }

    [Fact]
    public void A_program_is_found_only_in_absolute_PATH_folders_as_an_absolute_path()
    {
        if (OperatingSystem.IsWindows()) return;
        using var temp = new TempFolder();
        Script(temp.File("tool"), "true");
        File.WriteAllText(temp.File("plain"), "not a program");

        Assert.Equal(temp.File("tool"), ProgramPath.Find("tool", $"relative:{temp.Path}"));
        Assert.Equal(temp.File("tool"), ProgramPath.Find(temp.File("tool"), ""));
        // The file exists but lacks the execute bit.
        Assert.Null(ProgramPath.Find("plain", temp.Path));
        // Neither an absolute path nor a bare name, so it is not looked up, though the folder does
        // hold a tool.
        Assert.Null(ProgramPath.Find("./tool", temp.Path));
        Assert.Null(ProgramPath.Find("tool", "."));
    }

    private static void Script(string file, string body)
    {
        File.WriteAllText(file, $"#!/bin/sh\n{body}\n");
        // SetUnixFileMode throws on Windows. Elsewhere the execute bit is what makes the file
        // count as a program.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    [Fact]
    public void With_a_gate_a_page_opens_only_when_the_gate_lets_it()
    {
        var (app, launcher) = Make();
        Action? held = null;
        app.PageGate = open => held = open;

        // True here means the request was accepted; the launch waits until the gate calls the
        // action it was given.
        Assert.True(app.OpenNamedPage(AppServices.StorePage));
        Assert.Empty(launcher.Started);   // the gate is showing; nothing has left the game

        held!();
        Assert.Equal(app.OwnStorePage, Assert.Single(launcher.Started).ArgumentList[0]);
        Assert.False(app.OpenNamedPage("nonsense")); // an unknown page never reaches the gate
    }

    [Fact]
    public void A_local_page_is_a_file_address_of_a_file_that_exists()
    {
        var (app, launcher) = Make();
        // The spaces must survive the trip into a file address and back through LocalPath; the
        // GUID keeps runs apart.
        var file = Path.Combine(Path.GetTempPath(), $"pizza pals {Guid.NewGuid():N}.html");
        File.WriteAllText(file, "<p>nothing is collected</p>");
        try
        {
            // SetPage refuses file addresses, so a local page comes in through this call, which
            // wants an absolute path to an existing file.
            app.SetLocalPage(AppServices.PrivacyPage, file);
            Assert.True(app.OpenNamedPage(AppServices.PrivacyPage));
            var address = Assert.Single(launcher.Started).ArgumentList[0];
            Assert.StartsWith("file:///", address);
            Assert.Equal(file, new Uri(address).LocalPath);
            Assert.Throws<ArgumentException>(() => app.SetLocalPage("other", file + ".gone"));
            Assert.Throws<ArgumentException>(() => app.SetLocalPage("other", "relative.html"));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void A_failing_opener_is_logged_and_never_thrown()
    {
        var (app, launcher) = Make();
        // Process.Start throws this type when a program cannot be started; it must end as a false
        // return and one error line.
        launcher.Failure = new System.ComponentModel.Win32Exception(2, "No such file or directory");
        using var log = Log.Capture();

        Assert.False(app.OpenNamedPage(AppServices.PrivacyPage));

        var line = Assert.Single(log.Errors);
        Assert.Contains("No such file or directory", line.Text);
    }

    [Fact]
    public void Quit_raises_its_event_once_and_leaves_the_flag_up()
    {
        var app = new AppServices(new RecordingLauncher());
        int raised = 0;
        app.Quitting += () => raised++;

        app.Quit();
        // The flag is already up, so the second call raises nothing.
        app.Quit();

        Assert.True(app.QuitRequested);
        Assert.Equal(1, raised);
    }
}
