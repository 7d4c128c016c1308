using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>One live particle, in world space, as the host draws it.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector2 Velocity;
    /// <summary>Width and height in world units, now.</summary>
    public float Size;
    public float StartSize;
    /// <summary>Degrees about z.</summary>
    public float Rotation;
    public float AngularVelocity;
    /// <summary>The colour now, alpha faded over its life.</summary>
    public Color Color;
    public float Age;
    public float Lifetime;

    /// <summary>0 when born, 1 when it dies.</summary>
    public readonly float NormalizedAge => Lifetime > 0 ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;
}
