using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The cream the child piped onto the cookie, kept when the spreading is done so the next
/// scene lays the same strokes on the same cookie: each stroke's points (in cookie units,
/// from the cookie's middle) and its width at either end (world units).
/// </summary>
public static class KeptCream
{
    public sealed record Stroke(Vector2[] Points, float StartWidth, float EndWidth);

    // Kept for this game (the running engine's session).
    private sealed class Kept { public List<Stroke> Strokes = new(); }

    private static List<Stroke> _strokes
    {
        get => Session.Get<Kept>().Strokes;
        set => Session.Get<Kept>().Strokes = value;
    }

    public static IReadOnlyList<Stroke> Strokes => _strokes;

    /// <summary>Keeps every stroke under <paramref name="parent"/>, measured from the cookie at <paramref name="cookie"/>.</summary>
    public static void Keep(Transform parent, Vector3 cookie)
    {
        var kept = new List<Stroke>();
        foreach (var child in parent.Children)
        {
            if (child.GameObject.GetComponent<LineRenderer>() is not { PositionCount: > 0 } line) continue;
            var points = new Vector2[line.PositionCount];
            for (int i = 0; i < points.Length; i++)
            {
                var p = line.GetWorldPosition(i) - cookie;
                points[i] = new Vector2(p.X, p.Y);
            }
            kept.Add(new Stroke(points, line.StartWidth * line.WidthMultiplier, line.EndWidth * line.WidthMultiplier));
        }
        _strokes = kept;
    }
}
