using System.Globalization;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Shows only the number at the end of another text ("yourscore =12" shows "12"), so a child
/// who cannot read yet sees a number beside a picture while the game keeps its own wording.
/// </summary>
public sealed class ScoreNumber : Component
{
    public Text? Source;

    // The text last read: the number is cut out again only when the score's text changes.
    [NonSerialized] private string? _read;

    protected override void LateUpdate()
    {
        if (Source == null || GetComponent<Text>() is not { } shown) return;
        var text = Source.Value;
        if (_read != null && ReferenceEquals(text, _read)) return;
        _read = text;
        shown.Value = TrailingNumber(text);
    }

    public static string TrailingNumber(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        int start = text.Length;
        while (start > 0 && char.IsAsciiDigit(text[start - 1])) start--;
        if (start > 0 && text[start - 1] == '-') start--;
        // A plain count (no sign, no leading zero) comes from the made texts.
        int digits = text.Length - start;
        if (digits is > 0 and <= 3 && (text[start] != '0' || digits == 1))
            return NumberTexts.Plain.Of(int.Parse(text.AsSpan(start), CultureInfo.InvariantCulture));
        return text[start..];
    }
}
