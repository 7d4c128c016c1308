namespace PizzaPals.Platform;

/// <summary>Where a source's own clip is: silent, waiting out a delay, or under way (perhaps paused).</summary>
public enum AudioPlayback { Stopped, Scheduled, Playing }

/// <summary>A clip played once over whatever the source is playing; it ends after its own length.</summary>
public sealed class AudioOneShot
{
    internal AudioOneShot(int id, AudioClip clip, float volumeScale, long startFrame)
    {
        Id = id;
        Clip = clip;
        VolumeScale = volumeScale;
        StartFrame = startFrame;
    }

    /// <summary>Unique on its source: a new id is a new voice to start.</summary>
    public int Id { get; }
    public AudioClip Clip { get; }
    public float VolumeScale { get; }

    /// <summary>Seconds since it began.</summary>
    public double Time { get; internal set; }

    internal long StartFrame { get; }
}

/// <summary>
/// What the sound output needs from a source, read once a frame. Version changes with every
/// change except the steady running of Time, so an unchanged version means "carry on".
/// PlayId changes each time the clip (re)starts from the top, SeekId each time code moves
/// the play position; a one-shot id that appears is a voice to start, one that goes is a
/// voice to stop. Volume is the source's volume, already 0 when muted. While Paused every
/// voice of the source holds still.
/// </summary>
public readonly record struct AudioSourceState(
    int Version,
    AudioClip Clip,
    AudioPlayback Playback,
    bool Paused,
    double Time,
    float Volume,
    bool Loop,
    int PlayId,
    int SeekId,
    IReadOnlyList<AudioOneShot> OneShots)
{
    /// <summary>The source's own clip is sounding now.</summary>
    public bool IsSounding => Playback == AudioPlayback.Playing && !Paused;
}
