/*
 * Uses reflection to find which components a type requires, which frame hooks it overrides and
 * which fields a copy must carry over. Of builds the record on first request and caches it by
 * type, so later calls skip the reflection. Engine.CopyFields reads CopiedFields from here when it
 * duplicates a component.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace PizzaPals.Platform;

/// <summary>What the engine needs to know about a component type, worked out once per type.</summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> _cache = new();

    public Type[] Requires { get; }
    public Type DefaultConcrete { get; }
    public bool HasUpdate { get; }
    public bool HasFixedUpdate { get; }
    public bool HasLateUpdate { get; }
    public FieldInfo[] CopiedFields { get; }

    private ComponentTypeInfo(Type type)
    {
        Requires = type.GetCustomAttributes<RequiresAttribute>(true).Select(a => a.ComponentType).Distinct().ToArray();
        DefaultConcrete = type.IsAbstract ? type.GetCustomAttribute<DefaultImplementationAttribute>(false)?.Type ?? type : type;
        HasUpdate = Overrides(type, "Update");
        HasFixedUpdate = Overrides(type, "FixedUpdate");
        HasLateUpdate = Overrides(type, "LateUpdate");
        CopiedFields = CollectFields(type);
    }

    public static ComponentTypeInfo Of(Type type) => _cache.GetOrAdd(type, t => new ComponentTypeInfo(t));

    private static bool Overrides(Type type, string method)
    {
        // The lookup returns the most derived parameterless version, so a declaring type of
        // Component means the hook was left empty.
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m != null && m.DeclaringType != typeof(Component);
    }

    // Every instance field declared below Component, except those marked [NonSerialized] and events.
    private static FieldInfo[] CollectFields(Type type)
    {
        var fields = new List<FieldInfo>();
        // Reflection on a derived type omits its bases' private fields, so each level is read
        // separately. For AudioSource this yields _clip, _volume and PlayOnAwake's backing field,
        // but not _time.
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsDefined(typeof(NonSerializedAttribute), false)) continue;
                if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                fields.Add(f);
            }
        }
        return fields.ToArray();
    }
}
