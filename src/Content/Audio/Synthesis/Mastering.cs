namespace PizzaPals.Content.Audio;

/// <summary>The last step of every sound: soft edges, a set loudness, nothing past the ceiling.</summary>
internal static class Mastering
{
    /// <summary>
    /// Scales the sound so its loudest sample sits at <paramref name="peak"/>. A drive
    /// above 1 lifts the body of the sound by that much and lets the limiter hold the
    /// transients down, for sounds whose first spike would otherwise leave them thin.
    /// </summary>
    public static float[] Finish(SampleBuffer buffer, float peak, float drive = 1f)
    {
        var data = buffer.Data;
        RemoveOffset(buffer);
        if (!buffer.Loops) FadeEdges(data);

        var max = 0f;
        foreach (var s in data) max = MathF.Max(max, MathF.Abs(s));
        if (max <= 0f) return data;

        var gain = peak * MathF.Max(drive, 1f) / max;
        for (var i = 0; i < data.Length; i++) data[i] *= gain;
        if (drive > 1f) Limiter.Apply(buffer, peak);
        return data;
    }

    // An offset in a low sound would thump when the clip starts; take it out. A loop
    // repeats, so its offset is simply its average.
    private static void RemoveOffset(SampleBuffer buffer)
    {
        var data = buffer.Data;
        if (buffer.Loops)
        {
            var sum = 0.0;
            foreach (var s in data) sum += s;
            var mean = (float)(sum / data.Length);
            for (var i = 0; i < data.Length; i++) data[i] -= mean;
            return;
        }
        var hp = new OnePole(15f);
        for (var i = 0; i < data.Length; i++) data[i] = hp.HighPass(data[i]);
    }

    private static void FadeEdges(float[] data)
    {
        var fadeIn = Math.Min(data.Length / 4, SampleBuffer.ToSamples(0.001));
        var fadeOut = Math.Min(data.Length / 4, SampleBuffer.ToSamples(0.01));
        for (var i = 0; i < fadeIn; i++) data[i] *= i / (float)fadeIn;
        for (var i = 0; i < fadeOut; i++) data[data.Length - 1 - i] *= i / (float)fadeOut;
    }
}
