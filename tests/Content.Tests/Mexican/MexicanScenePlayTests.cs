using System.Numerics;
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Content.Scenes;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Mexican;

public class MexicanScenePlayTests
{
    private static SpriteRenderer Picture(string name) => GameObject.Find(name)!.GetComponent<SpriteRenderer>()!;

    [Fact]
    public void The_board_cuts_the_carrot_the_onion_and_the_pepper_and_Next_goes_straight_to_the_griddle()
    {
        var p = GameRun.Start(MexicanVegetableBoard.Name);
        using var log = Log.Capture();
        p.Step(2);
        Assert.Null(GameObject.Find("red"));
        Assert.Null(GameObject.Find("skip"));

        Scene14Walkthrough.Play(p);

        // The griddle is already the active scene here, so no loading hub stands between the two.
        Assert.Equal(TortillaFlipScene.Name, p.Scene);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Both_tortillas_are_flipped_toasted_side_up_and_Next_goes_through_the_hub_to_the_assembly()
    {
        var p = GameRun.Start(TortillaFlipScene.Name);
        using var log = Log.Capture();
        p.Step(2);
        var hand = Picture("hand");
        Assert.False(hand.Enabled);
        p.WaitUntil(() => hand.Enabled, 3, "the hand at the first spatula");

        MexicanPizzaScene02Walkthrough.Flip(p, "Spoon", "Bread1");
        p.Wait(2.5f);
        Assert.Equal("tortilla-turned", Picture("Bread1").Sprite!.Name);
        Assert.Equal(0.4f, Picture("flour").Color.A, 3);
        MexicanPizzaScene02Walkthrough.Flip(p, "Spoon1", "Bread2");
        p.Wait(7.5f);
        Assert.Equal("tortilla-turned", Picture("Bread2").Sprite!.Name);
        Assert.True(GameObject.Find("Bread2")!.Transform.Position.X < -5, "the second tortilla left on its spatula");

        MexicanPizzaScene02Walkthrough.TapNext(p);
        GameRun.AssertHandsOver(p, 25, TortillaAssemblyScene.Name);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_assembly_table_from_the_first_sauce_to_the_final_buttons()
    {
        var p = GameRun.Start(TortillaAssemblyScene.Name);
        using var log = Log.Capture();
        p.Step(2);
        Assert.Null(GameObject.Find("HOMEBTN"));
        MexicanPizzaScene03Walkthrough.BuildPizza(p);

        foreach (var sauce in new[] { "sauce-on-bread", "sauce-on-bread1" })
            Assert.Equal(MaskInteraction.None, Picture(sauce).MaskInteraction);
        foreach (var cheese in new[] { "Cheese1", "Cheese11" })
            Assert.InRange(Picture(cheese).Color.A, 0.95f, 0.97f); // the watch ended it at the first step past 0.95
        foreach (var filling in new[] { "Qeema", "Qeema1" })
            Assert.Equal(1f, GameObject.Find(filling)!.Transform.LocalScale.X, 3);
        Assert.Equal(0, GameObject.Find("LineParent")!.Transform.ChildCount);
        // The strokes the child drew are the sauce on each tortilla, under its cheese.
        foreach (var (tortilla, cheese) in new[] { ("tortilla-bread-1", "Cheese1"), ("Bread1", "Cheese11") })
        {
            var strokes = GameObject.Find(tortilla)!.GetComponentsInChildren<LineRenderer>();
            Assert.NotEmpty(strokes);
            Assert.All(strokes, l => Assert.True(l.SortingOrder < Picture(cheese).SortingOrder, "a stroke over the cheese"));
        }
        Assert.Equal(12, GameObject.Find("ToppingParent")!.Transform.ChildCount);
        Assert.Null(GameObject.Find("Canvas"));

        MexicanPizzaScene03Walkthrough.Bake(p);
        Assert.Equal("tortilla-baked", Picture("Bread1").Sprite!.Name);
        // Back on its mat, where it was made.
        Assert.Equal(new Vector3(-0.51f, 1.96f, 0), GameObject.Find("pizza-plate")!.Transform.Position, new Vec3Near(0.01f));
        p.Tap(GameObject.Find("tortilla-bread-1")!.Transform.Position + new Vector3(1.1f, 0, 0));
        p.Wait(0.5f);
        // the eating hand rests on the pizza's crust between bites, not over the tablecloth
        Assert.Equal(new Vector3(0.79f, 0.91f, 0), GameObject.Find("Han")!.Transform.Position, new Vec3Near(0.01f));
        MexicanPizzaScene03Walkthrough.Eat(p);
        Assert.Equal(5, GameObject.Find("ToppingParentEat")!.Transform.ChildCount);
        Assert.All(GameObject.Find("ToppingParentEat")!.Transform.Children, bite => Assert.Equal("crumbs", bite.GetChild(0).GameObject.Name));
        // The final buttons come below the pizza, and the eating hand has gone.
        var panel = GameObject.Find("FinalBtn")!.GetComponent<SpriteRenderer>()!.Bounds;
        var plate = Picture("pizza-plate").Bounds;
        Assert.True(panel.Max.Y < plate.Min.Y, $"the final panel (top {panel.Max.Y}) covers the plate (bottom {plate.Min.Y})");
        p.Wait(0.3f);
        Assert.Equal(0f, Picture("Han").Color.A);

        p.Tap("Home");
        p.Step(1);
        Assert.Equal("PizzaSelection", p.Scene);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_few_strokes_are_not_enough_sauce_and_the_bottle_stays_pressable_until_the_tortilla_is_covered()
    {
        var p = GameRun.Start(TortillaAssemblyScene.Name);
        using var log = Log.Capture();
        p.Step(2);
        var tool = GameObject.Find("ToolParent")!;
        var centre = TortillaAssemblyScene.PlateAt - TortillaAssemblyScene.Nozzle;

        // One stroke along the left edge: a line is drawn, the sauce is not done.
        p.Press(tool.Transform.Position);
        p.DragTo(centre + new Vector3(-0.85f, 0.6f, 0), 20);
        p.DragTo(centre + new Vector3(-0.85f, -0.6f, 0), 12);
        p.Release();
        p.Step(2);
        Assert.True(GameObject.Find("LineParent")!.Transform.ChildCount > 0);
        Assert.NotNull(tool.GetComponent<DragDrop2D1>());
        Assert.True(tool.GetComponent<BoxCollider2D>()!.Enabled); // the nozzle never counts the bottle it rides on
        Assert.Equal(MaskInteraction.VisibleInsideMask, Picture("sauce-on-bread").MaskInteraction);
        // The strokes show on the round tortilla only, not on the plate round it; the mask leaves the hidden sauce alone.
        var stroke = GameObject.Find("LineParent")!.Transform.GetChild(0).GameObject.GetComponent<LineRenderer>()!;
        var mask = GameObject.Find("SauceMask1")!.GetComponent<SpriteMask>()!;
        Assert.Equal(MaskInteraction.VisibleInsideMask, stroke.MaskInteraction);
        Assert.True(mask.AppliesTo(stroke));
        Assert.False(mask.AppliesTo(Picture("sauce-on-bread")));
        Assert.Equal(GameObject.Find("tortilla-bread-1")!.Transform.Position, mask.Transform.Position);

        // Picked up again where it was let go, the rest of the tortilla finishes it.
        MexicanPizzaScene03Walkthrough.Sauce(p);
        Assert.Equal(MaskInteraction.None, Picture("sauce-on-bread").MaskInteraction);
        Assert.Equal(MaskInteraction.VisibleInsideMask, Picture("sauce-on-bread1").MaskInteraction);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Cheese_grated_while_the_grater_bobs_out_beside_the_tortilla_still_falls_onto_the_tortilla()
    {
        var p = GameRun.Start(TortillaAssemblyScene.Name);
        p.Step(2);
        MexicanPizzaScene03Walkthrough.Sauce(p);
        p.Wait(3.5f); // the grater and the cheese have come in
        var grater = GameObject.Find("chesse-ginder")!;
        grater.PauseTweens();
        grater.Transform.Position = new Vector3(1.07f, 0.86f, 0); // the far end of its bob, mostly off the tortilla
        p.Press(GameObject.Find("Cheese")!.Transform.Position);
        p.DragTo(grater.Transform.Position, 10);
        p.Wait(0.2f);

        var shreds = GameObject.Find("CheeseP")!;
        var tortilla = GameObject.Find("tortilla-bread-1")!.Transform.Position;
        Assert.True(shreds.GetComponent<ParticleSystem>()!.ParticleCount > 0);
        // They leave half a unit above where they settle, and settle well inside the tortilla (radius 1.2).
        var settle = shreds.Transform.Position - new Vector3(0, 0.5f, 0);
        Assert.True(Vector3.Distance(settle, tortilla) <= 0.75f, $"the shreds settle at {settle}, off the tortilla at {tortilla}");
        p.Release();
    }

    private static void OnScreen(string name)
    {
        var view = Camera.Main.ViewBounds;
        var b = Picture(name).Bounds;
        Assert.True(b.Min.X >= view.Min.X && b.Max.X <= view.Max.X && b.Min.Y >= view.Min.Y && b.Max.Y <= view.Max.Y,
            $"\"{name}\" ({b.Min} to {b.Max}) hangs off the screen ({view.Min} to {view.Max})");
    }

    [Fact]
    public void The_resting_knife_and_the_waiting_spoon_are_wholly_on_screen()
    {
        var p = GameRun.Start(MexicanVegetableBoard.Name);
        p.Wait(1f);
        OnScreen(VegetableKnife.KnifeName);

        p = GameRun.Start(TortillaAssemblyScene.Name);
        p.Step(2);
        MexicanPizzaScene03Walkthrough.Sauce(p);
        MexicanPizzaScene03Walkthrough.Grate(p, CheeseDrag.Block1, CheeseDrag.Grater1);
        p.Wait(2.5f); // the bowl and its spoon have come in
        Assert.Equal(2.49f, GameObject.Find(CheeseDrag.Spoon1)!.Transform.Position.X, 2);
        OnScreen(CheeseDrag.Spoon1);
    }

    private static StallHint Hint => GameObject.Find("StallHint")!.GetComponent<StallHint>()!;

    // A child who does nothing is shown the first step about five seconds after the scene
    // opened (by then the vegetable is on the board, the spatula in, the bottle standing ready).
    [Theory]
    [InlineData("MexicanPizzaScene01", "cut", 5.5f)]
    [InlineData("MexicanPizzaScene02", "flip the first", 5.5f)]
    [InlineData("MexicanPizzaScene03", "sauce 1", 5.5f)]
    public void A_child_who_stalls_in_any_Mexican_scene_is_shown_the_first_step(string scene, string step, float by)
    {
        var p = GameRun.Start(scene);
        using var log = Log.Capture();
        p.Wait(by - 1.5f);
        Assert.False(Hint.Showing, "the hint came before the child had five quiet seconds");
        p.WaitUntil(() => Hint.Showing, 2f, "the stall hint");
        Assert.Equal(step, Hint.Current!.Name);
        Assert.Single(p.Engine.FindObjectsOfType<StallHint>()); // one hand, not one from the board and one from the scene
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void At_the_table_the_hint_follows_the_steps_the_oven_can_be_poked_and_no_hint_comes_with_the_final_buttons()
    {
        var p = GameRun.Start(TortillaAssemblyScene.Name);
        using var log = Log.Capture();
        p.Step(2);
        MexicanPizzaScene03Walkthrough.Sauce(p);
        p.WaitUntil(() => Hint.Showing, 9f, "the hint after the sauce");
        Assert.Equal("grate 1", Hint.Current!.Name);
        MexicanPizzaScene03Walkthrough.Grate(p, CheeseDrag.Block1, CheeseDrag.Grater1);
        p.WaitUntil(() => Hint.Showing, 9f, "the hint after the cheese");
        Assert.Equal("spoon 1", Hint.Current.Name);

        for (int scoop = 0; scoop < 3; scoop++) MexicanPizzaScene03Walkthrough.Spoon(p, CheeseDrag.Spoon1, "bowl");
        MexicanPizzaScene03Walkthrough.Track(p, CheeseDrag.Block2, CheeseDrag.Grater2, CheeseDrag.Spoon2, "bowl1");
        p.WaitUntil(() => Hint.Showing, 12f, "the hint at the topping bar");
        Assert.Equal("choose a topping", Hint.Current.Name);
        MexicanPizzaScene03Walkthrough.Toppings(p);
        p.WaitUntil(() => Hint.Showing && Hint.Current.Name == "next", 16f, "the hint on Next");

        // In the oven a tap jiggles the pizza; in the kitchen it does not.
        var toy = GameObject.Find("pizza-plate")!.GetComponent<Fidget>()!;
        p.Tap(GameObject.Find("pizza-plate")!.Transform.Position);
        Assert.Equal(0, toy.Pokes);
        p.Tap("NextBtn");
        p.WaitUntil(() => GameObject.Find("OvenView") != null, 4f, "the oven");
        p.Wait(1.2f);
        p.Tap(GameObject.Find("pizza-plate")!.Transform.Position);
        Assert.Equal(1, toy.Pokes);
        Assert.True(toy.Wobbling);
        MexicanPizzaScene03Walkthrough.Bake(p);
        p.Tap(Vector3.Zero);
        Assert.Equal(1, toy.Pokes);

        // The child eats nothing: the final buttons come on time and the hint never shows with them.
        p.WaitUntil(() => GameObject.Find("FinalBtn")!.Transform.LocalScale.X >= 0.999f, 7f, "the final buttons");
        p.Wait(6f);
        Assert.False(Hint.Showing);
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// Compares by straight-line distance, not axis by axis. With a tolerance of 0.01, a point off
    /// by 0.008 in both X and Y is about 0.0113 away and fails.
    /// </summary>
    private sealed class Vec3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Equal items must have equal hash codes, and two vectors within the tolerance can differ
        /// in every bit, so a constant is the simple value that keeps the rule.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
