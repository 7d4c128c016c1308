using System.Numerics;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace PizzaPals.Platform;

/// <summary>
/// Puts its object under the 2D physics: the box colliders of the same object become
/// its shape. A dynamic body falls with the world's gravity times <see cref="GravityScale"/>
/// and writes its position and z turn back to the transform after every physics step;
/// code that moves the transform moves the body at the next step.
/// Angles are degrees, as everywhere in the game.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private const float Deg = 180f / MathF.PI;

    private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    private float _gravityScale = 1f;
    private float _mass = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private Vector2 _velocity;
    private float _angularVelocity;
    private RigidbodyConstraints2D _constraints;

    // The physics world's bookkeeping; never copied with the object.
    [NonSerialized] internal Body? Body;
    [NonSerialized] internal int SyncedVersion = -1;
    [NonSerialized] internal Vector2 PendingForce;
    [NonSerialized] internal Vector2 PendingImpulse;
    [NonSerialized] internal float PendingTorque;
    [NonSerialized] internal Vector2 StepStart;
    [NonSerialized] internal Vector2 VelocityBeforeStep;

    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            _bodyType = value;
            if (Body != null) Body.BodyType = ToAether(value);
        }
    }

    public bool IsKinematic
    {
        get => _bodyType == RigidbodyType2D.Kinematic;
        set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    public float GravityScale
    {
        get => _gravityScale;
        set => _gravityScale = value;
    }

    /// <summary>Kilograms, spread evenly over the object's colliders.</summary>
    public float Mass
    {
        get => _mass;
        set => _mass = value > 0.0001f ? value : 0.0001f;
    }

    /// <summary>Linear damping: how quickly the body slows by itself.</summary>
    public float Drag
    {
        get => _drag;
        set
        {
            _drag = Math.Max(0, value);
            if (Body != null) Body.LinearDamping = _drag;
        }
    }

    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = Math.Max(0, value);
            if (Body != null) Body.AngularDamping = _angularDrag;
        }
    }

    /// <summary>World units per second.</summary>
    public Vector2 Velocity
    {
        get => Body != null ? new Vector2(Body.LinearVelocity.X, Body.LinearVelocity.Y) : _velocity;
        set
        {
            _velocity = value;
            if (Body != null)
            {
                Body.LinearVelocity = new nkast.Aether.Physics2D.Common.Vector2(value.X, value.Y);
                if (value != Vector2.Zero) Body.Awake = true;
            }
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body != null ? Body.AngularVelocity * Deg : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (Body != null)
            {
                Body.AngularVelocity = value / Deg;
                if (value != 0) Body.Awake = true;
            }
        }
    }

    public RigidbodyConstraints2D Constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            if (Body != null) Body.FixedRotation = FreezeRotation;
        }
    }

    public bool FreezeRotation
    {
        get => (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        set => Constraints = value ? _constraints | RigidbodyConstraints2D.FreezeRotation : _constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    /// <summary>The body's position in the physics (the transform's after each step).</summary>
    public Vector2 Position => Body != null ? new Vector2(Body.Position.X, Body.Position.Y) : new Vector2(Transform.Position.X, Transform.Position.Y);

    public bool IsSleeping => Body != null && !Body.Awake;

    public void WakeUp()
    {
        if (Body != null) Body.Awake = true;
    }

    /// <summary>Pushes the body at its centre; a force acts over the next physics step.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (_bodyType != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) PendingImpulse += force;
        else PendingForce += force;
    }

    /// <summary>Turns the body (newton-metres, counter-clockwise) over the next physics step.</summary>
    public void AddTorque(float torque)
    {
        if (_bodyType == RigidbodyType2D.Dynamic) PendingTorque += torque;
    }

    protected override void OnEnable() => GameObject.Engine.Physics.Add(this);

    protected override void OnDisable() => GameObject.Engine.Physics.Remove(this);

    /// <summary>Keeps the last velocities so a body made again (re-enabled, copied) starts with them.</summary>
    internal void RememberMotion()
    {
        if (Body == null) return;
        _velocity = new Vector2(Body.LinearVelocity.X, Body.LinearVelocity.Y);
        _angularVelocity = Body.AngularVelocity * Deg;
    }

    internal void ApplySettings(Body body)
    {
        body.BodyType = ToAether(_bodyType);
        body.LinearDamping = _drag;
        body.AngularDamping = _angularDrag;
        body.FixedRotation = FreezeRotation;
        body.LinearVelocity = new nkast.Aether.Physics2D.Common.Vector2(_velocity.X, _velocity.Y);
        body.AngularVelocity = _angularVelocity / Deg;
    }

    internal static BodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        RigidbodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
    };
}
