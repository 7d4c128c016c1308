namespace PizzaPals.Platform;

/// <summary>
/// A loaded scene: its name, build-order position and root objects, and an index of its
/// objects by name, kept as objects are made, renamed, moved between scenes and destroyed,
/// so a lookup by name reads a dictionary instead of walking the tree.
/// </summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    // Every live object of the scene under its name; the tree order is worked out at lookup.
    // A name's list stays when it empties: a name made and removed every frame allocates once.
    private readonly Dictionary<string, List<GameObject>> _byName = new(StringComparer.Ordinal);

    internal Scene(string name, int buildIndex, bool persistent = false)
    {
        Name = name;
        BuildIndex = buildIndex;
        IsPersistent = persistent;
    }

    public string Name { get; }
    public int BuildIndex { get; }

    /// <summary>The holder of objects that survive scene loads.</summary>
    public bool IsPersistent { get; }

    public IReadOnlyList<GameObject> Roots => _roots;

    internal void AddRoot(GameObject go) { if (!_roots.Contains(go)) _roots.Add(go); }
    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    internal void Index(GameObject go)
    {
        if (go.Name is not { } name) return;
        if (!_byName.TryGetValue(name, out var list)) _byName[name] = list = new List<GameObject>(1);
        list.Add(go);
    }

    internal void Unindex(GameObject go)
    {
        if (go.Name is { } name && _byName.TryGetValue(name, out var list)) list.Remove(go);
    }

    /// <summary>
    /// The first object with this name that is active and not destroyed, in the order
    /// <see cref="AllObjects"/> walks (parents before children); null when there is none.
    /// </summary>
    internal GameObject? FindByName(string name)
    {
        if (!_byName.TryGetValue(name, out var list)) return null;
        GameObject? first = null;
        for (int i = 0; i < list.Count; i++)
        {
            var go = list[i];
            if (go.IsDestroyed || !go.ActiveInHierarchy) continue;
            if (first == null || ComesBefore(go.Transform, first.Transform)) first = go;
        }
        return first;
    }

    // Parents before children, siblings (and roots) in their order.
    private bool ComesBefore(Transform a, Transform b)
    {
        int depthA = Depth(a), depthB = Depth(b);
        var ta = a;
        var tb = b;
        for (int d = depthA; d > depthB; d--) ta = ta.Parent!;
        for (int d = depthB; d > depthA; d--) tb = tb.Parent!;
        if (ta == tb) return depthA < depthB; // one holds the other: the holder comes first
        while (ta.Parent != tb.Parent)
        {
            ta = ta.Parent!;
            tb = tb.Parent!;
        }
        return ta.Parent == null
            ? _roots.IndexOf(ta.GameObject) < _roots.IndexOf(tb.GameObject)
            : ta.SiblingIndex < tb.SiblingIndex;
    }

    private static int Depth(Transform t)
    {
        int depth = 0;
        for (var p = t.Parent; p != null; p = p.Parent) depth++;
        return depth;
    }

    /// <summary>Every object of the scene, parents before children, in order.</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        var stack = new Stack<Transform>();
        for (int i = _roots.Count - 1; i >= 0; i--) stack.Push(_roots[i].Transform);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            yield return t.GameObject;
            for (int i = t.ChildCount - 1; i >= 0; i--) stack.Push(t.GetChild(i));
        }
    }

    public override string ToString() => $"{Name} (pos {BuildIndex})";
}
