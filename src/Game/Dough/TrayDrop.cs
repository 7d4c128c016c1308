using System.Collections;
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The tipped tray: it tilts over the bowl and its pieces slide off into the bowl one after
/// another, each to a random place in it; then it turns back and completes.
/// </summary>
internal sealed class TrayDrop : IngredientKind
{
    public TrayDrop(MixingItems item) : base(item) { }

    public override IEnumerator Activity()
    {
        TiltToSpot();
        yield return new WaitForSeconds(1f);
        foreach (var piece in Item.TryeButterPiece)
        {
            piece.Transform.SetParent(Item.bowlForParent!.Transform, true); // a tray always has its bowl
            var to = new Vector3(Rand.Range(-0.7f, 1f), Rand.Range(-0.1f, 0.3f), 0);
            piece.Transform.LocalMoveTo(to, 0.5f);
            yield return new WaitForSeconds(0.5f);
        }
        yield return new WaitForSeconds(2f);
        TurnBack(Item.isrotateLeft);
        Item.CompleteCheck();
    }
}
