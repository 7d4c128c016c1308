/*
 * Checks how SettingsStore treats unusual files on disk. The constructor does most of the work
 * under test: it validates the path, reads the file, copies a damaged one aside and sweeps old
 * temp files. SetInt saves by itself, so tests open a second store on the same path to see what
 * reached the disk. Each test works in its own TempFolder, and its list of names shows whether
 * extra files were left behind.
 */
using System.Diagnostics;
using System.Text;

namespace PizzaPals.Platform.Tests.Services;

/// <summary>Settings files that are odd but not lost: one bad value, a byte-order mark, links, special files, stale temps.</summary>
public class SettingsFileSafetyTests
{
    /// <summary>
    /// Each row puts a value that is no int between two good ones. 3000000000 is a whole number but
    /// exceeds the int maximum of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("number as text", "\"Clean\": \"7\"")]
    [InlineData("fraction", "\"Clean\": 1.5")]
    [InlineData("beyond int", "\"Clean\": 3000000000")]
    [InlineData("a list", "\"Clean\": [1]")]
    public void One_bad_value_is_skipped_and_logged_and_every_good_one_kept(string what, string bad)
    {
        using var temp = new TempFolder();
        var path = temp.File("settings.json");
        // Doubled braces stand for single ones in an interpolated string. The key 70000 does not
        // fit a UTF-16 code unit, which ends at 65535, so this entry is unusable too; still, the
        // load gives one log line in all.
        var original = $"{{ \"ints\": {{ \"Concent1\": 1, {bad}, \"score\": 12 }}, \"intsByCodeUnits\": [ {{ \"key\": [70000], \"value\": 1 }} ] }}";
        File.WriteAllText(path, original);

        using var log = Log.Capture();
        var store = new SettingsStore(path);

        Assert.Equal(1, store.GetInt("Concent1"));
        Assert.Equal(12, store.GetInt("score"));
        Assert.False(store.HasKey("Clean"), what);
        var line = Assert.Single(log.Lines);
        Assert.Contains("\"Clean\"", line.Text);
        // The original is copied aside before anything rewrites it, and the file itself stays.
        var aside = Assert.Single(temp.Names(), n => n.StartsWith("settings.json.corrupt-"));
        Assert.Equal(original, File.ReadAllText(temp.File(aside)));
        // Loading alone does not rewrite the file; only the SetInt below does.
        Assert.Equal(original, File.ReadAllText(path));

        store.SetInt("Clean", 2);
        // Reads from disk again: the two good values must survive the rewrite, next to the new
        // one.
        var reopened = new SettingsStore(path);
        Assert.Equal([1, 12, 2], new[] { reopened.GetInt("Concent1"), reopened.GetInt("score"), reopened.GetInt("Clean") });
    }

    [Fact]
    public void A_file_that_begins_with_a_byte_order_mark_is_read()
    {
        using var temp = new TempFolder();
        var path = temp.File("settings.json");
        // EF BB BF is the UTF-8 byte-order mark. It is written as raw bytes so that it is certain
        // to be in the file, and it must not count as damage, hence the empty log.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("{ \"ints\": { \"Clean\": 3 } }")]);

        using var log = Log.Capture();
        Assert.Equal(3, new SettingsStore(path).GetInt("Clean"));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void An_empty_file_name_is_a_clear_error(string name)
    {
        // The name is refused on construction, before a value is asked for, and a name of blanks
        // counts as empty.
        var e = Assert.Throws<SettingsException>(() => new SettingsStore(name));
        Assert.Contains("empty", e.Message);
    }

    [Fact]
    public async Task A_folder_a_device_a_fifo_and_a_huge_file_are_refused_with_one_clear_message()
    {
        using var temp = new TempFolder();
        Assert.Contains("folder", Assert.Throws<SettingsException>(() => new SettingsStore(temp.Path)).Message);

        var huge = temp.File("huge.json");
        // Ten bytes more than 1 MiB. The message must speak of the size, although the zero bytes
        // would not parse either.
        File.WriteAllBytes(huge, new byte[(1 << 20) + 10]);
        Assert.Contains("larger than", Assert.Throws<SettingsException>(() => new SettingsStore(huge)).Message);

        // The rest needs /dev/zero and the mkfifo command, which Windows does not have.
        if (OperatingSystem.IsWindows()) return;
        // This device has no end, so it has to be refused by its kind and not by reading it
        // through.
        Assert.Contains("not a regular file", Assert.Throws<SettingsException>(() => new SettingsStore("/dev/zero")).Message);

        var fifo = temp.File("fifo.json");
        using (var mk = Process.Start("mkfifo", fifo)) mk.WaitForExit(5000);
        Assert.True(File.Exists(fifo), "mkfifo made no FIFO");
        // Opening a FIFO for reading normally blocks until someone writes to it. The attempt runs
        // as a task of its own, so a hang fails the test after ten seconds and does not stop the
        // whole run.
        var read = Task.Run(() => Assert.Throws<SettingsException>(() => new SettingsStore(fifo)));
        Assert.True(await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(10))) == read, "reading a FIFO hung");
        Assert.Contains("not a regular file", (await read).Message);
        Assert.True(File.Exists(fifo), "the FIFO was moved or removed");
    }

    [Fact]
    public void A_read_refused_for_permission_keeps_the_file_and_writes_nothing()
    {
        using var temp = new TempFolder();
        var path = temp.File("settings.json");
        File.WriteAllText(path, "{ \"ints\": { \"Clean\": 3 } }");
        var read = SettingsStore.ReadBytes;
        // The reader is a static hook shared by all stores. Replacing it imitates a denied read
        // whatever rights the test runs with, and the finally block has to put the old one back.
        SettingsStore.ReadBytes = _ => throw new UnauthorizedAccessException("Access to the path is denied.");
        try
        {
            using var log = Log.Capture();
            var store = new SettingsStore(path);
            // The store still accepts values but must not save them: the file may hold good
            // settings that simply could not be read.
            store.SetInt("Clean", 9);

            Assert.Contains("cannot be read", Assert.Single(log.Lines).Text);
            Assert.False(store.Persisting);
            // Not even a copy set aside: an unreadable file is not treated as a damaged one.
            Assert.Equal(["settings.json"], temp.Names());
        }
        finally
        {
            SettingsStore.ReadBytes = read;
        }
        // With the real reader back, the old 3 is found, so the 9 did not reach the disk.
        Assert.Equal(3, new SettingsStore(path).GetInt("Clean"));
    }

    [Fact]
    public void Stale_temp_files_of_killed_saves_are_swept_at_start_and_fresh_ones_left()
    {
        using var temp = new TempFolder();
        var path = temp.File("settings.json");
        // Temp files are named after the settings file, between a leading dot and a random part.
        // Only those of this very settings file may be swept.
        var stale = temp.File(".settings.json.0123456789abcdef0123456789abcdef.tmp");
        var fresh = temp.File(".settings.json.fedcba9876543210fedcba9876543210.tmp");
        var other = temp.File(".other.json.0123.tmp");
        foreach (var f in new[] { stale, fresh, other }) File.WriteAllText(f, "{");
        File.SetLastWriteTimeUtc(stale, DateTime.UtcNow.AddHours(-1));
        // Made as old as the stale file, so that only its name can save it.
        File.SetLastWriteTimeUtc(other, DateTime.UtcNow.AddHours(-1));

        // Construction alone does the sweep, so the store itself is not needed.
        _ = new SettingsStore(path);

        Assert.False(File.Exists(stale));
        Assert.True(File.Exists(fresh), "a save that may still be running lost its temp file");
        Assert.True(File.Exists(other), "someone else's file was removed");
    }

    [Fact]
    public void A_linked_settings_file_is_written_through_to_its_target()
    {
        using var temp = new TempFolder();
        Directory.CreateDirectory(temp.File("real"));
        var target = temp.File("real", "mine.json");
        File.WriteAllText(target, "{ \"ints\": { \"Clean\": 3 } }");
        var link = temp.File("settings.json");
        File.CreateSymbolicLink(link, target);

        var store = new SettingsStore(link);
        store.SetInt("score", 5);

        // A save that moved a new file over the link would leave a regular file here, and
        // LinkTarget would be null.
        Assert.NotNull(new FileInfo(link).LinkTarget);
        var reopened = new SettingsStore(target);
        Assert.Equal(3, reopened.GetInt("Clean"));
        Assert.Equal(5, reopened.GetInt("score"));
        // The save must leave no temp file in the target's folder either.
        Assert.Equal(["mine.json"], temp.Names(temp.File("real")));
    }
}
