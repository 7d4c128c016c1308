namespace PizzaPals.Content.Audio;

/// <summary>
/// Shaped noise: the stuff of pours, rattles, crunches and whooshes. A band of noise
/// whose centre slides, and showers of tiny grains built from it.
/// </summary>
internal static class NoiseVoice
{
    /// <summary>
    /// Noise through a resonant band that slides (on a log scale) from
    /// <paramref name="fromHz"/> to <paramref name="toHz"/> over the sound.
    /// </summary>
    public static void Band(SampleBuffer buffer, double start, float gate, Envelope envelope, float amp,
        float fromHz, float toHz, float q, uint seed)
    {
        var first = SampleBuffer.ToSamples(start);
        var length = envelope.Length(gate);
        var count = buffer.Span(first, SampleBuffer.ToSamples(length) + 1);
        var noise = new NoiseSource(seed);
        var filter = new StateVariableFilter(fromHz, q);
        var tame = new NoiseTamer(fromHz);
        var ratio = MathF.Log(toHz / fromHz);
        // Band output peaks at q times the input: scale back so q only changes the colour.
        var level = amp / MathF.Sqrt(q);
        for (var k = 0; k < count; k++)
        {
            var t = k / (float)SampleBuffer.Rate;
            if ((k & 31) == 0)
            {
                var hz = fromHz * MathF.Exp(ratio * MathF.Min(1f, t / length));
                filter.Set(hz, q);
                tame.Follow(hz);
            }
            var v = tame.Process(filter.Process(noise.Next()));
            buffer.Add(first + k, v * level * envelope.At(t, gate));
        }
    }

    /// <summary>A shower of tiny noise ticks scattered over <paramref name="span"/> seconds.</summary>
    public static void Grains(SampleBuffer buffer, double start, float span, int count, float amp,
        float hz, float q, float grainSeconds, uint seed)
    {
        var pick = new NoiseSource(seed ^ 0xA5A5_1234u);
        var grain = Envelope.Strike(0.0005f, grainSeconds);
        for (var i = 0; i < count; i++)
        {
            var at = start + pick.Range(0f, span);
            var level = amp * pick.Range(0.35f, 1f);
            var centre = hz * pick.Range(0.7f, 1.4f);
            Band(buffer, at, grainSeconds, grain, level, centre, centre, q, seed + (uint)i * 7919u);
        }
    }
}
