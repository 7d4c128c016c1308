namespace PizzaPals.Platform;

/// <summary>
/// Integers under string keys, 0 when absent. With a path, every change is written to one
/// JSON file at once and atomically (a temp file in the same folder, flushed, renamed over,
/// the folder synced), so a crash never leaves half a file. Two copies of the game on one
/// file take turns under a lock on the folder: each save reads the file again, keeps the
/// keys this copy changed and takes every other key from the file, so no copy loses the
/// other's updates (a best score, <see cref="KeepHighest"/>, keeps the larger of the two).
/// A file that cannot be read is moved aside and the game starts with defaults; a folder
/// that cannot be written is logged once and the values live on in memory. Only a plain
/// file is ever read, renamed or replaced. Without a path the store is memory only.
/// </summary>
public sealed partial class SettingsStore
{
    public const string FileName = "settings.json";

    private Dictionary<string, int> _values = new(StringComparer.Ordinal);
    // What this copy changed since its last save (null: deleted); every other key comes from the file.
    private readonly Dictionary<string, int?> _changed = new(StringComparer.Ordinal);
    private readonly HashSet<string> _highest = new(StringComparer.Ordinal);

    private bool _writeFailed;
    private readonly bool _defaultPlace;

    /// <summary>A store in memory only.</summary>
    public SettingsStore() { }

    /// <summary>A store kept in the JSON file at <paramref name="path"/> (made on the first change).</summary>
    public SettingsStore(string path) : this(path, defaultPlace: false) { }

    /// <param name="defaultPlace">The game's own file rather than one a person named: one too large is moved aside like any damaged file.</param>
    internal SettingsStore(string path, bool defaultPlace)
    {
        _defaultPlace = defaultPlace;
        if (string.IsNullOrWhiteSpace(path)) throw new SettingsException("the settings file name is empty");
        try { FilePath = Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new SettingsException($"\"{path}\" is not a usable file name ({e.Message})");
        }
        if (Directory.Exists(FilePath)) throw new SettingsException($"{FilePath} is a folder, not a settings file");
        if (FileKinds.Of(FilePath) == FileKind.Special)
            throw new SettingsException($"{FilePath} is not a regular file (a device, pipe or socket); it is left as it is");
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
        _changed[key] = value;
        Save();
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Another copy may have saved the key since this one read the file, so the delete is kept even when it is not seen here.
        _values.Remove(key);
        _changed[key] = null;
        Save();
    }

    /// <summary>
    /// A best score: when another copy of the game saved a larger value, the larger stays,
    /// whichever copy saves last.
    /// </summary>
    public void KeepHighest(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        _highest.Add(key);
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
        if (path != null) return new SettingsStore(path, defaultPlace: true);
        Log.Warning("no config folder (neither XDG_CONFIG_HOME nor a home folder); settings stay in memory");
        return new SettingsStore();
    }

}
