using System.Numerics;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// How the camera puts the world on the back buffer this frame: an orthographic view
/// filling the letterboxed game area. Back-buffer pixels run from the top-left with y
/// down (what the card wants); the world's y runs up, so it flips here.
/// </summary>
public readonly struct WorldView
{
    public WorldView(ScreenInfo screen, Vector2 cameraPosition, float halfHeight)
    {
        var v = screen.Viewport;
        PixelsPerUnit = v.H / (2f * halfHeight);
        float halfWidth = halfHeight * (v.W / v.H);
        // World (cx - hw) is the game area's left edge; world (cy + hh) its top edge.
        OffsetX = v.X - (cameraPosition.X - halfWidth) * PixelsPerUnit;
        float topUp = v.Y + v.H; // the game area's top, y-up
        OffsetY = (screen.Height - topUp) + (cameraPosition.Y + halfHeight) * PixelsPerUnit;
        ViewportScale = screen.Scale;
    }

    /// <summary>The view of the engine's main camera.</summary>
    public static WorldView Of(Engine engine)
    {
        var camera = Camera.Main;
        var p = camera.Position;
        return new WorldView(engine.Screen, new Vector2(p.X, p.Y), camera.HalfHeight);
    }

    public float PixelsPerUnit { get; }
    public float OffsetX { get; }
    public float OffsetY { get; }

    /// <summary>Game-area pixels per reference pixel (what art is rasterised for).</summary>
    public float ViewportScale { get; }

    /// <summary>A world point on the back buffer (pixels, y down).</summary>
    public Vector2 ToPixels(Vector3 world) => new(OffsetX + world.X * PixelsPerUnit, OffsetY - world.Y * PixelsPerUnit);

    public Vector2 ToPixels(float x, float y) => new(OffsetX + x * PixelsPerUnit, OffsetY - y * PixelsPerUnit);

    /// <summary>A screen point (y up, window pixels) on the back buffer.</summary>
    public static Vector2 ScreenToPixels(Vector2 screen, int backBufferHeight) => new(screen.X, backBufferHeight - screen.Y);
}
