/*
 * Drives the main menu through real taps and back-key presses in a FlowWorld and checks what
 * opens, what is blocked and what carries on into the next scene. Most tests step three frames
 * first, because the buttons are asleep until the consent popup is gone. The exit popup is shown
 * and hidden by its scale, while the promotion panel is switched active and inactive. GameManager
 * holds the state shared between scenes, and its SoundON is true when the sound is muted.
 */
using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Flow;

public class MenuTests
{
    [Fact]
    public void The_first_frame_records_consent_removes_the_popup_and_wakes_the_buttons()
    {
        var w = new FlowWorld();
        Assert.NotNull(GameObject.Find("Cos"));
        // With the consent popup still up, the colliders are off and a tap could not reach the
        // menu.
        Assert.False(GameObject.Find("play-btn")!.GetComponent<Collider>()!.Enabled);
        w.Step(3);
        Assert.Equal(1, Prefs.GetInt("Concent1"));
        Assert.Null(GameObject.Find("Cos"));
        foreach (var name in new[] { "play-btn", "play-btn (1)", "play-btn (2)" })
        {
            var go = GameObject.Find(name)!;
            Assert.True(go.GetComponent<Collider>()!.Enabled, name);
            Assert.True(go.GetComponent<SpriteButton>()!.Enabled, name);
            Assert.True(go.GetComponent<SpriteRenderer>()!.Enabled, name);
        }
        Assert.True(w.Ads.Initialized);
        Assert.True(w.Ads.BannerVisible);
    }

    [Fact]
    public void The_mascot_hops_two_seconds_in_and_then_every_nine_seconds()
    {
        var w = new FlowWorld();
        var boy = GameObject.Find("boy")!.Transform;
        float rest = boy.Position.Y;
        var hops = new List<float>();
        bool up = false;
        // 21 s hold the hops at about 2, 11 and 20 s; the next would come at 29.
        for (int frame = 0; frame < 60 * 21; frame++)
        {
            w.Step();
            // A hop is counted on the frame the mascot rises past 0.3 above its rest, not on each
            // frame it spends up there.
            bool nowUp = boy.Position.Y > rest + 0.3f;
            if (nowUp && !up) hops.Add(frame / 60f);
            up = nowUp;
        }
        Assert.Equal(3, hops.Count);
        Assert.InRange(hops[0], 2.0f, 2.3f);
        Assert.InRange(hops[1] - hops[0], 8.9f, 9.1f);
        Assert.InRange(hops[2] - hops[1], 8.9f, 9.1f);
    }

    [Fact]
    public void Play_pressed_twice_starts_one_fade_to_the_selection()
    {
        var w = new FlowWorld();
        int loads = 0;
        // The handler is added after the menu has loaded, so that load is not counted.
        w.Engine.SceneLoaded += _ => loads++;
        w.Step(3);
        w.Tap("play-btn");
        w.Tap("play-btn");
        w.StepUntil(() => w.Scene == "PizzaSelection", 5);
        // A second fade would take 1.6 s from its tap, so two more seconds are enough for its load
        // to show.
        w.Wait(2);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void The_selection_waits_for_the_fade_to_finish()
    {
        var w = new FlowWorld();
        w.Step(3);
        w.Tap("play-btn");
        // 1.5 s is just short of the 1.6 s total; the further 0.2 s below makes 1.7 and passes it.
        w.Wait(1f + 0.6f - 0.1f); // Play waits a second, then the curtain takes 0.6 s
        Assert.Equal("MainScene", w.Scene);
        w.Wait(0.2f);
        Assert.Equal("PizzaSelection", w.Scene);
    }

    [Fact]
    public void The_exit_popup_opens_on_back_disables_the_menu_and_closes_with_no()
    {
        var w = new FlowWorld();
        GameManager.Instance.LoadingScene = false; // past the first loading screen
        w.Step(3);
        w.PressBack();
        w.Wait(0.2f);
        var popup = GameObject.Find("ExitPopUp")!.Transform;
        // Scale one means open and scale zero closed. The object stays active throughout, so Find
        // reaches it in both states.
        Assert.Equal(Vector3.One, popup.LocalScale);
        Assert.False(GameObject.Find("play-btn")!.GetComponent<Collider>()!.Enabled);

        w.Tap("No");
        Assert.Equal(Vector3.Zero, popup.LocalScale);
        Assert.True(GameObject.Find("play-btn")!.GetComponent<Collider>()!.Enabled);
        Assert.True(GameObject.Find("play-btn (2)")!.GetComponent<Collider>()!.Enabled); // the music toggle works again
        Assert.False(w.Engine.App.QuitRequested);

        // Opening it again after No shows that closing leaves the popup usable, and that only Yes
        // asks to quit.
        w.PressBack();
        w.Wait(0.2f);
        w.Tap("Yes");
        Assert.True(w.Engine.App.QuitRequested);
    }

    [Fact]
    public void The_exit_popup_dims_the_menu_and_nothing_under_it_takes_a_press()
    {
        var w = new FlowWorld();
        GameManager.Instance.LoadingScene = false;
        w.Step(3);
        w.PressBack();
        w.Wait(0.2f);
        var shade = GameObject.Find("ExitPopUp")!.Transform.Find("Shade")!.GameObject.GetComponent<SpriteRenderer>()!;
        // At 720 × 1080 a view 10 units tall is about 6.67 wide, so its edges lie near 3.33 and 5.
        // Testing all four sides also catches a veil that is large enough but off centre.
        Assert.True(shade.Bounds.Min.X <= -3.34f && shade.Bounds.Max.X >= 3.34f && shade.Bounds.Min.Y <= -5 && shade.Bounds.Max.Y >= 5,
            "the veil covers the whole screen");

        w.Tap("MoreGames"); // the sponge under the popup
        // Entry 3 of AddsImages is the promotion panel, which the sponge would have opened.
        Assert.False(GameObject.Find("MainMenu")!.GetComponent<Sc00>()!.AddsImages[3]!.ActiveSelf);
        w.Tap("play-btn (2)"); // the music toggle under it
        // False means the music can still be heard, so the tap on the toggle had no effect.
        Assert.False(GameManager.Instance.SoundON);
        w.Tap("No");
        Assert.Equal(Vector3.Zero, GameObject.Find("ExitPopUp")!.Transform.LocalScale);
        w.Tap("play-btn (2)"); // with the popup gone the menu answers again
        Assert.True(GameManager.Instance.SoundON);
    }

    [Fact]
    public void The_promotion_panel_dims_the_menu_and_only_its_own_buttons_answer()
    {
        var w = new FlowWorld();
        w.Step(3);
        w.Tap("MoreGames");
        var menu = GameObject.Find("MainMenu")!.GetComponent<Sc00>()!;
        Assert.True(menu.AddsImages[3]!.ActiveSelf);
        w.Tap("play-btn (2)");
        Assert.False(GameManager.Instance.SoundON);
        w.Tap("play-btn");
        // Play needs 1.6 s to change the scene, so a press that got through would have shown by
        // now.
        w.Wait(2);
        Assert.Equal("MainScene", w.Scene);

        w.Tap("PromoClose");
        Assert.False(menu.AddsImages[3]!.ActiveSelf);
        w.Tap("play-btn (2)");
        Assert.True(GameManager.Instance.SoundON);
    }

    [Fact]
    public void The_back_key_over_the_promotion_panel_closes_the_panel_and_a_second_press_asks_to_exit()
    {
        var w = new FlowWorld();
        GameManager.Instance.LoadingScene = false;
        w.Step(3);
        w.Tap("MoreGames");
        var menu = GameObject.Find("MainMenu")!.GetComponent<Sc00>()!;
        Assert.True(menu.AddsImages[3]!.ActiveSelf);

        w.PressBack();
        w.Wait(0.2f);
        Assert.False(menu.AddsImages[3]!.ActiveSelf);
        Assert.True(menu.AddsImages[4]!.ActiveSelf); // the sponge is back
        // One press does one thing: it closes the panel and must not open the exit popup as well.
        Assert.Equal(Vector3.Zero, GameObject.Find("ExitPopUp")!.Transform.LocalScale);
        Assert.True(GameObject.Find("play-btn")!.GetComponent<Collider>()!.Enabled);

        w.PressBack();
        w.Wait(0.2f);
        Assert.Equal(Vector3.One, GameObject.Find("ExitPopUp")!.Transform.LocalScale);
    }

    [Fact]
    public void Mute_holds_across_scenes_and_neither_the_menu_nor_the_selection_undo_it()
    {
        var w = new FlowWorld();
        w.Step(3);
        var music = GameObject.Find("bensound-cute")!.GetComponent<AudioSource>()!;
        w.Tap("play-btn (2)");
        Assert.True(GameManager.Instance.SoundON);
        // Muting sets the volume to zero, so the source need not be stopped and can be checked by
        // its volume later on.
        Assert.Equal(0, music.Volume);
        Assert.Equal("sound-off", GameObject.Find("play-btn (2)")!.GetComponent<SpriteRenderer>()!.Sprite!.Name);

        w.Wait(10); // a whole menu pass
        Assert.Equal(0, music.Volume);
        w.Tap("play-btn");
        w.StepUntil(() => w.Scene == "PizzaSelection");
        w.Step(2);
        Assert.Equal(0, music.Volume);
        // The selection plays the very same source and not a copy, which is why the mute holds.
        Assert.Same(music, GameObject.Find("bensound-cute")!.GetComponent<AudioSource>());

        w.Engine.LoadScene(0);
        w.Step(3);
        // Loading the menu again must not leave a second music object beside the one carried over.
        Assert.Single(w.Engine.FindObjectsOfType<BGDont>());
        Assert.Equal("sound-off", GameObject.Find("play-btn (2)")!.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        w.Tap("play-btn (2)");
        Assert.Equal(1, music.Volume); // unmuting gives full volume
    }
}
