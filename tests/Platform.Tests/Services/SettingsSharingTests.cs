/*
 * Checks that several SettingsStore objects can share one settings file without losing each
 * other's saves, first with two stores in this process and then with two child processes writing
 * at once. In the process test, Writer launches each child, WaitForLine holds the test until both
 * have printed "ready", and only then is the file named by go created. The result is judged
 * through a new store, which has nothing but the file to read from.
 */
using System.Diagnostics;

namespace PizzaPals.Platform.Tests.Services;

/// <summary>Two copies of the game on one settings file: neither loses what the other saved.</summary>
public class SettingsSharingTests
{
    [Fact]
    public void Each_copy_keeps_its_own_changes_and_takes_every_other_key_from_the_file()
    {
        using var temp = new TempFolder();
        var path = temp.File("settings.json");
        new SettingsStore(path).SetInt("Clean", 3);
        var first = new SettingsStore(path);
        var second = new SettingsStore(path);
        // Both stores mark the key before any score is saved; that is why the 12 saved over 40
        // below leaves 40.
        first.KeepHighest("score");
        second.KeepHighest("score");

        first.SetInt("Concent1", 1);
        first.SetInt("score", 40);
        second.SetInt("Promo", 1);
        second.SetInt("score", 12);   // a lower best saved later does not win
        second.SetInt("Clean", 4);    // the same key changed by both: the last change stands
        first.DeleteKey("Promo");     // a key deleted by one copy stays deleted
        first.SetInt("Clean", 5);

        var onDisk = new SettingsStore(path);
        Assert.Equal(1, onDisk.GetInt("Concent1"));
        Assert.Equal(40, onDisk.GetInt("score"));
        Assert.Equal(5, onDisk.GetInt("Clean"));
        Assert.False(onDisk.HasKey("Promo"));
        // A copy that saved sees what the other saved before it.
        Assert.Equal(40, second.GetInt("score"));
        Assert.Equal(1, first.GetInt("Concent1"));
    }

    [Fact]
    public void Two_processes_saving_at_once_lose_no_update()
    {
        using var temp = new TempFolder();
        var path = temp.File("pizzapals", "settings.json");
        var go = temp.File("go");
        const int count = 150;

        using var a = Writer(path, "a", count, 2, go);
        // The steps differ so that the expected score is one writer's own top, 150 * 2 = 300, and
        // neither 150 * 1 nor the sum of 450.
        using var b = Writer(path, "b", count, 1, go);
        foreach (var p in new[] { a, b })
            if (!WaitForLine(p, "ready")) Assert.Fail("a writer did not start: " + p.StandardError.ReadToEnd());
        File.WriteAllText(go, "");
        foreach (var p in new[] { a, b })
        {
            // The wait must come first, because ExitCode throws while the process is still
            // running.
            Assert.True(p.WaitForExit(120_000), "a writer did not finish within two minutes");
            if (p.ExitCode != 0) Assert.Fail($"a writer failed ({p.ExitCode}): {p.StandardError.ReadToEnd()}");
        }

        var store = new SettingsStore(path);
        var missing = Enumerable.Range(1, count).SelectMany(i => new[] { $"a-{i}", $"b-{i}" }).Where(k => !store.HasKey(k)).ToList();
        Assert.True(missing.Count == 0, $"{missing.Count} updates were lost, e.g. {string.Join(", ", missing.Take(5))}");
        Assert.Equal((1, 1), (store.GetInt("a-done"), store.GetInt("b-done")));
        Assert.Equal(2 * count, store.GetInt("score"));
        // Nothing but the settings file may remain beside it once both writers have ended.
        Assert.Equal(["settings.json"], temp.Names(temp.File("pizzapals")));
    }

    private static Process Writer(string file, string name, int count, int step, string go)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // The helper is looked up beside the test assembly, so it has to be built into the same
        // output folder.
        foreach (var arg in new[] { Path.Combine(AppContext.BaseDirectory, "PizzaPals.SettingsWriter.dll"), file, name, count.ToString(), step.ToString(), go })
            start.ArgumentList.Add(arg);
        return Process.Start(start)!;
    }

    private static bool WaitForLine(Process p, string line)
    {
        var read = p.StandardOutput.ReadLineAsync();
        // Result is read only after the wait succeeded, so it cannot block; a child that ends
        // without output yields null, which compares as false.
        return read.Wait(TimeSpan.FromSeconds(60)) && read.Result == line;
    }
}
