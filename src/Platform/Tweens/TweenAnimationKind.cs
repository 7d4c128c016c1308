namespace PizzaPals.Platform;

/// <summary>What a <see cref="TweenAnimation"/> animates.</summary>
public enum TweenAnimationKind
{
    /// <summary>World position to <c>EndValue</c>.</summary>
    Move,
    /// <summary>Local position to <c>EndValue</c>.</summary>
    LocalMove,
    /// <summary>Local scale to <c>EndValue</c>.</summary>
    Scale,
    /// <summary>World rotation to the Euler angles <c>EndValue</c> (added instead when relative).</summary>
    Rotate,
    /// <summary>Local rotation to the Euler angles <c>EndValue</c> (added instead when relative).</summary>
    LocalRotate,
    /// <summary>Alpha of the object's colour target to <c>EndFloat</c>.</summary>
    Fade,
    /// <summary>Colour of the object's colour target to <c>EndColor</c>.</summary>
    Color,
    /// <summary>Fill amount of the object's fill target to <c>EndFloat</c>.</summary>
    Fill,
    /// <summary>Scale punched by <c>EndValue</c>, with <c>Vibrato</c> and <c>Elasticity</c>.</summary>
    PunchScale,
    /// <summary>World position to <c>EndValue</c> in <c>Jumps</c> hops of <c>JumpHeight</c>.</summary>
    Jump,
    /// <summary>Local position to <c>EndValue</c> in <c>Jumps</c> hops of <c>JumpHeight</c>.</summary>
    LocalJump,
}
