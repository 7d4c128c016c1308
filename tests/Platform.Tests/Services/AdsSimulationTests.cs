/*
 * Pins down how AdsSimulation behaves as an ads SDK: what it records, when an ad or banner counts
 * as shown, and what closes it. Tests of plain state make the object on its own and drive it with
 * calls and Tick. Those that press the screen go through Install with an Engine, because a press
 * comes in window pixels and has to be mapped to the game area. The results are read back through
 * Showing, IsOpen, BannerVisible and the Calls record.
 */
using System.Numerics;

namespace PizzaPals.Platform.Tests.Services;

public class AdsSimulationTests
{
    private const float Frame = 1 / 60f;

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)] // ads switched off: nothing is ever ready
    public void Readiness_follows_the_configuration(bool enabled, bool loaded, bool ready)
    {
        var ads = new AdsSimulation { Enabled = enabled, InterstitialReady = loaded, RewardedVideoReady = loaded };
        Assert.Equal(ready, ads.IsInterstitialReady());
        Assert.Equal(ready, ads.IsRewardedVideoReady());

        // A show call obeys the same rule as the queries: without a ready ad it leaves Showing at
        // None.
        ads.ShowInterstitial();
        Assert.Equal(ready ? SimulatedAd.Interstitial : SimulatedAd.None, ads.Showing);
    }

    [Fact]
    public void Every_call_is_recorded_in_order_with_its_arguments()
    {
        var ads = new AdsSimulation();
        ads.SetUserConsent(true);
        ads.SetUnderAgeOfConsent(false);
        ads.SetDoNotSell(false);
        ads.Initialize();
        ads.SetBannerAlignment(BannerAlignment.BottomCenter);
        ads.ShowBanner();
        ads.IsInterstitialReady();
        ads.ShowInterstitial();
        ads.HideBanner();

        // Queries are recorded too, booleans in lower case and enum values by name.
        // ShowInterstitial adds one entry of its own and none for the readiness it depends on.
        Assert.Equal(
        [
            "SetUserConsent(true)", "SetUnderAgeOfConsent(false)", "SetDoNotSell(false)", "Initialize()",
            "SetBannerAlignment(BottomCenter)", "ShowBanner()", "IsInterstitialReady()", "ShowInterstitial()",
            "HideBanner()",
        ], ads.Calls);
        Assert.True(ads.UserConsent && ads.Initialized);
        Assert.False(ads.UnderAgeOfConsent || ads.DoNotSell);
    }

    [Fact]
    public void The_call_record_keeps_the_latest_calls_without_growing_forever()
    {
        var ads = new AdsSimulation();
        for (int i = 0; i < 3 * 5000; i++) ads.IsRewardedVideoReady();
        ads.HideBanner();

        // The 15,001 calls go past the upper bound of 10,000, so older entries must have been
        // dropped; at least 5,000 stay, with the newest last.
        Assert.InRange(ads.Calls.Count, 5000, 2 * 5000);
        Assert.Equal("HideBanner()", ads.Calls[^1]);
    }

    /// <summary>
    /// A name added here needs its own arm in the switch below. Without one it falls to the last
    /// arm, runs ShowRewardedVideo, and the check on the recorded name fails.
    /// </summary>
    public static TheoryData<string> SdkCalls => new()
    {
        "SetUserConsent", "SetUnderAgeOfConsent", "SetDoNotSell", "Initialize", "SetBannerAlignment", "ShowBanner",
        "HideBanner", "IsInterstitialReady", "ShowInterstitial", "IsRewardedVideoReady", "ShowRewardedVideo",
    };

    [Theory]
    [MemberData(nameof(SdkCalls))]
    public void Told_to_throw_every_call_throws_after_being_recorded(string call)
    {
        IAdsSdk ads = new AdsSimulation { ThrowOnCalls = true };
        Action act = call switch
        {
            "SetUserConsent" => () => ads.SetUserConsent(true),
            "SetUnderAgeOfConsent" => () => ads.SetUnderAgeOfConsent(false),
            "SetDoNotSell" => () => ads.SetDoNotSell(false),
            "Initialize" => ads.Initialize,
            "SetBannerAlignment" => () => ads.SetBannerAlignment(BannerAlignment.TopCenter),
            "ShowBanner" => ads.ShowBanner,
            "HideBanner" => ads.HideBanner,
            "IsInterstitialReady" => () => ads.IsInterstitialReady(),
            "ShowInterstitial" => ads.ShowInterstitial,
            "IsRewardedVideoReady" => () => ads.IsRewardedVideoReady(),
            _ => ads.ShowRewardedVideo,
        };

        Assert.Throws<InvalidOperationException>(act);
        var sim = (AdsSimulation)ads;
        Assert.StartsWith(call + "(", Assert.Single(sim.Calls));
        // The throw comes before any change of state, so a failed show leaves neither ad nor
        // banner up.
        Assert.False(sim.IsOpen || sim.BannerVisible);
    }

    [Fact]
    public void The_banner_is_a_strip_at_the_chosen_edge_until_hidden_or_ads_are_off()
    {
        var ads = new AdsSimulation();
        Assert.False(ads.BannerVisible);

        ads.SetBannerAlignment(BannerAlignment.TopCenter);
        ads.ShowBanner();
        Assert.True(ads.BannerVisible);
        // The values are x, y, width and height with y counted up: the top strip starts at 1080 -
        // 90 = 990.
        Assert.Equal((0f, 990f, 720f, 90f), ads.BannerRect);

        // A new alignment moves a banner that is already up, with no second ShowBanner.
        ads.SetBannerAlignment(BannerAlignment.BottomCenter);
        Assert.Equal((0f, 0f, 720f, 90f), ads.BannerRect);

        ads.Enabled = false;
        Assert.False(ads.BannerVisible);
        // Switched on again first, or the check after HideBanner would pass merely because ads are
        // off.
        ads.Enabled = true;
        ads.HideBanner();
        Assert.False(ads.BannerVisible);
    }

    // The close button's circle: centre (626, 986), radius 70 in the 720 x 1080 game area.
    [Theory]
    [InlineData(1920, 1080, 1226, 986, true)]   // wide window, game area from x 600: the centre
    [InlineData(1920, 1080, 1295, 986, true)]   // just inside the rim
    [InlineData(1920, 1080, 1158, 918, false)]  // the square's corner, outside the circle
    [InlineData(1920, 1080, 960, 540, false)]   // the middle of the ad
    [InlineData(1920, 1080, 1226, 94, false)]   // the same spot with y counted down
    [InlineData(1920, 1080, 626, 986, false)]   // where the button would be without the letterbox
    [InlineData(1920, 1080, 1800, 986, false)]  // in the black bar right of the game
    [InlineData(360, 540, 313, 493, true)]      // half-size window
    [InlineData(720, 1620, 626, 1256, true)]    // tall window, game area from y 270
    [InlineData(720, 1620, 626, 986, false)]
    public void A_press_closes_the_ad_only_inside_its_close_button(int width, int height, float x, float y, bool closes)
    {
        var engine = new Engine();
        // The game area sits centred in the window. At 1920 x 1080 it starts at (1920 - 720) / 2 =
        // 600, so the button's centre is at x 626 + 600 = 1226. The press at 1295 is 69 away and
        // closes; the one at (1158, 918) is 68 off on both axes, about 96 away, and does not. At
        // 360 x 540 the centre is halved to (313, 493).
        engine.Screen.Resize(width, height);
        var ads = AdsSimulation.Install(engine);
        ads.ShowInterstitial();

        ads.Press(new Vector2(x, y));

        Assert.Equal(!closes, ads.IsOpen);
    }

    [Fact]
    public void A_rewarded_video_plays_as_the_overlay_and_reports_completion_when_closed()
    {
        var engine = new Engine();
        var ads = AdsSimulation.Install(engine);
        int completed = 0;
        ads.RewardedVideoCompleted += () => completed++;
        var closeButton = new Vector2(626, 986); // a 720 x 1080 window is the game area itself

        ads.ShowRewardedVideo();
        Assert.Equal(SimulatedAd.RewardedVideo, ads.Showing);
        // Ignored while the video is open: the completion counted further down shows that the
        // video was still the one showing.
        ads.ShowInterstitial(); // one ad at a time
        ads.Press(new Vector2(360, 540));
        Assert.True(ads.IsOpen);
        Assert.Equal(0, completed);

        ads.Press(closeButton);
        Assert.False(ads.IsOpen);
        Assert.Equal(1, completed);

        ads.ShowInterstitial();
        ads.Press(closeButton);
        Assert.Equal(1, completed); // an interstitial rewards nothing
    }

    [Theory]
    [InlineData(0f, 60 * 600, true)] // off by default: ten minutes later it is still up
    [InlineData(2f, 119, true)]
    [InlineData(2f, 120, false)]
    public void Auto_close_takes_the_ad_down_after_its_seconds(float seconds, int frames, bool stillOpen)
    {
        // Zero switches the timer off. With 2 seconds, 119 frames add up to about 1.98 and the
        // 120th closes the ad.
        var ads = new AdsSimulation { AutoCloseSeconds = seconds };
        ads.ShowRewardedVideo();
        for (int i = 0; i < frames; i++) ads.Tick(Frame);
        Assert.Equal(stillOpen, ads.IsOpen);
    }

    [Fact]
    public void Switching_ads_off_closes_an_open_ad_and_shows_nothing_more()
    {
        var ads = new AdsSimulation();
        ads.ShowInterstitial();
        // Switching off acts at once on an ad already open, with no Tick in between.
        ads.Enabled = false;
        Assert.False(ads.IsOpen);

        ads.ShowRewardedVideo();
        ads.ShowBanner();
        Assert.False(ads.IsOpen || ads.BannerVisible);
    }

    [Fact]
    public void Installing_makes_it_the_engines_sdk_and_one_overlay()
    {
        var engine = new Engine();
        var ads = AdsSimulation.Install(engine);
        // Installing the same simulation again must leave a single entry in Overlays.
        AdsSimulation.Install(engine, ads);

        Assert.Same(ads, engine.Ads);
        Assert.Same(ads, Assert.Single(engine.Overlays));
    }
}
