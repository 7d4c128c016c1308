#nullable enable
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// An object a component knows by its name in the scene: looked up the first time it is
/// wanted and then kept for as long as the name would still find it (alive, switched on and
/// still called that). Once it is destroyed, switched off or renamed, the next use looks
/// again, so an object made later or made anew is found and nothing dead is held. A miss is
/// recorded as a plain lookup's is, unless the object may be absent by design.
/// </summary>
internal sealed class KeptFind
{
    private readonly bool _optional;
    private GameObject? _found;

    public KeptFind(string name, bool optional = false)
    {
        Name = name;
        _optional = optional;
    }

    public string Name { get; }

    /// <summary>The live object of that name, or null while the scene has none.</summary>
    public GameObject? Object
    {
        get
        {
            if (!(_found.Alive() && _found.ActiveInHierarchy && _found.Name == Name))
                _found = _optional ? GameObject.FindOptional(Name) : GameObject.Find(Name);
            return _found;
        }
    }

    /// <summary>The object for a step the scene always has it for; its absence is a fault of the scene.</summary>
    public GameObject Required => Object ?? throw new InvalidOperationException($"The scene has no active \"{Name}\".");

    /// <summary>Plays the sound on the object, as <see cref="Sounds.Play"/> does by name; no object, no sound.</summary>
    public void Play() => Object?.GetComponent<AudioSource>()?.Play();

    /// <summary>
    /// The first live component of a type on an active object, kept in <paramref name="kept"/>
    /// while it stays so, as <see cref="EngineObject.FindObjectOfType{T}"/> would find it.
    /// </summary>
    public static T? OfType<T>(ref T? kept) where T : Component =>
        kept.Alive() && kept.GameObject is { Scene: not null, ActiveInHierarchy: true }
            ? kept
            : kept = EngineObject.FindObjectOfType<T>();
}
