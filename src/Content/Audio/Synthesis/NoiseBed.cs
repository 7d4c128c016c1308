namespace PizzaPals.Content.Audio;

/// <summary>
/// A steady layer of filtered noise for the looping sounds (sizzle, stirring, hum of a
/// fan). The noise repeats with the loop and the filter has already gone round once
/// when it is written, so the end of the loop runs straight into its start.
/// </summary>
internal static class NoiseBed
{
    /// <param name="gain">Level over the loop's time in seconds (null: steady).</param>
    /// <param name="centre">Band centre over the loop's time in seconds (null: <paramref name="hz"/>).</param>
    public static void Add(SampleBuffer buffer, float amp, float hz, float q, uint seed,
        Func<float, float>? gain = null, Func<float, float>? centre = null)
    {
        var data = buffer.Data;
        var filter = new StateVariableFilter(hz, q);
        var tame = new NoiseTamer(hz);
        var level = amp / MathF.Sqrt(q);
        var laps = buffer.Loops ? 2 : 1;
        for (var lap = 0; lap < laps; lap++)
        {
            var noise = new NoiseSource(seed);
            var write = lap == laps - 1;
            for (var i = 0; i < data.Length; i++)
            {
                var t = i / (float)SampleBuffer.Rate;
                if (centre != null && (i & 31) == 0)
                {
                    var c = centre(t);
                    filter.Set(c, q);
                    tame.Follow(c);
                }
                var v = tame.Process(filter.Process(noise.Next()));
                if (write) data[i] += v * level * (gain?.Invoke(t) ?? 1f);
            }
        }
    }
}
