/*
 * Checks what ships beside the program: the privacy statement and the bundled font. The statement
 * is found as the game finds it, by configuring an Engine and asking for the page's address, so a
 * wrong address fails here as well as a missing file. Its wording is then held against what
 * GameSetup.AdsWanted really does.
 */
using PizzaPals.App;
using PizzaPals.Platform;

namespace PizzaPals.Desktop.Tests;

public sealed class PrivacyPageTests
{
    [Fact]
    public void The_privacy_button_opens_the_statement_shipped_beside_the_program()
    {
        var engine = new Engine();
        GameSetup.ConfigureServices(engine);

        var address = new Uri(engine.App.PageAddress(AppServices.PrivacyPage)!);
        Assert.True(address.IsFile, address.ToString());
        // LocalPath turns the file address back into a path, undoing escapes such as %20 for a
        // space.
        var statement = File.ReadAllText(address.LocalPath);
        Assert.Contains("collects nothing and sends nothing", statement);
        Assert.DoesNotContain("http", statement); // nothing on the page reaches out either
    }

    [Fact]
    public void The_statement_tells_every_way_the_pretend_ads_come_on_as_the_program_takes_them()
    {
        var engine = new Engine();
        GameSetup.ConfigureServices(engine);
        var statement = File.ReadAllText(new Uri(engine.App.PageAddress(AppServices.PrivacyPage)!).LocalPath);

        var settings = new SettingsStore();
        settings.SetInt("ads", 1);
        using (Log.Capture())
        {
            // The first argument wins when it is set: true needs no stored setting, null leaves
            // the choice to the stored 1, and false overrules that 1.
            Assert.True(GameSetup.AdsWanted(true, new SettingsStore()));
            Assert.True(GameSetup.AdsWanted(null, settings));
            Assert.False(GameSetup.AdsWanted(false, settings));
        }
        foreach (var way in new[] { "<code>--ads</code>", "<code>\"ads\": 1</code>", "<code>--no-ads</code>" })
            Assert.Contains(way, statement);
        Assert.Contains("nothing of what a child draws", statement); // as the drawing keeps its points out of the log
    }

    [Fact]
    public void The_release_font_ships_beside_the_program_and_loads()
    {
        Assert.True(File.Exists(PizzaPals.Platform.Desktop.FontLocator.Bundled));
        // Damage answers null for a font that loads.
        Assert.Null(PizzaPals.Platform.Desktop.FontLocator.Damage(PizzaPals.Platform.Desktop.FontLocator.Bundled));
    }
}
