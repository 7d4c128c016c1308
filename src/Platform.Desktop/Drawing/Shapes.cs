/*
 * Adds triangles to a caller's MeshBuilder: the rounded card is fanned here with hard edges, while
 * discs and strokes go through LineMesh with a one-pixel fading fringe.
 */
using System.Numerics;

namespace PizzaPals.Platform.Desktop;

/// <summary>Plain filled shapes in back-buffer pixels, for what the host draws itself (ad strip, overlay).</summary>
internal static class Shapes
{
    public static void RoundedRect(MeshBuilder mesh, float x, float y, float w, float h, float radius, Color color)
    {
        // Keeps opposite corners from overlapping; a negative w or h makes Clamp throw, as its
        // maximum falls below 0.
        radius = Math.Clamp(radius, 0, Math.Min(w, h) / 2f);
        var centre = new Vector2(x + w / 2f, y + h / 2f);
        int c = mesh.Vertex(centre, color);
        // Segments counts a half circle, so a corner takes half: radius 16 gives 16, hence 8 steps
        // and 9 vertices.
        int segments = Math.Max(3, LineMesh.Segments(radius) / 2);
        int first = -1, previous = -1;
        // Corners clockwise on the card (y down): top-right, bottom-right, bottom-left, top-left.
        (float cx, float cy, float start)[] corners =
        {
            (x + w - radius, y + radius, -90f), (x + w - radius, y + h - radius, 0f),
            (x + radius, y + h - radius, 90f), (x + radius, y + radius, 180f),
        };
        foreach (var (cx, cy, start) in corners)
        {
            for (int s = 0; s <= segments; s++)
            {
                float a = (start + 90f * s / segments) * MathF.PI / 180f;
                int v = mesh.Vertex(new Vector2(cx + MathF.Cos(a) * radius, cy + MathF.Sin(a) * radius), color);
                // Also runs from one corner's last vertex to the next one's first, which fills the
                // straight sides.
                if (previous >= 0) mesh.Triangle(c, previous, v);
                else first = v;
                previous = v;
            }
        }
        // Closes the fan along the top edge, from the top-left arc's end to the top-right's start.
        mesh.Triangle(c, previous, first);
    }

    public static void Disc(MeshBuilder mesh, Vector2 centre, float radius, Color color) => LineMesh.Disc(centre, radius, color, mesh, feather: 1f);

    public static void Stroke(MeshBuilder mesh, Vector2 a, Vector2 b, float width, Color color)
    {
        ReadOnlySpan<Vector2> points = stackalloc Vector2[] { a, b };
        ReadOnlySpan<float> widths = stackalloc float[] { width, width };
        ReadOnlySpan<Color> colors = stackalloc Color[] { color, color };
        // Round ends make a stroke whose ends coincide a dot.
        LineMesh.Build(points, widths, colors, true, mesh, feather: 1f);
    }
}
