using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The one drag core of every tool the child moves: at the press the object remembers
/// where it was grabbed, while dragged it follows the finger keeping that grab offset,
/// and at the release it reports. Members add their own steps through the hooks and
/// choose the options (cursor, return home, constraint, press-only).
///
/// The platform hands the pointer to the topmost collider under it at the press and keeps
/// it there until the release, so the object needs a collider: any collider already on it
/// will do, else a box collider comes with the component. A member that wants a flat one
/// declares <c>[Requires(typeof(BoxCollider2D))]</c> itself; that one is added first and
/// then satisfies the core.
///
/// Press:   offset = position - pointer; DefPos (members that return home; a tool caught
///          on its way back keeps the home it was heading to); cursor; ActionDownEvent; OnPress.
/// Drag:    target = pointer + offset; AllowMove may clamp it or refuse the step; move;
///          ActionMoveEvent; OnDragged.
/// Release: cursor shown; ActionUpEvent; the tween home; OnRelease (members that report
///          last: the tween home and OnRelease first, then ActionUpEvent).
/// </summary>
[Requires(typeof(Collider))]
public abstract class DragFollow : Component
{
    // Always zero: its depth is the depth of the screen-to-world conversion, so the
    // same conversion at press and drag leaves the object's own z where it was.
    [NonSerialized] private readonly Vector3 screenPoint = Vector3.Zero;
    [NonSerialized] private Vector3 offset;
    [NonSerialized] private Tween? _homeward;
    [NonSerialized] private bool _hidCursor;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    /// <summary>The object's world position at the last press, for members that return home.</summary>
    [NonSerialized] protected Vector3 DefPos;

    /// <summary>Hide the system cursor from press to release.</summary>
    protected virtual bool HidesCursor => false;

    /// <summary>Show the cursor at the press (members that never hide it but make sure it is there).</summary>
    protected virtual bool ShowsCursorOnPress => false;

    /// <summary>Only the press is handled: the object does not follow the finger and the release is not reported.</summary>
    protected virtual bool PressOnly => false;

    /// <summary>Seconds of the tween back to <see cref="DefPos"/> at the release; 0 for members that stay where they are let go.</summary>
    protected virtual float ReturnHomeTime => 0f;

    /// <summary>Raise <see cref="ActionUpEvent"/> after the member's own release steps instead of before them.</summary>
    protected virtual bool ReportsReleaseLast => false;

    /// <summary>Records <see cref="DefPos"/> at the press and goes back there at the release.</summary>
    protected bool ReturnsHome => ReturnHomeTime > 0f;

    protected Vector3 Offset => offset;

    /// <summary>Between press and release.</summary>
    [field: NonSerialized] protected bool Held { get; private set; }

    protected sealed override void OnPointerDown()
    {
        Vector3 p = Transform.Position;
        offset = p - PointerWorld();
        // Caught again on its way back: it stops there, and home stays where it was.
        bool returning = false;
        if (_homeward is { IsPlaying: true } homeward)
        {
            homeward.Kill();
            returning = true;
        }
        _homeward = null;
        if (ReturnsHome && !returning) DefPos = p;
        if (HidesCursor)
        {
            Cursor.Visible = false;
            _hidCursor = true;
        }
        if (ShowsCursorOnPress) Cursor.Visible = true;
        Held = !PressOnly;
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
        GiveCursorBack();
        if (!ReportsReleaseLast) ActionUpEvent?.Invoke();
        if (ReturnsHome) _homeward = Transform.MoveTo(DefPos, ReturnHomeTime);
        OnRelease();
        if (ReportsReleaseLast) ActionUpEvent?.Invoke();
    }

    /// <summary>
    /// A tool that hid the pointer and goes before its release comes (the scene ends under the
    /// finger, the back key, the tool taken away) gives the pointer back, so no scene after it
    /// starts without one.
    /// </summary>
    protected override void OnDestroy()
    {
        if (_hidCursor) GiveCursorBack();
    }

    protected override void OnDisable()
    {
        if (_hidCursor) GiveCursorBack();
    }

    /// <summary>Shows the pointer again (and forgets that this tool hid it).</summary>
    protected void GiveCursorBack()
    {
        _hidCursor = false;
        Cursor.Visible = true;
    }

    /// <summary>The pointer in world space, converted at the core's depth.</summary>
    protected Vector3 PointerWorld()
    {
        var m = Input.MousePosition;
        return Camera.Main.ScreenToWorldPoint(new Vector3(m.X, m.Y, screenPoint.Z));
    }

    /// <summary>Clamp or test the next position before it is assigned; false keeps the object where it is for this step.</summary>
    protected virtual bool AllowMove(ref Vector3 target) => true;

    /// <summary>After the offset is stored and <see cref="ActionDownEvent"/> raised.</summary>
    protected virtual void OnPress() { }

    /// <summary>After the object moved and <see cref="ActionMoveEvent"/> was raised.</summary>
    protected virtual void OnDragged() { }

    /// <summary>At the release, after the cursor is shown and the tween home has begun (and after ActionUpEvent, unless the member reports last).</summary>
    protected virtual void OnRelease() { }
}
