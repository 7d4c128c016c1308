using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// A soft edge under every stroke drawn under this object (piped cream): each stroke gets a
/// child line just below it, a little wider and a shade darker, that follows its points, so a
/// stroke reads as a ribbon of cream even where it lies over more cream.
/// </summary>
public sealed class LineShade : Component
{
    public const string ShadeName = "shade";

    public Color Shade = new(0.9f, 0.84f, 0.74f, 1f);
    public float Wider = 1.2f;

    // Each stroke's shade, found or made once, so the frame does not look it up by name.
    private readonly Dictionary<Transform, LineRenderer> _shades = new();

    protected override void LateUpdate()
    {
        if (_shades.Count > Transform.ChildCount)
            foreach (var gone in _shades.Keys)
                if (!gone.GameObject.Alive() || gone.Parent != Transform) _shades.Remove(gone);
        for (int c = 0; c < Transform.ChildCount; c++)
        {
            var stroke = Transform.GetChild(c);
            if (stroke.GameObject.GetComponent<LineRenderer>() is not { } line) continue;
            var shade = ShadeOf(stroke, line);
            // Strokes grow at their end: new points are copied, and the last one follows the tip.
            int had = shade.PositionCount, count = line.PositionCount;
            if (had != count) shade.PositionCount = count;
            for (int i = Math.Max(0, Math.Min(had, count) - 1); i < count; i++) shade.SetPosition(i, line.GetPosition(i));
            shade.StartWidth = line.StartWidth * Wider;
            shade.EndWidth = line.EndWidth * Wider;
        }
    }

    private LineRenderer ShadeOf(Transform stroke, LineRenderer line)
    {
        if (_shades.TryGetValue(stroke, out var shade) && shade.Alive() && shade.Transform.Parent == stroke && shade.GameObject.Name == ShadeName)
            return shade;
        return _shades[stroke] = stroke.Find(ShadeName)?.GameObject.GetComponent<LineRenderer>() ?? Make(stroke, line);
    }

    private LineRenderer Make(Transform stroke, LineRenderer line)
    {
        var go = new GameObject(ShadeName);
        go.Transform.SetParent(stroke, false);
        var shade = go.AddComponent<LineRenderer>();
        shade.UseWorldSpace = line.UseWorldSpace;
        shade.WidthMultiplier = line.WidthMultiplier;
        shade.SortingOrder = line.SortingOrder - 1;
        shade.MaskInteraction = line.MaskInteraction;
        shade.Color = Shade;
        return shade;
    }
}
