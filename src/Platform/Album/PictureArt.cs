using System.Globalization;
using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// An album picture as a sprite: its art path names the PNG and the side it is shown at
/// ("album-picture:160:/home/…/2027-01-03_22-45-10_classic.png"), so the small copy on the
/// album page and the large one are two pictures, each made at its own size.
/// </summary>
public static class PictureArt
{
    public const string Scheme = "album-picture:";

    /// <summary>Pictures shown this small or smaller are kept on disk once made (the album page's thumbnails).</summary>
    public const int ThumbnailSide = 256;

    public static Sprite SpriteOf(AlbumPicture picture, int side)
    {
        float scale = side / (float)Math.Max(picture.Width, picture.Height);
        var size = new Vector2(MathF.Max(1, MathF.Round(picture.Width * scale)), MathF.Max(1, MathF.Round(picture.Height * scale)));
        return new Sprite(Path.GetFileName(picture.File), $"{Scheme}{side.ToString(CultureInfo.InvariantCulture)}:{picture.File}", size);
    }

    public static bool TryParse(string artPath, out string file, out int side)
    {
        file = "";
        side = 0;
        if (!artPath.StartsWith(Scheme, StringComparison.Ordinal)) return false;
        var rest = artPath.AsSpan(Scheme.Length);
        int colon = rest.IndexOf(':');
        if (colon <= 0 || !int.TryParse(rest[..colon], NumberStyles.None, CultureInfo.InvariantCulture, out side)) return false;
        file = rest[(colon + 1)..].ToString();
        return file.Length > 0;
    }

    /// <summary>Where the small copies of an album's pictures are kept, beside them.</summary>
    public static string ThumbnailFolder(string albumFolder) => Path.Combine(albumFolder, ".thumbs");
}
