/*
 * Lays pictures out in a grid on one in-memory bitmap and saves it as a PNG. Write sizes the grid
 * first, then for each path reads the declared size, asks the loader for pixels at the fitted size
 * and draws them centred in the cell. The loader may answer from its disk cache or rasterise and
 * store. An ArtException spoils only its own cell; other exceptions end the run before anything is
 * saved.
 */
using SkiaSharp;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Every art file on one sheet for review: each picture fitted into a cell over a light
/// checkerboard (so transparent parts show), its path and size underneath. A file that
/// cannot be drawn gets a red cell with the reason, and is counted.
/// </summary>
public static class ContactSheet
{
    public const int Cell = 160;
    public const int Label = 40;
    public const int Gap = 12;

    /// <summary>Columns for a sheet of this many pictures: about square, at least four across.</summary>
    public static int ColumnsFor(int count) => Math.Max(4, (int)Math.Ceiling(Math.Sqrt(count)));

    /// <summary>Writes the sheet and returns how many files could not be drawn.</summary>
    public static int Write(ArtLoader loader, IReadOnlyList<string> artPaths, string fontFile, string pngFile)
    {
        int columns = ColumnsFor(artPaths.Count);
        // Division rounded up: 17 pictures give 5 columns and (17 + 4) / 5 = 4 rows. An empty list
        // still gets one row, so the bitmap has a real size.
        int rows = Math.Max(1, (artPaths.Count + columns - 1) / columns);
        int width = Gap + columns * (Cell + Gap);
        int height = Gap + rows * (Cell + Label + Gap);
        int broken = 0;

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0x3A, 0x2A, 0x20));
        using var typeface = SKTypeface.FromFile(fontFile) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, 12);
        using var small = new SKFont(typeface, 11);
        using var ink = new SKPaint { Color = new SKColor(0xFF, 0xF4, 0xDC), IsAntialias = true };
        using var dim = new SKPaint { Color = new SKColor(0xD9, 0xC3, 0xA5), IsAntialias = true };
        using var light = new SKPaint { Color = new SKColor(0xF2, 0xF2, 0xF2) };
        using var dark = new SKPaint { Color = new SKColor(0xD6, 0xD6, 0xD6) };
        using var bad = new SKPaint { Color = new SKColor(0xD7, 0x26, 0x3D) };

        for (int i = 0; i < artPaths.Count; i++)
        {
            var path = artPaths[i];
            // Row-major placement: with 4 columns, picture 5 sits in column 1, row 1, at x 12 +
            // 172 = 184 and y 12 + 212 = 224.
            int x = Gap + i % columns * (Cell + Gap), y = Gap + i / columns * (Cell + Label + Gap);
            Checkerboard(canvas, x, y, light, dark);
            string sizeNote;
            try
            {
                var declared = SvgRasterizer.DeclaredSize(loader.Content(path), path);
                // The smaller ratio keeps the proportions and leaves at least 4 pixels free on
                // each side; small pictures are enlarged. A 304 x 152 picture gets 0.5 and becomes
                // 152 x 76.
                float fit = Math.Min((Cell - 8) / declared.Width, (Cell - 8) / declared.Height);
                // Truncation could take a very thin picture to 0, which RgbaImage rejects, hence
                // the minimum of 1.
                int w = Math.Max(1, (int)(declared.Width * fit)), h = Math.Max(1, (int)(declared.Height * fit));
                var image = loader.Load(path, w, h);
                using var picture = SKImage.FromPixelCopy(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul), image.Pixels, w * 4);
                canvas.DrawImage(picture, x + (Cell - w) / 2f, y + (Cell - h) / 2f, SKSamplingOptions.Default, null);
                sizeNote = $"{declared.Width:0} x {declared.Height:0}";
            }
            catch (ArtException e)
            {
                broken++;
                Log.Error(e.Message);
                canvas.DrawRect(x, y, Cell, Cell, bad);
                sizeNote = "broken";
                canvas.DrawText(Shorten(e.Message, 26), x + 6, y + Cell / 2f, SKTextAlign.Left, small, ink);
            }
            canvas.DrawText(Shorten(path, 24), x + Cell / 2f, y + Cell + 16, SKTextAlign.Center, font, ink);
            canvas.DrawText(sizeNote, x + Cell / 2f, y + Cell + 31, SKTextAlign.Center, small, dim);
        }
        canvas.Flush();

        var pixels = new byte[width * height * 4];
        // One straight copy works because rows of 4-byte pixels lie without padding, matching
        // RgbaImage's layout.
        System.Runtime.InteropServices.Marshal.Copy(bitmap.GetPixels(), pixels, 0, pixels.Length);
        Screenshot.SavePng(new RgbaImage(width, height, pixels), pngFile);
        return broken;
    }

    private static void Checkerboard(SKCanvas canvas, int x, int y, SKPaint light, SKPaint dark)
    {
        const int square = 20;
        canvas.DrawRect(x, y, Cell, Cell, light);
        // Odd rows start one square further right, which staggers the dark squares.
        for (int cy = 0; cy < Cell; cy += square)
        for (int cx = (cy / square % 2) * square; cx < Cell; cx += 2 * square)
            canvas.DrawRect(x + cx, y + cy, Math.Min(square, Cell - cx), Math.Min(square, Cell - cy), dark);
    }

    /// <summary>
    /// Keeps the end, where a path has its file name; the ellipsis counts towards max.
    /// </summary>
    private static string Shorten(string text, int max) => text.Length <= max ? text : "…" + text[^(max - 1)..];
}
