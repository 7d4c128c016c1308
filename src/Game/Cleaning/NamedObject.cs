#nullable enable
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// An object a component wants by its name: looked up the first time it is wanted and then
/// kept, so a drag frame or a tap walks no scene. The kept one is looked up afresh once it is
/// gone, switched off or renamed (a lookup by name would no longer give it then), so this is
/// always the live object of that name, one made later or made again included. Meant for
/// names the scene gives a single object: of two alike, which one a lookup gives depends on
/// which of them is switched on.
/// </summary>
internal sealed class NamedObject(string name)
{
    private GameObject? _kept;

    public string Name { get; } = name;

    /// <summary>The object, or null while the scene has none (the miss is recorded).</summary>
    public GameObject? Find() => StillKept() ? _kept : _kept = GameObject.Find(Name);

    /// <summary>The same, for an object that may be absent by design (a miss is not recorded).</summary>
    public GameObject? FindOptional() => StillKept() ? _kept : _kept = GameObject.FindOptional(Name);

    private bool StillKept() => _kept.Alive() && _kept.ActiveInHierarchy && _kept.Name == Name;
}
