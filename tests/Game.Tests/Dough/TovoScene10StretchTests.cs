/*
 * Checks the stretching scene's controller on the table that StretchFixture builds: the timed
 * cheer, the finale buttons, starting over and the ways out of the scene. Fingers go through the
 * fixture, and buttons are pressed by sending the controller their method names. The test of build
 * positions uses its own registry, since the fixture's world has no other scenes to load.
 */
using System.Diagnostics;
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;
using static PizzaPals.Game.Tests.Dough.StretchFixture;

namespace PizzaPals.Game.Tests.Dough;

public class TovoScene10StretchTests
{
    private static TovoScene10Stretch Scene => EngineObject.FindObjectOfType<TovoScene10Stretch>()!;
    private static Vector3 Local(string name) => GameObject.Find(name)!.Transform.LocalPosition;

    [Fact]
    public void The_cheer_plays_ten_seconds_after_the_start_whatever_the_child_does()
    {
        var w = new StretchFixture(); // one frame run: the scene started in it
        var cheer = GameObject.Find("TaskParticles")!.GetComponent<AudioSource>()!;
        w.Grab().PullLeftTo(-1.2f).PullLeftTo(-2.4f);
        // The gestures above used up some frames, so the wait tops the engine's own count up to
        // 600 instead of adding a fixed number.
        w.Engine.Frames(600 - (int)w.Engine.Clock.FrameCount); // the scene started in frame 1: now 9.98 s on
        Assert.False(cheer.IsPlaying);
        w.Engine.Frames(1);
        Assert.True(cheer.IsPlaying);
    }

    [Fact]
    public void The_finale_buttons_come_in_one_after_another()
    {
        var w = new StretchFixture();
        // Checked at 1.45, 1.65, 3.55, 4.05 and 4.55 s after this call. The exact matches show
        // buttons that have arrived; at 3.55 s Home is in place while Rate is still on its way.
        Scene.BtnCall();
        w.Seconds(1.45f);
        Assert.Equal(new Vector3(0, -13, 0), Local("RestBtn"));
        w.Seconds(0.2f);
        Assert.Equal(new Vector3(-5, -3, 0), Local("RestBtn"));
        w.Seconds(1.9f); // 3.55 s
        Assert.Equal(new Vector3(-3, -0.6f, 0), Local("Home"));
        Assert.NotEqual(new Vector3(-2, -0.6f, 0), Local("Rate"));
        w.Seconds(0.5f); // 4.05 s
        Assert.Equal(new Vector3(-2, -0.6f, 0), Local("Rate"));
        w.Seconds(0.5f); // 4.55 s
        Assert.Equal(new Vector3(-4, -0.6f, 0), Local("Back"));
        Assert.Equal(new Vector3(-1, -0.6f, 0), Local("Forward"));
    }

    [Fact]
    public void Stretching_again_restores_the_hands_the_layers_and_the_bar()
    {
        var w = new StretchFixture();
        w.Grab();
        // Four strokes in and out give the count, the bar and the layers something to be reset
        // from; one such stroke counts as one pull, as the end of the test shows.
        for (int i = 0; i < 4; i++) w.PullLeftTo(-1.2f).PullLeftTo(-2.4f);
        w.Up(0).Up(1);
        w.Seconds(2);

        Scene.ResetItems();
        Assert.True(w.Bounds.Enabled);
        Assert.True(Left.GameObject.GetComponent<BoxCollider>()!.Enabled);
        Assert.True(Right.GameObject.GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal(0, Pulls);
        Assert.False(GameObject.Find("sheet")!.GetComponent<SpriteRenderer>()!.Enabled);
        // The checks above hold at once after the reset. The bar and the button get 0.1 s to
        // return, and the layers 0.5 s in all to come back to half size.
        w.Seconds(0.1f);
        Assert.Equal(0f, Bar);
        Assert.Equal(new Vector3(0, -13, 0), Local("RestBtn"));
        w.Seconds(0.4f);
        Assert.Equal(new Vector3(0.5f), GameObject.Find("MBMix3")!.Transform.LocalScale);
        Assert.Equal(new Vector3(0.5f), GameObject.Find("MBMix1")!.Transform.LocalScale);

        // One pull counted from zero shows that the hands can be grabbed again and that the old
        // count is gone.
        w.Grab().PullLeftTo(-1.2f).PullLeftTo(-2.4f); // playing again
        Assert.Equal(1, Pulls);
    }

    [Theory]
    [InlineData(nameof(TovoScene10Stretch.Home), "TovoScene1")]
    [InlineData(nameof(TovoScene10Stretch.Back), "VeskSelection")]
    [InlineData(nameof(TovoScene10Stretch.NextActivity), "TovoScene11stick")]
    public void The_scenes_this_game_lacks_are_only_logged(string button, string scene)
    {
        var w = new StretchFixture();
        using var log = Log.Capture();
        GameObject.Find("TovoScene10Stretch")!.SendMessage(button);
        w.Engine.Frames(2);

        Assert.Contains(log.Errors, e => e.Text == $"cannot load scene \"{scene}\": it is not in the build order");
        // A failed load leaves the running scene active.
        Assert.Equal("Test", w.Engine.ActiveSceneName);
    }

    [Theory]
    [InlineData(nameof(TovoScene10Stretch.H), 1)]
    [InlineData(nameof(TovoScene10Stretch.R), 2)]
    public void Home_and_back_load_build_positions(string button, int position)
    {
        // The order of the Add calls fixes the positions, S0 to S2 being 0 to 2. Only the
        // controller is present in S0, so these two buttons must work without the rest of the
        // table.
        var registry = new SceneRegistry()
            .Add("S0", b => b.Object("TovoScene10Stretch").AddComponent<TovoScene10Stretch>())
            .Add("S1").Add("S2");
        registry.Define("S1", _ => { }).Define("S2", _ => { });
        var engine = new Engine(registry);
        engine.Boot(0);
        GameObject.Find("TovoScene10Stretch")!.SendMessage(button);
        engine.Frames(1);
        Assert.Equal(position, engine.ActiveSceneIndex);
    }

    [Theory]
    [InlineData(nameof(TovoScene10Stretch.Rate))]
    [InlineData(nameof(TovoScene10Stretch.RE))]
    public void Rate_opens_the_games_own_store_page(string button)
    {
        var w = new StretchFixture();
        // The launcher only records what it is asked to start, and the opener is reported as
        // present, so the result does not depend on the machine and no browser opens.
        var launcher = new Launches();
        w.Engine.App.Launcher = launcher;
        w.Engine.App.OpenerExists = _ => true;
        GameObject.Find("TovoScene10Stretch")!.SendMessage(button);

        var started = Assert.Single(launcher.Started);
        // The page must be the one belonging to the running game's own identifier, passed as the
        // sole argument of a single start.
        Assert.Equal(w.Engine.App.StorePageOf(w.Engine.App.ApplicationIdentifier), Assert.Single(started.ArgumentList));
        Assert.False(started.UseShellExecute);
    }

    private sealed class Launches : IProcessLauncher
    {
        public List<ProcessStartInfo> Started { get; } = new();
        public void Start(ProcessStartInfo info) => Started.Add(info);
    }
}
