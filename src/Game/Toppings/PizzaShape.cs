using System.Numerics;

namespace PizzaPals.Game;

/// <summary>
/// The outline of the four dough shapes (0 round, 1 heart, 2 star, 3 square), as drawn on the
/// 560 px bases: a point is given in the base's own pixels from its middle, y up.
/// The art scripts draw the bases from the same numbers (tools/artgen/classic-finish/shapes.py).
/// </summary>
public static class PizzaShape
{
    public const float RoundRadius = 268;
    public const float HeartSize = 272;
    public const float StarRadius = 276;
    public const float SquareHalf = 258;
    public const float SquareCorner = 64;

    private static readonly Vector2[] Heart = HeartOutline();
    private static readonly Vector2[] Star = StarOutline();

    public static bool Contains(int shape, Vector2 p) => shape switch
    {
        1 => Polygon.Contains(Heart, p),
        2 => Polygon.Contains(Star, p),
        3 => InRoundedSquare(p),
        _ => p.Length() <= RoundRadius,
    };

    private static bool InRoundedSquare(Vector2 p)
    {
        float x = MathF.Abs(p.X), y = MathF.Abs(p.Y);
        if (x > SquareHalf || y > SquareHalf) return false;
        float inner = SquareHalf - SquareCorner;
        if (x <= inner || y <= inner) return true;
        return new Vector2(x - inner, y - inner).Length() <= SquareCorner;
    }

    // The classic heart curve, with the blunt tip of a dough heart.
    private static Vector2[] HeartOutline()
    {
        float s = HeartSize / 16.4f;
        var points = new List<Vector2>();
        const int n = 64;
        for (int i = 0; i < n; i++)
        {
            float t = MathF.Tau * i / n;
            if (MathF.Abs(t - MathF.PI) < 0.3f)
            {
                if (MathF.Abs(t - MathF.PI) < 1e-4f) points.Add(new Vector2(0, -(15.2f - 2.6f) * s));
                continue;
            }
            float x = 16 * MathF.Pow(MathF.Sin(t), 3);
            float y = -(13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t));
            points.Add(new Vector2(x * s, -(y - 2.6f) * s));
        }
        return points.ToArray();
    }

    private static Vector2[] StarOutline()
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = (-90 + 36 * i) * MathF.PI / 180;
            float r = i % 2 == 0 ? StarRadius : StarRadius * 0.52f;
            points[i] = new Vector2(MathF.Cos(a) * r, -MathF.Sin(a) * r);
        }
        return points;
    }
}
