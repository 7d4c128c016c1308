namespace PizzaPals.Content.Audio;

/// <summary>
/// One oscillator note: a wave, an envelope, an optional slide to a second pitch,
/// a late vibrato and a gentle low pass. Instances are presets; play them as often as needed.
/// </summary>
internal sealed class ToneVoice
{
    public Timbre Timbre { get; init; } = Timbre.Sine;
    /// <summary>How square a <see cref="Timbre.SoftSquare"/> gets (1 = nearly a sine).</summary>
    public float Hardness { get; init; } = 3f;
    public Envelope Envelope { get; init; } = new(0.005f, 0.1f, 0.7f, 0.08f);
    /// <summary>Cutoff of a two-stage low pass; 0 leaves the wave as it is.</summary>
    public float LowPassHz { get; init; }
    public float VibratoHz { get; init; } = 5.5f;
    /// <summary>Vibrato depth as a fraction of the pitch; 0 for none.</summary>
    public float Vibrato { get; init; }
    /// <summary>The vibrato comes in after this long, like a singer's.</summary>
    public float VibratoDelay { get; init; } = 0.15f;
    /// <summary>Level of a second voice an octave up, for sparkle.</summary>
    public float Octave { get; init; }

    /// <summary>
    /// Plays a note held for <paramref name="gate"/> seconds. With <paramref name="toHz"/>
    /// set the pitch slides there over <paramref name="slide"/> seconds (the whole gate when negative).
    /// </summary>
    public void Play(SampleBuffer buffer, double start, double hz, float gate, float amp, double toHz = 0, float slide = -1f)
    {
        var first = SampleBuffer.ToSamples(start);
        var count = buffer.Span(first, SampleBuffer.ToSamples(Envelope.Length(gate)) + 1);
        var slideTime = slide > 0f ? slide : MathF.Max(gate, 0.001f);
        var ratio = toHz > 0 ? Math.Log(toHz / hz) : 0.0;
        var lp1 = new OnePole(LowPassHz);
        var lp2 = new OnePole(LowPassHz);
        var phase = 0.0;
        var squareScale = 1f / MathF.Tanh(Hardness);
        var wobble = 1.0;

        for (var k = 0; k < count; k++)
        {
            var t = k / (float)SampleBuffer.Rate;
            var f = hz;
            if (ratio != 0.0) f *= Math.Exp(ratio * Math.Min(1.0, t / slideTime));
            // The vibrato moves slowly: working it out every 16th sample is plenty.
            if (Vibrato > 0f && t > VibratoDelay && (k & 15) == 0)
            {
                var since = t - VibratoDelay;
                wobble = 1.0 + Vibrato * MathF.Min(1f, since / 0.2f) * MathF.Sin(2f * MathF.PI * VibratoHz * since);
            }
            phase += f * wobble / SampleBuffer.Rate;

            var v = Shape(phase, squareScale);
            if (Octave > 0f) v += Octave * Shape(phase * 2.0, squareScale);
            if (LowPassHz > 0f) v = lp2.LowPass(lp1.LowPass(v));
            buffer.Add(first + k, v * amp * Envelope.At(t, gate));
        }
    }

    private float Shape(double phase, float squareScale) => Timbre switch
    {
        Timbre.Triangle => Wave.Triangle(phase),
        Timbre.SoftSquare => Wave.SoftSquare(phase, Hardness, squareScale),
        _ => Wave.Sine(phase),
    };
}
