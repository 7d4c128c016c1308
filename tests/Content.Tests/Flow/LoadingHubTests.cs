/*
 * Plays the loading screen frame by frame in a FlowWorld and checks its timing, its advertisement,
 * its music and the scene it hands over to. Visit goes through the menu first, sets the static
 * scene number and then loads the hub, leaving each test to step from there. Frame counts rest on
 * 60 frames a second: the bar reaches 80 percent after about 240 and is full after about 300. Two
 * pieces of state outside the hub steer the results: GameManager's LoadingScene flag, which
 * decides whether the back key counts, and the stored "Clean" count, which decides where number 3
 * leads.
 */
using PizzaPals.Game;
using PizzaPals.Platform;
using Hub = PizzaPals.Game.LoadingScene;

namespace PizzaPals.Content.Tests.Flow;

public class LoadingHubTests
{
    /// <summary>
    /// Brings the hub on screen and returns its bar and label. The single step after the load only
    /// makes the scene findable; the hub's own first frame is the caller's next step, so frame
    /// counts start there.
    /// </summary>
    private static (FlowWorld World, Image Bar, Text Percent) Visit(int number, float playedSeconds = 0)
    {
        var w = new FlowWorld("MainScene");
        w.Step(3); // the menu starts the music
        if (playedSeconds > 0) w.Wait(playedSeconds); // full-screen ads wait for a minute of play
        // The number is static and outlives scenes, so it has to be in place before the hub
        // starts.
        Hub.SceneNumber = number;
        w.Engine.LoadScene("LoadingScene");
        w.Step();
        var hub = GameObject.Find("LoadingScene")!.GetComponent<Hub>()!;
        return (w, hub.LoadingBar!, hub.percentageText!);
    }

    [Fact]
    public void The_bar_fills_in_five_seconds_asks_for_an_ad_at_80_percent_and_hands_over_after_012_s()
    {
        var (w, bar, percent) = Visit(8, playedSeconds: 60);
        using var log = Log.Capture();
        w.Ads.ClearCalls();

        w.Step(); // the hub's first frame
        Assert.Equal("0", percent.Value);
        // The added 1 is the hub's first frame, stepped above. 80 percent of 5 s is 4 s, or 240
        // frames, with one frame of slack either way.
        int framesTo80 = w.StepUntil(() => w.Ads.Calls.Contains("ShowInterstitial()")) + 1;
        Assert.InRange(framesTo80, 239, 241);            // about 4 s at 60 fps
        Assert.Equal("80", percent.Value);
        Assert.Equal(1, GameManager.Instance.AdsManager);
        Assert.DoesNotContain(log.Texts, t => int.TryParse(t, out _)); // the count is kept, not written down

        // Adding framesTo80 keeps the count running from the hub's first frame: 5 s × 60 = 300.
        int framesTo100 = w.StepUntil(() => bar.FillAmount >= 1) + framesTo80;
        Assert.InRange(framesTo100, 299, 301);           // about 5 s
        w.Step();
        Assert.Equal("100", percent.Value);
        // 0.12 s is 7.2 frames. The step above, which lets the label reach 100, is not part of
        // this count.
        int framesToLoad = w.StepUntil(() => w.Scene != "LoadingScene");
        Assert.InRange(framesToLoad, 6, 8);               // 0.12 s
        Assert.Equal("RecipieBook", w.Scene);
        // The bar stays above 80 percent for another second, yet the request must go out only
        // once.
        Assert.Equal(1, w.Ads.Calls.Count(c => c == "ShowInterstitial()"));
        Assert.False(GameManager.Instance.LoadingScene);
    }

    [Fact]
    public void Number_0_never_asks_for_an_interstitial()
    {
        var (w, _, _) = Visit(0);
        w.Ads.ClearCalls();
        // 6 s is longer than the 5 s fill and the 0.12 s pause together, so the hand-over is
        // included.
        w.Wait(6);
        Assert.DoesNotContain("ShowInterstitial()", w.Ads.Calls);
        Assert.Equal(0, GameManager.Instance.AdsManager);
        Assert.Equal("MainScene", w.Scene);
    }

    [Fact]
    public void The_music_pauses_for_the_whole_loading_screen_and_resumes_before_the_target()
    {
        var (w, _, _) = Visit(0);
        // The menu made this source and it outlives the scene change, so one reference serves
        // before, during and after the loading screen.
        var music = GameObject.Find("bensound-cute")!.GetComponent<AudioSource>()!;
        w.Step(); // the hub starts
        Assert.True(music.IsPaused);
        w.StepUntil(() => w.Scene == "MainScene");
        Assert.False(music.IsPaused);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void The_back_key_on_a_later_loading_screen_goes_to_the_selection_with_the_music_back_and_the_ad_closed()
    {
        var (w, _, _) = Visit(8, playedSeconds: 60);
        GameManager.Instance.LoadingScene = false; // a later loading screen: the back key counts
        var music = GameObject.Find("bensound-cute")!.GetComponent<AudioSource>()!;
        // The moment must lie between 4 s, when the advertisement is asked for, and about 5.12 s,
        // when the hub would leave by itself.
        w.Wait(4.2f); // past 80 %: the interstitial is up
        Assert.True(w.Ads.IsOpen);
        Assert.True(music.IsPaused);

        w.PressBack();
        w.StepUntil(() => w.Scene == "PizzaSelection", 1);
        w.Step(2);
        Assert.False(w.Ads.IsOpen);
        Assert.True(music.IsPlaying);
        Assert.False(music.IsPaused);
    }

    [Fact]
    public void An_ad_still_open_over_the_next_scene_takes_the_back_key_and_closes_and_the_next_press_goes_back()
    {
        // No pass has been counted yet, so number 3 leads to Scene-01 and not to CleaningScene.
        var (w, _, _) = Visit(3, playedSeconds: 60);
        GameManager.Instance.LoadingScene = false;
        w.Wait(4.2f);
        Assert.True(w.Ads.IsOpen);
        w.StepUntil(() => w.Scene == "Scene-01", 3); // the ad stays up over the mixing bowl until closed

        w.PressBack();
        w.Step(2);
        Assert.False(w.Ads.IsOpen);
        Assert.Equal("Scene-01", w.Scene); // nothing under the ad moved

        w.PressBack();
        w.StepUntil(() => w.Scene == "PizzaSelection", 1);
    }

    [Theory]
    [InlineData(3, "dough-stir-6")] // the mixing bowl
    [InlineData(1, "dough-stretch-3")]
    [InlineData(16, "oven-lit")]
    [InlineData(2, "tap-hint")]
    [InlineData(9, "card-gummy")] // a step without its own picture shows its line's card
    public void The_chef_thinks_of_the_next_step_and_the_picture_keeps_moving(int number, string picture)
    {
        var (w, _, _) = Visit(number);
        var next = GameObject.Find("NextStep")!;
        Assert.Equal(picture, next.GetComponent<Image>()!.Sprite!.Name);
        var at = next.Transform.Position;
        w.Wait(0.4f);
        // Only a change of position is asked for, so the path and speed of the movement may be
        // altered freely.
        Assert.NotEqual(at, next.Transform.Position);
        // This matters for number 3, where asking TargetScene for the name would add a pass; the
        // picture has to be chosen without that.
        Assert.Equal(0, Prefs.GetInt("Clean")); // showing the next step counts no pass
    }

    [Fact]
    public void The_way_back_to_the_menu_shows_no_thought()
    {
        Visit(0);
        Assert.Null(GameObject.Find("NextBubble"));
    }

    [Fact]
    public void An_unbuilt_target_logs_once_and_leaves_the_hub_on_screen()
    {
        // A number whose scene is named in the build order but not made yet (the lines land one by one).
        var catalog = SceneCatalog.Create();
        // Number 3 is left out because its target is computed, and 0 because the range starts at
        // 1. That makes the default 0 of FirstOrDefault a clear sign that nothing was found. The
        // pattern matches only a scene that is in the catalogue without a builder.
        int number = Enumerable.Range(1, Hub.SceneNames.Length - 1)
            .FirstOrDefault(n => n != 3 && catalog.Get(Hub.SceneNames[n]) is { Build: null });
        if (number == 0) return; // every scene is in the game: nothing can be missing
        var (w, bar, _) = Visit(number);
        using var log = Log.Capture();
        w.Wait(6);
        Assert.Equal("LoadingScene", w.Scene);
        Assert.Equal(1, bar.FillAmount);
        // The wait runs well past the hand-over, so an attempt repeated each frame would log more
        // than one error and fail.
        Assert.Single(log.Errors, e => e.Text.Contains($"\"{Hub.SceneNames[number]}\""));
    }

    /// <summary>
    /// The pass is added first and the new count decides: 24 becomes 25 and goes to cleaning, 25
    /// becomes 26 and goes to Scene-01, 35 becomes 36 and goes to cleaning. The rows sit on both
    /// sides of each border.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Scene-01")]
    [InlineData(23, 24, "Scene-01")]
    [InlineData(24, 25, "CleaningScene")]
    [InlineData(25, 26, "Scene-01")]
    [InlineData(34, 35, "Scene-01")]
    [InlineData(35, 36, "CleaningScene")]
    [InlineData(99, 100, "CleaningScene")]
    [InlineData(int.MaxValue, int.MaxValue, "CleaningScene")] // the count stops at the top, never wraps
    public void Number_3_counts_passes_and_sends_the_25th_and_every_one_from_the_36th_to_cleaning(int before, int after, string scene)
    {
        var w = new FlowWorld("MainScene");
        // For 0 the key stays unset, so that row also covers the very first pass.
        if (before > 0) Prefs.SetInt("Clean", before);
        Assert.Equal(scene, Hub.TargetScene(3));
        Assert.Equal(after, Prefs.GetInt("Clean"));
        Assert.Equal("Stretching", Hub.TargetScene(1));
        // A number without a scene gives null and does not throw.
        Assert.Null(Hub.TargetScene(27));
        Assert.Equal(after, Prefs.GetInt("Clean")); // only number 3 counts
        _ = w;
    }

    [Fact]
    public void The_first_loading_screen_of_a_run_is_marked_and_later_ones_are_not()
    {
        var w = new FlowWorld("MainScene");
        Hub.SceneNumber = 8;
        Assert.True(GameManager.Instance.LoadingScene);
        w.Engine.LoadScene("LoadingScene");
        w.StepUntil(() => w.Scene == "RecipieBook");
        Assert.False(GameManager.Instance.LoadingScene);
    }

    /// <summary>
    /// Taps use up frames too, so each is added to the count to show that poking does not slow the
    /// bar. Eight rounds of 22 frames and the first step make 177, plus whatever StepUntil adds, so
    /// the taps all land before frame 300.
    /// </summary>
    [Fact]
    public void Tapping_the_chefs_hat_and_the_pizza_while_the_bar_fills_wobbles_them_and_the_bar_keeps_its_five_seconds()
    {
        var (w, bar, _) = Visit(8);
        w.Step();
        var hat = GameObject.Find("Hat")!.GetComponent<Fidget>()!;
        var pizza = GameObject.Find("Pizza")!.GetComponent<Fidget>()!;
        int frames = 1;
        for (int i = 0; i < 8; i++)
        {
            // Even rounds hit the hat and odd rounds the pizza, which gives the four pokes each
            // that are checked below.
            var at = StallHint.MiddleOf((i % 2 == 0 ? hat : pizza).GameObject)!.Value;
            w.Tap(at);
            frames += 2;
            frames += w.StepUntil(() => true);
            w.Step(20);
            frames += 20;
        }
        Assert.Equal(4, hat.Pokes);
        Assert.Equal(4, pizza.Pokes);
        frames += w.StepUntil(() => bar.FillAmount >= 1);
        Assert.InRange(frames, 299, 302);
    }
}
