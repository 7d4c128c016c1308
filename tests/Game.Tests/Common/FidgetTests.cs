/*
 * Checks that a tap on a decorated object makes it wobble, play its effects and come to rest,
 * without disturbing other animation on it. World sets up a microwave whose scale is already being
 * tweened, with a dish in front that can take presses itself; the UI test builds its own canvas
 * instead. The tests tap through a simulated finger, step the engine frame by frame, and read
 * Pokes, the tilt from Angle and the state of the effects.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Common;

public class FidgetTests
{
    private static Sprite Picture(string name, float size) =>
        new(name, name + ".svg", new Vector2(size, size) * Sprite.ReferencePixelsPerUnit);

    /// <summary>A 3 x 3 microwave on the origin that pulses by a tween, with a fidget; a dish in front of it.</summary>
    private static (Engine, Pointer, Fidget, Tween) World()
    {
        Fidget fidget = null!;
        var engine = TestWorld.Start(b =>
        {
            var micro = b.Object("Micro");
            micro.AddComponent<SpriteRenderer>().Sprite = Picture("micro", 3);
            fidget = micro.AddComponent<Fidget>();
            fidget.Sound = b.Object("boing").AddComponent<AudioSource>();
            fidget.Sound.Clip = new AudioClip("boing", 0.3f, () => new float[10]);
            fidget.Sparkle = b.Object("sparkle").AddComponent<ParticleSystem>();
            var dish = b.Object("Bowl", null, new Vector3(1, -1, 0));
            dish.AddComponent<SpriteRenderer>().Sprite = Picture("dish", 1);
            // The dish covers x 0.5 to 1.5 and y -1.5 to -0.5, all of it over the microwave, so
            // the sorting order and the collider below decide who gets a tap at (1, -1).
            dish.GetComponent<SpriteRenderer>()!.SortingOrder = 5;
            dish.AddComponent<BoxCollider2D>();
        });
        // Yoyo runs to 1.1 and back in turn, so an even number of loops ends at the starting size
        // of 1.
        var pulse = GameObject.Find("Micro")!.Transform.ScaleTo(new Vector3(1.1f, 1.1f, 1), 0.3f).Loops(30, LoopType.Yoyo);
        return (engine, new Pointer(engine), fidget, pulse);
    }

    [Fact]
    public void A_tap_on_the_appliance_wobbles_it_with_a_sound_and_a_sparkle_and_it_settles_back()
    {
        var (engine, finger, fidget, _) = World();
        var micro = fidget.Transform;
        finger.Tap(-1, 1);
        Assert.Equal(1, fidget.Pokes);
        Assert.True(fidget.Sound!.IsPlaying);
        Assert.True(fidget.Sparkle!.IsPlaying);
        float most = 0;
        // The tilt may go either way and peak at any frame, so the largest absolute angle of half
        // a second is kept rather than one reading.
        for (int i = 0; i < 30; i++)
        {
            engine.Frames(1);
            most = MathF.Max(most, MathF.Abs(Angle(micro)));
        }
        Assert.InRange(most, 2f, 6f);
        engine.Frames(10);
        Assert.Equal(0, Angle(micro), 3);
    }

    [Fact]
    public void The_wobble_changes_no_timing_the_appliances_own_pulse_ends_on_time_and_at_its_size()
    {
        var (engine, finger, fidget, pulse) = World();
        bool done = false;
        pulse.OnComplete(() => done = true);
        // The pokes take 8 * (1 + 2 / 60) = 8.27 s, so all of them fall within the 9 s pulse and
        // about 0.73 s is left to wait, well under the 120 frames allowed.
        for (int i = 0; i < 8; i++)
        {
            finger.Tap(-1, 1);
            engine.Frames(60);
        }
        // 30 pulses of 0.3 s: 9 s, of which 8 * (1 s + 2 tap frames) have gone.
        Bounded.Until(() => done, () => engine.Frames(1), 60 * 2, "the pulse's end");
        Assert.InRange(engine.Clock.Time, 9 - 1 / 60.0, 9 + 2 / 60.0);
        engine.Frames(40);
        Assert.Equal(new Vector3(1, 1, 1), fidget.Transform.LocalScale, new Vec3Tolerance(1e-4f));
        Assert.Equal(0, Angle(fidget.Transform), 3);
    }

    [Fact]
    public void A_press_that_something_else_takes_is_left_to_it()
    {
        var (_, finger, fidget, _) = World();
        finger.Tap(1, -1); // on the dish in front
        finger.Tap(2.5f, 2.5f); // off the appliance
        Assert.Equal(0, fidget.Pokes);
    }

    [Fact]
    public void A_figure_in_the_ui_wobbles_and_its_stars_fly_out_and_go()
    {
        Fidget fidget = null!;
        var engine = TestWorld.Start(b =>
        {
            var canvas = b.Object("Canvas");
            canvas.AddComponent<UiRect>();
            canvas.AddComponent<Canvas>();
            var hat = b.Object("Hat", canvas.Transform);
            hat.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), new Vector2(0, 200), new Vector2(200, 200));
            hat.AddComponent<Image>();
            fidget = hat.AddComponent<Fidget>();
            fidget.Sparks = new[] { Star(b, canvas, 0), Star(b, canvas, 1) };
        });
        var finger = new Pointer(engine);
        // The hat is placed in canvas units and the finger taps in world units: 200 / 108 is about
        // 1.85, the hat's middle.
        finger.Tap(0, 200f / 108f);
        Assert.Equal(1, fidget.Pokes);
        engine.Frames(10);
        var star = fidget.Sparks[0];
        Assert.True(star.GetComponent<Image>()!.Enabled);
        Assert.True(Vector2.Distance(star.GetComponent<UiRect>()!.AnchoredPosition, new Vector2(0, 200)) > 40);
        engine.Frames(40);
        Assert.False(star.GetComponent<Image>()!.Enabled);
        Assert.Equal(0, Angle(fidget.Transform), 3);

        finger.Tap(0, -3); // below the hat
        Assert.Equal(1, fidget.Pokes);
    }

    private static GameObject Star(SceneBuilder b, GameObject canvas, int i)
    {
        var star = b.Object("star" + i, canvas.Transform);
        star.AddComponent<UiRect>();
        // Stars start hidden, so finding one enabled after the tap shows that the poke switched it
        // on.
        star.AddComponent<Image>().Enabled = false;
        return star;
    }

    /// <summary>
    /// Folds angles above 180 to negative ones, so a tilt of 355 reads as -5. Without this a small
    /// tilt to one side would look like almost a full turn and break the range check.
    /// </summary>
    private static float Angle(Transform t)
    {
        float z = t.LocalEulerAngles.Z;
        return z > 180 ? z - 360 : z;
    }
}
