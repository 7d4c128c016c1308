/*
 * Runs the baking sequence that starts with a press on the parked pizza and checks it at chosen
 * frames. Oven builds the objects the sequence looks up; pressing Bear sends BakingTime to the
 * BakinScene on bg, which slides the pizza in, runs the fire and the clock, rings the bell and
 * brings in Next. Frame counts start at that press, so pointer steps count towards them. NextLevel
 * is tried apart, without any baking before it.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Cooking;

public class BakinSceneTests
{
    private static readonly Sprite Square = new("pizza", "pizza.svg", new Vector2(216, 216));
    private static readonly Vector3 ClockStart = new(5, -3, 0);
    private static readonly Vector3 NextStart = new(5, -4, 0);

    // The oven on "bg", the parked 2 x 2 pizza armed as the toppings scene leaves it, and
    // what the sequence looks up; the pizza carries this many toppings.
    private static Engine Oven(int toppings = 2)
    {
        return TestWorld.Start(b =>
        {
            var clip = new AudioClip("s", new float[44100]);
            foreach (var name in new[] { "Tick", "FireSound", "Timer", "TimerDone" })
            {
                var source = b.Object(name).AddComponent<AudioSource>();
                source.Clip = clip;
                // Looped sounds play until they are stopped, so a silent Timer later means that
                // the sequence ended it.
                source.Loop = name is "FireSound" or "Timer";
            }
            var grill = b.Object("Grill");
            grill.AddComponent<SpriteRenderer>().SortingOrder = -120;
            var bg = b.Object("bg");
            bg.AddComponent<SpriteRenderer>().Sprite = Square;
            bg.AddComponent<BakinScene>().Grill = grill;
            b.Object("Fire").AddComponent<ParticleSystem>();
            b.Object("ARROWAfter");
            b.Object("clock", null, ClockStart);
            b.Object("NextBtn", null, NextStart);
            b.Object("HOMEBTN");

            var bear = b.Object("Bear", null, ToppingScene.ParkedAt);
            bear.Transform.LocalScale = ToppingScene.ParkedScale;
            bear.AddComponent<SpriteRenderer>().Sprite = Square;
            var button = bear.AddComponent<SpriteButton>();
            button.TargetObject = bg;
            // Bound to the press and not the release, so the sequence is already one frame old
            // when a Tap ends.
            button.PressMessage = "BakingTime";
            var parent = b.Object("ToppingParent", bear.Transform);
            for (int i = 0; i < toppings; i++)
                b.Object("piece" + i, parent.Transform, new Vector3(i * 0.3f, 0, 0)).AddComponent<SpriteRenderer>().Sprite = Square;
        });
    }

    private static void PressPizza(Engine engine) =>
        new Pointer(engine).Tap(ToppingScene.ParkedAt.X, ToppingScene.ParkedAt.Y);

    private static Transform Find(string name) => GameObject.Find(name)!.Transform;

    [Fact]
    public void The_Next_button_is_in_place_eleven_point_six_seconds_after_the_press_on_the_pizza()
    {
        var engine = Oven();
        new Pointer(engine).Press(ToppingScene.ParkedAt.X, ToppingScene.ParkedAt.Y);
        // 11.6 s times 60 is 696; rounding guards against a float product just below it, which a
        // cast alone would cut to 695. Press is used instead of Tap, so there is no release frame
        // to take off.
        int inPlace = (int)MathF.Round(BakinScene.NextInPlaceAfter * 60);
        engine.Frames(inPlace - 2);
        Assert.True(Find("NextBtn").Position.X > 2.501f);

        engine.Frames(2);
        Assert.Equal(2.5f, Find("NextBtn").Position.X, 4);
        // Pins the constant itself, since the frame count above is derived from it and would
        // follow a change.
        Assert.Equal(11.6f, BakinScene.NextInPlaceAfter, 4);
    }

    [Fact]
    public void The_pizza_slides_into_the_oven_the_fire_lights_and_the_clock_ticks_until_the_bell()
    {
        var engine = Oven();
        PressPizza(engine);
        Assert.Null(GameObject.Find("ARROWAfter"));
        // With the button and the collider gone, a further press on the pizza has nothing to hit.
        Assert.Null(GameObject.Find("Bear")!.GetComponent<SpriteButton>());
        Assert.Null(GameObject.Find("Bear")!.GetComponent<Collider>());

        // Counted from the press frame: 0.3 s, then the slide into the mouth, done at frame 78.
        engine.Frames(77);
        Assert.Equal(new Vector3(0.9f, 1.27f, 0), Find("Bear").Position);
        Assert.Equal(new Vector3(0.3110722f, 0.09977788f, 0), Find("Bear").LocalScale);
        Assert.True(GameObject.Find("Fire")!.GetComponent<ParticleSystem>()!.IsPlaying);
        Assert.True(GameObject.Find("FireSound")!.GetComponent<AudioSource>()!.IsPlaying);
        Assert.Equal(1, GameObject.Find("Grill")!.GetComponent<SpriteRenderer>()!.SortingOrder);
        engine.Frames(1);
        // The picture of bg goes, but its BakinScene must stay, because it runs the rest of the
        // sequence.
        Assert.Null(GameObject.Find("bg")!.GetComponent<SpriteRenderer>());
        Assert.NotNull(GameObject.Find("bg")!.GetComponent<BakinScene>());
        Assert.Equal(new Vector3(0, -3.57f, 0), Find("Bear").Position);
        Assert.Equal(new Vector3(1, 1, 0), Find("Bear").LocalScale);

        // Frame 279, about 4.65 s after the press: the pizza is in place and the clock ticks, but
        // the bell has not rung, so the pizza is still white.
        engine.Frames(200);
        Assert.Equal(new Vector3(0, 1.08f, 0), Find("Bear").Position);
        Assert.True(GameObject.Find("Timer")!.GetComponent<AudioSource>()!.IsPlaying);
        Assert.Equal(new Vector3(-1.9f, -3.6f, 0), Find("clock").Position); // on the brick front, off the pizza
        Assert.Equal(Color.White, GameObject.Find("Bear")!.GetComponent<SpriteRenderer>()!.Color);

        engine.Frames(5 * 60);
        Assert.False(GameObject.Find("Timer")!.GetComponent<AudioSource>()!.IsPlaying);
        Assert.True(GameObject.Find("TimerDone")!.GetComponent<AudioSource>()!.IsPlaying);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_bell_tints_the_pizza_and_every_topping_on_it(int toppings)
    {
        var engine = Oven(toppings);
        // Lies outside ToppingParent, so it stays white if the tint follows the pizza's own
        // toppings and not every renderer in the scene.
        var outsider = new GameObject("crumb").AddComponent<SpriteRenderer>();
        PressPizza(engine);
        engine.Frames((int)(9.7f * 60));

        Assert.Equal(new Color(1, 1, 211 / 255f, 1), GameObject.Find("Bear")!.GetComponent<SpriteRenderer>()!.Color);
        var parent = Find("ToppingParent");
        // Without this count the loop below could pass with toppings missing.
        Assert.Equal(toppings, parent.ChildCount);
        for (int i = 0; i < parent.ChildCount; i++)
            Assert.Equal(new Color(1, 1, 211 / 255f, 1), parent.GetChild(i).GameObject.GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal(Color.White, outsider.Color);
    }

    [Fact]
    public void A_second_press_during_the_baking_starts_nothing()
    {
        var engine = Oven();
        var tick = GameObject.Find("Tick")!.GetComponent<AudioSource>()!;
        PressPizza(engine);
        // Read after the first press, so it already holds that press's tick and later presses must
        // leave it unchanged.
        int plays = tick.State.PlayId;
        engine.Frames(10);
        // Falls within the 18 frames of waiting, while the pizza is still at its parked place; the
        // third press comes after it has left.
        PressPizza(engine);
        engine.Frames(80);
        PressPizza(engine);

        Assert.Equal(plays, tick.State.PlayId);
        engine.Frames((int)(10f * 60));
        Assert.Equal(new Vector3(0, 1.08f, 0), Find("Bear").Position);
    }

    [Fact]
    public void Next_sends_the_pizza_off_to_the_right_keeps_it_for_the_table_and_goes_to_scene_two_through_the_hub()
    {
        var engine = Oven();
        // The request for the hub is seen through the log, so the capture has to be open before
        // NextLevel runs.
        using var log = Log.Capture();
        GameObject.Find("bg")!.GetComponent<BakinScene>()!.NextLevel();
        var bear = GameObject.Find("Bear")!;
        engine.Frames(1);

        Assert.Equal(2, LoadingScene.SceneNumber);
        Assert.Contains(log.Texts, t => t.Contains("\"LoadingScene\""));
        Assert.Null(GameObject.Find("HOMEBTN"));
        // The pizza has to sit in the persistent scene to outlive the scene change.
        Assert.Same(engine.PersistentScene, bear.Scene);
        engine.Frames(10);
        Assert.Equal(new Vector3(10, -0.68f, 0), bear.Transform.Position);
    }
}
