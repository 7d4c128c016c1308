/*
 * Runs MouldScene in a small test world and checks its cheer and its two ways out. World builds
 * the scene inside the start callback and passes the pieces through locals, because a lambda
 * cannot assign out parameters. The tests then call the component directly or by message and read
 * the outcome from the audio sources, the static scene number and the log.
 */
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Dough;

public class MouldSceneTests
{
    private static Engine World(out MouldScene mould, out AudioSource[] cheers)
    {
        AudioSource[] sources = null!;
        MouldScene scene = null!;
        var engine = TestWorld.Start(b =>
        {
            var go = b.Object("MicroWave");
            scene = go.AddComponent<MouldScene>();
            // Nine sources for eight cheers: a choice that ran one too far would put index 8 into
            // the heard set.
            sources = Enumerable.Range(0, 9).Select(i =>
            {
                var s = go.AddComponent<AudioSource>();
                s.Clip = new AudioClip("cheer" + i, 1f, null);
                return s;
            }).ToArray();
            scene.SoundOne = sources;
            b.Object("TaskParticles").AddComponent<ParticleSystem>();
        });
        mould = scene;
        cheers = sources;
        return engine;
    }

    [Fact]
    public void The_cheer_is_one_of_the_first_eight_with_the_sparkles()
    {
        var engine = World(out var mould, out var cheers);
        var heard = new HashSet<int>();
        for (int i = 0; i < 200; i++)
        {
            foreach (var c in cheers) c.Stop();
            mould.Sound();
            heard.UnionWith(Enumerable.Range(0, cheers.Length).Where(k => cheers[k].IsPlaying));
        }
        Assert.Equal(Enumerable.Range(0, 8), heard.Order());
        Assert.True(GameObject.Find("TaskParticles")!.GetComponent<ParticleSystem>()!.IsPlaying);
    }

    [Theory]
    [InlineData(nameof(MouldScene.Next2), 18)]
    [InlineData(nameof(MouldScene.Next3), 20)]
    public void Both_ways_on_go_through_the_hub(string button, int number)
    {
        var engine = World(out _, out _);
        using var log = Log.Capture();
        GameObject.Find("MicroWave")!.SendMessage(button);
        // The load is attempted within this frame; its logged failure names the scene that was
        // asked for.
        engine.Frames(1);
        Assert.Equal(number, LoadingScene.SceneNumber);
        Assert.Contains(log.Errors, e => e.Text.StartsWith("cannot load scene \"LoadingScene\""));
    }
}
