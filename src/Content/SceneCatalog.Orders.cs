using PizzaPals.Content.Scenes;
using PizzaPals.Platform;

namespace PizzaPals.Content;

public static partial class SceneCatalog
{
    // The phone order and its delivery (next to each other in the build order), and the serving counter.
    static partial void AddOrders(Dictionary<string, Action<SceneBuilder>> built)
    {
        built[PhoneOrderScene.Name] = PhoneOrderScene.Build;
        built[DeliveryBikeScene.Name] = DeliveryBikeScene.Build;
        built[ServingCounterScene.Name] = ServingCounterScene.Build;
    }
}
