#nullable enable
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// An object of the scene that a component needs by its name. It is looked up the first time
/// it is wanted and then kept, and looked up again only once the kept one has been removed or
/// hidden: a lookup finds only live, shown objects, so this answers just as a fresh lookup
/// would, without walking the scene on every frame or tap. A miss is recorded like any other
/// lookup's, unless the object may be absent by design.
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

    /// <summary>The live, shown object of that name, or none.</summary>
    public GameObject? Object
    {
        get
        {
            if (!Usable(_kept)) _kept = _optional ? GameObject.FindOptional(Name) : GameObject.Find(Name);
            return _kept;
        }
    }

    /// <summary>
    /// The object a component was handed, while it is live and shown; else the one of that
    /// name the scene has now (the handed one may have been removed or made again).
    /// </summary>
    public static GameObject? Keep(GameObject? held, string name) => Usable(held) ? held : GameObject.Find(name);

    private static bool Usable([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] GameObject? go) => go.Alive() && go.ActiveInHierarchy;

    /// <summary>A component of the object, or none.</summary>
    public T? Get<T>() where T : Component => Object?.GetComponent<T>();

    /// <summary>The object's sound player, or none.</summary>
    public AudioSource? Sound => Get<AudioSource>();
}
