namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Where the game keeps its files on this user's machine, by the usual desktop rules:
/// $XDG_CACHE_HOME/pizzapals (else ~/.cache/pizzapals) for rasterised art,
/// $XDG_STATE_HOME/pizzapals (else ~/.local/state/pizzapals) for logs,
/// $XDG_CONFIG_HOME/pizzapals (else ~/.config/pizzapals) for settings,
/// $XDG_DATA_HOME/pizzapals (else ~/.local/share/pizzapals) for the child's album.
/// A relative XDG path is ignored, as the rules say.
/// </summary>
public static class UserFolders
{
    public const string AppFolder = "pizzapals";

    public static string Cache => Resolve("XDG_CACHE_HOME", ".cache");
    public static string State => Resolve("XDG_STATE_HOME", Path.Combine(".local", "state"));
    public static string Config => Resolve("XDG_CONFIG_HOME", ".config");
    public static string Data => Resolve("XDG_DATA_HOME", Path.Combine(".local", "share"));

    internal static string Resolve(string variable, string underHome, Func<string, string?>? env = null, string? home = null)
    {
        env ??= Environment.GetEnvironmentVariable;
        var value = env(variable);
        if (!string.IsNullOrWhiteSpace(value) && Path.IsPathRooted(value)) return Path.Combine(value, AppFolder);
        home ??= env("HOME");
        if (string.IsNullOrWhiteSpace(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrWhiteSpace(home)) home = Path.GetTempPath();
        return Path.Combine(home, underHome, AppFolder);
    }
}
