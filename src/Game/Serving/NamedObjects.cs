#nullable enable
namespace PizzaPals.Game;

/// <summary>
/// The <see cref="NamedObject"/>s of a component that asks for several objects by name
/// (a picker's templates and holders, a row of sparkles): one kept lookup per name.
/// </summary>
public sealed class NamedObjects
{
    private readonly Dictionary<string, NamedObject> _kept = new();
    private readonly bool _optional;

    public NamedObjects(bool optional = false) => _optional = optional;

    public NamedObject this[string name]
    {
        get
        {
            if (!_kept.TryGetValue(name, out var named)) _kept[name] = named = new NamedObject(name, _optional);
            return named;
        }
    }
}
