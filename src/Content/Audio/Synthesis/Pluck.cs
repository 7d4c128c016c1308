namespace PizzaPals.Content.Audio;

/// <summary>
/// A plucked string: a burst of soft noise circulating in a short delay line that
/// smooths itself a little each time round (the classic plucked-string trick).
/// </summary>
internal static class Pluck
{
    public static void Play(SampleBuffer buffer, double start, double hz, float amp, float ring, float brightness, uint seed)
    {
        var period = Math.Max(2, (int)Math.Round(SampleBuffer.Rate / hz));
        var line = new float[period];
        var noise = new NoiseSource(seed);
        var soften = new OnePole(500f + 7000f * Math.Clamp(brightness, 0f, 1f));
        for (var i = 0; i < period; i++) line[i] = soften.LowPass(noise.Next());

        // Loss per sample so the string has faded by 60 dB at the end of its ring.
        var loss = MathF.Pow(0.001f, 1f / (ring * SampleBuffer.Rate));
        var first = SampleBuffer.ToSamples(start);
        var count = buffer.Span(first, SampleBuffer.ToSamples(ring));
        var attack = SampleBuffer.ToSamples(0.002);
        var taper = Math.Max(1, count / 6);
        var pos = 0;
        for (var k = 0; k < count; k++)
        {
            var next = pos + 1 == period ? 0 : pos + 1;
            var y = line[pos];
            line[pos] = 0.5f * (y + line[next]) * loss;
            pos = next;
            var gain = k < attack ? k / (float)attack : 1f;
            if (count - k < taper) gain *= (count - k) / (float)taper;
            buffer.Add(first + k, amp * y * gain);
        }
    }
}
