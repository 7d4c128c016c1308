using PizzaPals.Content.Scenes;
using PizzaPals.Platform;

namespace PizzaPals.Content;

public static partial class SceneCatalog
{
    // The gummy line's scenes (docs/flow.md).
    static partial void AddGummy(Dictionary<string, Action<SceneBuilder>> built)
    {
        built[JellyShapesScene.Name] = JellyShapesScene.Build;
        built[WormBoardsScene.Name] = WormBoardsScene.Build;
        built[CookieSauceScene.Name] = CookieSauceScene.Build;
        built[GummyFinaleScene.Name] = GummyFinaleScene.Build;
    }
}
