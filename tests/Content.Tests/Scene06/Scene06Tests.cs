/*
 * Plays the table scene, where ketchup, juice and a tissue are chosen and the pizza is then eaten.
 * Table boots a fresh engine for each test and returns its player. Some tests tap as a child
 * would, others call SceneTapToEat or EatScript directly to reach one exact case. Results are read
 * from the holders' children, since each laid item is a child of its holder and each bite a child
 * of "ToppingParentEat".
 */
using System.Numerics;
using PizzaPals.Content;
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Scene06;

public class Scene06Tests
{
    /// <summary>
    /// Two frames are stepped before the player is returned, so the tests begin with a scene that
    /// is already running.
    /// </summary>
    private static VirtualPlayer Table()
    {
        var engine = new Engine(SceneCatalog.Create());
        engine.Boot(Scenes.Scene06.Name);
        var p = new VirtualPlayer(engine);
        p.Step(2);
        return p;
    }

    /// <summary>
    /// Gives -1 when the holder is missing, so that a lost pizza is not taken for a pizza without
    /// bites.
    /// </summary>
    private static int Bites() => GameObject.Find("ToppingParentEat")?.Transform.ChildCount ?? -1;

    [Fact]
    public void The_table_is_laid_the_pizza_is_eaten_and_the_final_buttons_come()
    {
        var p = Table();
        using var log = Log.Capture();
        Scene06Walkthrough.Play(p);

        Assert.Equal(8, Bites());
        Assert.Equal(1, Prefs.GetInt("Value"));
        Assert.Equal("ketchup", GameObject.Find("KetchupGame")!.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal(1, GameObject.Find("KetchupGame")!.Transform.ChildCount); // the old bottle went
        Assert.Null(GameObject.Find("nextLvl"));
        Assert.Empty(log.Errors);

        // the final buttons leave the half-eaten pizza in view
        var panel = GameObject.Find("FinalBtn")!.GetComponent<SpriteRenderer>()!.Bounds;
        var pizza = GameObject.Find("Bear")!.GetComponent<SpriteRenderer>()!.Bounds;
        // An overlap of up to 0.3 is allowed: with the pizza's lower edge at -1, the panel's top
        // must stay under -0.7.
        Assert.True(panel.Max.Y < pizza.Min.Y + 0.3f, $"the panel (top {panel.Max.Y}) covers the pizza (bottom {pizza.Min.Y})");
        // One way home: the row's own, the corner one stepped aside.
        Assert.False(CornerHomeShown(), "the corner home shows beside the final row's Home");

        p.Tap("Replay1"); // eat again: the pizza is whole
        Assert.Equal(0, Bites());

        // Home must also take the pizza and the corner button away, not only change the scene.
        p.Tap("Home");
        Assert.Equal(1, p.Engine.ActiveSceneIndex);
        Assert.Null(GameObject.Find("Bear"));
        Assert.Null(GameObject.Find("HOMEBTN"));
    }

    [Fact]
    public void Next_waits_for_both_the_ketchup_and_the_juice_panels()
    {
        var p = Table();
        var next = GameObject.Find("nextLvl")!.Transform;
        // A Vector3 is a value, so this keeps the starting place while the button itself moves.
        var start = next.Position;
        p.Tap("icon-ketchup");
        p.Tap("Slot 1");
        p.Tap("icon-ketchup");
        // Long enough for Next to have moved if the ketchup alone were enough.
        p.Wait(1.5f);
        Assert.Equal(start, next.Position);
        p.Tap("Slot 2");
        // No juice is picked before the frames below: opening the juice panel is what lets Next
        // come in.
        p.Tap("icon-juice");
        // Up on the wall, clear of the pizza, whatever its shape; it comes in from the right and never over the top.
        var view = Camera.Main.ViewBounds;
        var button = next.GameObject.GetComponent<SpriteRenderer>()!;
        // Each frame is checked, because a path that swings over the top edge would not show in
        // the final position.
        for (int frame = 0; frame < 72; frame++)
        {
            p.Step();
            Assert.True(button.Bounds.Max.Y <= view.Max.Y, $"Next leaves the window at frame {frame}: {button.Bounds.Min}..{button.Bounds.Max}");
        }
        Assert.Equal(2.55f, next.Position.X, 3);
        Assert.Equal(3.9f, next.Position.Y, 3);
        var pizza = GameObject.Find("Bear")!.GetComponent<SpriteRenderer>()!.Bounds;
        Assert.False(next.GameObject.GetComponent<SpriteRenderer>()!.Bounds.Intersects2D(pizza), "Next covers the pizza");
    }

    // A second choice before the first has settled still leaves one item: the last one.
    [Theory]
    [InlineData("KetchupGame", 0, 1)]
    [InlineData("JuiceGame", 3, 5)]
    [InlineData("TissueGame", 7, 8)]
    public void A_quick_second_choice_replaces_everything_in_the_holder(string holder, int first, int second)
    {
        var p = Table();
        var eat = GameObject.Find("SceneTapToEat")!.GetComponent<SceneTapToEat>()!;
        // The numbers are places in one list shared by all holders, as the Choices lookup below
        // shows; the last arm serves "TissueGame".
        Action<int> select = holder switch
        {
            "KetchupGame" => eat.SelectKetchup,
            "JuiceGame" => eat.SelectJuice,
            _ => eat.SelectTissue,
        };
        select(first);
        // Only a few frames, so the second choice arrives while the first item is still on its
        // way.
        p.Step(6);
        select(second);
        p.Wait(1.5f);

        var items = GameObject.Find(holder)!.Transform;
        Assert.Equal(1, items.ChildCount);
        // A choice is written as two parts with a slash between them; the second part is the
        // sprite's name.
        Assert.Equal(Scenes.Scene06.Choices[second].Split('/')[1], items.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);
    }

    [Fact]
    public void The_juice_glass_stands_on_the_tissue_before_and_after_new_ones_are_laid()
    {
        var p = Table();
        // Takes the last child, so an earlier item that is still leaving the holder is not read by
        // mistake.
        SpriteRenderer OnTable(string holder) => GameObject.Find(holder)!.Transform.Children.Last().GameObject.GetComponent<SpriteRenderer>()!;
        var glass = OnTable("JuiceGame").Bounds;
        var tissue = OnTable("TissueGame").Bounds;
        // Makes sure the drawing order matters here: without an overlap, the comparison that
        // follows would prove nothing.
        Assert.True(glass.Max.X > tissue.Min.X && glass.Min.Y < tissue.Max.Y, "the two overlap on the table");
        Assert.True(OnTable("JuiceGame").SortingOrder > OnTable("TissueGame").SortingOrder);

        var eat = GameObject.Find("SceneTapToEat")!.GetComponent<SceneTapToEat>()!;
        // The juice is set by a direct call and the tissue by a tap, so both items are new when
        // the order is compared again.
        eat.SelectJuice(4);
        p.Tap("icon-tissue");
        p.Wait(1.5f);
        Assert.Equal("juice-apple", OnTable("JuiceGame").Sprite!.Name);
        Assert.Equal("tissue-pink", OnTable("TissueGame").Sprite!.Name);
        Assert.True(OnTable("JuiceGame").SortingOrder > OnTable("TissueGame").SortingOrder);
    }

    [Fact]
    public void Each_tap_on_the_tissue_button_lays_the_next_of_the_three_tissues()
    {
        var p = Table();
        string OnTable() => GameObject.Find("TissueGame")!.Transform.Children.Last().GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name;
        Assert.Equal("tissue", OnTable());
        // The scene starts with "tissue", so the third tap comes round to it and the fourth shows
        // that the cycle goes on.
        foreach (var expected in new[] { "tissue-pink", "tissue-yellow", "tissue", "tissue-pink" })
        {
            p.Tap("icon-tissue");
            p.Wait(1.2f);
            Assert.Equal(expected, OnTable());
        }
    }

    [Fact]
    public void Bites_come_only_after_next_and_only_within_the_table()
    {
        var p = Table();
        var eat = GameObject.Find("bg")!.GetComponent<EatScript>()!;
        // The same point is tapped again after Next, so only the state of the game differs between
        // no bite and one bite.
        p.Tap(new Vector3(0.2f, 0.73f, 0));
        Assert.Equal(0, Bites());

        // Both panels have to be used before Next comes in and can be tapped.
        p.Tap("icon-ketchup");
        p.Tap("Slot 0");
        p.Tap("icon-juice");
        p.Tap("Slot 3");
        p.Wait(1.2f);
        p.Tap("nextLvl");
        p.Tap(new Vector3(0.2f, 0.73f, 0));
        Assert.Equal(1, Bites());
        eat.AddMask(20, 0); // far off the table: no bite, no sound
        Assert.Equal(1, Bites());
    }

    [Fact]
    public void Between_bites_the_eating_hand_points_at_the_pizza_not_the_tablecloth()
    {
        var p = Table();
        var eat = GameObject.Find("bg")!.GetComponent<EatScript>()!;
        var hand = GameObject.Find("Han")!.Transform;
        eat.AddMask(-1f, 1.5f);
        // Two moments of one movement: at 0.2 s the hand is at the bite, at 0.6 s it is back at
        // rest.
        p.Wait(0.2f);
        Assert.True(Vector3.Distance(hand.Position, new Vector3(-1f, 1.5f, 0)) < 0.05f, "the hand comes down to the bite");
        p.Wait(0.4f);
        var fingertip = hand.Position + new Vector3(-0.42f, 0.6f, 0); // the pointing hand's fingertip
        // The hand's position is not its fingertip. For the tip to be exactly at (0.2, 0.73) the
        // hand would rest at (0.62, 0.13); up to 0.6 away is accepted.
        Assert.True(Vector3.Distance(fingertip, new Vector3(0.2f, 0.73f, 0)) < 0.6f, $"the resting fingertip {fingertip} is off the pizza");
    }

    [Fact]
    public void Again_keeps_the_home_button_and_starts_a_new_pizza_at_position_3()
    {
        var p = Table();
        using var log = Log.Capture();
        Scene06Walkthrough.Play(p);
        // Again is called only once the final row is fully in, as that is when the corner home has
        // stepped aside and must be brought back.
        p.WaitUntil(() => GameObject.Find("FinalBtn")!.Transform.LocalScale.X > 0.99f, 7, "the final buttons");
        p.Step();
        GameObject.Find("SceneTapToEat")!.GetComponent<SceneTapToEat>()!.Again();
        p.Step();
        Assert.Equal(3, p.Engine.ActiveSceneIndex);
        Assert.Empty(log.Errors);
        Assert.NotNull(GameObject.Find("HOMEBTN"));
        Assert.True(CornerHomeShown(), "the corner home stays hidden on the new pizza");
        Assert.Null(GameObject.Find("Bear"));
    }

    /// <summary>
    /// True only if the button exists and its renderers and colliders are all on, so one that is
    /// visible but cannot be pressed does not count as shown.
    /// </summary>
    private static bool CornerHomeShown() =>
        GameObject.Find("HOMEBTN") is { } home && home.GetComponentsInChildren<SpriteRenderer>(true).All(r => r.Enabled)
        && home.GetComponentsInChildren<Collider>(true).All(c => c.Enabled);
}
