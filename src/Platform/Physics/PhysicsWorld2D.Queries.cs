using System.Numerics;

namespace PizzaPals.Platform;

// Questions about where colliders are: rays, points, the pointer's pick.
public sealed partial class PhysicsWorld2D
{
    /// <summary>The nearest box collider (with depth) that the ray meets within maxDistance.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        bool found = false;
        foreach (var c in _colliders)
        {
            if (c is Collider2D || !c.Live || !InMask(c.GameObject.Layer, layerMask)) continue;
            if (!c.Raycast(ray, out var h, maxDistance)) continue;
            if (found && h.Distance >= hit.Distance) continue;
            hit = h;
            found = true;
        }
        return found;
    }

    /// <summary>The topmost flat collider under a world point (see <see cref="PickTopmost"/> for the order), or null.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers)
    {
        Collider2D? best = null;
        foreach (var c in _colliders2D)
        {
            if (!c.Live || !InMask(c.GameObject.Layer, layerMask) || !c.OverlapPoint(point)) continue;
            if (best == null || Above(c, best)) best = c;
        }
        return best;
    }

    /// <summary>Every flat collider under a world point, topmost first.</summary>
    public Collider2D[] OverlapPointAll(Vector2 point, int layerMask = AllLayers)
    {
        var all = _colliders2D.Where(c => c.Live && InMask(c.GameObject.Layer, layerMask) && c.OverlapPoint(point)).ToList();
        all.Sort((x, y) => Above(x, y) ? -1 : Above(y, x) ? 1 : 0);
        return all.ToArray();
    }

    /// <summary>
    /// The collider, flat or deep, that a press through this camera ray lands on: the highest
    /// sorting order drawn on its object (0 when nothing draws), then the one nearer the
    /// camera (smaller z), then the object made last.
    /// </summary>
    public Collider? PickTopmost(Ray ray)
    {
        Collider? best = null;
        foreach (var c in _colliders)
        {
            if (!c.Live || !c.Raycast(ray, out _, float.PositiveInfinity)) continue;
            if (best == null || Above(c, best)) best = c;
        }
        return best;
    }

    private static bool Above(Collider a, Collider b)
    {
        int sa = SortingOrderOf(a.GameObject), sb = SortingOrderOf(b.GameObject);
        if (sa != sb) return sa > sb;
        float za = a.Depth, zb = b.Depth;
        if (za != zb) return za < zb;
        return a.GameObject.Id > b.GameObject.Id;
    }

    internal static int SortingOrderOf(GameObject go)
    {
        int? best = null;
        foreach (var c in go.Components)
            if (c is ISortable s && !c.IsDestroyed && (best == null || s.SortingOrder > best)) best = s.SortingOrder;
        return best ?? 0;
    }
}
