namespace PizzaPals.Platform;

/// <summary>
/// A named set of sprites that renderers switch between by name ("pancake-1", "pancake-2", ...).
/// Made once in content and shared; copies of an object share their renderer's collection.
/// </summary>
public sealed class SpriteCollection
{
    private readonly Dictionary<string, Sprite> _byName = new(StringComparer.Ordinal);
    private readonly List<Sprite> _sprites = new();

    public SpriteCollection(string name, IEnumerable<Sprite>? sprites = null)
    {
        Name = name;
        if (sprites != null)
            foreach (var s in sprites) Add(s);
    }

    public string Name { get; }
    public int Count => _sprites.Count;
    public IReadOnlyList<Sprite> Sprites => _sprites;

    /// <summary>Adds a sprite under its own name; a second sprite of the same name replaces the first.</summary>
    public SpriteCollection Add(Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        if (_byName.TryGetValue(sprite.Name, out var old)) _sprites[_sprites.IndexOf(old)] = sprite;
        else _sprites.Add(sprite);
        _byName[sprite.Name] = sprite;
        return this;
    }

    public bool Contains(string name) => name != null && _byName.ContainsKey(name);

    public bool TryGet(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = null;
        return name != null && _byName.TryGetValue(name, out sprite);
    }

    public override string ToString() => Name;
}
