/*
 * Plays the classic line from the main menu twice: once to its last scene, and once with a stored
 * count that sends the player through the cleaning scene first. Start boots a new engine with a
 * captured log, and each test drives the returned player and disposes the log.
 */
using PizzaPals.Content;
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Acceptance;

public class ClassicLineTests
{
    /// <summary>
    /// cleanBefore is stored before the boot, so the menu scene already starts with it; zero leaves
    /// the setting unwritten.
    /// </summary>
    private static (VirtualPlayer Player, LogCapture Log) Start(int cleanBefore = 0)
    {
        var engine = new Engine(SceneCatalog.Create());
        AdsSimulation.Install(engine).InterstitialReady = true;
        if (cleanBefore > 0) engine.Settings.SetInt("Clean", cleanBefore);
        var log = Log.Capture();
        engine.Boot("MainScene");
        return (new VirtualPlayer(engine), log);
    }

    [Fact]
    public void A_child_makes_a_classic_pizza_from_the_menu_to_the_last_bite()
    {
        var (p, log) = Start();
        using (log)
        {
            var visited = new List<string>();
            // Subscribed after Start has booted the menu, so the expected list opens with
            // PizzaSelection and not with MainScene.
            p.Engine.SceneLoaded += s => visited.Add(s.Name);

            ClassicLine.Play(p);

            Assert.Equal("Scene-06", p.Scene);
            Assert.Equal(1f, GameObject.Find("FinalBtn")!.Transform.LocalScale.X, 3);
            Assert.True(GameObject.Find("ToppingParentEat")!.Transform.ChildCount > 0);
            Assert.Equal(new[] { "PizzaSelection", "LoadingScene", "Scene-01", "LoadingScene", "Stretching", "LoadingScene", "Poking",
                "LoadingScene", "Scene-09", "LoadingScene", "Scene-03", "LoadingScene", "Scene14", "LoadingScene", "Sauce",
                "LoadingScene", "Scene-08", "LoadingScene", "Scene-06" }, visited);
            Assert.Empty(log.Errors);
        }
    }

    [Fact]
    public void The_25th_pass_cleans_the_kitchen_first_and_goes_on_into_the_mixing()
    {
        // With 24 stored, this pass raises the count to 25, and LoadingScene leads to
        // CleaningScene before Scene-01.
        var (p, log) = Start(cleanBefore: 24);
        using (log)
        {
            Walk(p);
            Assert.Empty(log.Errors);
            Assert.Equal(25, Prefs.GetInt("Clean"));
        }

        static void Walk(VirtualPlayer p)
        {
            PizzaPals.Content.Autoplay.Walkthroughs.MainSceneWalkthrough.Play(p);
            PizzaPals.Content.Autoplay.Walkthroughs.PizzaSelectionWalkthrough.Play(p, "classic");
            PizzaPals.Content.Autoplay.Walkthroughs.LoadingSceneWalkthrough.Play(p);
            Assert.Equal("CleaningScene", p.Scene);
            p.Step(2);
            PizzaPals.Content.Autoplay.Walkthroughs.CleaningSceneWalkthrough.Play(p);
            p.WaitForScene("Scene-01", 5);
        }
    }
}
