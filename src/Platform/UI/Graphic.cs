namespace PizzaPals.Platform;

/// <summary>
/// Something a canvas draws: an image or a text. Its colour is what code and tweens set;
/// the tint is the look a control lays over it (a button dims its graphic when it cannot
/// be used), kept apart so a fade and a dim never fight over one value.
/// </summary>
[Requires(typeof(UiRect))]
[DefaultImplementation(typeof(Image))]
public abstract class Graphic : Component, IColorTarget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes presses (and so hides the world behind it from the pointer).</summary>
    public abstract bool RaycastTarget { get; set; }

    [field: NonSerialized] public Color Tint { get; internal set; } = Color.White;

    /// <summary>The colour to draw with: the colour times the control's tint.</summary>
    public Color DrawColor => Color * Tint;

    public UiRect? Rect => GetComponent<UiRect>();

    /// <summary>Whether a press at this point lands on the graphic (its rectangle already contains it).</summary>
    internal virtual bool CatchesPress => RaycastTarget && DrawColor.A > 0;
}
