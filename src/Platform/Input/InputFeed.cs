using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// Where the host (the desktop window, or a test script) puts raw input between frames.
/// Points are window pixels with the origin at the bottom-left and y up (the host flips
/// the window's y). Nothing here is seen by the game until the next frame begins; then
/// the input system turns what was fed into that frame's state.
///
/// Every call is queued in order, so a press and a release fed between two frames are
/// both kept: the press shows in the next frame and the release in the frame after
/// (one change per button, finger or key per frame, so a quick tap is held for a frame
/// and nothing reads it as a press and a release at once).
///
/// Two fingers from a mouse: the mouse alone is one pointer and no touch. For scenes
/// that need two fingers (stretching the dough), the host may turn the mouse into
/// touches instead, e.g. while the right button is held: TouchDown(0, mouse) and
/// TouchDown(1, mouse mirrored about the screen's vertical centre line), TouchMove for
/// both as the mouse moves, TouchUp for both when the button lifts. Touch 0 then is the
/// primary pointer, exactly as a real first finger would be.
/// </summary>
public sealed class InputFeed
{
    internal enum Kind { MouseMove, MouseButton, TouchDown, TouchMove, TouchUp, TouchCancel, Back }

    internal readonly record struct Event(Kind Kind, int Id, Vector2 Position, bool Held);

    private readonly Queue<Event> _events = new();
    private bool _mouseHeld;
    private bool _backHeld;

    internal Queue<Event> Events => _events;

    /// <summary>The mouse (or any one-button pointer) now: where it is and whether its main button is down.</summary>
    public void Mouse(Vector2 position, bool held)
    {
        if (held == _mouseHeld)
        {
            _events.Enqueue(new Event(Kind.MouseMove, 0, position, held));
            return;
        }
        // The press (or release) happens where the mouse is, so the two travel together.
        _mouseHeld = held;
        _events.Enqueue(new Event(Kind.MouseButton, 0, position, held));
    }

    public void MouseMove(Vector2 position) => Mouse(position, _mouseHeld);

    public void TouchDown(int fingerId, Vector2 position) => _events.Enqueue(new Event(Kind.TouchDown, fingerId, position, true));

    public void TouchMove(int fingerId, Vector2 position) => _events.Enqueue(new Event(Kind.TouchMove, fingerId, position, true));

    public void TouchUp(int fingerId, Vector2 position) => _events.Enqueue(new Event(Kind.TouchUp, fingerId, position, false));

    /// <summary>The system took a touch away (a call came in, a gesture of the system).</summary>
    public void TouchCancel(int fingerId) => _events.Enqueue(new Event(Kind.TouchCancel, fingerId, default, false));

    /// <summary>The back key now (Escape, the phone's back button, the mouse's back button: the host joins them).</summary>
    public void Back(bool held)
    {
        if (held == _backHeld) return;
        _backHeld = held;
        _events.Enqueue(new Event(Kind.Back, 0, default, held));
    }

    /// <summary>One press of the back key: down, then up.</summary>
    public void PressBack()
    {
        Back(true);
        Back(false);
    }
}
