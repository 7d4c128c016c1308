using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The jelly sauce the child drew on the cookie base, kept for the later scenes of the line
/// (the bake and the finale), which draw it again on their cookie. Strokes are kept in the
/// cookie's own measure: from the middle of its face, in face radii, so a smaller or tilted
/// cookie shows the same picture. Only what showed on the face is kept: a stroke that ran
/// over the rim is cut there, so that a redrawn stroke, caps included, stays on the face.
/// </summary>
public static class DrawnSauce
{
    /// <summary>One stroke: its points (face radii from the middle) and its width (face radii).</summary>
    public sealed record Stroke(Vector2[] Points, float Width);

    // Kept for this game (the running engine's session).
    private sealed class Kept { public readonly List<Stroke> Strokes = new(); }

    private static List<Stroke> _strokes => Session.Get<Kept>().Strokes;

    public static IReadOnlyList<Stroke> Strokes => _strokes;

    public static void Clear() => _strokes.Clear();

    /// <summary>Keeps these lines (world points), the cookie face's middle and radius in world units.</summary>
    public static void Keep(IEnumerable<LineRenderer> lines, Vector2 middle, float faceRadius)
    {
        _strokes.Clear();
        if (faceRadius <= 0) return;
        foreach (var line in lines)
        {
            if (line == null || line.PositionCount == 0) continue;
            float width = line.WidthAtPoint(0) / faceRadius;
            float reach = 1 - width / 2;
            var run = new List<Vector2>();
            for (int i = 0; i < line.PositionCount; i++)
            {
                var w = line.GetWorldPosition(i);
                var p = (new Vector2(w.X, w.Y) - middle) / faceRadius;
                if (p.Length() <= reach)
                {
                    if (run.Count == 0 || Vector2.Distance(run[^1], p) > 1e-4f) run.Add(p);
                    continue;
                }
                Cut(run, width);
            }
            Cut(run, width);
        }
    }

    private static void Cut(List<Vector2> run, float width)
    {
        if (run.Count > 0) _strokes.Add(new Stroke(run.ToArray(), width));
        run.Clear();
    }

    /// <summary>A swirl like a child's finger would draw, for a cookie that reached the oven without the child drawing (the skip button).</summary>
    public static IReadOnlyList<Stroke> Swirl()
    {
        var points = new Vector2[90];
        for (int i = 0; i < points.Length; i++)
        {
            float t = i / (points.Length - 1f);
            float a = t * MathF.Tau * 3.1f;
            float r = (0.12f + 0.62f * t) * (1 + 0.05f * MathF.Sin(a * 3));
            points[i] = new Vector2(MathF.Cos(a) * r, -MathF.Sin(a) * r);
        }
        return new[] { new Stroke(points, 0.15f) };
    }
}
