using System.Numerics;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// The triangles of a thick line through points in pixels: a strip whose width and colour
/// follow each point, mitred at the joins (the mitre is held to twice the width, so a
/// sharp turn does not spike), with half-disc caps when the ends are round. A line of one
/// point (or of points all in one place) with round ends is a dot.
/// </summary>
public static class LineMesh
{
    public const float MiterLimit = 2f;

    public interface ISink
    {
        /// <summary>Adds a vertex and returns its number.</summary>
        int Vertex(Vector2 position, Color color);
        void Triangle(int a, int b, int c);
    }

    public static void Build(ReadOnlySpan<Vector2> points, ReadOnlySpan<float> widths, ReadOnlySpan<Color> colors, bool roundEnds, ISink sink)
    {
        // Points in one place add nothing to the strip.
        Span<int> keep = points.Length <= 256 ? stackalloc int[points.Length] : new int[points.Length];
        int n = 0;
        for (int i = 0; i < points.Length; i++)
        {
            if (n > 0 && Vector2.DistanceSquared(points[keep[n - 1]], points[i]) < 1e-6f) continue;
            keep[n++] = i;
        }
        if (n == 0) return;
        if (n == 1)
        {
            if (roundEnds) Disc(points[keep[0]], widths[keep[0]] / 2f, colors[keep[0]], sink);
            return;
        }

        int previousLeft = -1, previousRight = -1;
        for (int k = 0; k < n; k++)
        {
            int i = keep[k];
            var p = points[i];
            float half = widths[i] / 2f;
            Vector2 normal;
            float scale = 1f;
            if (k == 0) normal = Normal(points[keep[1]] - p);
            else if (k == n - 1) normal = Normal(p - points[keep[k - 1]]);
            else
            {
                var n0 = Normal(p - points[keep[k - 1]]);
                var n1 = Normal(points[keep[k + 1]] - p);
                var sum = n0 + n1;
                if (sum.LengthSquared() < 1e-8f) normal = n0; // the line turns right back
                else
                {
                    normal = Vector2.Normalize(sum);
                    float cos = Vector2.Dot(normal, n0);
                    scale = Math.Min(1f / Math.Max(cos, 1e-4f), MiterLimit);
                }
            }
            int left = sink.Vertex(p + normal * half * scale, colors[i]);
            int right = sink.Vertex(p - normal * half * scale, colors[i]);
            if (k > 0)
            {
                sink.Triangle(previousLeft, previousRight, left);
                sink.Triangle(previousRight, right, left);
            }
            previousLeft = left;
            previousRight = right;
        }

        if (!roundEnds) return;
        int first = keep[0], last = keep[n - 1];
        Cap(points[first], points[first] - points[keep[1]], widths[first] / 2f, colors[first], sink);
        Cap(points[last], points[last] - points[keep[n - 2]], widths[last] / 2f, colors[last], sink);
    }

    /// <summary>Segments on a half circle of this radius in pixels: enough to look round, few for small ones.</summary>
    public static int Segments(float radius, float fullTurn = 1f) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(Math.Max(radius, 0f)) * 4f * fullTurn), 4, 64);

    // The left of a direction (y down or up does not matter: both sides get the same width).
    private static Vector2 Normal(Vector2 d)
    {
        float len = d.Length();
        return len < 1e-6f ? new Vector2(0, 1) : new Vector2(-d.Y / len, d.X / len);
    }

    // A half disc bulging out along 'outwards' from the end point.
    private static void Cap(Vector2 centre, Vector2 outwards, float radius, Color color, ISink sink)
    {
        if (radius <= 0) return;
        float baseAngle = MathF.Atan2(outwards.Y, outwards.X);
        int segments = Segments(radius);
        int c = sink.Vertex(centre, color);
        int previous = -1;
        for (int s = 0; s <= segments; s++)
        {
            float a = baseAngle - MathF.PI / 2f + MathF.PI * s / segments;
            int v = sink.Vertex(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius, color);
            if (previous >= 0) sink.Triangle(c, previous, v);
            previous = v;
        }
    }

    public static void Disc(Vector2 centre, float radius, Color color, ISink sink)
    {
        if (radius <= 0) return;
        int segments = Segments(radius, 2f);
        int c = sink.Vertex(centre, color);
        int first = -1, previous = -1;
        for (int s = 0; s < segments; s++)
        {
            float a = MathF.Tau * s / segments;
            int v = sink.Vertex(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius, color);
            if (previous >= 0) sink.Triangle(c, previous, v);
            else first = v;
            previous = v;
        }
        sink.Triangle(c, previous, first);
    }
}
