/*
 * Tests stretching dough with two hands that slide along a line, each scaling its own half: the
 * left hand MBMix3, the right hand MBMix1. StretchFixture supplies the scene, the finger calls and
 * the values read back, and OnePointer runs the same steps through either a finger or the mouse. A
 * pull is counted in two stages: the scale must first pass through a band that sets fullPower,
 * then reach the limit, which counts the pull and clears the flag. Four counted pulls end the
 * stretching.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;
using static PizzaPals.Game.Tests.Dough.StretchFixture;

namespace PizzaPals.Game.Tests.Dough;

public class DragBounds1Tests
{
    // One pointer: a finger through the touch path, or the mouse.
    private sealed class OnePointer(StretchFixture w, bool finger)
    {
        private readonly Pointer _mouse = new(w.Engine);

        public OnePointer Press(float x, float y)
        {
            if (finger) w.Down(0, x, y);
            else _mouse.Press(x, y);
            return this;
        }

        public OnePointer Move(float x, float y)
        {
            if (finger) w.Move(0, x, y);
            else _mouse.DragTo(x, y);
            return this;
        }

        public void Lift()
        {
            if (finger) w.Up(0);
            else _mouse.Release();
        }
    }

    /// <summary>
    /// The last move goes to y 0.5, yet both hands stay at y -1, since only the sideways part is
    /// used. The scale follows the distance from the middle: half of 3 plus 0.1 gives -1.6 on both
    /// halves.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_pointer_on_either_hand_pulls_both_mirrored(bool finger)
    {
        var w = new StretchFixture();
        var pointer = new OnePointer(w, finger).Press(RightHome.X, RightHome.Y).Move(2.6f, -1).Move(3f, 0.5f);
        Assert.Equal(new Vector3(3, -1, 0), Right.Position);
        Assert.Equal(new Vector3(-3, -1, 0), Left.Position);
        Assert.Equal(-1.6f, LayerScale("MBMix1"), 3);
        Assert.Equal(-1.6f, LayerScale("MBMix3"), 3);
        Assert.Equal(0f, Arrows);

        pointer.Lift();
        // The arrows come back in the frame after the lift, so one frame has to run before they
        // are read.
        w.Engine.Frames(1);
        Assert.Equal(1f, Arrows);
        pointer.Move(1, -1); // nothing held: moving moves nothing
        Assert.Equal(new Vector3(3, -1, 0), Right.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_pointer_counts_full_pulls_like_two_hands_do(bool finger)
    {
        var w = new StretchFixture();
        var pointer = new OnePointer(w, finger).Press(LeftHome.X, LeftHome.Y);
        // Each round goes in to -1.2, where the scale is -0.7 and the pull is armed, then out to
        // -2.4, where it is -1.3 and the pull counts. Two rounds make two pulls, although the
        // other hand moves along as a mirror.
        for (int i = 0; i < 2; i++) pointer.Move(-1.6f, -1).Move(-1.2f, -1).Move(-1.8f, -1).Move(-2.4f, -1);
        Assert.Equal(2, Pulls);
    }

    [Fact]
    public void A_second_finger_takes_a_hand_of_its_own()
    {
        // The first finger alone moves both hands, so the second has to press at the left hand's
        // mirrored place, not at its home. From then on the right hand stays at 2.4 while the left
        // one moves.
        var w = new StretchFixture();
        w.Down(0, RightHome.X, RightHome.Y).Move(0, 2.4f, -1);
        Assert.Equal(new Vector3(-2.4f, -1, 0), Left.Position);

        // A second finger on the left hand: each finger now holds its own hand.
        w.Down(1, Left.Position.X, Left.Position.Y).Move(1, -1.6f, -1).Move(1, -1.2f, -1);
        Assert.Equal(new Vector3(-1.2f, -1, 0), Left.Position);
        Assert.Equal(new Vector3(2.4f, -1, 0), Right.Position);
        Assert.Equal(0f, Arrows);
    }

    [Fact]
    public void A_finger_that_lands_beside_the_hands_moves_nothing()
    {
        var w = new StretchFixture();
        w.Down(0, 0, 3).Move(0, -3, 3).Move(0, -4, 3);
        Assert.Equal(LeftHome, Left.Position);
        Assert.Equal(RightHome, Right.Position);
        Assert.Equal(1f, Arrows);
    }

    [Fact]
    public void With_two_fingers_the_arrows_hide_and_come_back_when_one_lifts()
    {
        var w = new StretchFixture();
        w.Grab();
        Assert.Equal(0f, Arrows);
        w.Up(1);
        w.Engine.Frames(1);
        Assert.Equal(1f, Arrows);
    }

    [Fact]
    public void A_hand_keeps_to_its_line_and_its_side()
    {
        // Outwards the left hand stops at -5 even with the finger at -7. Inwards it stays left of
        // the middle when the finger reaches 0 or crosses to 0.1, ending at -0.4 and then -0.45.
        var w = new StretchFixture();
        w.Grab().PullLeftTo(-7);
        Assert.Equal(new Vector3(-5, -1, 0), Left.Position);

        w.Move(0, -5.5f, -1).PullLeftTo(-0.6f).Move(0, 0, -1);
        Assert.Equal(new Vector3(-0.4f, -1, 0), Left.Position);
        w.Move(0, 0.1f, -1);
        Assert.Equal(new Vector3(-0.45f, -1, 0), Left.Position);
        Assert.Equal(RightHome, Right.Position);
    }

    [Fact]
    public void Without_a_bound_set_no_hand_moves_at_all()
    {
        var w = new StretchFixture(boundOn: Vector3.Zero);
        w.Grab().PullLeftTo(-3);
        Assert.Equal(LeftHome, Left.Position);
    }

    [Fact]
    public void The_three_quarter_band_arms_and_the_limit_counts_one_full_pull()
    {
        // Scale -0.7 arms the pull and turns the needle to -15 without counting anything. Scale
        // -1.3 then counts it and turns the needle to -90. The bar shows a quarter because four
        // pulls fill it. Needle and bar move over time, hence the waits before reading them, while
        // the count and the flag are right at once.
        var w = new StretchFixture();
        w.Grab().PullLeftTo(-1.2f);
        Assert.Equal(-0.7f, LayerScale("MBMix3"), 3);
        Assert.True(w.Bounds.fullPower);
        w.Seconds(1);
        Assert.Equal(-15f, Needle, 1);
        Assert.Equal(0, Pulls);

        w.PullLeftTo(-2.4f);
        Assert.Equal(-1.3f, LayerScale("MBMix3"), 3);
        Assert.Equal(1, Pulls);
        Assert.False(w.Bounds.fullPower);
        Assert.True(GameObject.Find("StarParticle")!.GetComponent<ParticleSystem>()!.IsPlaying);
        w.Seconds(0.5f);
        Assert.Equal(0.25f, Bar, 3);
        w.Seconds(0.5f);
        Assert.Equal(-90f, Needle, 1);
        Assert.Equal(1f, LayerScale("MBMix1")); // the right half never moved
    }

    [Fact]
    public void Pulling_to_the_limit_again_without_coming_back_through_the_band_counts_once()
    {
        var w = new StretchFixture();
        w.Grab().PullLeftTo(-1.2f).PullLeftTo(-2.4f);
        w.PullLeftTo(-1.9f).PullLeftTo(-2.4f); // back only to -1.05: not far enough to arm
        Assert.Equal(1, Pulls);

        w.PullLeftTo(-1.2f).PullLeftTo(-2.4f);
        Assert.Equal(2, Pulls);
    }

    [Fact]
    public void The_right_hand_stretches_its_own_half_the_mirror_way()
    {
        var w = new StretchFixture();
        w.Grab();
        // Finger 1 holds the right hand after Grab, as finger 0 holds the left. With both down
        // there is no mirroring, so MBMix3 keeps its scale of 1.
        w.Move(1, 2.0f, -1).Move(1, 2.4f, -1);
        Assert.Equal(new Vector3(2.4f, -1, 0), Right.Position);
        Assert.Equal(-1.3f, LayerScale("MBMix1"), 3);
        Assert.Equal(1f, GameObject.Find("MBMix3")!.Transform.LocalScale.X);
    }

    [Fact]
    public void Four_full_pulls_give_way_lock_the_hands_and_call_the_buttons()
    {
        var w = new StretchFixture();
        w.Grab();
        // Each round arms at -1.2 and counts at -2.4. The fourth count switches off the component
        // and both colliders and puts the hands back home in the same step, with no frames run in
        // between.
        for (int i = 0; i < 4; i++) w.PullLeftTo(-1.2f).PullLeftTo(-2.4f);

        Assert.Equal(4, Pulls);
        Assert.False(w.Bounds.Enabled);
        Assert.False(Left.GameObject.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(Right.GameObject.GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal(LeftHome, Left.LocalPosition);
        Assert.Equal(RightHome, Right.LocalPosition);
        Assert.True(GameObject.Find("sheet")!.GetComponent<SpriteRenderer>()!.Enabled);

        w.PullLeftTo(-3); // the fingers are still down: nothing follows them now
        Assert.Equal(LeftHome, Left.LocalPosition);
        w.Seconds(1.7f);
        Assert.Equal(new Vector3(-5, -3, 0), GameObject.Find("RestBtn")!.Transform.LocalPosition);
        Assert.Equal(1f, Bar, 3);
    }

    [Fact]
    public void The_grab_plays_the_stretch_sound_and_lifting_stops_it()
    {
        var w = new StretchFixture();
        var sound = Left.GameObject.GetComponent<AudioSource>()!;
        w.Grab();
        Assert.NotEmpty(sound.OneShots);
        // Lifting the left hand's finger is enough to stop the sound, even though finger 1 is
        // still down.
        w.Up(0);
        Assert.Empty(sound.OneShots);
    }

    /// <summary>
    /// Null means that the scale has no angle of its own: -0.25 falls between 90 at -0.2 and 65 at
    /// -0.3. The rows for -0.7 and -1.3 give the -15 and -90 that the needle reaches in the pulling
    /// test above.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 90f)]
    [InlineData(-0.2f, 90f)]
    [InlineData(-0.25f, null)]
    [InlineData(-0.3f, 65f)]
    [InlineData(-0.4f, 65f)]
    [InlineData(-0.5f, 35f)]
    [InlineData(-0.6f, 35f)]
    [InlineData(-0.7f, -15f)]
    [InlineData(-0.8f, -15f)]
    [InlineData(-0.95f, -50f)]
    [InlineData(-1.1f, -50f)]
    [InlineData(-1.3f, -90f)]
    public void The_needle_bands_give_a_shared_bound_to_the_gentler_band_and_one_narrow_band_leaves_it(float scale, float? needle)
    {
        Assert.Equal(needle, DragBounds1.NeedleAngle(scale));
    }

    [Fact]
    public void Showing_and_hiding_the_layers()
    {
        // Hiding comes first so that showing has something to undo; otherwise the second pair of
        // checks could pass without VisibleLayer doing anything.
        var w = new StretchFixture();
        w.Bounds.NotVisibleLayer();
        Assert.False(GameObject.Find("MBMix1")!.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(GameObject.Find("MBMix3")!.GetComponent<SpriteRenderer>()!.Enabled);
        w.Bounds.VisibleLayer();
        Assert.True(GameObject.Find("MBMix1")!.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(GameObject.Find("MBMix3")!.GetComponent<SpriteRenderer>()!.Enabled);
    }
}
