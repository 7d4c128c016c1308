/*
 * Adds the pancake scene's builder to the dictionary Built fills, keyed by scene name.
 */
using PizzaPals.Content.Scenes;
using PizzaPals.Platform;

namespace PizzaPals.Content;

public static partial class SceneCatalog
{
    static partial void AddPancakes(Dictionary<string, Action<SceneBuilder>> built) =>
        built[PancakeStackScene.Name] = PancakeStackScene.Build;
}
