using System.Numerics;

namespace PizzaPals.Game;

/// <summary>Plane polygons (a cookie's or a pizza's outline): inside tests and the nearest point of the edge.</summary>
public static class Polygon
{
    /// <summary>Even-odd test of a point against a polygon.</summary>
    public static bool Contains(Vector2[] polygon, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var a = polygon[i];
            var b = polygon[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>The point of the polygon's edge nearest to <paramref name="p"/>.</summary>
    public static Vector2 NearestOnEdge(Vector2[] polygon, Vector2 p)
    {
        var best = polygon[0];
        float bestDistance = float.MaxValue;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var a = polygon[j];
            var ab = polygon[i] - a;
            float length = ab.LengthSquared();
            float t = length > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / length, 0, 1) : 0;
            var q = a + ab * t;
            float d = Vector2.DistanceSquared(p, q);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = q;
            }
        }
        return best;
    }
}
