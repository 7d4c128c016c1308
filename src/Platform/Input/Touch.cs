using System.Numerics;

namespace PizzaPals.Platform;

public enum TouchPhase
{
    /// <summary>The finger came down this frame.</summary>
    Began,
    /// <summary>Down, and it moved since the last frame.</summary>
    Moved,
    /// <summary>Down, and it rests where it was.</summary>
    Stationary,
    /// <summary>Lifted this frame (listed this frame only).</summary>
    Ended,
    /// <summary>The system took the touch away (listed this frame only).</summary>
    Cancelled,
}

/// <summary>One finger on the screen this frame; positions in window pixels, origin bottom-left, y up.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase)
{
    public bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
}
