namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Art is rasterised at a few scales only (quarter octaves: 1, 1.19, 1.41, 1.68, 2, ...,
/// and the same below 1), rounded up so a picture is never drawn larger than its pixels.
/// Dragging the window edge then re-rasterises a handful of times, not every frame.
/// </summary>
public static class SizeSteps
{
    public const float Smallest = 0.125f;
    public const float Largest = 4f;

    public static float RoundUp(float scale)
    {
        if (!(scale > Smallest)) return Smallest;
        if (scale >= Largest) return Largest;
        // The small slack keeps an exact step (1, 2, 0.5) from rounding up to the next one.
        int k = (int)Math.Ceiling(4.0 * Math.Log2(scale) - 1e-4);
        return (float)Math.Pow(2.0, k / 4.0);
    }

    /// <summary>The texture size of a picture of the given reference size at a step.</summary>
    public static (int Width, int Height) PixelSize(System.Numerics.Vector2 referenceSize, float step, int maxSide = 4096)
    {
        int w = Math.Clamp((int)Math.Ceiling(referenceSize.X * step - 1e-3), 1, maxSide);
        int h = Math.Clamp((int)Math.Ceiling(referenceSize.Y * step - 1e-3), 1, maxSide);
        return (w, h);
    }
}
