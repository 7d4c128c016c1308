using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>A frame list other components read (the rolling dough's flattening frames); no behaviour of its own.</summary>
public sealed class MixiSprite : Component
{
    public Sprite[] MySprites = Array.Empty<Sprite>();
}
