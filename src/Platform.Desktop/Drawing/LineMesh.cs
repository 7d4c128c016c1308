using System.Numerics;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// The triangles of a thick line through points in pixels: a strip whose width and colour
/// follow each point, mitred at the joins (the mitre is held to twice the width, so a
/// sharp turn does not spike), with half-disc caps when the ends are round. A line of one
/// point (or of points all in one place) with round ends is a dot. A feather adds a thin
/// fringe fading to nothing all round, so edges look smooth without multisampling.
/// </summary>
public static class LineMesh
{
    public const float MiterLimit = 2f;

    /// <summary>How far (pixels) a left-out point may lie from the strip through its neighbours.</summary>
    public const float Flatness = 0.25f;

    /// <summary>At most this many points are merged into one straight piece.</summary>
    public const int LongestRun = 64;

    public interface ISink
    {
        /// <summary>Adds a vertex and returns its number.</summary>
        int Vertex(Vector2 position, Color color);
        void Triangle(int a, int b, int c);
    }

    public static void Build(ReadOnlySpan<Vector2> points, ReadOnlySpan<float> widths, ReadOnlySpan<Color> colors, bool roundEnds, ISink sink, float feather = 0f)
    {
        // Points in one place add nothing to the strip, and a point the strip would pass within
        // a quarter of a pixel of anyway is left out: a long, smooth stroke of a point a frame
        // becomes a handful of vertices per bend instead of a pair per point.
        Span<int> keep = points.Length <= 256 ? stackalloc int[points.Length] : new int[points.Length];
        int n = 0;
        for (int i = 0; i < points.Length; i++)
        {
            if (n > 0 && Vector2.DistanceSquared(points[keep[n - 1]], points[i]) < 1e-6f) continue;
            keep[n++] = i;
            if (n >= 3 && Straight(points, widths, colors, keep[n - 3], i))
            {
                keep[n - 2] = i;
                n--;
            }
        }
        if (n == 0) return;
        if (n == 1)
        {
            if (roundEnds) Disc(points[keep[0]], widths[keep[0]] / 2f, colors[keep[0]], sink, feather);
            return;
        }

        int prevLeft = -1, prevRight = -1, prevOuterLeft = -1, prevOuterRight = -1;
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
            int outerLeft = -1, outerRight = -1;
            if (feather > 0)
            {
                var clear = colors[i] with { A = 0 };
                outerLeft = sink.Vertex(p + normal * (half + feather) * scale, clear);
                outerRight = sink.Vertex(p - normal * (half + feather) * scale, clear);
            }
            if (k > 0)
            {
                Quad(prevLeft, prevRight, left, right, sink);
                if (feather > 0)
                {
                    Quad(prevOuterLeft, prevLeft, outerLeft, left, sink);
                    Quad(prevRight, prevOuterRight, right, outerRight, sink);
                }
            }
            (prevLeft, prevRight, prevOuterLeft, prevOuterRight) = (left, right, outerLeft, outerRight);
        }

        if (!roundEnds) return;
        int first = keep[0], last = keep[n - 1];
        Arc(points[first], points[first] - points[keep[1]], MathF.PI, widths[first] / 2f, colors[first], sink, feather);
        Arc(points[last], points[last] - points[keep[n - 2]], MathF.PI, widths[last] / 2f, colors[last], sink, feather);
    }

    // Every point strictly between a and b lies within Flatness of the segment a-b (and not past
    // its ends), with the width and colour the segment would give it.
    private static bool Straight(ReadOnlySpan<Vector2> points, ReadOnlySpan<float> widths, ReadOnlySpan<Color> colors, int a, int b)
    {
        if (b - a > LongestRun) return false;
        var pa = points[a];
        var d = points[b] - pa;
        float length = d.Length();
        if (length < 1e-3f) return false;
        var along = d / length;
        for (int k = a + 1; k < b; k++)
        {
            var v = points[k] - pa;
            float t = Vector2.Dot(v, along);
            if (t < 0 || t > length) return false;
            if (MathF.Abs(v.X * along.Y - v.Y * along.X) > Flatness) return false;
            float f = t / length;
            if (MathF.Abs(widths[a] + (widths[b] - widths[a]) * f - widths[k]) > Flatness) return false;
            if (colors[k] != Color.Lerp(colors[a], colors[b], f) && !Close(colors[k], Color.Lerp(colors[a], colors[b], f))) return false;
        }
        return true;
    }

    private static bool Close(Color x, Color y) =>
        MathF.Abs(x.R - y.R) < 0.01f && MathF.Abs(x.G - y.G) < 0.01f && MathF.Abs(x.B - y.B) < 0.01f && MathF.Abs(x.A - y.A) < 0.01f;

    /// <summary>
    /// Segments on a half circle (or a whole one, with fullTurn 2) of this radius in pixels:
    /// enough to look round, few for small ones, and even, so a cap reaches its tip.
    /// </summary>
    public static int Segments(float radius, float fullTurn = 1f)
    {
        int n = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(Math.Max(radius, 0f)) * 4f * fullTurn), 4, 128);
        return n + (n & 1);
    }

    public static void Disc(Vector2 centre, float radius, Color color, ISink sink, float feather = 0f) =>
        Arc(centre, new Vector2(1, 0), MathF.Tau, radius, color, sink, feather);

    // a, b on one side and c, d on the other, in order along the strip.
    private static void Quad(int a, int b, int c, int d, ISink sink)
    {
        sink.Triangle(a, b, c);
        sink.Triangle(b, d, c);
    }

    // The left of a direction (y down or up does not matter: both sides get the same width).
    private static Vector2 Normal(Vector2 d)
    {
        float len = d.Length();
        return len < 1e-6f ? new Vector2(0, 1) : new Vector2(-d.Y / len, d.X / len);
    }

    // A fan of the given sweep centred on 'towards' (a half disc bulging out of a line's end, or a whole disc).
    private static void Arc(Vector2 centre, Vector2 towards, float sweep, float radius, Color color, ISink sink, float feather)
    {
        if (radius <= 0) return;
        float start = MathF.Atan2(towards.Y, towards.X) - sweep / 2f;
        int segments = Segments(radius, sweep / MathF.PI);
        int c = sink.Vertex(centre, color);
        var clear = color with { A = 0 };
        int previous = -1, previousOuter = -1;
        for (int s = 0; s <= segments; s++)
        {
            float a = start + sweep * s / segments;
            var direction = new Vector2(MathF.Cos(a), MathF.Sin(a));
            int v = sink.Vertex(centre + direction * radius, color);
            int outer = feather > 0 ? sink.Vertex(centre + direction * (radius + feather), clear) : -1;
            if (previous >= 0)
            {
                sink.Triangle(c, previous, v);
                if (feather > 0) Quad(previousOuter, previous, outer, v, sink);
            }
            previous = v;
            previousOuter = outer;
        }
    }
}
