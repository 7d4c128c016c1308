using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// Something drawn with a size (a sprite): colliders added without a size of their own
/// take it from here.
/// </summary>
public interface IBoundsSource
{
    /// <summary>World axis-aligned box of what is drawn (position, scale and rotation applied).</summary>
    Bounds Bounds { get; }

    /// <summary>Width and height in the object's own units, before its scale; zero when nothing is drawn.</summary>
    Vector2 LocalSize { get; }
}
