namespace PizzaPals.Platform;

/// <summary>Integers under string keys, 0 when absent (placeholder: memory only).</summary>
public sealed class SettingsStore
{
    private readonly Dictionary<string, int> _values = new();

    public int GetInt(string key, int fallback = 0) => _values.TryGetValue(key, out var v) ? v : fallback;
    public void SetInt(string key, int value) => _values[key] = value;
    public bool HasKey(string key) => _values.ContainsKey(key);
    public void DeleteKey(string key) => _values.Remove(key);
}
