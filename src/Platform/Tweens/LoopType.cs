namespace PizzaPals.Platform;

/// <summary>How a looping tween starts its next round.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start value and play forward again.</summary>
    Restart,

    /// <summary>Play forward, then backward, then forward again.</summary>
    Yoyo,
}

/// <summary>How a rotation tween reaches its angles.</summary>
public enum RotateMode
{
    /// <summary>Turn each Euler angle the short way round to the given absolute angles.</summary>
    Shortest,

    /// <summary>Add the given angles to the current rotation; whole turns count (-360 is one full turn).</summary>
    Add,
}
