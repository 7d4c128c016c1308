using System.Numerics;

namespace PizzaPals.Content;

/// <summary>
/// The outlines of the four cut shapes (round, heart, star, square) as polygons in world units
/// around the picture's middle, as the shape art draws them (tools/artgen/dough-scenes/shapes.py,
/// 500 px pictures at 108 px a unit). Scenes use them to lay things out inside a cookie.
/// </summary>
public static class CookieOutline
{
    private const float Px = 1f / 108f;

    public static Vector2[] Of(string shape) => shape switch
    {
        "round" => Enumerable.Range(0, 48).Select(i => Polar(228, i * MathF.Tau / 48)).ToArray(),
        "square" => new[] { At(-212, -212), At(212, -212), At(212, 212), At(-212, 212) },
        "star" => Star(),
        "heart" => Heart(),
        _ => throw new ArgumentException($"no such cookie shape \"{shape}\"", nameof(shape)),
    };

    /// <summary>Even-odd test of a point against a polygon.</summary>
    public static bool Contains(Vector2[] polygon, Vector2 p) => Game.Polygon.Contains(polygon, p);

    // Picture pixels from the middle (y down) to world units (y up).
    private static Vector2 At(float x, float y) => new(x * Px, -y * Px);

    private static Vector2 Polar(float r, float a) => At(r * MathF.Cos(a), r * MathF.Sin(a));

    private static Vector2[] Star()
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? 240 : 118;
            float a = (-90 + 180f * i / 5) * MathF.PI / 180f;
            points[i] = At(r * MathF.Cos(a), 14 + r * MathF.Sin(a));
        }
        return points;
    }

    // The plump heart: six cubic curves (control points in hundredths of its half width, 232 px).
    private static Vector2[] Heart()
    {
        float[][] curves =
        {
            new float[] { 0, 92, -30, 62, -100, 20, -100, -30 },
            new float[] { -100, -30, -100, -78, -52, -100, -22, -84 },
            new float[] { -22, -84, -10, -77, -3, -66, 0, -58 },
            new float[] { 0, -58, 3, -66, 10, -77, 22, -84 },
            new float[] { 22, -84, 52, -100, 100, -78, 100, -30 },
            new float[] { 100, -30, 100, 20, 30, 62, 0, 92 },
        };
        const float k = 2.32f;
        var points = new List<Vector2>();
        foreach (var c in curves)
            for (int s = 0; s < 10; s++)
            {
                float t = s / 10f, u = 1 - t;
                float x = u * u * u * c[0] + 3 * u * u * t * c[2] + 3 * u * t * t * c[4] + t * t * t * c[6];
                float y = u * u * u * c[1] + 3 * u * u * t * c[3] + 3 * u * t * t * c[5] + t * t * t * c[7];
                points.Add(At(x * k, 10 + y * k));
            }
        return points.ToArray();
    }
}
