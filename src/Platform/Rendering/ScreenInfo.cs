using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// The window in pixels and the letterboxed game area inside it. Screen points use
/// window pixels with the origin at the bottom-left and y up.
/// </summary>
public sealed class ScreenInfo
{
    public const int ReferenceWidth = 720;
    public const int ReferenceHeight = 1080;

    public int Width { get; private set; } = ReferenceWidth;
    public int Height { get; private set; } = ReferenceHeight;

    /// <summary>Width over height of the game area (portrait 2:3).</summary>
    public float Aspect { get; set; } = 2f / 3f;

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    /// <summary>The game area: the largest rectangle of the wanted aspect, centred (x, y of its bottom-left corner, width, height).</summary>
    public (float X, float Y, float W, float H) Viewport
    {
        get
        {
            float w = Width, h = Height;
            if (w / h > Aspect) { float vw = h * Aspect; return ((w - vw) / 2f, 0, vw, h); }
            float vh = w / Aspect;
            return (0, (h - vh) / 2f, w, vh);
        }
    }

    /// <summary>Pixels of the game area per reference pixel.</summary>
    public float Scale => Viewport.H / ReferenceHeight;

    public bool InViewport(Vector2 p)
    {
        var v = Viewport;
        return p.X >= v.X && p.X <= v.X + v.W && p.Y >= v.Y && p.Y <= v.Y + v.H;
    }
}
