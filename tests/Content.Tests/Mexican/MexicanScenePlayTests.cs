using System.Numerics;
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Content.Scenes;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Mexican;

public class MexicanScenePlayTests
{
    private static SpriteRenderer Picture(string name) => GameObject.Find(name).GetComponent<SpriteRenderer>();

    [Fact]
    public void The_board_cuts_the_carrot_the_onion_and_the_pepper_and_Next_goes_straight_to_the_griddle()
    {
        var p = GameRun.Start(MexicanVegetableBoard.Name);
        using var log = Log.Capture();
        p.Step(2);
        Assert.Null(GameObject.Find("red"));
        Assert.Null(GameObject.Find("skip"));

        Scene14Walkthrough.Play(p);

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
        Assert.Equal("tortilla-turned", Picture("Bread1").Sprite.Name);
        Assert.Equal(0.4f, Picture("flour").Color.A, 3);
        MexicanPizzaScene02Walkthrough.Flip(p, "Spoon1", "Bread2");
        p.Wait(7.5f);
        Assert.Equal("tortilla-turned", Picture("Bread2").Sprite.Name);
        Assert.True(GameObject.Find("Bread2").Transform.Position.X < -5, "the second tortilla left on its spatula");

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
            Assert.Equal(1f, GameObject.Find(filling).Transform.LocalScale.X, 3);
        Assert.Equal(0, GameObject.Find("LineParent").Transform.ChildCount);
        Assert.Equal(12, GameObject.Find("ToppingParent").Transform.ChildCount);
        Assert.Null(GameObject.Find("Canvas"));

        MexicanPizzaScene03Walkthrough.Bake(p);
        Assert.Equal("tortilla-baked", Picture("Bread1").Sprite.Name);
        Assert.Equal(new Vector3(0.14f, -0.3f, 0), GameObject.Find("pizza-plate").Transform.Position, new Vec3Near(0.01f));
        MexicanPizzaScene03Walkthrough.Eat(p);
        Assert.Equal(4, GameObject.Find("ToppingParentEat").Transform.ChildCount);
        p.Wait(0.5f);
        // the eating hand rests on the pizza's crust between bites, not over the tablecloth
        Assert.Equal(new Vector3(1.44f, -1.35f, 0), GameObject.Find("Han").Transform.Position, new Vec3Near(0.01f));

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
        var tool = GameObject.Find("ToolParent");
        var centre = TortillaAssemblyScene.PlateAt - TortillaAssemblyScene.Nozzle;

        // One stroke along the left edge: a line is drawn, the sauce is not done.
        p.Press(tool.Transform.Position);
        p.DragTo(centre + new Vector3(-0.85f, 0.6f, 0), 20);
        p.DragTo(centre + new Vector3(-0.85f, -0.6f, 0), 12);
        p.Release();
        p.Step(2);
        Assert.True(GameObject.Find("LineParent").Transform.ChildCount > 0);
        Assert.NotNull(tool.GetComponent<DragDrop2D1>());
        Assert.True(tool.GetComponent<BoxCollider2D>().Enabled); // the nozzle never counts the bottle it rides on
        Assert.Equal(MaskInteraction.VisibleInsideMask, Picture("sauce-on-bread").MaskInteraction);
        // The strokes show on the round tortilla only, not on the plate round it; the mask leaves the hidden sauce alone.
        var stroke = GameObject.Find("LineParent").Transform.GetChild(0).GameObject.GetComponent<LineRenderer>();
        var mask = GameObject.Find("SauceMask1").GetComponent<SpriteMask>();
        Assert.Equal(MaskInteraction.VisibleInsideMask, stroke.MaskInteraction);
        Assert.True(mask.AppliesTo(stroke));
        Assert.False(mask.AppliesTo(Picture("sauce-on-bread")));
        Assert.Equal(GameObject.Find("tortilla-bread-1").Transform.Position, mask.Transform.Position);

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
        var grater = GameObject.Find("chesse-ginder");
        grater.PauseTweens();
        grater.Transform.Position = new Vector3(1.07f, 0.86f, 0); // the far end of its bob, mostly off the tortilla
        p.Press(GameObject.Find("Cheese").Transform.Position);
        p.DragTo(grater.Transform.Position, 10);
        p.Wait(0.2f);

        var shreds = GameObject.Find("CheeseP");
        var tortilla = GameObject.Find("tortilla-bread-1").Transform.Position;
        Assert.True(shreds.GetComponent<ParticleSystem>().ParticleCount > 0);
        // They leave half a unit above where they settle, and settle well inside the tortilla (radius 1.2).
        var settle = shreds.Transform.Position - new Vector3(0, 0.5f, 0);
        Assert.True(Vector3.Distance(settle, tortilla) <= 0.75f, $"the shreds settle at {settle}, off the tortilla at {tortilla}");
        p.Release();
    }

    private sealed class Vec3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector3 v) => 0;
    }
}
