namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Adds up every sounding voice into one mono stream, with a soft limiter so a pile of
/// sounds at once gets louder gently instead of cracking. Works on plain arrays: the
/// sound output feeds it to the device, tests read it directly.
/// </summary>
public sealed class Mixer
{
    private const float Knee = 0.8f;

    private readonly List<Voice> _voices = new();
    private float[] _scratch = Array.Empty<float>();

    public Mixer(int sampleRate = AudioClip.DefaultSampleRate) => SampleRate = sampleRate;

    public int SampleRate { get; }
    public float MasterVolume { get; set; } = 1f;
    public IReadOnlyList<Voice> Voices => _voices;

    /// <summary>Starts a clip at a time into it.</summary>
    public Voice Play(AudioClip clip, double startSeconds = 0, float volume = 1f, bool loop = false)
    {
        var voice = new Voice(clip, SampleRate) { Volume = volume, Loop = loop };
        voice.Time = startSeconds;
        _voices.Add(voice);
        return voice;
    }

    public void StopAll()
    {
        foreach (var v in _voices) v.Stop();
        _voices.Clear();
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        for (int i = 0; i < _voices.Count; i++) _voices[i].MixInto(output);
        _voices.RemoveAll(v => v.Finished);
        float master = MasterVolume;
        for (int i = 0; i < output.Length; i++) output[i] = Limit(output[i] * master);
    }

    /// <summary>Mixes straight into 16-bit little-endian PCM bytes (what the device takes).</summary>
    public void MixPcm16(byte[] pcm)
    {
        int count = pcm.Length / 2;
        if (_scratch.Length < count) _scratch = new float[count];
        var mix = _scratch.AsSpan(0, count);
        Mix(mix);
        for (int i = 0; i < count; i++)
        {
            short s = (short)MathF.Round(mix[i] * short.MaxValue);
            pcm[2 * i] = (byte)s;
            pcm[2 * i + 1] = (byte)(s >> 8);
        }
    }

    /// <summary>Straight up to the knee, then bending smoothly towards 1, never past it.</summary>
    public static float Limit(float x)
    {
        float a = MathF.Abs(x);
        if (a <= Knee) return x;
        float room = 1f - Knee;
        float over = a - Knee;
        float bent = Knee + room * (over / (over + room));
        return MathF.CopySign(bent, x);
    }
}
