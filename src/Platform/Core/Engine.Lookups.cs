namespace PizzaPals.Platform;

/// <summary>A name the game looked up and did not find, with the scene that was active then.</summary>
public readonly record struct MissedFind(string Scene, string Name)
{
    public override string ToString() => $"\"{Name}\" in \"{Scene}\"";
}

// Lookups by name, and a record of the ones that found nothing.
public sealed partial class Engine
{
    private readonly HashSet<MissedFind> _missedFinds = new();
    private int _runningDepth;

    /// <summary>
    /// Every distinct name looked up with <see cref="Find"/> that found nothing while a frame
    /// ran or a scene was built (so the game's own lookups, not a test's or a script's between
    /// frames). A lookup that may miss by design uses <see cref="FindOptional"/>.
    /// </summary>
    public IReadOnlyCollection<MissedFind> MissedFinds => _missedFinds;

    /// <summary>How many lookups missed in all (the same name missed every frame counts every time).</summary>
    public int MissedFindCount { get; private set; }

    public void ClearMissedFinds()
    {
        _missedFinds.Clear();
        MissedFindCount = 0;
    }

    /// <summary>The active object with exactly this name in the active scene or among persistent objects; a miss is recorded.</summary>
    public GameObject? Find(string name)
    {
        var found = FindOptional(name);
        if (found == null && _runningDepth > 0)
        {
            _missedFinds.Add(new MissedFind((_building ?? ActiveScene).Name, name));
            MissedFindCount++;
        }
        return found;
    }

    /// <summary>The same lookup for an object that may be absent by design (it is not recorded as missed).</summary>
    public GameObject? FindOptional(string name)
    {
        if (name == null) return null;
        // Each scene's name index: a dictionary read, nothing left for the collector.
        return ActiveScene.FindByName(name)
               ?? (_building != null && _building != ActiveScene ? _building.FindByName(name) : null)
               ?? PersistentScene.FindByName(name);
    }

    /// <summary>The same answer found by walking every tree (what the name index must agree with).</summary>
    internal GameObject? FindOptionalByWalk(string name)
    {
        if (name == null) return null;
        return FindIn(ActiveScene, name)
               ?? (_building != null && _building != ActiveScene ? FindIn(_building, name) : null)
               ?? FindIn(PersistentScene, name);
    }

    private static GameObject? FindIn(Scene scene, string name)
    {
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++)
            if (FindUnder(roots[i].Transform, name) is { } found) return found;
        return null;
    }

    private static GameObject? FindUnder(Transform t, string name)
    {
        var go = t.GameObject;
        if (go.Name == name && !go.IsDestroyed && go.ActiveInHierarchy) return go;
        for (int i = 0; i < t.ChildCount; i++)
            if (FindUnder(t.GetChild(i), name) is { } found) return found;
        return null;
    }

    // Marks the game's own running time (a frame, a scene's build and wake-up).
    private RunningScope MarkRunning() => new(this);

    private readonly struct RunningScope : IDisposable
    {
        private readonly Engine _engine;

        public RunningScope(Engine engine)
        {
            _engine = engine;
            engine._runningDepth++;
        }

        public void Dispose() => _engine._runningDepth--;
    }
}
