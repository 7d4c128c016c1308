using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

public sealed class FontLocatorTests : IDisposable
{
    private readonly string _dir = AppProcess.TempFolder("fonts");
    public void Dispose() => Directory.Delete(_dir, true);

    private string Touch(string name)
    {
        var f = Path.Combine(_dir, name);
        File.WriteAllText(f, "");
        return f;
    }

    [Fact]
    public void Fontconfig_s_answer_is_taken_when_it_is_a_truetype_file()
    {
        var font = Touch("Round-Bold.ttf");
        Assert.Equal(font, FontLocator.Find(_ => font + "\n", Array.Empty<string>()));
    }

    [Theory]
    [InlineData("missing")]   // a file that is not there
    [InlineData("bitmap")]    // a bitmap font FontStashSharp cannot read
    [InlineData("throws")]    // fc-match is not installed
    public void Without_a_usable_answer_the_known_places_are_tried(string answer)
    {
        var bitmap = Touch("fixed.pcf.gz");
        var fallback = Touch("DejaVuSans-Bold.ttf");
        string FcMatch(string _) => answer switch
        {
            "missing" => Path.Combine(_dir, "gone.ttf"),
            "bitmap" => bitmap,
            _ => throw new System.ComponentModel.Win32Exception("no such program"),
        };
        Assert.Equal(fallback, FontLocator.Find(FcMatch, new[] { Path.Combine(_dir, "nope.ttf"), fallback }));
    }

    [Fact]
    public void No_font_anywhere_is_a_clear_error()
    {
        var e = Assert.Throws<FileNotFoundException>(() => FontLocator.Find(_ => "", new[] { Path.Combine(_dir, "nope.ttf") }));
        Assert.Contains("no TrueType font found", e.Message);
        Assert.Contains("fonts-dejavu-core", e.Message);
    }
}
