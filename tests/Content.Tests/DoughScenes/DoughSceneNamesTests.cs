/*
 * Boots each dough scene, runs one frame and compares the names of the objects present with a list
 * of names the components need. Names are gathered by walking the object trees of both the active
 * and the persistent scene, so a failure lists the missing ones together.
 */
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.DoughScenes;

/// <summary>Every name the dough scenes' components look up is there when the scene starts.</summary>
public class DoughSceneNamesTests
{
    /// <summary>
    /// The first list is split at spaces; names that contain a space themselves go in the second,
    /// split at bars, which may be empty.
    /// </summary>
    [Theory]
    [InlineData("Stretching", "HandL1 HandR2 MBMix1 MBMix3 MBMix5 Needle InnerBar StarParticle TaskParticles RestBtn Home Rate Back Forward", "arrow 1|arrow 1 (1)")]
    [InlineData("Poking", "MBMix3 DepthMask EatSound Han TaskParticles Next HOMEBTN", "")]
    [InlineData("Scene-09", "rolling-pin NextBtn HOMEBTN", "")]
    [InlineData("Scene-03", "Canvasa Tick Dough Next Mold1 Mold2 Mold3 Mold4 Dough1 Dough2 Dough3 Dough4 HOMEBTN", "")]
    public void The_scene_has_every_object_its_components_look_up(string scene, string names, string spaced)
    {
        GameState.ResetForTests();
        var engine = new Engine(SceneCatalog.Create());
        using var log = Log.Capture();
        Assert.True(engine.Boot(scene));
        // One frame lets the components start, so errors from their lookups reach the captured
        // log.
        engine.Step(1 / 60f);

        var all = new HashSet<string>();
        foreach (var root in engine.ActiveScene.Roots.Concat(engine.PersistentScene.Roots)) Collect(root.Transform, all);
        var wanted = names.Split(' ').Concat(spaced.Split('|', StringSplitOptions.RemoveEmptyEntries));
        Assert.Empty(wanted.Where(n => !all.Contains(n)));
        Assert.Empty(log.Errors);
    }

    private static void Collect(Transform t, HashSet<string> into)
    {
        into.Add(t.Name);
        foreach (var child in t.Children) Collect(child, into);
    }
}
