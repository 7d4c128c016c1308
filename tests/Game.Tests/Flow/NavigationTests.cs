/*
 * Checks how the player moves between scenes: the back key, next and home buttons, end-screen
 * buttons and the scene switch. Positions registers ten scenes, S0 to S9, so that a scene's number
 * is its index, and each test then boots the one it starts from. Input goes in through the
 * engine's Feed or a direct method call, and takes effect only when Step runs frames. Tests then
 * read the active scene and which carried objects are still there.
 */
using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Flow;

public class NavigationTests
{
    // Ten plain scenes "S0".."S9"; each has a camera.
    private static Engine Positions(out SceneRegistry registry)
    {
        registry = new SceneRegistry();
        for (int i = 0; i < 10; i++)
            registry.Add("S" + i, b => new GameObject("Main Camera").AddComponent<Camera>());
        var engine = new Engine(registry);
        // GameManager is reached through a shared instance, and the back key is ignored while this
        // flag is true, so it is cleared for the tests that expect a move.
        GameManager.Instance.LoadingScene = false;
        return engine;
    }

    /// <summary>
    /// Frames have a fixed length of 1/60 s, so 60 of them make one second of game time.
    /// </summary>
    private static void Step(Engine e, int frames = 1)
    {
        for (int i = 0; i < frames; i++) e.Step(1 / 60f);
    }

    /// <summary>
    /// Position 1 goes back to 0, positions 6 and 7 go to 4, and the other rows go to the selection
    /// at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 4)]
    [InlineData(7, 4)]
    [InlineData(8, 1)]
    [InlineData(9, 1)]
    public void The_back_key_moves_by_position(int from, int to)
    {
        var engine = Positions(out _);
        engine.Boot(from);
        new GameObject("BackKey").AddComponent<DoNotDest>();
        // Dont carries both objects over the scene change. Without it they would vanish with the
        // scene, and the checks at the end could not tell what the back key itself removed.
        new GameObject("HOMEBTN").AddComponent<Dont>();
        new GameObject("Bear").AddComponent<Dont>();
        Step(engine);

        engine.Input.Feed.PressBack();
        Step(engine);
        Step(engine);

        Assert.Equal(to, engine.ActiveSceneIndex);
        // The home button is removed only when leaving position 1, and Bear only when leaving 6 or
        // 7. In the other rows both must survive the move.
        Assert.Equal(from == 1, GameObject.Find("HOMEBTN") == null);
        Assert.Equal(from is 6 or 7, GameObject.Find("Bear") == null);
    }

    // The back key outlives the scenes; the home button and the pizza it takes away are made
    // anew on each visit, and each press takes that visit's own.
    [Theory]
    [InlineData(1, "HOMEBTN")]
    [InlineData(6, "Bear")]
    [InlineData(7, "Bear")]
    public void The_back_key_takes_away_the_carried_object_of_every_visit(int from, string carried)
    {
        var engine = Positions(out _);
        engine.Boot(from);
        new GameObject("BackKey").AddComponent<DoNotDest>();
        for (int visit = 1; visit <= 3; visit++)
        {
            // The first visit is the booted scene itself; later visits have to load it again,
            // because the back key has moved away.
            if (visit > 1)
            {
                SceneManager.LoadScene(from);
                Step(engine);
            }
            var made = new GameObject(carried);
            made.AddComponent<Dont>();
            Step(engine);

            engine.Input.Feed.PressBack();
            Step(engine, 2);
            // The check holds on to this visit's own object, as a lookup by name could not tell
            // one visit's object from another's.
            Assert.True(made.IsDestroyed, $"visit {visit}: \"{carried}\" is still there");
            Assert.NotEqual(from, engine.ActiveSceneIndex);
        }
    }

    [Fact]
    public void A_second_back_key_handler_removes_itself_so_one_press_acts_once()
    {
        var engine = Positions(out _);
        engine.Boot(9);
        new GameObject("BackKey").AddComponent<DoNotDest>();
        new GameObject("BackKey").AddComponent<DoNotDest>();
        Step(engine);
        Assert.Single(engine.FindObjectsOfType<DoNotDest>());

        int loads = 0;
        // Counting starts after the boot and after the duplicate is gone, so the only load counted
        // is the one caused by the press.
        engine.SceneLoaded += _ => loads++;
        engine.Input.Feed.PressBack();
        Step(engine, 2);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void The_back_key_does_nothing_during_the_first_loading_screen()
    {
        var engine = Positions(out _);
        engine.Boot(5);
        new GameObject("BackKey").AddComponent<DoNotDest>();
        GameManager.Instance.LoadingScene = true;
        Step(engine);
        engine.Input.Feed.PressBack();
        Step(engine, 2);
        Assert.Equal(5, engine.ActiveSceneIndex);
    }

    [Fact]
    public void A_next_button_plays_its_burst_and_loads_its_position_a_second_later()
    {
        var engine = Positions(out _);
        engine.Boot(2);
        using var log = Log.Capture();
        var burst = new GameObject("Burst").AddComponent<ParticleSystem>();

        // Built the way a scene definition builds it: fields first, then woken.
        var template = GameObject.CreateTemplate("Next");
        template.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
        var n = template.AddComponent<NextScene>();
        n.NextLevele = 5;
        n.ParticleObject = burst.GameObject;
        var button = EngineObject.Instantiate(template);
        Assert.Equal("NextButton", button.Name);
        Assert.Empty(log.Lines); // building a button is nothing a person reading the log needs
        // The position set in NextLevele has to reach the SpriteButton as its ItemNumber, the
        // value that is sent along with "Next" below.
        Assert.Equal(5, button.GetComponent<SpriteButton>()!.ItemNumber);

        button.SendMessage("Next", 5);
        Step(engine);
        Assert.True(burst.IsPlaying);
        // With the step above this makes 60 frames, still on position 2; the 61st frame brings
        // position 5.
        Step(engine, 59);
        Assert.Equal(2, engine.ActiveSceneIndex);
        Step(engine, 1);
        Assert.Equal(5, engine.ActiveSceneIndex);
    }

    [Fact]
    public void The_home_button_removes_itself_and_the_pizza_and_goes_to_the_selection()
    {
        var engine = Positions(out _);
        engine.Boot(6);
        var home = new GameObject("HOMEBTN");
        home.AddComponent<BoxCollider2D>().Size = new Vector2(1.2f, 1.2f);
        home.AddComponent<Home>();
        home.AddComponent<Dont>();
        new GameObject("Bear").AddComponent<Dont>();
        Step(engine);

        // The button sits at the world origin, so the origin's screen point is where the mouse
        // must press to hit its 1.2 by 1.2 box.
        var screen = Camera.Main.WorldToScreenPoint(Vector3.Zero);
        engine.Input.Feed.Mouse(new Vector2(screen.X, screen.Y), true);
        Step(engine);

        // The home button goes straight from 6 to 1, whereas the back key goes from 6 to 4.
        Assert.Equal(1, engine.ActiveSceneIndex);
        Assert.Null(GameObject.Find("HOMEBTN"));
        Assert.Null(GameObject.Find("Bear"));
    }

    [Fact]
    public void End_screen_buttons_and_the_one_below_back_key()
    {
        var engine = Positions(out _);
        engine.Boot(7);
        var final = new GameObject("Final").AddComponent<FinalScene1>();
        Step(engine);
        // FinalScene1 steps back by one position, here from 7 to 6, instead of following the back
        // key's table.
        engine.Input.Feed.Back(true);
        Step(engine, 2);
        Assert.Equal(6, engine.ActiveSceneIndex);
        engine.Input.Feed.Back(false);

        var fs = new GameObject("F").AddComponent<FinalScene>();
        fs.Home();
        Step(engine);
        Assert.Equal(0, engine.ActiveSceneIndex);
        new GameObject("F").AddComponent<FinalScene>().Replay();
        Step(engine);
        Assert.Equal(1, engine.ActiveSceneIndex);
        _ = final;
    }

    [Fact]
    public void A_scene_switch_goes_by_name_or_through_the_loading_screen()
    {
        var engine = Positions(out _);
        engine.Boot(0);
        var s = new GameObject("Switch").AddComponent<SceneSwitch>();
        s.SceneName = "S3";
        s.Next();
        Step(engine);
        Assert.Equal("S3", engine.ActiveSceneName);

        using var log = Log.Capture();
        var t = new GameObject("Switch").AddComponent<SceneSwitch>();
        // Next1 stores this number in the static LoadingScene.SceneNumber and then asks for a
        // scene called "LoadingScene". Only S0 to S9 are registered here, so that request ends in
        // the logged error checked below, while the number is kept.
        t.SceneCall = 15;
        t.Next1();
        Step(engine);
        Assert.Equal(15, LoadingScene.SceneNumber);
        Assert.Contains(log.Errors, l => l.Text.Contains("\"LoadingScene\""));
    }
}
