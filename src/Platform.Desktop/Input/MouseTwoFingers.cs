using System.Numerics;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Two fingers from one mouse, for the scenes that need a pinch or a stretch: while the
/// right button is held, the mouse is finger 0 and a second finger 1 sits at the mirror
/// image of it about the screen's vertical centre line (so dragging outwards pulls the
/// two fingers apart). Both lift when the button does. Points are y-up screen pixels.
/// </summary>
public sealed class MouseTwoFingers
{
    public const int FirstFinger = 0;
    public const int SecondFinger = 1;

    private bool _held;

    public bool Active => _held;

    /// <summary>Feeds this frame's mouse; returns true while the two fingers are down.</summary>
    public bool Update(InputFeed feed, Vector2 mouse, bool rightHeld, float screenWidth)
    {
        var mirrored = Mirror(mouse, screenWidth);
        if (rightHeld && !_held)
        {
            feed.TouchDown(FirstFinger, mouse);
            feed.TouchDown(SecondFinger, mirrored);
        }
        else if (rightHeld)
        {
            feed.TouchMove(FirstFinger, mouse);
            feed.TouchMove(SecondFinger, mirrored);
        }
        else if (_held)
        {
            feed.TouchUp(FirstFinger, mouse);
            feed.TouchUp(SecondFinger, mirrored);
        }
        _held = rightHeld;
        return _held;
    }

    /// <summary>The window lost the mouse (focus, minimise): the fingers are taken away, not lifted.</summary>
    public void Cancel(InputFeed feed)
    {
        if (!_held) return;
        feed.TouchCancel(FirstFinger);
        feed.TouchCancel(SecondFinger);
        _held = false;
    }

    public static Vector2 Mirror(Vector2 point, float screenWidth) => new(screenWidth - point.X, point.Y);
}
