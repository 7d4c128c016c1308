using System.Numerics;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// The light band of a shine as a polygon over the sprite, in fractions of its rectangle
/// (u across from the left, v up from the bottom): a slanted strip whose middle crosses
/// from just left of the sprite (progress 0) to just past its right edge (progress 1),
/// cut to the rectangle.
/// </summary>
public static class ShineBand
{
    /// <summary>Fills <paramref name="into"/> with the corners (none when the band is off the sprite).</summary>
    public static void Polygon(float progress, float width, float angleDegrees, float aspect, List<Vector2> into)
    {
        into.Clear();
        width = Math.Clamp(width, 0.01f, 2f);
        // A lean of the band: at the top its middle is this much further right than at the bottom.
        float lean = MathF.Tan(Math.Clamp(angleDegrees, -80f, 80f) * MathF.PI / 180f) / Math.Max(aspect, 1e-3f);
        float half = width / 2f;
        // The whole slanted band is off the sprite at both ends of the sweep.
        float reach = half + MathF.Abs(lean) / 2f;
        float centre = -reach + progress * (1f + 2f * reach);
        into.Add(new Vector2(centre - half - lean / 2f, 0));
        into.Add(new Vector2(centre + half - lean / 2f, 0));
        into.Add(new Vector2(centre + half + lean / 2f, 1));
        into.Add(new Vector2(centre - half + lean / 2f, 1));
        Clip(into, p => p.X, 0f, keepAbove: true);
        Clip(into, p => p.X, 1f, keepAbove: false);
        if (Area(into) < 1e-6f) into.Clear();
    }

    private static float Area(List<Vector2> polygon)
    {
        float twice = 0;
        for (int i = 0; i < polygon.Count; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Count];
            twice += a.X * b.Y - b.X * a.Y;
        }
        return MathF.Abs(twice) / 2f;
    }

    // One edge of Sutherland-Hodgman: keeps the part on one side of x = limit.
    private static void Clip(List<Vector2> polygon, Func<Vector2, float> axis, float limit, bool keepAbove)
    {
        if (polygon.Count == 0) return;
        var input = polygon.ToArray();
        polygon.Clear();
        bool Inside(Vector2 p) => keepAbove ? axis(p) >= limit : axis(p) <= limit;
        for (int i = 0; i < input.Length; i++)
        {
            var a = input[i];
            var b = input[(i + 1) % input.Length];
            bool ina = Inside(a), inb = Inside(b);
            if (ina) polygon.Add(a);
            if (ina != inb)
            {
                float t = (limit - axis(a)) / (axis(b) - axis(a));
                polygon.Add(Vector2.Lerp(a, b, t));
            }
        }
        if (polygon.Count < 3) polygon.Clear();
    }
}
