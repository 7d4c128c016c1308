using System.Numerics;
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Content.Tests.Flow;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.GummyPizzaScene11;

public class GummyFinaleSceneTests
{
    private static VirtualPlayer Start()
    {
        var p = GameRun.Start(Scenes.GummyFinaleScene.Name);
        p.Step(2);
        return p;
    }

    private static GameObject Panel => GameObject.Find("GummyToppingScene")!.GetComponent<GummyToppingScene>()!.Paneel!;

    private static int Pieces() => GameObject.Find("ToppingParent")!.Transform.ChildCount;
    private static int Bites() => GameObject.Find("ToppingParentEat")!.Transform.ChildCount;

    [Fact]
    public void A_child_tops_the_cookie_with_gummies_eats_it_and_goes_home_from_the_final_buttons()
    {
        var p = Start();
        using var log = Log.Capture();
        GummyFinaleWalkthrough.Play(p);

        Assert.Equal(6, Pieces());
        Assert.Equal(6, Bites());
        Assert.Null(GameObject.Find("NextBtn"));
        Assert.False(Panel.ActiveSelf);
        Assert.Null(GameObject.Find(Top.Cookie)!.GetComponent<Top>());
        // With the final buttons there, no hint is left: the tap hint, the eating hand and the stall hint are gone.
        Assert.Equal(Vector3.One, GameObject.Find("FinalBtn")!.Transform.LocalScale);
        Assert.False(GameObject.Find("text")!.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(GameObject.Find("Han")!.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(GameObject.Find("StallHint")!.GetComponent<StallHint>()!.Enabled);
        // The hand that taps gummies onto the cookie went with the panel: no hint for toppings over the bites and final buttons.
        Assert.Null(GameObject.FindOptional("IND"));
        // Each bite leaves crumbs on the plate, under the cookie, so only the bitten hole shows them.
        var crumbs = GameObject.Find("ToppingParentEat")!.Transform.GetChild(0).Find("crumbs")!.GameObject.GetComponent<SpriteRenderer>()!;
        Assert.InRange(crumbs.SortingOrder, 2, 3);
        Assert.Equal(MaskInteraction.None, crumbs.MaskInteraction);
        // Between bites the eating hand rests with its fingertip just off the cookie's middle (cookie at (0, 1.2)).
        p.Wait(0.5f);
        var hand = GameObject.Find("Han")!.Transform.Position;
        Assert.Equal(0.72f, hand.X, 2);
        Assert.Equal(0.3f, hand.Y, 2);
        Assert.Empty(log.Errors);

        p.Tap("Replay1"); // eat again: the cookie is whole
        Assert.Equal(0, Bites());
        Assert.Equal(6, Pieces());
        p.Tap("Home");
        p.Step();
        Assert.Equal(1, p.Engine.ActiveSceneIndex);
        Assert.Null(GameObject.Find("HOMEBTN"));
    }

    [Fact]
    public void The_panel_rises_after_five_seconds_and_glides_once_from_its_far_end_to_its_start_while_the_home_button_hides()
    {
        var p = Start();
        Assert.Equal(Vector3.Zero, GameObject.Find("HOMEBTN")!.Transform.LocalScale);
        p.Step(60 * 5 - 4);
        Assert.False(Panel.ActiveSelf);
        p.Step(4);
        Assert.True(Panel.ActiveSelf);
        var view = GameObject.Find("Panel (2)")!.GetComponent<ScrollView>()!;
        p.Step(31);
        Assert.InRange(view.HorizontalNormalizedPosition, 0.97f, 1f);
        p.Step(60);
        Assert.InRange(view.HorizontalNormalizedPosition, 0.4f, 0.6f);
        p.Step(62);
        Assert.Equal(0f, view.HorizontalNormalizedPosition);
    }

    [Fact]
    public void Gummies_go_only_on_the_cookie_after_a_choice_and_Next_comes_ten_seconds_after_it()
    {
        var p = Start();
        var cookie = Scenes.GummyFinaleScene.CookieAt;
        p.Tap(cookie);
        Assert.Equal(0, Pieces());
        p.WaitUntil(() => Panel.ActiveSelf, 6, "the panel");
        p.Wait(2.6f);
        GummyFinaleWalkthrough.TapUi(p, "Gummy3");
        Assert.Equal(3, GameManager.Instance.toppingint);
        p.Tap(cookie + new Vector3(0.5f, 0.5f, 0));
        p.Tap(new Vector3(0, -3.9f, 0)); // on the panel: no gummy
        p.Tap(new Vector3(2.9f, -1f, 0)); // on the table beside the cookie: none either
        var piece = Assert.Single(GameObject.Find("ToppingParent")!.Transform.Children).GameObject.GetComponent<SpriteRenderer>()!;
        Assert.Equal("worm-yellow-body", piece.Sprite!.Name); // a piece of the yellow worm the child cut
        Assert.Equal(111, piece.SortingOrder);

        var next = GameObject.Find("NextBtn")!.Transform;
        p.Step(60 * 10 - 8);
        Assert.Equal(5f, next.Position.X, 3); // Next still waits off to the right
        p.Step(60 + 10);
        Assert.Equal(2f, next.Position.X, 3);
        // No bites before Next.
        p.Tap(cookie);
        Assert.Equal(0, Bites());
    }

    // Next comes in between the placemat and the picker panel: a finger going for it lands on
    // neither the mat's rim nor the panel. Both mats are round, so their circles are what count.
    [Theory]
    [InlineData(Scenes.GummyFinaleScene.Name)]
    [InlineData(Scenes.FruitFinaleScene.Name)]
    public void Next_comes_in_clear_of_the_placemat_and_the_panel(string scene)
    {
        var p = GameRun.Start(scene);
        p.WaitUntil(() => Panel.ActiveSelf, 7, "the panel");
        p.Wait(2.6f);
        GummyFinaleWalkthrough.TapUi(p, "Gummy0");
        p.Tap(Scenes.GummyFinaleScene.CookieAt);
        var next = GameObject.Find("NextBtn")!;
        p.WaitUntil(() => MathF.Abs(next.Transform.Position.X - 2f) < 0.01f, 12, "the Next button");

        var button = next.GetComponent<SpriteRenderer>()!.Bounds;
        float reach = button.Size.X / 2 / next.Transform.LocalScale.X * 0.85f * 1.08f; // at the top of its pulse
        var mat = GameObject.Find("mat")!.GetComponent<SpriteRenderer>()!.Bounds;
        float apart = Vector2.Distance(new(button.Center.X, button.Center.Y), new(mat.Center.X, mat.Center.Y));
        Assert.True(apart > mat.Size.X / 2 + reach, $"Next reaches {mat.Size.X / 2 + reach - apart:0.00} onto the placemat");

        var camera = Camera.Main;
        float panelTop = camera.ScreenToWorldPoint(new Vector3(0, GameObject.Find("PickerPanel")!.GetComponent<UiRect>()!.ScreenRect.Max.Y, 0)).Y;
        Assert.True(button.Center.Y - reach > panelTop, $"Next (bottom {button.Center.Y - reach:0.00}) reaches onto the panel (top {panelTop:0.00})");
    }

    // The panel is drawn over the world, so a child who waits is shown the first gummy by a hand
    // of the UI, on its button; the world hand, which would be hidden under the panel, stays off.
    [Fact]
    public void A_child_who_waits_at_the_panel_is_shown_a_gummy_by_a_hand_above_the_panel()
    {
        var p = Start();
        var uiHand = GameObject.Find("StallHandUi")!;
        p.WaitUntil(() => uiHand.GetComponent<Image>()!.Enabled, 20, "the hand on the panel");
        Assert.False(GameObject.Find("StallHand")!.GetComponent<SpriteRenderer>()!.Enabled);
        // The button sits near the bottom edge.
        PanelHand.AssertTurnedOnto(uiHand, "Gummy0");
    }
}
