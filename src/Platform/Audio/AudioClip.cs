namespace PizzaPals.Platform;

/// <summary>
/// A sound: a name, a length in seconds and, where the game made it, its samples
/// (mono, 32-bit float, -1 to 1). The model needs only the length; the desktop
/// host plays the samples.
/// </summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    private readonly Func<float[]>? _render;
    private float[]? _samples;

    /// <summary>A clip with known samples.</summary>
    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate)
    {
        Name = name;
        _samples = samples ?? Array.Empty<float>();
        SampleRate = sampleRate;
        Length = _samples.Length / (float)sampleRate;
    }

    /// <summary>A clip whose samples are made on first use (synthesised sounds).</summary>
    public AudioClip(string name, float length, Func<float[]> render, int sampleRate = DefaultSampleRate)
    {
        Name = name;
        Length = length;
        _render = render;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public float Length { get; }
    public int SampleRate { get; }

    public float[] Samples => _samples ??= _render?.Invoke() ?? Array.Empty<float>();

    public override string ToString() => Name;
}
