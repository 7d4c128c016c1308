using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>
/// Lookups by name that must find something: a scene asking for an object it made itself, or a
/// walkthrough for a button that is on screen. A miss stops with the name of what was missing
/// instead of a null a few lines later. (A miss is still recorded as the plain lookup records it.)
/// </summary>
public static class Lookup
{
    /// <summary>The active object with this name; fails naming it when there is none.</summary>
    public static GameObject Must(string name) =>
        GameObject.Find(name) ?? throw new InvalidOperationException($"no object called \"{name}\" in the scene");

    /// <summary>The component of the active object with this name; fails naming the object when either is missing.</summary>
    public static T Must<T>(string name) where T : class => Must(name).MustGet<T>();

    /// <summary>A component the object was made with; fails naming the object when it has none.</summary>
    public static T MustGet<T>(this GameObject go) where T : class =>
        go.GetComponent<T>() ?? throw new InvalidOperationException($"\"{go.Name}\" has no {typeof(T).Name}");

    /// <summary>The child at this path (names separated by '/'); fails naming the path and the parent.</summary>
    public static Transform MustFind(this Transform parent, string path) =>
        parent.Find(path) ?? throw new InvalidOperationException($"no \"{path}\" under \"{parent.GameObject.Name}\"");
}
