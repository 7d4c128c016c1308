using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Shows only the number at the end of another text ("yourscore =12" shows "12"), so a child
/// who cannot read yet sees a number beside a picture while the game keeps its own wording.
/// </summary>
public sealed class ScoreNumber : Component
{
    public Text Source;

    protected override void LateUpdate()
    {
        if (Source == null || GetComponent<Text>() is not { } shown) return;
        shown.Value = TrailingNumber(Source.Value);
    }

    public static string TrailingNumber(string text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        int start = text.Length;
        while (start > 0 && char.IsAsciiDigit(text[start - 1])) start--;
        if (start > 0 && text[start - 1] == '-') start--;
        return text[start..];
    }
}
