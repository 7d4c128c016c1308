/*
 * Checks the ad calls against a simulated ad SDK. Tests start from World, which boots a one-scene
 * engine, lets a minute pass and then installs the simulation. A test sets flags on the
 * simulation, acts through BorvikAds or a button, and reads the result from the simulation, the
 * captured log or Prefs. RewardedButton builds its objects in the engine that World booted, so
 * World has to be called first.
 */
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Flow;

public class AdsTests
{
    private static (Engine, AdsSimulation) World()
    {
        var registry = new SceneRegistry().Add("S", _ => { });
        var engine = new Engine(registry);
        engine.Boot("S");
        engine.StepSeconds(60); // full-screen ads wait for a minute of play
        return (engine, AdsSimulation.Install(engine));
    }

    [Fact]
    public void The_facade_keeps_every_sdk_failure_inside_and_logs_it()
    {
        var (_, ads) = World();
        // From here each call into the simulation throws, so the test gets to its count only if
        // the three facade calls return normally, and each has to leave one log line.
        ads.ThrowOnCalls = true;
        using var log = Log.Capture();
        BorvikAds.ShowBanner(BorvikAds.BannerPositionX.BottomSmart);
        BorvikAds.Hide_Banner();
        BorvikAds.Show_Interstatial();
        Assert.Equal(3, log.Lines.Count);
    }

    [Theory]
    [InlineData(BorvikAds.BannerPositionX.BottomSmart, true, false)]
    [InlineData(BorvikAds.BannerPositionX.TopSmart, true, true)]
    [InlineData((BorvikAds.BannerPositionX)7, false, false)]
    public void The_banner_goes_where_asked_and_an_unknown_place_shows_none(BorvikAds.BannerPositionX pos, bool shown, bool top)
    {
        var (_, ads) = World();
        using var log = Log.Capture();
        BorvikAds.ShowBanner(pos);
        Assert.Equal(shown, ads.BannerVisible);
        // The expected side matters only when a banner is shown. The row with place 7 takes the
        // other branch, where one log line is the evidence.
        if (shown) Assert.Equal(top, ads.BannerAtTop);
        else Assert.Equal("Default Banner", Assert.Single(log.Lines).Text);
    }

    [Fact]
    public void An_interstitial_that_is_not_ready_is_logged_and_not_shown()
    {
        var (_, ads) = World();
        ads.InterstitialReady = false;
        using var log = Log.Capture();
        BorvikAds.Show_Interstatial();
        Assert.False(ads.IsOpen);
        Assert.Single(log.Lines);
    }

    /// <summary>
    /// The object's name doubles as its Prefs key: watching the video on a button called "Value"
    /// stores 1 under "Value".
    /// </summary>
    private static (Button Button, Image Icon, Borvik_Rewarded_Canvas Gate) RewardedButton(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false); // fields first, as a scene definition does
        go.AddComponent<UiRect>();
        var button = go.AddComponent<Button>();
        var icon = new GameObject("Icon");
        icon.Transform.SetParent(go.Transform, false);
        icon.AddComponent<UiRect>();
        var image = icon.AddComponent<Image>();
        image.Sprite = new Sprite("video", "shared/video-icon.svg", new System.Numerics.Vector2(80, 80));
        var gate = go.AddComponent<Borvik_Rewarded_Canvas>();
        gate.videoIcon = icon;
        gate.lockIcon = new Sprite("lock", "shared/lock-icon.svg", new System.Numerics.Vector2(80, 80));
        // Activation comes last so that the gate wakes with videoIcon and lockIcon already set.
        go.SetActive(true);
        return (button, image, gate);
    }

    [Fact]
    public void A_rewarded_button_is_locked_until_a_video_is_ready_and_unlocks_for_good_when_watched()
    {
        var (engine, ads) = World();
        ads.RewardedVideoReady = false;
        var (button, icon, gate) = RewardedButton("Value");
        engine.StepFrames(2);
        Assert.False(button.Interactable);
        Assert.Equal("lock", icon.Sprite!.Name);

        ads.RewardedVideoReady = true;
        engine.StepFrames(1);
        Assert.True(button.Interactable);
        Assert.Equal("video", icon.Sprite.Name);

        button.Click();
        engine.StepFrames(1);
        Assert.Contains("ShowRewardedVideo()", ads.Calls);
        Assert.Equal(1, Prefs.GetInt("Value"));
        // With the gate and the icon gone, no polling is left to lock the button again, so it must
        // still be clickable here.
        Assert.True(gate.IsDestroyed);
        Assert.True(icon.IsDestroyed);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void An_unlocked_key_starts_unlocked_and_never_asks_for_a_video_and_names_share_keys()
    {
        var (engine, ads) = World();
        Prefs.SetInt("Value1", 1);
        ads.RewardedVideoReady = false;
        var (a, _, gateA) = RewardedButton("Value1");
        var (b, _, _) = RewardedButton("Value1");
        var (c, _, _) = RewardedButton("Value2");
        // Calls made while the buttons were built are dropped, so the count below covers two
        // frames alone: one locked button asking once a frame gives 2.
        ads.ClearCalls();
        engine.StepFrames(2);
        Assert.True(a.Interactable);
        Assert.True(b.Interactable);
        Assert.False(c.Interactable);
        Assert.True(gateA.IsDestroyed);
        Assert.Equal(2, ads.Calls.Count(x => x.StartsWith("IsRewardedVideoReady"))); // only the locked one asks
    }
}
