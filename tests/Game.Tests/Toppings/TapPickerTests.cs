/*
 * Runs the tap pickers Top and Top1 inside a small engine world and checks what a choice and the
 * taps after it do to the scene. Start builds that world with the picker switched off and hands
 * back a Table; the tests then call Topping, step frames and tap through the Pointer. Results are
 * read from the scene itself: pieces are the children of ToppingParent, and the ToppingDummy
 * renderer is the template whose look and order they take. A frame has to run after the first
 * choice, because the woken picker starts in that frame, before a tap can count.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Toppings;

/// <summary>The tap pickers of the gummy, fruit and Mexican pizzas: a choice, then taps that drop pieces.</summary>
public class TapPickerTests
{
    private static readonly Sprite[] Looks = Enumerable.Range(0, 6)
        .Select(i => new Sprite("look" + i, $"look{i}.svg", new Vector2(100, 100))).ToArray();

    private sealed record Table(Engine Engine, Pointer Finger, GameObject Plate, Transform Pieces, SpriteRenderer Template);

    /// <summary>A plate that covers the view, its picker switched off until a choice, and the objects a picker looks for.</summary>
    private static Table Start<T>(string plateName) where T : TapPicker, new()
    {
        GameObject plate = null!;
        var engine = TestWorld.Start(b =>
        {
            plate = b.Object(plateName);
            var box = plate.AddComponent<BoxCollider>();
            // Half of 9 is 4.5, so the collider reaches past the limit of 4 that Inside checks. A
            // tap at 4.02 therefore still hits the plate, and its refusal must come from the area
            // check.
            box.Size = new Vector3(9, 9, 0.2f);
            plate.AddComponent<T>().topping1 = Looks;
            plate.GetComponent<T>()!.Enabled = false;
            // Top1 turns on the plate's first child and its collider when a choice is made, so
            // both begin switched off here; otherwise the test for that would pass without the
            // picker doing anything.
            if (typeof(T) == typeof(Top1))
            {
                b.Object("cheese layer", plate.Transform).SetActive(false);
                box.Enabled = false;
            }
            var dummy = b.Object("ToppingDummy", null, new Vector3(20, 0, 0)).AddComponent<SpriteRenderer>();
            // The order 5 and the size 0.2 are starting values that tests rely on: a new piece
            // must begin at scale 0.2, while the first choice replaces the 5 with the picker's own
            // order.
            dummy.SortingOrder = 5;
            dummy.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1);
            b.Object("ToppingParent");
            b.Object("IND").AddComponent<Animator>().Enabled = false;
            b.Object("NextBtn", null, new Vector3(5, -4, 0));
            foreach (var n in new[] { "Slim (1)", "Slim (2)" })
                b.Object(n).AddComponent<AudioSource>().Clip = new AudioClip(n, 0.3f, () => new float[100]);
        });
        engine.Frames(1);
        return new Table(engine, new Pointer(engine), plate, GameObject.Find("ToppingParent")!.Transform,
            GameObject.Find("ToppingDummy")!.GetComponent<SpriteRenderer>()!);
    }

    private static AudioSource Sound(string name) => GameObject.Find(name)!.GetComponent<AudioSource>()!;

    /// <summary>
    /// Pieces come back in child order, which the tests read as the order they were placed in.
    /// </summary>
    private static SpriteRenderer[] Placed(Table t) =>
        t.Pieces.Children.Select(c => c.GameObject.GetComponent<SpriteRenderer>()!).ToArray();

    [Fact]
    public void Before_a_choice_a_tap_places_nothing_and_a_choice_wakes_the_cookie_picker()
    {
        var t = Start<Top>(Top.Cookie);
        var picker = t.Plate.GetComponent<Top>()!;
        t.Finger.Tap(0, 0);
        Assert.Empty(Placed(t));

        picker.Topping(3);
        Assert.True(picker.Enabled);
        Assert.Equal(3, GameManager.Instance.toppingint);
        Assert.True(Sound("Slim (2)").IsPlaying);
        Assert.True(GameObject.Find("IND")!.GetComponent<Animator>()!.Enabled);
        t.Engine.Frames(1); // the picker starts now: the choice made while it was off stays
        Assert.True(picker.top1);

        t.Finger.Press(1.2f, -0.7f);
        var piece = Assert.Single(Placed(t));
        Assert.Same(Looks[3], piece.Sprite);
        Assert.Equal(new Vector3(1.2f, -0.7f, 0), piece.Transform.Position, new Vec3Tolerance(1e-3f));
        Assert.Equal(0.2f, piece.Transform.LocalScale.X, 4); // bounces from the template's size
        Assert.True(Sound("Slim (1)").IsPlaying);
        t.Finger.Release();
        t.Engine.Frames(20);
        float s = piece.Transform.LocalScale.X;
        Assert.InRange(s, 0.5f, 1f);
        Assert.Equal(new Vector3(s, s, 0), piece.Transform.LocalScale);
        // The turn stays within half a circle; the extra 0.01 leaves room for rounding when the
        // angle is read back.
        Assert.InRange(piece.Transform.LocalEulerAngles.Z, 0f, 179.01f);
        Assert.Equal(t.Pieces, piece.Transform.Parent);
    }

    [Theory]
    [InlineData(0f, 4.02f, false)]
    [InlineData(1f, -4.02f, false)]
    [InlineData(0f, 3.98f, true)]
    [InlineData(-3.3f, -3.98f, true)]
    public void Only_taps_strictly_inside_the_pizza_area_place_a_piece(float x, float y, bool placed)
    {
        Assert.Equal(placed, TapPicker.Inside(new Vector3(x, y, 0)));
        // The limit itself is outside: x = 4 is refused.
        Assert.False(TapPicker.Inside(new Vector3(4, 0, 0)));
        var t = Start<Top>(Top.Cookie);
        t.Plate.GetComponent<Top>()!.Topping(1);
        t.Engine.Frames(1);
        t.Finger.Tap(x, y);
        Assert.Equal(placed ? 1 : 0, Placed(t).Length);
    }

    [Theory]
    [InlineData(typeof(Top), 111)]
    [InlineData(typeof(Top1), 1101)]
    public void Every_choice_lifts_the_template_one_above_the_last_so_new_pieces_draw_on_top(Type kind, int first)
    {
        // The theory hands over a Type, which cannot fill a generic argument directly, so the
        // matching Start is picked by hand.
        var t = kind == typeof(Top) ? Start<Top>(Top.Cookie) : Start<Top1>(Top1.Plate);
        var picker = (TapPicker)t.Plate.GetComponent(kind)!;
        picker.Topping(0);
        t.Engine.Frames(1);
        Assert.Equal(first, t.Template.SortingOrder);
        t.Finger.Tap(0, 0);
        // Two choices with no tap between them show that the order rises per choice, not per
        // piece. For Top the orders go 111, 112, 113, and the two pieces carry 111 and 113.
        picker.Topping(4);
        picker.Topping(5);
        Assert.Equal(first + 2, t.Template.SortingOrder);
        t.Finger.Tap(0, 0);

        var pieces = Placed(t);
        Assert.Equal(new[] { first, first + 2 }, pieces.Select(p => p.SortingOrder));
        Assert.Equal(new[] { Looks[0], Looks[5] }, pieces.Select(p => p.Sprite));
    }

    [Theory]
    [InlineData(typeof(Top), 2f)]
    [InlineData(typeof(Top1), 2.48f)]
    public void A_choice_slides_the_Next_button_in_ten_seconds_later_over_one_second(Type kind, float x)
    {
        var t = kind == typeof(Top) ? Start<Top>(Top.Cookie) : Start<Top1>(Top1.Plate);
        ((TapPicker)t.Plate.GetComponent(kind)!).Topping(2);
        var next = GameObject.Find("NextBtn")!.Transform;
        // At 60 frames a second, 600 frames are the ten seconds of waiting, with the button still
        // at its starting x of 5. The next 61 cover the one-second slide and one frame to spare.
        t.Engine.Frames(600);
        Assert.Equal(5f, next.Position.X, 3);
        t.Engine.Frames(61);
        Assert.Equal(x, next.Position.X, 3);
    }

    [Fact]
    public void The_mexican_picker_shows_the_plates_first_child_and_turns_its_collider_on()
    {
        var t = Start<Top1>(Top1.Plate);
        t.Plate.GetComponent<Top1>()!.Topping(1);
        Assert.True(t.Plate.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.True(t.Plate.GetComponent<BoxCollider>()!.Enabled);
        Assert.True(t.Plate.GetComponent<Top1>()!.Enabled);
        t.Engine.Frames(1);
        t.Finger.Tap(-1, 1);
        Assert.Same(Looks[1], Assert.Single(Placed(t)).Sprite);
    }

    [Fact]
    public void Two_pickers_in_one_scene_place_the_topping_last_chosen_on_either()
    {
        var t = Start<Top>(Top.Cookie);
        // The second picker sits on the parent of the pieces and starts enabled, while the
        // cookie's own is still off. Assert.Single below also shows that one tap gives one piece
        // although two pickers are awake.
        var other = GameObject.Find("ToppingParent")!.AddComponent<Top>();
        other.topping1 = Looks;
        t.Engine.Frames(1);
        other.Topping(4); // wakes the cookie's picker too
        t.Engine.Frames(1);
        t.Finger.Tap(0.5f, 0.5f);
        Assert.Same(Looks[4], Assert.Single(Placed(t)).Sprite);
    }
}
