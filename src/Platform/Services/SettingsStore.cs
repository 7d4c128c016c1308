namespace PizzaPals.Platform;

/// <summary>
/// Integers under string keys, 0 when absent. With a path, every change is written to one
/// JSON file at once and atomically (a temp file in the same folder, flushed, renamed over),
/// so a crash never leaves half a file. A file that cannot be read is moved aside and the
/// game starts with defaults; a folder that cannot be written is logged once and the
/// values live on in memory. Without a path the store is memory only.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";

    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);

    // Tests stand in a read that the system refuses (root reads everything, so a chmod cannot show it).
    internal static Func<string, byte[]> ReadBytes = path => RegularFile.ReadSmall(path);
    private bool _writeFailed;

    /// <summary>A store in memory only.</summary>
    public SettingsStore() { }

    /// <summary>A store kept in the JSON file at <paramref name="path"/> (made on the first change).</summary>
    public SettingsStore(string path)
    {
        if (string.IsNullOrWhiteSpace(path)) throw new SettingsException("the settings file name is empty");
        try { FilePath = Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new SettingsException($"\"{path}\" is not a usable file name ({e.Message})");
        }
        if (Directory.Exists(FilePath)) throw new SettingsException($"{FilePath} is a folder, not a settings file");
        SweepStaleTemps();
        Load();
    }

    /// <summary>The file, or null for a memory-only store.</summary>
    public string? FilePath { get; }

    /// <summary>False for a memory store, and once a write has failed (the rest of the run stays in memory).</summary>
    public bool Persisting => FilePath != null && !_writeFailed;

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public int GetInt(string key) => GetInt(key, 0);

    public int GetInt(string key, int fallback)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetValue(key, out var v) ? v : fallback;
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.ContainsKey(key);
    }

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Scenes set the same unlock keys on every visit; an unchanged value costs no write.
        if (_values.TryGetValue(key, out var old) && old == value) return;
        _values[key] = value;
        Save();
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.Remove(key)) Save();
    }

    /// <summary>
    /// The file the desktop game uses: $XDG_CONFIG_HOME/pizzapals/settings.json, or
    /// ~/.config/pizzapals/settings.json; null when neither folder is known.
    /// </summary>
    public static string? DefaultPath() =>
        DefaultPath(Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"),
                    Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string? DefaultPath(string? xdgConfigHome, string home)
    {
        // A relative XDG_CONFIG_HOME is invalid and ignored, as the base directory rules say.
        string? config = !string.IsNullOrEmpty(xdgConfigHome) && Path.IsPathRooted(xdgConfigHome)
            ? xdgConfigHome
            : !string.IsNullOrEmpty(home) ? Path.Combine(home, ".config") : null;
        return config == null ? null : Path.Combine(config, "pizzapals", FileName);
    }

    /// <summary>The store at <see cref="DefaultPath()"/>, or in memory when there is no such folder.</summary>
    public static SettingsStore OpenDefault()
    {
        var path = DefaultPath();
        if (path != null) return new SettingsStore(path);
        Log.Warning("no config folder (neither XDG_CONFIG_HOME nor a home folder); settings stay in memory");
        return new SettingsStore();
    }

    private void Load()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(FilePath)) return; // a fresh install
            bytes = ReadBytes(FilePath);
        }
        catch (UnauthorizedAccessException e)
        {
            // Not ours to read is not damage: keep the file as it is and never write over it.
            _writeFailed = true;
            Log.Warning($"settings file {FilePath} cannot be read ({e.Message}); keeping it untouched and starting with defaults, kept in memory");
            return;
        }
        catch (IOException e)
        {
            MoveAside(e.Message);
            return;
        }

        var skipped = new List<string>();
        try
        {
            foreach (var (key, value) in SettingsFile.Read(bytes, skipped)) _values[key] = value;
        }
        catch (FormatException e)
        {
            MoveAside(e.Message);
            return;
        }
        if (skipped.Count > 0)
        {
            // The next save rewrites the file without them, so the original is copied aside first.
            string? aside = CopyAside();
            Log.Warning($"settings file {FilePath}: skipped {string.Join(", ", skipped)}; kept the other {_values.Count} values"
                + (aside != null ? $"; the original is copied to {aside}" : ""));
        }
    }

    private string AsideName()
    {
        string stem = $"{FilePath}.corrupt-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
        string aside = stem;
        for (int n = 2; File.Exists(aside) || Directory.Exists(aside); n++) aside = $"{stem}-{n}";
        return aside;
    }

    private string? CopyAside()
    {
        string aside = AsideName();
        try
        {
            File.Copy(FilePath!, aside);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without a copy, rewriting would lose the skipped entries for good: leave the file alone.
            _writeFailed = true;
            Log.Warning($"settings file {FilePath} cannot be copied aside ({e.Message}); changes stay in memory for this run");
            return null;
        }
    }

    // A save that was killed between writing its temp file and the rename leaves the temp
    // behind. Ours are named .settings.json.<guid>.tmp; a minute old means nobody is writing it.
    private void SweepStaleTemps()
    {
        foreach (var file in new[] { FilePath, WriteTarget() }.Distinct())
        {
            string? folder = Path.GetDirectoryName(file);
            try
            {
                if (!Directory.Exists(folder)) continue;
                foreach (var temp in Directory.EnumerateFiles(folder, $".{Path.GetFileName(file)}.*.tmp"))
                    if (DateTime.UtcNow - File.GetLastWriteTimeUtc(temp) >= TimeSpan.FromMinutes(1)) TryDelete(temp);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }

    // A settings file that is a symbolic link is written through to what it points at, so the link stays.
    private string? WriteTarget()
    {
        try
        {
            var target = new FileInfo(FilePath!).ResolveLinkTarget(returnFinalTarget: true);
            return target?.FullName ?? FilePath;
        }
        catch (IOException)
        {
            return FilePath;
        }
    }

    private void MoveAside(string reason)
    {
        _values.Clear();
        string aside = AsideName();
        try
        {
            File.Move(FilePath!, aside);
            Log.Warning($"settings file {FilePath} could not be read ({reason}); moved it to {aside} and starting with defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Never write over a file we could neither read nor keep.
            _writeFailed = true;
            Log.Warning($"settings file {FilePath} could not be read ({reason}) nor moved aside ({e.Message}); starting with defaults, kept in memory");
        }
    }

    private void Save()
    {
        if (FilePath == null || _writeFailed) return;
        string target = WriteTarget()!; // a store with a file always has somewhere to write
        string folder = Path.GetDirectoryName(target)!;
        string temp = Path.Combine(folder, $".{Path.GetFileName(target)}.{Guid.NewGuid():N}.tmp");
        try
        {
            Directory.CreateDirectory(folder);
            var bytes = SettingsFile.Write(_values);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, target, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            _writeFailed = true;
            Log.Warning($"cannot write settings to {FilePath} ({e.Message}); settings stay in memory for this run");
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
