using System.Numerics;

namespace PizzaPals.Platform;

public enum FillMethod { None, Horizontal, Vertical, Radial360 }

/// <summary>
/// A picture on a canvas: a sprite (or a plain coloured box when there is none), with a
/// fill amount that shows only part of it (progress bars, power gauges). The fill amount
/// is kept even when the fill method is None, so code can use it as the bar's value.
/// A fully transparent image takes no presses: what a child cannot see must not eat
/// their taps (a faded-out cover stays harmless).
/// </summary>
public sealed class Image : Graphic, IFillTarget
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public override bool RaycastTarget { get; set; } = true;

    public FillMethod FillMethod { get; set; } = FillMethod.None;

    /// <summary>
    /// Where the fill starts. Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top.
    /// Radial: 0 bottom, 1 right, 2 top, 3 left.
    /// </summary>
    public int FillOrigin { get; set; }

    /// <summary>Radial fills sweep clockwise from their origin (else anticlockwise).</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>0 to 1; values outside are clamped.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Draw the sprite at its own proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Makes the element the sprite's own size at the reference resolution.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null) Rect!.SizeDelta = Sprite.PixelSize;
    }

    /// <summary>Where the picture goes inside the element's rectangle (smaller when keeping proportions).</summary>
    public ScreenRect PictureRect(ScreenRect rect)
    {
        if (!PreserveAspect || Sprite == null || Sprite.PixelSize.X <= 0 || Sprite.PixelSize.Y <= 0) return rect;
        float aspect = Sprite.PixelSize.X / Sprite.PixelSize.Y;
        float w = rect.Width, h = rect.Height;
        if (w / h > aspect) w = h * aspect;
        else h = w / aspect;
        return new ScreenRect(rect.X + (rect.Width - w) / 2, rect.Y + (rect.Height - h) / 2, w, h);
    }

    /// <summary>
    /// For horizontal and vertical fills: the part of the picture shown, as a rectangle and
    /// the matching texture fractions (u, v from the sprite's bottom-left). Other methods
    /// give the whole picture; a radial fill is drawn from <see cref="RadialStartDegrees"/>
    /// and <see cref="RadialSweepDegrees"/>.
    /// </summary>
    public (ScreenRect Rect, Vector2 UvMin, Vector2 UvMax) FilledPart(ScreenRect picture)
    {
        float f = _fillAmount;
        switch (FillMethod)
        {
            case FillMethod.Horizontal when FillOrigin == 1:
                return (new ScreenRect(picture.Right - picture.Width * f, picture.Y, picture.Width * f, picture.Height), new Vector2(1 - f, 0), Vector2.One);
            case FillMethod.Horizontal:
                return (picture with { Width = picture.Width * f }, Vector2.Zero, new Vector2(f, 1));
            case FillMethod.Vertical when FillOrigin == 1:
                return (new ScreenRect(picture.X, picture.Top - picture.Height * f, picture.Width, picture.Height * f), new Vector2(0, 1 - f), Vector2.One);
            case FillMethod.Vertical:
                return (picture with { Height = picture.Height * f }, Vector2.Zero, new Vector2(1, f));
            default:
                return (picture, Vector2.Zero, Vector2.One);
        }
    }

    /// <summary>Angle of a radial fill's origin, degrees anticlockwise from the right (maths convention).</summary>
    public float RadialStartDegrees => (FillOrigin & 3) switch { 0 => 270, 1 => 0, 2 => 90, _ => 180 };

    /// <summary>Signed sweep of a radial fill: negative is clockwise.</summary>
    public float RadialSweepDegrees => 360 * _fillAmount * (FillClockwise ? -1 : 1);
}
