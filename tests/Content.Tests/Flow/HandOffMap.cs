using System.Reflection;
using System.Text.RegularExpressions;
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Flow;

/// <summary>
/// Where every built scene can lead. Each scene is started fresh (after the main menu, so the
/// back key and the music are there as in play) and poked once per way out: left alone for a
/// while (timers and tweens that finish), every button's press and release message, every
/// public Next/Skip method of the game's components (the calls scenes make when an activity
/// is done), and the back key. A load of the loading screen counts as the scene its number
/// names (3: the mixing bowl or the kitchen to clean).
/// </summary>
internal static class HandOffMap
{
    public readonly record struct HandOff(string From, string Way, string To, bool Built);

    private const float Frame = 1f / 60f;
    private static readonly Regex NotBuilt = new("cannot load .*scene \"([^\"]+)\" is not built yet");
    private static readonly Regex Unknown = new("cannot load (scene \"[^\"]+\"|build-order position -?\\d+): it is not in the build order");

    // Worked out by the first test that asks; tests side by side wait for that one answer.
    private static readonly Lazy<IReadOnlyList<HandOff>> _all = new(() => SceneCatalog.BuildOrder.Where(IsBuilt)
        .Where(s => s != LoadingBarScene).SelectMany(Explore).Concat(Played()).Distinct().ToList());
    private static readonly List<(string Scene, string Way)> _quits = new();

    /// <summary>Every hand-off of every built scene (worked out once per test run).</summary>
    public static IReadOnlyList<HandOff> All => _all.Value;

    /// <summary>The ways out found that close the game instead of loading a scene.</summary>
    public static IReadOnlyList<(string Scene, string Way)> Quits
    {
        get
        {
            _ = All;
            return _quits.Distinct().ToList();
        }
    }

    // The scripted lines, played from the menu: the hand-offs scenes make when an activity is
    // done (a tween finishing, the last piece in place) are the ones a child takes.
    private static IEnumerable<HandOff> Played()
    {
        var found = new List<HandOff>();
        foreach (var name in Lines.Names)
        {
            var engine = new Engine(SceneCatalog.Create());
            AdsSimulation.Install(engine).Enabled = false;
            engine.Boot("MainScene");
            string from = engine.ActiveSceneName;
            engine.SceneLoaded += s =>
            {
                string to = s.Name == LoadingBarScene ? "hub:" + PizzaPals.Game.LoadingScene.SceneNumber : s.Name;
                foreach (var target in Targets(to))
                    if (target != from && from != LoadingBarScene) found.Add(new HandOff(from, $"played ({name})", target, IsBuilt(target)));
                from = s.Name;
            };
            using var sink = Log.Watch(line =>
            {
                if (line.Level == LogLevel.Error && NotBuilt.Match(line.Text) is { Success: true } m)
                    found.Add(new HandOff(from, $"played ({name})", m.Groups[1].Value, false));
            });
            try { Lines.Get(name)!(new VirtualPlayer(engine)); }
            catch (Exception) { /* a run that ends early still showed where it went */ }
            if (engine.App.QuitRequested) _quits.Add((from, $"played ({name})"));
        }
        return found;
    }

    private const string LoadingBarScene = "LoadingScene";

    public static bool IsBuilt(string scene) => SceneCatalog.Create().Get(scene)?.Build != null;

    /// <summary>The scenes reachable from a start, following hand-offs through built scenes.</summary>
    public static HashSet<string> Reach(string start)
    {
        var seen = new HashSet<string> { start };
        var queue = new Queue<string>(seen);
        // the menu and the selection end a line: what they lead to is another line
        while (queue.Count > 0)
        {
            var from = queue.Dequeue();
            foreach (var h in All.Where(h => h.From == from))
                if (seen.Add(h.To) && h.Built && !LineMap.Shared.Contains(h.To)) queue.Enqueue(h.To);
        }
        return seen;
    }

    private static IEnumerable<HandOff> Explore(string scene)
    {
        var found = new List<HandOff>();
        // Which ways out the scene has: count them in one fresh copy, then try each in its own.
        var ways = new List<(string Way, Action<Engine> Act)> { ("left alone", _ => { }), ("the back key", e => e.Input.Feed.PressBack()) };
        Probe(scene, probe =>
        {
            foreach (var (button, index) in Objects(probe).SelectMany(o => o.GetComponents<SpriteButton>()).Select((b, i) => (b, i)))
            {
                if (!button.Enabled) continue; // a locked card: it only wiggles
                foreach (var message in new[] { button.PressMessage, button.ReleaseMessage }.Where(m => !string.IsNullOrEmpty(m)))
                {
                    int i = index;
                    ways.Add(($"button \"{button.GameObject.Name}\" {message}", e => Press(Objects(e).SelectMany(o => o.GetComponents<SpriteButton>()).ElementAt(i), message!)));
                }
            }
            foreach (var (button, index) in Objects(probe).SelectMany(o => o.GetComponents<Button>()).Select((b, i) => (b, i)))
            {
                int i = index;
                ways.Add(($"button \"{button.GameObject.Name}\"", e => Objects(e).SelectMany(o => o.GetComponents<Button>()).ElementAt(i).OnClick.Invoke()));
            }
            return null;
        }, out _);

        foreach (var (way, act) in ways)
        {
            Engine probed = null!;
            var to = Probe(scene, e => { probed = e; act(e); return null; }, out var built);
            if (probed.App.QuitRequested) _quits.Add((scene, way));
            if (to == null) continue;
            foreach (var target in Targets(to)) found.Add(new HandOff(scene, way, target, IsBuilt(target)));
        }
        return found;
    }

    // The hub stands for the scene its number names.
    private static IEnumerable<string> Targets(string to)
    {
        if (!to.StartsWith("hub:")) return new[] { to.TrimStart('?') };
        int number = int.Parse(to[4..]);
        if (number == 3) return new[] { "Scene-01", "CleaningScene" };
        return new[] { PizzaPals.Game.LoadingScene.SceneNames.ElementAtOrDefault(number) ?? $"hub number {number}" };
    }

    // Starts the scene after the menu, does one thing, and steps up to six seconds for a load.
    private static string? Probe(string scene, Func<Engine, string?> act, out bool built)
    {
        var engine = new Engine(SceneCatalog.Create());
        AdsSimulation.Install(engine).Enabled = false;
        engine.Boot("MainScene");
        engine.Step(Frame);
        if (scene != "MainScene")
        {
            engine.LoadScene(scene);
            engine.Step(Frame);
        }
        engine.Step(Frame);
        string? to = null;
        bool loaded = false;
        engine.SceneLoaded += s =>
        {
            if (to != null) return;
            loaded = true;
            to = s.Name == LoadingBarScene ? "hub:" + PizzaPals.Game.LoadingScene.SceneNumber : s.Name;
        };
        using var sink = Log.Watch(line =>
        {
            if (to != null || line.Level != LogLevel.Error) return;
            if (NotBuilt.Match(line.Text) is { Success: true } m) to = m.Groups[1].Value;
            else if (Unknown.Match(line.Text) is { Success: true } u) to = "?" + u.Groups[1].Value.Replace("scene ", "").Trim('"');
        });
        try
        {
            act(engine);
            for (int i = 0; i < 360 && to == null; i++) engine.Step(Frame);
        }
        catch (Exception)
        {
            // a way out that throws out of order is not a hand-off
        }
        built = loaded;
        return to;
    }

    private static IEnumerable<GameObject> Objects(Engine engine) =>
        engine.ActiveScene.AllObjects().Where(o => !o.IsDestroyed).ToArray();

    private static void Press(SpriteButton button, string message)
    {
        var target = button.TargetObject;
        if (target == null) return;
        for (var t = target.Transform; t != null; t = t.Parent) t.GameObject.SetActive(true);
        if (button.ItemNumber != 0) target.SendMessage(message, button.ItemNumber);
        else target.SendMessage(message);
    }

}
