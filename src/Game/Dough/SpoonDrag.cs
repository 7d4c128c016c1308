using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// What the spoon drags share: the spoon follows the finger and hands its press, drag and
/// release to the stirring layer it belongs to; on the rolling pin the same drag only moves
/// up and down and tells the game state it is being rolled. Each member names its spoon,
/// its layer and the stirring kind it drives.
/// </summary>
public abstract class SpoonDrag : DragFollow
{
    public const string RollingPin = "rolling-pin";
    public const float PinBottom = -1.7f;
    public const float PinTop = 2.5f;

    protected override bool HidesCursor => true;

    protected override bool ReportsReleaseLast => true;

    /// <summary>The spoon object this member stirs with.</summary>
    protected abstract string SpoonName { get; }

    /// <summary>The bowl content layer the spoon turns.</summary>
    protected abstract string LayerName { get; }

    /// <summary>The stirring component on that layer.</summary>
    protected abstract DragRotation? Stirring(GameObject layer);

    private bool IsSpoon => Name == SpoonName;

    // Found at the first press and kept: the drag asks for it every frame.
    [NonSerialized] private NamedObject? _layer;

    private DragRotation? Layer() => (_layer ??= new NamedObject(LayerName)).Object is { } layer ? Stirring(layer) : null;

    protected override void OnPress()
    {
        if (!IsSpoon) return;
        Layer()?.MouseDown();
        if (GetComponent<Animator>() is { } animator)
        {
            GameManager.Instance.rotate = true;
            animator.Enabled = true;
        }
    }

    protected override bool AllowMove(ref Vector3 target)
    {
        // The pin rolls along the dough only: x is held at 0.
        if (Name == RollingPin) target = new Vector3(0, Math.Clamp(target.Y, PinBottom, PinTop), target.Z);
        else if (IsSpoon) target = InView(target);
        return true;
    }

    /// <summary>Where the spoon may go so that all of it, handle and all, stays in the window.</summary>
    private Vector3 InView(Vector3 target)
    {
        if (GetComponent<SpriteRenderer>() is not { } sprite || Camera.Main is not { } camera) return target;
        var here = sprite.Bounds;
        var view = camera.ViewBounds;
        var shift = target - Transform.Position;
        float x = Clamp(here.Min.X + shift.X, here.Max.X + shift.X, view.Min.X, view.Max.X);
        float y = Clamp(here.Min.Y + shift.Y, here.Max.Y + shift.Y, view.Min.Y, view.Max.Y);
        return target + new Vector3(x, y, 0);
    }

    // How far a span [lo, hi] has to move to lie within [min, max] (not at all when it is wider).
    private static float Clamp(float lo, float hi, float min, float max)
    {
        if (hi - lo > max - min) return 0;
        if (lo < min) return min - lo;
        if (hi > max) return max - hi;
        return 0;
    }

    protected override void OnDragged()
    {
        if (IsSpoon) Layer()?.MouseDrag();
        if (Name != RollingPin) return;
        var t = Transform;
        GameManager.Instance.isDragging = t.HasChanged;
        t.HasChanged = false;
    }

    protected override void OnRelease()
    {
        if (!IsSpoon) return;
        Layer()?.MouseUp();
        if (GetComponent<Animator>() is { } animator)
        {
            GameManager.Instance.rotate = false;
            animator.Enabled = false;
        }
    }

}
