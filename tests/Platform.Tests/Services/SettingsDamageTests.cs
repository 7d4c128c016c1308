/*
 * Puts devices, oversized files, damaged text and unusual modes at the settings path and checks
 * what SettingsStore makes of them on opening and on saving. Each test works in its own TempFolder
 * and looks at the files there as well as at the values, since a stray or missing file matters
 * too. SetInt changes the value in memory and saves at once; a new store on the same path shows
 * what reached the disk. Two tests replace the static hooks FolderLock.Synced and
 * SettingsStore.WriteBytes and put them back in a finally block.
 */
using System.Diagnostics;
using System.Text;

namespace PizzaPals.Platform.Tests.Services;

/// <summary>What stands at the settings path, and what a save leaves there: devices, sizes, modes, copies of damage.</summary>
public class SettingsDamageTests
{
    [Fact]
    public void A_link_to_a_device_is_refused_and_left_exactly_where_it_is()
    {
        if (OperatingSystem.IsWindows()) return;
        using var temp = new TempFolder();
        var link = temp.File("settings.json");
        File.CreateSymbolicLink(link, "/dev/null");

        var e = Assert.Throws<SettingsException>(() => new SettingsStore(link));

        Assert.Contains("not a regular file", e.Message);
        // The link itself must survive; a move or a save by rename would have replaced it. The
        // listing also shows that no working file was left.
        Assert.Equal("/dev/null", new FileInfo(link).LinkTarget);
        Assert.Equal(["settings.json"], temp.Names());
    }

    [Fact]
    public void A_device_node_is_refused_at_start_and_one_that_takes_the_files_place_is_never_written_over()
    {
        if (OperatingSystem.IsWindows()) return;
        using var temp = new TempFolder();
        var node = temp.File("settings.json");
        // A null device of our own in the test's folder (needs root; the system's own is never touched).
        if (!MakeNullDevice(node)) return;
        Assert.Contains("not a regular file", Assert.Throws<SettingsException>(() => new SettingsStore(node)).Message);
        Assert.Equal(FileKind.Special, FileKinds.Of(node));

        File.Delete(node);
        var store = new SettingsStore(node);
        store.SetInt("Clean", 1);
        // Swaps the saved file for a device behind the running store's back. The next save has to
        // look at the path again, leave the device alone and keep the new value in memory.
        File.Delete(node);
        Assert.True(MakeNullDevice(node));
        using var log = Log.Capture();
        store.SetInt("Clean", 2);

        Assert.Equal(FileKind.Special, FileKinds.Of(node));
        Assert.Contains("no longer a regular file", Assert.Single(log.Lines).Text);
        Assert.Equal(2, store.GetInt("Clean"));
        Assert.Equal(["settings.json"], temp.Names());
    }

    /// <summary>
    /// Gives false when mknod is missing or exits with an error, as it does without root rights;
    /// the caller can then end its test early.
    /// </summary>
    private static bool MakeNullDevice(string path)
    {
        try
        {
            using var mknod = Process.Start(new ProcessStartInfo("mknod", $"\"{path}\" c 1 3") { RedirectStandardError = true });
            mknod!.WaitForExit(10_000);
            return mknod.ExitCode == 0 && File.Exists(path);
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }

    [Fact]
    public void After_the_rename_the_folder_is_synced_with_the_new_file_in_it()
    {
        using var temp = new TempFolder();
        var path = temp.File("settings.json");
        var store = new SettingsStore(path);
        var seen = new List<string>();
        // The callback reads the file at the moment of the sync, so the expected text proves that
        // the rename came first. A rename is sure to outlast a power cut only once its folder is
        // synced.
        FolderLock.Synced = folder => seen.Add($"{folder}: {File.ReadAllText(path)}");
        try
        {
            store.SetInt("Clean", 3);
        }
        finally { FolderLock.Synced = null; }

        Assert.Equal([$"{temp.Path}: {{\"ints\":{{\"Clean\":3}}}}"], seen);
    }

    [Fact]
    public void An_oversized_file_at_the_default_place_is_moved_aside_and_saves_never_grow_past_what_is_read()
    {
        using var temp = new TempFolder();
        var path = temp.File("settings.json");
        var huge = new byte[(1 << 20) + 10];
        File.WriteAllBytes(path, huge);

        using (var log = Log.Capture())
        {
            var store = new SettingsStore(path, defaultPlace: true);
            Assert.Empty(store.Keys);
            Assert.Contains("moved it to", Assert.Single(log.Lines).Text);
            Assert.True(store.Persisting);
        }
        // The single file left is the moved one, whole and under a new name; the settings path is
        // free again.
        var aside = Assert.Single(temp.Names());
        Assert.Equal(huge.Length, new FileInfo(temp.File(aside)).Length);

        // Nearly a megabyte of keys the game made itself; one more does not make the file unreadable.
        var many = Enumerable.Range(0, 30_000).ToDictionary(i => $"play-btn ({i:00000})", i => i);
        File.WriteAllBytes(path, SettingsFile.Write(many));
        var full = new SettingsStore(path, defaultPlace: true);
        using (var log = Log.Capture())
        {
            // The 30,000 entries take at most 25 bytes each, about 740,000 in all, so a key of
            // 400,000 characters goes past 1 MiB (1,048,576). Both saves are held back, and the
            // reason is logged once.
            full.SetInt(new string('k', 400_000), 1);
            full.SetInt(new string('j', 400_000), 1);
            Assert.Contains("more than a settings file may hold", Assert.Single(log.Lines).Text);
        }
        Assert.Equal(30_000, new SettingsStore(path).Keys.Count);
    }

    [Fact]
    public void Saves_are_compact()
    {
        using var temp = new TempFolder();
        var path = temp.File("settings.json");
        var store = new SettingsStore(path);
        store.SetInt("Clean", 3);
        store.SetInt("score", 12);
        // The text is compared exactly: no spaces, and no line break even at the end.
        Assert.Equal("{\"ints\":{\"Clean\":3,\"score\":12}}", File.ReadAllText(path));
    }

    [Theory]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead)]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite)]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.GroupWrite)]
    public void A_save_keeps_the_files_mode(UnixFileMode mode)
    {
        if (OperatingSystem.IsWindows()) return;
        using var temp = new TempFolder();
        var path = temp.File("settings.json");
        File.WriteAllText(path, "{ \"ints\": { \"Clean\": 3 } }");
        // The first mode has no write bit, yet the save succeeds: replacing by rename needs write
        // rights on the folder, not on the file. The new file has to be given the old one's mode.
        File.SetUnixFileMode(path, mode);

        var store = new SettingsStore(path);
        store.SetInt("Clean", 4);

        Assert.Equal(mode, File.GetUnixFileMode(path));
        Assert.Equal(4, new SettingsStore(path).GetInt("Clean"));
    }

    [Fact]
    public void Each_distinct_damaged_content_is_kept_once_however_often_the_game_starts()
    {
        using var temp = new TempFolder();
        var path = temp.File("settings.json");
        File.WriteAllText(path, "{ \"ints\": { \"Clean\": \"7\", \"score\": 2 } }");
        // The same content three times makes one copy; the changed text below makes a second.
        for (int start = 0; start < 3; start++) _ = new SettingsStore(path);
        File.WriteAllText(path, "{ \"ints\": { \"Clean\": \"8\" } }");
        _ = new SettingsStore(path);
        // Not a settings file at all, twice: moved aside once; the second time the same copy is already kept.
        for (int start = 0; start < 2; start++)
        {
            File.WriteAllText(path, "Clean=3");
            _ = new SettingsStore(path);
        }

        // Sorted by content, so the names of the copies and the listing order do not matter: "C"
        // comes before "{", and "7" before "8".
        var copies = temp.Names().Where(n => n.Contains(".corrupt-")).Select(n => File.ReadAllText(temp.File(n))).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(["Clean=3", "{ \"ints\": { \"Clean\": \"7\", \"score\": 2 } }", "{ \"ints\": { \"Clean\": \"8\" } }"], copies);
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void A_copy_that_cannot_be_written_whole_leaves_nothing_behind_and_the_file_untouched()
    {
        using var temp = new TempFolder();
        var path = temp.File("settings.json");
        const string original = "{ \"ints\": { \"Clean\": \"7\", \"score\": 2 } }";
        File.WriteAllText(path, original);
        var write = SettingsStore.WriteBytes;
        // Acts like a disk that fills up: half the copy is written, then the write fails.
        SettingsStore.WriteBytes = (stream, bytes) =>
        {
            stream.Write(bytes, 0, bytes.Length / 2);
            throw new IOException("No space left on device");
        };
        try
        {
            using var log = Log.Capture();
            var store = new SettingsStore(path);
            // With no copy of the damaged text, saving would destroy it, so the store stops
            // persisting and this value never reaches the file.
            store.SetInt("score", 3);
            Assert.False(store.Persisting);
            Assert.Contains("cannot be copied aside (No space left on device)", Assert.Single(log.Lines).Text);
        }
        finally { SettingsStore.WriteBytes = write; }

        Assert.Equal(["settings.json"], temp.Names());
        Assert.Equal(original, File.ReadAllText(path));
    }

    [Fact]
    public void A_file_damaged_while_the_game_runs_is_kept_aside_before_the_next_save()
    {
        using var temp = new TempFolder();
        var path = temp.File("settings.json");
        var store = new SettingsStore(path);
        store.SetInt("Clean", 3);
        File.WriteAllText(path, "{ \"ints\": ");

        // The save looks at the file first, keeps the broken text aside and writes the values held
        // in memory, which is why Clean is 3 again though the file had lost it.
        store.SetInt("score", 5);

        var reopened = new SettingsStore(path);
        Assert.Equal((3, 5), (reopened.GetInt("Clean"), reopened.GetInt("score")));
        var aside = Assert.Single(temp.Names(), n => n.Contains(".corrupt-"));
        Assert.Equal("{ \"ints\": ", File.ReadAllText(temp.File(aside)));
    }
}
