using PizzaPals.Platform;

namespace PizzaPals.Content.Audio;

/// <summary>
/// The samples of one sound while it is being made. A looping buffer wraps: a note
/// that rings past the end carries on at the start, which is what the player hears
/// when the loop comes round, so the seam has no step in it.
/// </summary>
internal sealed class SampleBuffer
{
    public const int Rate = AudioClip.DefaultSampleRate;

    public SampleBuffer(int length, bool loops)
    {
        Data = new float[Math.Max(length, 1)];
        Loops = loops;
    }

    public float[] Data { get; }
    public bool Loops { get; }
    public int Length => Data.Length;
    public float Seconds => Length / (float)Rate;

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * Rate);

    public static SampleBuffer OneShot(double seconds) => new(ToSamples(seconds), false);
    public static SampleBuffer Loop(double seconds) => new(ToSamples(seconds), true);

    public void Add(int index, float value)
    {
        if ((uint)index < (uint)Data.Length)
        {
            Data[index] += value;
        }
        else if (Loops)
        {
            index %= Data.Length;
            if (index < 0) index += Data.Length;
            Data[index] += value;
        }
    }

    /// <summary>How many samples starting at <paramref name="start"/> are worth writing.</summary>
    public int Span(int start, int count) => Loops ? count : Math.Clamp(Data.Length - start, 0, count);

    public void MixFrom(SampleBuffer other, float gain)
    {
        var n = Math.Min(Data.Length, other.Data.Length);
        for (var i = 0; i < n; i++) Data[i] += other.Data[i] * gain;
    }
}
