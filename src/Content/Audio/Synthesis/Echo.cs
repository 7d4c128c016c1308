namespace PizzaPals.Content.Audio;

/// <summary>
/// A soft echo: a feedback delay whose repeats lose their top end, so it reads as a
/// friendly room rather than a canyon.
/// </summary>
internal static class Echo
{
    public static void Apply(SampleBuffer buffer, float delaySeconds, float feedback, float mix, float dampHz = 3500f)
    {
        var data = buffer.Data;
        var delay = Math.Max(1, SampleBuffer.ToSamples(delaySeconds));
        var line = new float[delay];
        var damp = new OnePole(dampHz);
        // A loop goes round twice: the first lap only fills the delay line with the
        // tail that the end of the loop leaves ringing into its start.
        var laps = buffer.Loops ? 2 : 1;
        var pos = 0;
        for (var lap = 0; lap < laps; lap++)
        {
            var write = lap == laps - 1;
            for (var i = 0; i < data.Length; i++)
            {
                var wet = damp.LowPass(line[pos]);
                var dry = data[i];
                line[pos] = dry + feedback * wet;
                if (++pos == delay) pos = 0;
                if (write) data[i] = dry + mix * wet;
            }
        }
    }
}
