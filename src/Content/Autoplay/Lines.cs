using PizzaPals.Content.Autoplay.Walkthroughs;

namespace PizzaPals.Content.Autoplay;

/// <summary>Whole runs the scripted player knows, by name (for --autoplay and the acceptance tests).</summary>
public static partial class Lines
{
    private static readonly Dictionary<string, Action<VirtualPlayer>> _lines = All();

    private static Dictionary<string, Action<VirtualPlayer>> All()
    {
        var lines = new Dictionary<string, Action<VirtualPlayer>>
        {
            ["menu"] = MenuToLoading,
            ["table"] = Scene06Walkthrough.Play,
            ["toppings"] = Scene08Walkthrough.Play,
            ["classic"] = ClassicLine.Play,
        };
        // Each recipe line and activity adds its runs in its own file (Lines.<Line>.cs).
        AddGummy(lines);
        AddFruit(lines);
        AddMexican(lines);
        AddOrders(lines);
        AddBox(lines);
        AddPancakes(lines);
        AddAll(lines);
        return lines;
    }

    static partial void AddGummy(Dictionary<string, Action<VirtualPlayer>> lines);
    static partial void AddFruit(Dictionary<string, Action<VirtualPlayer>> lines);
    static partial void AddMexican(Dictionary<string, Action<VirtualPlayer>> lines);
    static partial void AddOrders(Dictionary<string, Action<VirtualPlayer>> lines);
    static partial void AddBox(Dictionary<string, Action<VirtualPlayer>> lines);
    static partial void AddPancakes(Dictionary<string, Action<VirtualPlayer>> lines);
    static partial void AddAll(Dictionary<string, Action<VirtualPlayer>> lines);

    public static IEnumerable<string> Names => _lines.Keys;

    public static Action<VirtualPlayer>? Get(string? name) =>
        name == ClassicLoop ? ClassicLine.Loop : name != null && _lines.TryGetValue(name, out var l) ? l : null;

    /// <summary>The classic line again and again until the program is stopped (the memory bench); never ends, so not among <see cref="Names"/>.</summary>
    public const string ClassicLoop = "classic-loop";

    /// <summary>Adds or replaces a line (scenes register theirs as they come).</summary>
    public static void Register(string name, Action<VirtualPlayer> play) => _lines[name] = play;

    /// <summary>Main menu, the selection, the classic card, through the loading screen.</summary>
    public static void MenuToLoading(VirtualPlayer p)
    {
        MainSceneWalkthrough.Play(p);
        PizzaSelectionWalkthrough.Play(p, "classic");
        LoadingSceneWalkthrough.Play(p);
    }
}
