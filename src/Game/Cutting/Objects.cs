using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// A vegetable's pictures for the knife: entry k is how it looks after chop k (1 to 5).
/// Entry 0 is the whole vegetable; the cut never shows it.
/// </summary>
public sealed class Objects : Component
{
    public Sprite[] New = Array.Empty<Sprite>();
}
