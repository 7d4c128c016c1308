using Microsoft.Xna.Framework.Graphics;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// The art on the graphics card: one picture per art file and size step, made on first
/// use (or when a scene is loaded, for every sprite it shows). A scene's small pictures share
/// a few sheets, so sprites with different pictures go to the card in one draw; a large one,
/// or one first drawn mid-scene, has a texture of its own. A file that cannot be
/// drawn is logged once, naming it, and then draws as nothing. Pictures nobody asked for
/// since the scene before last are let go (a sheet once none of its pictures is left), so a
/// long play does not pile up pictures.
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

    /// <summary>Pictures held, on sheets or not.</summary>
    public int Count => _textures.Count;

    /// <summary>Sheets of small pictures held.</summary>
    public int Sheets { get; private set; }

    /// <summary>Bytes of pixels held on the card (and, with a software driver, in main memory).</summary>
    public long Bytes { get; private set; }

    /// <summary>The picture of a sprite drawn at a viewport scale (pixels per reference pixel), or null if it cannot be drawn.</summary>
    public ArtTexture? Get(Sprite? sprite, float viewportScale)
    {
        if (sprite == null || string.IsNullOrEmpty(sprite.ArtPath)) return null;
        float step = SizeSteps.RoundUp(viewportScale);
        var key = (sprite.ArtPath, step);
        if (_textures.TryGetValue(key, out var entry))
        {
            entry.Generation = _generation;
            return entry.Art;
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

    /// <summary>
    /// Makes the pictures of these sprites now; a new scene calls this with everything it shows.
    /// Its small pictures go onto new sheets of their own, those already held included, so the
    /// sheets of scenes gone are let go whole.
    /// </summary>
    public int Preload(IEnumerable<Sprite> sprites, float viewportScale)
    {
        var pending = Begin(sprites as ICollection<Sprite> ?? sprites.ToList(), Array.Empty<Sprite>(), viewportScale);
        pending.Finish();
        return pending.Shown;
    }

    /// <summary>
    /// Starts making a new scene's pictures: those it shows are read from the cache (or drawn) and
    /// the small ones packed onto sheets on worker threads, the others only made ready in the disk
    /// cache (see <see cref="Warm"/>); the main thread then puts them on the card a few a frame
    /// (<see cref="PendingPictures.Advance"/>). Nothing may be drawn from this store until it is done.
    /// </summary>
    public PendingPictures Begin(ICollection<Sprite> shown, ICollection<Sprite> others, float viewportScale)
    {
        float step = SizeSteps.RoundUp(viewportScale);
        var load = Wanted(shown, step, again: SheetLayout.Fits);
        var warm = Wanted(others, step);
        var work = Task.Run(() => PendingPictures.Prepare(_loader, load, warm));
        return new PendingPictures(this, shown, others, viewportScale, work);
    }

    // Each picture not on the card yet, in the order the scene names them, each file once.
    // With again, pictures already held whose size it accepts are read once more (to move them onto new sheets).
    private List<(string Path, int W, int H)> Wanted(ICollection<Sprite> sprites, float step, Func<int, int, bool>? again = null)
    {
        var wanted = new List<(string Path, int W, int H)>();
        var seen = new HashSet<string>();
        foreach (var sprite in sprites)
        {
            if (!Drawable(sprite)) continue;
            var (w, h) = SizeSteps.PixelSize(sprite.PixelSize, step);
            bool held = _textures.ContainsKey((sprite.ArtPath, step));
            if ((held && again?.Invoke(w, h) != true) || !seen.Add(sprite.ArtPath)) continue;
            wanted.Add((sprite.ArtPath, w, h));
        }
        return wanted;
    }

    // One picture, or one sheet of small ones, goes to the card (main thread).
    internal void Upload(PendingPictures.Upload upload, float step)
    {
        var texture = new Texture2D(_device, upload.Width, upload.Height, false, SurfaceFormat.Color);
        texture.SetData(upload.Pixels);
        var sheet = new Sheet(texture) { Shared = upload.Places != null };
        Bytes += sheet.Bytes;
        if (upload.Places == null)
        {
            Put((upload.Paths[0], step), sheet, ArtTexture.Whole(texture));
            return;
        }
        Sheets++;
        float w = upload.Width, h = upload.Height;
        for (int i = 0; i < upload.Paths.Count; i++)
        {
            var (x, y, pw, ph) = upload.Places[i];
            Put((upload.Paths[i], step), sheet, new ArtTexture(texture, x / w, y / h, (x + pw) / w, (y + ph) / h));
        }
    }

    // Said on the main thread, in the order the scene names the pictures.
    internal void Failed(string artPath, ArtException e) => Fail(artPath, e);

    /// <summary>True if a sprite's art has not failed to draw.</summary>
    internal bool CanDraw(Sprite? sprite) => Drawable(sprite);

    private ArtTexture Add((string Path, float Step) key, RgbaImage image)
    {
        var texture = new Texture2D(_device, image.Width, image.Height, false, SurfaceFormat.Color);
        texture.SetData(image.Pixels);
        var sheet = new Sheet(texture);
        Bytes += sheet.Bytes;
        var art = ArtTexture.Whole(texture);
        Put(key, sheet, art);
        return art;
    }

    // A picture takes its place, and whatever it replaces (the same file at any step) goes.
    private void Put((string Path, float Step) key, Sheet sheet, ArtTexture art)
    {
        DropOtherSteps(key.Path);
        sheet.Pictures++;
        _textures[key] = new Entry(sheet, art) { Generation = _generation };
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
        var pending = Begin(Array.Empty<Sprite>(), sprites as ICollection<Sprite> ?? sprites.ToList(), viewportScale);
        pending.Finish();
        return pending.Ready;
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

    // The window changed size step (or the picture moves to a new sheet): the old pictures of this file are no use now.
    private void DropOtherSteps(string path)
    {
        foreach (var key in _textures.Keys.Where(k => k.Path == path).ToArray()) Drop(key);
    }

    // A picture goes; its texture goes with the last picture on it.
    private void Drop((string Path, float Step) key)
    {
        var sheet = _textures[key].Sheet;
        _textures.Remove(key);
        if (--sheet.Pictures > 0) return;
        Bytes -= sheet.Bytes;
        if (sheet.Shared) Sheets--;
        sheet.Texture.Dispose();
    }

    public void Dispose()
    {
        foreach (var sheet in _textures.Values.Select(e => e.Sheet).Distinct()) sheet.Texture.Dispose();
        _textures.Clear();
        Bytes = 0;
        Sheets = 0;
    }

    // A texture and how many pictures on it are still held (one, for a picture on its own).
    private sealed class Sheet(Texture2D texture)
    {
        public Texture2D Texture { get; } = texture;
        public long Bytes => 4L * Texture.Width * Texture.Height;
        public int Pictures;
        public bool Shared;
    }

    private sealed class Entry(Sheet sheet, ArtTexture art)
    {
        public Sheet Sheet { get; } = sheet;
        public ArtTexture Art { get; } = art;
        public int Generation;
    }
}
