/*
 * Steps through the menu by hand, tap by tap, instead of playing a ready-made line: it pages the
 * pizza cards, picks the classic one and checks the arrival in its first scene.
 */
using PizzaPals.Content;
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Acceptance;

public class MenuToFirstSceneTests
{
    [Fact]
    public void From_the_menu_a_child_pages_through_the_pizzas_and_the_classic_card_reaches_the_first_scene()
    {
        var engine = new Engine(SceneCatalog.Create());
        var ads = AdsSimulation.Install(engine);
        ads.InterstitialReady = true;
        using var log = Log.Capture();
        engine.Boot("MainScene");
        var player = new VirtualPlayer(engine);

        player.Wait(0.5f);
        player.Tap("play-btn");
        player.WaitForScene("PizzaSelection", 5);
        player.Wait(0.2f);

        // Two taps on Button1 and two on Button2 must cancel out, so Move ends at exactly 0,
        // compared without a tolerance.
        player.Tap("Button1");
        player.Wait(2.2f);
        player.Tap("Button1");
        player.Wait(2.2f);
        player.Tap("Button2");
        player.Wait(2.2f);
        player.Tap("Button2");
        player.Wait(2.2f);
        Assert.Equal(0f, GameObject.Find("Move")!.Transform.Position.X);

        player.Tap("Card classic");
        Assert.Equal("LoadingScene", player.Scene);
        player.WaitForScene("Scene-01", 6); // the first minute of play: no full-screen ad on the way
        // An interstitial was made ready before the boot, so a missing call cannot be put down to
        // having no ad to show.
        Assert.DoesNotContain("ShowInterstitial()", ads.Calls);
        Assert.Equal(1, Prefs.GetInt("Clean"));
        Assert.Empty(log.Errors);
    }
}
