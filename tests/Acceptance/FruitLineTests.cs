/*
 * Plays the fruit line from the menu to its last scene, then checks the state left behind: the
 * chosen shape, the toppings, the bites and the route.
 */
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Acceptance;

public class FruitLineTests
{
    [Fact]
    public void A_child_makes_a_fruit_pizza_from_the_selection_card_to_the_final_buttons()
    {
        using var run = new MenuRun();
        var p = run.Player;

        Lines.Get("fruit")!(p);

        Assert.Equal("FruitPizzaScene07", p.Scene);
        // The game holds the shape one lower than FruitLine does: a Shape of 3 would be kept as 2.
        Assert.Equal(FruitLine.Shape - 1, GameManager.Instance.pizzaDough);
        Assert.True(GameObject.Find("ToppingParent")!.Transform.ChildCount > 0, "no fruit on the cookie");
        Assert.True(GameObject.Find("ToppingParentEat")!.Transform.ChildCount > 0, "no bites taken");
        Assert.Equal(1f, GameObject.Find("FinalBtn")!.Transform.LocalScale.X, 3);
        // MainScene heads the list because MenuRun subscribes before it boots.
        Assert.Equal(new[] { "MainScene", "PizzaSelection", "LoadingScene", "FruitPizzaScene01", "LoadingScene", "FruitPizzaScene03",
            "LoadingScene", "FruitPizzaShapeSelection", "FruitPizzaScene04", "FruitPizzaScene05", "LoadingScene",
            "FruitPizzaScene07" }, run.Visited);
        Assert.Empty(run.Log.Errors);
    }
}
