using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The stall hint's hand for a step on a button of the UI (a picker panel): the world hand
/// would be drawn under the panel, so while such a step shows, it stays hidden and this UI
/// hand taps the button instead, drawn above the panel. <see cref="Hand"/> is a UI image
/// under a rectangle that is not clipped (the kit gives every stall hint one, on a canvas above
/// the panels), its picture's fingertip at
/// <see cref="Fingertip"/> (reference pixels from its middle).
/// </summary>
public sealed class StallHintUi : Component
{
    public StallHint? Hint;
    public UiRect? Hand;
    public Vector2 Fingertip = new(-45, 65);
    public const float TapSeconds = 1.1f;

    private float _t;

    protected override void LateUpdate()
    {
        if (Hint == null || Hand == null) return;
        var item = Hint.Current?.Item;
        var target = item.Alive() ? item.GetComponent<UiRect>() : null;
        var image = Hand.GetComponent<Graphic>();
        if (target == null || Hand.Transform.Parent?.GameObject.GetComponent<UiRect>() is not { } holder)
        {
            if (image != null) image.Enabled = false;
            _t = 0;
            return;
        }
        StallHint.SetShown(Hint.Hand, false);
        StallHint.SetShown(Hint.Ring, false);
        var box = holder.ScreenRect;
        float scale = holder.SizeDelta.X > 0 ? box.Width / holder.SizeDelta.X : 1;
        if (scale <= 0) return;
        var at = (target.ScreenRect.Center - box.Center) / scale;
        _t += Time.DeltaTime;
        float lift = 0.5f + 0.5f * MathF.Cos(_t * MathF.Tau / TapSeconds);
        // The hand comes from the lower right; by the bottom or right edge of the game area it is
        // turned half round (a UI picture cannot be mirrored), so it comes from the upper left
        // and the whole hand stays in view.
        var v = Engine.Screen.Viewport;
        var half = Hand.SizeDelta / 2;
        var body = box.Center + (at - Fingertip) * scale;
        var reach = (half + new Vector2(12, 16)) * scale;
        bool turned = body.Y - reach.Y < v.Y || body.X + reach.X > v.X + v.W;
        float side = turned ? -1 : 1;
        Hand.Transform.LocalEulerAngles = new Vector3(0, 0, turned ? 180 : 0);
        Hand.AnchoredPosition = at - (Fingertip + new Vector2(-12, 16) * lift) * side;
        if (image != null) image.Enabled = true;
    }
}
