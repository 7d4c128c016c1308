using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The one drag core of every tool the child moves: at the press the object remembers
/// where it was grabbed, while dragged it follows the finger keeping that grab offset,
/// and at the release it reports. Members add their own steps through the hooks and
/// choose the options (cursor, return home, constraint, press-only).
/// </summary>
[Requires(typeof(BoxCollider))]
public abstract class DragFollow : Component
{
    // Never assigned: its depth is the depth of the screen-to-world conversion.
    private Vector3 screenPoint;
    private Vector3 offset;

    public event Action ActionDownEvent;
    public event Action ActionMoveEvent;
    public event Action ActionUpEvent;

    /// <summary>The object's world position at the press, for members that return home.</summary>
    protected Vector3 DefPos;

    /// <summary>Hide the system cursor from press to release.</summary>
    protected virtual bool HidesCursor => false;

    /// <summary>Show the cursor at the press (members that only ever show it).</summary>
    protected virtual bool ShowsCursorOnPress => false;

    /// <summary>Only the press is handled: the object does not follow the finger.</summary>
    protected virtual bool PressOnly => false;

    /// <summary>Record <see cref="DefPos"/> at the press.</summary>
    protected virtual bool RecordsHome => false;

    protected Vector3 Offset => offset;

    protected bool Held { get; private set; }

    protected sealed override void OnPointerDown()
    {
        Vector3 p = Transform.Position;
        offset = p - PointerWorld();
        if (RecordsHome) DefPos = p;
        if (HidesCursor) Cursor.Visible = false;
        if (ShowsCursorOnPress) Cursor.Visible = true;
        Held = true;
        ActionDownEvent?.Invoke();
        OnPress();
    }

    protected sealed override void OnPointerDrag()
    {
        if (PressOnly) return;
        var target = PointerWorld() + offset;
        if (!AllowMove(ref target)) return;
        Transform.Position = target;
        ActionMoveEvent?.Invoke();
        OnDragged();
    }

    protected sealed override void OnPointerUp()
    {
        if (PressOnly) return;
        Held = false;
        Cursor.Visible = true;
        ActionUpEvent?.Invoke();
        OnRelease();
    }

    /// <summary>The pointer in world space at the core's depth.</summary>
    protected Vector3 PointerWorld()
    {
        var m = Input.MousePosition;
        return Camera.Main.ScreenToWorldPoint(new Vector3(m.X, m.Y, screenPoint.Z));
    }

    /// <summary>Clamp or test the next position; false keeps the object where it is.</summary>
    protected virtual bool AllowMove(ref Vector3 target) => true;

    protected virtual void OnPress() { }
    protected virtual void OnDragged() { }
    protected virtual void OnRelease() { }

    /// <summary>Tweens the object back to where it was pressed.</summary>
    protected Tween ReturnHome(float duration) => Transform.MoveTo(DefPos, duration);
}
