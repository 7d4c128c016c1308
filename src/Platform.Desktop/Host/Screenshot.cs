using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace PizzaPals.Platform.Desktop;

/// <summary>Saves what is in the back buffer (call before it is presented) as a PNG.</summary>
public static class Screenshot
{
    public static void Save(GraphicsDevice device, string file)
    {
        int w = device.PresentationParameters.BackBufferWidth, h = device.PresentationParameters.BackBufferHeight;
        var pixels = new byte[w * h * 4];
        device.GetBackBufferData(pixels);
        SavePng(new RgbaImage(w, h, pixels), file, opaque: true);
    }

    /// <summary>Writes pixels as a PNG; opaque forces full alpha (a back buffer's alpha means nothing).</summary>
    public static void SavePng(RgbaImage image, string file, bool opaque = false)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(file));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        if (opaque)
            for (int i = 3; i < image.Pixels.Length; i += 4) image.Pixels[i] = 255;
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var skImage = SKImage.FromPixelCopy(info, image.Pixels, image.Width * 4);
        using var data = skImage.Encode(SKEncodedImageFormat.Png, 100);
        var temp = file + ".tmp";
        try
        {
            using (var stream = File.Create(temp)) data.SaveTo(stream);
            File.Move(temp, file, overwrite: true);
        }
        catch
        {
            // A full disk or a folder in the way leaves no half picture behind.
            try { File.Delete(temp); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }

    /// <summary>Reads a PNG back (tests look at known pixels), unpremultiplied RGBA.</summary>
    public static RgbaImage LoadPng(string file)
    {
        using var bitmap = SKBitmap.Decode(file) ?? throw new InvalidDataException($"{file} is not a picture");
        using var rgba = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.CopyTo(rgba, SKColorType.Rgba8888);
        var image = new RgbaImage(bitmap.Width, bitmap.Height);
        System.Runtime.InteropServices.Marshal.Copy(rgba.GetPixels(), image.Pixels, 0, image.Pixels.Length);
        return image;
    }
}
