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

        TortillaFlipWalkthrough.Flip(p, "Spoon", "Bread1");
        p.Wait(2.5f);
        Assert.Equal("tortilla-turned", Picture("Bread1").Sprite.Name);
        Assert.Equal(0.4f, Picture("flour").Color.A, 3);
        TortillaFlipWalkthrough.Flip(p, "Spoon1", "Bread2");
        p.Wait(7.5f);
        Assert.Equal("tortilla-turned", Picture("Bread2").Sprite.Name);
        Assert.True(GameObject.Find("Bread2").Transform.Position.X < -5, "the second tortilla left on its spatula");

        TortillaFlipWalkthrough.TapNext(p);
        GameRun.AssertHandsOver(p, 25, TortillaAssemblyScene.Name);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_assembly_table_from_the_first_sauce_to_the_final_buttons()
    {
        var p = GameRun.Start(TortillaAssemblyScene.Name);
        using var log = Log.Capture();
        p.Step(2);
        TortillaAssemblyWalkthrough.Play(p);

        Assert.True(GameObject.Find("ToppingParentEat").Transform.ChildCount > 0);
        Assert.Empty(log.Errors);
    }
}
