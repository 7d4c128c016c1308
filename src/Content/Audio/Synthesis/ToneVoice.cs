namespace PizzaPals.Content.Audio;

/// <summary>
/// One oscillator note: a wave, an envelope, an optional slide to a second pitch,
/// a late vibrato and a gentle low pass. Instances are presets; play them as often as needed.
/// </summary>
internal sealed class ToneVoice
{
    private const int TableSize = 2048;

    private float[]? _table;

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
        var table = _table ??= BuildTable();
        var envelope = Envelope;
        var first = SampleBuffer.ToSamples(start);
        var count = buffer.Span(first, SampleBuffer.ToSamples(envelope.Length(gate)) + 1);
        var slideTime = slide > 0f ? slide : MathF.Max(gate, 0.001f);
        var ratio = toHz > 0 ? Math.Log(toHz / hz) : 0.0;
        var smoothing = LowPassHz > 0f ? 1f - MathF.Exp(-2f * MathF.PI * LowPassHz / SampleBuffer.Rate) : 1f;
        float low1 = 0f, low2 = 0f;
        var phase = 0.0;
        var f = hz;
        var wobble = 1.0;

        for (var k = 0; k < count; k++)
        {
            var t = k / (float)SampleBuffer.Rate;
            // Pitch and vibrato move slowly: working them out every 16th sample is plenty.
            if ((k & 15) == 0)
            {
                if (ratio != 0.0) f = hz * Math.Exp(ratio * Math.Min(1.0, t / slideTime));
                if (Vibrato > 0f && t > VibratoDelay)
                {
                    var since = t - VibratoDelay;
                    wobble = 1.0 + Vibrato * MathF.Min(1f, since / 0.2f) * MathF.Sin(2f * MathF.PI * VibratoHz * since);
                }
            }
            phase += f * wobble / SampleBuffer.Rate;
            if (phase >= 1.0) phase -= Math.Floor(phase);

            var v = Lookup(table, phase);
            if (Octave > 0f) v += Octave * Lookup(table, phase * 2.0);
            low1 += smoothing * (v - low1);
            low2 += smoothing * (low1 - low2);
            buffer.Add(first + k, low2 * amp * envelope.At(t, gate));
        }
    }

    private static float Lookup(float[] table, double phase)
    {
        var x = (phase - Math.Floor(phase)) * TableSize;
        var i = (int)x;
        var frac = (float)(x - i);
        return table[i] + frac * (table[i + 1] - table[i]);
    }

    // One cycle of the wave, with a guard sample at the end for the interpolation.
    private float[] BuildTable()
    {
        var table = new float[TableSize + 1];
        var squareScale = 1f / MathF.Tanh(Hardness);
        for (var i = 0; i <= TableSize; i++)
        {
            var phase = i / (double)TableSize;
            table[i] = Timbre switch
            {
                Timbre.Triangle => Wave.Triangle(phase),
                Timbre.SoftSquare => Wave.SoftSquare(phase, Hardness, squareScale),
                _ => Wave.Sine(phase),
            };
        }
        return table;
    }
}
