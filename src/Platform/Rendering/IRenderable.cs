namespace PizzaPals.Platform;

/// <summary>
/// Something the host draws in the world: sprites, lines and particles. The host reads
/// its state and draws it; nothing here draws by itself.
/// </summary>
public interface IRenderable : ISortable
{
    GameObject GameObject { get; }
    MaskInteraction MaskInteraction { get; }

    /// <summary>False when there is nothing to draw (no sprite, no points, no live particles).</summary>
    bool HasContent { get; }
}
