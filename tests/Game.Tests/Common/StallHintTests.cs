using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Common;

public class StallHintTests
{
    private static readonly Vector3 ButtonAt = new(-1.5f, 2, 0), DishAt = new(1.5f, -2, 0), OvenAt = new(1.5f, 2.5f, 0);

    private static Sprite Picture(string name, float size) =>
        new(name, name + ".svg", new Vector2(size, size) * Sprite.ReferencePixelsPerUnit);

    private static GameObject Thing(SceneBuilder b, string name, Vector3 at, bool collider = true)
    {
        var go = b.Object(name, null, at);
        go.AddComponent<SpriteRenderer>().Sprite = Picture(name, 1);
        if (collider) go.AddComponent<BoxCollider2D>();
        return go;
    }

    /// <summary>A scene with a button to tap first, then a dish to carry to the oven, and the scene's own hand.</summary>
    private sealed class Scene
    {
        // All set in the constructor, while the scene builds.
        public Engine Engine;
        public Pointer Finger;
        public StallHint Hint = null!;
        public bool Tapped, Carried;
        public GameObject Button = null!, Dish = null!, OwnHand = null!;

        public Scene(Action<Scene, SceneBuilder>? more = null)
        {
            Engine = TestWorld.Start(b =>
            {
                Button = Thing(b, "Button", ButtonAt);
                Dish = Thing(b, "Dish", DishAt);
                Thing(b, "Oven", OvenAt, collider: false);
                OwnHand = Thing(b, "hand", Vector3.Zero, collider: false);
                var root = b.Object("StallHint");
                Hint = root.AddComponent<StallHint>();
                Hint.Hand = Thing(b, "StallHand", Vector3.Zero, collider: false);
                Hint.Ring = Thing(b, "StallRing", Vector3.Zero, collider: false);
                Hint.Trail = new[] { Thing(b, "Dot0", Vector3.Zero, false), Thing(b, "Dot1", Vector3.Zero, false) };
                Hint.SceneHands.Add(OwnHand);
                Hint.Tap(Button, () => !Tapped);
                Hint.Drag(Dish, () => OvenAt, () => !Carried);
                more?.Invoke(this, b);
            });
            Finger = new Pointer(Engine);
        }

        public bool HandShown => Hint.Hand!.GetComponent<SpriteRenderer>()!.Enabled;
        public bool RingShown => Hint.Ring!.GetComponent<SpriteRenderer>()!.Enabled;
        public bool OwnHandShown => OwnHand.GetComponent<SpriteRenderer>()!.Enabled;
        public Vector3 Fingertip => Hint.Hand!.Transform.Position + Hint.Fingertip * Hint.Hand!.Transform.LocalScale.X;

        /// <summary>Frames until the hand shows (bounded), counted from now.</summary>
        public int FramesUntilShown(int max = 60 * 8) => Bounded.Until(() => HandShown, () => Engine.Frames(1), max, "the stall hint");
    }

    [Fact]
    public void After_five_seconds_of_nothing_the_hand_taps_on_the_first_useful_step()
    {
        var s = new Scene();
        int frames = s.FramesUntilShown();
        Assert.InRange(frames, 5 * 60 - 1, 5 * 60 + 1);
        Assert.Equal("Button", s.Hint.Current!.Name);
        Assert.False(s.OwnHandShown);

        // A tap: the hand stays on the spot, presses it, and a ring spreads under the fingertip.
        bool ring = false;
        float farthest = 0;
        for (int i = 0; i < 70; i++)
        {
            s.Engine.Frames(1);
            ring |= s.RingShown;
            farthest = MathF.Max(farthest, Vector3.Distance(s.Fingertip, ButtonAt));
        }
        Assert.True(ring, "the tap hint shows its ring");
        Assert.InRange(farthest, 0.15f, 0.5f);
        Assert.All(s.Hint.Trail, d => Assert.False(d.GetComponent<SpriteRenderer>()!.Enabled));
    }

    [Fact]
    public void A_drag_hint_slides_from_the_item_to_where_it_goes_with_a_trail_and_no_ring()
    {
        var s = new Scene();
        s.Tapped = true; // the button is done: the next useful step is carrying the dish
        s.Engine.Frames(1);
        s.FramesUntilShown();
        Assert.Equal("Dish", s.Hint.Current!.Name);
        var path = new List<Vector3>();
        bool trail = false, ring = false;
        for (int i = 0; i < 132; i++) // one whole drag gesture of the hand: 2.2 s
        {
            s.Engine.Frames(1);
            path.Add(s.Fingertip);
            trail |= s.Hint.Trail.Any(d => d.GetComponent<SpriteRenderer>()!.Enabled);
            ring |= s.RingShown;
        }
        Assert.True(path.Min(p => Vector3.Distance(p, DishAt)) < 0.1f, "starts on the dish");
        Assert.True(path.Min(p => Vector3.Distance(p, OvenAt)) < 0.1f, "reaches the oven");
        Assert.True(trail, "leaves a trail");
        Assert.False(ring, "no tapping ring on a drag");
    }

    [Fact]
    public void The_hand_goes_at_a_press_and_a_press_on_nothing_counts_for_nothing()
    {
        var s = new Scene();
        s.FramesUntilShown();
        s.Finger.Tap(0, -4); // on the table: nothing there
        Assert.False(s.HandShown);
        // Still stuck: it comes back soon after the lift, not five seconds later.
        int again = s.FramesUntilShown();
        Assert.InRange(again, 2 * 60 - 2, 2 * 60 + 1);
    }

    [Fact]
    public void Doing_the_step_moves_the_hand_on_five_seconds_later_and_holding_an_item_is_being_busy()
    {
        var s = new Scene();
        s.FramesUntilShown();
        s.Finger.Tap(ButtonAt.X, ButtonAt.Y);
        s.Tapped = true;
        Assert.False(s.HandShown);
        s.Engine.Frames(4 * 60);
        Assert.False(s.HandShown);

        // Holding the dish for six seconds is doing something: no hand comes while it is held.
        s.Finger.Press(DishAt.X, DishAt.Y);
        for (int i = 0; i < 6 * 60; i++) s.Finger.DragTo(DishAt.X, DishAt.Y);
        Assert.False(s.HandShown);
        s.Finger.Release();
        int frames = s.FramesUntilShown();
        Assert.InRange(frames, 5 * 60 - 2, 5 * 60 + 1);
        Assert.Equal("Dish", s.Hint.Current!.Name);
    }

    [Fact]
    public void A_press_on_a_used_item_starts_nothing()
    {
        var s = new Scene();
        s.Tapped = true;
        s.Engine.Frames(1);
        s.Engine.Frames(3 * 60);
        // The used button is still there and pressable, but pressing it does nothing useful.
        s.Finger.Press(ButtonAt.X, ButtonAt.Y);
        s.Engine.Frames(60);
        s.Finger.Release();
        Assert.InRange(s.FramesUntilShown(), 0, 60);
    }

    public static TheoryData<string, Action<GameObject>> NotPointable => new()
    {
        { "faded", go => go.GetComponent<SpriteRenderer>()!.Color = Color.White.WithAlpha(0.2f) },
        { "hidden", go => go.GetComponent<SpriteRenderer>()!.Enabled = false },
        { "collider off", go => go.GetComponent<BoxCollider2D>()!.Enabled = false },
        { "switched off", go => go.SetActive(false) },
        { "gone", go => EngineObject.Destroy(go) },
        { "out of view", go => go.Transform.Position = new Vector3(9, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(NotPointable))]
    public void The_hand_never_points_at_a_used_or_faded_item(string why, Action<GameObject> spoil)
    {
        var s = new Scene();
        s.Engine.MakeCurrent();
        spoil(s.Button); // still "useful" by the scene's word, but nothing a finger can use
        s.FramesUntilShown();
        Assert.True(s.Hint.Current!.Name == "Dish", why);

        // And a hand already showing leaves the item that fades under it.
        spoil(s.Dish);
        s.Engine.Frames(2);
        Assert.False(s.HandShown, why);
    }

    [Fact]
    public void A_moving_item_is_pointed_at_only_once_it_has_landed()
    {
        var s = new Scene();
        s.Tapped = true;
        s.Engine.Frames(5 * 60);
        for (int i = 0; i < 60; i++)
        {
            s.Dish.Transform.Position = DishAt + new Vector3(0.02f * (i % 10), 0.1f * ((i + 1) % 2), 0);
            s.Engine.Frames(1);
            Assert.False(s.HandShown, "a dish on its way");
        }
        s.Dish.Transform.Position = DishAt;
        Assert.InRange(s.FramesUntilShown(), 15, 22);
    }

    [Fact]
    public void The_scenes_own_hand_hides_while_this_one_shows_and_comes_back_when_it_goes_by_itself()
    {
        var s = new Scene();
        Assert.True(s.OwnHandShown);
        s.FramesUntilShown();
        Assert.False(s.OwnHandShown);
        // The scene shows its hand again while the stall hint is up: it stays hidden.
        s.OwnHand.GetComponent<SpriteRenderer>()!.Enabled = true;
        s.Engine.Frames(1);
        Assert.False(s.OwnHandShown);
        // The step is done without a press: the scene's hand is given back.
        s.Tapped = true;
        s.Engine.Frames(1);
        Assert.False(s.HandShown);
        Assert.True(s.OwnHandShown);

        // Gone at a press, the scene's hand stays away until the scene shows it.
        s.FramesUntilShown();
        s.Finger.Tap(0, -4);
        Assert.False(s.OwnHandShown);
    }

    [Fact]
    public void Progress_counts_as_useful_and_switching_the_hint_off_hides_it()
    {
        float stirred = 0;
        var s = new Scene((scene, _) => scene.Hint.Progress = () => stirred);
        for (int i = 0; i < 8 * 60; i++)
        {
            if (i % 60 == 0) stirred += 1;
            s.Engine.Frames(1);
        }
        Assert.False(s.HandShown);
        s.FramesUntilShown();
        s.Hint.Enabled = false;
        s.Engine.Frames(1);
        Assert.False(s.HandShown);
        Assert.True(s.OwnHandShown);
    }

    [Fact]
    public void Nothing_useful_left_means_no_hand()
    {
        var s = new Scene();
        s.Tapped = s.Carried = true;
        s.Engine.Frames(12 * 60);
        Assert.False(s.HandShown);
    }

    [Fact]
    public void A_button_in_the_ui_is_pointed_at_where_it_shows_and_holding_it_is_being_busy()
    {
        GameObject pick = null!;
        bool picked = false;
        var s = new Scene((scene, b) =>
        {
            var canvas = b.Object("Canvas");
            canvas.AddComponent<UiRect>();
            canvas.AddComponent<Canvas>();
            pick = b.Object("Pick", canvas.Transform);
            pick.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), new Vector2(0, -300), new Vector2(120, 120));
            pick.AddComponent<Image>();
            pick.AddComponent<Button>();
            scene.Hint.Steps.Clear();
            scene.Hint.Tap(pick, () => !picked);
        });
        s.FramesUntilShown();
        var middle = StallHint.MiddleOf(pick)!.Value;
        Assert.Equal(-300f / 108f, middle.Y, 1); // 108 reference pixels to a world unit
        Assert.True(Vector3.Distance(s.Fingertip, middle) < 0.5f);

        s.Finger.Press(middle.X, middle.Y);
        for (int i = 0; i < 6 * 60; i++) s.Finger.DragTo(middle.X, middle.Y);
        Assert.False(s.HandShown);
        Assert.True(s.Hint.Idle < 0.1f);
    }

    // A badge down the right side, a Next button in the bottom-right corner, one at the bottom in the middle.
    [Theory]
    [InlineData(2.7f, 2f, true, false)]
    [InlineData(2.6f, -4.5f, true, true)]
    [InlineData(0f, -4.6f, false, true)]
    public void By_an_edge_the_hand_comes_from_the_other_side_and_stays_in_the_window(float x, float y, bool mirrored, bool fromAbove)
    {
        var s = new Scene();
        s.Engine.MakeCurrent();
        s.Button.Transform.Position = new Vector3(x, y, 0);
        s.FramesUntilShown();
        var view = Camera.Main.ViewBounds;
        for (int i = 0; i < 70; i++)
        {
            s.Engine.Frames(1);
            var hand = s.Hint.Hand!.GetComponent<SpriteRenderer>()!.Bounds;
            Assert.True(hand.Max.X <= view.Max.X + 1e-3f, $"the hand reaches {hand.Max.X}, past the window's edge {view.Max.X}");
            Assert.True(hand.Min.Y >= view.Min.Y - 1e-3f, $"the hand reaches {hand.Min.Y}, below the window's edge {view.Min.Y}");
        }
        Assert.Equal(mirrored, s.Hint.Hand!.GetComponent<SpriteRenderer>()!.FlipX);
        Assert.Equal(fromAbove, s.Hint.Hand!.GetComponent<SpriteRenderer>()!.FlipY);
    }
}
