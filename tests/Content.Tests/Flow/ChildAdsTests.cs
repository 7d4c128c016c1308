/*
 * Runs the real game from the menu with simulated ads and reads the calls that simulation records.
 * One test checks the order of the privacy settings against the start of the ads, the other the
 * ad-free first minute. Both depend on the game clock, which moves only when the player steps or
 * waits.
 */
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Flow;

/// <summary>With the ads switched on, they are set up as a children's game must have them.</summary>
public class ChildAdsTests
{
    [Fact]
    public void The_menu_tells_the_ads_the_player_is_a_child_with_no_consent_and_nothing_to_sell_before_starting_them()
    {
        var p = GameRun.Start("MainScene", ads: true);
        var ads = (AdsSimulation)p.Engine.Ads!;
        p.Wait(0.5f);

        Assert.False(ads.UserConsent);
        Assert.True(ads.UnderAgeOfConsent);
        Assert.True(ads.DoNotSell);
        var calls = ads.Calls.ToList();
        // IndexOf gives -1 when the ads never started and 0 when nothing came before the start, so
        // a result above 0 rules out both. The calls before it must then be exactly the three
        // settings, in this order.
        int start = calls.IndexOf("Initialize()");
        Assert.True(start > 0, "the ads were started");
        Assert.Equal(new[] { "SetUserConsent(false)", "SetUnderAgeOfConsent(true)", "SetDoNotSell(true)" }, calls.Take(start));
        Assert.DoesNotContain("SetUserConsent(true)", calls);
    }

    [Fact]
    public void No_full_screen_ad_comes_in_the_first_minute_of_play_and_one_may_come_after()
    {
        var p = GameRun.Start("MainScene", ads: true);
        var ads = (AdsSimulation)p.Engine.Ads!;
        using var log = Log.Capture();
        p.Wait(0.5f);
        p.Tap("play-btn");
        p.WaitForScene("PizzaSelection", 5);
        p.Wait(0.2f);
        p.Tap("Card classic");
        p.WaitForScene("Scene-01", 7);
        Assert.DoesNotContain("ShowInterstitial()", ads.Calls);
        // The log line proves that an ad was considered and held back, not merely that none was
        // asked for.
        Assert.Contains("no interstitial in the first minute of play", log.Texts);

        p.PressBack(); // back to the selection, and there until a minute has gone by
        p.WaitForScene("PizzaSelection", 2);
        // The clock counts from the start of the game, so the time already spent in the menu and
        // the first scene is part of the minute.
        p.WaitUntil(() => p.Engine.Clock.RealTime >= 60, 60, "a minute of play");
        p.Tap("Card classic");
        p.WaitUntil(() => ads.IsOpen, 6, "the interstitial");
    }
}
