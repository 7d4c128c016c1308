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
    protected abstract DragRotation Stirring(GameObject layer);

    private bool IsSpoon => Name == SpoonName;

    private DragRotation Layer() => GameObject.Find(LayerName) is { } layer ? Stirring(layer) : null;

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
        return true;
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
