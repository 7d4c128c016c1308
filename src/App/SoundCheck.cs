using System.Diagnostics;
using Microsoft.Xna.Framework;
using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.App;

/// <summary>
/// A short, known sequence through the real sound path (audio source, mixer, device),
/// without a window: half a second of silence, a half-second tone, then silence until
/// the run ends. Used to check a machine's sound output, and by the tests through
/// OpenAL's wave-file writer.
/// </summary>
internal static class SoundCheck
{
    public const float ToneStart = 0.5f;
    public const float ToneLength = 0.5f;
    public const float RunLength = 1.6f;
    public const float ToneHz = 440f;

    public static int Run()
    {
        var registry = new SceneRegistry().Add("SoundCheck", b =>
        {
            var source = b.Object("Speaker").AddComponent<AudioSource>();
            source.Clip = Tone();
        });
        var engine = new Engine(registry);
        engine.Boot("SoundCheck");
        using var output = SoundOutput.Open(mute: false);
        var follower = new AudioFollower(output.Mixer);
        (engine.Find("Speaker")?.GetComponent<AudioSource>() ?? throw new InvalidOperationException("the sound check has no \"Speaker\""))
            .PlayDelayed(ToneStart);
        Log.Info($"sound check: a {ToneHz} Hz tone from {ToneStart} s for {ToneLength} s ({(output.IsAudible ? "playing" : "silent")})");

        var clock = Stopwatch.StartNew();
        engine.StepFromClock();
        while (clock.Elapsed.TotalSeconds < RunLength)
        {
            engine.StepFromClock();
            follower.Follow(engine);
            FrameworkDispatcher.Update(); // lets the device hand back played buffers
            output.Pump();
            Thread.Sleep(4);
        }
        Log.Info("sound check done");
        return output.IsAudible ? 0 : 3;
    }

    private static AudioClip Tone()
    {
        int n = (int)(ToneLength * AudioClip.DefaultSampleRate);
        var samples = new float[n];
        for (int i = 0; i < n; i++)
        {
            // Short fades in and out, so the tone starts and stops without a click.
            float edge = Math.Min(1f, Math.Min(i, n - 1 - i) / 200f);
            samples[i] = 0.5f * edge * MathF.Sin(MathF.Tau * ToneHz * i / AudioClip.DefaultSampleRate);
        }
        return new AudioClip("sound-check-tone", samples);
    }
}
