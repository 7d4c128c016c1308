/*
 * Plays the kitchen cleanup scene in a full engine, mostly through scripted walkthroughs that move
 * the pointer. Open builds the engine, installs the simulated ads and boots a scene, and each test
 * then looks its objects up by name. Object lookups, the GameManager and Prefs are static and take
 * no engine, so they are used only after the Open they belong to. The tests cover the finished
 * state of the kitchen, the hints for a stalled child, drawing order during a drag, and the way in
 * from the loading screen.
 */
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;
using Kitchen = PizzaPals.Content.Scenes.KitchenCleanupScene;

namespace PizzaPals.Content.Tests.CleaningScene;

/// <summary>The real kitchen, cleaned from start to finish through the pointer only.</summary>
public class CleaningScenePlayTests
{
    /// <summary>
    /// Ads are installed before Boot, so the first scene already finds them. With no interstitial
    /// ready, no full-screen ad should come between the walkthrough and the next scene.
    /// </summary>
    private static (Engine Engine, VirtualPlayer Player, AdsSimulation Ads) Open(string start = Kitchen.Name)
    {
        var engine = new Engine(SceneCatalog.Create());
        var ads = AdsSimulation.Install(engine);
        ads.InterstitialReady = false;
        engine.Boot(start);
        return (engine, new VirtualPlayer(engine), ads);
    }

    /// <summary>
    /// A failed load is only logged, so the log is checked along with the scene index. The capture
    /// has to begin before the walkthrough that leaves the scene.
    /// </summary>
    private static void AssertWentToPositionTwo(Engine engine, LogCapture log)
    {
        Assert.Equal(2, engine.ActiveSceneIndex);
        Assert.DoesNotContain(log.Texts, t => t.StartsWith("cannot load"));
    }

    [Fact]
    public void A_child_cleans_the_whole_kitchen_and_Next_goes_to_position_two()
    {
        var (engine, p, ads) = Open();
        // The value must be something other than 0, or the final check that the count is 0 would
        // prove nothing.
        GameManager.Instance.Count = 5; // left over from another scene
        using var log = Log.Capture();

        CleaningSceneWalkthrough.CleanUp(p);

        Assert.Contains("HideBanner()", ads.Calls);
        // Every spot was scrubbed away, every thing is in its place, the bin and the tools are gone.
        Assert.Empty(EngineObject.FindObjectsOfType<DirtSpot>());
        // Each shelf thing has two objects: the loose one, named by its art, which must be gone,
        // and the one in its place, named with a "1" after it, which must be fully white. For the
        // freezer food below, the "1" object must instead be transparent.
        foreach (var (art, _, _, _) in Kitchen.ShelfThings)
        {
            Assert.Null(GameObject.Find(art));
            Assert.Equal(Color.White, GameObject.Find(art + "1")!.GetComponent<SpriteRenderer>()!.Color);
        }
        // Things that are put away still exist and are parked off to the side, at x 50 or -20, so
        // their position is checked rather than their absence.
        Assert.Equal(50, GameObject.Find("bin")!.Transform.Position.X, 3);
        foreach (var tool in new[] { "dust-cleaner", "floor-dust-clean1", "floor-dust-clean", "water-clean" })
            Assert.Equal(-20, GameObject.Find(tool)!.Transform.Position.X, 3);
        Assert.Equal(50, GameObject.Find("sponge")!.Transform.Position.X, 3);
        // The freezer is shut again in its corner, its food hidden behind the door.
        var freezer = GameObject.Find("Freezer")!;
        Assert.Equal("freezer-closed", freezer.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal(0.45f, freezer.Transform.LocalScale.X, 3);
        foreach (var (art, _) in Kitchen.FreezerFood)
            Assert.Equal(0, GameObject.Find(art + "1")!.GetComponent<SpriteRenderer>()!.Color.A);
        Assert.Equal(0, GameManager.Instance.Count);

        CleaningSceneWalkthrough.LeaveByNext(p);

        AssertWentToPositionTwo(engine, log);
        Assert.Empty(log.Errors);
    }

    // A child who stops is shown the job of the stage: the sponge at the start, the vacuum once
    // the wall shines, and Next when everything is clean.
    [Fact]
    public void A_child_who_stalls_is_shown_the_next_job_from_the_wall_to_Next()
    {
        // The local function captures the variables p and hint, not their values at this point.
        // Reassigning both later makes the same function check the second game.
        var (_, p, _) = Open();
        var hint = EngineObject.FindObjectOfType<StallHint>()!;
        void Shows(string step, string item)
        {
            p.WaitUntil(() => hint.Showing, 8, $"the hand for {step}");
            // Idle time is counted from the last thing the player did, so this also shows that the
            // drag before the second call started the count again.
            Assert.True(hint.Idle >= 5f - VirtualPlayer.Frame, $"the hand came after {hint.Idle} s of nothing");
            Assert.Equal(step, hint.Current!.Name);
            Assert.Equal(item, hint.Current.Item!.Name);
        }
        Shows("the wall", "sponge");
        p.Press(p.Where("sponge"));
        p.DragTo(Kitchen.WallPanel, 24);
        p.Release();
        // The vacuum's resting place is x = -0.11, and anything between -0.12 and -0.10 counts as
        // arrived. Waiting for it keeps the next check from running while the vacuum is still
        // moving in.
        p.WaitUntil(() => Math.Abs(GameObject.Find("dust-cleaner")!.Transform.Position.X + 0.11f) < 0.01f, 5, "the vacuum to come in");
        Shows("dust", "dust-cleaner");

        // The last stage is reached in a second game cleaned by the walkthrough, rather than by
        // carrying on by hand from the wall.
        var (_, q, _) = Open();
        CleaningSceneWalkthrough.CleanUp(q);
        // The hint has to be looked up again, since the earlier one belongs to the first engine's
        // scene.
        hint = EngineObject.FindObjectOfType<StallHint>()!;
        p = q;
        Shows("next", "Next");
    }

    [Fact]
    public void A_held_freezer_food_is_drawn_in_front_of_the_open_freezer_and_its_own_silhouette()
    {
        var (_, p, _) = Open();
        p.Wait(0.5f);
        // Calls the scene's own step directly to reach the freezer stage without cleaning first,
        // then waits 1.8 s for the freezer and its food to be ready to grab.
        GameObject.Find("CleaningScene")!.GetComponent<Game.CleaningScene>()!.Free();
        p.Wait(1.8f);
        var (art, _) = Kitchen.FreezerFood[2];
        var food = GameObject.Find(art)!.GetComponent<SpriteRenderer>()!;
        var from = p.Where(art);
        p.Press(from);
        // Carried up over the freezer, not yet in its place.
        p.DragTo(System.Numerics.Vector3.Lerp(from, p.Where(art + "1"), 0.6f), 20);
        // Read while the pointer is still down, because the order under test is the one the food
        // has while it is held.
        int held = food.SortingOrder;
        Assert.True(held > GameObject.Find("Freezer")!.GetComponent<SpriteRenderer>()!.SortingOrder, $"held at {held}");
        Assert.True(held > GameObject.Find(art + "1")!.GetComponent<SpriteRenderer>()!.SortingOrder, $"held at {held}");
        p.Release();
    }

    [Fact]
    public void The_twenty_fifth_classic_pass_cleans_the_kitchen_first()
    {
        var (engine, p, _) = Open("LoadingScene");
        // The counter stands at 24, so this pass makes it 25 and the loading screen's number 3
        // leads to the kitchen instead of straight to the mixing bowl.
        Prefs.SetInt("Clean", 24);
        LoadingScene.SceneNumber = 3;
        using var log = Log.Capture();

        LoadingSceneWalkthrough.Play(p);
        Assert.Equal(Kitchen.Name, p.Scene);
        CleaningSceneWalkthrough.Play(p);

        Assert.Equal(25, Prefs.GetInt("Clean"));
        AssertWentToPositionTwo(engine, log);
    }
}
