using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// The screen-space UI: canvases and their elements. The pointer dispatcher offers
/// each new press to the UI first (placeholder until the UI model lands).
/// </summary>
public sealed class UiSystem
{
    private readonly Engine _engine;

    internal UiSystem(Engine engine) => _engine = engine;

    /// <summary>A press at a screen point: true when a UI element took it (it then has the pointer until release).</summary>
    internal bool TakePress(Vector2 screenPoint) => false;

    /// <summary>Every frame while a press the UI took continues.</summary>
    internal void PointerHeld(Vector2 screenPoint) { }

    /// <summary>The press the UI took has ended.</summary>
    internal void PointerReleased(Vector2 screenPoint) { }
}
