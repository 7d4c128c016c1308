using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Fruit;

public static class FruitScenes
{
    /// <summary>The scene, with the cookie cut to <paramref name="shape"/> (0 round, 1 heart, 2 star, 3 square) earlier.</summary>
    public static VirtualPlayer Start(string scene, int shape = 1)
    {
        var engine = new Engine(SceneCatalog.Create());
        GameManager.Instance.pizzaDough = shape;
        AdsSimulation.Install(engine).Enabled = false;
        engine.Boot(scene);
        var p = new VirtualPlayer(engine);
        p.Step(2);
        return p;
    }
}
