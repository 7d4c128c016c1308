/*
 * Runs the pancake game's components one at a time in small worlds made by TestWorld.Start, whose
 * builder callback places the objects a test needs. A Pointer then presses, drags and releases in
 * world coordinates, and the engine is stepped for the time that falls or animations take. Several
 * components share PanGameManager.Instance, so tests set its level height or running flag after
 * the world has started and before the input that depends on it. Results are read from positions,
 * component state and the log.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Minigames;

/// <summary>The pancake game's smaller pieces, each in a bare world with a plate to land on.</summary>
public class PancakeComponentTests
{
    /// <summary>
    /// Sizes are given in pixels, so 2.2 by 0.4 world units are multiplied by the reference pixels
    /// per unit.
    /// </summary>
    private static Sprite Picture(string name) => new(name, name + ".svg", new Vector2(2.2f, 0.4f) * Sprite.ReferencePixelsPerUnit);

    /// <summary>
    /// Names count from 1 while the array counts from 0: Sprites[0] is "pancake-1".
    /// </summary>
    private static readonly SpriteCollection Looks = new("pancakes", new[] { Picture("pancake-1"), Picture("pancake-2"), Picture("pancake-3") });

    // A wide plate whose top is at y -3.
    private static void Plate(SceneBuilder b)
    {
        var plate = b.Object("Plate", null, new Vector3(0, -3.25f, 0));
        plate.AddComponent<BoxCollider2D>().Size = new Vector2(8, 0.5f);
    }

    private static Engine SimpleGame() => TestWorld.Start(b =>
    {
        Plate(b);
        // The pan starts at scale zero and has to grow in before a pancake is made, which is why
        // the test waits about a second for the first "Cake(Clone)".
        b.Object("Pan", null, new Vector3(0, 3, 0)).Transform.LocalScale = Vector3.Zero;
        var cake = GameObject.CreateTemplate("Cake");
        cake.Transform.Position = new Vector3(0, 3, 0);
        var picture = cake.AddComponent<SpriteRenderer>();
        picture.Collection = Looks;
        picture.Sprite = Looks.Sprites[0];
        cake.AddComponent<BoxCollider2D>().Size = new Vector2(2.6f, 1.2f);   // the grab box
        cake.AddComponent<BoxCollider2D>().Size = new Vector2(2.2f, 0.36f);  // the body that lands
        cake.AddComponent<DragA>();
        b.Object("Script3").AddComponent<Script3>().Cake = cake;
    });

    [Fact]
    public void The_simpler_game_bounces_the_pan_in_then_numbers_each_pancake_let_go_and_it_lands_on_the_plate()
    {
        var engine = SimpleGame();
        var pm = PanGameManager.Instance;
        engine.Frames(30);
        Assert.Null(GameObject.Find("Cake(Clone)"));   // still bouncing in
        // Sixty-one frames in all, one past the first second, are enough for the pancake to exist
        // and for the plate to have shrunk to 0.7.
        engine.Frames(31);
        Assert.Equal(0.7f, GameObject.Find("Plate")!.Transform.LocalScale.X, 3);
        var first = GameObject.Find("Cake(Clone)")!;
        Assert.Equal(4, pm.pancount);
        // Three looks are in the collection, but only the first two are allowed for a first
        // pancake.
        Assert.Contains(first.GetComponent<SpriteRenderer>()!.Sprite!.Name, new[] { "pancake-1", "pancake-2" });
        // PanGameManager.Game holds the number of the look in use, counted from 1 like the picture
        // names.
        Assert.Equal("pancake-" + pm.Game, first.GetComponent<SpriteRenderer>()!.Sprite!.Name);

        var finger = new Pointer(engine).Press(0.5f, 3).DragTo(0.5f, 1).DragTo(0.3f, 0);
        Assert.Equal(4, first.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.False(Cursor.Visible);
        finger.Release();
        // The look is noted right after the release so that GameTemp, which has to keep the look
        // of the pancake just let go, can be compared with it.
        int look = pm.Game;

        // The name is "Pan" plus the count, which was 4 when this pancake was made.
        Assert.Equal("Pan4", first.Name);
        Assert.True(Cursor.Visible);
        Assert.Equal(look, pm.GameTemp);
        Assert.Equal(4, pm.pancount); // the next pancake's Inst starts the count again
        Assert.NotNull(GameObject.Find(pm.Pan));
        engine.Frames(90);
        // One of the two boxes must be gone after the drop. Were the 1.2 high grab box still
        // holding it up, the pancake would rest 0.6 above the plate, not half of 0.36, which is
        // 0.18.
        Assert.Single(first.GetComponents<BoxCollider2D>());
        // Resting on the plate (shrunk to 0.7, so its top is at -3.075) on its flat body.
        Assert.Equal(-3.075f + 0.18f, first.Transform.Position.Y, 1);
        Assert.Equal(Vector2.Zero, first.GetComponent<Rigidbody2D>()!.Velocity);

        // Stopi removes the object that PanGameManager.Pan names, and a frame is stepped before
        // the lookup so that the removal can take effect.
        FindScript3().Stopi();
        engine.Frames(1);
        Assert.Null(GameObject.Find(pm.Pan));
    }

    private static Script3 FindScript3() => GameObject.Find("Script3")!.GetComponent<Script3>()!;

    [Fact]
    public void A_plain_drag_falls_when_let_go()
    {
        var engine = TestWorld.Start(b =>
        {
            Plate(b);
            var box = b.Object("box", null, new Vector3(0, 2, 0));
            box.AddComponent<BoxCollider2D>().Size = Vector2.One;
            box.AddComponent<PanDrag4>();
        });
        var box = GameObject.Find("box")!;
        new Pointer(engine).Press(0, 2).DragTo(1, 1).Release();
        // The box was built without a body; letting go adds one, and that is what makes it fall.
        Assert.NotNull(box.GetComponent<Rigidbody2D>());
        engine.Frames(90);
        Assert.Equal(1f, box.Transform.Position.X, 3);
        // The plate keeps its full size in this world, so its top is at -3 and a box of height 1
        // comes to rest with its centre at -2.5. X stays where the finger left it.
        Assert.Equal(-2.5f, box.Transform.Position.Y, 1);
    }

    /// <summary>
    /// The dance lasts about two seconds. The second tap lands about halfway through, and if it
    /// restarted the dance, the friend would still be moving when the last checks run.
    /// </summary>
    [Fact]
    public void The_butter_friend_twirls_and_hops_there_and_back_twice_and_a_tap_mid_dance_is_let_go()
    {
        var home = new Vector3(2.4f, -3.7f, 0);
        var engine = TestWorld.Start(b =>
        {
            var friend = b.Object("friend", null, home);
            friend.AddComponent<BoxCollider2D>().Size = Vector2.One;
            friend.AddComponent<AudioSource>().Clip = new AudioClip("boing", new float[4410]);
            friend.AddComponent<PLaying>();
        });
        var friend = GameObject.Find("friend")!;
        new Pointer(engine).Tap(home.X, home.Y);
        Assert.NotEqual(0, friend.GetComponent<AudioSource>()!.State.PlayId);
        engine.Frames(59); // one second after the press
        Assert.Equal(2f, friend.Transform.Position.X, 2);
        Assert.Equal(-2.09f, friend.Transform.Position.Y, 2);
        // The tap is aimed at where the friend is now, so it does hit the friend and is turned
        // down because of the dance, not because it missed.
        new Pointer(engine).Tap(friend.Transform.Position.X, friend.Transform.Position.Y);
        engine.Frames(70);
        Assert.Equal(home.X, friend.Transform.Position.X, 3);
        Assert.Equal(home.Y, friend.Transform.Position.Y, 3);
        Assert.Equal(0f, Euler.Signed(friend.Transform.EulerAngles.Z), 1);
        Assert.False(friend.GetComponent<PLaying>()!.Dancing);
    }

    [Fact]
    public void Fire1_logs_and_pushes_the_pan_up_and_a_bump_is_logged_by_name()
    {
        var engine = TestWorld.Start(b =>
        {
            Plate(b);
            GameObject.Find("Plate")!.AddComponent<Collision>();
            // Half its height of 0.2 below -2.9 is -3, so the pan starts right on the plate's top
            // and the bump comes without a long fall.
            var pan = b.Object("thing", null, new Vector3(3, -2.9f, 0));
            pan.Tag = "Pan";
            pan.AddComponent<BoxCollider2D>().Size = new Vector2(1, 0.2f);
            pan.AddComponent<Rigidbody2D>();
            b.Object("jump").AddComponent<GameManager_Jump>();
        });
        // Capture begins before the first frames are stepped here, so that the bump, logged under
        // the other object's name, is caught.
        using var log = Log.Capture();
        engine.Frames(20);
        Assert.Contains("thing", log.Texts);
        // The press is on empty space, away from the pan: the jump answers to the button, not to a
        // hit. The finger stays down, yet "fire" may be logged just once.
        new Pointer(engine).Press(-3, 4);
        engine.Frames(2);
        Assert.Single(log.Texts, t => t == "fire");
        Assert.True(GameObject.Find("thing")!.GetComponent<Rigidbody2D>()!.Velocity.Y > 5f);
    }

    [Fact]
    public void The_timer_counts_seconds_only_while_a_game_runs()
    {
        var engine = TestWorld.Start(b =>
        {
            var text = b.Object("Time").AddComponent<Text>();
            b.Object("Timer").AddComponent<Timer>().countdownText = text;
        });
        var shown = GameObject.Find("Time")!.GetComponent<Text>()!;
        // Despite its name, timestop set to true is the state in which the timer counts; false
        // holds the text still.
        PanGameManager.Instance.timestop = true;
        // The extra frame carries the clock past the third full second, so rounding in the summed
        // frame times cannot leave it at 2.
        engine.Frames(60 * 3 + 1);
        Assert.Equal("Time 3", shown.Value);
        PanGameManager.Instance.timestop = false;
        engine.Frames(120);
        Assert.Equal("Time 3", shown.Value);
    }

    /// <summary>
    /// The digits at the end of the text are what counts, with a minus sign kept: "yourscore =-1"
    /// gives "-1". Empty and null text both give an empty string.
    /// </summary>
    [Theory]
    [InlineData("yourscore =12", "12")]
    [InlineData("highscore=0", "0")]
    [InlineData("Time 7", "7")]
    [InlineData("yourscore =-1", "-1")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void A_score_text_shows_its_number(string? text, string number) => Assert.Equal(number, ScoreNumber.TrailingNumber(text));

    [Theory]
    [InlineData(8f, 8.46f)]    // the stack has grown past the level's floor of 5: the pancake stays above it
    [InlineData(2f, 5f)]       // a low stack: the level's floor
    [InlineData(9.8f, 10f)]    // the stack up at the pan: the limit wins
    public void The_pancake_is_never_pulled_into_the_stack(float stackTop, float expected)
    {
        var engine = TestWorld.Start(b =>
        {
            b.Object("PanLimit", null, new Vector3(0, 10, 0));
            var a = b.Object("A");
            b.Object("pan3", a.Transform, new Vector3(0, stackTop - 0.36f, 0));
            // The highest pancake's centre is at stackTop, with another 0.36 lower. The dragged
            // one has to stay 0.46 above the highest: 8 gives 8.46, while 9.8 would give 10.26 and
            // is cut to the limit of 10.
            b.Object("pan4", a.Transform, new Vector3(0.2f, stackTop, 0));
            var cake = b.Object("cake", null, new Vector3(0, 7, 0));
            cake.AddComponent<BoxCollider2D>().Size = new Vector2(2, 1);
            cake.AddComponent<PanDrag>();
        });
        // A level height of 7 puts the floor at 5, which decides the row with the low stack at 2.
        PanGameManager.Instance.positiony = 7f;
        Camera.Main.Transform.Position = new Vector3(0, 5, Camera.DefaultZ);
        Camera.Main.Zoom = 0.5f;
        new Pointer(engine).Press(0, 7).DragTo(0, -2);
        Assert.Equal(expected, GameObject.Find("cake")!.Transform.Position.Y, 3);
    }

    // The pancake's drag: never above the pan's limit, never lower than the level allows.
    [Theory]
    [InlineData(4.5f, 4.5f, -9f, 2f)]
    [InlineData(4.5f, 4.5f, 9f, 4.5f)]
    [InlineData(7f, 7f, -9f, 5f)]
    [InlineData(7f, 7f, 9f, 6.97f)]
    [InlineData(14f, 14f, -9f, 10f)]
    [InlineData(25f, 25.5f, -9f, 21f)]
    [InlineData(25f, 25.5f, 99f, 25.47f)]
    [InlineData(4.5f, 1f, 0f, 1f)]  // a limit below the floor wins, and nothing throws
    public void The_pancake_is_pulled_between_the_levels_floor_and_the_pans_limit(float level, float limit, float to, float expected)
    {
        var engine = TestWorld.Start(b =>
        {
            b.Object("PanLimit", null, new Vector3(0, limit, 0));
            // The stack is empty, so only the level's floor and the limit act on the drag. The
            // rows give floors of 2, 5, 10 and 21 for levels 4.5, 7, 14 and 25.
            b.Object("A");
            var cake = b.Object("cake", null, new Vector3(0, 0, 0));
            cake.AddComponent<BoxCollider2D>().Size = new Vector2(2, 1);
            cake.AddComponent<PanDrag>();
        });
        PanGameManager.Instance.positiony = level;
        var cake = GameObject.Find("cake")!;
        // the camera follows the level so the finger stays on screen
        Camera.Main.Zoom = 0.25f;
        new Pointer(engine).Press(0, 0).DragTo(0.5f, to);
        // An upward pull ends on the limit itself at level 4.5, but 0.03 below it at levels 7 and
        // 25: 7 gives 6.97 and 25.5 gives 25.47.
        Assert.Equal(expected, cake.Transform.Position.Y, 3);
        // Only the height is clamped; sideways the pancake follows the finger.
        Assert.Equal(0.5f, cake.Transform.Position.X, 3);
    }

    [Fact]
    public void A_pancake_copied_from_a_template_that_was_handed_the_pans_limit_keeps_to_that_limit()
    {
        GameObject template = null!;
        var engine = TestWorld.Start(b =>
        {
            b.Object("PanLimit", null, new Vector3(0, 10, 0));
            var handed = b.Object("low limit", null, new Vector3(0, 3, 0));
            template = GameObject.CreateTemplate("Cake");
            template.AddComponent<BoxCollider2D>().Size = new Vector2(2, 1);
            // The limit handed over is at 3, while the scene also has an object named "PanLimit"
            // at 10. The copy must keep the reference from its template and not swap it for the
            // one found by name.
            template.AddComponent<PanDrag>().PanLimit = handed;
        });
        PanGameManager.Instance.positiony = 4.5f;
        var cake = EngineObject.Instantiate(template);
        engine.Frames(1);
        Camera.Main.Zoom = 0.25f;

        new Pointer(engine).Press(0, 0).DragTo(0, 9);

        Assert.Equal(3f, cake.Transform.Position.Y, 3);
    }
}
