using System.Globalization;

namespace PizzaPals.Game;

/// <summary>
/// The texts of the whole numbers a clock or a score shows (0 to 999), each with the same
/// words in front ("Time 12"), made once: a number that changes every second then shows
/// without making a new string each time. Larger numbers are made as they come.
/// </summary>
public sealed class NumberTexts
{
    public const int Made = 1000;

    /// <summary>The bare numbers.</summary>
    public static readonly NumberTexts Plain = new("");

    private readonly string _words;
    private readonly string[] _texts = new string[Made];

    public NumberTexts(string words)
    {
        _words = words;
        for (int i = 0; i < Made; i++) _texts[i] = words + i.ToString(CultureInfo.InvariantCulture);
    }

    public string Of(int n) => n >= 0 && n < Made ? _texts[n] : _words + n.ToString(CultureInfo.InvariantCulture);
}
