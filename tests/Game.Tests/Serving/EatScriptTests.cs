/*
 * Checks what EatScript does when the plate is pressed: a copy of the DepthMask template is laid
 * at the press point, a munch plays, and a hand, a pizza parent or dough takes part if present.
 * World builds the plate and, by flags, the optional objects, so a test can leave one out and see
 * the script manage without it. Bites and Munching read the outcome from the running world. Timing
 * is counted in frames at 60 a second, including those that Pointer itself uses.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Serving;

public class EatScriptTests
{
    private static readonly Vector3 HandHome = new(0, 3, 0);

    // A 4 x 4 unit plate that takes presses, the mask template far away, a munch sound,
    // and whichever of the optional objects the test asks for.
    private static Engine World(bool hand = false, bool parent = false, bool dough = false, bool template = true)
    {
        return TestWorld.Start(b =>
        {
            var plate = b.Object("plate");
            var r = plate.AddComponent<SpriteRenderer>();
            // 432 pixels make the four units of the plate, 108 to a unit, so the 54-pixel bite
            // below is half a unit wide.
            r.Sprite = new Sprite("plate", "plate.svg", new Vector2(432, 432));
            plate.AddComponent<BoxCollider2D>();
            plate.AddComponent<EatScript>();
            if (template)
            {
                var mask = b.Object("DepthMask", null, new Vector3(0, -40, 0));
                mask.AddComponent<SpriteMask>().Sprite = new Sprite("bite", "bite.svg", new Vector2(54, 54));
            }
            b.Object("EatSound").AddComponent<AudioSource>().Clip = new AudioClip("munch", 0.3f, null);
            if (hand) b.Object("Han", null, HandHome);
            // This parent and the dough sit half a unit off centre, so a bite that kept its local
            // instead of its world position would land visibly wrong: (1, 1) would become (1.5, 1)
            // here.
            if (parent) b.Object("ToppingParentEat", null, new Vector3(0.5f, 0, 0));
            if (dough) b.Object("MBMix3", null, new Vector3(-0.5f, 0, 0));
        });
    }

    /// <summary>
    /// Matches the name given to copies, which leaves the template itself out of the count.
    /// </summary>
    private static GameObject[] Bites() => EngineObject.FindObjectsOfType<SpriteMask>()
        .Select(m => m.GameObject).Where(g => g.Name == "DepthMask(Clone)").ToArray();

    private static bool Munching() => GameObject.Find("EatSound")!.GetComponent<AudioSource>()!.IsPlaying;

    [Fact]
    public void A_press_bites_at_the_press_point_and_munches()
    {
        var engine = World();
        new Pointer(engine).Press(1.2f, -0.7f);

        var bite = Assert.Single(Bites());
        Assert.Equal(1.2f, bite.Transform.Position.X, 3);
        Assert.Equal(-0.7f, bite.Transform.Position.Y, 3);
        Assert.Equal(0f, bite.Transform.Position.Z);
        Assert.True(Munching());
        var eat = GameObject.Find("plate")!.GetComponent<EatScript>()!;
        Assert.Equal(new Vector2(1.2f, -0.7f), new Vector2(eat.offset.X, eat.offset.Y), new Vec2Tolerance(1e-3f));
    }

    [Fact]
    public void Every_press_adds_a_bite_and_dragging_or_releasing_adds_none_and_moves_nothing()
    {
        var engine = World();
        var p = new Pointer(engine);
        // The press, two drags and release make one bite and the two taps one each, even on the
        // same spot: three in all.
        p.Press(-1, 1).DragTo(1, 1).DragTo(1.5f, -1).Release();
        p.Tap(0.5f, 0.5f);
        p.Tap(0.5f, 0.5f);

        Assert.Equal(3, Bites().Length);
        Assert.Equal(Vector3.Zero, GameObject.Find("plate")!.Transform.Position);
    }

    /// <summary>
    /// The limit applies to each axis by itself: (-11.99, -11.99) is about 17 units from the centre
    /// and still bites, while exactly 12 on either axis doesn't.
    /// </summary>
    [Theory]
    [InlineData(11.99f, 0f, true)]
    [InlineData(12f, 0f, false)]
    [InlineData(-12f, 3f, false)]
    [InlineData(0f, 12f, false)]
    [InlineData(-11.99f, -11.99f, true)]
    [InlineData(0f, -12.5f, false)]
    public void Only_points_strictly_inside_twelve_units_bite(float x, float y, bool bites)
    {
        var engine = World(hand: true);
        // Called directly, because the plate reaches only two units from its centre and a press
        // this far out would miss it.
        GameObject.Find("plate")!.GetComponent<EatScript>()!.AddMask(x, y);
        // Read before the 30 frames, as the munch may have ended by then.
        Assert.Equal(bites, Munching());
        engine.Frames(30);

        Assert.Equal(bites ? 1 : 0, Bites().Length);
        if (!bites) Assert.Equal(HandHome, GameObject.Find("Han")!.Transform.Position);
    }

    [Fact]
    public void Without_a_mask_template_a_press_does_nothing_at_all()
    {
        // The hand is present so that its staying at home shows the script stopped before moving
        // it, not just before laying a bite.
        var engine = World(hand: true, template: false);
        using var log = Log.Capture();
        new Pointer(engine).Tap(1, 1);
        engine.Frames(30);

        Assert.False(Munching());
        Assert.Equal(HandHome, GameObject.Find("Han")!.Transform.Position);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_hand_reaches_the_bite_in_a_fifth_of_a_second_and_goes_back_up_in_another()
    {
        var engine = World(hand: true);
        var hand = GameObject.Find("Han")!.Transform;
        new Pointer(engine).Tap(1, -1);  // the bite is laid in the press frame; the release took one more
        engine.Frames(11);                // 0.2 s after the bite
        Assert.Equal(new Vector3(1, -1, 0), hand.Position, new Vec3Tolerance(0.01f));
        // That makes 25 frames since the bite, one more than the 24 that two moves of 0.2 s need.
        engine.Frames(13);
        Assert.Equal(HandHome, hand.Position, new Vec3Tolerance(0.01f));
    }

    /// <summary>
    /// With both present the dough wins over the pizza parent.
    /// </summary>
    [Theory]
    [InlineData(true, false, "ToppingParentEat")]
    [InlineData(false, true, "MBMix3")]
    [InlineData(true, true, "MBMix3")]
    public void The_bite_joins_the_pizza_or_the_dough_keeping_its_place(bool parent, bool dough, string expected)
    {
        var engine = World(parent: parent, dough: dough);
        new Pointer(engine).Press(1, 1);

        var bite = Assert.Single(Bites());
        // A bite without a parent gives null here and fails the comparison instead of throwing.
        Assert.Equal(expected, bite.Transform.Parent?.Name);
        Assert.Equal(new Vector3(1, 1, 0), bite.Transform.Position, new Vec3Tolerance(1e-3f));
    }

    [Fact]
    public void Poked_dough_wobbles_and_settles_at_full_size()
    {
        var engine = World(dough: true);
        var dough = GameObject.Find("MBMix3")!.Transform;
        new Pointer(engine).Press(1, 1);
        engine.Frames(3); // a quarter into the single swing: at its widest
        Assert.True(dough.LocalScale.X > 1.03f, $"mid-wobble the dough is {dough.LocalScale.X}");
        // 30 frames after the press, half a second, the scale has to be back at one.
        engine.Frames(27);
        Assert.Equal(Vector3.One, dough.LocalScale, new Vec3Tolerance(1e-3f));
    }

    private sealed class Vec2Tolerance(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash code; a constant is
        /// the simple way to ensure that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
