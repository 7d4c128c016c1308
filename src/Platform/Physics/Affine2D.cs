using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// A transform's effect on the xy plane seen along z: local (x, y) to world (x, y).
/// Turns about x or y show up as the squash they give on screen.
/// </summary>
internal readonly struct Affine2D
{
    private readonly Vector2 _x, _y, _origin;

    private Affine2D(Vector2 x, Vector2 y, Vector2 origin)
    {
        _x = x;
        _y = y;
        _origin = origin;
    }

    public static Affine2D Of(Transform t)
    {
        var m = t.LocalToWorld;
        return new Affine2D(new Vector2(m.M11, m.M12), new Vector2(m.M21, m.M22), new Vector2(m.M41, m.M42));
    }

    public Vector2 Apply(Vector2 local) => _origin + _x * local.X + _y * local.Y;

    /// <summary>The local point under a world point; false when the transform flattens the plane to a line.</summary>
    public bool TryInvert(Vector2 world, out Vector2 local)
    {
        float det = _x.X * _y.Y - _y.X * _x.Y;
        if (MathF.Abs(det) < 1e-12f)
        {
            local = default;
            return false;
        }
        var d = world - _origin;
        local = new Vector2((d.X * _y.Y - _y.X * d.Y) / det, (_x.X * d.Y - d.X * _x.Y) / det);
        return true;
    }

    /// <summary>The four world corners of a local rectangle, in order around it.</summary>
    public void Corners(Vector2 center, Vector2 size, Span<Vector2> into)
    {
        var h = size / 2f;
        into[0] = Apply(center + new Vector2(-h.X, -h.Y));
        into[1] = Apply(center + new Vector2(h.X, -h.Y));
        into[2] = Apply(center + new Vector2(h.X, h.Y));
        into[3] = Apply(center + new Vector2(-h.X, h.Y));
    }

    /// <summary>Whether two convex quads (corners in order) overlap or touch, by separating axes.</summary>
    public static bool QuadsOverlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) => !Separated(a, b) && !Separated(b, a);

    private static bool Separated(ReadOnlySpan<Vector2> edges, ReadOnlySpan<Vector2> other)
    {
        for (int i = 0; i < 4; i++)
        {
            var e = edges[(i + 1) % 4] - edges[i];
            var axis = new Vector2(-e.Y, e.X);
            if (axis.LengthSquared() < 1e-12f) continue;
            Project(edges, axis, out float minA, out float maxA);
            Project(other, axis, out float minB, out float maxB);
            // A tiny slack so boxes meeting exactly edge to edge count as touching.
            float slack = 1e-5f * MathF.Sqrt(axis.LengthSquared());
            if (maxA < minB - slack || maxB < minA - slack) return true;
        }
        return false;
    }

    private static void Project(ReadOnlySpan<Vector2> points, Vector2 axis, out float min, out float max)
    {
        min = max = Vector2.Dot(points[0], axis);
        for (int i = 1; i < points.Length; i++)
        {
            float d = Vector2.Dot(points[i], axis);
            if (d < min) min = d;
            if (d > max) max = d;
        }
    }
}
