/*
 * Pins down how SettingsStore loads, saves and copes with files it cannot use, working on real
 * files in a TempFolder that is removed after the test. The usual pattern is to change one store
 * and open another on the same path, since a newly loaded store shows what reached the disk. The
 * failure tests also capture the log and count its lines, because one problem must give one line.
 * The last tests cover the memory store, the default path, and Prefs, which reads and writes the
 * store of the current Engine.
 */
using System.Text;

namespace PizzaPals.Platform.Tests.Services;

public class SettingsStoreTests
{
    [Fact]
    public void A_missing_file_starts_empty_and_the_first_change_makes_folder_and_file()
    {
        using var temp = new TempFolder();
        var path = temp.File("pizzapals", "settings.json");

        var store = new SettingsStore(path);
        Assert.Equal(0, store.GetInt("Clean"));
        Assert.Equal(7, store.GetInt("Clean", 7));
        Assert.False(store.HasKey("Clean"));
        // Opening a store and reading from it must leave the disk alone; the folder appears only
        // with the SetInt below.
        Assert.False(Directory.Exists(Path.GetDirectoryName(path)));

        store.SetInt("Clean", 25);
        store.SetInt("Value", 1);
        store.SetInt("score", -3);
        store.DeleteKey("Value");

        var reopened = new SettingsStore(path);
        Assert.Equal(25, reopened.GetInt("Clean"));
        Assert.Equal(-3, reopened.GetInt("score"));
        Assert.False(reopened.HasKey("Value"));
        Assert.True(reopened.Persisting);
    }

    [Fact]
    public void Every_change_is_on_disk_at_once_and_leaves_no_temp_file()
    {
        using var temp = new TempFolder();
        var path = temp.File("settings.json");
        var store = new SettingsStore(path);

        for (int i = 0; i < 20; i++)
        {
            store.SetInt("Promo", i);
            // A new store is loaded in each round, so a save that was delayed or batched would
            // show up as the previous round's number.
            Assert.Equal(i, new SettingsStore(path).GetInt("Promo"));
        }
        store.DeleteKey("Promo");
        Assert.False(new SettingsStore(path).HasKey("Promo"));
        // Removing the last key leaves the file itself in place.
        Assert.Equal(["settings.json"], temp.Names());
    }

    [Fact]
    public void A_write_replaces_the_file_whole_so_a_reader_of_the_old_one_never_sees_it_change()
    {
        using var temp = new TempFolder();
        var path = temp.File("settings.json");
        var store = new SettingsStore(path);
        store.SetInt("score", 1);
        var before = File.ReadAllBytes(path);

        // Sharing Delete as well lets the file be replaced on Windows while this handle is open;
        // without it the saves below could fail there.
        using var reader = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        store.SetInt("score", 2);
        store.SetInt("a much longer key than before", 3);

        // The buffer is 100 bytes larger than the old file, so an overwrite in place by the longer
        // new content would show up as extra bytes.
        var seen = new byte[before.Length + 100];
        int read = reader.Read(seen, 0, seen.Length);
        Assert.Equal(before, seen[..read]);
        Assert.Equal(2, new SettingsStore(path).GetInt("score"));
    }

    /// <summary>
    /// Each row is a label for the failure message and the raw file content. The rows fail at
    /// different depths: no JSON at all, JSON that breaks off, and well-formed JSON of the wrong
    /// shape. The "cut short" row has a readable Clean of 3, yet even that value must not be kept.
    /// </summary>
    public static TheoryData<string, byte[]> CorruptFiles => new()
    {
        { "empty", [] },
        { "not JSON", Encoding.UTF8.GetBytes("Clean=3") },
        { "cut short", Encoding.UTF8.GetBytes("{ \"ints\": { \"Clean\": 3 ") },
        { "not an object", Encoding.UTF8.GetBytes("[1, 2, 3]") },
        { "ints not an object", Encoding.UTF8.GetBytes("{ \"ints\": [3] }") },
        { "binary", [0xFF, 0xFE, 0x00, 0x7B, 0x80] },
    };

    [Theory]
    [MemberData(nameof(CorruptFiles))]
    public void A_corrupt_file_is_moved_aside_with_one_log_line_and_the_game_starts_with_defaults(string what, byte[] content)
    {
        using var temp = new TempFolder();
        var path = temp.File("settings.json");
        File.WriteAllBytes(path, content);

        // Capture has to start before the store is made, because the constructor itself loads the
        // file and logs.
        using var log = Log.Capture();
        var store = new SettingsStore(path);

        Assert.True(store.Keys.Count == 0, $"{what}: values were kept from a corrupt file");
        var line = Assert.Single(log.Lines);
        Assert.Contains("moved it to", line.Text);
        // A single entry means the bad file was moved and not copied: settings.json is gone until
        // the next change. Its bytes are compared afterwards, so the player's data can still be
        // looked at.
        var aside = Assert.Single(temp.Names());
        Assert.StartsWith("settings.json.corrupt-", aside);
        Assert.Equal(content, File.ReadAllBytes(temp.File(aside)));

        // The next change writes a good file again.
        store.SetInt("Concent1", 1);
        Assert.Equal(1, new SettingsStore(path).GetInt("Concent1"));
    }

    [Fact]
    public void A_second_corrupt_file_in_the_same_second_does_not_replace_the_first()
    {
        using var temp = new TempFolder();
        var path = temp.File("settings.json");
        File.WriteAllText(path, "first");
        // Constructing the store is enough to move the file aside, which frees the name for the
        // second bad file.
        _ = new SettingsStore(path);
        File.WriteAllText(path, "second");
        _ = new SettingsStore(path);

        // The contents are sorted and compared instead of the names, as the test does not rely on
        // how the moved files are named.
        var kept = temp.Names().Select(n => File.ReadAllText(temp.File(n))).Order().ToArray();
        Assert.Equal(["first", "second"], kept);
    }

    [Theory]
    [InlineData("the folder is a file")]
    [InlineData("the folder went away after loading")]
    public void An_unwritable_folder_is_logged_once_and_values_live_on_in_memory(string how)
    {
        using var temp = new TempFolder();
        string path;
        // In the first case no folder can ever be made, since a parent in the path is a plain
        // file. In the second a good file with highscore 12 exists, so the store has something
        // loaded before its folder disappears.
        if (how == "the folder is a file")
        {
            File.WriteAllText(temp.File("config"), "");
            path = temp.File("config", "pizzapals", "settings.json");
        }
        else
        {
            path = temp.File("pizzapals", "settings.json");
            new SettingsStore(path).SetInt("highscore", 12);
        }

        // The store must be opened before the folder is moved away, or highscore would not be in
        // memory for the last check.
        var store = new SettingsStore(path);
        if (how != "the folder is a file")
        {
            // Where the folder was, a plain file now stands: nothing can be written there.
            Directory.Move(temp.File("pizzapals"), temp.File("moved"));
            File.WriteAllText(temp.File("pizzapals"), "");
        }

        // Capturing starts after loading, so the one expected line comes from the four changes
        // below: the first failure is logged and the later ones stay quiet.
        using var log = Log.Capture();
        store.SetInt("score", 4);
        store.SetInt("Clean", 2);
        store.DeleteKey("Clean");
        store.SetInt("Value1", 1);

        Assert.Single(log.Lines);
        Assert.False(store.Persisting);
        Assert.Equal(4, store.GetInt("score"));
        Assert.Equal(1, store.GetInt("Value1"));
        Assert.False(store.HasKey("Clean"));
        if (how != "the folder is a file") Assert.Equal(12, store.GetInt("highscore"));
    }

    [Fact]
    public void Any_key_and_any_int_round_trip_through_the_file()
    {
        string[] keys =
        [
            "", " ", "play-btn (1)", "a\"b", "back\\slash", "new\nline", "tab\t", "\0", "</script>",
            "ints", "intsByCodeUnits", "key", "value", "Ümlaut ß", "😀 pizza", "\u2028",
            "\ud800", "\udc00", "x\udc00\ud800y", "\ud83d", "\ud83d\ude00", "\uFFFD",
            new string('k', 10_000),
        ];
        int[] values = [int.MinValue, int.MaxValue, 0, -1, 1];

        using var temp = new TempFolder();
        var path = temp.File("settings.json");
        var store = new SettingsStore(path);
        // The XOR with the index gives each key a value of its own, so swapped keys are noticed:
        // key 0 gets int.MinValue, and key 5 gets int.MinValue ^ 5 = -2147483643.
        for (int i = 0; i < keys.Length; i++) store.SetInt(keys[i], values[i % values.Length] ^ i);

        var reopened = new SettingsStore(path);
        // The count catches keys that were merged into one on the way.
        Assert.Equal(keys.Length, reopened.Keys.Count);
        // The fallback 12345 is not among the stored values, so a missing key cannot pass for a
        // correct one.
        for (int i = 0; i < keys.Length; i++)
            Assert.True(reopened.GetInt(keys[i], 12345) == (values[i % values.Length] ^ i), $"key #{i} did not round-trip");
    }

    [Fact]
    public void A_memory_store_keeps_values_without_a_file()
    {
        var store = new SettingsStore();
        store.SetInt("Promo1", 1);
        Assert.Equal(1, store.GetInt("Promo1"));
        Assert.Null(store.FilePath);
        Assert.False(store.Persisting);
    }

    /// <summary>
    /// An absolute config folder wins over the home folder. A null, empty or relative one is
    /// ignored in favour of .config under home, and with no home either the result is null.
    /// </summary>
    [Theory]
    [InlineData("/xdg/config", "/home/kid", "/xdg/config/pizzapals/settings.json")]
    [InlineData(null, "/home/kid", "/home/kid/.config/pizzapals/settings.json")]
    [InlineData("", "/home/kid", "/home/kid/.config/pizzapals/settings.json")]
    [InlineData("relative/config", "/home/kid", "/home/kid/.config/pizzapals/settings.json")]
    [InlineData(null, "", null)]
    public void The_default_path_follows_the_config_folder_rules(string? xdgConfigHome, string home, string? expected)
    {
        Assert.Equal(expected, SettingsStore.DefaultPath(xdgConfigHome, home));
    }

    [Fact]
    public void Prefs_talk_to_the_current_engines_store()
    {
        // Constructing an engine makes it the current one, so with two built in a row Prefs writes
        // to the second.
        var first = new Engine();
        var second = new Engine();
        Prefs.SetInt("Value2", 1);
        Assert.Equal(1, second.Settings.GetInt("Value2"));
        Assert.False(first.Settings.HasKey("Value2"));

        first.MakeCurrent();
        // The value stays with the second engine's store; after the switch Prefs finds no such key
        // and returns 0 or the given default.
        Assert.Equal(0, Prefs.GetInt("Value2"));
        Assert.Equal(9, Prefs.GetInt("Value2", 9));
    }
}
