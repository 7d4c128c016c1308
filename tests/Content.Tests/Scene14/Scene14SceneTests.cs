/*
 * Drives the vegetable-cutting scene by pointer and reads back sprites, positions and bounds. Each
 * test begins with a fresh scene, mostly through Start; the back-key test builds its own engine
 * instead. Tests that cut wait for the knife to rest, press it where it lies and drag it to the
 * vegetable. The layout tests compare bounds in world units, scaling the pixel measures of the
 * dish and button pictures to the size they are shown at.
 */
using System.Numerics;
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;
using Hub = PizzaPals.Game.LoadingScene;

namespace PizzaPals.Content.Tests.Scene14;

public class Scene14SceneTests
{
    private static VirtualPlayer Start() => GameRun.Start(Scenes.Scene14.Name);

    private static SpriteRenderer Picture(string name) => GameObject.Find(name)!.GetComponent<SpriteRenderer>()!;

    [Fact]
    public void A_child_cuts_every_vegetable_onto_the_platter_and_Next_goes_through_the_hub_to_the_sauce()
    {
        var p = Start();
        using var log = Log.Capture();
        Scene14Walkthrough.Play(p);

        Assert.Equal("LoadingScene", p.Scene);
        // The hub's number has to be read here, while the hub is still showing; the wait below
        // then leaves it for the sauce.
        Assert.Equal(7, Hub.SceneNumber);
        Assert.Empty(log.Errors);

        p.WaitForScene("Sauce", 7);
    }

    [Fact]
    public void A_press_on_the_resting_knife_held_still_for_a_second_cuts_nothing()
    {
        var p = Start();
        p.Wait(0.5f);
        var knife = GameObject.Find(VegetableKnife.KnifeName)!.Transform;
        Assert.Equal(new Vector3(2.47f, -0.99f, 0), knife.Position); // past the onion's end
        p.Press(knife.Position);
        p.Wait(1f);
        Assert.Equal("veg-onion", Picture("onion").Sprite!.Name);
        Assert.Equal(new Vector3(2.47f, -0.99f, 0), knife.Position);
        Assert.NotNull(knife.GameObject.GetComponent<Drag1>());
        p.Release();
        // Waiting on after the release would reveal a cut that letting go had started.
        p.Wait(0.6f);
        Assert.Equal("veg-onion", Picture("onion").Sprite!.Name);
        Assert.True(Cursor.Visible);
    }

    [Fact]
    public void The_back_key_while_the_knife_is_held_gives_the_pointer_back_in_the_selection()
    {
        var engine = new Engine(SceneCatalog.Create());
        AdsSimulation.Install(engine).Enabled = false;
        engine.Boot("MainScene");
        var p = new VirtualPlayer(engine);
        p.Step(2);
        engine.LoadScene(Scenes.Scene14.Name);
        p.Step(2);
        p.Wait(0.5f);
        p.Press(GameObject.Find(VegetableKnife.KnifeName)!.Transform.Position);
        p.Wait(0.2f);
        Assert.False(Cursor.Visible);

        // The pointer is still down when the scene ends, so no release can bring the cursor back;
        // the release follows the check.
        p.PressBack();
        p.WaitForScene("PizzaSelection", 2);
        p.Step(2);
        Assert.True(Cursor.Visible, "the pointer stays hidden after the knife's scene ended");
        p.Release();
    }

    [Fact]
    public void Every_vegetable_ends_cut_through_off_the_board_and_its_four_slices_lie_on_the_platter()
    {
        var p = Start();
        var platter = Picture("platter").Bounds;
        // Play it up to the moment before Next is tapped.
        p.Wait(0.5f);
        foreach (var name in Scenes.Scene14.Vegetables)
        {
            var vegetable = GameObject.Find(name)!;
            // Both conditions matter: the knife has to be back at rest and the next vegetable has
            // to have slid to the middle, within 0.01 of x = 0. The knife's position is read only
            // after that.
            p.WaitUntil(() => Scene14Walkthrough.KnifeReady() && MathF.Abs(vegetable.Transform.Position.X) < 0.01f, 10, name);
            var knife = GameObject.Find(VegetableKnife.KnifeName)!.Transform.Position;
            p.Press(knife);
            p.DragTo(vegetable.Transform.Position with { Z = 0 }, 12);
            p.Release();
        }
        p.WaitUntil(Scene14Walkthrough.KnifeReady, 5, "the last knife back");
        p.Wait(1.1f);

        // Only what the topping grid offers is cut: no carrot, no kiwi.
        Assert.Null(GameObject.FindOptional("carrot"));
        Assert.Null(GameObject.FindOptional("kiwi"));
        foreach (var name in Scenes.Scene14.Vegetables)
        {
            // Holders are indexed by the place in VegetableNames, not by the loop's order over the
            // scene's own list. A name missing there would give -1 and the holder lookup would
            // throw.
            int i = VegetableKnife.VegetableNames.ToList().IndexOf(name);
            var vegetable = GameObject.Find(name)!;
            Assert.Equal(-10f, vegetable.Transform.Position.X, 3);
            Assert.EndsWith("-5", Picture(vegetable.Name).Sprite!.Name);
            var holder = GameObject.Find(VegetableKnife.HolderNames[i])!.Transform;
            for (int s = 0; s < 4; s++)
            {
                var slice = holder.GetChild(s).GameObject.GetComponent<SpriteRenderer>()!.Bounds;
                // The corners of the bounding box are tested, which is at least as strict as
                // testing the drawn slice inside it.
                foreach (var corner in new[] { slice.Min, slice.Max, new Vector3(slice.Min.X, slice.Max.Y, 0), new Vector3(slice.Max.X, slice.Min.Y, 0) })
                    Assert.True(InWell(platter, corner), $"{holder.Name} slice {s} lies on the platter's rim, not in its well");
            }
        }
        Assert.Equal(2.16f, GameObject.Find("next")!.Transform.Position.X, 3);
        Assert.Equal(0f, Picture("hand").Color.A);
    }

    // The dish's well: 328 x 172 of its 420 x 250 picture, from 46 px in and 44 px up, corners of radius 72.
    private static bool InWell(Bounds platter, Vector3 point)
    {
        // The centre follows from the measures: 46 + 164 = 210 px across and 44 + 86 = 130 px up.
        // The radius is scaled by px alone, so the picture is taken to be scaled evenly.
        var size = platter.Max - platter.Min;
        float px = size.X / 420f, py = size.Y / 250f;
        var centre = new Vector2(platter.Min.X + 210 * px, platter.Min.Y + 130 * py);
        float halfW = 164 * px, halfH = 86 * py, radius = 72 * px;
        // Folding the point into one quadrant by absolute value lets a single rounded corner stand
        // for the four.
        var d = Vector2.Abs(new Vector2(point.X, point.Y) - centre);
        if (d.X > halfW || d.Y > halfH) return false;
        var corner = new Vector2(halfW - radius, halfH - radius);
        // The corner circle's centre lies at (92, 14) px. A point at (140, 60) px is 66.5 px from
        // it and counts as inside; one at (150, 60) px is 74 px away, beyond the 72, and counts as
        // outside.
        return d.X <= corner.X || d.Y <= corner.Y || Vector2.Distance(d, corner) <= radius;
    }

    [Fact]
    public void The_hint_hand_starts_on_the_resting_knife_and_stays_on_screen_all_the_way_to_the_first_vegetable()
    {
        var p = Start();
        p.Wait(0.5f);
        var knife = Picture(VegetableKnife.KnifeName).Bounds;
        var hand = Picture("hand");
        bool startedOnKnife = false;
        // 90 frames of 1/60 s make 1.5 s, a little more than one pass.
        for (int frame = 0; frame < 90; frame++) // one pass of the hint takes 1.4 s
        {
            var b = hand.Bounds;
            Assert.True(b.Min.X >= -3.34f && b.Max.X <= 3.34f && b.Min.Y >= -5f && b.Max.Y <= 5f,
                $"the hint hand leaves the screen at frame {frame}: {b.Min} .. {b.Max}");
            // The fingertip sits up and to the left of the hand's own position, so the offset is
            // added before comparing with the knife.
            var tip = hand.Transform.Position + new Vector3(-0.42f, 0.6f, 0);
            startedOnKnife |= knife.Contains2D(tip);
            p.Wait(1 / 60f);
        }
        Assert.True(startedOnKnife, "the hint's fingertip never rests on the knife");
    }

    [Fact]
    public void The_skip_button_keeps_clear_of_the_dish_and_of_the_screen_edges()
    {
        Start().Wait(0.5f);
        var skip = Picture("skip").Bounds;
        var platter = Picture("platter").Bounds;
        // The button's face: a circle of radius 62 in its 130 px picture.
        var centre = new Vector2(skip.Center.X, skip.Center.Y);
        float radius = 62f / 130f * (skip.Max.X - skip.Min.X);
        // The dish's outer rim: 372 x 212 of its 420 x 250 picture, from 24 px in and 24 px up, corners of radius 90.
        var size = platter.Max - platter.Min;
        float px = size.X / 420f, py = size.Y / 250f;
        var dish = new Vector2(platter.Min.X + 210 * px, platter.Min.Y + 130 * py);
        var half = new Vector2(186 * px, 106 * py);
        float corner = 90 * px;
        // Distance to a rounded rectangle: the straight part reaches (96, 16) px from the centre,
        // and what lies beyond it is measured to the corner circle's centre. A button centre 150
        // px across and 160 px up leaves (54, 144), length 153.8, so it is 63.8 px from the rim
        // before the button's own radius comes off.
        var d = Vector2.Max(Vector2.Abs(centre - dish) - (half - new Vector2(corner)), Vector2.Zero);
        float gap = d.Length() - corner - radius;
        Assert.True(gap >= 0.1f, $"the skip button is {gap:0.00} from the dish's rim");
        Assert.True(skip.Min.X >= -3.33f && skip.Max.X <= 3.33f && skip.Max.Y <= 5f, $"the skip button leaves the screen: {skip.Min} .. {skip.Max}");
    }

    [Fact]
    public void The_skip_button_during_a_cut_goes_through_the_hub_to_the_toppings()
    {
        var p = Start();
        using var log = Log.Capture();
        p.Wait(0.5f);
        var knife = GameObject.Find(VegetableKnife.KnifeName)!.Transform.Position;
        p.Press(knife);
        p.DragTo(Vector3.Zero with { Y = Scenes.Scene14.BoardSpot.Y }, 12);
        p.Release();
        // Leaving in the middle of a cut also checks that the unfinished cut logs no errors when
        // the scene goes.
        p.Wait(0.5f); // mid-cut
        p.Tap("skip");
        p.Step(2);

        Assert.Equal("LoadingScene", p.Scene);
        Assert.Equal(16, Hub.SceneNumber);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void At_the_start_only_the_onion_lies_on_the_board_and_the_hand_shows_the_knife()
    {
        var p = Start();
        p.Wait(1);
        // The visible world: x from -3.335 to 3.335 and y from -5 to 5.
        var view = new Bounds(Vector3.Zero, new Vector3(6.67f, 10, 1));
        var onScreen = Scenes.Scene14.Vegetables.Where(n => view.Intersects2D(Picture(n).Bounds)).ToArray();
        Assert.Equal(new[] { "onion" }, onScreen);
        Assert.False(view.Intersects2D(Picture("next").Bounds));
        Assert.True(Picture("hand").Enabled && Picture("hand").Color.A == 1);
        Assert.True(view.Contains2D(Picture(VegetableKnife.KnifeName).Bounds.Center));
        // The knife can be grabbed: the topmost thing under its middle is the knife.
        var middle = p.Where(VegetableKnife.KnifeName);
        p.Press(middle);
        // Read while the pointer is still down; if nothing had been hit, the name would be null
        // and the comparison would fail.
        Assert.Equal(VegetableKnife.KnifeName, p.Engine.Pointer.Pressed?.Name);
        p.Release();
    }
}
