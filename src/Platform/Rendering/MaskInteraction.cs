namespace PizzaPals.Platform;

/// <summary>How a renderer meets the sprite masks that apply to it.</summary>
public enum MaskInteraction
{
    /// <summary>Masks do not touch it.</summary>
    None,
    /// <summary>Drawn only where a mask covers it (sauce stamps inside the pizza shape).</summary>
    VisibleInsideMask,
    /// <summary>Drawn only where no mask covers it (a bitten pizza).</summary>
    VisibleOutsideMask,
}
