using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests;

/// <summary>The real game, headless, started in one scene and played with the virtual player.</summary>
internal static class GameRun
{
    public static VirtualPlayer Start(string scene, bool ads = false)
    {
        GameState.ResetForTests();
        var engine = new Engine(SceneCatalog.Create());
        AdsSimulation.Install(engine).Enabled = ads;
        engine.Boot(scene);
        return new VirtualPlayer(engine);
    }
}
