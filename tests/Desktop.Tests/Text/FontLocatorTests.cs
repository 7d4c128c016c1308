/*
 * Checks how FontLocator.Find picks a font: first from what fc-match answers, then from a list of
 * known places, and with an error when neither gives one. Both sources are passed in, so most
 * cases do not depend on the fonts installed here. The damaged-font test alone uses the real
 * loading check and copies a real font.
 */
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

public sealed class FontLocatorTests : IDisposable
{
    private readonly string _dir = AppProcess.TempFolder("fonts");
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own folder and removes it
    /// here.
    /// </summary>
    public void Dispose() => Directory.Delete(_dir, true);

    private string Touch(string name)
    {
        var f = Path.Combine(_dir, name);
        File.WriteAllText(f, "");
        return f;
    }

    // These files are empty stand-ins: here every one that exists counts as loading.
    private static string? Loads(string _) => null;

    [Fact]
    public void A_damaged_font_is_named_and_the_next_one_fontconfig_offers_is_taken()
    {
        var damaged = Path.Combine(_dir, "Broken-Bold.ttf");
        File.WriteAllBytes(damaged, [0, 1, 0, 0, 0, 9, 1, 2, 3, 4, 5, 6]);
        var real = FontLocator.Find(); // the machine's own font, which must load
        var good = Path.Combine(_dir, "Good.ttf");
        File.Copy(real, good);

        using var log = PizzaPals.Platform.Log.Capture();
        // With no third argument Find uses its own loading check, which must turn down the damaged
        // file. The answer has one path to a line, best first.
        Assert.Equal(good, FontLocator.Find(_ => $"{damaged}\n{good}\n", Array.Empty<string>()));
        var warning = Assert.Single(log.Lines);
        Assert.Contains(damaged, warning.Text);
        Assert.Null(FontLocator.Damage(good));
    }

    [Fact]
    public void Fontconfig_s_answer_is_taken_when_it_is_a_truetype_file()
    {
        var font = Touch("Round-Bold.ttf");
        Assert.Equal(font, FontLocator.Find(_ => font + "\n", Array.Empty<string>(), Loads));
    }

    [Theory]
    [InlineData("missing")]   // a file that is not there
    [InlineData("bitmap")]    // a bitmap font FontStashSharp cannot read
    [InlineData("throws")]    // fc-match is not installed
    public void Without_a_usable_answer_the_known_places_are_tried(string answer)
    {
        // This file exists and Loads would accept it, so it has to be refused by its name.
        var bitmap = Touch("fixed.pcf.gz");
        var fallback = Touch("DejaVuSans-Bold.ttf");
        string FcMatch(string _) => answer switch
        {
            "missing" => Path.Combine(_dir, "gone.ttf"),
            "bitmap" => bitmap,
            _ => throw new System.ComponentModel.Win32Exception("no such program"),
        };
        // The first known place does not exist, so the search must go on past it.
        Assert.Equal(fallback, FontLocator.Find(FcMatch, new[] { Path.Combine(_dir, "nope.ttf"), fallback }, Loads));
    }

    [Fact]
    public void No_font_anywhere_is_a_clear_error()
    {
        // An empty answer stands for fontconfig knowing no font.
        var e = Assert.Throws<FileNotFoundException>(() => FontLocator.Find(_ => "", new[] { Path.Combine(_dir, "nope.ttf") }, Loads));
        Assert.Contains("no TrueType font found", e.Message);
        Assert.Contains("fonts-dejavu-core", e.Message);
    }
}
