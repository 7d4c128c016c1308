/*
 * Plays the Mexican pizza line twice in one running game through a scripted player, first from the
 * menu and then from the Again button, checking after each pass the scenes visited and the final
 * button, and at the end that no error was logged.
 */
using PizzaPals.Content;
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Acceptance;

public class MexicanLineTests
{
    [Fact]
    public void A_child_makes_a_Mexican_pizza_from_the_menu_to_the_last_bite_and_Again_makes_another()
    {
        using var run = new MenuRun();
        var p = run.Player;
        var log = run.Log;
        var visited = run.Visited;

        MexicanLine.Play(p);

        Assert.Equal(new[] { "MainScene", "PizzaSelection", "LoadingScene", "MexicanPizzaScene01", "MexicanPizzaScene02", "LoadingScene",
            "MexicanPizzaScene03" }, visited);
        Assert.Equal(1f, GameObject.Find("FinalBtn")!.Transform.LocalScale.X, 3);
        var bites = GameObject.Find("ToppingParentEat")!.Transform;
        Assert.True(bites.ChildCount > 0);
        Assert.True(GameObject.Find("ToppingParent")!.Transform.ChildCount >= 12, "the toppings the child tapped on");

        p.Tap("Replay1"); // eat it again: the pizza is whole
        p.Step(1);
        Assert.Equal(0, bites.ChildCount);

        // Both passes record into this one list, so it is emptied before the tap; the board scene
        // that Again loads is then its first entry.
        visited.Clear();
        p.Tap("Again");
        p.Step(1);
        Assert.Equal("MexicanPizzaScene01", p.Scene);
        MexicanLine.FromBoard(p);
        Assert.Equal(new[] { "MexicanPizzaScene01", "MexicanPizzaScene02", "LoadingScene", "MexicanPizzaScene03" }, visited);
        Assert.Equal(1f, GameObject.Find("FinalBtn")!.Transform.LocalScale.X, 3);
        Assert.Empty(log.Errors);
    }
}
