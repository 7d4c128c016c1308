/*
 * Sends each leave handler of the cutting controller by name and checks which scene is active one
 * step later, and which number the hub scene was given.
 */
using PizzaPals.Platform;
using Hub = PizzaPals.Game.LoadingScene;

namespace PizzaPals.Game.Tests.Cutting;

public class CuttingTests
{
    // The board sits between two scenes so that "the next position" and names can be seen.
    [Theory]
    [InlineData(nameof(global::PizzaPals.Game.Cutting.Next), "Sauce", 0)]
    [InlineData(nameof(global::PizzaPals.Game.Cutting.Skip), "Sauce", 0)]
    [InlineData(nameof(global::PizzaPals.Game.Cutting.Next1), "After", 0)]
    [InlineData(nameof(global::PizzaPals.Game.Cutting.Skip1), "LoadingScene", 7)]
    [InlineData(nameof(global::PizzaPals.Game.Cutting.Next2), "LoadingScene", 16)]
    public void Each_leave_button_loads_its_scene(string handler, string loaded, int sceneNumber)
    {
        static void Empty(SceneBuilder b) { }
        // Registration order matters: Next1 expects "After", which directly follows "Board", while
        // Next and Skip expect "Sauce", the controller's SceneName. Placing "Sauce" last keeps
        // those two outcomes apart.
        var registry = new SceneRegistry()
            .Add("LoadingScene", Empty)
            .Add("Board", b => b.Object("Cutting").AddComponent<global::PizzaPals.Game.Cutting>().SceneName = "Sauce")
            .Add("After", Empty)
            .Add("Sauce", Empty);
        var engine = new Engine(registry);
        engine.Boot("Board");
        engine.Step(1 / 60f);

        GameObject.Find("Cutting")!.SendMessage(handler);
        engine.Step(1 / 60f);

        Assert.Equal(loaded, engine.ActiveSceneName);
        Assert.Equal(sceneNumber, Hub.SceneNumber);
    }
}
