/*
 * Plays the scene where the pizza gets its sauce, cheese and toppings, is baked and is handed on
 * to the table. Start sets the dough shape and boots the scene; the helpers then find the pizza
 * "Bear", its stamps and its pieces. The pizza outlives scene changes when it is handed on, so
 * several tests count pizzas over all loaded scenes to prove that there is one or none.
 * TestRunUntilParked plays the common first half for the oven test.
 */
using System.Numerics;
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;
using Hub = PizzaPals.Game.LoadingScene;

namespace PizzaPals.Content.Tests.Scene08;

public class Scene08SceneTests
{
    /// <summary>
    /// The shape is set before Boot, because the scene picks the pizza's base while it is being
    /// built. The default 0 is written too, so no test leans on a value left from before.
    /// </summary>
    private static VirtualPlayer Start(int shape = 0)
    {
        var engine = new Engine(SceneCatalog.Create());
        GameManager.Instance.pizzaDough = shape;
        // Switched off before the boot, so that it takes no part in the timed steps of these
        // tests.
        AdsSimulation.Install(engine).Enabled = false;
        engine.Boot(Scenes.Scene08.Name);
        return new VirtualPlayer(engine);
    }

    /// <summary>
    /// Searches every loaded scene instead of using Find, which returns one object and could hide a
    /// second pizza. Distinct keeps a pizza from being counted twice if it is listed in two places.
    /// </summary>
    private static GameObject[] Pizzas(Engine engine) =>
        engine.LoadedScenes().SelectMany(s => s.AllObjects()).Where(g => g.Name == "Bear" && !g.IsDestroyed).Distinct().ToArray();

    private static StampLayer Stamps(GameObject bear) => bear.GetComponentInChildren<StampLayer>()!;

    private static Transform Pieces(GameObject bear) => bear.Transform.Find("ToppingParent")!;

    /// <summary>
    /// Shapes count from 0 and sauces from 1. Each shape is paired with another sauce, so four runs
    /// cover all of both.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    public void A_child_dresses_and_bakes_the_pizza_and_Next_hands_it_on_through_the_hub(int shape, int sauce)
    {
        var p = Start(shape);
        using var log = Log.Capture();

        Scene08Walkthrough.Play(p, sauce);

        Assert.Equal("LoadingScene", p.Scene);
        Assert.Equal(2, Hub.SceneNumber);
        Assert.Null(GameObject.Find("HOMEBTN"));

        var bear = Assert.Single(Pizzas(p.Engine));
        // The pizza has to be in the persistent scene by now, or the next load would take it away.
        Assert.Same(p.Engine.PersistentScene, bear.Scene);
        Assert.Equal($"toppings/base-{Scenes.Scene08.Shapes[shape]}.svg", bear.GetComponent<SpriteRenderer>()!.Sprite!.ArtPath);
        Assert.Equal(new Color(1, 1, 211 / 255f, 1), bear.GetComponent<SpriteRenderer>()!.Color);

        // Sauce and cheese ride along as stamps, cut to the pizza's own shape.
        var stamps = Stamps(bear);
        // Sauces count from 1 and SauceNames from 0, so sauce 1 reads entry 0.
        Assert.Contains(stamps.Stamps, s => s.Sprite.ArtPath == $"toppings/sauce-{Scenes.Scene08.SauceNames[sauce - 1]}-stamp.svg");
        // the grated cheese melted in the oven: none is left raw
        Assert.Contains(stamps.Stamps, s => s.Sprite.ArtPath == "toppings/cheese-melted-stamp.svg" && s.SortingOrder == 4);
        Assert.DoesNotContain(stamps.Stamps, s => s.Sprite.ArtPath == "toppings/cheese-stamp.svg");
        // The stamps are cut by the pizza's own mask, and the mask has the same sprite as the
        // base, so the sauce follows the shape of the dough.
        Assert.Same(bear.Transform.Find("BearMask")!.GameObject.GetComponent<SpriteMask>(), stamps.Clip);
        Assert.Equal(bear.GetComponent<SpriteRenderer>()!.Sprite, stamps.Clip!.Sprite);
        Assert.Equal("WoodPlate", stamps.Transform.Parent!.Name);

        // Every piece placed, tinted; the baked look showing; nothing pressable left on the pizza.
        var pieces = Pieces(bear);
        // 21 children: the baked look, which is there from the start, and 20 placed pieces.
        Assert.Equal(1 + 3 + 5 + 3 + 3 * 3, pieces.ChildCount);
        for (int i = 0; i < pieces.ChildCount; i++)
            Assert.Equal(new Color(1, 1, 211 / 255f, 1), pieces.GetChild(i).GameObject.GetComponent<SpriteRenderer>()!.Color);
        Assert.Empty(bear.GetComponentsInChildren<Collider>(true));
        Assert.Null(bear.GetComponent<SpriteButton>());
        Assert.Empty(log.Errors);

        p.WaitForScene("Scene-06", 7);
        // Counted again after the table scene has loaded: the pizza must have arrived there
        // without a second one being made.
        Assert.Single(Pizzas(p.Engine));
    }

    [Fact]
    public void The_parked_pizza_lies_flat_before_the_oven_with_its_plate_and_the_oven_sequence_ends_inside_the_oven()
    {
        var p = Start();
        // Stops at the moment when the pizza waits in front of the oven and can be pressed.
        TestRunUntilParked(p, out var bear);

        Assert.Equal(new Vector3(0.7f, -1.94f, 0), bear.Transform.Position);
        // The height is scaled far more than the width, 0.17 against 0.53, which makes the pizza
        // look flat.
        Assert.Equal(new Vector3(0.53f, 0.17f, 0), bear.Transform.LocalScale);
        Assert.Equal(-1.3f, bear.Transform.Find("WoodPlate")!.LocalPosition.Y, 2f);
        // The things used for dressing must be gone before the oven part begins.
        Assert.Null(GameObject.Find("table"));
        Assert.Null(GameObject.Find("ToppingScene"));
        Assert.Null(GameObject.Find("Canvas1"));
        Assert.Equal(1f, GameObject.Find("ARROWAfter")!.GetComponent<SpriteRenderer>()!.Color.A, 3);

        p.Tap(bear.Transform.Position);
        // The wait is tied to the scene's own constant, with 0.1 s more, so the checks read the
        // end of the sequence even if its length is changed.
        p.Wait(BakinScene.NextInPlaceAfter + 0.1f);
        Assert.Equal(new Vector3(0, 1.08f, 0), bear.Transform.Position);
        Assert.Equal(1, GameObject.Find("Grill")!.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Null(GameObject.Find("bg")!.GetComponent<SpriteRenderer>());
        // the clock ticks on the brick front, clear of the pizza's middle
        var clock = GameObject.Find("clock")!.Transform.Position;
        Assert.Equal(new Vector3(-1.9f, -3.6f, 0), clock);
        // With the positions checked above, the distance is about 5.05 (1.9 across, 4.68 down),
        // well over the 2.5 asked for.
        Assert.True(Vector3.Distance(clock, bear.Transform.Position) > 2.5f, "the clock covers the pizza");
        // the pizza lies on its peel, and the sauce stays on the dough
        Assert.Equal(-0.08f, bear.Transform.Find("WoodPlate")!.LocalPosition.Y, 3);
        var sauce = bear.Transform.Find("WoodPlate")!.Find("SauceContainer")!;
        // Position is in world space, so this holds although the sauce hangs under the plate,
        // which has its own offset from the pizza.
        Assert.Equal(bear.Transform.Position.X, sauce.Position.X, 2);
        Assert.Equal(bear.Transform.Position.Y, sauce.Position.Y, 2);
        Assert.True(GameObject.Find("Fire")!.GetComponent<ParticleSystem>()!.IsPlaying);
        Assert.True(GameObject.Find("FireSound")!.GetComponent<AudioSource>()!.IsPlaying);
        Assert.False(GameObject.Find("Timer")!.GetComponent<AudioSource>()!.IsPlaying);
    }

    [Theory]
    // a piece lands only where its middle is on the dough, even inside the press rectangle
    [InlineData(1, -2.0f, -1.9f, false)] // heart: below its left lobe, on the plate
    [InlineData(1, 0f, -0.5f, true)]
    [InlineData(2, 1.9f, 1.2f, false)] // star: between two points
    [InlineData(2, 0f, 1.9f, true)] // star: in its top point
    [InlineData(0, 2.2f, 2.2f, false)] // round: beyond the rim, on the table
    [InlineData(3, 2.1f, 2.1f, true)] // square: near its corner, still dough
    [InlineData(3, 2.3f, 2.3f, false)] // square: past its rounded corner
    public void A_topping_whose_middle_is_off_the_pizza_is_not_placed(int shape, float dx, float dy, bool placed)
    {
        var p = Start(shape);
        p.Wait(0.5f);
        p.Tap("sb2 (1)");
        p.Wait(0.3f);
        p.Tap("Sauce1");
        var bear = GameObject.Find("Bear")!;
        // Selects the first topping by message, which skips the cheese and the topping buttons
        // that a full play goes through.
        GameObject.Find("table")!.SendMessage(nameof(ToppingScript.ToppinSelect), 0);
        // Counted first because the holder is not empty: it already has the baked look in it.
        int before = Pieces(bear).ChildCount;
        // offsets are in the base's own units (its scale is 0.85 here)
        p.Tap(bear.Transform.Position + new Vector3(dx, dy, 0) * 0.85f);
        // For the star's top point, 1.9 becomes a tap 1.615 above the middle and adds one piece; a
        // refused tap leaves the count as it was.
        Assert.Equal(placed ? before + 1 : before, Pieces(bear).ChildCount);
    }

    // Plays up to the parked pizza: sauce, cheese, one topping, Done.
    private static void TestRunUntilParked(VirtualPlayer p, out GameObject bear)
    {
        // The order is fixed by the scene: sauce first, then the cheese button appears, then
        // toppings, and only then Done slides in. Each wait lets the next thing to tap arrive.
        p.Wait(0.5f);
        p.Tap("sb2 (1)");
        p.Wait(0.3f);
        p.Tap("Sauce1");
        bear = GameObject.Find("Bear")!;
        // Kept now, while the pizza lies on the dressing table, for the topping tap further down.
        var middle = bear.Transform.Position;
        // Taken from the button list, so it can be watched while it is still inactive.
        var cheese = GameObject.Find("ToppingScene")!.GetComponent<ToppingScene>()!.ToppingButtons[1]!;
        // The positions are copied to an array first, so the loop does not depend on checkpoints
        // that change or vanish as they are pressed.
        foreach (var checkpoint in GameObject.FindGameObjectsWithTag("bee")!.Select(c => c.Transform.Position).ToArray())
        {
            p.Press(checkpoint);
            p.Wait(0.05f);
            p.Release();
        }
        p.WaitUntil(() => cheese.ActiveSelf, 1, "the cheese button");
        p.Tap(cheese.Name);
        p.Tap("MeatButton");
        p.Wait(0.8f);
        p.Tap("Topping2");
        p.Tap(middle);
        // Done comes in from the right; it is tapped only when it has reached its place.
        p.WaitUntil(() => GameObject.Find("nextLvl")!.Transform.Position.X <= 2.51f, 6, "Done");
        p.Tap("nextLvl");
        // An out parameter cannot be used inside a lambda, so the wait needs this local copy.
        var parked = bear;
        // The pizza gets its SpriteButton when it is ready to be pressed, so the component serves
        // as the signal that it is parked.
        p.WaitUntil(() => parked.GetComponent<SpriteButton>() != null, 3, "the parked pizza");
        p.Wait(0.8f);
    }

    [Fact]
    public void Home_in_the_middle_of_dressing_takes_the_pizza_away_and_a_second_visit_shows_one_pizza()
    {
        var p = Start();
        using var log = Log.Capture();
        p.Wait(0.5f);
        p.Tap("sb2 (1)");
        p.Wait(0.3f);
        p.Tap("Sauce1");
        p.Press(GameObject.Find("Bear")!.Transform.Position);
        // Rubs on some sauce, so that there is something on the pizza that could wrongly turn up
        // on the second visit.
        p.DragTo(GameObject.Find("Bear")!.Transform.Position + new Vector3(1, 0.5f, 0), 10);
        p.Release();

        p.Tap("HOMEBTN");
        p.WaitForScene("PizzaSelection", 2);
        Assert.Empty(Pizzas(p.Engine));

        p.Engine.LoadScene(Scenes.Scene08.Name);
        p.Step(2);
        var bear = Assert.Single(Pizzas(p.Engine));
        // A new pizza has no stamps, which shows that nothing was carried over from the one left
        // behind.
        Assert.Equal(0, Stamps(bear).Count);
        Assert.Equal(1, Pieces(bear).ChildCount); // the baked look only
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_back_key_leaves_no_pizza_behind_and_a_pizza_handed_on_but_never_eaten_is_gone_at_the_next_scene()
    {
        var p = Start();
        // The back key is given its object by hand, as the scene is booted directly here.
        new GameObject("BackKey").AddComponent<DoNotDest>();
        p.Wait(0.5f);
        p.PressBack();
        p.WaitForScene("PizzaSelection", 2);
        Assert.Empty(Pizzas(p.Engine));

        // Handed on to the table, then the child backs out of the loading screen.
        p.Engine.LoadScene(Scenes.Scene08.Name);
        p.Step(2);
        // Calls the hand-over directly, without dressing or baking, since only the pizza's
        // lifetime matters here.
        GameObject.Find("bg")!.GetComponent<BakinScene>()!.NextLevel();
        p.Step();
        Assert.Equal("LoadingScene", p.Scene);
        // In the loading scene the pizza must still be alive; it may go only when the scene after
        // that turns out not to be the table.
        Assert.Single(Pizzas(p.Engine));
        p.Engine.LoadScene("PizzaSelection");
        p.Step(2);
        Assert.Empty(Pizzas(p.Engine));
    }

    [Fact]
    public void A_pizza_still_around_from_an_earlier_visit_is_cleared_when_the_scene_is_built_again()
    {
        var p = Start();
        var first = GameObject.Find("Bear")!;
        // Makes the first pizza survive the load on purpose, to stand for one left over from an
        // earlier visit.
        EngineObject.DontDestroyOnLoad(first);
        p.Engine.LoadScene(Scenes.Scene08.Name);
        p.Step(2);

        var bear = Assert.Single(Pizzas(p.Engine));
        Assert.NotSame(first, bear);
        // The lookup by name has to give the new pizza, because other code that asks for "Bear"
        // would otherwise work on the old one.
        Assert.Same(bear, GameObject.Find("Bear"));
    }

    [Fact]
    public void The_rubbing_hand_rests_once_the_sauce_is_enough_and_comes_back_for_the_cheese()
    {
        var p = Start();
        p.Wait(0.6f);
        p.Tap("sb2 (1)");
        p.Wait(0.4f);
        p.Tap("Sauce1");
        p.Wait(0.4f);
        var hand = GameObject.Find("IND")!;
        // Whether the hand is rubbing is read from its Animator being enabled.
        var rubbing = hand.GetComponent<Animator>()!;
        var look = hand.GetComponent<SpriteRenderer>()!;
        Assert.True(rubbing.Enabled, "the hand shows the sauce being rubbed on");

        var cheese = GameObject.Find("ToppingScene")!.GetComponent<ToppingScene>()!.ToppingButtons[1]!;
        var middle = GameObject.Find("Bear")!.Transform.Position;
        // Rubs in a zigzag: the x side changes on each row while y goes down by 0.48, from 1.3 to
        // -1.58 around the middle. It stops as soon as the cheese button appears, and six rounds
        // are the limit.
        for (int round = 0; round < 6 && !cheese.ActiveSelf; round++)
        {
            p.Press(middle + new Vector3(-1.7f, 1.3f, 0));
            for (int row = 0; row < 7 && !cheese.ActiveSelf; row++)
                p.DragTo(middle + new Vector3(row % 2 == 0 ? 1.7f : -1.7f, 1.3f - 0.48f * row, 0), 12);
            p.Release();
        }
        Assert.True(cheese.ActiveSelf, "six rounds over the pizza never brought the cheese button");
        // One frame for the hand to react to the cheese button having come.
        p.Step();

        // Through a whole loop of its animation (6 s) the hand stays away while the cheese waits.
        for (int t = 0; t < 7; t++)
        {
            Assert.False(rubbing.Enabled, $"the hand rubs on {t} s after the sauce was enough");
            // Checked along with the Animator, because a hand that only stopped moving would still
            // be seen on the pizza.
            Assert.Equal(0f, look.Color.A);
            p.Wait(1);
        }
        p.Tap(cheese.Name);
        p.Step();
        Assert.True(rubbing.Enabled, "the hand shows the cheese being rubbed on");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_sauce_is_cut_to_the_inside_of_the_crust_not_the_whole_dough(int shape)
    {
        // The player is not kept: two frames build the pizza, and the rest only reads it.
        Start(shape).Step(2);
        var bear = GameObject.Find("Bear")!;
        var mask = GameObject.Find("BearMask")!.GetComponent<SpriteMask>()!;
        var dough = bear.GetComponent<SpriteRenderer>()!;
        Assert.Equal(dough.Sprite!.ArtPath, mask.Sprite!.ArtPath); // the dough's own shape, drawn smaller
        Assert.Same(mask, Stamps(bear).Clip);
        // Dividing the two world scales takes out the pizza's own scale: with the pizza at 0.85, a
        // mask at 0.7395 gives 0.87.
        float reach = mask.Transform.LossyScale.X / bear.Transform.LossyScale.X;
        Assert.Equal(0.87f, reach, 3);
    }
}
