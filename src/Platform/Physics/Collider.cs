using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// A shape on an object that the pointer, rays and other colliders can find. Only an
/// enabled collider on an active object takes part; one that is being removed (destroyed
/// this frame, or under an object that is) is already left out.
///
/// A collider given no size takes the size of what its object draws (an
/// <see cref="IBoundsSource"/>, such as a sprite) the first time it is needed, else 1 x 1.
/// </summary>
[DefaultImplementation(typeof(BoxCollider))]
public abstract class Collider : Component
{
    /// <summary>A trigger reports overlaps and never pushes anything.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>World axis-aligned box around the shape.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Where a ray meets the shape, if within maxDistance; a ray starting inside finds nothing.</summary>
    public abstract bool Raycast(Ray ray, out RaycastHit hit, float maxDistance);

    /// <summary>The world z the pointer's tie-break compares (nearer the camera wins).</summary>
    internal virtual float Depth => Transform.Position.Z;

    /// <summary>Enabled, active, in the world and not on its way out.</summary>
    internal bool Live
    {
        get
        {
            if (!Enabled || IsDestroyed || IsDestroyPending || GameObject == null || !GameObject.InWorld) return false;
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.GameObject.ActiveSelf || t.GameObject.IsDestroyPending) return false;
            return true;
        }
    }

    protected override void OnEnable() => GameObject.Engine.Physics.Add(this);

    protected override void OnDisable() => GameObject.Engine.Physics.Remove(this);

    /// <summary>The drawn size and its centre in the object's own units, when something on the object draws.</summary>
    protected bool TryDrawnBox(out Vector2 size, out Vector2 center)
    {
        size = center = default;
        var source = GameObject?.GetComponent<IBoundsSource>();
        if (source == null) return false;
        var s = source.LocalSize;
        if (s.X <= 0 || s.Y <= 0) return false;
        size = s;
        var c = source.Bounds.Center;
        if (!Affine2D.Of(Transform).TryInvert(new Vector2(c.X, c.Y), out center)) center = default;
        return true;
    }
}

/// <summary>A flat collider of the 2D physics: triggers, contacts and rigid bodies.</summary>
[DefaultImplementation(typeof(BoxCollider2D))]
public abstract class Collider2D : Collider
{
    /// <summary>Is the world point (x, y) inside, seen along z?</summary>
    public abstract bool OverlapPoint(Vector2 point);

    /// <summary>The rigid body moving this collider (one on its own object), if any.</summary>
    public Rigidbody2D? AttachedRigidbody => GameObject?.GetComponent<Rigidbody2D>();

    /// <summary>The four world corners of the shape, in order around it.</summary>
    internal abstract void WorldCorners(Span<Vector2> into);

    /// <summary>The box in the object's own units, for the physics fixture.</summary>
    internal abstract void LocalBox(out Vector2 size, out Vector2 center);

    // A flat shape lies in the plane z of its object: the ray meets it there.
    public override bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
    {
        hit = default;
        float dz = ray.Direction.Z;
        if (MathF.Abs(dz) < 1e-8f) return false;
        float t = (Depth - ray.Origin.Z) / dz;
        if (t < 0 || t > maxDistance) return false;
        var p = ray.GetPoint(t);
        if (!OverlapPoint(new Vector2(p.X, p.Y))) return false;
        hit = new RaycastHit(this, p, t);
        return true;
    }

    // The physics world's bookkeeping for this collider; never copied with the object.
    [NonSerialized] internal nkast.Aether.Physics2D.Dynamics.Fixture? Fixture;
    [NonSerialized] internal nkast.Aether.Physics2D.Dynamics.Body? OwnBody;
    [NonSerialized] internal FixtureKey BuiltKey;
    [NonSerialized] internal int SyncedVersion = -1;
    [NonSerialized] internal int FilteredLayer;
}
