using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Draws the child's own jelly sauce (<see cref="DrawnSauce"/>) on a cookie of a later scene:
/// one line with its shine per stroke, children of this object, so the sauce rides with the
/// cookie wherever it goes (into the microwave, onto the camera, under the bites). Put it on
/// the cookie's picture and say where its face is: its middle and radius in the object's own
/// space, and <see cref="Squash"/> for a cookie seen from the side (its face an ellipse). The
/// widths follow the cookie's size on screen as it grows and shrinks. Nothing drawn, nothing
/// kept (the child skipped the sauce): a swirl goes on instead, so no cookie comes out bare.
/// </summary>
public sealed class KeptSauce : Component
{
    public Vector3 FaceMiddle;
    public float FaceRadius = 1f;
    /// <summary>The face's height over its width: 1 seen from above.</summary>
    public float Squash = 1f;
    public Color Color = new(1f, 0.31f, 0.55f, 1f);
    public Color GlossColor = new(1f, 0.78f, 0.87f, 1f);
    public int SortingOrder;
    public MaskInteraction MaskInteraction;
    /// <summary>Where the shine sits from the middle of the sauce, in face radii.</summary>
    public Vector2 GlossShift = new(-0.018f, 0.022f);

    private readonly List<(LineRenderer Line, float Width)> _lines = new();
    private float _scale = float.NaN;

    public int StrokeCount => _lines.Count / 2;

    protected override void Awake()
    {
        var strokes = DrawnSauce.Strokes.Count > 0 ? DrawnSauce.Strokes : DrawnSauce.Swirl();
        foreach (var stroke in strokes)
        {
            Line("sauce", stroke, Vector2.Zero, 1f, Color, SortingOrder);
            Line("shine", stroke, GlossShift, 0.3f, GlossColor, SortingOrder + 1);
        }
        LateUpdate();
    }

    private void Line(string name, DrawnSauce.Stroke stroke, Vector2 shift, float widthPart, Color color, int order)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(Transform, false);
        var line = go.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.Color = color;
        line.SortingOrder = order;
        line.MaskInteraction = MaskInteraction;
        var points = new Vector3[stroke.Points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            var p = stroke.Points[i] + shift;
            points[i] = FaceMiddle + new Vector3(p.X * FaceRadius, p.Y * FaceRadius * Squash, 0);
        }
        line.SetPositions(points);
        _lines.Add((line, stroke.Width * FaceRadius * widthPart));
    }

    // A line's width is in world units: it follows the cookie's own size as that changes.
    protected override void LateUpdate()
    {
        float scale = Transform.LossyScale.X;
        if (scale == _scale) return;
        _scale = scale;
        foreach (var (line, width) in _lines)
            if (line.Alive()) line.StartWidth = line.EndWidth = width * scale;
    }
}
