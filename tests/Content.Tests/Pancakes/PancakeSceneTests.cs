/*
 * Plays the pancake stacking scene on the real physics and checks the score, the saved best, the
 * climbing pan and camera, and the ways out of the game. Start opens the scene with a fixed seed
 * and, if asked, a saved best; Stack and the floor drops then work through
 * PancakeSceneWalkthrough, which waits for calm, releases a pancake at a given x and tells when
 * the game is over. Results are read from PanGameManager, the score setting and the texts on
 * screen. A pancake that lands on the floor ends the game, so the stacking has to be done before
 * it.
 */
using System.Numerics;
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;
using Walk = PizzaPals.Content.Autoplay.Walkthroughs.PancakeSceneWalkthrough;

namespace PizzaPals.Content.Tests.Pancakes;

/// <summary>The pancake game played through the pointer on the real physics.</summary>
public class PancakeSceneTests
{
    /// <summary>
    /// Looked up on each use and not kept, because playing again loads the scene anew and the
    /// counts must then come from the new game.
    /// </summary>
    private static PanGameManager Pm => PanGameManager.Instance;

    /// <summary>
    /// A best of 0 leaves the setting unwritten, as in a first game. The fixed seed makes runs
    /// repeatable; a test passes another one only to compare games.
    /// </summary>
    private static VirtualPlayer Start(int best = 0, int seed = 12345)
    {
        var p = GameRun.Start(Scenes.PancakeStackScene.Name, seed: seed);
        if (best > 0) p.Engine.Settings.SetInt("score", best);
        return p;
    }

    /// <summary>Stacks <paramref name="count"/> pancakes on the middle of the stack.</summary>
    private static void Stack(VirtualPlayer p, int count)
    {
        // Each pancake is aimed at the middle of the one now on top, so small shifts don't add up
        // to a lean. With an empty plate there is no top and 0 is used. The last wait lets the
        // final pancake settle before the caller measures anything.
        for (int i = 0; i < count; i++)
        {
            Walk.WaitForCalm(p);
            Walk.Drop(p, Walk.StackTop()?.Position.X ?? 0f);
        }
        Walk.WaitForCalm(p);
    }

    /// <summary>
    /// Lets one pancake go beside the plate, waits for the game to end and runs two more frames
    /// before the caller reads the results.
    /// </summary>
    private static void DropOnTheFloor(VirtualPlayer p)
    {
        Walk.WaitForCalm(p);
        Walk.Drop(p, Walk.OffThePlateX);
        p.WaitUntil(Walk.GameIsOver, 5, "the game to end");
        p.Step(2);
    }

    private static int Best(VirtualPlayer p) => p.Engine.Settings.GetInt("score");
    private static float RecordScale => GameObject.Find("Record")!.Transform.LocalScale.X;
    private static string Shown(string name) => GameObject.Find(name)!.GetComponent<Text>()!.Value;

    [Fact]
    public void A_whole_game_from_the_first_pancake_to_the_end_buttons_and_a_new_game()
    {
        var p = Start();
        using var log = Log.Capture();
        p.Wait(0.3f);
        Assert.Null(Walk.CakeInPan());          // the pan comes in after half a second
        Assert.False(Walk.GameIsOver());

        Walk.Play(p, stack: 16);

        // Sixteen on the plate, the seventeenth on the floor with a sad face; the camera shows it.
        var stacked = GameObject.Find("A")!.Transform.Children.Where(c => c.Position.Y > -3.8f).ToArray();
        Assert.Equal(16, stacked.Length);
        Assert.Equal(16, Pm.scorecount);
        // Count is the number of releases and scorecount leaves out the fallen one: 17 let go, 16
        // scored.
        Assert.Equal(17, Pm.Count);
        Assert.Equal(7f, Pm.positiony);
        Assert.False(Pm.timestop);
        // Pancakes are numbered from pan3, so the seventeenth is pan19 (3 + 16).
        var fallen = GameObject.Find("pan19")!.Transform;
        Assert.True(fallen.Position.Y < -3.8f, "the last one is on the floor");
        // The sad sprite is expected only when GameTemp is above 0; for 0 the look is left
        // unchecked.
        if (Pm.GameTemp > 0) Assert.StartsWith("pancake-sad-", fallen.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        var view = Camera.Main.ViewBounds;
        Assert.True(view.Min.Y <= -4.3f - 0.5f, $"the floor is in view (view from {view.Min.Y})");

        // The first game beats the empty best: the crown, and 16 kept.
        Assert.Equal(16, Best(p));
        // The crown is shown and hidden by its scale: 1 is visible, 0 is hidden.
        Assert.Equal(1f, RecordScale);
        Assert.Equal("highscore=16", GameObject.Find("highscore")!.GetComponent<Text>()!.Value);
        Assert.Equal("16", Shown("BestPillNumber"));
        Assert.Equal("16", Shown("ScorePillNumber"));
        Assert.Null(Walk.CakeInPan());
        Assert.True(Cursor.Visible);
        Assert.Contains("pan3", log.Texts); // the first pancake touched the plate
        Assert.Empty(log.Errors);

        // Play again: a fresh game that shows the best.
        p.TapUi("Button");
        p.Step();
        Assert.Equal(Scenes.PancakeStackScene.Name, p.Scene);
        p.Wait(0.2f);
        Assert.Equal(0, Pm.scorecount);
        Assert.Equal("16", Shown("BestPillNumber"));
        Assert.Equal(0f, RecordScale);
        Assert.False(Walk.GameIsOver());
        Walk.WaitForCake(p);
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        // Boils a game down to one string: the look after each pancake, where each one came to
        // rest, and the number of frames. Any difference in the random draws, the physics or the
        // timing then shows as a different string.
        static string Play(int seed)
        {
            var p = Start(seed: seed);
            var looks = new List<int>();
            Walk.Play(p, stack: 6, afterEach: _ => looks.Add(Pm.GameTemp));
            var stack = GameObject.Find("A")!.Transform.Children.Select(c => $"{c.Name} {c.Position.X:0.0000} {c.Position.Y:0.0000} {c.EulerAngles.Z:0.00}");
            return string.Join(" | ", looks) + " / " + string.Join(" | ", stack) + $" / {p.Engine.Clock.FrameCount}";
        }

        var first = Play(7);
        Assert.Equal(first, Play(7));
        // A second seed must give another game; otherwise the equality above could hold just
        // because the seed is ignored.
        Assert.NotEqual(first, Play(8));
    }

    [Fact]
    public void Fourteen_pancakes_raise_the_pan_and_the_camera_then_the_view_widens_a_hundredth_a_frame()
    {
        var p = Start();
        // Thirteen is the last count before the climb, so the pan, camera and zoom are pinned
        // here, and the values after the next release can only come from the fourteenth.
        Stack(p, 13);
        var camera = Camera.Main;
        Assert.Equal(4.5f, Pm.positiony);
        Assert.Equal(4.5f, GameObject.Find("Pan")!.Transform.Position.Y);
        Assert.Equal(0f, camera.Transform.Position.Y);
        Assert.Equal(1f, camera.Zoom);

        Walk.Drop(p, Walk.StackTop()!.Position.X); // the 14th: the release frame has run
        Assert.Equal(14, Pm.scorecount);
        Assert.Equal(7f, Pm.positiony);
        Assert.Equal(7f, GameObject.Find("Pan")!.Transform.Position.Y);
        Assert.Equal(7f, Walk.CakeInPan()!.Transform.Position.Y, 4); // the next pancake is in the raised pan
        Assert.NotEqual(0, GameObject.Find("LevelUp")!.GetComponent<AudioSource>()!.State.PlayId); // a chime for the climb

        var zooms = new List<float> { camera.Zoom };
        // Forty frames cover both movements: the camera climbs for 30 frames (0.5 s), and the zoom
        // needs about 19 more steps of 0.01 to get from 0.99 to 0.8.
        for (int frame = 1; frame <= 40; frame++)
        {
            p.Step();
            zooms.Add(camera.Zoom);
            if (frame == 29) Assert.True(camera.Transform.Position.Y < 2.12f - 0.01f, "still climbing a frame before 0.5 s");
            if (frame == 30) Assert.Equal(2.12f, camera.Transform.Position.Y, 3);
        }
        Assert.Equal(0.99f, zooms[0], 4); // the release frame's own step
        for (int i = 1; i < zooms.Count; i++)
        {
            float step = zooms[i - 1] - zooms[i];
            // The zoom shrinks only while it is above 0.8. Rounding can leave it a hair above 0.8
            // and cause one more step, which is why the final range goes down to 0.79.
            if (zooms[i - 1] > 0.8f) Assert.Equal(0.01f, step, 4);
            else Assert.Equal(0f, step);
        }
        Assert.InRange(zooms[^1], 0.79f, 0.8f);
        Assert.Equal(2.12f, camera.Transform.Position.Y, 4);
    }

    [Fact]
    public void A_tall_stack_stands_and_climbs_every_level_up_to_the_last()
    {
        var p = Start();
        Stack(p, 46);
        // Gives the last climb and the slow zoom time to finish before they are measured.
        p.Wait(1f);

        var camera = Camera.Main;
        Assert.Equal(46, Pm.scorecount);
        Assert.Equal(25f, Pm.positiony);
        Assert.Equal(25.5f, GameObject.Find("Pan")!.Transform.Position.Y);
        Assert.Equal(17.41f, camera.Transform.Position.Y, 3);
        Assert.InRange(camera.Zoom, 0.29f, 0.3f);
        Assert.False(Walk.GameIsOver());
        // Every pancake still on the plate, none lying askew.
        var stack = GameObject.Find("A")!.Transform.Children;
        Assert.Equal(46, stack.Count);
        // The angle is taken with its sign, so a slight tilt the other way reads as about -1 and
        // not 359, and one range around 0 covers both sides.
        Assert.All(stack, c => Assert.InRange(Euler.Signed(c.EulerAngles.Z), -3f, 3f));
        // Each pancake adds 0.36 above the plate at -3.8, so 46 of them reach 12.76. The top one's
        // upper edge is its middle plus half a thickness, 0.18. With precision 0 both are rounded
        // to whole numbers, which allows for the stack pressing together.
        Assert.Equal(-3.8f + 46 * 0.36f, Walk.StackTop()!.Position.Y + 0.18f, 0);
    }

    // Half a pancake is 1.1 wide: one whose middle is past the edge of the one below tips off.
    [Theory]
    [InlineData(0.6f, false)]
    [InlineData(-0.9f, false)]
    [InlineData(1.3f, true)]
    [InlineData(-1.5f, true)]
    public void A_well_placed_pancake_stays_and_a_badly_placed_one_slides_off(float offset, bool falls)
    {
        var p = Start();
        Stack(p, 3);
        float top = Walk.StackTop()!.Position.X;
        Walk.Drop(p, top + offset);
        // Three seconds leave time for a badly placed pancake to tip, slide off and reach the
        // floor.
        p.Wait(3f);

        Assert.Equal(falls, Walk.GameIsOver());
        // Four have been let go in both cases; a fall takes its own pancake off the score again,
        // which leaves 3.
        Assert.Equal(falls ? 3 : 4, Pm.scorecount);
    }

    [Fact]
    public void Best_5_then_ten_releases_store_nothing_during_play_and_the_fall_stores_9_once_with_the_crown()
    {
        var p = Start(best: 5);
        var seen = new List<int>();
        for (int i = 0; i < 9; i++)
        {
            Walk.WaitForCalm(p);
            Walk.Drop(p, Walk.StackTop()?.Position.X ?? 0f);
            // Read straight after each release. From the sixth on the score is above the old best
            // of 5, yet the stored value has to stay 5 until the game ends.
            seen.Add(Best(p));
        }
        DropOnTheFloorAfterRelease(p, seen);

        // Ten readings, nine from the loop and one taken while the last pancake was falling, and
        // none of them has changed.
        Assert.Equal(Enumerable.Repeat(5, 10), seen);
        Assert.Equal(9, Pm.scorecount);
        Assert.Equal(9, Best(p));
        Assert.Equal(1f, RecordScale);
        Assert.Equal("highscore=9", GameObject.Find("highscore")!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void The_pills_count_only_pancakes_at_rest_and_never_go_down_not_even_at_the_end()
    {
        var p = Start(best: 3);
        var score = new List<int>();
        var best = new List<int>();
        // Notes both pills and returns whether the game is over, so it can also serve as the
        // condition of WaitUntil. The pills are then sampled throughout the fall, and a brief dip
        // would be caught.
        bool Sample()
        {
            score.Add(int.Parse(Shown("ScorePillNumber")));
            best.Add(int.Parse(Shown("BestPillNumber")));
            return Walk.GameIsOver();
        }
        for (int released = 0; released < 6; released++)
        {
            Walk.WaitForCalm(p);
            Sample();
            Walk.Drop(p, Walk.StackTop()?.Position.X ?? 0f);
            p.Step();
            Sample();
            // The one just let go is in the air: it is not counted yet.
            Assert.True(score[^1] <= released, $"{score[^1]} shown with {released} at rest and one in the air");
        }
        Walk.WaitForCalm(p);
        Sample();
        Walk.Drop(p, Walk.OffThePlateX);
        p.WaitUntil(Sample, 5, "the game to end");
        p.Wait(1.5f);
        Sample();

        // Six came to rest and the seventh fell, so both pills end on 6, the best having risen
        // from 3.
        Assert.Equal(6, score[^1]);
        Assert.Equal(6, best[^1]);
        for (int i = 1; i < score.Count; i++)
        {
            Assert.True(score[i] >= score[i - 1], $"the score went from {score[i - 1]} to {score[i]}");
            Assert.True(best[i] >= best[i - 1], $"the best went from {best[i - 1]} to {best[i]}");
        }
        // The first sample was taken before any release, so the pill has to open with the saved
        // best.
        Assert.Equal(3, best[0]);
    }

    // The child looks at the pill as the pancake lands: the number goes up a moment later, not a second later.
    [Fact]
    public void A_pancake_that_comes_to_rest_on_the_stack_is_counted_within_half_a_second()
    {
        var p = Start();
        Stack(p, 2);
        p.WaitUntil(() => Shown("ScorePillNumber") == "2", 3, "the two pancakes below to be counted");
        Walk.Drop(p, Walk.StackTop()!.Position.X);
        p.Step();
        // One step after the release the top of the stack is the pancake still in the air, so this
        // is the body to follow.
        var body = Walk.StackTop()!.GameObject.GetComponent<Rigidbody2D>()!;
        // A pancake just let go is still slow and would pass the landing test below at once, so it
        // must first be seen moving faster than 0.5.
        p.WaitUntil(() => body.Velocity.Length() > 0.5f, 2, "the pancake to fall");
        p.WaitUntil(() => body.Velocity.Length() < 0.05f, 3, "the pancake to land");
        Assert.Equal("2", Shown("ScorePillNumber"));
        p.WaitUntil(() => Shown("ScorePillNumber") == "3", 0.5f, "the pill to count the landed pancake");
    }

    [Theory]
    [InlineData(9, 10, 10)]  // reaches 10, falls to 9: the earlier 10 stays
    [InlineData(10, 10, 10)] // reaches 11, falls to 10: a tie, no crown
    public void An_earlier_best_is_never_lowered_by_a_fall(int stacked, int best, int kept)
    {
        var p = Start(best: best);
        Stack(p, stacked);
        DropOnTheFloor(p);

        Assert.Equal(stacked, Pm.scorecount);
        Assert.Equal(kept, Best(p));
        Assert.Equal(0f, RecordScale);
        Assert.Equal("highscore=" + kept, GameObject.Find("highscore")!.GetComponent<Text>()!.Value);
    }

    /// <summary>
    /// Like DropOnTheFloor, but also notes the stored best between the release and the landing,
    /// when the game isn't over yet.
    /// </summary>
    private static void DropOnTheFloorAfterRelease(VirtualPlayer p, List<int> seen)
    {
        Walk.WaitForCalm(p);
        Walk.Drop(p, Walk.OffThePlateX);
        seen.Add(Best(p));
        p.WaitUntil(Walk.GameIsOver, 5, "the game to end");
        p.Step(2);
    }

    [Fact]
    public void Only_the_first_pancake_on_the_floor_counts()
    {
        var p = Start(best: 3);
        Stack(p, 4);
        // Two let go beside the plate, the second before the first lands.
        Walk.Drop(p, Walk.OffThePlateX);
        // No wait for calm here, so the second is let go while the first is still falling. It goes
        // to the other side of the plate.
        Walk.Drop(p, -Walk.OffThePlateX);
        p.WaitUntil(Walk.GameIsOver, 5, "the game to end");
        int score = Pm.scorecount, best = Best(p);
        // The sixth pancake: four stacked are pan3 to pan6, the first one dropped is pan7 and this
        // one is pan8.
        var second = GameObject.Find("pan8")!.Transform;
        p.WaitUntil(() => second.Position.Y < -3.8f, 3, "the second pancake on the floor");
        p.Wait(1f);

        Assert.Equal(5, score);     // six let go, one of them fell
        Assert.Equal(score, Pm.scorecount);
        Assert.Equal(5, best);
        Assert.Equal(best, Best(p));
        // No collision handler is left once the game has ended, so a later landing has nothing
        // that could change the score.
        Assert.Null(GameObject.FindObjectOfType<OnCollision>());
    }

    [Fact]
    public void A_pancake_held_when_the_game_ends_goes_and_the_cursor_comes_back()
    {
        var p = Start();
        Stack(p, 2);
        Walk.Drop(p, Walk.OffThePlateX);
        // The next pancake is picked up while the other is still falling, so the end of the game
        // comes while the child is holding it.
        var held = Walk.WaitForCake(p);
        p.Press(held.Transform.Position);
        p.DragTo(held.Transform.Position + new Vector3(0, -1, 0), 5);
        Assert.False(Cursor.Visible);
        p.WaitUntil(() => held.IsDestroyed, 3, "the held pancake to go");

        Assert.True(Cursor.Visible);
        Assert.True(Walk.GameIsOver());
        // The pointer is still down though its pancake is gone. Moving and letting go must not be
        // taken for another release, so the count has to stay as it is.
        int released = Pm.Count;
        p.DragTo(Vector3.Zero, 5);
        p.Release();
        Assert.Equal(released, Pm.Count);
    }

    [Fact]
    public void A_quick_tap_lets_the_pancake_drop_straight_from_the_pan_onto_the_stack()
    {
        var p = Start();
        Stack(p, 2);
        var cake = Walk.WaitForCake(p);
        p.Tap(cake.Transform.Position);
        Walk.WaitForCalm(p);

        Assert.False(cake.IsDestroyed);
        Assert.Equal(3, Pm.scorecount);
        // The very pancake that was tapped must be on top, not just any third one.
        Assert.Equal(cake.Transform, Walk.StackTop());
        Assert.False(Walk.GameIsOver());
    }

    [Fact]
    public void Stacked_pancakes_above_the_pans_limit_go_at_the_next_release()
    {
        var p = Start();
        Stack(p, 2);
        // One pancake has somehow ended up higher than the pan; it is held still there.
        var stray = GameObject.Find("pan3")!;
        // Without its body the pancake isn't pulled back down by gravity, so it stays where it is
        // put. A frame is stepped before it is moved.
        EngineObject.Destroy(stray.GetComponent<Rigidbody2D>()!);
        p.Step();
        stray.Transform.Position = new Vector3(-2.5f, GameObject.Find("PanLimit")!.Transform.Position.Y + 0.2f, 0);
        var low = GameObject.Find("pan4")!;
        // Turned off by hand so that the last assert can show that the next release turns it on
        // again for a pancake below the limit.
        low.GetComponent<BoxCollider2D>()!.Enabled = false;

        Walk.Drop(p, low.Transform.Position.X);
        p.Step();

        Assert.True(stray.IsDestroyed);
        Assert.False(low.IsDestroyed);
        Assert.True(low.GetComponent<BoxCollider2D>()!.Enabled);
    }

    [Theory]
    [InlineData("Home", "PizzaSelection")]
    [InlineData("Button", Scenes.PancakeStackScene.Name)]
    [InlineData("HomeBtn", "PizzaSelection")]
    public void The_end_and_home_buttons_go_where_they_say(string button, string scene)
    {
        var p = Start();
        // Home and Button belong to the end of the game, so one has to be lost first. HomeBtn is
        // tapped in the middle of play, after one second.
        if (button != "HomeBtn")
        {
            Stack(p, 1);
            DropOnTheFloor(p);
        }
        else p.Wait(1f);
        p.TapUi(button);
        p.Step();
        Assert.Equal(scene, p.Scene);
    }

    [Fact]
    public void Rate_opens_the_games_store_page_once_a_grown_up_answers_the_gate()
    {
        var p = Start();
        // Recording starts before the tap, so that a page opened too early, ahead of the gate's
        // answer, would be noticed.
        var opened = Flow.Gate.RecordPages(p).Started;
        Stack(p, 1);
        DropOnTheFloor(p);
        p.TapUi("Rate");
        Assert.Empty(opened);
        Flow.Gate.Answer(p);

        // Exactly one page is opened, with exactly one argument: the store page of the app itself.
        // The game's scene stays loaded behind it.
        Assert.Equal(p.Engine.App.OwnStorePage, Assert.Single(Assert.Single(opened).ArgumentList));
        Assert.Equal(Scenes.PancakeStackScene.Name, p.Scene);
    }

    [Fact]
    public void The_pancakes_card_starts_the_game_from_the_menu()
    {
        var p = GameRun.Start("MainScene");
        MainSceneWalkthrough.Play(p);
        PizzaSelectionWalkthrough.Play(p, "pancakes");
        p.WaitForScene(Scenes.PancakeStackScene.Name, 5);
        Assert.NotNull(Walk.WaitForCake(p));
    }
}
