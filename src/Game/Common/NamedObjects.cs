using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The scene objects one component asks for by name, looked up the first time and then kept, so
/// a drag or a frame that asks again costs no search. A kept object is used only while it still
/// answers to its name (alive, active and not renamed); one that is gone, switched off or renamed
/// is looked up anew, so an object the scene makes later or makes again is still the one found.
/// A name nothing answers to is asked again each time (and, unless optional, recorded as missed
/// each time, as a plain lookup is).
/// Each component keeps its own: objects of one game never reach another running beside it.
/// </summary>
public sealed class NamedObjects
{
    private readonly Dictionary<string, GameObject?> _kept = new();

    /// <summary>The active object of that name, or none (a miss is recorded).</summary>
    public GameObject? Find(string name) => Get(name, optional: false);

    /// <summary>The same for an object that may be absent by design (its absence is not a miss).</summary>
    public GameObject? FindOptional(string name) => Get(name, optional: true);

    /// <summary>The component of that type on the object of that name, or none.</summary>
    public T? Find<T>(string name) where T : Component => Find(name)?.GetComponent<T>();

    /// <summary>The sound player on the object of that name, as <see cref="Sounds.Named"/> finds it.</summary>
    public AudioSource? Sound(string name) => Find<AudioSource>(name);

    /// <summary>Plays the named sound from the top, as <see cref="Sounds.Play"/> does.</summary>
    public void Play(string name) => Sound(name)?.Play();

    /// <summary>Plays the named sound unless it is already sounding.</summary>
    public void PlayUnlessPlaying(string name)
    {
        if (Sound(name) is { IsPlaying: false } source) source.Play();
    }

    /// <summary>Stops the named sound.</summary>
    public void Stop(string name) => Sound(name)?.Stop();

    private GameObject? Get(string name, bool optional)
    {
        if (_kept.TryGetValue(name, out var kept) && NamedObject.Answers(kept, name)) return kept;
        var found = optional ? GameObject.FindOptional(name) : GameObject.Find(name);
        _kept[name] = found;
        return found;
    }

}
