using PizzaPals.Content.Scenes;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>
/// The build order of the game (docs/flow.md): every scene name at its position, with the
/// code that builds it where that scene exists.
/// </summary>
public static partial class SceneCatalog
{
    public static readonly string[] BuildOrder =
    {
        "MainScene", "PizzaSelection", "Scene-01", "Stretching", "Scene-08", "LoadingScene", "Scene-06",
        "Sauce", "RecipieBook", "Poking", "Scene-09", "Scene-03", "Scene14", "SceneBox", "CleaningScene",
        "ChatScene", "DeliveryScene", "ServingScene", "PancakeScene", "FruitPizzaShapeSelection",
        "MexicanPizzaScene01", "MexicanPizzaScene02", "MexicanPizzaScene03", "GummyPizzaScene1",
        "GummyPizzaScene2", "GummyPizzaScene3", "GummyPizzaScene4", "GummyPizzaScene5", "GummyPizzaScene6",
        "GummyPizzaScene8", "GummyPizzaScene10", "GummyPizzaScene11", "FruitPizzaScene01", "FruitPizzaScene03",
        "FruitPizzaScene04", "FruitPizzaScene05", "FruitPizzaScene07", "AlbumScene",
    };

    private static readonly Dictionary<string, Action<SceneBuilder>> _built = Built();

    // Every page the game opens goes through the grown-ups' gate, in the game and in its tests alike.
    static SceneCatalog() => GrownUpGateKit.Install();

    private static Dictionary<string, Action<SceneBuilder>> Built()
    {
        var built = new Dictionary<string, Action<SceneBuilder>>
        {
        [MainScene.Name] = MainScene.Build,
        [PizzaSelection.Name] = PizzaSelection.Build,
        [LoadingBarScene.Name] = LoadingBarScene.Build,
        [RecipieBook.Name] = RecipieBook.Build,
        [MixingBowlScene.Name] = MixingBowlScene.Build,
        [Sauce.Name] = Sauce.Build,
        [PokingDoughScene.Name] = PokingDoughScene.Build,
        [Scene03.Name] = Scene03.Build,
        [Scene09.Name] = Scene09.Build,
        [Stretching.Name] = Stretching.Build,
        [Scene14.Name] = Scene14.Build,
        [Scene08.Name] = Scene08.Build,
        [KitchenCleanupScene.Name] = KitchenCleanupScene.Build,
        [Scene06.Name] = Scene06.Build,
        [AlbumScene.Name] = AlbumScene.Build,
        };
        // Each recipe line and activity registers its scenes in its own file (SceneCatalog.<Line>.cs).
        AddGummy(built);
        AddFruit(built);
        AddMexican(built);
        AddOrders(built);
        AddBox(built);
        AddPancakes(built);
        return built;
    }

    static partial void AddGummy(Dictionary<string, Action<SceneBuilder>> built);
    static partial void AddFruit(Dictionary<string, Action<SceneBuilder>> built);
    static partial void AddMexican(Dictionary<string, Action<SceneBuilder>> built);
    static partial void AddOrders(Dictionary<string, Action<SceneBuilder>> built);
    static partial void AddBox(Dictionary<string, Action<SceneBuilder>> built);
    static partial void AddPancakes(Dictionary<string, Action<SceneBuilder>> built);

    /// <summary>Adds the game's scenes to a registry, in build order.</summary>
    public static SceneRegistry AddTo(SceneRegistry registry) => AddTo(registry, BuildOrder);

    // The order is checked before a single scene goes in, so a wrong one never starts.
    internal static SceneRegistry AddTo(SceneRegistry registry, IReadOnlyList<string> order)
    {
        CheckOrder(order);
        foreach (var name in order) registry.Add(name, AlbumKit.Wrap(name, _built.GetValueOrDefault(name)));
        return registry;
    }

    public static SceneRegistry Create() => AddTo(new SceneRegistry());

    public static int PositionOf(string name) => Array.IndexOf(BuildOrder, name);

    /// <summary>
    /// Throws, naming every mismatch, when an order disagrees with the positions and scene
    /// names the game relies on (<see cref="Game.BuildOrder"/>): a scene moved off its
    /// position, a name the game loads that the order lacks, neighbours pulled apart.
    /// </summary>
    public static void CheckOrder(IReadOnlyList<string> order)
    {
        var faults = new List<string>();
        foreach (var (name, position, scene) in Game.BuildOrder.Positions)
        {
            string? held = position >= 0 && position < order.Count ? order[position] : null;
            if (scene == null) faults.Add($"BuildOrder.{name} has no scene name in BuildOrder.Names");
            else if (held != scene)
                faults.Add($"position {position} (BuildOrder.{name}) holds {Quoted(held)}, the game expects \"{scene}\"");
        }
        foreach (var (name, scene) in Game.BuildOrder.Scenes)
            if (!order.Contains(scene)) faults.Add($"\"{scene}\" (BuildOrder.Names.{name}) is not in the build order");
        foreach (var (first, then) in Game.BuildOrder.Neighbours)
        {
            int at = IndexIn(order, first), next = IndexIn(order, then);
            if (at >= 0 && next >= 0 && next != at + 1) faults.Add($"\"{then}\" must come right after \"{first}\"");
        }
        if (faults.Count > 0)
            throw new InvalidOperationException("The build order disagrees with the game: " + string.Join("; ", faults) + ".");
    }

    private static int IndexIn(IReadOnlyList<string> order, string name)
    {
        for (int i = 0; i < order.Count; i++)
            if (order[i] == name) return i;
        return -1;
    }

    private static string Quoted(string? name) => name == null ? "nothing" : $"\"{name}\"";
}
