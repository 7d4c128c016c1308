namespace PizzaPals.Content.Audio;

/// <summary>One partial of a struck sound: its pitch as a multiple of the note, its level and its ring time.</summary>
internal readonly record struct Partial(float Ratio, float Gain, float Ring);

/// <summary>
/// A struck, ringing sound made of sine partials that each fade at their own pace:
/// bells, glockenspiel, marimba. High partials die first, which is what makes them friendly.
/// </summary>
internal sealed class BellVoice
{
    public Partial[] Partials { get; init; } = [new(1f, 1f, 1f)];
    public float Attack { get; init; } = 0.002f;

    public float Ring
    {
        get
        {
            var longest = 0f;
            foreach (var p in Partials) longest = MathF.Max(longest, p.Ring);
            return longest;
        }
    }

    /// <summary>Strikes the note. <paramref name="ringScale"/> shortens (below 1) or lengthens the ring.</summary>
    public void Strike(SampleBuffer buffer, double start, double hz, float amp, float ringScale = 1f)
    {
        var first = SampleBuffer.ToSamples(start);
        var nyquist = SampleBuffer.Rate * 0.45;
        foreach (var p in Partials)
        {
            var f = hz * p.Ratio;
            if (f >= nyquist) continue;
            var ring = p.Ring * ringScale;
            var count = buffer.Span(first, SampleBuffer.ToSamples(ring));
            // exp(-6.9) is -60 dB: the partial has faded by the end of its ring, and the
            // linear taper takes the last trace to exactly zero. The ringing itself is a
            // phasor turned and shrunk a little each sample, much cheaper than sin and exp.
            var fall = Math.Exp(-6.9 / (ring * SampleBuffer.Rate));
            var step = 2.0 * Math.PI * f / SampleBuffer.Rate;
            var turnRe = Math.Cos(step) * fall;
            var turnIm = Math.Sin(step) * fall;
            double re = 1.0, im = 0.0;
            var attack = Math.Max(1, SampleBuffer.ToSamples(Attack));
            var level = amp * p.Gain;
            for (var k = 0; k < count; k++)
            {
                var env = 1f - k / (float)count;
                if (k < attack) env *= k / (float)attack;
                buffer.Add(first + k, level * env * (float)im);
                var nextRe = re * turnRe - im * turnIm;
                im = re * turnIm + im * turnRe;
                re = nextRe;
            }
        }
    }
}
