/*
 * Plays the cleaning scene through the pointer and checks what Drag3 does with each kind of thing:
 * slide back, hints, sounds, and the hand-over from one stage to the next. A test builds a
 * Kitchen, directly or through Ready, moves the pointer with Press, DragTo, Release or Carry, lets
 * frames pass, then reads objects by name. Stage progress sits in GameManager.Instance, whose
 * Count and Indication the tests read or preset. The pointer calls run frames themselves, so every
 * timing below includes those frames.
 */
using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Cleaning;

public class Drag3Tests
{
    /// <summary>
    /// Distance in world units under which a thing counts as having arrived; it absorbs float
    /// rounding.
    /// </summary>
    private const float Near = 0.001f;

    // Gets each kind of movable thing ready to be picked up in the bare kitchen.
    private static Kitchen Ready(string name)
    {
        var k = new Kitchen(rubbish: 1, things: 1, food: 1);
        // Build gives shelf things no Drag3, scales the freezer food to zero and parks the
        // dust-cleaner at x -5.5, so each has to be made reachable by hand. The closing Step runs
        // one frame with these changes before a test presses.
        Kitchen.Find("t0").AddComponent<Drag3>();
        Kitchen.Find("FreezerObject").Transform.LocalScale = Vector3.One;
        Kitchen.Find("dust-cleaner").Transform.Position = new Vector3(0, 1.5f, 0);
        k.Step();
        return k;
    }

    /// <summary>
    /// Release runs one frame and Step(11) eleven more, and the thing must still be away then. The
    /// next frame is the twelfth after the release frame, and 12 / 60 is 0.2 s. The drag goes
    /// straight up, which keeps the sponge (x 2.8, one unit wide) to the right of the wall, whose
    /// edge is at x 2.2.
    /// </summary>
    [Theory]
    [InlineData("r0")]           // rubbish
    [InlineData("t0")]           // a shelf thing
    [InlineData("sponge")]
    [InlineData("dust-cleaner")] // a tool with no zone
    [InlineData("f0")]           // freezer food
    public void Let_go_outside_its_zone_it_slides_back_where_it_was_picked_up_in_0_2_s(string name)
    {
        var k = Ready(name);
        var thing = Kitchen.Find(name).Transform;
        var home = thing.Position;

        k.Press(name);
        k.DragTo(home + new Vector3(0, 1.2f, 0));
        k.Release();
        k.Step(11);
        Assert.True(Vector3.Distance(home, thing.Position) > Near, "home a frame early");
        k.Step();

        Assert.True(Vector3.Distance(home, thing.Position) < Near, $"{name} is at {thing.Position}, not back at {home}");
        Assert.NotNull(thing.GameObject.GetComponent<Drag3>());
    }

    /// <summary>
    /// Both Enabled and alpha are checked because the hints start hidden in different ways: hand1
    /// has its renderer off, the others have alpha 0. A held thing is drawn at order 100, above the
    /// scene but behind the bin's front at 110. The hint has to be gone in the release frame
    /// itself, with no fade.
    /// </summary>
    [Theory]
    [InlineData("r0", "bin-arrow")]
    [InlineData("t0", "t01")]
    [InlineData("f0", "f01")]
    [InlineData("sponge", "hand1")]
    public void Holding_a_thing_shows_where_it_goes_and_letting_go_hides_it(string name, string hint)
    {
        var k = Ready(name);
        k.Press(name);
        var shown = Kitchen.Sprite(hint);
        Assert.True(shown.Enabled);
        Assert.Equal(1, shown.Color.A);
        Assert.Equal(100, Kitchen.Sprite(name).SortingOrder);

        k.Release();

        Assert.Equal(0, Kitchen.Sprite(hint).Color.A);
    }

    /// <summary>
    /// Only about seven frames (0.12 s) pass between the presses and the clip lasts 0.5 s, so the
    /// first pop is still sounding. A new PlayId shows that a second play began, and a time of at
    /// most one frame shows that it began at zero.
    /// </summary>
    [Fact]
    public void A_second_pick_up_while_the_pop_still_sounds_pops_again_from_the_top()
    {
        var k = Ready("dust-cleaner");
        var pop = Kitchen.Find("Slim").GetComponent<AudioSource>()!;

        k.Press("dust-cleaner");
        int first = pop.State.PlayId;
        k.Release();
        k.Step(5);
        Assert.True(pop.IsPlaying);
        k.Press("dust-cleaner");

        Assert.NotEqual(first, pop.State.PlayId);
        Assert.True(pop.Time < 1f / 60f + 0.001f, $"the pop carried on at {pop.Time} s");
    }

    /// <summary>
    /// The bin starts at x 4.3 and has to be settled at 2.35 within 0.2 s of the press. Order 30 is
    /// the one Build gave the piece, so letting go undoes the 100 it had while held.
    /// </summary>
    [Fact]
    public void Picking_up_rubbish_bounces_the_bin_in_and_letting_go_lays_the_piece_back_down()
    {
        var k = Ready("r0");
        k.Press("r0");
        k.Wait(0.2f);
        Assert.Equal(2.35f, Kitchen.Find("bin").Transform.Position.X, 3);

        k.Release();

        Assert.Equal(30, Kitchen.Sprite("r0").SortingOrder);
    }

    [Fact]
    public void The_seventh_piece_of_rubbish_leaves_the_bin_on_screen_and_the_eighth_sends_it_away_and_wakes_the_shelf_things()
    {
        var k = new Kitchen(rubbish: 8, things: 12);
        var bin = Kitchen.Find("bin").Transform;
        var rubbish = Kitchen.Find("BinItems").Transform;
        for (int i = 0; i < 7; i++)
        {
            k.Carry("r" + i, Drag3.BinDrop);
            k.Wait(0.6f);
        }
        // Together with the 0.6 s in the loop this makes 1.7 s after the seventh drop, longer than
        // the 1.6 s in which the eighth drop clears the bin away. A bin sent off one piece early
        // would therefore be caught.
        k.Wait(1.1f);

        Assert.Equal(2.35f, bin.Position.X, 3);
        Assert.Equal(0, rubbish.Position.X, 3);
        Assert.Equal(7, GameManager.Instance.Count);
        var landed = Kitchen.Find("r0");
        Assert.Null(landed.GetComponent<Drag3>());
        Assert.True(Vector3.Distance(new Vector3(2.37f, -3.1f, 0), landed.Transform.Position) < Near);
        Assert.Null(Kitchen.Find("t0").GetComponent<Drag3>());

        k.Carry("r7", Drag3.BinDrop);
        k.Wait(0.6f + 1f);

        Assert.Equal(50, bin.Position.X, 3);
        Assert.Equal(50, rubbish.Position.X, 3);
        Assert.Equal(0, GameManager.Instance.Count);
        for (int i = 0; i < 12; i++)
        {
            // Build creates these with AutoPlay off and without Drag3, so both must come from the
            // eighth drop.
            var thing = Kitchen.Find("t" + i);
            Assert.NotNull(thing.GetComponent<Drag3>());
            Assert.True(thing.GetComponent<TweenAnimation>()!.IsPlaying, $"t{i} does not wobble");
        }
    }

    /// <summary>
    /// The count is set to 7 after boot and before the first frame. If it survived, this one piece
    /// would be the eighth and send the bin to x 50; instead the count reads 1 and the bin stays.
    /// </summary>
    [Fact]
    public void A_count_left_over_from_another_scene_has_no_effect()
    {
        var k = new Kitchen(rubbish: 8, before: () => GameManager.Instance.Count = 7);

        k.Carry("r0", Drag3.BinDrop);
        k.Wait(1.7f);

        Assert.Equal(1, GameManager.Instance.Count);
        Assert.Equal(2.35f, Kitchen.Find("bin").Transform.Position.X, 3);
        Assert.Contains("HideBanner()", k.Ads.Calls);
    }

    /// <summary>
    /// Indication has to be true for the rings to show, and the first press uses it up. Tools with
    /// a null last column clean spots whose colliders are on from the start; the other two must
    /// switch theirs on.
    /// </summary>
    [Theory]
    [InlineData("dust-cleaner", "IndiCations", null)]
    [InlineData("floor-dust-clean1", "IndiCations3", null)]
    [InlineData("floor-dust-clean", "IndiCations1", "floor-dust")]
    [InlineData("water-clean", "IndiCations2", "water-clean-1")]
    public void The_first_press_on_a_tool_that_came_in_shows_its_rings_once(string tool, string rings, string? wakes)
    {
        var k = new Kitchen();
        Kitchen.Find(tool).Transform.Position = new Vector3(0, 1.5f, 0);
        GameManager.Instance.Indication = true;

        k.Press(tool);

        var group = Kitchen.Find(rings).Transform;
        Assert.All(Enumerable.Range(0, group.ChildCount), i => Assert.Equal(1, group.GetChild(i).GameObject.GetComponent<SpriteRenderer>()!.Color.A));
        Assert.False(GameManager.Instance.Indication);
        if (wakes != null)
            Assert.All(EngineObject.FindObjectsOfType<DirtSpot>().Where(s => s.Name!.StartsWith(wakes + " (") || s.Name == wakes),
                s => Assert.True(s.GetComponent<Collider>()!.Enabled));

        k.Release();
        // The rings are cleared by hand so that a second showing would be visible as alpha 1. The
        // 0.3 s wait outlasts the 0.2 s slide home.
        for (int i = 0; i < group.ChildCount; i++) group.GetChild(i).GameObject.GetComponent<SpriteRenderer>()!.Color = Color.Clear;
        k.Wait(0.3f);
        k.Press(tool);

        Assert.Equal(0, group.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Color.A);
    }

    /// <summary>
    /// Drag3 is added by hand because the rubbish stage, which normally hands it out, is skipped.
    /// The first thing is checked alone: it is destroyed, its silhouette turns opaque white and the
    /// count is 1. The twelfth resets the count to 0, and the next tool comes in from x 5.5 to
    /// 1.63.
    /// </summary>
    [Fact]
    public void A_thing_on_its_shape_becomes_the_shape_and_the_twelfth_brings_in_the_brush()
    {
        var k = new Kitchen(things: 12);
        for (int i = 0; i < 12; i++) Kitchen.Find("t" + i).AddComponent<Drag3>();
        k.Step();

        k.Carry("t0", Kitchen.Find("t01").Transform.Position);
        k.Step();

        Assert.Null(GameObject.Find("t0"));
        Assert.Equal(Color.White, Kitchen.Sprite("t01").Color);
        Assert.Equal(1, GameManager.Instance.Count);

        for (int i = 1; i < 12; i++) k.Carry("t" + i, Kitchen.Find("t" + i + "1").Transform.Position);
        k.Wait(1f);

        Assert.Equal(0, GameManager.Instance.Count);
        Assert.True(GameManager.Instance.Indication);
        Assert.Equal(1.63f, Kitchen.Find("floor-dust-clean").Transform.Position.X, 3);
    }

    /// <summary>
    /// Reaching the wall is enough: Drag3 is gone while the button is still down, so the later
    /// Release has nothing left to drop. An angle of 312 is -48 degrees, and the scale of -1
    /// mirrors the picture.
    /// </summary>
    [Fact]
    public void The_sponge_on_the_dirty_wall_scrubs_it_clean_and_calls_the_vacuum()
    {
        var k = new Kitchen();
        var sponge = Kitchen.Find("sponge");

        k.Press("sponge");
        k.DragTo(Kitchen.WallZone);
        Assert.Null(sponge.GetComponent<Drag3>());
        Assert.False(sponge.GetComponent<TweenAnimation>()!.IsPlaying);
        Assert.True(Kitchen.Find("Slim (3)").GetComponent<AudioSource>()!.IsPlaying);
        k.Wait(0.3f);
        Assert.True(Vector3.Distance(new Vector3(0.22f, -0.15f, 0), sponge.Transform.Position) < Near);
        Assert.Equal(312, sponge.Transform.EulerAngles.Z, 1);
        Assert.Equal(-1, sponge.Transform.LocalScale.X, 3);
        k.Release();

        k.Wait(1.4f);
        Assert.Equal(1, Kitchen.Sprite("water-splash").Color.A, 3);
        Assert.Equal(1, Kitchen.Sprite("water-splash1").Color.A, 3);

        // By now the looping scrub sound must have been stopped, since it would not end by itself.
        k.Wait(0.6f + 1f);
        Assert.Equal(50, sponge.Transform.Position.X, 3);
        Assert.Equal(-0.11f, Kitchen.Find("dust-cleaner").Transform.Position.X, 3);
        Assert.True(GameManager.Instance.Indication);
        Assert.False(Kitchen.Find("Slim (3)").GetComponent<AudioSource>()!.IsPlaying);
    }
}
