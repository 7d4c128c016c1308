/*
 * Boots each Mexican scene, runs one frame and checks that the listed object names exist in the
 * active or the persistent scene. Names are gathered by walking the transform trees from the
 * roots, with no filter on active state, so panels that are still switched off count too.
 */
using PizzaPals.Content.Scenes;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Mexican;

/// <summary>Every name the Mexican scenes' components look up is in the scene when it starts (waiting panels included).</summary>
public class MexicanSceneNamesTests
{
    /// <summary>
    /// Names that contain a space go in the second list, split at the bar; splitting at spaces
    /// would break "Slim (1)" into "Slim" and "(1)".
    /// </summary>
    [Theory]
    [InlineData(TortillaFlipScene.Name, "Bread1 Bread2 Spoon Spoon1 hand smoke2 flour NextButton MexicanPizzaScene02 HOMEBTN", "Slim (1)|Slim (2)")]
    [InlineData(TortillaAssemblyScene.Name,
        "Panel ToolParent LineParent cream_s sauce-on-bread sauce-on-bread1 bowl-ing chesse-ginder chesse-ginder1 Cheese CheeseBig1 " +
        "Cheese1 Cheese11 CheeseP CheeseP1 bowl spoon bowl1 spoon1 Qeema Qeema1 RubS Bread1 pizza-plate pizza-baked-plate " +
        "tortilla-bread-1 ToppingParent ToppingDummy Canvas NextBtn BGBlack Fire TaskParticles Tick bg text FinalBtn " +
        "ToppingParentEat DepthMask EatSound IND", "Slim (1)|Slim (2)")]
    public void The_scene_has_every_object_its_components_look_up(string scene, string names, string spaced)
    {
        var engine = new Engine(SceneCatalog.Create());
        using var log = Log.Capture();
        Assert.True(engine.Boot(scene));
        engine.Step(1 / 60f);

        var all = engine.ActiveScene.Roots.Concat(engine.PersistentScene.Roots).SelectMany(r => Tree(r.Transform)).Select(t => t.Name).ToHashSet();
        var wanted = names.Split(' ').Concat(spaced.Split('|'));
        Assert.All(wanted, n => Assert.Contains(n, all));
        // Both tortillas have their own sauce station, one to a panel.
        if (scene == TortillaAssemblyScene.Name)
            Assert.Equal(2, engine.ActiveScene.Roots.SelectMany(r => Tree(r.Transform)).Count(t => t.Name == "ToolParent"));
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// Yields the transform itself and then its descendants, depth first; a transform without
    /// children ends the recursion.
    /// </summary>
    private static IEnumerable<Transform> Tree(Transform t) => new[] { t }.Concat(t.Children.SelectMany(Tree));
}
