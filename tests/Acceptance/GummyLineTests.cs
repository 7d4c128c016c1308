/*
 * Plays the gummy line from the menu to its last scene, then checks what the play left there:
 * toppings, bites, the final buttons, and the sauce strokes carried over from an earlier scene.
 */
using PizzaPals.Content;
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Acceptance;

public class GummyLineTests
{
    [Fact]
    public void A_child_makes_a_gummy_pizza_from_the_selection_card_to_the_final_buttons()
    {
        using var run = new MenuRun();
        var p = run.Player;
        var log = run.Log;
        var visited = run.Visited;

        GummyLine.Play(p);

        Assert.Equal("GummyPizzaScene11", p.Scene);
        Assert.Equal(1f, GameObject.Find("FinalBtn")!.Transform.LocalScale.X, 3);
        Assert.True(GameObject.Find("ToppingParent")!.Transform.ChildCount > 0, "no gummies on the cookie");
        Assert.True(GameObject.Find("ToppingParentEat")!.Transform.ChildCount > 0, "no bites taken");
        // The sauce on the cookie is the one drawn in the sauce scene: the kept strokes, redrawn.
        Assert.NotEmpty(DrawnSauce.Strokes);
        var sauce = GameObject.Find(Top.Cookie)!.GetComponent<KeptSauce>()!;
        // The check for kept strokes above gives this comparison its worth, since 0 kept and 0
        // redrawn would also be equal.
        Assert.Equal(DrawnSauce.Strokes.Count, sauce.StrokeCount);
        // The first three gummy scenes follow one another directly; from GummyPizzaScene3 on,
        // LoadingScene stands between each pair.
        Assert.Equal(new[] { "MainScene", "PizzaSelection", "LoadingScene", "GummyPizzaScene1", "GummyPizzaScene2", "GummyPizzaScene3",
            "LoadingScene", "GummyPizzaScene4", "LoadingScene", "GummyPizzaScene5", "LoadingScene", "GummyPizzaScene6",
            "LoadingScene", "GummyPizzaScene8", "LoadingScene", "GummyPizzaScene10", "LoadingScene", "GummyPizzaScene11" }, visited);
        Assert.Empty(log.Errors);
    }
}
