using XnaColor = Microsoft.Xna.Framework.Color;

namespace PizzaPals.Platform.Desktop;

/// <summary>Game colours as the card wants them: bytes, premultiplied by alpha (the art is too).</summary>
public static class Colors
{
    /// <summary>The dark warm brown around the game area when the window is not 2:3.</summary>
    public static readonly Color Letterbox = Color.FromHex("#2A1A12");

    /// <summary>The game area behind a scene's own background (wall cream).</summary>
    public static readonly Color GameArea = Color.FromHex("#FFF4DC");

    public static XnaColor Premultiplied(Color c, float alpha = 1f)
    {
        float a = Math.Clamp(c.A * alpha, 0f, 1f);
        return new XnaColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    public static XnaColor Opaque(Color c) => new(c.R, c.G, c.B, 1f);
}
