using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// The frame's input, made from what the host fed in (<see cref="Feed"/>) when the frame
/// begins. Screen points are window pixels, origin bottom-left, y up.
///
/// The primary pointer is what the game's one-finger code reads: the mouse, or a touch.
/// A press starts on whichever of them goes down first while no press is on, and that
/// source alone drives the pointer until it lifts; a finger that was already down then
/// does not take over (only a finger that comes down from then on starts a new press).
/// </summary>
public sealed class InputSystem
{
    private const int MouseKey = int.MinValue;
    private const int BackKey = int.MinValue + 1;

    private readonly Engine _engine;
    private readonly List<TouchState> _touches = new();
    private readonly List<Touch> _frameTouches = new();
    private readonly HashSet<int> _changedThisFrame = new();

    /// <summary>Button names asked for that are not set up (each is said once a run).</summary>
    internal readonly HashSet<string> UnknownButtons = new();

    private Vector2 _mousePosition;
    private bool _mouseHeld;
    private long _mouseDownFrame = -1;
    private bool _mouseSeen;

    // The primary pointer: its source (MouseKey, a finger id, or null when no press is on).
    private int? _primary;
    private long _lastReleaseFrame = -1;
    private bool _mouseWasPrimary;

    private bool _backHeld;

    internal InputSystem(Engine engine) => _engine = engine;

    /// <summary>Raw input from the host, read at the start of the next frame.</summary>
    public InputFeed Feed { get; } = new();

    /// <summary>The primary pointer's position this frame.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }
    public bool PointerWentDown { get; private set; }
    public bool PointerWentUp { get; private set; }

    /// <summary>The touches this frame, oldest first; fingers lifted this frame are listed once more as Ended.</summary>
    public IReadOnlyList<Touch> Touches => _frameTouches;

    public bool BackHeld => _backHeld;
    public bool BackWentDown { get; private set; }
    public bool BackWentUp { get; private set; }

    internal void BeginFrame()
    {
        long frame = _engine.Clock.FrameCount;
        PointerWentDown = PointerWentUp = BackWentDown = BackWentUp = false;
        _changedThisFrame.Clear();

        // Fingers lifted last frame are gone now; the rest rest until they are moved.
        _touches.RemoveAll(t => !t.Down);
        foreach (var t in _touches)
        {
            t.Previous = t.Position;
            t.Began = false;
            t.Cancelled = false;
        }

        ApplyFeed(frame);
        UpdatePrimary(frame);

        _frameTouches.Clear();
        foreach (var t in _touches)
            _frameTouches.Add(new Touch(t.Id, t.Position, t.Position - t.Previous, t.Phase));
    }

    // One change per button, finger or key per frame: a second change, or a move after the
    // change, waits with everything fed after it for the next frame. So a press lands where
    // the pointer went down, not where it got to later in the frame (a grab keeps its offset).
    private void ApplyFeed(long frame)
    {
        var queue = Feed.Events;
        while (queue.Count > 0)
        {
            var e = queue.Peek();
            int key = KeyOf(e);
            if (_changedThisFrame.Contains(key)) break;
            queue.Dequeue();
            if (Apply(e, frame)) _changedThisFrame.Add(key);
        }
    }

    private static int KeyOf(InputFeed.Event e) => e.Kind switch
    {
        InputFeed.Kind.MouseMove or InputFeed.Kind.MouseButton => MouseKey,
        InputFeed.Kind.Back => BackKey,
        _ => e.Id,
    };

    /// <summary>Applies one event; true when it changed a held state.</summary>
    private bool Apply(InputFeed.Event e, long frame)
    {
        switch (e.Kind)
        {
            case InputFeed.Kind.MouseMove:
                _mousePosition = e.Position;
                _mouseSeen = true;
                return false;
            case InputFeed.Kind.MouseButton:
                _mousePosition = e.Position;
                _mouseSeen = true;
                if (_mouseHeld == e.Held) return false;
                _mouseHeld = e.Held;
                if (e.Held)
                {
                    _mouseDownFrame = frame;
                    _mouseWasPrimary = false;
                }
                return true;
            case InputFeed.Kind.TouchDown:
            {
                var t = Find(e.Id);
                if (t != null && t.Down)
                {
                    t.Position = e.Position; // a repeated down is a move
                    return false;
                }
                if (t != null) _touches.Remove(t); // the same finger id lifted and down again
                _touches.Add(new TouchState(e.Id, e.Position, frame));
                return true;
            }
            case InputFeed.Kind.TouchMove:
            {
                var t = Find(e.Id);
                if (t == null || !t.Down) return false;
                t.Position = e.Position;
                return false;
            }
            case InputFeed.Kind.TouchUp:
            case InputFeed.Kind.TouchCancel:
            {
                var t = Find(e.Id);
                if (t == null || !t.Down) return false;
                if (e.Kind == InputFeed.Kind.TouchUp) t.Position = e.Position;
                t.Down = false;
                t.Cancelled = e.Kind == InputFeed.Kind.TouchCancel;
                return true;
            }
            case InputFeed.Kind.Back:
                if (_backHeld == e.Held) return false;
                _backHeld = e.Held;
                if (e.Held) BackWentDown = true;
                else BackWentUp = true;
                return true;
        }
        return false;
    }

    private void UpdatePrimary(long frame)
    {
        if (_primary is int source)
        {
            bool held;
            if (source == MouseKey)
            {
                held = _mouseHeld;
                PointerPosition = _mousePosition;
            }
            else
            {
                var t = Find(source);
                held = t != null && t.Down;
                if (t != null) PointerPosition = t.Position;
            }
            if (held) return;
            PointerWentUp = true;
            PointerHeld = false;
            _primary = null;
            _lastReleaseFrame = frame;
            return;
        }

        // No press on: a source that went down since the last release starts one, but
        // not in the release frame itself (one change per frame).
        if (_lastReleaseFrame != frame)
        {
            if (_mouseHeld && !_mouseWasPrimary && _mouseDownFrame >= _lastReleaseFrame)
            {
                _mouseWasPrimary = true;
                StartPress(MouseKey, _mousePosition);
                return;
            }
            foreach (var t in _touches)
            {
                if (!t.Down || t.WasPrimary || t.DownFrame < _lastReleaseFrame) continue;
                t.WasPrimary = true;
                StartPress(t.Id, t.Position);
                return;
            }
        }
        if (_mouseSeen && !_touches.Any(t => t.Down)) PointerPosition = _mousePosition;
    }

    private void StartPress(int source, Vector2 position)
    {
        _primary = source;
        PointerPosition = position;
        PointerHeld = true;
        PointerWentDown = true;
    }

    private TouchState? Find(int id)
    {
        foreach (var t in _touches) if (t.Id == id) return t;
        return null;
    }

    private sealed class TouchState(int id, Vector2 position, long frame)
    {
        public int Id { get; } = id;
        public long DownFrame { get; } = frame;
        public Vector2 Position = position;
        public Vector2 Previous = position;
        public bool Down = true;
        public bool Began = true;
        public bool Cancelled;
        public bool WasPrimary;

        public TouchPhase Phase =>
            !Down ? (Cancelled ? TouchPhase.Cancelled : TouchPhase.Ended)
            : Began ? TouchPhase.Began
            : Position != Previous ? TouchPhase.Moved
            : TouchPhase.Stationary;
    }
}
