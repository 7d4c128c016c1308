using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// A full-screen layer above the game (the simulated interstitial ad). While it is open it
/// takes every press before the UI and the world; points are in screen pixels.
/// </summary>
public interface IPointerOverlay
{
    bool IsOpen { get; }
    void Press(Vector2 screenPoint);
}
