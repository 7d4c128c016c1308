using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay;

/// <summary>
/// The whole game in one sitting, the way a child spends an afternoon with it: every line
/// and activity back to back through the selection (classic with the kitchen to clean first,
/// gummy, fruit, Mexican, phone orders with the delivery, the serving counter, the box,
/// pancakes, the recipe book, and the classic pizza once more). After each one the player goes home the way
/// a child does (the final Home button, else the corner home button, else the back key),
/// and what the engine holds at the selection is counted, to compare with the first visit.
/// A line that is not in the game yet is left out, with one log line naming it.
/// </summary>
public static class WholeGame
{
    public const string Selection = "PizzaSelection";

    /// <summary>The lines, in the order they are played.</summary>
    public static readonly IReadOnlyList<string> Order =
        new[] { "classic", "gummy", "fruit", "mexican", "orders", "serving", "box", "pancakes", "recipes", "classic" };

    /// <summary>A stop at the selection: after which line (the first is "start"), and what the engine held there.</summary>
    public sealed record Visit(string After, EngineCensus Census);

    /// <summary>How long the selection is watched before counting: its cards have come in and the click has faded.</summary>
    public const float SettleSeconds = 1.5f;

    /// <summary>How long the end of a line is looked at before going home.</summary>
    public const float LookAtTheEnd = 0.5f;

    public static IReadOnlyList<Visit> Play(VirtualPlayer p) => Play(p, Order);

    /// <summary>The lines named, in that order (the whole game is <see cref="Order"/>).</summary>
    public static IReadOnlyList<Visit> Play(VirtualPlayer p, IReadOnlyList<string> order)
    {
        var missing = order.Distinct().Where(name => Lines.Get(name) == null).ToList();
        if (missing.Count > 0) Log.Info($"autoplay \"all\" leaves out the lines not in the game yet: {string.Join(", ", missing)}");

        // The kitchen needs cleaning on the 25th classic pass: make the first one of this run that pass.
        p.Engine.Settings.SetInt("Clean", 24);

        MainSceneWalkthrough.Play(p);
        var visits = new List<Visit> { new("start", Settle(p)) };
        Log.Info($"autoplay \"all\": at the selection first: {visits[0].Census}");
        foreach (var name in order)
        {
            var line = Lines.Get(name);
            if (line == null) continue;
            BackToMenu(p);
            line(p);
            // A look at the end before going home (a picture the line asked for last is drawn then too).
            p.Wait(LookAtTheEnd);
            ReturnToSelection(p);
            var visit = new Visit(name, Settle(p));
            visits.Add(visit);
            var grown = visit.Census.Above(visits[0].Census);
            Log.Info($"autoplay \"all\": back at the selection after {name}: {visit.Census}");
            if (grown.Count > 0) Log.Warning($"autoplay \"all\": {name} left behind {string.Join("; ", grown)}");
        }
        return visits;
    }

    /// <summary>From the selection to the main menu with the back key, where every line starts.</summary>
    public static void BackToMenu(VirtualPlayer p)
    {
        p.WaitForScene(Selection, 5);
        p.PressBack();
        p.WaitForScene("MainScene", 5);
    }

    /// <summary>
    /// Home from wherever a line ended: a Home button on screen (the final buttons), else the
    /// corner home button, else the back key (which may need a second press, e.g. from the
    /// table to the oven and then home).
    /// </summary>
    public static void ReturnToSelection(VirtualPlayer p)
    {
        for (int attempt = 0; attempt < 5 && p.Scene != Selection; attempt++)
        {
            string from = p.Scene;
            if (p.Engine.Ads is AdsSimulation { IsOpen: true }) p.CloseAd();
            else if (ShownHome(p) is { } home) p.Tap(home.MustGet<Collider>().Bounds.Center);
            else if (GameObject.FindOptional("HomeBtn")?.GetComponent<UiRect>() != null) p.TapUi("HomeBtn");
            else if (GameObject.FindOptional("HOMEBTN") is { ActiveInHierarchy: true } corner
                     && corner.GetComponentsInChildren<Collider>().Any(c => c.Enabled)) p.Tap("HOMEBTN");
            else p.PressBack();
            p.WaitUntil(() => p.Scene != from || p.Engine.Ads is AdsSimulation { IsOpen: true }, 5, "a way home");
            if (p.Scene == "LoadingScene") LoadingSceneWalkthrough.Play(p);
        }
        if (p.Scene != Selection) throw new InvalidOperationException($"could not get home to the selection from \"{p.Scene}\"");
    }

    /// <summary>A Home button that shows at its full size (its row grown in) and takes a press.</summary>
    private static GameObject? ShownHome(VirtualPlayer p) =>
        p.Engine.LoadedScenes().SelectMany(s => s.AllObjects()).FirstOrDefault(go =>
            go.Name == "Home" && !go.IsDestroyed && go.ActiveInHierarchy && go.Transform.LossyScale.X > 0.9f * go.Transform.LocalScale.X
            && go.GetComponent<Collider>() is { Enabled: true });

    // The census is taken on the selection's first page, as at the first visit: the strip
    // comes back on the page of the card played, where both arrows take presses.
    private static EngineCensus Settle(VirtualPlayer p)
    {
        p.WaitForScene(Selection, 5);
        p.Step(2); // the strip is set on its page when the scene starts
        var strip = Lookup.Must<Game.SelectionScene>("SelectionScene");
        for (int taps = 0; strip.PageShown > 0 && taps < 2; taps++)
        {
            p.Tap("Button2");
            p.Wait(2.2f);
        }
        p.Wait(SettleSeconds);
        return p.Engine.Census();
    }
}
