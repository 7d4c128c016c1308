/*
 * Plays the dough poking scene and checks the dimples, the hint finger, the timed cheer and the
 * way on to the next scene. Each test starts its own run, pokes at points measured from the middle
 * of the dough object MBMix3, and reads the result from the scene's objects.
 */
using System.Numerics;
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;
using Hub = PizzaPals.Game.LoadingScene;

namespace PizzaPals.Content.Tests.Poking;

public class PokingSceneTests
{
    private static VirtualPlayer Start() => GameRun.Start(Scenes.PokingDoughScene.Name);

    /// <summary>
    /// Dimples are clones added as children of the dough. The array is a snapshot in child order,
    /// so it has to be taken after the pokes.
    /// </summary>
    private static Transform[] Dimples() =>
        GameObject.Find("MBMix3")!.Transform.Children.Where(c => c.Name == "DepthMask(Clone)").ToArray();

    [Fact]
    public void A_child_pokes_the_dough_and_Next_goes_through_the_hub_to_rolling()
    {
        var p = Start();
        using var log = Log.Capture();
        PokingWalkthrough.Play(p);

        GameRun.AssertHandsOver(p, 4, Scenes.Scene09.Name);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Each_poke_on_the_dough_leaves_a_dimple_where_it_landed_and_presses_off_the_dough_poke_nothing()
    {
        var p = Start();
        p.Wait(0.5f);
        var centre = GameObject.Find("MBMix3")!.Transform.Position;
        p.Tap(centre + new Vector3(1, 1, 0));
        Assert.True(GameObject.Find("EatSound")!.GetComponent<AudioSource>()!.IsPlaying);
        p.Tap(centre + new Vector3(-1, 0.5f, 0));
        p.Tap(new Vector3(0, 3.5f, 0)); // the wall above the table
        // This point is about 2.97 from the middle (2.1 on both axes), so it tells the round shape
        // from the square picture around it.
        p.Tap(centre + new Vector3(2.1f, 2.1f, 0)); // beside the round dough, inside its picture's corner
        p.Wait(1);

        var dimples = Dimples();
        Assert.Equal(2, dimples.Length);
        Assert.Equal(centre.X + 1, dimples[0].Position.X, 2);
        Assert.Equal(centre.Y + 1, dimples[0].Position.Y, 2);
        Assert.Equal(Vector3.One, GameObject.Find("MBMix3")!.Transform.LocalScale);
    }

    [Fact]
    public void The_hint_finger_waits_on_the_dough_and_comes_back_there_after_a_poke()
    {
        var p = Start();
        p.Wait(0.5f);
        var dough = GameObject.Find("MBMix3")!;
        var hand = GameObject.Find("Han")!;
        // Z is set to 0 because Contains compares depth as well, and the hand may be drawn at
        // another depth than the dough.
        Assert.True(dough.GetComponent<Collider>()!.Bounds.Contains(hand.Transform.Position with { Z = 0 }), "the fingertip rests on the dough");

        p.Tap(dough.Transform.Position + new Vector3(-1, -1, 0));
        p.Wait(0.6f); // down to the poke in 0.2 s, back in 0.2 s
        Assert.Equal(new Vector3(0.7f, 0.1f, 0), hand.Transform.Position);
    }

    [Fact]
    public void The_cheer_and_the_Next_button_come_ten_seconds_in_without_any_poke()
    {
        var p = Start();
        var cheer = GameObject.Find("TaskParticles")!.GetComponent<AudioSource>()!;
        var next = GameObject.Find("Next")!.Transform;
        // 600 frames are exactly 10 s at 60 frames a second. Nothing may have happened yet; the
        // single step after it has to start the cheer.
        p.Step(600);
        Assert.False(cheer.IsPlaying);
        Assert.True(next.Position.X > 3.4f, "Next is still off screen");
        p.Step(1);
        Assert.True(cheer.IsPlaying);
        p.Wait(0.7f);
        Assert.Equal(2.25f, next.Position.X, 2);
    }
}
