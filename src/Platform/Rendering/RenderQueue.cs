namespace PizzaPals.Platform;

/// <summary>
/// What the host draws this frame, in drawing order. Only enabled renderers on active
/// objects of the active scene and of the persistent objects are listed, and only when
/// they have something to draw. Order: sorting order (low first), then depth (farther
/// from the camera, that is larger z, first), then creation (older objects first, and on
/// one object the component added first). The last one listed is on top, which is also
/// the one the pointer picks.
/// </summary>
public static class RenderQueue
{
    internal struct Entry
    {
        public int Order;
        public float Z;
        public long Id;
        public long ComponentOrder;
        public IRenderable Renderer;
    }

    private static readonly Comparison<Entry> _compare = Compare;

    /// <summary>Fills <paramref name="into"/> (cleared first) with the renderers to draw, back to front.</summary>
    public static void Collect(Engine engine, List<IRenderable> into)
    {
        into.Clear();
        var world = RenderWorld.Of(engine);
        if (world.Entries.Length < world.Renderers.Count) world.Entries = new Entry[Math.Max(world.Renderers.Count, world.Entries.Length * 2)];
        var entries = world.Entries;
        int n = 0;
        foreach (var r in world.Renderers)
        {
            if (!IsDrawn(engine, r)) continue;
            var c = (Component)r;
            entries[n++] = new Entry
            {
                Order = r.SortingOrder,
                Z = c.Transform.Position.Z,
                Id = c.GameObject.Id,
                ComponentOrder = c.Order,
                Renderer = r,
            };
        }
        var span = entries.AsSpan(0, n);
        span.Sort(_compare);
        if (into.Capacity < n) into.Capacity = n;
        for (int i = 0; i < n; i++)
        {
            into.Add(span[i].Renderer);
            span[i].Renderer = null!; // the buffer must not keep removed renderers alive
        }
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with the masks in force, oldest first.</summary>
    public static void CollectMasks(Engine engine, List<SpriteMask> into)
    {
        into.Clear();
        foreach (var m in RenderWorld.Of(engine).Masks)
            if (m.Sprite != null && InDrawnScene(engine, m.GameObject) && m.IsActiveAndEnabled) into.Add(m);
        into.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    private static bool IsDrawn(Engine engine, IRenderable r)
    {
        var c = (Component)r;
        return r.HasContent && c.IsActiveAndEnabled && InDrawnScene(engine, c.GameObject);
    }

    private static bool InDrawnScene(Engine engine, GameObject go) =>
        go.Scene == engine.ActiveScene || go.Scene == engine.PersistentScene;

    private static int Compare(Entry a, Entry b)
    {
        int c = a.Order.CompareTo(b.Order);
        if (c != 0) return c;
        c = b.Z.CompareTo(a.Z);
        if (c != 0) return c;
        c = a.Id.CompareTo(b.Id);
        return c != 0 ? c : a.ComponentOrder.CompareTo(b.ComponentOrder);
    }
}
