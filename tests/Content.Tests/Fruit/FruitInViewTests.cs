/*
 * Plays scenes of the fruit line through a virtual pointer and checks what a child would see:
 * things staying whole in the window, the piped cream and the bites carried into the finale, and
 * the hint hand after a pause. Each test starts one scene through FruitScenes.Start, which makes a
 * new engine and stores the cookie's shape, then acts with taps, drags and waits and looks objects
 * up by name to read their state. The order matters: buttons, tools and panels arrive some time
 * after a scene starts, so a test waits for the thing to be ready before it touches it.
 */
using System.Numerics;
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Content.Scenes;
using PizzaPals.Game;
using PizzaPals.Content.Tests.Flow;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Fruit;

/// <summary>What the child handles stays whole in the window, and what belongs on a thing stays on it.</summary>
public class FruitInViewTests
{
    /// <summary>
    /// Compares the sprite's bounds with the main camera's view on X and Y only, with 0.01 of slack
    /// on each side for rounding. The view is read on each call, so a moving sprite can be checked
    /// frame by frame.
    /// </summary>
    private static void AssertInView(SpriteRenderer sprite, string what)
    {
        var view = Camera.Main.ViewBounds;
        var b = sprite.Bounds;
        Assert.True(b.Min.X >= view.Min.X - 0.01f && b.Max.X <= view.Max.X + 0.01f && b.Min.Y >= view.Min.Y - 0.01f && b.Max.Y <= view.Max.Y + 0.01f,
            $"{what} at {b.Min}..{b.Max} leaves the window {view.Min}..{view.Max}");
    }

    [Fact]
    public void The_chosen_cutter_is_whole_in_the_window_from_its_first_frame_to_its_landing()
    {
        var p = FruitScenes.Start(CookieShapeScene.Name);
        p.Wait(0.5f);
        p.Tap("Shape2");
        var mould = GameObject.Find("Mold2")!.GetComponent<SpriteRenderer>()!;
        // The check comes before the step, so frame 0 is the state the tap left behind. The flight
        // has to be over within these 40 steps, because the exact landing place is compared right
        // after the loop.
        for (int frame = 0; frame < 40; frame++)
        {
            AssertInView(mould, $"the cutter on frame {frame}");
            p.Step();
        }
        Assert.Equal(new Vector3(0, -1.2f, 0), mould.Transform.Position);
    }

    [Fact]
    public void The_spoon_pulled_past_the_windows_edges_keeps_its_handle_in_view()
    {
        var p = FruitScenes.Start(CookieMixingScene.Name);
        Scene01Walkthrough.AddIngredients(p);
        var spoon = GameObject.Find("Spoon")!;
        var rest = new Vector3(MixingBowlScene.SpoonAt, 0);
        // Both conditions are needed: the spoon must carry its Drag component and lie at its place
        // in the bowl, or the press below would not take hold of a resting spoon.
        p.WaitUntil(() => spoon.GetComponent<Drag>() != null && Scene01Walkthrough.Near(spoon.Transform.Position, rest), 5, "the spoon in the bowl");
        var picture = spoon.GetComponent<SpriteRenderer>()!;
        // The grip is one unit above the spoon's resting position, not on that position itself.
        p.Press(rest + new Vector3(0, 1, 0));
        // Up, up to the right, then down to the left: between them the three pulls try all four
        // sides of the window. The spoon is not released in between, so each pull starts from
        // where the last one ended.
        foreach (var to in new[] { new Vector3(0, 6, 0), new Vector3(4, 4, 0), new Vector3(-4, -6, 0) })
        {
            p.DragTo(to, 15);
            AssertInView(picture, $"the spoon pulled towards {to}");
        }
        p.Release();
    }

    [Fact]
    public void The_snowflake_is_on_the_shut_door_and_never_over_the_open_fridge()
    {
        var p = FruitScenes.Start(CookieFridgeScene.Name);
        var badge = GameObject.Find("Micro")!.GetComponent<SpriteRenderer>()!;
        Assert.True(badge.Enabled);
        // Taking hold of the tray is enough to open the fridge, so the badge must be gone one step
        // after the press, before the tray has moved.
        p.Press(GameObject.Find("Bowl")!.Transform.Position + new Vector3(0, 0.5f, 0));
        p.Step();
        Assert.False(badge.Enabled, "the snowflake floats over the open fridge");
        p.DragTo(CookieFridgeScene.FridgeAt, 20);
        p.Release();
        // One second covers the tray going in and the door shutting again; only then is the badge
        // expected back.
        p.Wait(1f);
        Assert.True(badge.Enabled, "the shut door lost its snowflake");
    }
}

public class FruitFinaleTests
{
    [Fact]
    public void The_cream_the_child_piped_is_the_cream_on_the_cookie_at_the_fruit()
    {
        // Shape 2 is the star, which is why the clip in the finale is looked for under the star's
        // picture name.
        var p = FruitScenes.Start(CreamSpreadScene.Name, shape: 2);
        var lines = GameObject.Find(DragDrop2D.LineParentName)!.Transform;
        var layer = GameObject.Find(FruitMasking.LayerName)!.GetComponent<SpriteRenderer>()!;
        var tool = GameObject.Find(DragDrop2D.ToolName)!;
        // The bag's collider is off until the bag can be used, so a press before this would find
        // nothing to hold.
        p.WaitUntil(() => tool.GetComponent<BoxCollider2D>()!.Enabled, 3, "the piping bag");
        // The width is chosen before the first stroke, since the first kept stroke is later
        // checked against the thin width.
        p.Tap("WidthThin");
        p.Press(tool.Transform.Position);
        // 5000 is a ceiling on frames, not a target: spreading is expected to end earlier, when
        // the cookie is found covered.
        CreamSpreadWalkthrough.Spread(p, tool, 5000);
        p.Release();

        // At the finish the smooth layer fills in under the strokes; the strokes and their edges stay on top.
        var first = lines.GetChild(0).GameObject.GetComponent<LineRenderer>()!;
        var edge = lines.GetChild(0).Find(LineShade.ShadeName)!.GameObject.GetComponent<LineRenderer>()!;
        Assert.True(layer.SortingOrder < edge.SortingOrder && edge.SortingOrder < first.SortingOrder);
        // The edge line is a child of its stroke and must have as many points as the stroke, or
        // the rim would stop short of the cream or run past it.
        Assert.Equal(first.PositionCount, edge.PositionCount);
        Assert.Equal(lines.ChildCount, KeptCream.Strokes.Count);
        var kept = KeptCream.Strokes[0];
        // The thin button sets a start width of 0.03, and the kept stroke holds 14 times that:
        // 0.03 * 14 = 0.42.
        Assert.Equal(0.03f * 14f, kept.StartWidth, 4);
        // Kept points are measured from the cookie's centre, not from the world's origin, so the
        // cookie's place is taken off first. That lets the finale draw them on a cookie that
        // stands elsewhere.
        var start = first.GetWorldPosition(0) - CreamSpreadScene.CookieAt;
        Assert.Equal(new Vector2(start.X, start.Y), kept.Points[0]);

        var next = GameObject.Find("NextBtn")!;
        // The button slides in, so the tap waits until it is within 0.01 of its resting place at x
        // = 2.4.
        p.WaitUntil(() => MathF.Abs(next.Transform.Position.X - 2.4f) < 0.01f, 3, "the Next button");
        p.Tap("NextBtn");
        p.WaitForScene(FruitFinaleScene.Name, 15);
        var cream = GameObject.Find("KeptCream")!.GetComponent<StampLayer>()!;
        var cookie = GameObject.Find(Top.Cookie)!.Transform;
        // Being a child of the cookie makes the cream move and scale along with it.
        Assert.Same(cookie, cream.Transform.Parent);
        Assert.Equal(MaskInteraction.VisibleOutsideMask, cream.MaskInteraction); // bitten like the cookie
        Assert.Contains("/cookie-star.", cream.Clip!.Sprite!.ArtPath);
        // Only the stamps at sorting order 1 are compared with the strokes; stamps at other orders
        // are left out of both checks below.
        var dabs = cream.Stamps.Where(d => d.SortingOrder == 1).ToArray();
        // One dab must sit on the first kept point, scaled to the kept width (0.42 here), both
        // within 0.0001.
        Assert.Contains(dabs, d => Vector2.Distance(d.Position, kept.Points[0]) < 1e-4f && MathF.Abs(d.Scale.X - kept.StartWidth) < 1e-4f);
        // The distance is taken to the kept points, not to the lines between them, so 0.8 also has
        // to allow for dabs laid between two neighbouring points.
        var strokePoints = KeptCream.Strokes.SelectMany(k => k.Points).ToArray();
        Assert.All(dabs, d => Assert.True(strokePoints.Any(q => Vector2.Distance(q, d.Position) < 0.8f), $"a dab at {d.Position} is off every stroke"));
    }

    [Fact]
    public void Without_cream_from_this_round_the_cookie_shows_its_own()
    {
        // Starting right at the finale means no cream was piped in this run. KeptCream is read
        // statically, so this also relies on strokes from another test not reaching a new start.
        FruitScenes.Start(FruitFinaleScene.Name);
        Assert.Null(GameObject.FindOptional("KeptCream"));
    }

    [Fact]
    public void The_bites_get_a_golden_rim_and_the_eating_hand_goes_with_the_final_buttons()
    {
        var p = FruitScenes.Start(FruitFinaleScene.Name);
        FruitFinaleWalkthrough.Play(p);
        p.Step(2);

        var rims = GameObject.Find("BiteRims")!.GetComponent<StampLayer>()!;
        // One rim for each bite, the bites being the children of ToppingParentEat.
        Assert.Equal(GameObject.Find("ToppingParentEat")!.Transform.ChildCount, rims.Count);
        Assert.Equal(MaskInteraction.VisibleOutsideMask, rims.MaskInteraction);
        Assert.NotNull(rims.Clip);
        Assert.False(GameObject.Find("Han")!.GetComponent<SpriteRenderer>()!.Enabled, "the eating hand stays over the final buttons");

        p.Tap("Replay1"); // eat again: the bites go, and their rims with them
        p.Step(2);
        Assert.Equal(0, rims.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_final_buttons_come_five_seconds_after_Next_below_the_cookie(int shape)
    {
        var p = FruitScenes.Start(FruitFinaleScene.Name, shape);
        // The panel becomes active first and is given a further 2.6 seconds before its first
        // button is tapped.
        p.WaitUntil(() => GameObject.Find("Paneel") is { ActiveSelf: true }, 7, "the fruit panel");
        p.Wait(2.6f);
        GummyFinaleWalkthrough.TapUi(p, "Gummy0");
        // A fruit has to be chosen on the panel first; the tap on the cookie then puts it down,
        // and Next follows.
        p.Tap(GummyFinaleScene.CookieAt);
        var next = GameObject.Find("NextBtn")!;
        p.WaitUntil(() => MathF.Abs(next.Transform.Position.X - 2f) < 0.01f, 12, "the Next button");
        p.Tap("NextBtn");
        var final = GameObject.Find("FinalBtn")!;
        // The two waits close in on the five seconds: at 4.9 the button still has scale 0, and at
        // 5.25 it must have grown to full size. Starting early or growing slowly fails one of the
        // two.
        p.Wait(4.9f);
        Assert.Equal(0f, final.Transform.LocalScale.X);
        p.Wait(0.35f);
        Assert.Equal(1f, final.Transform.LocalScale.X, 3);
        // Read only now, at full scale, because the bounds of a panel scaled to 0 would say
        // nothing about what it covers.
        var panel = final.GetComponent<SpriteRenderer>()!.Bounds;
        var cookie = GameObject.Find(Top.Cookie)!.GetComponent<SpriteRenderer>()!.Bounds;
        Assert.True(panel.Max.Y < cookie.Min.Y, $"the final panel (top {panel.Max.Y}) covers the cookie (bottom {cookie.Min.Y})");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_fruit_tapped_on_the_crust_lands_on_the_cream(int shape)
    {
        var p = FruitScenes.Start(FruitFinaleScene.Name, shape);
        p.WaitUntil(() => GameObject.Find("Paneel") is { ActiveSelf: true }, 7, "the fruit panel");
        p.Wait(2.6f);
        GummyFinaleWalkthrough.TapUi(p, "Gummy0");
        var outline = CookieOutline.Of(Scenes.Scene03.Shapes[shape]);
        var cookie = GummyFinaleScene.CookieAt;
        // Taps lie at 0.93 of the outline, between the cream's edge at 0.86 and the cookie's edge
        // at 1, and every third point is used. Where the outline is 2 from the centre, the tap is
        // at 1.86 and the cream ends at 1.72.
        var crust = outline.Select(q => q * 0.93f).Where((_, i) => i % 3 == 0).ToArray();
        foreach (var q in crust) p.Tap(cookie + new Vector3(q, 0));
        var pieces = GameObject.Find("ToppingParent")!.Transform;
        // Each tap must leave exactly one fruit: a tap on the crust is moved inwards, not refused.
        Assert.Equal(crust.Length, pieces.ChildCount);
        // Each fruit lies wholly on the cream (0.86 of the outline), its middle at least 0.4 from the cream's edge.
        var cream = outline.Select(q => q * 0.86f).ToArray();
        foreach (var piece in pieces.Children)
        {
            var at = piece.Position - cookie;
            var q = new Vector2(at.X, at.Y);
            Assert.True(CookieOutline.Contains(cream, q), $"a fruit landed at {at}, off the cream");
            // Being inside the cream is not enough, as a fruit has a size of its own; its middle
            // must also keep 0.4 from the nearest edge, less 0.001 for rounding.
            Assert.True(Vector2.Distance(q, Polygon.NearestOnEdge(cream, q)) >= 0.4f - 1e-3f, $"a fruit at {at} hangs over the crust");
        }
    }
}

/// <summary>A child who does nothing for five seconds is shown the next thing to do, in every scene of the line.</summary>
public class FruitStallHintTests
{
    private static StallHint Hint() => GameObject.Find(StallHints.Name)!.GetComponent<StallHint>()!;

    // The hand comes once nothing useful has happened for five seconds, on the step the child is at.
    private static void AssertShows(VirtualPlayer p, string step, StallHint.Kind kind)
    {
        var hint = Hint();
        p.WaitUntil(() => hint.Showing, 8, "the stall hint");
        // One frame of slack, because the idle time may be read a frame before it reaches the full
        // five seconds. The 8 second limit above leaves room for things that still move when the
        // wait begins.
        Assert.True(hint.Idle >= 5f - VirtualPlayer.Frame, $"the hand came after {hint.Idle} s of nothing");
        Assert.Equal(step, hint.Current!.Name);
        Assert.Equal(kind, hint.Current.Kind);
    }

    [Fact]
    public void Mixing_shows_the_badge_then_the_ingredients_way_and_the_butter_is_a_tap()
    {
        var p = FruitScenes.Start(CookieMixingScene.Name);
        AssertShows(p, "badge milk", StallHint.Kind.Tap);
        // Only the first four ingredients go in, which leaves the fifth, the butter, as the step
        // to be hinted at.
        Scene01Walkthrough.AddIngredients(p, 4);
        var scene = GameObject.Find("Scene01")!.GetComponent<Game.Scene01>()!;
        p.WaitUntil(() => scene.Icon >= 5, 10, "the butter's badge");
        p.Wait(0.3f);
        // UiIcon counts from 0, so index 4 is the fifth badge, the one that Icon >= 5 waited for.
        p.Tap(scene.UiIcon[4].Name);
        p.WaitUntil(() => Scene01Walkthrough.Near(GameObject.Find("ButterTray")!.Transform.Position, MixingBowlScene.ItemRest), 5, "the butter");
        AssertShows(p, "butter", StallHint.Kind.Tap);
    }

    [Fact]
    public void Rolling_shows_the_pin_going_over_the_dough()
    {
        var p = FruitScenes.Start(CookieRollingScene.Name);
        AssertShows(p, "roll", StallHint.Kind.Drag);
    }

    [Fact]
    public void The_shape_choice_shows_a_shape_then_the_landed_cutter()
    {
        var p = FruitScenes.Start(CookieShapeScene.Name);
        AssertShows(p, "a shape", StallHint.Kind.Tap);
        // The choice moves the hint on: the next step carries the name of the cutter that belongs
        // to the tapped shape, Shape3 giving Mold3.
        p.Tap("Shape3");
        AssertShows(p, "Mold3", StallHint.Kind.Tap);
    }

    [Fact]
    public void The_fridge_shows_the_way_in_and_wobbles_when_tapped_while_it_chills()
    {
        var p = FruitScenes.Start(CookieFridgeScene.Name);
        AssertShows(p, "into the fridge", StallHint.Kind.Drag);
        var fridge = GameObject.Find("bg")!.Transform.GetChild(0).GameObject;
        p.Press(GameObject.Find("Bowl")!.Transform.Position + new Vector3(0, 0.5f, 0));
        p.DragTo(CookieFridgeScene.FridgeAt, 20);
        p.Release();
        // Two seconds after the release the cookie is still chilling, so the tap must count as one
        // poke and must not move the game on to another scene.
        p.Wait(2);
        p.Tap(CookieFridgeScene.FridgeAt);
        Assert.Equal(1, fridge.GetComponent<Fidget>()!.Pokes);
        Assert.Equal(CookieFridgeScene.Name, p.Scene);
    }

    [Fact]
    public void The_cream_shows_the_bag_going_over_the_cookie()
    {
        var p = FruitScenes.Start(CreamSpreadScene.Name);
        AssertShows(p, "spread", StallHint.Kind.Drag); // the bag hops in while the five seconds run
    }

    [Fact]
    public void The_finale_shows_a_fruit_then_the_cream()
    {
        var p = FruitScenes.Start(FruitFinaleScene.Name);
        p.WaitUntil(() => GameObject.Find("Paneel") is { ActiveSelf: true }, 7, "the fruit panel");
        p.Wait(2.6f);
        AssertShows(p, "a fruit", StallHint.Kind.Tap);
        // One more step lets the hands' pictures follow the hint before they are read.
        p.Step();
        // The panel is drawn over the world: the hand that shows is the panel's own, on the button.
        var uiHand = GameObject.Find("StallHandUi")!;
        Assert.True(uiHand.GetComponent<Image>()!.Enabled);
        Assert.False(GameObject.Find("StallHand")!.GetComponent<SpriteRenderer>()!.Enabled);
        PanelHand.AssertTurnedOnto(uiHand, "Gummy0");
        // Gummy1 is not the button the hand points at: any fruit will do to move the hint on to
        // the cream.
        GummyFinaleWalkthrough.TapUi(p, "Gummy1");
        AssertShows(p, "onto the cream", StallHint.Kind.Tap);
    }
}
