using System.Collections;
using System.Numerics;
using PizzaPals.Platform;
using Kind = PizzaPals.Game.MixingItems.objItemTypes;

namespace PizzaPals.Game;

/// <summary>
/// What an ingredient item does once it is let go over the bowl, one class per kind of
/// ingredient. The item keeps every setting and every piece of state (the scene sets them
/// on <see cref="MixingItems"/>); a kind only reads them and moves the item, so it can be
/// made afresh whenever it is needed. Its routine runs on the item, and stops with it.
/// </summary>
internal abstract class IngredientKind
{
    protected IngredientKind(MixingItems item) => Item = item;

    protected MixingItems Item { get; }

    protected Transform Transform => Item.Transform;

    /// <summary>The activity of the item's kind; the tipped tray is the fallback.</summary>
    public static IngredientKind For(MixingItems item) => item.ItemsType switch
    {
        Kind.Liquied => new JugPour(item),
        Kind.PowderBowl => new PowderPour(item),
        Kind.SaltandSuger => new ShakerPour(item),
        _ => new TrayDrop(item),
    };

    /// <summary>The timed routine from the drop to the completion.</summary>
    public abstract IEnumerator Activity();

    /// <summary>Where the item pours: the spot object's world position, or the spot the scene gave.</summary>
    protected Vector3 PouringSpot() => Item.isItemPosAreaObject && Item.itemposAreaObj is { } spot
        ? spot.Transform.Position
        : new Vector3(Item.ItemPositionInArea.X, Item.ItemPositionInArea.Y, 0);

    /// <summary>Tilts by the item's own tilt while it goes to the pouring spot.</summary>
    protected void TiltToSpot()
    {
        Transform.RotateBy(Item.itemRotateValue, 1f);
        Transform.LocalMoveTo(PouringSpot(), 0.5f);
    }

    /// <summary>The turn back after pouring, by the tilt's z one way or the other.</summary>
    protected void TurnBack(bool left) =>
        Transform.RotateBy(new Vector3(0, 0, left ? -Item.itemRotateValue.Z : Item.itemRotateValue.Z), 1f);
}
