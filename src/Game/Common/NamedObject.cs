using System.Diagnostics.CodeAnalysis;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// One scene object a component asks for by name: looked up the first time it is wanted and then
/// kept. The kept one is used only while it still answers to its name (alive, active, not renamed);
/// otherwise it is looked up anew, so an object the scene makes later or makes again is the one
/// found, never a dead copy. A miss is recorded each time, as a plain lookup's is, unless the
/// object may be absent by design.
/// </summary>
public sealed class NamedObject
{
    private readonly bool _optional;
    private GameObject? _kept;

    public NamedObject(string name, bool optional = false)
    {
        Name = name;
        _optional = optional;
    }

    public string Name { get; }

    /// <summary>The live object of that name, or none (a miss is recorded unless made optional).</summary>
    public GameObject? Object => _optional ? FindOptional() : Find();

    /// <summary>The live object of that name, or none; a miss is recorded.</summary>
    public GameObject? Find() => Answers(_kept, Name) ? _kept : _kept = GameObject.Find(Name);

    /// <summary>The same where the object may be absent by design (a miss is not recorded).</summary>
    public GameObject? FindOptional() => Answers(_kept, Name) ? _kept : _kept = GameObject.FindOptional(Name);

    /// <summary>The object, for a step that cannot go on without it.</summary>
    public GameObject Required => Object ?? throw new InvalidOperationException($"The scene has no active \"{Name}\".");

    public T? Get<T>() where T : Component => Object?.GetComponent<T>();

    public AudioSource? Sound => Get<AudioSource>();

    /// <summary>Plays its sound from the top, if it has one.</summary>
    public void Play() => Sound?.Play();

    /// <summary>The object a builder handed, while it is live; else the one of that name now (a miss is recorded).</summary>
    public static GameObject? Keep(GameObject? held, string name) => Kept.Find(ref held, name);

    /// <summary>The kept component while its object is live in a scene, else the first of that type now.</summary>
    public static T? OfType<T>(ref T? kept) where T : Component =>
        kept.Alive() && kept.GameObject is { Scene: not null, ActiveInHierarchy: true }
            ? kept
            : kept = EngineObject.FindObjectOfType<T>();

    /// <summary>Live, active and still called by that name: what a lookup by name would find.</summary>
    internal static bool Answers([NotNullWhen(true)] GameObject? kept, string name) =>
        Kept.Live(kept) && kept.Name == name;
}
