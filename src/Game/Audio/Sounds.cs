using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The scene's sound objects, by name. A sound that is not there never stops the game: it is
/// skipped, and the lookup is recorded as missed like any other name the game looks for. Only
/// a sound a scene may leave out on purpose is asked for with <see cref="PlayOptional"/>.
/// A component that plays a sound often keeps it in a <see cref="NamedObject"/> and hands the
/// player to the same operations.
/// </summary>
public static class Sounds
{
    /// <summary>The sound player on the object of that name, or none (a miss is recorded).</summary>
    public static AudioSource? Named(string name) => GameObject.Find(name)?.GetComponent<AudioSource>();

    /// <summary>Plays the named sound from the top (or resumes it when paused).</summary>
    public static void Play(string name) => Named(name)?.Play();

    /// <summary>Plays the named sound where the scene has one; its absence is not a miss.</summary>
    public static void PlayOptional(string name) => GameObject.FindOptional(name)?.GetComponent<AudioSource>()?.Play();

    /// <summary>Plays the named sound unless it is already sounding, so it is not restarted mid-play.</summary>
    public static void PlayUnlessPlaying(string name) => PlayUnlessPlaying(Named(name));

    /// <summary>Plays the sound unless it is already sounding.</summary>
    public static void PlayUnlessPlaying(AudioSource? source)
    {
        if (source is { IsPlaying: false }) source.Play();
    }

    /// <summary>Stops the named sound, a delayed play of it and its one-shots.</summary>
    public static void Stop(string name) => Named(name)?.Stop();

    /// <summary>Stops the named sound only while its clip is sounding (a paused one stays paused).</summary>
    public static void StopIfPlaying(string name) => StopIfPlaying(Named(name));

    /// <summary>Stops the sound only while its clip is sounding.</summary>
    public static void StopIfPlaying(AudioSource? source)
    {
        if (source is { IsPlaying: true }) source.Stop();
    }
}
