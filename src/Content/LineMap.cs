namespace PizzaPals.Content;

/// <summary>
/// Every scene each selection card and each promotion can lead to (docs/flow.md). A card or
/// promotion opens only once every one of its scenes is built, so a child who starts a line
/// never meets a loading screen that goes nowhere halfway through it. A test follows every
/// hand-off of every built scene and keeps this map honest.
/// </summary>
public static class LineMap
{
    private static readonly string[] Classic =
        { "Scene-01", "Stretching", "Poking", "Scene-09", "Scene-03", "Scene14", "Sauce", "Scene-08", "Scene-06", "CleaningScene" };

    private static readonly string[] Gummy =
    {
        "GummyPizzaScene1", "GummyPizzaScene2", "GummyPizzaScene3", "GummyPizzaScene4", "GummyPizzaScene5",
        "GummyPizzaScene6", "GummyPizzaScene8", "GummyPizzaScene10", "GummyPizzaScene11",
    };

    private static readonly string[] Fruit =
        { "FruitPizzaScene01", "FruitPizzaScene03", "FruitPizzaShapeSelection", "FruitPizzaScene04", "FruitPizzaScene05", "FruitPizzaScene07" };

    private static readonly string[] Mexican = { "MexicanPizzaScene01", "MexicanPizzaScene02", "MexicanPizzaScene03" };

    /// <summary>The scenes of each line, by the picture name of its card or promotion.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Lines = new Dictionary<string, string[]>
    {
        ["classic"] = Classic,
        ["gummy"] = Gummy,
        ["fruit"] = Fruit,
        ["mexican"] = Mexican,
        ["phone"] = new[] { "ChatScene", "DeliveryScene" },
        ["serving"] = new[] { "ServingScene" },
        ["box"] = new[] { "SceneBox" },
        ["pancakes"] = new[] { "PancakeScene" },
        // Each recipe page offers to cook its line.
        ["recipes"] = new[] { "RecipieBook" }.Concat(Classic).Concat(Gummy).Concat(Fruit).Concat(Mexican).ToArray(),
        // The kitchen to clean goes on into the classic pizza.
        ["cleaning"] = Classic,
    };

    /// <summary>The scenes every line shares: the menu, the selection and the loading screen.</summary>
    public static readonly string[] Shared = { "MainScene", "PizzaSelection", "LoadingScene" };

    /// <summary>The scenes of a line (empty for a line the map does not know).</summary>
    public static string[] ScenesOf(string line) => line != null && Lines.TryGetValue(line, out var s) ? s : Array.Empty<string>();

    /// <summary>Whether a line can be played from start to end: it is known and all its scenes are built.</summary>
    public static bool Open(string line, Func<string, bool> built) =>
        Lines.ContainsKey(line) && ScenesOf(line).Concat(Shared).All(built);
}
