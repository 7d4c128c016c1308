/*
 * Drives the box-decoration scene: a design is chosen, its paper is rubbed on, then a ribbon and a
 * sticker are added and Next arrives. Start opens the scene and lets it settle, and
 * WrappedWithARibbon goes on from there to just before the sticker. Progress is read from
 * GameManager.Instance, where Box stays true until the wrapping is finished and CountRay counts
 * checkpoints during the rubbing. The order matters, since the ribbon and sticker icons ignore
 * taps before the box is wrapped.
 */
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;
using Box = PizzaPals.Content.Scenes.BoxDecorationScene;

namespace PizzaPals.Content.Tests.SceneBox;

public class BoxDecorationSceneTests
{
    private static VirtualPlayer Start()
    {
        var p = GameRun.Start(Box.Name);
        p.Wait(0.5f);
        return p;
    }

    // The first design, rubbed on, and the first ribbon.
    private static VirtualPlayer WrappedWithARibbon()
    {
        var p = Start();
        p.TapUi("Choice1");
        SceneBoxWalkthrough.Rub(p);
        p.Tap("ribon icon");
        // The trays reuse the same choice names, so the ribbon tray needs time to open before
        // Choice1 is tapped again, this time for a ribbon.
        p.Wait(0.3f);
        p.TapUi("Choice1");
        return p;
    }

    /// <summary>
    /// The children of Top are the layers of the box: 0 is the wrapped box, 1 the sticker and 2 the
    /// ribbon.
    /// </summary>
    private static SpriteRenderer Layer(int child) => GameObject.Find("Top")!.Transform.GetChild(child).GameObject.GetComponent<SpriteRenderer>()!;
    /// <summary>
    /// An icon sleeps by having its collider disabled, so its object can still be found while taps
    /// pass it by.
    /// </summary>
    private static bool Awake(string icon) => GameObject.Find(icon)!.GetComponent<BoxCollider2D>()!.Enabled;
    /// <summary>
    /// Beyond 4 the button is waiting off screen; 2.22 is its place once it has come in.
    /// </summary>
    private static float NextX => GameObject.Find("next")!.Transform.Position.X;

    [Fact]
    public void Played_through_by_pointer_the_box_is_wrapped_tied_stickered_and_the_final_buttons_come()
    {
        var p = Start();
        using var log = Log.Capture();
        // The walkthrough counts stickers from zero: 3 gives the flower, while tapping Choice3
        // gives the pizza sticker.
        SceneBoxWalkthrough.Play(p, design: 2, ribbon: 3, sticker: 3);

        Assert.Equal("box/box-green.svg", Layer(0).Sprite!.ArtPath);
        Assert.Equal("box/ribbon-green.svg", Layer(2).Sprite!.ArtPath);
        Assert.Equal("box/sticker-flower.svg", Layer(1).Sprite!.ArtPath);
        Assert.Equal(1f, Layer(1).Color.A, 2);
        Assert.Null(GameObject.Find("box-1 (3)")); // the cover went with the wrapping
        Assert.Null(GameObject.Find("TargetRaycstParent"));
        Assert.Null(GameObject.Find("Canvas"));
        Assert.Null(GameObject.Find("HOMEBTN"));
        Assert.Equal(1f, GameObject.Find("FinalBtn")!.Transform.LocalScale.X, 3);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Rubbing_covers_the_box_with_paper_and_the_25th_checkpoint_finishes_it_leaving_the_count_at_1()
    {
        var p = Start();
        p.TapUi("Choice1");
        p.Step();
        // Box being true means that the wrapping is still to be done, not that it is finished.
        Assert.True(GameManager.Instance.Box);
        Assert.True(GameObject.Find("hand")!.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(Awake("ribon icon"));
        Assert.False(Awake("stickers icon"));

        // One stroke: paper goes down, the box is not wrapped yet.
        SceneBoxWalkthrough.Rub(p, rows: 1);
        var paper = GameObject.Find("TargetRaycstParent")!.GetComponent<StampLayer>()!;
        Assert.True(paper.Count > 40, $"{paper.Count} stamps"); // one a frame while the finger is down
        Assert.True(GameManager.Instance.Box);
        // One row has to reach some checkpoints but stay short of the 25 that finish the wrapping.
        Assert.InRange(GameManager.Instance.CountRay, 1, 24);
        Assert.False(GameObject.Find("hand")!.GetComponent<SpriteRenderer>()!.Enabled);

        // The count carries over from the first stroke, so this rub only has to add the
        // checkpoints still missing.
        SceneBoxWalkthrough.Rub(p);
        Assert.False(GameManager.Instance.Box);
        // The end of the wrapping is told by Box; the count reads 1 afterwards and not the number
        // of checkpoints reached.
        Assert.Equal(1, GameManager.Instance.CountRay);
        Assert.Null(GameObject.Find("Colliders"));
        Assert.Null(GameObject.Find("Nodel"));
        Assert.True(Awake("ribon icon") && Awake("stickers icon") && Awake("box-icon"));
    }

    [Fact]
    public void Before_the_wrapping_the_ribbon_and_sticker_panels_cannot_open_and_a_later_design_only_changes_the_box()
    {
        var p = Start();
        p.Tap("ribon icon");
        p.Tap("stickers icon");
        p.Step();
        // A ribbon panel that can't be found and one that is found but inactive both count as
        // closed.
        Assert.False(GameObject.Find("RibbonPanel")?.ActiveSelf ?? false);
        Assert.Null(GameObject.Find("StickerPanel"));

        p.TapUi("Choice1");
        SceneBoxWalkthrough.Rub(p);
        Assert.False(GameManager.Instance.Box);

        p.Tap("box-icon");
        p.Wait(0.3f);
        p.TapUi("Choice4");
        p.Step();
        Assert.Equal("box/box-pink.svg", Layer(0).Sprite!.ArtPath);
        Assert.False(GameObject.Find("hand")!.GetComponent<SpriteRenderer>()!.Enabled); // no second wrapping
        Assert.False(GameManager.Instance.Box);
        // The checkpoints stay gone, so a new design changes the picture without asking for
        // another rub.
        Assert.Null(GameObject.Find("Colliders"));
    }

    [Fact]
    public void Next_comes_only_with_all_three_and_a_change_after_replays_the_fanfare_leaving_Next_in_place()
    {
        var p = WrappedWithARibbon();
        // Longer than the 1.2 s in which Next arrives below, so its absence here is not mere
        // lateness.
        p.Wait(1.5f);
        Assert.True(NextX > 4, "Next came with a box and a ribbon only");

        p.Tap("stickers icon");
        p.Wait(0.3f);
        p.TapUi("Choice2");
        p.Wait(1.2f);
        Assert.Equal(2.22f, NextX, 2);
        var fanfare = GameObject.Find("par5")!.GetComponent<AudioSource>()!;
        // Silenced first, so that playing again can only come from the next sticker.
        fanfare.Stop();

        p.TapUi("Choice3"); // another sticker after completion
        p.Step();
        Assert.True(fanfare.IsPlaying, "the fanfare did not play again");
        p.Wait(1.2f);
        Assert.Equal(2.22f, NextX, 2);
        Assert.Equal("box/sticker-pizza.svg", Layer(1).Sprite!.ArtPath);
    }

    [Fact]
    public void Rubbing_the_bare_box_before_a_design_wraps_nothing()
    {
        var p = Start();
        var fanfare = GameObject.Find("par5")!.GetComponent<AudioSource>()!;
        SceneBoxWalkthrough.Rub(p);
        Assert.Equal(0, GameManager.Instance.CountRay);
        Assert.True(GameManager.Instance.Box);
        Assert.NotNull(GameObject.Find("box-1 (3)"));
        // There are 36 checkpoints and 25 are enough, so up to 11 may be missed by a finger.
        Assert.Equal(36, GameObject.Find("Colliders")!.Transform.ChildCount);
        Assert.False(Awake("ribon icon") || Awake("stickers icon"));
        Assert.False(fanfare.IsPlaying);

        // Chosen now, the box still needs its 25 checkpoints.
        p.TapUi("Choice1");
        // If the rubbing before the choice had been counted, this single row could have finished
        // the box.
        SceneBoxWalkthrough.Rub(p, rows: 1);
        Assert.True(GameManager.Instance.Box);
        SceneBoxWalkthrough.Rub(p);
        Assert.False(GameManager.Instance.Box);
    }

    [Fact]
    public void The_rustle_sounds_only_while_the_finger_rubs_the_unwrapped_box()
    {
        var p = Start();
        var rustle = GameObject.Find("Wrap")!.GetComponent<AudioSource>()!;
        p.TapUi("Choice1");
        p.Wait(0.3f);
        var at = Box.BoxAt;
        p.Press(at);
        p.DragTo(at + new System.Numerics.Vector3(0.8f, 0, 0), 10);
        // Checked with the finger still down, because lifting it ends the sound within a step.
        Assert.True(rustle.IsPlaying, "no rustle while rubbing");
        p.Release();
        p.Step();
        Assert.False(rustle.IsPlaying, "the rustle went on after the finger lifted");

        SceneBoxWalkthrough.Rub(p);
        Assert.False(GameManager.Instance.Box);
        // The same stroke as before, now on the wrapped box, so the finished wrapping is the
        // difference under test.
        p.Press(at);
        p.DragTo(at + new System.Numerics.Vector3(0.8f, 0, 0), 10);
        Assert.False(rustle.IsPlaying, "the wrapped box still rustles");
        p.Release();
    }

    [Fact]
    public void After_the_wrapping_a_hand_points_at_the_ribbon_then_at_the_sticker()
    {
        var p = Start();
        // The hint objects exist throughout; showing one is a matter of its renderer being
        // enabled.
        bool Shown(string hint) => GameObject.Find(hint)!.GetComponent<SpriteRenderer>()!.Enabled;
        Assert.False(Shown(Game.SceneBox.RibbonHint) || Shown(Game.SceneBox.StickerHint));
        p.TapUi("Choice2");
        SceneBoxWalkthrough.Rub(p);
        // The hints take turns: finishing the wrap shows the ribbon's, opening the ribbon tray
        // hides it, and choosing a ribbon shows the sticker's.
        Assert.True(Shown(Game.SceneBox.RibbonHint));
        Assert.False(Shown(Game.SceneBox.StickerHint));

        p.Tap("ribon icon");
        Assert.False(Shown(Game.SceneBox.RibbonHint));
        p.Wait(0.3f);
        p.TapUi("Choice2");
        p.Step();
        Assert.True(Shown(Game.SceneBox.StickerHint));
        p.Tap("stickers icon");
        Assert.False(Shown(Game.SceneBox.StickerHint));
    }

    [Fact]
    public void A_child_who_stalls_is_shown_a_design_the_rubbing_the_ribbon_icon_a_ribbon_the_sticker_icon_a_sticker_then_Next()
    {
        var p = Start();
        var hint = GameObject.Find("StallHint")!.GetComponent<StallHint>()!;
        string Stalled()
        {
            // A hint left standing from the step before would still carry its old name and fail
            // the caller's comparison, so this also checks that each action moves the hint on.
            p.WaitUntil(() => hint.Showing, 6.5f, "the stall hint");
            return hint.Current!.Name;
        }
        // A choice in a tray is pointed at where it shows: inside the tray's window.
        void PointsIntoTheTray(string what)
        {
            Assert.Equal(what, Stalled());
            // Both rectangles are in screen coordinates; a choice that had scrolled out of the
            // tray would have its centre outside the viewport.
            var slot = hint.Current!.Item!.GetComponent<UiRect>()!.ScreenRect.Center;
            Assert.True(GameObject.Find("Panel1")!.GetComponent<ScrollView>()!.Viewport!.ScreenRect.Contains(slot), $"{what} at {slot}");
        }
        PointsIntoTheTray("a box design");
        p.TapUi("Choice3");
        Assert.Equal("rub the paper on", Stalled());
        SceneBoxWalkthrough.Rub(p);
        Assert.Equal("ribbons", Stalled());
        p.Tap("ribon icon");
        PointsIntoTheTray("a ribbon");
        p.TapUi("Choice1");
        Assert.Equal("stickers", Stalled());
        p.Tap("stickers icon");
        PointsIntoTheTray("a sticker");
        p.TapUi("Choice1");
        Assert.Equal("next", Stalled());
    }

    [Fact]
    public void A_sticker_pulled_out_of_its_tray_lands_on_the_box_where_it_is_let_go_and_the_tray_stays()
    {
        var p = Start();
        p.TapUi("Choice1");
        SceneBoxWalkthrough.Rub(p);
        p.Tap("stickers icon");
        p.Wait(2.6f); // the tray's glide is over
        var view = GameObject.Find("Panel1")!.GetComponent<ScrollView>()!;
        // Taken after the glide, so any later change comes from the drag and not from the tray's
        // own movement.
        float scrolled = view.HorizontalNormalizedPosition;

        var drop = Box.BoxAt + new System.Numerics.Vector3(-0.6f, 0.9f, 0);
        SceneBoxWalkthrough.DragSticker(p, 3, drop); // the fourth, the last one in sight
        Assert.Equal(scrolled, view.HorizontalNormalizedPosition, 3);
        Assert.Equal("box/sticker-flower.svg", Layer(1).Sprite!.ArtPath);
        // Compared to one decimal, which leaves room for small differences between the pointer's
        // place and the sticker's.
        Assert.Equal(drop.X, Layer(1).Transform.Position.X, 1);
        Assert.Equal(drop.Y, Layer(1).Transform.Position.Y, 1);
        p.Wait(0.3f);
        Assert.Equal(1f, Layer(1).Color.A, 2);
        Assert.False(GameObject.Find("StickerGhost")!.GetComponent<SpriteRenderer>()!.Enabled);

        // A sideways drag still scrolls the tray and places nothing new.
        var slot = GameObject.Find("Choice3")!.GetComponent<UiRect>()!.ScreenRect.Center;
        // The slot's centre is in screen pixels while the pointer is driven in world units, hence
        // the conversion, with Z flattened to 0.
        var start = Camera.Main.ScreenToWorldPoint(new System.Numerics.Vector3(slot.X, slot.Y, 0)) with { Z = 0 };
        p.Press(start);
        p.DragTo(start + new System.Numerics.Vector3(-2.5f, 0, 0), 20);
        p.Release();
        Assert.NotEqual(scrolled, view.HorizontalNormalizedPosition);
        // Starting on Choice3 makes this telling: had the sideways drag placed a sticker, the
        // pizza would have replaced the flower.
        Assert.Equal("box/sticker-flower.svg", Layer(1).Sprite!.ArtPath);
    }

    [Fact]
    public void Next_celebrates_the_finished_box()
    {
        var p = WrappedWithARibbon();
        p.Tap("stickers icon");
        p.Wait(0.3f);
        p.TapUi("Choice1");
        p.Wait(3f);
        var fanfare = GameObject.Find("par5")!.GetComponent<AudioSource>()!;
        var stars = GameObject.Find("Celebrate")!.GetComponent<ParticleSystem>()!;
        // Finishing the box sets off the fanfare as well, so both effects are stopped to make sure
        // that the tap on Next starts them.
        fanfare.Stop();
        stars.Stop();

        p.Tap("next");
        p.Step();
        Assert.True(fanfare.IsPlaying, "no fanfare for the finished box");
        Assert.True(stars.IsPlaying, "no stars for the finished box");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Select_with_another_number_still_clicks_and_scrolls(int n)
    {
        var p = Start();
        var scene = GameObject.Find("SceneBox")!.GetComponent<Game.SceneBox>()!;
        var view = GameObject.Find("Panel1")!.GetComponent<ScrollView>()!;
        // Moved away from 0 so that the glide back to the start can be seen to have happened.
        view.HorizontalNormalizedPosition = 0.5f;
        var tick = GameObject.Find("Tick")!.GetComponent<AudioSource>()!;
        scene.Select(n);
        Assert.True(tick.IsPlaying);
        Assert.True(GameObject.Find("BoxPanel")!.ActiveSelf);
        p.Wait(2.6f);
        Assert.Equal(0f, view.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void The_final_buttons_go_home_replay_the_scene_and_rate_behind_the_gate()
    {
        var p = Start();
        SceneBoxWalkthrough.Play(p);
        // The recorder has to be in place before Rate is tapped; the tap alone adds no page, and
        // the answered gate adds exactly one.
        var pages = Flow.Gate.RecordPages(p);
        p.Tap("Rate");
        Assert.Empty(pages.Started);
        Flow.Gate.Answer(p);
        Assert.Single(pages.Started);

        p.Tap("Replay");
        p.Step(2);
        Assert.Equal(Box.Name, p.Scene);
        // Replay has to put the wrapping back to undone, or the second playthrough would have
        // nothing to rub.
        Assert.True(GameManager.Instance.Box);
        SceneBoxWalkthrough.Play(p);
        p.Tap("Home");
        p.Step(2);
        Assert.Equal("PizzaSelection", p.Scene);
    }

    // Each picker has its own "Panel1": the ribbons glide once opened, although the box
    // designs' panel was the one the child opened first.
    [Fact]
    public void The_ribbons_opened_after_the_box_designs_glide_through_their_own_choices()
    {
        var p = Start();
        p.Tap("box-icon");
        p.Wait(0.3f);
        p.TapUi("Choice1");
        SceneBoxWalkthrough.Rub(p);
        var scene = GameObject.Find("SceneBox")!.GetComponent<Game.SceneBox>()!;
        // Reached through the scene's own panel list, since a search for Panel1 could give another
        // picker's view. The true argument includes inactive objects, which is needed while the
        // ribbon panel is still closed.
        var view = scene.Pannels[1]!.GetComponentInChildren<ScrollView>(true)!;
        view.HorizontalNormalizedPosition = 0.5f;

        p.Tap("ribon icon");
        p.Wait(2.6f);
        Assert.Equal(0f, view.HorizontalNormalizedPosition, 3);
    }
}
