/*
 * Adds the box scene's builder to the dictionary Built fills, keyed by scene name.
 */
using PizzaPals.Content.Scenes;
using PizzaPals.Platform;

namespace PizzaPals.Content;

public static partial class SceneCatalog
{
    static partial void AddBox(Dictionary<string, Action<SceneBuilder>> built) =>
        built[BoxDecorationScene.Name] = BoxDecorationScene.Build;
}
