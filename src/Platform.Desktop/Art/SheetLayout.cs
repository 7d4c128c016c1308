namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Where a scene's small pictures go on shared sheets: rows (shelves) of pictures, tallest
/// first, each with a one-pixel border that repeats its edge, so a picture sampled up to its
/// edge blends exactly as it would on a texture of its own. A sheet is as tall as its rows, and
/// the sheets of one scene as wide as leaves the least room unused.
/// </summary>
public static class SheetLayout
{
    public const int MaxWidth = 2048;
    public const int MaxHeight = 2048;
    /// <summary>Pictures larger than this on either side keep a texture of their own.</summary>
    public const int LargestSide = 512;
    public const int Border = 1;

    public static bool Fits(int width, int height) => width <= LargestSide && height <= LargestSide;

    /// <summary>A picture's place: its sheet and its top-left pixel there (inside its border).</summary>
    public readonly record struct Place(int Sheet, int X, int Y);

    /// <summary>
    /// Places pictures that <see cref="Fits"/>; returns each one's place (in the order given), the
    /// sheets' width and each sheet's height.
    /// </summary>
    public static (Place[] Places, int Width, List<int> Heights) Pack(IReadOnlyList<(int W, int H)> sizes)
    {
        (Place[], int, List<int>)? best = null;
        long bestArea = long.MaxValue;
        for (int width = 256; width <= MaxWidth; width *= 2)
        {
            if (sizes.Any(s => s.W + 2 * Border > width)) continue;
            var (places, heights) = Pack(sizes, width);
            long area = (long)width * heights.Sum();
            if (area < bestArea) (best, bestArea) = ((places, width, heights), area);
        }
        return best ?? throw new ArgumentException("no pictures fit a sheet");
    }

    private static (Place[] Places, List<int> Heights) Pack(IReadOnlyList<(int W, int H)> sizes, int width)
    {
        var order = new int[sizes.Count];
        for (int i = 0; i < order.Length; i++) order[i] = i;
        // Tallest first (ties by width, then as given), so each row wastes little above its shorter pictures.
        Array.Sort(order, (a, b) => sizes[b].H != sizes[a].H ? sizes[b].H.CompareTo(sizes[a].H)
            : sizes[b].W != sizes[a].W ? sizes[b].W.CompareTo(sizes[a].W) : a.CompareTo(b));
        var places = new Place[sizes.Count];
        var heights = new List<int>();
        int sheet = -1, x = 0, rowTop = 0, rowHeight = 0;
        foreach (int i in order)
        {
            var (w, h) = sizes[i];
            if (!Fits(w, h)) throw new ArgumentException($"a {w} x {h} picture is too large for a sheet");
            int cellW = w + 2 * Border, cellH = h + 2 * Border;
            if (sheet >= 0 && x + cellW > width)
            {
                rowTop += rowHeight;
                x = rowHeight = 0;
            }
            if (sheet < 0 || rowTop + cellH > MaxHeight)
            {
                heights.Add(0);
                sheet++;
                x = rowTop = rowHeight = 0;
            }
            places[i] = new Place(sheet, x + Border, rowTop + Border);
            x += cellW;
            rowHeight = Math.Max(rowHeight, cellH);
            heights[sheet] = Math.Max(heights[sheet], rowTop + rowHeight);
        }
        return (places, heights);
    }

    /// <summary>Copies a picture onto a sheet's pixels (4 bytes each) at its place, with its border of repeated edge pixels.</summary>
    public static void Copy(RgbaImage image, byte[] sheet, int sheetWidth, int x, int y)
    {
        int w = image.Width, h = image.Height, row = w * 4;
        for (int sy = -Border; sy < h + Border; sy++)
        {
            int from = Math.Clamp(sy, 0, h - 1) * row;
            int to = ((y + sy) * sheetWidth + x) * 4;
            Buffer.BlockCopy(image.Pixels, from, sheet, to, row);
            for (int b = 1; b <= Border; b++)
            {
                Buffer.BlockCopy(image.Pixels, from, sheet, to - 4 * b, 4);
                Buffer.BlockCopy(image.Pixels, from + row - 4, sheet, to + row + 4 * (b - 1), 4);
            }
        }
    }
}
