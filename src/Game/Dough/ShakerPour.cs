using System.Collections;
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The salt or sugar shaker: turned upside down over the bowl, it shakes up and down eight
/// times, one unit below its pouring spot and back, while its grains fall; then it turns
/// upright and completes. The spot stays one unit lower afterwards.
/// </summary>
internal sealed class ShakerPour : PouringKind
{
    public ShakerPour(MixingItems item) : base(item) { }

    public override IEnumerator Activity()
    {
        Transform.RotateTo(new Vector3(0, 0, 180), 1f);
        Transform.LocalMoveTo(PouringSpot(), 0.5f);
        yield return new WaitForSeconds(1f);
        // Eight rounds there and back: it ends where it started.
        Transform.LocalMoveTo(LowerSpot(), 0.35f).Loops(8, LoopType.Yoyo).Ease(Ease.InCirc);
        StartPouring();
        yield return new WaitForSeconds(Item.scaleUpTime);
        ParticlesOff();
        yield return new WaitForSeconds(0.2f);
        Transform.RotateTo(Vector3.Zero, 0.5f);
        Item.CompleteCheck();
    }

    // The spot (its object, or the item's own setting) goes one unit down, and stays there.
    private Vector3 LowerSpot()
    {
        if (Item.isItemPosAreaObject && Item.itemposAreaObj is { } spotObject)
        {
            var spot = spotObject.Transform;
            spot.Position = new Vector3(spot.Position.X, spot.Position.Y - 1f, 0);
            return spot.Position;
        }
        Item.ItemPositionInArea.Y -= 1f;
        return new Vector3(Item.ItemPositionInArea.X, Item.ItemPositionInArea.Y, 0);
    }
}
