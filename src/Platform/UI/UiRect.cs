using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// Where a UI element sits inside its parent, in reference pixels. The anchors are
/// fractions of the parent's rectangle (equal anchors pin the element to one point,
/// spread anchors stretch it); the pivot is the element's own point that the anchored
/// position places and that scaling keeps still. The anchored position is the object's
/// local position (x, y), so a tween that moves the object locally moves the element;
/// the object's local scale scales the element and its children about the pivot.
/// Rotation is carried to the drawing only; rectangles stay axis-aligned.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    public Vector2 AnchorMin { get; set; } = Half;
    public Vector2 AnchorMax { get; set; } = Half;
    public Vector2 Pivot { get; set; } = Half;

    /// <summary>The size beyond the anchors' spread; with equal anchors it is simply the size.</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>Children are cut to this rectangle when drawn and cannot be pressed outside it.</summary>
    public bool ClipsChildren { get; set; }

    public Vector2 AnchoredPosition
    {
        get
        {
            var p = Transform.LocalPosition;
            return new Vector2(p.X, p.Y);
        }
        set
        {
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(value.X, value.Y, p.Z);
        }
    }

    /// <summary>The element's rectangle in window pixels (without a button's pressed look).</summary>
    public ScreenRect ScreenRect => UiLayout.Resolve(this, drawing: false).Rect;

    /// <summary>The element's size in its parent's reference pixels, before its own scale.</summary>
    public Vector2 Size
    {
        get
        {
            var parent = UiLayout.ParentFrame(Transform, drawing: false);
            if (GetComponent<Canvas>() is { IsRootCanvas: true } canvas) return canvas.ReferenceSize;
            return UiLayout.UnscaledSize(this, parent) / parent.Scale;
        }
    }

    /// <summary>Pins the element to one anchor point of its parent with a fixed size.</summary>
    public UiRect Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = AnchorMax = anchor;
        Pivot = pivot ?? Half;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Fills the parent, less the given margins in reference pixels.</summary>
    public UiRect Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = Half;
        AnchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
        return this;
    }
}
