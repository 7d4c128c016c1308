using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// A badge painted on one look of another picture (the snowflake on the fridge's shut door):
/// it shows only while <see cref="Of"/> wears <see cref="Look"/>, so it never floats over the
/// open fridge.
/// </summary>
public sealed class ShownWithLook : Component
{
    public SpriteRenderer? Of;
    public Sprite? Look;

    protected override void LateUpdate()
    {
        if (GetComponent<SpriteRenderer>() is { } badge) badge.Enabled = Of.Alive() && Of.Sprite == Look;
    }
}
