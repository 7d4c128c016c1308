using PizzaPals.Content.Autoplay.Walkthroughs;

namespace PizzaPals.Content.Autoplay;

/// <summary>Whole runs the scripted player knows, by name (for --autoplay and the acceptance tests).</summary>
public static class Lines
{
    private static readonly Dictionary<string, Action<VirtualPlayer>> _lines = new()
    {
        ["menu"] = MenuToLoading,
        ["table"] = Scene06Walkthrough.Play,
        ["classic"] = ClassicLine.Play,
    };

    public static IEnumerable<string> Names => _lines.Keys;

    public static Action<VirtualPlayer> Get(string name) => name != null && _lines.TryGetValue(name, out var l) ? l : null;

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
