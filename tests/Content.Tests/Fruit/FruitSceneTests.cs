/*
 * Plays the fruit pizza's scenes one by one, from mixing the dough to eating the cookie, and
 * checks the pictures, the result of each step and the scene that follows. A test starts its scene
 * through Start, usually opens a log capture, lets a walkthrough or its own pointer moves do the
 * work, and then reads the state and expects no logged errors. Some scenes lead straight to the
 * next one, while others go through the loading screen, where a scene number tells the hub what to
 * load. Objects that are needed after a scene change are looked up before it.
 */
using System.Numerics;
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Content.Scenes;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Fruit;

/// <summary>Each fruit pizza scene played start to finish through the pointer, as a child would.</summary>
public class FruitSceneTests
{
    /// <summary>
    /// Without a shape the cookie is the heart (1); tests that look for another outline's pictures
    /// pass their own number.
    /// </summary>
    private static VirtualPlayer Start(string scene, int shape = 1) => FruitScenes.Start(scene, shape);

    [Fact]
    public void The_cookie_dough_is_mixed_golden_and_Next_goes_through_the_hub_to_the_rolling()
    {
        var p = Start(CookieMixingScene.Name);
        // The capture opens after the scene has started, so the empty error list at the end speaks
        // for the play and not for the start.
        using var log = Log.Capture();
        var stirred = GameObject.Find("FinalLayer")!.GetComponent<DragRotation>()!.Mixing!;
        Assert.All(stirred, f => Assert.StartsWith("fruit/cookie-stir-", f.ArtPath));

        Scene01Walkthrough.Play(p);

        // Checks three things in turn: the loading screen is showing, it was asked for number 22,
        // and within 7 seconds the hub has loaded the rolling scene.
        GameRun.AssertHandsOver(p, 22, CookieRollingScene.Name);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_cookie_dough_is_rolled_flat_and_Next_goes_to_the_fruit_pizzas_own_shape_choice()
    {
        var p = Start(CookieRollingScene.Name);
        using var log = Log.Capture();
        Scene09Walkthrough.Play(p);
        GameRun.AssertHandsOver(p, 23, CookieShapeScene.Name);
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// The buttons count from 1 and the stored shape from 0, so button 3 has to store 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    public void The_chosen_mould_cuts_the_cookie_keeps_its_shape_and_Next_goes_straight_to_the_fridge(int shape, int stored)
    {
        var p = Start(CookieShapeScene.Name);
        using var log = Log.Capture();
        Scene03Walkthrough.PlayShape(p, shape, "NextButton");

        Assert.Equal(stored, GameManager.Instance.pizzaDough);
        Assert.Equal(CookieFridgeScene.Name, p.Scene);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_cookie_goes_into_the_fridge_comes_out_chilled_in_its_shape_and_Next_goes_on_to_the_cream()
    {
        var p = Start(CookieFridgeScene.Name, shape: 2);
        using var log = Log.Capture();
        // The fridge scene takes its cookie from the stored shape; 2 gives the star.
        Assert.Contains("/cookie-star.", GameObject.Find("Dough (2)")!.GetComponent<SpriteRenderer>()!.Sprite!.ArtPath);

        CookieFridgeWalkthrough.Play(p);

        Assert.Equal(CreamSpreadScene.Name, p.Scene);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_tray_let_go_beside_the_fridge_flies_back_and_the_fridge_stays_shut()
    {
        var p = Start(CookieFridgeScene.Name);
        var tray = GameObject.Find("Bowl")!;
        var home = tray.Transform.Position;
        var fridge = GameObject.Find("bg")!.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!;
        p.Press(home + new Vector3(0, 0.5f, 0));
        // The fridge opens on the press itself, before the tray has been dragged anywhere.
        Assert.Contains("/fridge-open.", fridge.Sprite!.ArtPath);
        p.DragTo(new Vector3(2.9f, -2.5f, 0), 20);
        p.Release();
        p.Wait(0.3f);

        // The tray must be back at exactly the position it started from, and within 0.3 seconds of
        // the release.
        Assert.Equal(home, tray.Transform.Position);
        Assert.Contains("/fridge-closed.", fridge.Sprite.ArtPath);
    }

    [Fact]
    public void The_cream_spreads_inside_the_cookie_and_when_it_is_covered_the_whole_layer_shows_and_Next_goes_to_the_fruit()
    {
        var p = Start(CreamSpreadScene.Name, shape: 1);
        using var log = Log.Capture();
        var layer = GameObject.Find("cookie (1)")!.GetComponent<SpriteRenderer>()!;
        var mask = GameObject.Find("CreamMask")!.GetComponent<SpriteMask>()!;
        Assert.Contains("/cookie-heart.", GameObject.Find("cookie")!.GetComponent<SpriteRenderer>()!.Sprite!.ArtPath);
        Assert.Contains("/cream-heart.", layer.Sprite!.ArtPath);
        Assert.Contains("/cookie-heart.", mask.Sprite!.ArtPath);
        // The mask has the cookie's outline and the layer shows only outside it, so the smooth
        // cream stays hidden on the cookie while strokes are drawn.
        Assert.Equal(MaskInteraction.VisibleOutsideMask, layer.MaskInteraction);

        var cream = GameObject.Find(DragDrop2D.SoundName)!.GetComponent<AudioSource>()!;
        var tool = GameObject.Find(DragDrop2D.ToolName)!;
        bool heard = false;
        p.WaitUntil(() => tool.GetComponent<BoxCollider2D>()!.Enabled, 3, "the piping bag");
        p.Press(tool.Transform.Position);
        // At most 60 frames of spreading, enough for a first stroke but not for the finish. The
        // callback gathers with |=, so a single frame with the sound playing is enough.
        CreamSpreadWalkthrough.Spread(p, tool, 60, _ => heard |= cream.IsPlaying);
        var strokes = GameObject.Find(DragDrop2D.LineParentName)!.Transform;
        Assert.True(heard, "the cream was silent while spreading");
        Assert.True(strokes.ChildCount > 0);
        var line = strokes.GetChild(0).GameObject.GetComponent<LineRenderer>()!;
        // The strokes are the reverse of the layer: they show only inside the mask, so cream drawn
        // past the cookie's edge is cut off.
        Assert.Equal(MaskInteraction.VisibleInsideMask, line.MaskInteraction);
        Assert.True(mask.AppliesTo(line));
        p.Release();

        // The walkthrough finishes the cookie from its partly covered state, so the pointer has to
        // be released before it takes over.
        CreamSpreadWalkthrough.Play(p);

        Assert.Equal("LoadingScene", p.Scene);
        Assert.Equal(24, PizzaPals.Game.LoadingScene.SceneNumber);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_layer_shows_in_full_only_at_the_finish_and_the_bag_leaves()
    {
        var p = Start(CreamSpreadScene.Name, shape: 3);
        var layer = GameObject.Find("cookie (1)")!.GetComponent<SpriteRenderer>()!;
        var tool = GameObject.Find(DragDrop2D.ToolName)!;
        p.WaitUntil(() => tool.GetComponent<BoxCollider2D>()!.Enabled, 3, "the piping bag");
        p.Press(tool.Transform.Position);
        int frames = CreamSpreadWalkthrough.Spread(p, tool, 5000);
        p.Release();

        // Spread returns the frames it used; reaching the ceiling of 5000 would mean that it gave
        // up before the cookie counted as covered.
        Assert.True(frames < 5000, "the cookie was never found covered");
        // With no mask interaction the layer is no longer hidden on the cookie, which is how it
        // comes to show in full.
        Assert.Equal(MaskInteraction.None, layer.MaskInteraction);
        p.Wait(1.1f);
        Assert.True(tool.Transform.Position.X > 10);
        Assert.Equal(2.4f, GameObject.Find("NextBtn")!.Transform.Position.X, 3);
    }

    [Fact]
    public void The_thin_and_thick_buttons_and_the_slider_set_the_width_of_the_cream()
    {
        var p = Start(CreamSpreadScene.Name);
        var tool = GameObject.Find(DragDrop2D.ToolName)!.GetComponent<DragDrop2D>()!;
        // Start and end width are compared as a pair, because each control sets both and keeps the
        // end 0.01 below the start.
        Assert.Equal((0.04f, 0.03f), (tool.startWidth, tool.endWidth));
        p.Tap("WidthThin");
        Assert.Equal((0.03f, 0.02f), (tool.startWidth, tool.endWidth));
        p.Tap("WidthThick");
        Assert.Equal((0.04f, 0.03f), (tool.startWidth, tool.endWidth));

        // The slider's handle pulled all the way to the right: the fattest ribbon.
        var track = GameObject.Find("WidthSlider")!.GetComponent<UiRect>()!.ScreenRect;
        var handle = GameObject.Find("WidthHandle")!.GetComponent<UiRect>()!.ScreenRect.Center;
        var camera = Camera.Main;
        // The slider lives in screen coordinates and the pointer takes world points, so each
        // position is converted through the camera, at depth 10.
        p.Press(camera.ScreenToWorldPoint(new Vector3(handle, 10)));
        // The drag goes 40 past the track's right end, so the widths below also show that the
        // slider stops at its maximum.
        p.DragTo(camera.ScreenToWorldPoint(new Vector3(track.X + track.Width + 40, handle.Y, 10)), 10);
        p.Release();
        Assert.Equal(0.11f, tool.startWidth, 4);
        Assert.Equal(0.10f, tool.endWidth, 4);
    }

    [Fact]
    public void The_nozzle_keeps_to_layers_of_its_own_so_the_pancake_game_still_collides_after_it()
    {
        Start(CreamSpreadScene.Name);
        // Layer collisions are set for the whole of Physics2D, not per scene. The nozzle may
        // switch off its own layer against layer 0, but the two pancake layers must still collide
        // with it.
        Assert.True(Physics2D.GetIgnoreLayerCollision(CreamSpreadScene.NozzleLayer, 0));
        Assert.False(Physics2D.GetIgnoreLayerCollision(Game.Script2.StackLayer, 0));
        Assert.False(Physics2D.GetIgnoreLayerCollision(Game.Script2.PanLayer, 0));
        Assert.DoesNotContain(CreamSpreadScene.NozzleLayer, new[] { Game.Script2.PanLayer, Game.Script2.StackLayer });
    }

    [Fact]
    public void Every_shape_has_its_checkpoints_inside_the_cream_and_enough_of_them()
    {
        for (int shape = 0; shape < 4; shape++)
        {
            var spots = CreamSpreadScene.CheckpointSpots(shape).ToArray();
            var outline = CookieOutline.Of(Scenes.Scene03.Shapes[shape]);
            Assert.True(spots.Length >= 20, $"{Scenes.Scene03.Shapes[shape]}: only {spots.Length} checkpoints");
            // The cream reaches 0.84 of the outline here, so dividing a spot by 0.84 lets it be
            // tested against the full outline. A spot 1.68 from the centre is tested as if it were
            // at 2.
            Assert.All(spots, s => Assert.True(CookieOutline.Contains(outline, s / 0.84f), $"{Scenes.Scene03.Shapes[shape]}: {s} is outside the cream"));
        }
    }

    [Fact]
    public void Fruit_is_tapped_onto_the_creamy_cookie_eaten_and_the_final_buttons_come()
    {
        var p = Start(FruitFinaleScene.Name, shape: 0);
        using var log = Log.Capture();
        Assert.Contains("/cookie-cream-round.", GameObject.Find("cookie (1)")!.GetComponent<SpriteRenderer>()!.Sprite!.ArtPath);

        FruitFinaleWalkthrough.Play(p);

        var pieces = GameObject.Find("ToppingParent")!.Transform;
        // The fruits stay under ToppingParent after the eating, so one for each tapped spot can
        // still be counted; the bites are counted under their own parent.
        Assert.Equal(FruitFinaleWalkthrough.Spots.Length, pieces.ChildCount);
        Assert.Contains(pieces.Children, c => c.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.ArtPath.Contains("fruit/strawberry."));
        Assert.True(GameObject.Find("ToppingParentEat")!.Transform.ChildCount > 0);
        Assert.Empty(log.Errors);

        p.Tap("Home");
        p.WaitForScene("PizzaSelection", 3);
    }

    [Fact]
    public void The_showcase_fruits_keep_hopping_in_turn()
    {
        var p = Start(FruitFinaleScene.Name);
        var show = GameObject.Find("FruitShow")!.Transform;
        var hopped = new HashSet<int>();
        // The set gathers every child seen hopping on any of the 360 frames. Comparing it with 0
        // to 4 fails if one of the five never hops, and also if a sixth does.
        for (int frame = 0; frame < 60 * 6; frame++)
        {
            p.Step();
            for (int i = 0; i < show.ChildCount; i++)
                if (show.GetChild(i).GameObject.GetComponent<TweenAnimation>()!.IsPlaying) hopped.Add(i);
        }
        Assert.Equal(Enumerable.Range(0, 5), hopped.Order());
    }
}
