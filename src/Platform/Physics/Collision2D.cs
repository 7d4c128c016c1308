using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// A touch between two solid 2D colliders, as seen by one of them: <see cref="Collider"/>
/// is the other one, <see cref="OtherCollider"/> this object's own.
/// </summary>
public sealed class Collision2D
{
    internal Collision2D(Collider2D other, Collider2D own, Vector2 relativeVelocity, Vector2? point, Vector2 normal)
    {
        Collider = other;
        OtherCollider = own;
        RelativeVelocity = relativeVelocity;
        HasContact = point.HasValue;
        Point = point ?? default;
        Normal = normal;
    }

    /// <summary>The collider that was hit (not this object's).</summary>
    public Collider2D Collider { get; }

    /// <summary>This object's collider.</summary>
    public Collider2D OtherCollider { get; }

    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;
    public Rigidbody2D? OtherRigidbody => OtherCollider.AttachedRigidbody;

    /// <summary>The other body's velocity minus this one's, when they met.</summary>
    public Vector2 RelativeVelocity { get; }

    /// <summary>False for the end of a touch: no point then.</summary>
    public bool HasContact { get; }

    /// <summary>A world point where they touch.</summary>
    public Vector2 Point { get; }

    /// <summary>Points from the other collider towards this one (the way this one is pushed).</summary>
    public Vector2 Normal { get; }
}
