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
    public AudioClip(string name, float length, Func<float[]>? render, int sampleRate = DefaultSampleRate)
    {
        Name = name;
        Length = length;
        _render = render;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public float Length { get; }
    public int SampleRate { get; }

    // One clip is made at a time, whether asked for now or in the background.
    private static readonly object Making = new();
    private Task? _soon;

    public float[] Samples
    {
        get
        {
            if (_samples != null) return _samples;
            lock (Making) return _samples ??= _render?.Invoke() ?? Array.Empty<float>();
        }
    }

    /// <summary>The samples are there (made, or given).</summary>
    public bool IsMade => _samples != null;

    /// <summary>Starts making the samples on a worker thread, so the frame that first plays a long sound does not wait for it.</summary>
    public void MakeSoon()
    {
        if (_samples != null || _soon != null) return;
        _soon = Task.Run(() => Samples);
    }

    public override string ToString() => Name;
}
