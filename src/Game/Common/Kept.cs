using System.Diagnostics.CodeAnalysis;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// A scene object looked up by name once and then kept in a field of its own. It is looked up
/// again only when the kept one is gone or switched off (a lookup would not find it then
/// either), so an object that is made again, or one that lives across scenes, is always the
/// live one and never a dead copy.
/// </summary>
public static class Kept
{
    /// <summary>The kept object while it is live and active, else the active object of that name now (a miss is recorded).</summary>
    public static GameObject? Find(ref GameObject? kept, string name) =>
        Live(kept) ? kept : kept = GameObject.Find(name);

    /// <summary>The same for an object that may be absent by design (a miss is not recorded).</summary>
    public static GameObject? FindOptional(ref GameObject? kept, string name) =>
        Live(kept) ? kept : kept = GameObject.FindOptional(name);

    /// <summary>The kept component, or the one on the active object of that name now (a miss is recorded).</summary>
    public static T? Find<T>(ref T? kept, string name) where T : Component =>
        Live(kept) ? kept : kept = GameObject.Find(name)?.GetComponent<T>();

    /// <summary>The same for a component whose object may be absent by design.</summary>
    public static T? FindOptional<T>(ref T? kept, string name) where T : Component =>
        Live(kept) ? kept : kept = GameObject.FindOptional(name)?.GetComponent<T>();

    /// <summary>Live and active in the scene: what a lookup by name would find.</summary>
    public static bool Live([NotNullWhen(true)] GameObject? go) => go.Alive() && go.ActiveInHierarchy;

    public static bool Live<T>([NotNullWhen(true)] T? c) where T : Component => c.Alive() && Live(c.GameObject);
}
