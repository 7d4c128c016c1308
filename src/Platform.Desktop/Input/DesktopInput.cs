using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Vector2 = System.Numerics.Vector2;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Turns the window's mouse, touches and keys into the engine's raw input, once a frame.
/// The window's y runs down; the game's screen points run up, so y flips here. The mouse
/// is the pointer, touches are touches, Escape and the mouse's back button are the back
/// key, and the right button makes two fingers (<see cref="MouseTwoFingers"/>).
///
/// The pointer's place, the left button and the back key come from the window's own
/// events (<see cref="WindowEvents"/>), in the order they happened, so a tap between two
/// frames is kept and a drag follows the pointer whatever moved it. Only without SDL's
/// event watch are they polled. The right button and touches are polled.
/// </summary>
public sealed class DesktopInput
{
    private readonly MouseTwoFingers _twoFingers = new();
    private readonly HashSet<int> _touchesDown = new();
    private readonly List<int> _gone = new();
    private readonly List<WindowEvents.Change> _changes = new();

    private bool _touchReady;
    private bool _wasActive = true;
    private bool _staleLeft, _staleRight, _staleBack;

    // What the events said last: where the pointer is (window pixels, y down) and what is held.
    private bool _pointerKnown;
    private int _pointerX, _pointerY;
    private bool _left, _backKey, _backButton;

    // The touch panel exists once the window does; the mouse must not pose as a finger.
    private void PrepareTouch()
    {
        _touchReady = true;
        try
        {
            TouchPanel.EnableMouseTouchPoint = false;
            TouchPanel.EnableMouseGestures = false;
        }
        catch (NullReferenceException) { _touchReady = false; }
    }

    /// <summary>A window pixel (y down) as a screen point (y up) in a window this many pixels high.</summary>
    public static Vector2 ToScreen(float windowX, float windowY, int windowHeight) => new(windowX, windowHeight - windowY);

    public void Read(InputFeed feed, int windowWidth, int windowHeight, bool windowActive)
    {
        var mouse = Mouse.GetState();
        bool right = mouse.RightButton == ButtonState.Pressed;

        // Losing focus lets go of everything: the release may never reach us. What the
        // polled buttons said then is stale, so only a change after it counts as a new
        // press (a window without a window manager, as under Xvfb, may never get the focus
        // at all); an event after it is a change by itself.
        if (!windowActive && _wasActive)
        {
            _twoFingers.Cancel(feed);
            _staleRight = right;
            _left = _backKey = _backButton = false;
        }
        if (windowActive) _staleRight = false;
        if (_staleRight && !right) _staleRight = false;
        right &= !_staleRight;

        if (WindowEvents.Available)
        {
            WindowEvents.Drain(_changes);
            Apply(feed, _changes, windowHeight);
        }
        else
        {
            Poll(mouse, windowActive);
        }
        _wasActive = windowActive;
        if (!_pointerKnown) (_pointerX, _pointerY) = (mouse.X, mouse.Y);

        var point = ToScreen(_pointerX, _pointerY, windowHeight);
        bool twoFingers = _twoFingers.Update(feed, point, right, windowWidth);
        feed.Mouse(point, !twoFingers && _left);
        feed.Back(_backKey || _backButton);
        ReadTouches(feed, windowHeight);
    }

    /// <summary>The window's events of one frame, oldest first, fed in the order they happened.</summary>
    internal void Apply(InputFeed feed, IReadOnlyList<WindowEvents.Change> changes, int windowHeight)
    {
        foreach (var c in changes)
        {
            if (c.What is WindowEvents.What.Move or WindowEvents.What.LeftButton or WindowEvents.What.BackButton)
            {
                (_pointerX, _pointerY) = (c.X, c.Y);
                _pointerKnown = true;
            }
            var at = ToScreen(c.X, c.Y, windowHeight);
            switch (c.What)
            {
                case WindowEvents.What.Move:
                    if (!_twoFingers.Active) feed.MouseMove(at);
                    break;
                case WindowEvents.What.LeftButton:
                    _left = c.Down;
                    if (!_twoFingers.Active) feed.Mouse(at, c.Down);
                    break;
                case WindowEvents.What.BackButton:
                    _backButton = c.Down;
                    feed.Back(_backKey || _backButton);
                    break;
                case WindowEvents.What.BackKey:
                    _backKey = c.Down;
                    feed.Back(_backKey || _backButton);
                    break;
            }
        }
    }

    // Without the event watch: what the framework says now, masked while it is stale.
    private void Poll(MouseState mouse, bool windowActive)
    {
        bool left = mouse.LeftButton == ButtonState.Pressed;
        bool back = Keyboard.GetState().IsKeyDown(Keys.Escape) || mouse.XButton1 == ButtonState.Pressed;
        if (!windowActive && _wasActive)
        {
            _staleLeft = left;
            _staleBack = back;
        }
        if (windowActive) _staleLeft = _staleBack = false;
        if (_staleLeft && !left) _staleLeft = false;
        if (_staleBack && !back) _staleBack = false;
        _left = left && !_staleLeft;
        _backKey = back && !_staleBack;
        _backButton = false;
        (_pointerX, _pointerY) = (mouse.X, mouse.Y);
        _pointerKnown = true;
    }

    private void ReadTouches(InputFeed feed, int windowHeight)
    {
        if (!_touchReady) PrepareTouch();
        TouchCollection touches;
        try { touches = TouchPanel.GetState(); }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException) { return; }

        _gone.Clear();
        _gone.AddRange(_touchesDown);
        foreach (var t in touches)
        {
            var p = ToScreen(t.Position.X, t.Position.Y, windowHeight);
            switch (t.State)
            {
                case TouchLocationState.Pressed:
                    feed.TouchDown(t.Id, p);
                    _touchesDown.Add(t.Id);
                    _gone.Remove(t.Id);
                    break;
                case TouchLocationState.Moved:
                    if (_touchesDown.Add(t.Id)) feed.TouchDown(t.Id, p);
                    else feed.TouchMove(t.Id, p);
                    _gone.Remove(t.Id);
                    break;
                case TouchLocationState.Released:
                    if (_touchesDown.Remove(t.Id)) feed.TouchUp(t.Id, p);
                    _gone.Remove(t.Id);
                    break;
            }
        }
        // A finger the device stopped reporting without a release was taken away.
        foreach (var id in _gone)
        {
            _touchesDown.Remove(id);
            feed.TouchCancel(id);
        }
    }
}
