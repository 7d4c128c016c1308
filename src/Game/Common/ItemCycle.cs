using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// A button that brings the next of a few items on every tap: after each release its
/// <see cref="SpriteButton.ItemNumber"/> moves on to the next number of <see cref="Items"/>,
/// round and round (the table's tissue button lays white, pink and yellow in turn).
/// </summary>
public sealed class ItemCycle : Component
{
    public int[] Items = Array.Empty<int>();

    private int _next;

    protected override void Start() => Show();

    // The button has sent this tap's number by now (it sits before this component).
    protected override void OnPointerUp()
    {
        if (Items.Length == 0 || GetComponent<SpriteButton>() is not { } button || button.ItemNumber != Items[_next]) return;
        _next = (_next + 1) % Items.Length;
        Show();
    }

    private void Show()
    {
        if (Items.Length > 0 && GetComponent<SpriteButton>() is { } button) button.ItemNumber = Items[_next];
    }
}
