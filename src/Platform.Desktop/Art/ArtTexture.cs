using Microsoft.Xna.Framework.Graphics;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// A picture on the card: the texture it lies on (its own, or a sheet shared with the scene's
/// other small pictures) and its rectangle there in texture coordinates. Coordinates across
/// the picture (0 - 1, from its top-left) become coordinates on the texture through
/// <see cref="U"/> and <see cref="V"/>, so a picture draws the same wherever it lies.
/// </summary>
public readonly record struct ArtTexture(Texture2D Texture, float U0, float V0, float U1, float V1)
{
    /// <summary>A texture that is one picture on its own.</summary>
    public static ArtTexture Whole(Texture2D texture) => new(texture, 0, 0, 1, 1);

    // Weighted at both ends, so 0 and 1 land exactly on the picture's edges.
    public float U(float u) => U0 * (1 - u) + U1 * u;
    public float V(float v) => V0 * (1 - v) + V1 * v;
}
