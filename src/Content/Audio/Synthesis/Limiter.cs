namespace PizzaPals.Content.Audio;

/// <summary>
/// Holds every sample inside the ceiling. The gain reaches down just before a peak
/// (it looks ahead) and recovers slowly after it, so loud moments are tamed without
/// the crackle of hard clipping.
/// </summary>
internal static class Limiter
{
    public static void Apply(SampleBuffer buffer, float ceiling, float attackSeconds = 0.002f, float releaseSeconds = 0.06f)
    {
        var data = buffer.Data;
        var n = data.Length;
        var gain = new float[n];
        for (var i = 0; i < n; i++)
        {
            var a = MathF.Abs(data[i]);
            gain[i] = a > ceiling ? ceiling / a : 1f;
        }

        var attackStep = 1f / Math.Max(1, SampleBuffer.ToSamples(attackSeconds));
        var releaseStep = 1f / Math.Max(1, SampleBuffer.ToSamples(releaseSeconds));
        // Each pass only ever lowers the gain, so the ceiling holds whatever the order.
        // A loop's gain curve must also be smooth across the seam: go round twice.
        var laps = buffer.Loops ? 2 : 1;
        for (var lap = 0; lap < laps; lap++)
        {
            if (buffer.Loops) gain[n - 1] = MathF.Min(gain[n - 1], gain[0] + attackStep);
            for (var i = n - 2; i >= 0; i--)
            {
                var next = gain[i + 1] + attackStep;
                if (next < gain[i]) gain[i] = next;
            }
        }
        for (var lap = 0; lap < laps; lap++)
        {
            if (buffer.Loops) gain[0] = MathF.Min(gain[0], gain[n - 1] + releaseStep);
            for (var i = 1; i < n; i++)
            {
                var prev = gain[i - 1] + releaseStep;
                if (prev < gain[i]) gain[i] = prev;
            }
        }
        for (var i = 0; i < n; i++) data[i] = Math.Clamp(data[i] * gain[i], -ceiling, ceiling);
    }
}
