/*
 * Plays the gummy line's kitchen scenes through the pointer: mixing, melting, pouring and freezing
 * the jelly, and baking the cookie base. GameRun.Start boots each scene without ads; a walkthrough
 * or the test's own moves then play it, and the test compares sprite names, positions and the
 * scene reached. Mixing and melting lead straight on, while the other scenes pass through the
 * loading screen and are checked by HandsOverThroughHub. Further tests look closer at the
 * microwave's door and button, the hint hand's path, the falling drops and the object names each
 * scene must contain.
 */
using System.Numerics;
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Content.Scenes;
using PizzaPals.Game;
using PizzaPals.Platform;
using Hub = PizzaPals.Game.LoadingScene;

namespace PizzaPals.Content.Tests.Gummy;

/// <summary>The first half of the gummy line, each scene played start to finish through the pointer.</summary>
public class GummyKitchenSceneTests
{
    private static SpriteRenderer Picture(GameObject go) => go.GetComponent<SpriteRenderer>()!;

    /// <summary>The loading screen was asked for <paramref name="number"/> and hands over to <paramref name="next"/>, or says it is not built yet.</summary>
    private static void HandsOverThroughHub(VirtualPlayer p, LogCapture log, int number, string next)
    {
        Assert.Equal("LoadingScene", p.Scene);
        Assert.Equal(number, Hub.SceneNumber);
        // Errors are ruled out before the hub acts, because from here on a "cannot load scene"
        // line is an accepted outcome.
        Assert.Empty(log.Errors);
        // Ends on either outcome, a new scene or the logged refusal, so that a scene which is not
        // built yet does not run into the 7 second limit.
        p.WaitUntil(() => p.Scene != "LoadingScene" || log.Texts.Any(t => t.StartsWith($"cannot load scene \"{next}\"")), 7, "the hub to hand over");
        // The catalog decides which outcome is right: a scene with a Build must be the one now
        // running, and one without must have been refused with exactly this message.
        if (SceneCatalog.Create().Get(next)!.Build != null) Assert.Equal(next, p.Scene);
        else Assert.Contains($"cannot load scene \"{next}\": scene \"{next}\" is not built yet", log.Texts);
    }

    [Fact]
    public void Mixing_the_jelly_fills_the_bowl_stirs_it_smooth_and_goes_straight_on_to_the_microwave()
    {
        var p = GameRun.Start(JellyMixScene.Name);
        using var log = Log.Capture();
        // Taken before the walkthrough, since the object can no longer be found by name once the
        // next scene has loaded.
        var final = Picture(GameObject.Find("FinalLayer")!);
        GummyPizzaScene1Walkthrough.Play(p);

        Assert.Equal(JellyMeltScene.Name, p.Scene);
        Assert.Empty(log.Errors);
        Assert.Equal("jelly-stir-10", final.Sprite!.Name);
    }

    [Fact]
    public void Melting_the_jelly_in_the_microwave_brings_it_out_smooth_and_goes_straight_on_to_the_mould()
    {
        var p = GameRun.Start(JellyMeltScene.Name);
        using var log = Log.Capture();
        // Read after the scene has gone: the picture keeps its last sprite.
        var food = Picture(GameObject.Find("Bowl")!.Transform.GetChild(1).GameObject);
        GummyPizzaScene2Walkthrough.Play(p);

        Assert.Equal(JellyPourScene.Name, p.Scene);
        Assert.Empty(log.Errors);
        Assert.Equal("jelly-melted-pink", food.Sprite!.Name);
    }

    [Fact]
    public void In_the_microwave_the_door_light_and_dial_show_it_working_and_the_button_waits_for_the_ding()
    {
        var p = GameRun.Start(JellyMeltScene.Name);
        var button = GameObject.Find("Micro-button")!;
        var light = Picture(GameObject.Find("Micro-light")!);
        // The door is the microwave's first child, so its local position shows the swing whatever
        // the microwave's own place is.
        var door = GameObject.Find("Micro")!.Transform.GetChild(0);
        p.Wait(0.5f);
        Assert.True(Picture(GameObject.Find("hand")!).Enabled);
        Assert.False(light.Enabled);

        // The dish is carried in: the door swings away while it is held.
        var grab = p.Where("Bowl");
        p.Press(grab);
        p.DragTo(new Vector3(-1.5f, -1.5f, 0), 10);
        p.Wait(1f);
        // While the dish is held the door must have moved to x = -4, measured from the microwave.
        Assert.Equal(-4f, door.LocalPosition.X, 2);
        // Z is set to 0 so that the drag stays in the plane the dish was picked up in.
        p.DragTo(p.Where("Micro") with { Z = 0 }, 10);
        p.Release();
        p.WaitUntil(() => light.Enabled, 2, "the light");
        Assert.Equal(150, Picture(door.GameObject).SortingOrder);

        // Humming: a tap on the start button does nothing yet.
        p.Wait(3f);
        p.Tap(button.Transform.Position);
        // The dish must still show the unmelted mix: the tap came while the button's collider was
        // off.
        Assert.Equal("jelly-mix-pink", Picture(GameObject.Find("Bowl")!.Transform.GetChild(1).GameObject).Sprite!.Name);
        // White has a red of 1, so a value under 0.9 means that the button is drawn dimmed.
        Assert.True(Picture(button).Color.R < 0.9f, "the start button looks asleep before the ding");
        // The collider being switched on is the sign of the ding. From that moment the button is
        // white, the light is off and the second hint hand shows.
        p.WaitUntil(() => button.GetComponent<Collider>()!.Enabled, 9, "the ding");
        Assert.Equal(Color.White, Picture(button).Color);
        Assert.False(light.Enabled);
        Assert.True(Picture(GameObject.Find("hand1")!).Enabled);
        // The point that Where gives for the button must lie inside its collider, or a tap aimed
        // there would miss even when the button is awake.
        Assert.True(button.GetComponent<Collider>()!.Bounds.Contains2D(p.Where("Micro-button")));
    }

    /// <summary>The hint hand does not just sit on the dish: it slides from the dish to the appliance that takes it.</summary>
    [Theory]
    [InlineData(JellyMeltScene.Name)]
    [InlineData(JellyFreezeScene.Name)]
    [InlineData(CookieBakeScene.Name)]
    [InlineData(CookieFridgeScene.Name)]
    public void The_hint_hand_slides_from_the_dish_to_the_appliance(string scene)
    {
        var p = GameRun.Start(scene);
        p.Step(1);
        var hand = GameObject.Find("hand")!.Transform;
        var dish = GameObject.Find("Bowl")!.Transform.Position;
        // The fridge scene names its appliance Fridge and the other three call theirs Micro.
        var target = (scene == CookieFridgeScene.Name ? GameObject.Find("Fridge") : GameObject.Find("Micro"))!.GetComponent<SpriteRenderer>()!.Bounds;
        float start = Vector3.Distance(hand.Position, dish);
        Assert.True(start < 1.5f, $"the hand starts {start:0.00} from the dish");
        Assert.True(Picture(hand.GameObject).Enabled);
        p.Wait(1.3f);
        // The hand may lie at another depth than the appliance, so it is given the appliance's Z
        // and only X and Y decide.
        Assert.True(target.Contains(hand.Position with { Z = target.Center.Z }), $"the hand at {hand.Position} is not over the appliance");
    }

    [Fact]
    public void Pouring_the_mould_fills_both_halves_and_Next_goes_through_the_hub_to_the_freezer()
    {
        var p = GameRun.Start(JellyPourScene.Name);
        using var log = Log.Capture();
        GummyPizzaScene3Walkthrough.Play(p);

        HandsOverThroughHub(p, log, 18, JellyFreezeScene.Name);
    }

    [Fact]
    public void After_both_pours_the_mould_is_full_and_forward_with_both_bowls_gone()
    {
        var p = GameRun.Start(JellyPourScene.Name);
        var mould = GameObject.Find("Mould")!.Transform;
        p.Wait(0.5f);
        foreach (var bowl in new[] { Drag5.FirstBowl, Drag5.SecondBowl })
        {
            var go = GameObject.Find(bowl)!;
            // Each bowl has to reach its pouring place before it can be taken. For the second bowl
            // this wait also spans the first pour.
            p.WaitUntil(() => Scene01Walkthrough.Near(go.Transform.Position, new Vector3(-1.38f, -1.95f, 0)), 6, bowl);
            var grab = p.Where(bowl);
            p.Press(grab);
            p.DragTo(mould.Position, 20);
            p.Release();
        }
        p.WaitUntil(() => MathF.Abs(GameObject.Find("NextBtn")!.Transform.Position.X - 2f) < 0.01f, 7, "Next");
        // The mould's first two children are its halves of jelly, and a scale of one means filled.
        Assert.Equal(Vector3.One, mould.GetChild(0).LocalScale);
        Assert.Equal(Vector3.One, mould.GetChild(1).LocalScale);
        Assert.Equal(new Vector3(-0.91f, -0.97f, 0), mould.Position);
        // The window as a box around the origin: 6.67 by 10, so x runs from -3.335 to 3.335 and y
        // from -5 to 5. Neither bowl may overlap it any more.
        var view = new Bounds(Vector3.Zero, new Vector3(6.67f, 10, 1));
        Assert.False(view.Intersects2D(Picture(GameObject.Find(Drag5.FirstBowl)!).Bounds));
        Assert.False(view.Intersects2D(Picture(GameObject.Find(Drag5.SecondBowl)!).Bounds));
        Assert.Null(GameObject.Find("hand"));
    }

    [Fact]
    public void Every_pink_drop_of_both_pours_falls_into_the_mould_and_none_onto_the_table()
    {
        var p = GameRun.Start(JellyPourScene.Name);
        var mould = GameObject.Find("Mould")!;
        // The mould's bounds are read once, before the first pour, and serve as the side limits
        // for the drops of both bowls.
        var outline = Picture(mould).Bounds;
        p.Wait(0.5f);
        int seen = 0;
        foreach (var bowl in new[] { Drag5.FirstBowl, Drag5.SecondBowl })
        {
            var go = GameObject.Find(bowl)!;
            p.WaitUntil(() => Scene01Walkthrough.Near(go.Transform.Position, new Vector3(-1.38f, -1.95f, 0)), 6, bowl);
            // The stream of jelly is the particle system on the bowl's fourth child.
            var pour = go.Transform.GetChild(3).GameObject.GetComponent<ParticleSystem>()!;
            p.Press(p.Where(bowl));
            p.DragTo(mould.Transform.Position, 20);
            p.Release();
            for (int f = 0; f < 60 * 3; f++)
            {
                p.Step();
                foreach (var drop in pour.Particles)
                {
                    // Counts a drop again on each frame it is alive, so the total is drops times
                    // frames: 10 drops living for 100 frames already make 1000.
                    seen++;
                    // The jelly's surface is taken at 0.9 with 0.1 of slack, so a drop at or below
                    // 0.8 has fallen too far.
                    Assert.True(drop.Position.Y > 0.9f - 0.1f, $"a drop of {bowl} below the jelly at {drop.Position}");
                    Assert.True(drop.Position.X > outline.Min.X && drop.Position.X < outline.Max.X, $"a drop of {bowl} beside the mould at {drop.Position}");
                }
            }
        }
        // Without this the test would pass with no drops at all, since the checks above run only
        // for drops that exist.
        Assert.True(seen > 1000, "hardly any drops");
        // Both bowls hold the child's one cherry jelly.
        Assert.Equal("jelly-melted-pink", Picture(GameObject.Find(Drag5.SecondBowl)!.Transform.GetChild(0).GameObject).Sprite!.Name);
    }

    [Fact]
    public void The_skip_on_the_mould_goes_through_the_hub_to_baking_the_cookie_base()
    {
        var p = GameRun.Start(JellyPourScene.Name);
        using var log = Log.Capture();
        p.Wait(0.5f);
        p.Tap("skip");
        // One step lets the scene change asked for by the tap take place before the loading screen
        // is expected.
        p.Step(1);
        HandsOverThroughHub(p, log, 20, CookieBakeScene.Name);
    }

    [Fact]
    public void Freezing_the_jelly_brings_it_out_frosty_and_Next_goes_through_the_hub_to_the_jelly_shapes()
    {
        var p = GameRun.Start(JellyFreezeScene.Name);
        using var log = Log.Capture();
        // Read after the scene has gone: the picture keeps its last sprite.
        var food = Picture(GameObject.Find("Bowl")!.Transform.GetChild(1).GameObject);
        GummyPizzaScene4Walkthrough.Play(p);

        Assert.Equal("mould-jelly-frozen", food.Sprite!.Name);
        // Number 11 must lead to the jelly shapes. If that scene has no Build in the catalog, the
        // logged refusal is accepted instead.
        HandsOverThroughHub(p, log, 11, "GummyPizzaScene5");
    }

    [Fact]
    public void Baking_the_cookie_base_brings_it_out_golden_and_Next_goes_through_the_hub_to_the_toppings()
    {
        var p = GameRun.Start(CookieBakeScene.Name);
        using var log = Log.Capture();
        // Read after the scene has gone: the picture keeps its last sprite.
        var food = Picture(GameObject.Find("Bowl")!.Transform.GetChild(1).GameObject);
        // The sauce is a component on the food, fetched early for the same reason as the food
        // itself.
        var sauce = food.GetComponent<KeptSauce>()!;
        GummyPizzaScene10Walkthrough.Play(p);

        Assert.Equal("cookie-plain-baked", food.Sprite!.Name);
        // The sauce on it is drawn by the game (the child's own, or a swirl when none was drawn), not part of the picture.
        Assert.True(sauce.StrokeCount > 0);
        HandsOverThroughHub(p, log, 13, "GummyPizzaScene11");
    }

    /// <summary>
    /// Each row pairs a scene with the object names it must contain, parted by "|". Names are
    /// matched whole, including spaces and brackets, so renaming an object in a scene means
    /// changing its row here.
    /// </summary>
    [Theory]
    [InlineData(JellyMixScene.Name, "GummyScene01|FinalLayer|bowl|Spoon|NextButton|Items_Call_S (1)|ring3|glitter1|Tick|StarParticle|HOMEBTN")]
    [InlineData(JellyMeltScene.Name, "Bowl|Micro|Micro-time|Micro-button|hand|hand1|smoke2|KelvoCamera|NextBtn|NextButton|TaskParticles|Slim (1)|Slim (2)|Slim (3)")]
    [InlineData(JellyPourScene.Name, "Bowl (1)|Bowl|Mould|hand|NextBtn|MicroWave|TaskParticles|Slim (1)|Slim (2)")]
    [InlineData(JellyFreezeScene.Name, "Bowl|Micro|hand|hand1|smoke2|KelvoCamera|NextBtn|TaskParticles|Slim (1)|Slim (2)|Slim (3)")]
    [InlineData(CookieBakeScene.Name, "Bowl|Micro|Micro-time|Micro-button|hand|hand1|smoke2|KelvoCamera|NextBtn|TaskParticles|Slim (1)|Slim (2)|Slim (3)")]
    public void The_scene_has_every_object_its_components_look_up(string scene, string names)
    {
        var p = GameRun.Start(scene);
        using var log = Log.Capture();
        p.Step(1);
        var all = new HashSet<string>();
        // Both the active scene and the persistent one are searched, so a name counts wherever it
        // lives.
        foreach (var root in p.Engine.ActiveScene.Roots.Concat(p.Engine.PersistentScene.Roots)) Collect(root.Transform, all);
        var wanted = names.Split('|');
        Assert.All(wanted, n => Assert.Contains(n, all));
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// Walks the tree from parent to children and gathers names without looking at whether an
    /// object is active. The set keeps a repeated name once, so this proves that a name is present,
    /// not how often.
    /// </summary>
    private static void Collect(Transform t, HashSet<string> into)
    {
        into.Add(t.Name);
        foreach (var child in t.Children) Collect(child, into);
    }
}
