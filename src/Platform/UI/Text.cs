namespace PizzaPals.Platform;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>
/// A line of text on a canvas (scores, the loading percentage). Sizes are reference pixels.
/// Labels take no presses unless asked, so a number over the kitchen never blocks a tap.
/// The outline keeps white text readable on busy art.
/// </summary>
public sealed class Text : Graphic
{
    private string _value = "";

    /// <summary>The words shown; null reads back as empty.</summary>
    public string Value
    {
        get => _value;
        set => _value = value ?? "";
    }

    public float FontSize { get; set; } = 40;

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public override bool RaycastTarget { get; set; }

    public bool Outline { get; set; }

    /// <summary>The game's warm dark brown by default.</summary>
    public Color OutlineColor { get; set; } = new(0x5B / 255f, 0x3A / 255f, 0x29 / 255f);

    /// <summary>Outline thickness in reference pixels.</summary>
    public float OutlineWidth { get; set; } = 3;

    public override string ToString() => $"Text \"{_value}\" on \"{Name}\"";
}
