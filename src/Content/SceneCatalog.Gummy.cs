using PizzaPals.Content.Scenes;
using PizzaPals.Platform;

namespace PizzaPals.Content;

public static partial class SceneCatalog
{
    // The gummy line, in build order (docs/flow.md): mixing, melting, pouring and freezing the
    // jelly; cutting shapes and worms; drawing the sauce; baking the base; topping and eating.
    static partial void AddGummy(Dictionary<string, Action<SceneBuilder>> built)
    {
        built[JellyMixScene.Name] = JellyMixScene.Build;
        built[JellyMeltScene.Name] = JellyMeltScene.Build;
        built[JellyPourScene.Name] = JellyPourScene.Build;
        built[JellyFreezeScene.Name] = JellyFreezeScene.Build;
        built[JellyShapesScene.Name] = JellyShapesScene.Build;
        built[WormBoardsScene.Name] = WormBoardsScene.Build;
        built[CookieSauceScene.Name] = CookieSauceScene.Build;
        built[CookieBakeScene.Name] = CookieBakeScene.Build;
        built[GummyFinaleScene.Name] = GummyFinaleScene.Build;
    }
}
