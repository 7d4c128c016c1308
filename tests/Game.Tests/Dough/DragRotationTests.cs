/*
 * Drives the four stirring scripts through simulated frames, 60 to the second, and checks what the
 * layer, the spoon and the finishing props show. Stage builds a bowl scene for one pair of
 * scripts, Stir holds the spoon for a given time, and the tests then look the results up by object
 * name. Stirring time belongs to the scene, so repeated Stir calls on one engine add up. Where the
 * finish is tested to the frame, stirring for exactly the limit leaves the spoon in place and the
 * next frame removes it, so a frame more or less matters.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;
using static PizzaPals.Game.Tests.Dough.MixingFixture;

namespace PizzaPals.Game.Tests.Dough;

public class DragRotationTests
{
    // The spoon rests at (1.5, 0) in a bowl whose content layer turns about the origin.
    private const float SpoonX = 1.5f;

    /// <summary>Stage 0, 1, 2 or 3: Drag/DragRotation, DragNew/DragRotation1, DragNew1/DragRotation2, DragNew2/DragRotation3.</summary>
    private static Engine Stage(int stage, Action<SceneBuilder>? more = null)
    {
        // Stages 0 and 1 share the unnumbered names, 2 uses FinalLayer1 and Spoon1, and 3 uses
        // FinalLayer2 and Spoon2: the number in a name is one less than its stage.
        string suffix = stage >= 2 ? (stage - 1).ToString() : "";
        return TestWorld.Start(b =>
        {
            var layer = Sprite("FinalLayer" + suffix, 0, 0);
            // All four scripts are a DragRotation, so the pictures below are set once for
            // whichever is chosen.
            DragRotation stirring = stage switch
            {
                0 => layer.AddComponent<DragRotation>(),
                1 => layer.AddComponent<DragRotation1>(),
                2 => layer.AddComponent<DragRotation2>(),
                _ => layer.AddComponent<DragRotation3>(),
            };
            // Eleven pictures, slot0 to slot10. The tests reach slot10 just before 17 s, so a
            // shorter array would leave the last band without its picture.
            stirring.Mixing = Pictures("slot", 11);
            var spoon = Sprite("Spoon" + suffix, SpoonX, 0);
            switch (stage)
            {
                case 0: spoon.AddComponent<Drag>(); break;
                case 1: spoon.AddComponent<DragNew>(); break;
                case 2: spoon.AddComponent<DragNew1>(); break;
                default: spoon.AddComponent<DragNew2>(); break;
            }
            // DragRotation3 is a DragRotation2 as well, so stages 2 and 3 both get the lid and the
            // point (0.5, 0.5) where it must land.
            if (stirring is DragRotation2 late)
            {
                late.Next = Sprite("Lid", 5, 3);
                late.Del = spoon;
                late.posx = 0.5f;
                late.posy = 0.5f;
            }
            Sound("Items_Call_S (1)", loop: true);
            Burst("ring3");
            Sound("ring4");
            Sprite("NextButton", 5, -4);
            Sprite("bowlFlour (7)", 5, -1);
            // The caller's additions run last, so they can look up what was built above, as the
            // last-stage test does with the lid.
            more?.Invoke(b);
        });
    }

    /// <summary>
    /// Follows the naming rule in Stage; if the two drift apart, the lookups find nothing.
    /// </summary>
    private static string Layer(int stage) => stage >= 2 ? "FinalLayer" + (stage - 1) : "FinalLayer";

    /// <summary>Holds the spoon still for a number of seconds of stirring, then lets go.</summary>
    private static Pointer Stir(Engine e, float seconds, bool release = true)
    {
        var finger = new Pointer(e).Press(SpoonX, 0);
        // Rounding keeps a float product that falls just short of a whole number from losing a
        // frame: 16.9 s must give 1014.
        int frames = (int)MathF.Round(seconds * 60);
        // The finger stays on one point throughout, because holding the spoon counts as stirring
        // even when it does not move.
        for (int i = 0; i < frames; i++) finger.DragTo(SpoonX, 0);
        return release ? finger.Release() : finger;
    }

    private static bool StirSoundPlaying => GameObject.Find("Items_Call_S (1)")!.GetComponent<AudioSource>()!.IsPlaying;

    /// <summary>
    /// The bands differ by stage: 3 s shows slot2 in stage 1 but slot1 in stage 2. Each row stirs a
    /// fresh scene once, so its time counts from zero.
    /// </summary>
    [Theory]
    [InlineData(0, 1.9f, "slot0")]
    [InlineData(1, 2.0f, "slot0")]
    [InlineData(1, 3.0f, "slot2")]
    [InlineData(1, 5.0f, "slot3")]
    [InlineData(1, 13.0f, "slot7")]
    [InlineData(1, 14.5f, "slot8")]
    [InlineData(0, 15.5f, "slot9")]
    [InlineData(1, 16.9f, "slot10")]
    [InlineData(2, 2.0f, "slot0")]
    [InlineData(2, 3.0f, "slot1")]
    [InlineData(2, 4.0f, "slot1")]
    [InlineData(2, 13.9f, "slot6")]
    [InlineData(3, 3.5f, "slot1")]
    public void The_layer_shows_the_slot_of_the_time_band_it_has_been_stirred_into(int stage, float seconds, string slot)
    {
        var e = Stage(stage);
        Stir(e, seconds);
        Assert.Equal(slot, Shown(Layer(stage)));
        // Stir has let go by now, and the release alone must silence the loop, although the
        // stirring is not finished.
        Assert.False(StirSoundPlaying);
    }

    [Fact]
    public void Stirring_time_adds_up_over_drags_and_three_drags_of_6_s_finish_at_17_s()
    {
        var e = Stage(1);
        Stir(e, 6);
        Assert.Equal("slot3", Shown("FinalLayer"));
        e.Frames(60); // resting between drags counts nothing
        Stir(e, 6);
        Assert.Equal("slot6", Shown("FinalLayer"));

        // 6 + 6 + 5 s is 1020 frames, exactly the limit, so the spoon must still be there; the
        // single drag frame further down ends it.
        var finger = Stir(e, 5, release: false); // 17 s in all
        Assert.True(StirSoundPlaying);
        Assert.NotNull(GameObject.Find("Spoon"));
        finger.DragTo(SpoonX, 0);
        Assert.Null(GameObject.Find("Spoon"));
        Assert.False(StirSoundPlaying);
        Assert.True(GameObject.Find("ring3")!.GetComponent<ParticleSystem>()!.IsPlaying);
        Assert.True(GameObject.Find("ring4")!.GetComponent<AudioSource>()!.IsPlaying);
        Assert.True(Cursor.Visible); // the spoon went while held: the pointer comes back anyway

        // One more drag with the spoon already gone must not disturb the finish. A second later
        // the flour bowl has arrived and the next button has not moved.
        finger.DragTo(SpoonX, 0);
        e.Frames(60);
        Assert.Equal(new Vector3(1.27f, -1.24f, 0), At("bowlFlour (7)"));
        Assert.Equal(new Vector3(5, -4, 0), At("NextButton"));
        Assert.Equal("slot10", Shown("FinalLayer"));
    }

    [Fact]
    public void The_plain_stage_brings_the_next_button_in_at_its_own_height()
    {
        var e = Stage(0);
        Stir(e, 17.1f);
        Assert.Null(GameObject.Find("Spoon"));
        e.Frames(60);
        // The reverse of stage 1: here the button travels, keeping its y of -4, and the flour bowl
        // stays where it was built.
        Assert.Equal(new Vector3(2, -4, 0), At("NextButton"));
        Assert.Equal(new Vector3(5, -1, 0), At("bowlFlour (7)"));
    }

    [Fact]
    public void The_layer_keeps_its_angle_to_the_finger_round_a_whole_turn()
    {
        var e = Stage(1);
        // Starting at 30 degrees shows that the angle at the press is kept as an offset: with the
        // finger at 340 the layer stands at 370, which wraps to 10.
        GameObject.Find("FinalLayer")!.Transform.Rotation = Euler.AboutZ(30);
        var finger = new Pointer(e).Press(SpoonX, 0);
        for (int deg = 10; deg <= 360; deg += 10)
        {
            float r = deg * MathF.PI / 180;
            finger.DragTo(SpoonX * MathF.Cos(r), SpoonX * MathF.Sin(r));
            Assert.Equal(Euler.Wrap(30 + deg), GameObject.Find("FinalLayer")!.Transform.EulerAngles.Z, 1);
        }
        Assert.Equal(SpoonX, At("Spoon").X, 3); // the spoon came round with the finger
    }

    [Fact]
    public void A_spoon_with_its_own_animation_spins_the_layer_steadily_and_the_spin_outlasts_the_finish()
    {
        var e = Stage(1);
        var animator = GameObject.Find("Spoon")!.AddComponent<Animator>();
        // Switched off first, so that finding it enabled after the press proves the press turned
        // it on.
        animator.Enabled = false;
        var finger = new Pointer(e).Press(SpoonX, 0);
        Assert.True(GameManager.Instance.rotate);
        Assert.True(animator.Enabled);
        for (int i = 0; i < 60; i++) finger.DragTo(SpoonX, i % 2 == 0 ? 0.3f : -0.3f); // the finger wanders; the spin does not care
        // 60 frames make -300 degrees, 5 clockwise per frame, which wraps to 60.
        Assert.Equal(Euler.Wrap(-300), GameObject.Find("FinalLayer")!.Transform.EulerAngles.Z, 1);
        finger.Release();
        Assert.False(GameManager.Instance.rotate);
        Assert.False(animator.Enabled);

        // The second already spun counts too: 60 + 990 frames is 17.5 s, past the limit of 17, so
        // the spoon goes while the finger is still down.
        Stir(e, 16.5f, release: false);
        Assert.Null(GameObject.Find("Spoon"));
        Assert.True(GameManager.Instance.rotate); // its release never came
    }

    [Fact]
    public void The_cooking_stage_finishes_at_14_s_with_the_lid_the_caption_the_dark_blink_and_the_last_bowl()
    {
        var e = Stage(2, b =>
        {
            var text = Sprite("Text", 0, 3);
            // The caption starts at zero size, so the timeline can see it grow and then vanish
            // again.
            text.Transform.LocalScale = Vector3.Zero;
            var canvas = new GameObject("Canvas");
            canvas.AddComponent<UiRect>();
            canvas.AddComponent<Canvas>();
            var fade = new GameObject("BlackFade1");
            fade.Transform.SetParent(canvas.Transform, false);
            fade.AddComponent<Image>().Enabled = false;
            Burst("smoke2");
            Sprite("bowlFlour (8)", 6, -2);
        });
        // 14 s is 840 frames: the spoon survives them and goes on the next one.
        var finger = Stir(e, 14, release: false);
        Assert.NotNull(GameObject.Find("Spoon1"));
        finger.DragTo(SpoonX, 0);
        Assert.Null(GameObject.Find("Spoon1"));
        finger.Release();

        var fade = GameObject.Find("BlackFade1")!.GetComponent<Image>()!;
        // Seconds after the finish, and what must hold then.
        (float At, Action Check)[] timeline =
        {
            (1.0f, () => Assert.Equal(new Vector3(0.5f, 0.5f, 0), At("Lid"))),
            (2.2f, () => Assert.Equal(Vector3.One, GameObject.Find("Text")!.Transform.LocalScale)),
            (4.7f, () => Assert.False(fade.Enabled)),
            (4.8f, () =>
            {
                Assert.Equal(Vector3.Zero, GameObject.Find("Text")!.Transform.LocalScale);
                Assert.True(fade.Enabled);
                Assert.Equal("slot7", Shown("FinalLayer1"));
                Assert.True(GameObject.Find("smoke2")!.GetComponent<ParticleSystem>()!.IsPlaying);
            }),
            (4.9f, () => Assert.Equal(1f, fade.Color.A)),
            (5.8f, () => Assert.Equal(new Vector3(2.26f, -1.4f, 0), At("bowlFlour (8)"))),
            (7.7f, () => Assert.Equal(new Vector3(0.5f, 0.5f, 0), At("Lid"))),
            (7.8f, () => Assert.Equal(0f, fade.Color.A)),
            (8.8f, () => Assert.Equal(new Vector3(-111f, 0.5f, 0), At("Lid"))),
        };
        int done = 1; // the release frame
        foreach (var (at, check) in timeline)
        {
            // Times count from the finish, so only the difference to the frames already run is
            // advanced: 2.2 s is frame 132, which is 72 after the row at frame 60. The rows must
            // therefore stay in rising order.
            int frame = (int)MathF.Round(at * 60);
            e.Frames(frame - done);
            done = frame;
            check();
        }
    }

    [Fact]
    public void The_last_stage_stirs_the_pieces_in_first_and_sends_the_next_control_to_a_world_point()
    {
        var e = Stage(3, b =>
        {
            var parent = new GameObject("Side");
            parent.Transform.Position = new Vector3(1, 1, 0);
            // The lid keeps its world place under a parent at (1, 1). A finish that set the local
            // position would leave it at (1.5, 1.5) instead of (0.5, 0.5).
            GameObject.Find("Lid")!.Transform.SetParent(parent.Transform, true);
            Sprite("Mince (1)", -0.5f, 0);
            Sprite("Mince (2)", 0.5f, 0);
            Sprite("Text", 0, 3).Transform.LocalScale = Vector3.Zero;
        });
        var finger = new Pointer(e).Press(SpoonX, 0);
        // Put back to full size after the press, so the zero below must come from the drag frame.
        GameObject.Find("Mince (1)")!.Transform.LocalScale = Vector3.One;
        finger.DragTo(SpoonX, 0);
        Assert.Equal(Vector3.Zero, GameObject.Find("Mince (1)")!.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, GameObject.Find("Mince (2)")!.Transform.LocalScale);

        Stir(e, 14.1f);
        Assert.Null(GameObject.Find("Spoon2"));
        e.Frames(61);
        Near(new Vector3(0.5f, 0.5f, 0), At("Lid"));
        Assert.Equal("slot6", Shown("FinalLayer2"));
        // This is more than 3 s after the finish. In stage 2 the caption is at full size by 2.2 s
        // and gone only by 4.8 s, so a look at this moment can tell the two stages apart.
        e.Frames(150);
        Assert.Equal(Vector3.Zero, GameObject.Find("Text")!.Transform.LocalScale); // no cooking finale here
    }

    [Theory]
    [InlineData(typeof(DragNew), 3f, 5f, 2.5f)]
    [InlineData(typeof(Drag), -2f, -4f, -1.7f)]
    [InlineData(typeof(DragNew1), 1.2f, 1f, 1f)]
    [InlineData(typeof(DragNew2), -3f, 2.5f, 2.5f)]
    public void The_rolling_pin_moves_only_up_and_down_between_its_stops(Type drag, float x, float y, float expectedY)
    {
        // These are the classes Stage puts on the spoon, but here x stays at 0 whatever the finger
        // does and y is held between -1.7 and 2.5: a pull to 5 stops at 2.5, while 1 passes
        // unchanged.
        var e = TestWorld.Start(b => Sprite("rolling-pin", 0, 0).AddComponent(drag));
        var finger = new Pointer(e).Press(0, 0);
        // A press alone is not yet a drag; the flag is checked again once the finger has moved.
        Assert.False(GameManager.Instance.isDragging);
        finger.DragTo(x / 2, y / 2).DragTo(x, y);
        Near(new Vector3(0, expectedY, 0), At("rolling-pin"));
        Assert.True(GameManager.Instance.isDragging);
        Assert.False(Cursor.Visible);
        finger.Release();
        Assert.True(Cursor.Visible);
    }
}
