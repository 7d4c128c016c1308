using PizzaPals.Content.Scenes;
using PizzaPals.Platform;

namespace PizzaPals.Content;

public static partial class SceneCatalog
{
    // The gummy line, in build order. Mixing, melting, pouring, freezing and baking the base:
    static partial void AddGummy(Dictionary<string, Action<SceneBuilder>> built)
    {
        built[JellyMixScene.Name] = JellyMixScene.Build;
        built[JellyMeltScene.Name] = JellyMeltScene.Build;
        built[JellyPourScene.Name] = JellyPourScene.Build;
        built[JellyFreezeScene.Name] = JellyFreezeScene.Build;
        built[CookieBakeScene.Name] = CookieBakeScene.Build;
    }
}
