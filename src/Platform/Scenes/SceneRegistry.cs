namespace PizzaPals.Platform;

/// <summary>
/// The build order: scene names at positions, each with the code that builds it.
/// A name may be registered before its scene exists (no builder yet); loading it
/// then logs that the scene is not built and changes nothing.
/// </summary>
public sealed class SceneRegistry
{
    private readonly List<Entry> _entries = new();

    public sealed record Entry(string Name, int BuildIndex, Action<SceneBuilder>? Build);

    public IReadOnlyList<Entry> Entries => _entries;
    public int Count => _entries.Count;

    /// <summary>Adds a scene at the next build-order position.</summary>
    public SceneRegistry Add(string name, Action<SceneBuilder>? build = null)
    {
        if (_entries.Any(e => e.Name == name)) throw new ArgumentException($"scene \"{name}\" is registered twice");
        _entries.Add(new Entry(name, _entries.Count, build));
        return this;
    }

    /// <summary>Gives a registered name its builder.</summary>
    public SceneRegistry Define(string name, Action<SceneBuilder>? build)
    {
        int i = _entries.FindIndex(e => e.Name == name);
        if (i < 0) throw new ArgumentException($"scene \"{name}\" is not in the build order");
        _entries[i] = _entries[i] with { Build = build };
        return this;
    }

    public Entry? Get(string name) => _entries.FirstOrDefault(e => e.Name == name);
    public Entry? Get(int buildIndex) => buildIndex >= 0 && buildIndex < _entries.Count ? _entries[buildIndex] : null;
}
