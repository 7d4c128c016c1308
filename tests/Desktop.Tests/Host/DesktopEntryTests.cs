/*
 * Installs the desktop entry from a release folder with an awkward name, launches it through gio
 * and checks that the program in that folder really started. The release is a temp folder holding
 * the real install files and a small script as the program, which writes its own path to a marker
 * file. XDG_DATA_HOME points into the temp folder for both steps, so the entry stays out of the
 * user's menu.
 */
using System.Diagnostics;

namespace PizzaPals.Desktop.Tests;

/// <summary>The Linux desktop entry a release installs starts the program, whatever its folder is called.</summary>
public sealed class DesktopEntryTests
{
    /// <summary>
    /// The names hold characters that a shell or the entry format treats specially: spaces, quotes,
    /// backticks, $, backslashes and %, which starts field codes such as %u.
    /// </summary>
    [SkippableTheory]
    [InlineData("pizza pals")]
    [InlineData("100% pizza")]
    [InlineData("say \"pizza\"")]
    [InlineData("pizza `date` $HOME")]
    [InlineData("back\\slash & more %u")]
    public void The_entry_starts_the_program_from_a_folder_with_any_name(string name)
    {
        Skip.If(OperatingSystem.IsWindows(), "the desktop entry is for Linux");
        var launcher = AppProcess.FindOnPath("gio");
        Skip.If(launcher == null, "gio (libglib2.0-bin) is not installed to launch desktop entries");
        var root = AppProcess.TempFolder("entry");
        var release = Path.Combine(root, name);
        Directory.CreateDirectory(Path.Combine(release, "linux"));
        foreach (var file in new[] { "install-desktop-entry.sh", "pizzapals.desktop.in" })
            File.Copy(Path.Combine(SourceFolder("src/App/linux"), file), Path.Combine(release, "linux", file));
        // A stand-in program that writes where it was started from.
        var ran = Path.Combine(root, "ran");
        File.WriteAllText(Path.Combine(release, "PizzaPals"), $"#!/bin/sh\nprintf '%s' \"$0\" > '{ran}'\n");
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(Path.Combine(release, "PizzaPals"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var data = Path.Combine(root, "data");

        Assert.Equal(0, Run("sh", data, Path.Combine(release, "linux", "install-desktop-entry.sh")));
        var entry = Path.Combine(data, "applications", "pizzapals.desktop");
        Assert.Equal(0, Run(launcher, data, "launch", entry));

        var clock = Stopwatch.StartNew();
        // The launcher may return before the program has run, and the shell creates the marker
        // empty before printf fills it, so both existence and length are checked.
        while (!File.Exists(ran) || new FileInfo(ran).Length == 0)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), $"the entry did not start the program: {File.ReadAllText(entry)}");
            Thread.Sleep(20);
        }
        Assert.Equal(Path.Combine(release, "PizzaPals"), File.ReadAllText(ran));
        // Backslash is an escape character in desktop entries, so back\slash must be stored as
        // back\\slash.
        Assert.Contains($"Icon={release.Replace("\\", "\\\\")}/icon.svg", File.ReadAllLines(entry));
    }

    private static int Run(string program, string dataHome, params string[] args)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["XDG_DATA_HOME"] = dataHome;
        using var p = Process.Start(start)!;
        // The output is read and thrown away, because a child blocks once a redirected pipe is
        // full.
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        Assert.True(p.WaitForExit(30_000), $"{program} did not finish");
        return p.ExitCode;
    }

    private static string SourceFolder(string relative)
    {
        // Climbs from the build output to the folder that holds PizzaPals.slnx, since the install
        // files are taken from the source tree.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "PizzaPals.slnx"))) return Path.Combine(dir.FullName, relative);
        throw new DirectoryNotFoundException("the tests run outside the source tree");
    }
}
