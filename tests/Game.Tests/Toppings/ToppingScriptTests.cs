/*
 * Follows ToppingScript from the choice of a topping to the pieces on the pizza, including the
 * cheese piece, which has effects beyond its look. Most tests begin with Chosen, which builds the
 * Counter scene, removes the sauce checkpoints, selects a topping and runs a frame; taps from the
 * counter's finger then place pieces. Placed reads them back from the piece parent in child order.
 * GameManager.Instance and the Counter members are static, so a new Counter.Start is what gives a
 * test its own scene.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Toppings;

/// <summary>Choosing toppings and tapping pieces onto the pizza.</summary>
public class ToppingScriptTests
{
    /// <summary>Counts the cheese message the topping scene receives.</summary>
    public sealed class CheeseEar : Component
    {
        public int Heard;
        /// <summary>
        /// The message arrives by method name, so the name has to match the one ToppingScript
        /// sends.
        /// </summary>
        public void CheeseDone_new() => Heard++;
    }

    /// <summary>
    /// The order matters: one frame runs before the sauce checkpoints are destroyed, and one more
    /// after the selection. That last frame already counts towards anything timed from the choice.
    /// </summary>
    private static Counter Chosen(int topping)
    {
        var counter = Counter.Start();
        counter.Engine.Frames(1);
        // The sauce is done by now: its checkpoints are gone.
        EngineObject.Destroy(GameObject.Find("ColliderContainer")!);
        Counter.Picker.ToppinSelect(topping);
        counter.Engine.Frames(1);
        return counter;
    }

    private static SpriteRenderer[] Placed() =>
        Enumerable.Range(0, Counter.PieceParent.ChildCount)
            .Select(i => Counter.PieceParent.GetChild(i).GameObject.GetComponent<SpriteRenderer>()!).ToArray();

    /// <summary>
    /// The border belongs to the outside on all four sides: 4 is refused and 3.999 accepted, for x
    /// and y alike.
    /// </summary>
    [Theory]
    [InlineData(4f, 0f, false)]
    [InlineData(-4f, 0f, false)]
    [InlineData(0f, 4f, false)]
    [InlineData(0f, -4f, false)]
    [InlineData(3.999f, -3.999f, true)]
    [InlineData(-3.999f, 3.999f, true)]
    [InlineData(0f, 0f, true)]
    public void The_pizza_area_is_the_open_square_between_minus_four_and_four(float x, float y, bool inside)
    {
        Assert.Equal(inside, ToppingScript.Inside(new Vector3(x, y, 0)));
    }

    [Theory]
    [InlineData(4.02f, false)]
    [InlineData(-4.02f, false)]
    [InlineData(3.98f, true)]
    [InlineData(-3.98f, true)]
    public void A_tap_past_the_edge_of_the_pizza_area_places_nothing(float y, bool placed)
    {
        var counter = Chosen(2);
        // A height of 9 puts the table's edge at 4.5, beyond the tested 4.02, so the tap still
        // lands on the table and the area check has to turn it away.
        GameObject.Find("table")!.GetComponent<BoxCollider>()!.Size = new Vector3(8, 9, 0.2f);
        Counter.Bear.Transform.LocalScale = new Vector3(3, 3, 1); // a pizza so big that only the press square limits
        counter.Finger.Tap(1, y);

        Assert.Equal(placed ? 1 : 0, Placed().Length);
    }

    [Fact]
    public void Before_any_topping_is_chosen_a_tap_places_nothing()
    {
        var counter = Counter.Start();
        counter.Engine.Frames(1);
        Counter.Bear.GetComponent<BoxCollider>()!.Enabled = false;
        counter.Finger.Tap(0.5f, 0.5f);
        Assert.Empty(Placed());
    }

    [Fact]
    public void A_piece_lands_where_tapped_and_bounces_from_the_templates_size_to_its_own_size_and_turn()
    {
        var counter = Chosen(5);
        counter.Finger.Press(1.2f, -0.8f);
        var piece = Assert.Single(Placed());
        Assert.Equal(1.2f, piece.Transform.Position.X, 3);
        Assert.Equal(-0.8f, piece.Transform.Position.Y, 3);
        Assert.Equal(0f, piece.Transform.Position.Z);
        // While the finger is still down and no further frame has been stepped, the piece has the
        // template's size of 0.2. The bounce is checked after 20 frames.
        Assert.Equal(0.2f, piece.Transform.LocalScale.X, 4);
        Assert.Same(Counter.Pieces[5], piece.Sprite);
        counter.Finger.Release();

        counter.Engine.Frames(20);
        float s = piece.Transform.LocalScale.X;
        Assert.InRange(s, 0.5f, 1f);
        // The piece grows evenly in x and y, while its z scale is 0.
        Assert.Equal(new Vector3(s, s, 0), piece.Transform.LocalScale);
        float angle = piece.Transform.LocalEulerAngles.Z;
        Assert.InRange(angle, 0f, 179.01f);
        // The turn is a whole number of degrees, compared to two decimals because reading an angle
        // back can cost some precision.
        Assert.Equal(MathF.Round(angle), angle, 2);
    }

    [Fact]
    public void Two_taps_on_one_spot_give_two_pieces_each_with_its_own_size()
    {
        var counter = Chosen(0);
        counter.Finger.Tap(0, 0);
        counter.Finger.Tap(0, 0);
        counter.Engine.Frames(20);

        var pieces = Placed();
        Assert.Equal(2, pieces.Length);
        // The size differs from piece to piece, so two equal scales would mean that the second tap
        // reused the first one's size.
        Assert.NotEqual(pieces[0].Transform.LocalScale, pieces[1].Transform.LocalScale);
    }

    [Fact]
    public void Fourteen_and_fifteen_are_two_looks_of_one_topping_and_either_choice_gives_both()
    {
        foreach (int choice in new[] { 14, 15 })
        {
            var counter = Chosen(choice);
            // Sixteen taps, from x = -0.8 to 0.7 in steps of 0.1, give both looks ample chance to
            // appear. The sets below ignore how often and in which order they came.
            for (int i = 0; i < 16; i++) counter.Finger.Tap(0.1f * i - 0.8f, 0);
            var looks = Placed().Select(p => p.Sprite!).Distinct().ToArray();
            Assert.Equal(new[] { Counter.Pieces[14], Counter.Pieces[15] }.ToHashSet(), looks.ToHashSet());
        }
    }

    [Fact]
    public void The_fifth_cheese_piece_tells_the_topping_scene_once()
    {
        var counter = Chosen(ToppingScript.CheesePiece);
        var ear = GameObject.Find("ToppingScene")!.AddComponent<CheeseEar>();
        // Four pieces stay below the threshold: no message yet, and button 2 still hidden. The
        // fifth tap brings both.
        for (int i = 0; i < 4; i++) counter.Finger.Tap(0, 0);
        Assert.Equal(0, ear.Heard);
        Assert.False(Counter.Button(2).ActiveSelf);

        counter.Finger.Tap(0, 0);
        Assert.Equal(1, ear.Heard);
        Assert.True(Counter.Button(2).ActiveSelf);
        // These taps bring the total to nine; the message must not be sent again.
        for (int i = 0; i < 4; i++) counter.Finger.Tap(0, 0);
        Assert.Equal(1, ear.Heard);
        Assert.All(Placed(), p => Assert.Same(Counter.Pieces[16], p.Sprite));
    }

    [Fact]
    public void Choosing_the_cheese_piece_turns_the_sauce_counter_off_until_a_sauce_is_chosen_again()
    {
        var counter = Counter.Start().ChooseSauce();
        // Raycast is set to 1 by hand so that the 0 checked below can only come from the choice of
        // cheese. With it off, the rub leaves CountRay at 0.
        GameManager.Instance.Raycast = 1;
        Counter.Picker.ToppinSelect(ToppingScript.CheesePiece);
        Assert.Equal(2, GameManager.Instance.LayerSelect);
        Assert.Equal(0, GameManager.Instance.Raycast);
        counter.Rub(0, 1);
        Assert.Equal(0, GameManager.Instance.CountRay);
    }

    [Fact]
    public void Each_choice_draws_above_every_piece_placed_before_it()
    {
        var counter = Chosen(0);
        counter.Finger.Tap(0, 0);
        Counter.Picker.ToppinSelect(7);
        counter.Finger.Tap(0.5f, 0);
        Counter.Picker.ToppinSelect(9);
        counter.Finger.Tap(-0.5f, 0);

        var orders = Placed().Select(p => p.SortingOrder).ToArray();
        // The selection inside Chosen counts as the first choice, so the three pieces get one, two
        // and three above the template's starting order, and the template ends on the last of
        // these.
        Assert.Equal(new[] { Counter.TemplateOrder + 1, Counter.TemplateOrder + 2, Counter.TemplateOrder + 3 }, orders);
        Assert.Equal(Counter.TemplateOrder + 3, GameObject.Find("ToppingDummy")!.GetComponent<SpriteRenderer>()!.SortingOrder);
    }

    [Fact]
    public void A_number_beyond_the_toppings_keeps_the_templates_look()
    {
        // There is no piece 30, so the template keeps the sprite it began with, which is
        // Pieces[0].
        var counter = Chosen(30);
        counter.Finger.Tap(0, 0);
        Assert.Same(Counter.Pieces[0], Assert.Single(Placed()).Sprite);
    }

    [Fact]
    public void The_first_choice_slides_Done_in_four_seconds_later()
    {
        var counter = Chosen(1);
        var done = GameObject.Find("nextLvl")!.Transform;
        // Chosen has already run one frame since the choice, hence the minus one: 1 + 239 = 240
        // frames, or four seconds, with the button still at x = 5. After 31 more frames it must
        // rest at 2.5.
        counter.Engine.Frames(4 * 60 - 1);
        Assert.Equal(5f, done.Position.X, 3);
        counter.Engine.Frames(31);
        Assert.Equal(2.5f, done.Position.X, 4);
        Assert.True(GameObject.Find("IND")!.GetComponent<Animator>()!.Enabled);
    }
}
