using System.Collections;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The jug: it tilts over the bowl and pours, either through its animation clip or by
/// stepping through its own pouring pictures, then turns back and completes.
/// </summary>
internal sealed class JugPour : PouringKind
{
    public JugPour(MixingItems item) : base(item) { }

    public override IEnumerator Activity()
    {
        TiltToSpot();
        if (Item.isPlayJugAnimation)
        {
            if (Item is { JugAnim: { } clip, jugAnimBool: { } pouring }) clip.SetBool(pouring, true);
        }
        else
        {
            Item.SetSprite(Item.ChangeSpriteofItem[0]);
            Item.StartCoroutine(Frames());
        }
        yield return new WaitForSeconds(1f);
        StartPouring();
        yield return new WaitForSeconds(Item.scaleUpTime);
        ParticlesOff();
        yield return new WaitForSeconds(0.5f);
        if (!Item.isPlayJugAnimation) Item.SetSprite(Item.ChangeSpriteofItem[^1]);
        TurnBack(Item.isrotateLeft);
        Item.CompleteCheck();
    }

    // The jug's own pouring frames between the first and the last.
    private IEnumerator Frames()
    {
        int n = Item.ChangeSpriteofItem.Length;
        for (int i = 1; i <= n - 2; i++)
        {
            yield return new WaitForSeconds(Item.scaleUpTime / n);
            Item.SetSprite(Item.ChangeSpriteofItem[i]);
        }
    }
}
