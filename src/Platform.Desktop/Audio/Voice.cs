namespace PizzaPals.Platform.Desktop;

/// <summary>One clip sounding in the mixer: where it is, how loud, whether it loops or holds still.</summary>
public sealed class Voice
{
    internal Voice(AudioClip clip, int outputRate)
    {
        Clip = clip;
        Samples = clip.Samples;
        Step = clip.SampleRate / (double)outputRate;
    }

    public AudioClip Clip { get; }
    internal float[] Samples { get; }
    internal double Step { get; }

    /// <summary>Play position in the clip's samples.</summary>
    public double Position { get; internal set; }

    public float Volume { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool Paused { get; set; }

    /// <summary>Ran off its end, or was stopped; the mixer drops it.</summary>
    public bool Finished { get; private set; }

    /// <summary>Play position in seconds.</summary>
    public double Time
    {
        get => Position / Clip.SampleRate;
        set => Position = Math.Max(0, value) * Clip.SampleRate;
    }

    public void Stop() => Finished = true;

    /// <summary>Adds this voice into the buffer (at the output rate), advancing it.</summary>
    internal void MixInto(Span<float> output)
    {
        if (Finished || Paused) return;
        var samples = Samples;
        int length = samples.Length;
        if (length == 0)
        {
            Finished = true;
            return;
        }
        double pos = Position;
        if (Loop && pos >= length) pos %= length;
        float volume = Volume;
        for (int i = 0; i < output.Length; i++)
        {
            if (pos >= length)
            {
                if (!Loop)
                {
                    Finished = true;
                    break;
                }
                pos -= length;
            }
            int index = (int)pos;
            float frac = (float)(pos - index);
            float a = samples[index];
            // The sample after the last one is the first when looping, silence otherwise.
            float b = index + 1 < length ? samples[index + 1] : Loop ? samples[0] : 0f;
            output[i] += (a + (b - a) * frac) * volume;
            pos += Step;
        }
        Position = pos;
    }
}
