using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The tapped tray: it is not carried to the bowl. A tap button on the tray throws the next
/// piece (a copy, the one on the tray hidden) in an arc into the bowl; the tap after the last
/// piece sends the tray off screen and completes it.
/// </summary>
internal sealed class TrayTap
{
    public TrayTap(MixingItems item) => Item = item;

    private MixingItems Item { get; }

    /// <summary>The tap button goes on the tray the pieces lie on (the item itself), calling the item back.</summary>
    public void AttachButton()
    {
        if (Item.TryeButterPiece is not { Length: > 0 } pieces || pieces[0].Transform.Parent is not { } tray) return;
        var button = tray.GameObject.GetComponent<SpriteButton>() ?? tray.GameObject.AddComponent<SpriteButton>();
        button.TargetObject = tray.GameObject;
        button.ReleaseMessage = nameof(MixingItems.OnClickAddButter);
    }

    /// <summary>One tap: the next piece into the bowl, or, with none left, the tray away.</summary>
    public void Tap()
    {
        // A scene may leave the tray without pieces: the first tap then sends it away.
        var pieces = Item.TryeButterPiece ?? Array.Empty<GameObject>();
        int t = Item.totalClicks, n = pieces.Length;
        if (t >= n)
        {
            if (Item.GetComponent<SpriteButton>() is { } button) button.Enabled = false;
            Item.Transform.LocalMoveTo(new Vector3(50, 50, 50), 0.5f);
            Item.CompleteCheck();
            return;
        }
        var piece = pieces[t];
        piece.Transform.PunchScale(new Vector3(0.05f), 0.5f, 2, 1f);
        var copy = EngineObject.Instantiate(piece, Item.Transform.Position, Quaternion.Identity);
        copy.Transform.SetParent(Item.bowlForParent!.Transform, true); // a tray always has its bowl
        var to = new Vector3(Rand.Range(-1f, 1f), Rand.Range(-0.5f, 0.5f), 0);
        copy.Transform.LocalJumpTo(to, 2f, 1, 0.5f);
        if (piece.GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = false;
        Item.totalClicks = t + 1;
    }
}
