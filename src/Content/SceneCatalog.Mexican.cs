/*
 * Adds the three Mexican scene builders to the dictionary Built fills; AddTo later finds them by
 * the names in BuildOrder.
 */
using PizzaPals.Content.Scenes;
using PizzaPals.Platform;

namespace PizzaPals.Content;

public static partial class SceneCatalog
{
    static partial void AddMexican(Dictionary<string, Action<SceneBuilder>> built)
    {
        built[MexicanVegetableBoard.Name] = MexicanVegetableBoard.Build;
        built[TortillaFlipScene.Name] = TortillaFlipScene.Build;
        built[TortillaAssemblyScene.Name] = TortillaAssemblyScene.Build;
    }
}
