using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>The rectangle an element's children lay out in, and how big a reference pixel is there.</summary>
internal readonly record struct UiFrame(ScreenRect Rect, Vector2 Scale, float Rotation, LayoutGroup? Group);

/// <summary>What one walk over a canvas found: an element with its rectangle and clip.</summary>
internal readonly record struct UiEntry(Component Element, ScreenRect Rect, ScreenRect Clip, UiFrame Frame);

/// <summary>
/// Turns anchors, pivots and sizes into window rectangles. The outermost canvas spans the
/// game area; every object with a UiRect below it is placed in its parent's rectangle
/// (or by its parent's layout group); an object without one passes its parent's
/// rectangle through to its children.
/// </summary>
internal static class UiLayout
{
    /// <summary>The frame at the top: the game area, one reference pixel = the screen scale.</summary>
    public static UiFrame ScreenFrame(Engine engine, Transform? owner)
    {
        var v = engine.Screen.Viewport;
        float s = engine.Screen.Scale;
        return new UiFrame(new ScreenRect(v.X, v.Y, v.W, v.H), new Vector2(s, s), 0, GroupOf(owner));
    }

    /// <summary>The frame of an object: its own rectangle, and what its children see.</summary>
    public static UiFrame Enter(Transform t, in UiFrame parent, bool drawing)
    {
        var go = t.GameObject;
        var rect = go.GetComponent<UiRect>();
        if (rect == null) return parent with { Group = null };

        var size = UnscaledSize(rect, parent);
        var pivotPoint = PivotPoint(rect, parent, size);
        var local = t.LocalScale;
        var own = new Vector2(local.X, local.Y);
        if (drawing && go.GetComponent<Button>() is { IsPressed: true } button) own *= button.PressedScale;

        var scaled = size * own;
        var r = ScreenRect.FromCorners(pivotPoint - rect.Pivot * scaled, pivotPoint + (Vector2.One - rect.Pivot) * scaled);
        float rotation = parent.Rotation + RotationOf(t);
        return new UiFrame(r, parent.Scale * own, rotation, GroupOf(t));
    }

    /// <summary>The element's size in window pixels before its own scale.</summary>
    public static Vector2 UnscaledSize(UiRect rect, in UiFrame parent)
    {
        Vector2 size = parent.Group != null && parent.Group.Manages(rect)
            ? rect.SizeDelta * parent.Scale
            : (rect.AnchorMax - rect.AnchorMin) * parent.Rect.Size + rect.SizeDelta * parent.Scale;
        if (rect.GetComponent<LayoutGroup>() is { Enabled: true, FitContent: true } fit)
        {
            float length = fit.PreferredLength();
            if (fit.Axis == LayoutAxis.Vertical) size.Y = length * parent.Scale.Y;
            else size.X = length * parent.Scale.X;
        }
        return size;
    }

    private static Vector2 PivotPoint(UiRect rect, in UiFrame parent, Vector2 size)
    {
        if (parent.Group != null && parent.Group.Manages(rect)) return parent.Group.PivotPoint(rect, parent, size);
        var low = parent.Rect.PointAt(rect.AnchorMin);
        var high = parent.Rect.PointAt(rect.AnchorMax);
        return Vector2.Lerp(low, high, rect.Pivot) + rect.AnchoredPosition * parent.Scale;
    }

    /// <summary>The frame of an object, found by walking down from its outermost canvas.</summary>
    public static UiFrame FrameOf(Transform t, bool drawing)
    {
        if (IsOutermostCanvas(t)) return ScreenFrame(t.GameObject.Engine, t);
        return Enter(t, ParentFrame(t, drawing), drawing);
    }

    /// <summary>The frame an object is placed in (the game area for a canvas or a loose root).</summary>
    public static UiFrame ParentFrame(Transform t, bool drawing) =>
        t.Parent == null || IsOutermostCanvas(t) ? ScreenFrame(t.GameObject.Engine, null) : FrameOf(t.Parent, drawing);

    public static UiFrame Resolve(UiRect rect, bool drawing) => FrameOf(rect.Transform, drawing);

    private static bool IsOutermostCanvas(Transform t) => t.GameObject.GetComponent<Canvas>() is { } c && c.IsRootCanvas;

    private static LayoutGroup? GroupOf(Transform? t) => t?.GameObject.GetComponent<LayoutGroup>() is { Enabled: true } g ? g : null;

    private static float RotationOf(Transform t)
    {
        float z = t.LocalEulerAngles.Z;
        return z > 180 ? z - 360 : z;
    }

    /// <summary>Every enabled graphic and control under a canvas, parents before children, in sibling order.</summary>
    public static void Walk(Canvas canvas, bool drawing, List<UiEntry> into)
    {
        var t = canvas.Transform;
        var frame = ScreenFrame(canvas.GameObject.Engine, t);
        Visit(t, frame, frame.Rect, drawing, isRoot: true, into);
    }

    private static void Visit(Transform t, in UiFrame parent, ScreenRect clip, bool drawing, bool isRoot, List<UiEntry> into)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed) return;
        if (!isRoot && go.GetComponent<Canvas>() is { Enabled: false }) return;

        var frame = isRoot ? parent : Enter(t, parent, drawing);
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed || !c.Enabled) continue;
            if (c is Graphic || c is UiControl) into.Add(new UiEntry(c, frame.Rect, clip, frame));
        }

        var childClip = clip;
        if (!isRoot && go.GetComponent<UiRect>() is { ClipsChildren: true }) childClip = clip.Intersect(frame.Rect);
        for (int i = 0; i < t.ChildCount; i++) Visit(t.GetChild(i), frame, childClip, drawing, false, into);
    }
}
