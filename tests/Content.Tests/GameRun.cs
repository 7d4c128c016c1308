using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests;

/// <summary>The real game, headless, started in one scene and played with the virtual player.</summary>
internal static class GameRun
{
    public static VirtualPlayer Start(string scene, bool ads = false, int seed = 12345) => Start(scene, null, ads, seed);

    /// <summary>Starts the scene after <paramref name="prepare"/> has set up the fresh game state (an order taken earlier, say).</summary>
    public static VirtualPlayer Start(string scene, Action? prepare, bool ads = false, int seed = 12345)
    {
        var engine = new Engine(SceneCatalog.Create(), seed);
        prepare?.Invoke();
        AdsSimulation.Install(engine).Enabled = ads;
        engine.Boot(scene);
        return new VirtualPlayer(engine);
    }

    /// <summary>The scene asked the loading screen for <paramref name="number"/>, and the hub then loaded <paramref name="next"/>.</summary>
    public static void AssertHandsOver(VirtualPlayer p, int number, string next)
    {
        Assert.Equal("LoadingScene", p.Scene);
        Assert.Equal(number, PizzaPals.Game.LoadingScene.SceneNumber);
        p.WaitUntil(() => p.Scene != "LoadingScene", 7, "the hub to hand over");
        Assert.Equal(next, p.Scene);
    }
}
