using PizzaPals.Content.Scenes;
using PizzaPals.Platform;

namespace PizzaPals.Content;

public static partial class SceneCatalog
{
    // The fruit pizza: mix and roll the cookie dough, cut its shape, chill it, spread the cream, top with fruit.
    static partial void AddFruit(Dictionary<string, Action<SceneBuilder>> built)
    {
        built[CookieMixingScene.Name] = CookieMixingScene.Build;
        built[CookieRollingScene.Name] = CookieRollingScene.Build;
        built[CookieShapeScene.Name] = CookieShapeScene.Build;
        built[CookieFridgeScene.Name] = CookieFridgeScene.Build;
        built[CreamSpreadScene.Name] = CreamSpreadScene.Build;
        built[FruitFinaleScene.Name] = FruitFinaleScene.Build;
    }
}
