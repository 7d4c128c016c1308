using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Takes the album's pictures: the creation alone, drawn by itself into a picture of the
/// window's size, cropped to what it covers, made at most <see cref="MaxSide"/> pixels and
/// kept as a PNG. Only the drawing happens in the frame; shrinking, encoding and writing go
/// to the thread pool so the child feels no hitch.
/// </summary>
internal static class AlbumCamera
{
    public const int MaxSide = 640;
    private const float PaddingUnits = 0.15f;

    /// <summary>The subjects drawn on their own; null when nothing of them is on screen.</summary>
    public static RgbaImage? Draw(GraphicsDevice device, WorldPass world, Engine engine, WorldView view, Rectangle area,
        AlbumShotRequest request)
    {
        var crop = Crop(engine, request, view, area);
        if (crop.Width < 16 || crop.Height < 16) return null;
        var pp = device.PresentationParameters;
        using var target = new RenderTarget2D(device, pp.BackBufferWidth, pp.BackBufferHeight, false, SurfaceFormat.Color,
            DepthFormat.Depth24Stencil8, 0, RenderTargetUsage.DiscardContents);
        device.SetRenderTarget(target);
        device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer | ClearOptions.Stencil, Microsoft.Xna.Framework.Color.Transparent, 1f, 0);
        device.ScissorRectangle = area;
        world.Draw(engine, view, request);
        device.SetRenderTarget(null);
        var pixels = new byte[crop.Width * crop.Height * 4];
        target.GetData(0, crop, pixels, 0, pixels.Length);
        return new RgbaImage(crop.Width, crop.Height, pixels);
    }

    /// <summary>Shrinks, encodes and keeps the picture away from the frame; failures are the album's log lines.</summary>
    public static Task Keep(RgbaImage image, PictureAlbum album, string line, DateTime taken) => Task.Run(() =>
    {
        try
        {
            var file = album.Keep(Encode(image), line, taken);
            if (file != null) Log.Info($"album: the {line} is kept ({file})");
        }
        catch (Exception e)
        {
            Log.Warning($"album: the picture of the {line} was not kept ({e.Message})");
        }
    });

    /// <summary>The picture as PNG bytes, its longer side at most <see cref="MaxSide"/>.</summary>
    public static byte[] Encode(RgbaImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var source = SKImage.FromPixelCopy(info, image.Pixels, image.Width * 4);
        float scale = Math.Min(1f, MaxSide / (float)Math.Max(image.Width, image.Height));
        int w = Math.Max(1, (int)MathF.Round(image.Width * scale)), h = Math.Max(1, (int)MathF.Round(image.Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using (var paint = new SKPaint())
            surface.Canvas.DrawImage(source, new SKRect(0, 0, w, h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        using var shot = surface.Snapshot();
        using var data = shot.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // What the subjects cover on the back buffer, a little padding round it, inside the game area.
    private static Rectangle Crop(Engine engine, AlbumShotRequest request, WorldView view, Rectangle area)
    {
        Bounds? all = null;
        foreach (var r in RenderWorld.Of(engine).Renderers)
        {
            if (r is not Component c || r is not IBoundsSource b || !c.IsActiveAndEnabled || !r.HasContent || !request.Shows(c)) continue;
            var box = b.Bounds;
            if (box.Size.X <= 0 || box.Size.Y <= 0) continue;
            all = all is { } a ? a.Encapsulate(box) : box;
        }
        if (all is not { } whole) return Rectangle.Empty;
        var pad = new System.Numerics.Vector3(PaddingUnits, PaddingUnits, 0);
        var topLeft = view.ToPixels(whole.Min.X - pad.X, whole.Max.Y + pad.Y);
        var bottomRight = view.ToPixels(whole.Max.X + pad.X, whole.Min.Y - pad.Y);
        var rect = new Rectangle((int)MathF.Floor(topLeft.X), (int)MathF.Floor(topLeft.Y),
            (int)MathF.Ceiling(bottomRight.X - topLeft.X), (int)MathF.Ceiling(bottomRight.Y - topLeft.Y));
        return Rectangle.Intersect(rect, area);
    }
}
