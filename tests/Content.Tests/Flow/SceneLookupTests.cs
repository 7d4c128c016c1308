using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Flow;

/// <summary>
/// Every built scene that has a walkthrough, played from its start until it hands over: no
/// object the game looks up by name is missing (a renamed or forgotten object shows here,
/// whichever scene it is in). Lookups that may miss by design use GameObject.FindOptional.
/// </summary>
public class SceneLookupTests
{
    private static string[] Playable()
    {
        var registry = SceneCatalog.Create();
        return SceneCatalog.BuildOrder.Where(name => registry.Get(name)!.Build != null && SceneWalkthroughs.For(name) != null).ToArray();
    }

    public static TheoryData<string> PlayableScenes() => new(Playable());

    [Theory]
    [MemberData(nameof(PlayableScenes))]
    public void Playing_the_scene_through_finds_every_object_it_looks_up(string scene)
    {
        var p = GameRun.Start(scene);
        using var log = Log.Capture();
        SceneWalkthroughs.For(scene)!(p);
        p.Step(2); // the next scene wakes and starts

        Assert.Empty(p.Engine.MissedFinds);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Every_classic_scene_is_played_here()
    {
        var played = Playable();
        foreach (var scene in new[] { "MainScene", "PizzaSelection", "LoadingScene", "CleaningScene", "Scene-01", "Stretching",
                     "Poking", "Scene-09", "Scene-03", "Scene14", "Sauce", "Scene-08", "Scene-06" })
            Assert.Contains(scene, played);
    }
}
