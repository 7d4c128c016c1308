/*
 * Plays the mixing bowl scene from the first ingredient to the hand-over to the stretching scene.
 * A step function given to VirtualPlayer moves the engine one frame and then records which layers,
 * ticks, hints and dough frames are showing. Scene01Walkthrough.Play drives the whole game through
 * that function, and the assertions afterwards compare the records with what a full play must have
 * shown.
 */
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Scene01;

public class Scene01PlayTests
{
    /// <summary>
    /// The names of the bowl's layers, used both to watch them and as the expected result.
    /// </summary>
    private static readonly string[] Layers = { "MilkLayer", "FlourLayer", "SaltLayer", "SugarLayer", "Egg0", "Egg1" };

    [Fact]
    public void A_child_fills_the_bowl_stirs_the_dough_and_goes_on_to_stretching()
    {
        using var log = Log.Capture();
        var engine = new Engine(SceneCatalog.Create());
        engine.Boot(Scenes.MixingBowlScene.Name);

        // Watch the bowl as the child plays: every layer comes in, the dough goes through its frames.
        var grown = new HashSet<string>();
        var doughFrames = new HashSet<string>();
        int butterInBowl = 0;
        var ticked = new List<string>();
        var hinted = new HashSet<string>();
        var player = new VirtualPlayer(engine, () =>
        {
            // The player relies on this function for its steps, so the engine has to be moved
            // here, before anything is read.
            engine.Step(VirtualPlayer.Frame);
            if (engine.ActiveSceneName != Scenes.MixingBowlScene.Name) return;
            foreach (var name in Layers)
                if (GameObject.Find(name)?.Transform.LocalScale.X >= 0.99f) grown.Add(name);
            // A list with a Contains check keeps the order in which ticks first appear. Two ticks
            // in one frame would be listed in the order of this array.
            foreach (var icon in new[] { "milk", "flour", "salt", "sugar", "butter", "egg" })
                if (GameObject.Find("icon-" + icon)?.Transform.Find("done")?.GameObject is { ActiveInHierarchy: true } && !ticked.Contains(icon)) ticked.Add(icon);
            // ActiveInHierarchy also takes the parents into account, so a hint under a hidden item
            // does not count.
            foreach (var item in new[] { "MilkJug", "FlourBowl", "SaltShaker", "SugarShaker", "ButterTray", "egg-1", "egg-11" })
                if (GameObject.Find(item)?.Transform.Find("hint")?.GameObject is { ActiveInHierarchy: true }) hinted.Add(item);
            // The highest count is kept, because the butter need not stay in the bowl until the
            // end.
            if (GameObject.Find("ButterLayer") is { } butter) butterInBowl = Math.Max(butterInBowl, butter.Transform.ChildCount);
            if (GameObject.Find("FinalLayer")?.GetComponent<SpriteRenderer>() is { } dough && dough.Transform.LocalScale.X > 0)
                doughFrames.Add(dough.Sprite!.Name);
        });

        Scene01Walkthrough.Play(player);

        Assert.Equal("LoadingScene", engine.ActiveSceneName);
        Assert.Equal(1, PizzaPals.Game.LoadingScene.SceneNumber);
        // Filtering Layers keeps its own order, so the order of growing plays no part; a layer
        // that never reached 0.99 is missing on the right and fails the test.
        Assert.Equal(Layers, Layers.Where(grown.Contains));
        Assert.Equal(3, butterInBowl);
        Assert.Equal(10, doughFrames.Count);
        // each badge gets its tick once used, in the order they are used
        Assert.Equal(new[] { "milk", "flour", "salt", "sugar", "butter", "egg" }, ticked);
        // every ingredient shows a hand that says where to touch it
        Assert.Equal(new[] { "ButterTray", "FlourBowl", "MilkJug", "SaltShaker", "SugarShaker", "egg-1", "egg-11" }.Order(), hinted.Order());
        Assert.Empty(log.Errors);

        // The hub goes on to the stretching scene.
        player.WaitForScene("Stretching", 10);
    }
}
