using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// One picture or text for the host to draw: where (window pixels, pressed look included),
/// what to cut it to, how big a reference pixel is there (font and outline sizes), and the
/// turn of its object in degrees (anticlockwise, about <see cref="Pivot"/>).
/// </summary>
public readonly record struct UiDrawItem(Graphic Graphic, Canvas Canvas, ScreenRect Rect, ScreenRect Clip, float Scale, float RotationDegrees, Vector2 Pivot);
