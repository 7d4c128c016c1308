/*
 * Checks scene changes: when a load takes effect, what survives it, and what happens when a scene
 * is unknown, unbuilt or fails to build. Each test registers scenes with builder delegates through
 * TestWorld.With, boots one, requests another and steps the engine, because a request is carried
 * out only at the end of a frame. Names, positions, found objects and captured log lines then show
 * the result. KeepMe makes its object persistent, and FindOnAwake looks up a name as it wakes.
 */
namespace PizzaPals.Platform.Tests.Core;

public class SceneLoadTests
{
    /// <summary>
    /// Positions follow the order of registration: "First" is 0, "Second" is 1. "Unbuilt" has a
    /// name but a null builder, which makes it known yet impossible to load.
    /// </summary>
    private static Engine TwoScenes(List<string> built) => TestWorld.With(
        ("First", b => { built.Add("First"); new GameObject("InFirst"); new GameObject("Keeper").AddComponent<KeepMe>(); }),
        ("Second", b => { built.Add("Second"); new GameObject("InSecond"); }),
        ("Unbuilt", null));

    [Fact]
    public void A_load_happens_at_the_end_of_the_frame_and_keeps_persistent_objects()
    {
        var built = new List<string>();
        var engine = TwoScenes(built);
        engine.Boot("First");
        // Held so that the check after the load can prove it is the same object, not a rebuilt one
        // of that name.
        var keeper = GameObject.Find("Keeper");

        SceneManager.LoadScene("Second");
        Assert.NotNull(GameObject.Find("InFirst")); // nothing changes before the frame ends
        engine.Step(1 / 60f);

        Assert.Equal("Second", engine.ActiveSceneName);
        Assert.Equal(1, engine.ActiveSceneIndex);
        Assert.Null(GameObject.Find("InFirst"));
        Assert.NotNull(GameObject.Find("InSecond"));
        Assert.Same(keeper, GameObject.Find("Keeper"));

        // Loads by position; 0 is "First", whose builder runs again and adds a new Keeper beside
        // the surviving one.
        engine.LoadScene(0);
        engine.Step(1 / 60f);
        Assert.Equal(2, engine.FindObjectsOfType<KeepMe>().Length); // a second keeper came with the scene: the scene's business
    }

    [Fact]
    public void A_scene_whose_file_is_damaged_names_it_in_one_line_and_goes_back_to_the_selection_unseen()
    {
        var awake = new List<string>();
        var engine = TestWorld.With(
            ("Selection", b => new GameObject("Cards")),
            ("Kitchen", b =>
            {
                // Created before the throw, so the checks below show that a half-built scene
                // leaves nothing behind, even an object whose component asks to persist.
                new GameObject("Oven").AddComponent<KeepMe>();
                throw new InvalidDataException("art file \"kitchen/oven.svg\" cannot be read: unexpected end of file");
            }),
            ("Broken code", b => throw new InvalidOperationException("a bug")));
        // Names the scene the engine falls back to when a build throws; it has to be registered as
        // well, as "Selection" is here.
        engine.SceneAfterFailedBuild = "Selection";
        engine.Boot("Selection");
        // Capture starts after the boot, so the Single checks count only what the failed loads
        // log.
        using var log = Log.Capture();

        engine.LoadScene("Kitchen");
        engine.Step(1 / 60f);

        // One step covers both the failed build and the return, so no frame is left in the broken
        // scene.
        Assert.Equal("Selection", engine.ActiveSceneName);
        Assert.NotNull(GameObject.Find("Cards"));
        Assert.Null(GameObject.Find("Oven"));
        Assert.Empty(engine.FindObjectsOfType<KeepMe>());
        // For InvalidDataException the log holds the scene, the exception's message and the
        // fallback, without a stack trace.
        var line = Assert.Single(log.Errors).Text;
        Assert.Equal("scene \"Kitchen\" cannot be built (art file \"kitchen/oven.svg\" cannot be read: unexpected end of file); going back to \"Selection\"", line);

        // A fault in the code is traced, and still no dead end.
        log.Clear();
        engine.LoadScene("Broken code");
        engine.Step(1 / 60f);
        Assert.Equal("Selection", engine.ActiveSceneName);
        // " at " is how stack trace lines begin in .NET. An InvalidOperationException counts as a
        // fault in code, so its trace is logged, still as a single error.
        Assert.Contains(" at ", Assert.Single(log.Errors).Text);
    }

    /// <summary>
    /// Both ways to be refused: a name that was never registered, and one registered with a null
    /// builder. Each has its own reason in the message.
    /// </summary>
    [Theory]
    [InlineData("Nowhere", "cannot load scene \"Nowhere\": it is not in the build order")]
    [InlineData("Unbuilt", "cannot load scene \"Unbuilt\": scene \"Unbuilt\" is not built yet")]
    public void An_unknown_or_unbuilt_scene_logs_one_line_and_changes_nothing(string name, string line)
    {
        var built = new List<string>();
        var engine = TwoScenes(built);
        engine.Boot("First");
        using var log = Log.Capture();

        engine.LoadScene(name);
        engine.Step(1 / 60f);

        Assert.Equal("First", engine.ActiveSceneName);
        Assert.NotNull(GameObject.Find("InFirst"));
        // The request and the following step together log one error, so a refused load is not
        // tried again at the end of the frame.
        Assert.Equal(line, Assert.Single(log.Errors).Text);
    }

    [Fact]
    public void An_unknown_position_logs_and_changes_nothing()
    {
        var engine = TwoScenes(new List<string>());
        engine.Boot(0);
        using var log = Log.Capture();
        // Only positions 0 to 2 exist. The call must not throw, and the active scene must stay.
        engine.LoadScene(42);
        engine.Step(1 / 60f);
        Assert.Equal(0, engine.ActiveSceneIndex);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void A_new_scene_batch_exists_before_any_awake_so_names_resolve()
    {
        GameObject? seen = null;
        var engine = TestWorld.With(("S", b =>
        {
            var finder = new GameObject("Finder").AddComponent<FindOnAwake>();
            // Assigned after AddComponent, which works only because objects made in a builder wake
            // once it has returned. Outside a build AddComponent wakes a component at once, and
            // Found would still be null.
            finder.Found = go => seen = go;
            new GameObject("Late");
        }));
        engine.Boot("S");
        Assert.NotNull(seen);
        Assert.Equal("Late", seen.Name);
    }

    [Fact]
    public void Layers_one_scene_keeps_apart_meet_again_in_the_next_and_apart_again_when_it_comes_back()
    {
        var engine = TestWorld.With(
            ("Apart", b => Physics2D.IgnoreLayerCollision(0, 9)),
            ("Together", b => { }));
        engine.Boot("Apart");
        // Asked with the layers swapped, since the pair was set as (0, 9): the order must not
        // matter.
        Assert.True(Physics2D.GetIgnoreLayerCollision(9, 0));

        engine.LoadScene("Together");
        engine.Step(1 / 60f);
        // "Together" sets nothing itself, so this passes only if the previous scene's layer pairs
        // are dropped with the change.
        Assert.False(Physics2D.GetIgnoreLayerCollision(0, 9));
        Assert.Equal(0, engine.Physics.IgnoredLayerPairs);

        engine.LoadScene("Apart");
        engine.Step(1 / 60f);
        Assert.True(Physics2D.GetIgnoreLayerCollision(0, 9));
        // The pair counts once, not once per direction, and rebuilding the scene does not add to
        // an older count.
        Assert.Equal(1, engine.Physics.IgnoredLayerPairs);
    }

    private sealed class KeepMe : Component
    {
        protected override void Awake() => DontDestroyOnLoad(GameObject);
    }

    private sealed class FindOnAwake : Component
    {
        public Action<GameObject?> Found = null!;
        /// <summary>
        /// Searches for an object that the builder creates after this one, so it finds it only if
        /// the whole batch exists first.
        /// </summary>
        protected override void Awake() => Found(GameObject.Find("Late"));
    }
}
