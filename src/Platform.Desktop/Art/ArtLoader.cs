namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Pixels of an art file at a pixel size: from the disk cache when it has them, else
/// rasterised from the SVG and stored. Knows nothing of the graphics card, so tools and
/// tests use it without a window.
/// </summary>
public sealed class ArtLoader
{
    // Pictures are read and drawn on several threads at once when a scene loads.
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, byte[]> _contents = new();
    private int _rasterised;

    public ArtLoader(string artRoot, ArtDiskCache? cache = null)
    {
        ArtRoot = artRoot;
        Cache = cache;
    }

    public string ArtRoot { get; }
    public ArtDiskCache? Cache { get; }

    /// <summary>How many pictures were rasterised (not found in the cache) so far.</summary>
    public int Rasterised => Volatile.Read(ref _rasterised);

    /// <summary>The file's bytes (read once per run); a missing file is an error naming it.</summary>
    public byte[] Content(string artPath)
    {
        if (_contents.TryGetValue(artPath, out var bytes)) return bytes;
        var file = Path.Combine(ArtRoot, artPath);
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ArtException($"art file \"{artPath}\" cannot be read ({file}): {e.Message}", e);
        }
        return _contents.GetOrAdd(artPath, bytes);
    }

    /// <summary>Rasterises the picture into the cache unless it is there already; without a cache, only checks the file draws.</summary>
    public void Warm(string artPath, int width, int height)
    {
        if (PictureArt.TryParse(artPath, out _, out _)) return; // album pictures are made when first shown
        var content = Content(artPath);
        var key = ArtDiskCache.KeyFor(content, width, height);
        if (Cache != null && Cache.Has(key)) return;
        if (Cache == null)
        {
            SvgRasterizer.DeclaredSize(content, artPath); // throws for a file that is not a drawable SVG
            return;
        }
        var image = SvgRasterizer.Rasterize(content, artPath, width, height);
        Interlocked.Increment(ref _rasterised);
        Cache.Write(key, image);
    }

    public RgbaImage Load(string artPath, int width, int height)
    {
        if (PictureArt.TryParse(artPath, out var picture, out int side)) return PictureLoader.Load(picture, side, width, height);
        var content = Content(artPath);
        var key = ArtDiskCache.KeyFor(content, width, height);
        if (Cache != null && Cache.TryRead(key, out var cached)) return cached;
        var image = SvgRasterizer.Rasterize(content, artPath, width, height);
        Interlocked.Increment(ref _rasterised);
        Cache?.Write(key, image);
        return image;
    }
}
