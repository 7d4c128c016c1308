/*
 * Checks which particle burst Praise.Play sets off: the one handed to it, or else the one found by
 * name in the scene. Each test plays a cheer, removes or switches off the burst that answered, and
 * plays again to see another take over.
 */
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Common;

public class PraiseTests
{
    /// <summary>
    /// Each call makes another object with the same name, so a test can replace a burst that is
    /// gone.
    /// </summary>
    private static ParticleSystem Burst() => new GameObject("TaskParticles").AddComponent<ParticleSystem>();

    private static AudioSource[] Voices(int n) =>
        Enumerable.Range(0, n).Select(i => new GameObject("Voice" + i).AddComponent<AudioSource>()).ToArray();

    [Fact]
    public void Each_cheer_sparkles_the_burst_that_is_there_then_even_one_made_anew()
    {
        var engine = TestWorld.Start();
        var voices = Voices(3);
        var first = Burst();
        engine.Frames(1);

        Praise.Play(voices);
        Assert.True(first.IsPlaying);
        // Stopped by hand, so that the later check on it would reveal a second cheer still
        // reaching the old burst.
        first.Stop(clear: true);

        EngineObject.Destroy(first.GameObject);
        engine.Frames(1);
        var second = Burst();
        Praise.Play(voices);
        Assert.True(second.IsPlaying);
        Assert.False(first.IsPlaying);

        second.GameObject.SetActive(false); // switched off, it is not there to sparkle
        var third = Burst();
        Praise.Play(voices);
        Assert.True(third.IsPlaying);
    }

    /// <summary>
    /// With no voices at all the burst must still play.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(12)]
    public void A_handed_burst_sparkles_instead_of_the_one_by_name_while_it_is_there(int voiceCount)
    {
        var engine = TestWorld.Start();
        var voices = Voices(voiceCount);
        var named = Burst();
        var handed = new GameObject("Sparkle").AddComponent<ParticleSystem>();
        engine.Frames(1);

        Praise.Play(voices, handed);
        Assert.True(handed.IsPlaying);
        Assert.False(named.IsPlaying);

        EngineObject.Destroy(handed.GameObject); // the handed one gone: the one by name sparkles
        engine.Frames(1);
        Praise.Play(voices, handed);
        Assert.True(named.IsPlaying);
    }
}
