using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>One picture laid on a <see cref="StampLayer"/>: where (in the layer's own space), how big, which sprite, in what order and colour.</summary>
public readonly record struct Stamp(Vector2 Position, Vector2 Scale, Sprite Sprite, int SortingOrder, Color Color);

/// <summary>
/// A pile of pictures that are laid once and never move on their own (sauce rubbed onto a
/// pizza): thousands of them cost one list entry each instead of an object each, and the
/// whole pile moves, turns and scales with the layer's object.
///
/// The layer is drawn as one renderer at <see cref="SortingOrder"/> with its
/// <see cref="MaskInteraction"/>; inside it the stamps are drawn in their own sorting order
/// (low first), ties in the order they were laid. <see cref="Stamps"/> is always kept in
/// that drawing order.
///
/// For caching: <see cref="Version"/> rises at every change. When the only changes since a
/// version were stamps laid on top (<see cref="AppendedSince"/>), the stamps drawn for that
/// version are still the first ones of the list, unchanged, and only the ones after them are
/// new; any other change (a stamp slipped under others, a removal, a new clip) also moves
/// <see cref="LayoutVersion"/> up, and everything has to be drawn again.
/// </summary>
public sealed class StampLayer : Component, IRenderable
{
    private List<Stamp> _stamps = new();
    private SpriteMask? _clip;
    [NonSerialized] private int _version;
    [NonSerialized] private int _layoutVersion;

    public int SortingOrder { get; set; }
    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>
    /// The shape the stamps are cut to, whatever the masks in force do to the layer as a whole
    /// (a renderer that caches the layer bakes this cut into the cache). Optional.
    /// </summary>
    public SpriteMask? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            _clip = value;
            Relayout();
        }
    }

    public IReadOnlyList<Stamp> Stamps => _stamps;
    public int Count => _stamps.Count;
    public bool HasContent => _stamps.Count > 0;

    public int Version => _version;
    public int LayoutVersion => _layoutVersion;

    /// <summary>True when every change since <paramref name="version"/> laid stamps on top of the rest.</summary>
    public bool AppendedSince(int version) => version >= _layoutVersion && version <= _version;

    /// <summary>Lays a stamp given in the layer's own space.</summary>
    public void Add(Stamp stamp)
    {
        // Upper bound: after every stamp of the same or a lower order.
        int lo = 0, hi = _stamps.Count;
        if (hi == 0 || _stamps[hi - 1].SortingOrder <= stamp.SortingOrder) lo = hi;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (_stamps[mid].SortingOrder <= stamp.SortingOrder) lo = mid + 1;
            else hi = mid;
        }
        bool onTop = lo == _stamps.Count;
        _stamps.Insert(lo, stamp);
        if (onTop) _version++;
        else Relayout();
    }

    /// <summary>Lays a stamp at a world point with a world size, unturned, as a copy placed under the layer would sit.</summary>
    public Stamp AddAtWorld(Vector3 world, Vector2 worldScale, Sprite sprite, int sortingOrder, Color color)
    {
        var local = Transform.InverseTransformPoint(world);
        var own = Transform.LossyScale;
        var scale = new Vector2(own.X == 0 ? worldScale.X : worldScale.X / own.X, own.Y == 0 ? worldScale.Y : worldScale.Y / own.Y);
        var stamp = new Stamp(new Vector2(local.X, local.Y), scale, sprite, sortingOrder, color);
        Add(stamp);
        return stamp;
    }

    public void Clear()
    {
        if (_stamps.Count == 0) return;
        _stamps.Clear();
        Relayout();
    }

    /// <summary>Removes the stamps that match; returns how many went.</summary>
    public int RemoveAll(Predicate<Stamp> match)
    {
        int removed = _stamps.RemoveAll(match);
        if (removed > 0) Relayout();
        return removed;
    }

    /// <summary>The box around every stamp in the layer's own space (the size a cache needs); empty when there is none.</summary>
    public (Vector2 Min, Vector2 Max) LocalBounds
    {
        get
        {
            if (_stamps.Count == 0) return (Vector2.Zero, Vector2.Zero);
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (var s in _stamps)
            {
                var (a, b) = LocalRect(s);
                min = Vector2.Min(min, a);
                max = Vector2.Max(max, b);
            }
            return (min, max);
        }
    }

    /// <summary>The rectangle a stamp covers in the layer's own space (its sprite's pivot and size, scaled).</summary>
    public static (Vector2 Min, Vector2 Max) LocalRect(in Stamp stamp)
    {
        var size = (stamp.Sprite?.WorldSize ?? Vector2.Zero) * stamp.Scale;
        var (min, max) = SpriteGeometry.LocalRect(Vector2.Abs(size), stamp.Sprite?.Pivot ?? new Vector2(0.5f, 0.5f), false, false);
        return (min + stamp.Position, max + stamp.Position);
    }

    private void Relayout()
    {
        _version++;
        _layoutVersion = _version;
    }

    protected override void OnEnable() => RenderWorld.Of(GameObject.Engine).Renderers.Add(this);
    protected override void OnDisable() => RenderWorld.Of(GameObject.Engine).Renderers.Remove(this);
}
