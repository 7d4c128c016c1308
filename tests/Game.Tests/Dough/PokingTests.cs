/*
 * Checks that Poking starts the sound on TaskParticles ten seconds after the scene begins, with no
 * input at all: still silent after 600 frames, playing after 601, so one frame either way fails
 * the test.
 */
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Dough;

public class PokingTests
{
    [Fact]
    public void The_cheer_plays_ten_seconds_in_whatever_the_child_does()
    {
        var engine = TestWorld.Start(b =>
        {
            b.Object("TaskParticles").AddComponent<AudioSource>().Clip = new AudioClip("fanfare", 2f, null);
            b.Object("Poking").AddComponent<Poking>();
        });
        var cheer = GameObject.Find("TaskParticles")!.GetComponent<AudioSource>()!;

        engine.Frames(600); // the scene started in the first frame: 9.98 s ago
        Assert.False(cheer.IsPlaying);
        engine.Frames(1);
        Assert.True(cheer.IsPlaying);
    }
}
