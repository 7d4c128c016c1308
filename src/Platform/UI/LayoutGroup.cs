using System.Numerics;

namespace PizzaPals.Platform;

public enum LayoutAxis { Horizontal, Vertical }

/// <summary>
/// Lines up the active children of its object one after another (left to right, or top
/// to bottom), each at its own size, centred across the line. With FitContent the
/// object grows along the line to hold them all, which is what a scroll view's content
/// wants: items added in code land in place and the list scrolls as far as they go.
/// </summary>
[Requires(typeof(UiRect))]
public sealed class LayoutGroup : Component
{
    public LayoutAxis Axis { get; set; } = LayoutAxis.Vertical;

    /// <summary>Reference pixels between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>Reference pixels kept free at both ends of the line.</summary>
    public float Padding { get; set; }

    /// <summary>Size the object along the line to its children.</summary>
    public bool FitContent { get; set; }

    internal bool Manages(UiRect child) => child.Transform.Parent == Transform && child.GameObject.ActiveSelf;

    /// <summary>The length the children need along the line, in reference pixels.</summary>
    public float PreferredLength()
    {
        float length = 0;
        int count = 0;
        foreach (var rect in Children())
        {
            length += Along(rect.SizeDelta);
            count++;
        }
        return 2 * Padding + length + Math.Max(0, count - 1) * Spacing;
    }

    internal Vector2 PivotPoint(UiRect child, in UiFrame frame, Vector2 size)
    {
        float before = Padding;
        foreach (var rect in Children())
        {
            if (rect == child) break;
            before += Along(rect.SizeDelta) + Spacing;
        }
        var r = frame.Rect;
        var pivot = child.Pivot;
        if (Axis == LayoutAxis.Vertical)
        {
            float top = r.Top - before * frame.Scale.Y;
            return new Vector2(r.Center.X + (pivot.X - 0.5f) * size.X, top - (1 - pivot.Y) * size.Y);
        }
        float left = r.Left + before * frame.Scale.X;
        return new Vector2(left + pivot.X * size.X, r.Center.Y + (pivot.Y - 0.5f) * size.Y);
    }

    private float Along(Vector2 v) => Axis == LayoutAxis.Vertical ? v.Y : v.X;

    private IEnumerable<UiRect> Children()
    {
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var go = Transform.GetChild(i).GameObject;
            if (!go.ActiveSelf || go.IsDestroyed) continue;
            if (go.GetComponent<UiRect>() is { } rect) yield return rect;
        }
    }
}
