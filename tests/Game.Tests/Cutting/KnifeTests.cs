using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Cutting;

public class KnifeTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void Released_without_a_cut_the_knife_shows_its_rest_look_and_is_back_where_it_was_pressed_in_half_a_second()
    {
        var board = Board.Start<Drag1>();
        var knife = board.Knife.Transform;
        var home = knife.Position;
        var finger = board.Finger.Press(home.X, home.Y);
        Assert.False(Cursor.Visible);
        Assert.Equal("knife-held", Board.Look("knife-1"));

        finger.DragTo(2, 3).DragTo(-2, 3.5f); // over the wall, well clear of the carrot
        Near(new Vector3(-2, 3.5f, 0), knife.Position);
        finger.Release();
        Assert.True(Cursor.Visible);
        Assert.Equal("knife", Board.Look("knife-1"));

        board.Engine.Frames(29);
        Assert.True(Vector3.Distance(home, knife.Position) > 1e-3f, "home a frame early"); // out-quad: a few thousandths short
        board.Engine.Frames(1);
        Near(home, knife.Position);
        Assert.NotNull(board.KnifeDrag);
        Assert.Equal(new Vector3(0, -0.9f, 0), Board.Find("carrot")!.Transform.Position);
    }

    [Fact]
    public void Touching_the_carrot_takes_the_knife_from_the_finger_and_lifting_the_finger_changes_nothing()
    {
        var board = Board.Start<Drag1>();
        var finger = board.Touch("carrot");
        Assert.Null(board.KnifeDrag);
        Assert.True(Cursor.Visible); // the pointer is the child's again, not hidden until some later release

        finger.DragTo(-3, 4);
        Assert.True(Vector3.Distance(new Vector3(-3, 4, 0), board.Knife.Transform.Position) > 3, "the knife still follows the finger");
        finger.Release();

        board.Engine.Frames(16); // 0.3 s after the touch: the first hop lands
        Near(new Vector3(1.06f, -0.01f, 0), board.Knife.Transform.Position);
        Assert.Equal("carrot-1", Board.Look("carrot"));
        Assert.Equal("knife-held", Board.Look("knife-1"));
    }

    // Where the knife lands at each chop and where the slices gather, as the board's plan has them.
    [Theory]
    [InlineData("carrot", "Nodel", 1.06f, 0.76f, 0.11f, -0.38f, -0.91f, 1.29f, 3.06f)]
    [InlineData("onion", "Nodel1", 0.72f, 0.45f, 0.21f, 0f, -0.27f, -0.24f, 3.02f)]
    [InlineData("kiwi", "Nodel2", 0.72f, 0.45f, 0.21f, 0f, -0.27f, 1.24f, 2.46f)]
    [InlineData("red", "Nodel3", 0.72f, 0.45f, 0.21f, 0f, -0.27f, -0.26f, 2.46f)]
    [InlineData("yellow", "Nodel4", 0.72f, 0.45f, 0.21f, 0f, -0.27f, 1.29f, 2f)]
    [InlineData("tomato", "Nodel5", 0.72f, 0.45f, 0.21f, 0f, -0.27f, -0.25f, 2f)]
    public void Five_chops_three_tenths_apart_change_the_picture_pop_a_slice_each_and_send_the_heap_to_its_spot(
        string vegetable, string holderName, float x1, float x2, float x3, float x4, float x5, float spotX, float spotY)
    {
        // The vegetable under test is the first one the scene has.
        var absent = VegetableKnife.VegetableNames.TakeWhile(n => n != vegetable).ToArray();
        var board = Board.Start<Drag1>("knife-1", absent);
        var holder = Board.Find(holderName)!.Transform;
        var slices = Enumerable.Range(0, 4).Select(holder.GetChild).ToArray();
        int chops = Board.Plays("Cut");
        board.Touch(vegetable).Release();
        board.Engine.Frames(16); // the touch and the release were two frames of the first 0.3 s

        var landings = new[] { x1, x2, x3, x4, x5 };
        for (int k = 1; k <= 5; k++)
        {
            Assert.Equal(k == 1 ? vegetable : $"{vegetable}-{k - 1}", Board.Look(vegetable)); // a frame before chop k
            board.Engine.Frames(1);
            Assert.Equal($"{vegetable}-{k}", Board.Look(vegetable));
            Assert.Equal(chops + k, Board.Plays("Cut"));
            Near(new Vector3(landings[k - 1], -0.01f, 0), board.Knife.Transform.Position);
            // The slices popped so far are all up by the next chop, the rest still hidden;
            // each comes off where the knife came down and has tumbled to its place by then.
            for (int s = 0; s < 4; s++)
                Assert.Equal(s < k - 1 ? new Vector3(1, 1, 0) : Vector3.Zero, slices[s].LocalScale);
            if (k > 1) Near(new Vector3(k - 2, 0, 0), slices[k - 2].LocalPosition);
            if (k == 5) break;
            Near(new Vector3(landings[k - 1], Board.VegetableY, 0), slices[k - 1].Position, 0.05f);
            board.Engine.Frames(17);
        }
        // Chop 5: every slice at full size while the heap is still where it popped up; the
        // knife hops home in its resting look.
        Near(Board.HolderStart, holder.Position);
        Assert.Equal("knife", Board.Look("knife-1"));

        board.Engine.Frames(30);
        Near(new Vector3(spotX, spotY, 0), holder.Position);
        Near(new Vector3(0.5f, 0.5f, 0), holder.LocalScale);
        Near(new Vector3(2.47f, -0.99f, 0), board.Knife.Transform.Position);
        Assert.All(slices, s => Assert.Equal(new Vector3(1, 1, 0), s.LocalScale));
    }

    [Fact]
    public void The_knife_comes_back_two_and_a_half_seconds_after_the_touch_and_the_next_vegetable_is_on_the_board_a_second_later()
    {
        var board = Board.Start<Drag1>();
        var onion = Board.Find("onion")!.Transform;
        var flowers = Board.Find("flower_partilces")!.GetComponent<ParticleSystem>()!;
        int parts = Board.Plays("Part");
        board.Touch("carrot").Release();

        board.Engine.Frames(148); // 2.5 s after the touch, less one frame
        Assert.Null(board.KnifeDrag);
        Assert.Equal(Board.WaitingX, onion.Position.X);
        board.Engine.Frames(1);
        Assert.IsType<Drag1>(board.KnifeDrag);
        Assert.Equal("knife", Board.Look("knife-1"));
        Assert.True(flowers.IsPlaying);
        Assert.Equal(parts + 1, Board.Plays("Part"));
        Assert.Equal(-10f, Board.Find("carrot")!.Transform.Position.X, 3);

        board.Engine.Frames(59);
        Assert.True(onion.Position.X > 0.001f, "the onion arrived early");
        board.Engine.Frames(1);
        Assert.Equal(0f, onion.Position.X, 3);
        Assert.Equal(Board.NextStart, Board.Find("next")!.Transform.Position);
    }

    [Fact]
    public void Touching_the_next_vegetable_while_it_slides_in_cuts_it_at_once_on_the_board_positions()
    {
        var board = Board.Start<Drag1>();
        board.Touch("carrot").Release();
        board.Engine.Frames(149 + 30); // the knife is back and the onion half-way in
        var onion = Board.Find("onion")!.Transform;
        Assert.InRange(onion.Position.X, 1, 9);

        // Press the knife and go straight into the sliding onion.
        var at = board.Knife.Transform.Position;
        var where = onion.Position;
        board.Finger.Press(at.X, at.Y).DragTo(where.X, where.Y).Release();
        Assert.Null(board.KnifeDrag);
        board.Engine.Frames(17);
        Near(new Vector3(0.72f, -0.01f, 0), board.Knife.Transform.Position);
        Assert.Equal("onion-1", Board.Look("onion"));
        board.Engine.Frames(60);
        Assert.Equal(0f, onion.Position.X, 3); // the slide went on to the board all the same
    }

    [Fact]
    public void A_finger_kept_down_through_the_cut_does_not_drag_the_knife_that_comes_back()
    {
        var board = Board.Start<Drag1>();
        var finger = board.Touch("carrot");
        board.Engine.Frames(160); // the knife is back; the finger never lifted
        Assert.NotNull(board.KnifeDrag);
        finger.DragTo(-2.5f, 3).DragTo(-2.5f, 3.2f);
        Near(new Vector3(2.47f, -0.99f, 0), board.Knife.Transform.Position);
        finger.Release();
        board.Engine.Frames(40);
        Near(new Vector3(2.47f, -0.99f, 0), board.Knife.Transform.Position);
    }

    [Fact]
    public void Only_the_knife_named_knife_1_cuts()
    {
        var board = Board.Start<Drag1>("knife-2");
        var knife = GameObject.Find("knife-2")!.Transform;
        var finger = board.Finger.Press(knife.Position.X, knife.Position.Y).DragTo(0, -0.9f);
        Near(new Vector3(0, -0.9f, 0), knife.Position);
        Assert.NotNull(knife.GameObject.GetComponent<Drag1>());
        finger.Release();
        board.Engine.Frames(30);
        Assert.Equal("carrot", Board.Look("carrot"));
    }

    // Who ends the queue: Drag1 goes on from the kiwi to the red pepper, Drag2 stops there.
    [Theory]
    [InlineData(typeof(Drag1), "kiwi", false)]
    [InlineData(typeof(Drag2), "kiwi", true)]
    [InlineData(typeof(Drag1), "tomato", true)]
    public void The_last_vegetable_brings_in_Next_and_hides_the_hand_instead_of_the_next_vegetable(Type knifeType, string vegetable, bool last)
    {
        var absent = VegetableKnife.VegetableNames.TakeWhile(n => n != vegetable).ToArray();
        var board = knifeType == typeof(Drag2) ? Board.Start<Drag2>("knife-1", absent) : Board.Start<Drag1>("knife-1", absent);
        board.Touch(vegetable).Release();
        board.Engine.Frames(89); // chop 5
        Assert.Equal(1f, Board.Find("hand")!.GetComponent<SpriteRenderer>()!.Color.A);
        board.Engine.Frames(1);
        Assert.Equal(last ? 0f : 1f, Board.Find("hand")!.GetComponent<SpriteRenderer>()!.Color.A);
        board.Engine.Frames(120);

        var next = Board.Find("next")!.Transform.Position;
        Assert.Equal(last ? 2.16f : Board.NextStart.X, next.X, 3);
        if (Board.Find("red") is { } red && vegetable == "kiwi")
            Assert.Equal(last ? Board.WaitingX : 0f, red.Transform.Position.X, 3);
        Assert.Equal(knifeType, board.KnifeDrag?.GetType());
    }
}
