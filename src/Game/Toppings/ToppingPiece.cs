using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// One topping piece tapped onto a pizza: a copy of the template "ToppingDummy" at the tapped
/// point under "ToppingParent", which bounces from the template's size to a size of its own
/// (half to full) and turns to an angle of its own. Every topping picker drops its pieces so.
/// </summary>
public static class ToppingPiece
{
    /// <summary>Drops a piece at <paramref name="at"/>, from the template and under the holder the picker's <paramref name="scene"/> finds.</summary>
    public static SpriteRenderer Drop(NamedObjects scene, Vector3 at, Sprite? sprite)
    {
        var template = scene.Find("ToppingDummy")!;
        var piece = EngineObject.Instantiate(template, new Vector3(at.X, at.Y, 0), Quaternion.Identity);
        if (scene.Find("ToppingParent") is { } parent) piece.Transform.SetParent(parent.Transform, true);
        var look = piece.GetComponent<SpriteRenderer>()!;
        if (sprite != null) look.Sprite = sprite;

        float s = Rand.Range(0.5f, 1f);
        piece.Transform.ScaleTo(new Vector3(s, s, 0), 0.3f).Ease(Ease.InOutBounce);
        int a = Rand.Range(0, 180);
        piece.Transform.RotateTo(new Vector3(0, 0, a), 0.2f).Ease(Ease.OutBounce);
        return look;
    }
}
