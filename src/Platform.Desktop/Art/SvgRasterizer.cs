/*
 * Reads SVG bytes through one shared path and gives back either pixels or the declared size.
 * WithPicture parses the bytes, turns a failed parse into an ArtException that names the file, and
 * passes the picture to a callback while it is still alive. Render is the callback that draws it
 * at the requested size.
 */
using SkiaSharp;
using Svg.Skia;

namespace PizzaPals.Platform.Desktop;

/// <summary>Turns SVG text into pixels at a given size (stretched to fill it), premultiplied.</summary>
public static class SvgRasterizer
{
    public static RgbaImage Rasterize(byte[] svg, string name, int width, int height) =>
        WithPicture(svg, name, (picture, _) => Render(picture, width, height));

    /// <summary>The size the file declares (its width and height, else its view box).</summary>
    public static SKSize DeclaredSize(byte[] svg, string name) => WithPicture(svg, name, (_, size) => size);

    private static T WithPicture<T>(byte[] svg, string name, Func<SKPicture, SKSize, T> use)
    {
        // The picture belongs to skSvg, so the callback must be done with it before this method
        // returns.
        using var skSvg = new SKSvg();
        SKPicture? picture;
        try
        {
            using var stream = new MemoryStream(svg);
            picture = skSvg.Load(stream);
        }
        catch (Exception e)
        {
            throw new ArtException($"art file \"{name}\" is not a readable SVG: {e.Message}", e);
        }
        if (picture == null) throw new ArtException($"art file \"{name}\" is not a readable SVG");
        var cull = picture.CullRect;
        // Written as "not greater than zero" so that NaN is refused too; Render divides by both
        // sides.
        if (!(cull.Width > 0) || !(cull.Height > 0))
            throw new ArtException($"art file \"{name}\" has no size (give the svg element a width and height)");
        return use(picture, new SKSize(cull.Width, cull.Height));
    }

    private static RgbaImage Render(SKPicture picture, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var image = new RgbaImage(width, height);
        var cull = picture.CullRect;
        using (var bitmap = new SKBitmap(info))
        {
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                // Each axis scales alone: 200 x 100 drawn at 400 x 400 doubles across and
                // quadruples down.
                canvas.Scale(width / cull.Width, height / cull.Height);
                // Acts on the picture before the scale does, so a view box that starts away from
                // zero still lands its corner at 0, 0.
                canvas.Translate(-cull.Left, -cull.Top);
                canvas.DrawPicture(picture);
                canvas.Flush();
            }
            System.Runtime.InteropServices.Marshal.Copy(bitmap.GetPixels(), image.Pixels, 0, image.Pixels.Length);
        }
        return image;
    }
}
