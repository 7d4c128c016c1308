/*
 * Passes integer settings calls straight to the running engine's store, keeping no values of its
 * own.
 */
namespace PizzaPals.Platform;

/// <summary>The current engine's settings store, for component code.</summary>
public static class Prefs
{
    /// <summary>
    /// Looked up afresh on each call; a cached store could outlive a change of `Engine.Running`.
    /// </summary>
    private static SettingsStore Store => Engine.Running.Settings;

    public static int GetInt(string key) => Store.GetInt(key);
    public static int GetInt(string key, int fallback) => Store.GetInt(key, fallback);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
}
