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

    private static readonly float[] Turns = { 0, 90, 180, -90 };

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
        // The hand comes from the lower right; by an edge of the game area it is turned (a UI
        // picture cannot be mirrored) a quarter round, so it comes from the upper right, or half
        // round, from the upper left: the first way that keeps the whole hand in view.
        float turn = Turns.FirstOrDefault(d => Fits(d, box.Center + at * scale, scale));
        Hand.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        Hand.AnchoredPosition = at - Turned(Fingertip + new Vector2(-12, 16) * lift, turn);
        if (image != null) image.Enabled = true;
    }

    private static Vector2 Turned(Vector2 v, float degrees) => degrees switch
    {
        90 => new Vector2(-v.Y, v.X),
        180 => -v,
        -90 => new Vector2(v.Y, -v.X),
        _ => v,
    };

    // Whether the hand, turned so, with its fingertip on this screen point and lifted to the
    // top of its tap, lies inside the game area.
    private bool Fits(float turn, Vector2 tip, float scale)
    {
        var v = Engine.Screen.Viewport;
        var half = Hand!.SizeDelta / 2;
        if (MathF.Abs(turn) == 90) half = new Vector2(half.Y, half.X);
        var r = (Vector2.Abs(Turned(new Vector2(12, 16), turn)) + half) * scale;
        var middle = tip - Turned(Fingertip, turn) * scale;
        return middle.X - r.X >= v.X && middle.X + r.X <= v.X + v.W && middle.Y - r.Y >= v.Y && middle.Y + r.Y <= v.Y + v.H;
    }
}
