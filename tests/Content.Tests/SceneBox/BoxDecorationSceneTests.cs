/*
 * Drives the box scene by taps and rubbing, and checks what each step unlocks. The order matters:
 * the wrapping must be finished before the ribbon and sticker icons answer, and Next slides in
 * only once box, ribbon and sticker are all chosen. Progress is read from GameManager.Instance,
 * where Box stays true until the wrapping is done and CountRay follows the checkpoints rubbed. The
 * look of the box is read from the child layers of "Top".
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

    /// <summary>
    /// Child 0 is the box, 1 the sticker and 2 the ribbon, which is not the order in which a player
    /// adds them.
    /// </summary>
    private static SpriteRenderer Layer(int child) => GameObject.Find("Top").Transform.GetChild(child).GameObject.GetComponent<SpriteRenderer>();
    /// <summary>
    /// An icon takes taps only while its collider is enabled, so this tells a locked icon from an
    /// open one.
    /// </summary>
    private static bool Awake(string icon) => GameObject.Find(icon).GetComponent<BoxCollider2D>().Enabled;
    /// <summary>
    /// Above 4 means Next is still parked beyond the right edge; 2.22 is its place once it has
    /// come.
    /// </summary>
    private static float NextX => GameObject.Find("next").Transform.Position.X;

    [Fact]
    public void Played_through_by_pointer_the_box_is_wrapped_tied_stickered_and_the_final_buttons_come()
    {
        var p = Start();
        using var log = Log.Capture();
        // These numbers are not the panel's Choice numbers: sticker 3 gives the flower here, while
        // tapping Choice3 in the sticker panel gives the pizza.
        SceneBoxWalkthrough.Play(p, design: 2, ribbon: 3, sticker: 3);

        Assert.Equal("box/box-green.svg", Layer(0).Sprite.ArtPath);
        Assert.Equal("box/ribbon-green.svg", Layer(2).Sprite.ArtPath);
        Assert.Equal("box/sticker-flower.svg", Layer(1).Sprite.ArtPath);
        Assert.Equal(1f, Layer(1).Color.A, 2);
        Assert.Null(GameObject.Find("box-1 (3)")); // the cover went with the wrapping
        Assert.Null(GameObject.Find("TargetRaycstParent"));
        Assert.Null(GameObject.Find("Canvas"));
        Assert.Null(GameObject.Find("HOMEBTN"));
        Assert.Equal(1f, GameObject.Find("FinalBtn").Transform.LocalScale.X, 3);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Rubbing_covers_the_box_with_paper_and_the_25th_checkpoint_finishes_it_leaving_the_count_at_1()
    {
        var p = Start();
        // The box panel is open from the start, so a design can be picked without tapping an icon
        // first.
        p.TapUi("Choice1");
        p.Step();
        Assert.True(GameManager.Instance.Box);
        Assert.True(GameObject.Find("hand").GetComponent<SpriteRenderer>().Enabled);
        Assert.False(Awake("ribon icon"));
        Assert.False(Awake("stickers icon"));

        // One stroke: paper goes down, the box is not wrapped yet.
        SceneBoxWalkthrough.Rub(p, rows: 1);
        var paper = GameObject.Find("TargetRaycstParent").GetComponent<StampLayer>();
        Assert.True(paper.Count > 40, $"{paper.Count} stamps"); // one a frame while the finger is down
        Assert.True(GameManager.Instance.Box);
        // A single row must reach some checkpoints but not all 25, otherwise the unfinished state
        // could not be seen.
        Assert.InRange(GameManager.Instance.CountRay, 1, 24);
        Assert.False(GameObject.Find("hand").GetComponent<SpriteRenderer>().Enabled);

        // Rubs the whole box, which passes the checkpoints the single stroke left over.
        SceneBoxWalkthrough.Rub(p);
        Assert.False(GameManager.Instance.Box);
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
        // A panel that is not found and one that is found but inactive both count as closed.
        Assert.False(GameObject.Find("RibbonPanel")?.ActiveSelf ?? false);
        Assert.Null(GameObject.Find("StickerPanel"));

        p.TapUi("Choice1");
        SceneBoxWalkthrough.Rub(p);
        Assert.False(GameManager.Instance.Box);

        // Once the wrapping is done a new design shows at once: no rubbing follows this pick, yet
        // the box layer has already changed.
        p.Tap("box-icon");
        p.Wait(0.3f);
        p.TapUi("Choice4");
        p.Step();
        Assert.Equal("box/box-pink.svg", Layer(0).Sprite.ArtPath);
        Assert.False(GameObject.Find("hand").GetComponent<SpriteRenderer>().Enabled); // no second wrapping
        Assert.False(GameManager.Instance.Box);
        Assert.Null(GameObject.Find("Colliders"));
    }

    [Fact]
    public void Next_comes_only_with_all_three_and_a_change_after_replays_the_fanfare_leaving_Next_in_place()
    {
        var p = Start();
        p.TapUi("Choice1");
        SceneBoxWalkthrough.Rub(p);
        p.Tap("ribon icon");
        p.Wait(0.3f);
        p.TapUi("Choice1");
        // Longer than the 1.2 s in which Next arrives further down, so its absence here cannot be
        // mere lateness.
        p.Wait(1.5f);
        Assert.True(NextX > 4, "Next came with a box and a ribbon only");

        p.Tap("stickers icon");
        p.Wait(0.3f);
        p.TapUi("Choice2");
        p.Wait(1.2f);
        Assert.Equal(2.22f, NextX, 2);
        var fanfare = GameObject.Find("par5").GetComponent<AudioSource>();
        // Stopped by hand, so that IsPlaying can be true below only if the new sticker starts the
        // sound again.
        fanfare.Stop();

        p.TapUi("Choice3"); // another sticker after completion
        p.Step();
        Assert.True(fanfare.IsPlaying, "the fanfare did not play again");
        p.Wait(1.2f);
        Assert.Equal(2.22f, NextX, 2);
        Assert.Equal("box/sticker-pizza.svg", Layer(1).Sprite.ArtPath);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Select_with_another_number_still_clicks_and_scrolls(int n)
    {
        var p = Start();
        var scene = GameObject.Find("SceneBox").GetComponent<Game.SceneBox>();
        var view = GameObject.Find("Panel1").GetComponent<ScrollView>();
        // Moved away from its start, so that the scroll back to 0 can be seen.
        view.HorizontalNormalizedPosition = 0.5f;
        var tick = GameObject.Find("Tick").GetComponent<AudioSource>();
        // Called directly, because the numbers 0 and 4 are under test and not the tap on an icon.
        // For both the click sounds, the box panel stays active and the view returns to 0.
        scene.Select(n);
        Assert.True(tick.IsPlaying);
        Assert.True(GameObject.Find("BoxPanel").ActiveSelf);
        p.Wait(2.6f);
        Assert.Equal(0f, view.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void The_final_buttons_go_home_replay_the_scene_and_rate_behind_the_gate()
    {
        var p = Start();
        SceneBoxWalkthrough.Play(p);
        // Recording must begin before Rate is tapped, so that the page request is caught in
        // Started.
        var pages = Flow.Gate.RecordPages(p);
        p.Tap("Rate");
        // Nothing may open on the tap alone; the single page comes only after the gate is
        // answered.
        Assert.Empty(pages.Started);
        Flow.Gate.Answer(p);
        Assert.Single(pages.Started);

        p.Tap("Replay");
        p.Step(2);
        Assert.Equal(Box.Name, p.Scene);
        // Box is true again, so the replay starts unwrapped and the whole walkthrough can be
        // played a second time.
        Assert.True(GameManager.Instance.Box);
        SceneBoxWalkthrough.Play(p);
        p.Tap("Home");
        p.Step(2);
        Assert.Equal("PizzaSelection", p.Scene);
    }
}
