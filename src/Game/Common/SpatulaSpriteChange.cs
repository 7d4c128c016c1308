using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>A two-look press feedback: sprite 0 while pressed, sprite 1 after release.</summary>
public sealed class SpatulaSpriteChange : Component
{
    public Sprite[] Change = new Sprite[2];

    protected override void OnPointerDown() => Show(0);

    protected override void OnPointerUp() => Show(1);

    private void Show(int i)
    {
        if (Change != null && i < Change.Length && Change[i] != null && GetComponent<SpriteRenderer>() is { } r) r.Sprite = Change[i];
    }
}
