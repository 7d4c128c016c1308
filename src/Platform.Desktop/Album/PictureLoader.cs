using SkiaSharp;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Pixels of an album picture at the size it is shown: decoded from its PNG and made smaller.
/// The album page's small copies are kept on disk beside the pictures, so a page of sixty
/// opens from ready pixels; a damaged PNG is an art error naming the file, drawn as nothing.
/// </summary>
internal static class PictureLoader
{
    // One cache per album folder, so a folder that cannot take the small copies is said once, not once a picture.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, ArtDiskCache> _thumbs = new();

    public static RgbaImage Load(string file, int side, int width, int height)
    {
        ArtDiskCache? thumbs = side <= PictureArt.ThumbnailSide && Path.GetDirectoryName(file) is { } folder
            ? _thumbs.GetOrAdd(PictureArt.ThumbnailFolder(folder), f => new ArtDiskCache(f)) : null;
        string key = $"{Path.GetFileNameWithoutExtension(file)}-{width}x{height}";
        if (thumbs != null && thumbs.TryRead(key, out var kept)) return kept;
        var image = Decode(file, width, height);
        thumbs?.Write(key, image);
        return image;
    }

    private static RgbaImage Decode(string file, int width, int height)
    {
        if (!PngHeader.TryReadFile(file, out _, out _)) throw new ArtException($"album picture {file} is not a whole picture");
        using var source = SKBitmap.Decode(file) ?? throw new ArtException($"album picture {file} cannot be read");
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var small = source.Resize(info, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear))
            ?? throw new ArtException($"album picture {file} cannot be made {width} x {height}");
        var image = new RgbaImage(width, height);
        System.Runtime.InteropServices.Marshal.Copy(small.GetPixels(), image.Pixels, 0, image.Pixels.Length);
        return image;
    }
}
