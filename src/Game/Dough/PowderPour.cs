using System.Collections;
using System.Numerics;
using PizzaPals.Platform;
using Mode = PizzaPals.Game.MixingItems.ItemMoveOrScale;

namespace PizzaPals.Game;

/// <summary>
/// The bowl of flour or powder: tipped over the bowl, its own heap slides away or shrinks
/// while the bowl's layer comes in; it waits for that layer, turns back (always the same
/// way) and completes, reporting the grow (<c>onEvent3</c>) and its very end (<c>onEvent4</c>).
/// </summary>
internal sealed class PowderPour : PouringKind
{
    public PowderPour(MixingItems item) : base(item) { }

    public override IEnumerator Activity()
    {
        TiltToSpot();
        yield return new WaitForSeconds(1f);
        PourSound();
        Empty();
        BowlLayer();
        if (Item.selectMoveScale == Mode.itemScale && Item.isItemLayerUp) Item.onEvent3.Invoke();
        ParticlesOn();
        switch (Item.selectMoveScale)
        {
            case Mode.ItemMove: yield return new WaitForSeconds(Item.moveupTime); break;
            case Mode.itemScale: yield return new WaitForSeconds(Item.scaleUpTime); break;
        }
        ParticlesOff();
        yield return new WaitForSeconds(0.2f);
        Transform.RotateBy(new Vector3(0, 0, -Item.itemRotateValue.Z), 1f);
        yield return new WaitForSeconds(1f);
        Item.CompleteCheck();
        Item.onEvent4.Invoke();
    }

    // What the bowl holds leaves it: slides away, or shrinks to nothing.
    private void Empty()
    {
        switch (Item.selectMoveScaledown)
        {
            case Mode.ItemMove when Item.BowlItemLayerToMovedown != null:
                Item.BowlItemLayerToMovedown.Transform.LocalMoveTo(Item.ItemMovePositiondown, Item.movedowntime).Ease(Item.movedownEase);
                break;
            case Mode.itemScale when Item.isItemLayerDown && Item.PowderItemLayerDown != null:
                Item.PowderItemLayerDown.Transform.ScaleTo(Vector3.Zero, Item.scaleDownTime).Ease(Item.scaleDownEase);
                break;
        }
    }
}
