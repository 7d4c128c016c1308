using System.Collections;
using System.Reflection;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Every sprite a scene's components hold, found through their fields (a sprite, or a
/// list or array of them), so the host can make their textures in the frame the scene
/// loads. The fields to look at are worked out once per component type.
/// </summary>
public static class SpriteReferences
{
    private static readonly Dictionary<Type, FieldInfo[]> _fields = new();

    public static HashSet<Sprite> In(Scene scene, HashSet<Sprite>? into = null)
    {
        into ??= new HashSet<Sprite>();
        foreach (var go in scene.AllObjects())
            foreach (var component in go.Components)
                Collect(component, into);
        return into;
    }

    /// <summary>The sprites the scene's renderers, masks, particles and images show right now (a subset of <see cref="In"/>).</summary>
    public static HashSet<Sprite> Shown(Scene scene, HashSet<Sprite>? into = null)
    {
        into ??= new HashSet<Sprite>();
        foreach (var go in scene.AllObjects())
            foreach (var component in go.Components)
            {
                var sprite = component switch
                {
                    SpriteRenderer r => r.Sprite,
                    SpriteMask m => m.Sprite,
                    ParticleSystem p => p.Sprite,
                    Image i => i.Sprite,
                    _ => null,
                };
                if (sprite != null) into.Add(sprite);
            }
        return into;
    }

    public static void Collect(object component, HashSet<Sprite> into)
    {
        foreach (var field in FieldsOf(component.GetType()))
        {
            switch (field.GetValue(component))
            {
                case Sprite sprite: into.Add(sprite); break;
                case IEnumerable many:
                    foreach (var item in many)
                        if (item is Sprite s) into.Add(s);
                    break;
            }
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (_fields)
        {
            if (_fields.TryGetValue(type, out var known)) return known;
            var list = new List<FieldInfo>();
            for (var t = type; t != null && t != typeof(Component) && t != typeof(object); t = t.BaseType)
            {
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (HoldsSprites(f.FieldType)) list.Add(f);
            }
            return _fields[type] = list.ToArray();
        }
    }

    private static bool HoldsSprites(Type t)
    {
        if (t == typeof(Sprite)) return true;
        if (t.IsArray) return t.GetElementType() == typeof(Sprite);
        return t.IsGenericType && typeof(IEnumerable).IsAssignableFrom(t) && t.GetGenericArguments().Any(a => a == typeof(Sprite));
    }
}
