/*
 * Follows a mixing item from its resting place through drag, drop, pour and completion, one item
 * type at a time. Item builds a bowl layer, a receiver and one item with common settings, which
 * each test then adjusts. Drop carries the item into the bowl, after which the tests step a
 * counted number of frames and look at positions, pictures and the receiver's count. At 60 frames
 * to the second, many checks look one frame before an event and again on it, so a change to a
 * duration in MixingItems shows up here at once.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;
using static PizzaPals.Game.Tests.Dough.MixingFixture;
using Kind = PizzaPals.Game.MixingItems.objItemTypes;
using Layer = PizzaPals.Game.MixingItems.ItemMoveOrScale;

namespace PizzaPals.Game.Tests.Dough;

public class MixingItemsTests
{
    // The item rests at (2, -3); the drop rectangle is the square (-1, 1) x (-1, 1) around the bowl.
    private static readonly Vector3 Home = new(2, -3, 0);

    /// <summary>
    /// configure runs last and inside the scene build, so it can override the defaults set here and
    /// look up the layer or the receiver by name.
    /// </summary>
    private static Engine Item(Action<MixingItems> configure)
    {
        return TestWorld.Start(b =>
        {
            var receiver = new GameObject("Receiver").AddComponent<Receiver>();
            var layer = Sprite("layer", 0, 0);
            // Starts at zero size, so growth proves that a pour took place and a miss leaves it at
            // zero.
            layer.Transform.LocalScale = Vector3.Zero;
            var go = Sprite("item", Home.X, Home.Y);
            var item = go.AddComponent<MixingItems>();
            item.XArea = new Vector2(-1, 1);
            item.YArea = new Vector2(-1, 1);
            item.ItemOldPosToGoBack = Home;
            // Where the item goes after a good drop. It lies outside the drop rectangle, as y 1.5
            // is above 1, so the rectangle decides only where the finger must let go.
            item.ItemPositionInArea = new Vector2(0.5f, 1.5f);
            item.selectMoveScale = Layer.itemScale;
            item.isItemLayerUp = true;
            item.BowlItemLayerToScaleup = layer;
            item.onCompleteCall = MixingItems.OnCompleteCall.MethodCall;
            item.reciverObject = receiver.GameObject;
            item.MethodName = nameof(Receiver.Done);
            configure(item);
        });
    }

    private static MixingItems Of(string name = "item") => GameObject.Find(name)!.GetComponent<MixingItems>()!;
    private static int Calls => GameObject.Find("Receiver")!.GetComponent<Receiver>()!.Calls;

    /// <summary>Drags the item from its home into the bowl and lets go there.</summary>
    private static void Drop(Engine e, float x = 0, float y = 0) =>
        new Pointer(e).Press(Home.X, Home.Y).DragTo((Home.X + x) / 2, (Home.Y + y) / 2).DragTo(x, y).Release();

    /// <summary>
    /// The rectangle's bounds are exclusive, so each of the four sides is tried at its exact value.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, -1f)]
    [InlineData(0f, 1f)]
    public void Released_on_the_edge_of_the_drop_rectangle_it_goes_back_home_in_0_4_s(float x, float y)
    {
        var e = Item(i => i.ItemsType = Kind.PowderBowl);
        var finger = new Pointer(e).Press(Home.X, Home.Y);
        // Set directly instead of dragged, so the item has exactly the edge value when the finger
        // lifts.
        GameObject.Find("item")!.Transform.Position = new Vector3(x, y, 0); // exactly on the edge
        finger.Release();

        // 0.4 s is 24 frames: not yet home after 23, home after one more.
        e.Frames(23);
        Assert.NotEqual(Home, At("item"));
        e.Frames(1);
        Assert.Equal(Home, At("item"));
        Assert.True(GameObject.Find("item")!.GetComponent<Collider>()!.Enabled);
        // Five more seconds, longer than the slowest completion timed in this class (4.2 s), so a
        // pour started by mistake would have reported by now.
        e.Frames(300);
        Assert.Equal(0, Calls);
        Assert.Equal(Vector3.Zero, GameObject.Find("layer")!.Transform.LocalScale);
    }

    [Fact]
    public void Dropped_inside_it_takes_no_more_presses()
    {
        var e = Item(i => i.ItemsType = Kind.PowderBowl);
        Drop(e, 0.99f, -0.99f);
        Assert.False(GameObject.Find("item")!.GetComponent<Collider>()!.Enabled);

        // Half a second in, the press aims at where the item is now. If it still took hold, x
        // would follow the finger to -2 instead of staying put to one decimal.
        e.Frames(30);
        var where = At("item");
        new Pointer(e).Press(where.X, where.Y).DragTo(-2, 3).Release();
        Assert.Equal(where.X, At("item").X, 1); // still on its way to the pouring spot, not following the finger
    }

    [Fact]
    public void A_jug_of_four_frames_pours_at_0_0_5_1_and_3_5_s_and_completes_with_the_last()
    {
        var frames = Pictures("jug", 4);
        var e = Item(i =>
        {
            i.ItemsType = Kind.Liquied;
            i.ChangeSpriteofItem = frames;
            i.itemRotateValue = new Vector3(0, 0, 40);
        });
        Drop(e);
        Assert.Equal("jug0", Shown("item"));

        (int Frame, string Shows)[] timeline = { (29, "jug0"), (30, "jug1"), (59, "jug1"), (60, "jug2"), (209, "jug2"), (210, "jug3") };
        int at = 0;
        foreach (var (frame, shows) in timeline)
        {
            // The timeline counts from the drop, so only the frames since the last row are run.
            e.Frames(frame - at);
            at = frame;
            Assert.Equal(shows, Shown("item"));
            Assert.Equal(frame >= 210 ? 1 : 0, Calls);
        }
        // The milk has grown in from the pour (1 s) over scaleUpTime.
        Assert.Equal(Vector3.One, GameObject.Find("layer")!.Transform.LocalScale);
    }

    /// <summary>
    /// Without a layer the bowl takes 2.2 s. A growing layer adds 2 s, giving 4.2, and a moving one
    /// adds moveupTime, here 1 s, giving 3.2.
    /// </summary>
    [Theory]
    [InlineData(Layer.none, 2.2f)]
    [InlineData(Layer.itemScale, 4.2f)]
    [InlineData(Layer.ItemMove, 3.2f)]
    public void A_powder_bowl_waits_for_its_layer_only_when_it_has_one(Layer mode, float completesAt)
    {
        var e = Item(i =>
        {
            i.ItemsType = Kind.PowderBowl;
            i.selectMoveScale = mode;
            i.moveupTime = 1f;
            i.BowlItemLayerToMove = GameObject.Find("layer");
            i.ItemMovePosition = new Vector3(0, 0.5f, 0);
            i.itemRotateValue = new Vector3(0, 0, 90);
        });
        Drop(e);
        int frames = (int)MathF.Round(completesAt * 60);
        // Stops one frame short to show that nothing is reported early: 2.2 s is 132 frames, so
        // 131 must give no call and the next one exactly one.
        e.Frames(frames - 1);
        Assert.Equal(0, Calls);
        e.Frames(1);
        Assert.Equal(1, Calls);
        // Tilted by +90 and turned back by -90 whatever the side.
        e.Frames(60);
        Assert.Equal(0f, Euler.Signed(GameObject.Find("item")!.Transform.EulerAngles.Z), 2);
    }

    [Fact]
    public void A_powder_bowl_empties_its_own_heap_and_reports_the_grow_and_the_end()
    {
        // The listeners write into one list, so the checks cover the order of the events and any
        // repeat as well as their arrival.
        var events = new List<string>();
        var e = Item(i =>
        {
            i.ItemsType = Kind.PowderBowl;
            i.selectMoveScaledown = Layer.itemScale;
            i.isItemLayerDown = true;
            i.PowderItemLayerDown = Sprite("heap", 0, 0.3f, parent: i.Transform);
            i.onEvent3.AddListener(() => events.Add("grow"));
            i.onEvent4.AddListener(() => events.Add("end"));
        });
        Drop(e);
        Assert.Empty(events);
        // After 60 frames the grow is reported, by 180 the heap is empty, and by 252 (4.2 s) the
        // end has come, the same time as the itemScale row above.
        e.Frames(60);
        Assert.Equal(new[] { "grow" }, events);
        e.Frames(120);
        Assert.Equal(Vector3.Zero, GameObject.Find("heap")!.Transform.LocalScale);
        e.Frames(72);
        Assert.Equal(new[] { "grow", "end" }, events);
    }

    [Fact]
    public void A_shaker_turns_over_shakes_one_unit_down_and_back_and_keeps_the_lowered_spot()
    {
        var e = Item(i =>
        {
            i.ItemsType = Kind.SaltandSuger;
            i.ItemPositionInArea = new Vector2(2, 1);
            i.scaleUpTime = 3f; // the shake (2.8 s) is over before the completion sends it home
        });
        Drop(e);
        e.Frames(60);
        Assert.Equal(new Vector3(2, 1, 0), At("item"));
        Assert.Equal(180f, GameObject.Find("item")!.Transform.EulerAngles.Z, 2);
        // The item still stands at y 1, but the field already holds the lowered spot, one unit
        // down. Whatever reads ItemPositionInArea after this gets y 0.
        Assert.Equal(new Vector2(2, 0), Of().ItemPositionInArea);

        float lowest = float.MaxValue;
        // 8 x 0.35 s is 2.8 s, or 168 frames. They are stepped singly because the lowest point
        // falls between start and end, where one long step would miss it.
        for (int f = 0; f < 168; f++) // 8 rounds of 0.35 s
        {
            e.Frames(1);
            lowest = Math.Min(lowest, At("item").Y);
            Assert.Equal(2f, At("item").X, 4);
        }
        Assert.Equal(0f, lowest, 2);
        Assert.Equal(1f, At("item").Y, 4);
        Assert.Equal(0, Calls);
        e.Frames(24); // 1 + 3 + 0.2 s
        Assert.Equal(1, Calls);
    }

    [Fact]
    public void A_tipped_tray_slides_every_piece_into_the_bowl_one_after_another()
    {
        var e = Item(i =>
        {
            i.ItemsType = Kind.Butter;
            i.bowlForParent = GameObject.Find("layer");
            i.TryeButterPiece = new[]
            {
                Sprite("piece0", -0.3f, 0, parent: i.Transform),
                Sprite("piece1", 0.3f, 0, parent: i.Transform),
            };
        });
        // The layer object serves as the bowl here. Item built it at zero size, so it is brought
        // to full size before the pieces become its children.
        GameObject.Find("layer")!.Transform.LocalScale = Vector3.One;
        Drop(e);
        var bowl = GameObject.Find("layer")!.Transform;
        // A piece counts as arrived once it is a child of the bowl: the first by 1 s, the second
        // by 1.5 s. Completion then falls on frame 240, and each further piece would put it off by
        // 30 frames.
        e.Frames(60);
        Assert.Equal(1, bowl.ChildCount);
        e.Frames(30);
        Assert.Equal(2, bowl.ChildCount);
        e.Frames(149); // 1 + 2 x 0.5 + 2 s
        Assert.Equal(0, Calls);
        e.Frames(1);
        Assert.Equal(1, Calls);
        foreach (Transform piece in bowl.Children)
        {
            // Landing places are checked as a range in the bowl's own space, so a piece may settle
            // anywhere within it.
            Assert.InRange(piece.LocalPosition.X, -0.7f, 1f);
            Assert.InRange(piece.LocalPosition.Y, -0.1f, 0.3f);
        }
    }

    [Fact]
    public void A_tray_of_three_throws_a_piece_per_tap_completes_on_the_fourth_and_ignores_the_fifth()
    {
        var e = Item(i =>
        {
            i.ItemsType = Kind.ButterClick;
            i.IsClickAble = true;
            i.bowlForParent = GameObject.Find("layer");
            // The pieces lie at -1, 0 and 1 across the tray and leave in array order, so tap 1
            // takes piece0 and tap 3 takes piece2.
            i.TryeButterPiece = Enumerable.Range(0, 3).Select(k => Sprite("piece" + k, k - 1, 0, parent: i.Transform)).ToArray();
        });
        var finger = new Pointer(e);
        var bowl = GameObject.Find("layer")!.Transform;
        for (int tap = 1; tap <= 3; tap++)
        {
            finger.Press(Home.X, Home.Y).DragTo(0, 0).Release(Home.X, Home.Y); // dragging does not carry the tray off
            Assert.Equal(Home, At("item"));
            Assert.Equal(tap, bowl.ChildCount);
            Assert.False(GameObject.Find("piece" + (tap - 1))!.GetComponent<SpriteRenderer>()!.Enabled);
            Assert.Equal(tap, Of().totalClicks);
            e.Frames(30);
        }
        Assert.Equal(0, Calls);

        // No pieces are left, so this tap throws nothing and completes the item instead.
        finger.Tap(Home.X, Home.Y);
        Assert.Equal(1, Calls);
        // Read again because completing may have moved the tray, and the fifth tap must aim at
        // where it now is.
        var where = At("item");
        finger.Tap(where.X, where.Y);
        e.Frames(30);
        Assert.Equal(1, Calls);
        Assert.Equal(3, bowl.ChildCount);
        Assert.False(GameObject.Find("item")!.GetComponent<SpriteButton>()!.Enabled);
    }

    [Fact]
    public void Completing_twice_does_nothing_the_second_time()
    {
        var e = Item(i => i.ItemsType = Kind.PowderBowl);
        // Called directly, without a drop, so the test covers the completion alone. The second
        // call comes 10 frames later and must not raise the count to 2.
        Of().CompleteCheck();
        e.Frames(10);
        Of().CompleteCheck();
        e.Frames(60);
        Assert.Equal(1, Calls);
        Assert.Equal(Home, At("item"));
    }

    [Fact]
    public void An_item_that_leaves_the_screen_brings_the_next_one_in_a_second_later()
    {
        var e = Item(i =>
        {
            i.ItemsType = Kind.PowderBowl;
            i.OutFromScreen = true;
            // Replaces the MethodCall set in Item. The receiver and method name are still filled
            // in, so its count of zero at the end shows that only the chosen kind of completion
            // runs.
            i.onCompleteCall = MixingItems.OnCompleteCall.ItemCall;
            i.nextItem = Sprite("next", 6, 0);
            i.itemPos = new Vector3(2, 0, 0);
        });
        Of().CompleteCheck();
        // Just over half a second: the item has already reached local x 10 while the next one
        // still waits at 6. It must be in place 90 frames later.
        e.Frames(31);
        Assert.Equal(10f, GameObject.Find("item")!.Transform.LocalPosition.X, 4);
        Assert.Equal(6f, At("next").X);
        e.Frames(90);
        Assert.Equal(new Vector3(2, 0, 0), At("next"));
        Assert.Equal(0, Calls);
    }

    [Fact]
    public void The_hint_pulse_stops_for_good_at_the_first_press()
    {
        var e = Item(i =>
        {
            i.ItemsType = Kind.PowderBowl;
            i.ItemScaleToHint = true;
        });
        e.Frames(30);
        var grown = GameObject.Find("item")!.Transform.LocalScale.X;
        Assert.InRange(grown, 1.001f, 1.1f);
        // (3, 0) is outside the drop rectangle, so this is a miss. The item returns home, and the
        // pulse must not start again there.
        new Pointer(e).Press(Home.X, Home.Y).DragTo(3, 0).Release();
        e.Frames(120);
        // Compared exactly: the scale was read before the press, so even one more step of the
        // pulse would fail.
        Assert.Equal(grown, GameObject.Find("item")!.Transform.LocalScale.X);
        Assert.Equal(Home, At("item"));
    }

    [Fact]
    public void Held_it_swaps_to_its_held_look_hides_its_shadow_and_sounds_then_restores_all_when_it_misses()
    {
        var look = new[] { Picture("idle"), Picture("held") };
        var click = new AudioClip("grab", 0.2f, () => new float[100]);
        var e = Item(i =>
        {
            i.ItemsType = Kind.Liquied;
            i.isChangeObjectImage = true;
            i.ChangeImage = look;
            i.isObjectHaveShadow = true;
            i.Shadow = Sprite("shadow", 2, -3.5f);
            i.isObjectItemOffonDown = true;
            i.DownObjectOff = Sprite("label", 2, -2);
            i.isOnDownSoundPlay = true;
            i.mouseDownItemSound = click;
        });
        e.Frames(1);
        var finger = new Pointer(e).Press(Home.X, Home.Y);
        // No audio source is added here; it comes with the MixingItems component, as does the
        // collider that other tests read.
        Assert.Single(GameObject.Find("item")!.GetComponent<AudioSource>()!.OneShots);
        // 12 frames, 0.2 s, are enough for the shadow to shrink away. That Find no longer returns
        // the label is how its being switched off is seen.
        e.Frames(12);
        Assert.Equal("held", Shown("item"));
        Assert.Equal(Vector3.Zero, GameObject.Find("shadow")!.Transform.LocalScale);
        Assert.Null(GameObject.Find("label"));

        // The finger never moved, so the item is let go at Home, outside the rectangle, and counts
        // as missed. Picture and label are back at once, while the shadow is given 0.6 s to grow.
        finger.Release();
        Assert.Equal("idle", Shown("item"));
        Assert.NotNull(GameObject.Find("label"));
        e.Frames(36);
        Assert.Equal(Vector3.One, GameObject.Find("shadow")!.Transform.LocalScale);
    }
}
