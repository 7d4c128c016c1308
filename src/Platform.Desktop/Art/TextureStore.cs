using Microsoft.Xna.Framework.Graphics;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// The art on the graphics card: one texture per art file and size step, made on first
/// use (or when a scene is loaded, for every sprite it refers to). A file that cannot be
/// drawn is logged once, naming it, and then draws as nothing. Textures nobody asked for
/// since the scene before last are let go, so a long play does not pile up pictures.
/// </summary>
public sealed class TextureStore : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly ArtLoader _loader;
    private readonly Dictionary<(string Path, float Step), Entry> _textures = new();
    private readonly HashSet<string> _failed = new();
    private int _generation;

    public TextureStore(GraphicsDevice device, ArtLoader loader)
    {
        _device = device;
        _loader = loader;
    }

    public ArtLoader Loader => _loader;
    public int Count => _textures.Count;

    /// <summary>Bytes of pixels held on the card (and, with a software driver, in main memory).</summary>
    public long Bytes { get; private set; }

    /// <summary>The texture of a sprite drawn at a viewport scale (pixels per reference pixel), or null if it cannot be drawn.</summary>
    public Texture2D? Get(Sprite? sprite, float viewportScale)
    {
        if (sprite == null || string.IsNullOrEmpty(sprite.ArtPath)) return null;
        float step = SizeSteps.RoundUp(viewportScale);
        var key = (sprite.ArtPath, step);
        if (_textures.TryGetValue(key, out var entry))
        {
            entry.Generation = _generation;
            return entry.Texture;
        }
        if (_failed.Contains(sprite.ArtPath)) return null;
        try
        {
            var (w, h) = SizeSteps.PixelSize(sprite.PixelSize, step);
            return Add(key, _loader.Load(sprite.ArtPath, w, h));
        }
        catch (ArtException e)
        {
            Fail(sprite.ArtPath, e);
            return null;
        }
    }

    /// <summary>Makes the textures of these sprites now; a new scene calls this with everything it refers to.</summary>
    public int Preload(IEnumerable<Sprite> sprites, float viewportScale)
    {
        var list = sprites as ICollection<Sprite> ?? sprites.ToList();
        // The pictures are read from the cache (or drawn) on every core; the card takes them one by one.
        var images = LoadAll(list, viewportScale, (path, w, h) => _loader.Load(path, w, h));
        float step = SizeSteps.RoundUp(viewportScale);
        foreach (var (path, image) in images)
            if (image != null) Add((path, step), image);
        int made = 0;
        foreach (var sprite in list)
            if (Get(sprite, viewportScale) != null) made++;
        return made;
    }

    // Each picture not on the card yet, read by a pool of threads; one that cannot be drawn is
    // reported here, in the order the scene names them, and then draws as nothing.
    private List<(string Path, RgbaImage? Image)> LoadAll(ICollection<Sprite> sprites, float viewportScale, Func<string, int, int, RgbaImage?> load)
    {
        float step = SizeSteps.RoundUp(viewportScale);
        var wanted = new List<(string Path, int W, int H)>();
        var seen = new HashSet<string>();
        foreach (var sprite in sprites)
        {
            if (!Drawable(sprite)) continue;
            if (_textures.ContainsKey((sprite.ArtPath, step)) || !seen.Add(sprite.ArtPath)) continue;
            var (w, h) = SizeSteps.PixelSize(sprite.PixelSize, step);
            wanted.Add((sprite.ArtPath, w, h));
        }
        var images = new RgbaImage?[wanted.Count];
        var errors = new ArtException?[wanted.Count];
        Parallel.For(0, wanted.Count, i =>
        {
            try { images[i] = load(wanted[i].Path, wanted[i].W, wanted[i].H); }
            catch (ArtException e) { errors[i] = e; }
        });
        var loaded = new List<(string, RgbaImage?)>(wanted.Count);
        for (int i = 0; i < wanted.Count; i++)
        {
            if (errors[i] is { } e) Fail(wanted[i].Path, e);
            else loaded.Add((wanted[i].Path, images[i]));
        }
        return loaded;
    }

    private Texture2D Add((string Path, float Step) key, RgbaImage image)
    {
        var texture = new Texture2D(_device, image.Width, image.Height, false, SurfaceFormat.Color);
        texture.SetData(image.Pixels);
        DropOtherSteps(key.Path);
        _textures[key] = new Entry(texture) { Generation = _generation };
        Bytes += SizeOf(texture);
        return texture;
    }

    /// <summary>
    /// Makes sure the pictures of these sprites are in the disk cache at this scale (rasterised
    /// now when they are not), without making textures: pictures a scene may show later (the
    /// other pizza shapes, a pressed button) cost no memory until then, and come from the cache
    /// in a few milliseconds when they are first drawn. A file that cannot be drawn is reported
    /// now, as with <see cref="Preload"/>.
    /// </summary>
    public int Warm(IEnumerable<Sprite> sprites, float viewportScale)
    {
        var list = sprites as ICollection<Sprite> ?? sprites.ToList();
        LoadAll(list, viewportScale, (path, w, h) =>
        {
            _loader.Warm(path, w, h);
            return null;
        });
        int ready = 0;
        foreach (var sprite in list)
            if (Drawable(sprite)) ready++;
        return ready;
    }

    // A sprite with art that has not failed to draw.
    private bool Drawable(Sprite? sprite) => sprite != null && !string.IsNullOrEmpty(sprite.ArtPath) && !_failed.Contains(sprite.ArtPath);

    // Said once: the file then draws as nothing.
    private void Fail(string artPath, ArtException e)
    {
        _failed.Add(artPath);
        Log.Error(e.Message);
    }

    /// <summary>A scene was loaded: textures untouched since the scene before it go.</summary>
    public void NextScene()
    {
        _generation++;
        foreach (var (key, entry) in _textures.ToArray())
        {
            if (entry.Generation >= _generation - 1) continue;
            Drop(key);
        }
    }

    /// <summary>Art failed to load and will be drawn as nothing.</summary>
    public bool HasFailed(string artPath) => _failed.Contains(artPath);

    // The window changed size step: the old pictures of this file are no use now.
    private void DropOtherSteps(string path)
    {
        foreach (var key in _textures.Keys.Where(k => k.Path == path).ToArray()) Drop(key);
    }

    private void Drop((string Path, float Step) key)
    {
        var texture = _textures[key].Texture;
        Bytes -= SizeOf(texture);
        texture.Dispose();
        _textures.Remove(key);
    }

    private static long SizeOf(Texture2D texture) => 4L * texture.Width * texture.Height;

    public void Dispose()
    {
        foreach (var entry in _textures.Values) entry.Texture.Dispose();
        _textures.Clear();
        Bytes = 0;
    }

    private sealed class Entry(Texture2D texture)
    {
        public Texture2D Texture { get; } = texture;
        public int Generation;
    }
}
