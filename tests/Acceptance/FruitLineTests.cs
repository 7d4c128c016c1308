using PizzaPals.Content;
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Acceptance;

public class FruitLineTests
{
    [Fact]
    public void A_child_makes_a_fruit_pizza_from_the_selection_card_to_the_final_buttons()
    {
        GameState.ResetForTests();
        var engine = new Engine(SceneCatalog.Create());
        AdsSimulation.Install(engine).InterstitialReady = true;
        using var log = Log.Capture();
        engine.Boot("MainScene");
        var p = new VirtualPlayer(engine);
        var visited = new List<string>();
        engine.SceneLoaded += s => visited.Add(s.Name);

        Lines.Get("fruit")(p);

        Assert.Equal("FruitPizzaScene07", p.Scene);
        Assert.Equal(FruitLine.Shape - 1, GameManager.Instance.pizzaDough);
        Assert.Equal(1f, GameObject.Find("FinalBtn").Transform.LocalScale.X, 3);
        Assert.Equal(new[] { "PizzaSelection", "LoadingScene", "FruitPizzaScene01", "LoadingScene", "FruitPizzaScene03",
            "LoadingScene", "FruitPizzaShapeSelection", "FruitPizzaScene04", "FruitPizzaScene05", "LoadingScene",
            "FruitPizzaScene07" }, visited);
        Assert.Empty(log.Errors);
    }
}
