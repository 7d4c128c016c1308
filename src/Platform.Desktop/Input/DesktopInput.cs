using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Vector2 = System.Numerics.Vector2;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Reads the mouse, touches and keys of the window once a frame and feeds them to the
/// engine. The window's y runs down; the game's screen points run up, so y flips here.
/// The mouse is the pointer, touches are touches, Escape and the mouse's back button are
/// the back key, and the right button makes two fingers (<see cref="MouseTwoFingers"/>).
/// </summary>
public sealed class DesktopInput
{
    private readonly MouseTwoFingers _twoFingers = new();
    private readonly HashSet<int> _touchesDown = new();
    private readonly List<int> _gone = new();
    private readonly List<MouseButtonEvents.Change> _clicks = new();

    private bool _touchReady;
    private bool _wasActive = true;
    private bool _staleLeft, _staleRight, _staleBack;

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
        var keys = Keyboard.GetState();
        var point = ToScreen(mouse.X, mouse.Y, windowHeight);
        bool left = mouse.LeftButton == ButtonState.Pressed;
        bool right = mouse.RightButton == ButtonState.Pressed;
        bool back = keys.IsKeyDown(Keys.Escape) || mouse.XButton1 == ButtonState.Pressed;

        // Losing focus lets go of everything: the release may never reach us. What the
        // buttons said then is stale, so only a change after it counts as a new press (a
        // window without a window manager, as under Xvfb, may never get the focus at all).
        if (!windowActive && _wasActive)
        {
            _twoFingers.Cancel(feed);
            _staleLeft = left;
            _staleRight = right;
            _staleBack = back;
        }
        if (windowActive) _staleLeft = _staleRight = _staleBack = false;
        _wasActive = windowActive;
        if (_staleLeft && !left) _staleLeft = false;
        if (_staleRight && !right) _staleRight = false;
        if (_staleBack && !back) _staleBack = false;
        left &= !_staleLeft;
        right &= !_staleRight;
        back &= !_staleBack;

        // Presses and releases in the order they happened, then where the mouse is now.
        MouseButtonEvents.Drain(_clicks);
        foreach (var c in _clicks)
        {
            var at = ToScreen(c.X, c.Y, windowHeight);
            if (c.Button == MouseButtonEvents.Left && !_twoFingers.Active) feed.Mouse(at, c.Down);
            else if (c.Button == MouseButtonEvents.Back) feed.Back(c.Down);
        }

        bool twoFingers = _twoFingers.Update(feed, point, right, windowWidth);
        feed.Mouse(point, !twoFingers && left);
        feed.Back(back);
        ReadTouches(feed, windowHeight);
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
