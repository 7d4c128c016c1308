/*
 * Checks the mixer's output sample by sample, with no sound device. Clips of known values are
 * started with Play, and each Mix call pulls a block of samples, which also moves the voices on
 * and drops the ended ones from the list. Several tests run the mixer at 10 samples a second, so
 * that one sample is a tenth of a second and positions can be counted by hand.
 */
using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

public sealed class MixerTests
{
    private static AudioClip Constant(string name, float value, int samples, int rate = 44100) =>
        new(name, Enumerable.Repeat(value, samples).ToArray(), rate);

    private static float[] Mix(Mixer mixer, int samples)
    {
        var output = new float[samples];
        mixer.Mix(output);
        return output;
    }

    [Fact]
    public void Voices_add_up_with_their_volumes_and_drop_out_at_their_end()
    {
        var mixer = new Mixer();
        mixer.Play(Constant("a", 0.2f, 100), volume: 1f);
        mixer.Play(Constant("b", 0.2f, 50), volume: 0.5f);

        // Samples 0 to 49 hold both voices, 0.2 * 1 + 0.2 * 0.5 = 0.3; samples 50 to 99 hold only
        // the first, 0.2; the rest is silence.
        var output = Mix(mixer, 200);

        Assert.Equal(0.3f, output[10], 4);
        Assert.Equal(0.2f, output[75], 4);
        Assert.Equal(0f, output[150]);
        Assert.Empty(mixer.Voices);
    }

    [Fact]
    public void A_looping_voice_wraps_and_a_started_voice_begins_where_it_is_asked()
    {
        var ramp = new AudioClip("ramp", Enumerable.Range(0, 10).Select(i => i / 10f).ToArray(), 10);
        var mixer = new Mixer(10);
        // At rate 10, 0.5 s is sample 5 of the ramp. Output 5 is therefore ramp sample 0, and
        // output 11 is sample (5 + 11) % 10 = 6, worth 0.6.
        var voice = mixer.Play(ramp, startSeconds: 0.5, loop: true);

        var output = Mix(mixer, 12);

        Assert.Equal(new[] { 0.5f, 0.6f, 0.7f, 0.8f }, output[..4].Select(v => MathF.Round(v, 3)));
        Assert.Equal(0f, output[5], 3); // round the seam, back to the start
        Assert.Equal(0.6f, output[11], 3);
        Assert.False(voice.Finished);
    }

    [Fact]
    public void Paused_voices_hold_their_place_and_stopped_ones_go()
    {
        var mixer = new Mixer(10);
        var voice = mixer.Play(Constant("a", 0.5f, 20, 10));
        Mix(mixer, 5);
        voice.Paused = true;
        Assert.All(Mix(mixer, 5), v => Assert.Equal(0f, v));
        // Only the first five samples count, 5 / 10 = 0.5 s; the five mixed during the pause do
        // not move the voice.
        Assert.Equal(0.5, voice.Time, 3);
        voice.Paused = false;
        voice.Stop();
        // The list is read after one more mix, so the test does not demand that Stop itself
        // removes the voice.
        Mix(mixer, 1);
        Assert.Empty(mixer.Voices);
    }

    [Fact]
    public void A_clip_at_another_rate_keeps_its_length_in_seconds()
    {
        var mixer = new Mixer(44100);
        // Each clip sample has to last two output samples, so the clip fills 44100 of them: 44000
        // is still inside it and 44150 is past its end.
        mixer.Play(Constant("half-rate", 0.25f, 22050, 22050)); // one second

        var output = Mix(mixer, 44100 + 100);

        Assert.Equal(0.25f, output[44000], 3);
        Assert.Equal(0f, output[44100 + 50]);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.8f, -0.8f)]
    [InlineData(5f, 0.9909f)]
    [InlineData(-50f, -0.9992f)]
    public void The_limiter_leaves_quiet_sound_alone_and_never_passes_full_scale(float input, float expected)
    {
        // Ten times the input, from 5 to 50, only moves the level from 0.9909 to 0.9992, and the
        // sign is kept.
        Assert.Equal(expected, Mixer.Limit(input), 3);
        Assert.InRange(MathF.Abs(Mixer.Limit(input)), 0f, 1f);
    }

    [Fact]
    public void Pcm_output_is_little_endian_sixteen_bit()
    {
        var mixer = new Mixer(10);
        mixer.Play(Constant("a", 0.5f, 4, 10));
        var pcm = new byte[8];
        // Eight bytes take the clip's four samples at two bytes each; 0.5 of 32768 is 16384.
        mixer.MixPcm16(pcm);
        Assert.Equal((short)16384, BitConverter.ToInt16(pcm, 0));
    }
}
