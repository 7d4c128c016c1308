using PizzaPals.Content;
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;
using Xunit.Abstractions;

namespace PizzaPals.Acceptance;

/// <summary>
/// Every line and activity in one process, back to back through the selection, as the
/// scripted player plays them with --autoplay all.
/// </summary>
public class WholeGameTests(ITestOutputHelper output)
{
    private static (Engine Engine, LogCapture Log) Start(bool ads = false)
    {
        var engine = new Engine(SceneCatalog.Create());
        var simulation = AdsSimulation.Install(engine);
        simulation.Enabled = ads;
        simulation.InterstitialReady = ads;
        var log = Log.Capture();
        engine.Boot("MainScene");
        return (engine, log);
    }

    [Fact]
    public void A_line_not_in_the_game_is_left_out_with_one_line_that_names_it()
    {
        var (engine, log) = Start();
        using (log)
        {
            var visits = WholeGame.Play(new VirtualPlayer(engine), new[] { "box", "a-line-to-come", "box" });

            Assert.Equal(new[] { "start", "box", "box" }, visits.Select(v => v.After));
            Assert.Single(log.Lines, l => l.Text == "autoplay \"all\" leaves out the lines not in the game yet: a-line-to-come");
            Assert.Empty(log.Errors);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the simulated ads on: interstitials show on the loading screens and are closed
    public void Every_line_plays_back_to_back_without_an_error_and_leaves_nothing_behind(bool ads)
    {
        var (engine, log) = Start(ads);
        using var _ = log;
        var visited = new List<string>();
        engine.SceneLoaded += s => visited.Add(s.Name);

        var visits = WholeGame.Play(new VirtualPlayer(engine));

        foreach (var v in visits) output.WriteLine($"{v.After}: {v.Census}");
        Assert.Empty(log.Errors);
        var registered = WholeGame.Order.Where(name => Lines.Get(name) != null).ToList();
        Assert.Equal(registered, visits.Skip(1).Select(v => v.After));
        Assert.Equal("classic", registered[0]);
        var missing = WholeGame.Order.Except(registered).ToList();
        Assert.Equal(missing.Count > 0 ? 1 : 0, log.Lines.Count(l => l.Text.Contains("leaves out the lines not in the game yet: " + string.Join(", ", missing))));
        // The first classic pass is the 25th: the kitchen is cleaned then, and only then.
        Assert.Equal(1, visited.Count(s => s == "CleaningScene"));
        Assert.Equal(26, engine.Settings.GetInt("Clean"));
        Assert.Contains("SceneBox", visited);
        Assert.Contains("PancakeScene", visited);
        if (ads) Assert.Contains(log.Lines, l => l.Text.StartsWith("simulated ads: showing"));

        // Every return to the selection holds what the first visit held, no more.
        var first = visits[0].Census;
        var faults = visits.Skip(1).Select(v => (v.After, Grown: v.Census.Above(first)))
            .Where(v => v.Grown.Count > 0).Select(v => $"after {v.After}: {string.Join("; ", v.Grown)}").ToList();
        Assert.True(faults.Count == 0, $"first visit: {first}\n" + string.Join("\n", faults));
    }
}
