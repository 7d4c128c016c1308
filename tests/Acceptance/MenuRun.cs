using PizzaPals.Content;
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Acceptance;

/// <summary>
/// The real game started at the main menu for a whole-line run: a fresh game state, ads
/// simulated with an interstitial ready, the log captured and every scene loaded written down.
/// </summary>
internal sealed class MenuRun : IDisposable
{
    public VirtualPlayer Player { get; }
    public LogCapture Log { get; }
    public List<string> Visited { get; } = new();

    public MenuRun()
    {
        var engine = new Engine(SceneCatalog.Create());
        AdsSimulation.Install(engine).InterstitialReady = true;
        Log = Platform.Log.Capture();
        engine.SceneLoaded += s => Visited.Add(s.Name);
        engine.Boot("MainScene");
        Player = new VirtualPlayer(engine);
    }

    public void Dispose() => Log.Dispose();
}
