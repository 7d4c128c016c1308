using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;
using World = nkast.Aether.Physics2D.Dynamics.World;

namespace PizzaPals.Platform;

/// <summary>
/// Every live collider of the engine, and the 2D physics of those that are flat.
///
/// One physics step (inside each fixed step, after FixedUpdate):
///   1. transforms to bodies: a body whose transform was moved by code (or a tween) is
///      put where the transform is; fixtures follow changes of size, offset, scale, trigger flag;
///   2. the physics world steps (gravity, forces, contacts);
///   3. dynamic and kinematic bodies write their position and z turn back to the transform;
///   4. trigger and collision enter/exit callbacks.
/// A collider without a rigid body sits on a static body of its own, so falling bodies
/// land on it. Pairs that no dynamic body moves (tweened pieces entering a trigger) are
/// overlap-tested here each step, since the physics never pairs two static bodies.
/// </summary>
public sealed partial class PhysicsWorld2D
{
    public const int LayerCount = 32;
    public const int AllLayers = -1;
    private const float Deg = 180f / MathF.PI;
    private const float DefaultFriction = 0.4f;

    private readonly Engine _engine;
    private readonly World _world;
    private readonly List<Collider> _colliders = new();
    private readonly List<Collider2D> _colliders2D = new();
    private readonly List<Rigidbody2D> _bodies = new();
    private readonly int[] _ignoredWith = new int[LayerCount];

    internal PhysicsWorld2D(Engine engine)
    {
        _engine = engine;
        _world = new World(new AVector2(0f, -9.81f));
        _world.ContactManager.ContactFilter = (a, b) => Meet(a.Tag as Collider2D, b.Tag as Collider2D);
    }

    public Vector2 Gravity
    {
        get => new(_world.Gravity.X, _world.Gravity.Y);
        set => _world.Gravity = new AVector2(value.X, value.Y);
    }

    /// <summary>Every enabled collider on an active object (some may be on their way out this frame).</summary>
    public IReadOnlyList<Collider> Colliders => _colliders;

    /// <summary>Stops (or restores) contacts between two layers, both ways round.</summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        if (ignore)
        {
            _ignoredWith[layerA] |= 1 << layerB;
            _ignoredWith[layerB] |= 1 << layerA;
        }
        else
        {
            _ignoredWith[layerA] &= ~(1 << layerB);
            _ignoredWith[layerB] &= ~(1 << layerA);
        }
        foreach (var c in _colliders2D) Refilter(c.Fixture!);
    }

    /// <summary>
    /// Which layers meet is the business of the scene that says so: every scene load starts
    /// with all layers meeting again, so one activity's rule never carries into the next
    /// (a scene sets its rules while it is built, each time it is loaded).
    /// </summary>
    internal void ForgetLayerRules() => Array.Clear(_ignoredWith);

    /// <summary>How many pairs of layers do not meet now.</summary>
    public int IgnoredLayerPairs
    {
        get
        {
            int pairs = 0;
            for (int a = 0; a < LayerCount; a++)
                for (int b = a; b < LayerCount; b++)
                    if ((_ignoredWith[a] & (1 << b)) != 0) pairs++;
            return pairs;
        }
    }

    public bool GetIgnoreLayerCollision(int layerA, int layerB)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        return (_ignoredWith[layerA] & (1 << layerB)) != 0;
    }

    private static void CheckLayer(int layer)
    {
        if (layer < 0 || layer >= LayerCount) throw new ArgumentOutOfRangeException(nameof(layer), layer, "layers are 0 to 31");
    }

    internal static bool InMask(int layer, int mask) => layer >= 0 && layer < LayerCount && (mask & (1 << layer)) != 0;

    private bool Meet(Collider2D? a, Collider2D? b)
    {
        if (a == null || b == null || a.GameObject == b.GameObject) return false;
        int la = a.GameObject.Layer, lb = b.GameObject.Layer;
        if (la < 0 || la >= LayerCount || lb < 0 || lb >= LayerCount) return true;
        return (_ignoredWith[la] & (1 << lb)) == 0;
    }

    // ---- registration (OnEnable / OnDisable of the components) ----

    internal void Add(Collider c)
    {
        if (_colliders.Contains(c)) return;
        _colliders.Add(c);
        if (c is Collider2D c2) _colliders2D.Add(c2);
    }

    internal void Remove(Collider c)
    {
        _colliders.Remove(c);
        if (c is not Collider2D c2) return;
        _colliders2D.Remove(c2);
        DropFixture(c2);
        if (c2.OwnBody != null)
        {
            _world.Remove(c2.OwnBody);
            c2.OwnBody = null;
        }
    }

    internal void Add(Rigidbody2D rb)
    {
        if (_bodies.Contains(rb)) return;
        _bodies.Add(rb);
    }

    internal void Remove(Rigidbody2D rb)
    {
        _bodies.Remove(rb);
        if (rb.Body == null) return;
        rb.RememberMotion();
        // Its colliders go back to bodies of their own at the next step.
        foreach (var c in _colliders2D)
            if (c.Fixture?.Body == rb.Body)
            {
                c.Fixture = null;
                c.BuiltKey = default;
            }
        _world.Remove(rb.Body);
        rb.Body = null;
    }

    private static void DropFixture(Collider2D c)
    {
        if (c.Fixture == null) return;
        c.Fixture.Body?.Remove(c.Fixture);
        c.Fixture = null;
        c.BuiltKey = default;
    }

    // ---- the step ----

    /// <summary>One fixed step: transforms to bodies, the world step, bodies to transforms, then contact callbacks.</summary>
    internal void Step(float dt)
    {
        SyncBodies();
        SyncColliders();
        ApplyForces();
        _world.Step(dt);
        WriteBack();
        UpdateContacts();
    }

    private void SyncBodies()
    {
        foreach (var rb in _bodies)
        {
            var t = rb.Transform;
            if (rb.Body == null)
            {
                rb.Body = _world.CreateBody(ToAether(t.Position), ZAngle(t), Rigidbody2D.ToAether(rb.BodyType));
                rb.Body.Tag = rb;
                rb.ApplySettings(rb.Body);
                rb.SyncedVersion = t.Version;
            }
            else if (rb.SyncedVersion != t.Version)
            {
                rb.Body.SetTransform(ToAether(t.Position), ZAngle(t));
                rb.Body.Awake = true;
                rb.SyncedVersion = t.Version;
            }
            rb.StepStart = new Vector2(rb.Body.Position.X, rb.Body.Position.Y);
            rb.VelocityBeforeStep = new Vector2(rb.Body.LinearVelocity.X, rb.Body.LinearVelocity.Y);
        }
    }

    private void SyncColliders()
    {
        foreach (var c in _colliders2D)
        {
            var rb = BodyOf(c);
            Body? body;
            if (rb != null)
            {
                body = rb.Body;
                if (c.OwnBody != null)
                {
                    DropFixture(c);
                    _world.Remove(c.OwnBody);
                    c.OwnBody = null;
                }
            }
            else
            {
                var t = c.Transform;
                if (c.OwnBody == null)
                {
                    c.OwnBody = _world.CreateBody(ToAether(t.Position), ZAngle(t), BodyType.Static);
                    c.OwnBody.Tag = c;
                    c.SyncedVersion = t.Version;
                }
                else if (c.SyncedVersion != t.Version)
                {
                    c.OwnBody.SetTransform(ToAether(t.Position), ZAngle(t));
                    WakeTouching(c.OwnBody);
                    c.SyncedVersion = t.Version;
                }
                body = c.OwnBody;
            }

            var key = KeyFor(c, body!, rb);
            if (c.Fixture == null || !key.Equals(c.BuiltKey))
            {
                if (!Resize(c, key)) Build(c, key);
            }
            if (c.FilteredLayer != c.GameObject.Layer)
            {
                c.FilteredLayer = c.GameObject.Layer;
                if (c.Fixture != null)
                {
                    Refilter(c.Fixture);
                    c.Fixture.Body.Awake = true;
                    WakeTouching(c.Fixture.Body);
                }
            }
        }
    }

    /// <summary>The live rigid body on the collider's object that has its physics body, if any.</summary>
    private static Rigidbody2D? BodyOf(Collider2D c)
    {
        var rb = c.GameObject.GetComponent<Rigidbody2D>();
        return rb != null && rb.Body != null ? rb : null;
    }

    private FixtureKey KeyFor(Collider2D c, Body body, Rigidbody2D? rb)
    {
        c.LocalBox(out var size, out var center);
        var s = c.Transform.LossyScale;
        var scale = new Vector2(s.X, s.Y);
        float density = 1f;
        if (rb != null)
        {
            // The mass is spread over all the object's boxes by area.
            float area = 0f;
            foreach (var other in c.GameObject.GetComponents<Collider2D>())
            {
                if (!other.Enabled) continue;
                other.LocalBox(out var os, out _);
                area += MathF.Max(MathF.Abs(os.X * scale.X) * MathF.Abs(os.Y * scale.Y), 1e-6f);
            }
            density = rb.Mass / MathF.Max(area, 1e-6f);
        }
        return new FixtureKey(body, size, center, scale, c.IsTrigger, density);
    }

    private static void Build(Collider2D c, FixtureKey key)
    {
        DropFixture(c);
        float w = MathF.Max(MathF.Abs(key.Size.X * key.Scale.X), 0.001f);
        float h = MathF.Max(MathF.Abs(key.Size.Y * key.Scale.Y), 0.001f);
        var center = key.Center * key.Scale;
        var shape = new PolygonShape(PolygonTools.CreateRectangle(w / 2f, h / 2f, new AVector2(center.X, center.Y), 0f), key.Density);
        var fixture = key.Body.CreateFixture(shape);
        fixture.Tag = c;
        fixture.IsSensor = key.Trigger;
        fixture.Friction = DefaultFriction;
        fixture.Restitution = 0f;
        c.Fixture = fixture;
        c.BuiltKey = key;
        c.FilteredLayer = c.GameObject.Layer;
        key.Body.Awake = true;
    }

    // A pulsing button or a growing piece changes only its box: the fixture's four corners
    // move where they stand, so a tween makes no new shape at every step.
    private static bool Resize(Collider2D c, FixtureKey key)
    {
        var old = c.BuiltKey;
        if (c.Fixture?.Shape is not PolygonShape shape || old.Body != key.Body || old.Trigger != key.Trigger) return false;
        var corners = shape.Vertices;
        if (corners.Count != 4) return false;
        float hw = MathF.Max(MathF.Abs(key.Size.X * key.Scale.X), 0.001f) / 2f;
        float hh = MathF.Max(MathF.Abs(key.Size.Y * key.Scale.Y), 0.001f) / 2f;
        var center = key.Center * key.Scale;
        var was = old.Center * old.Scale;
        // Each corner keeps its side of the centre, so the order and the edges' normals the
        // physics worked out when it made the box still hold.
        for (int i = 0; i < 4; i++)
        {
            var p = corners[i];
            corners[i] = new AVector2(center.X + (p.X < was.X ? -hw : hw), center.Y + (p.Y < was.Y ? -hh : hh));
        }
        shape.Density = key.Density; // works out the centre and mass of the new box
        var body = key.Body;
        if (body.BodyType != BodyType.Static) body.ResetMassData();
        // Moving the body where it is refits its box in the broad phase.
        body.SetTransform(body.Position, body.Rotation);
        c.BuiltKey = key;
        body.Awake = true;
        WakeTouching(body);
        return true;
    }

    // The physics asks our layer filter again only for fixtures whose filter data changed:
    // nudging the group there and back marks it so.
    private static void Refilter(nkast.Aether.Physics2D.Dynamics.Fixture fixture)
    {
        if (fixture == null) return;
        short group = fixture.CollisionGroup;
        fixture.CollisionGroup = (short)(group + 1);
        fixture.CollisionGroup = group;
    }

    private static void WakeTouching(Body body)
    {
        for (var edge = body.ContactList; edge != null; edge = edge.Next)
            if (edge.Other != null) edge.Other.Awake = true;
    }

    private void ApplyForces()
    {
        var g = _world.Gravity;
        foreach (var rb in _bodies)
        {
            var body = rb.Body;
            if (body == null || body.BodyType != BodyType.Dynamic) continue;
            // The world pulls every body at scale 1; other scales are made up here.
            body.IgnoreGravity = rb.GravityScale != 1f;
            if (body.IgnoreGravity && rb.GravityScale != 0f && body.Awake)
                body.ApplyForce(g * (body.Mass * rb.GravityScale));
            if (rb.PendingForce != Vector2.Zero) body.ApplyForce(new AVector2(rb.PendingForce.X, rb.PendingForce.Y));
            if (rb.PendingImpulse != Vector2.Zero) body.ApplyLinearImpulse(new AVector2(rb.PendingImpulse.X, rb.PendingImpulse.Y));
            if (rb.PendingTorque != 0f) body.ApplyTorque(rb.PendingTorque);
            rb.PendingForce = rb.PendingImpulse = Vector2.Zero;
            rb.PendingTorque = 0f;
        }
    }

    private void WriteBack()
    {
        foreach (var rb in _bodies)
        {
            var body = rb.Body;
            if (body == null || body.BodyType == BodyType.Static) continue;
            var p = new Vector2(body.Position.X, body.Position.Y);
            bool freezeX = (rb.Constraints & RigidbodyConstraints2D.FreezePositionX) != 0;
            bool freezeY = (rb.Constraints & RigidbodyConstraints2D.FreezePositionY) != 0;
            if (freezeX || freezeY)
            {
                if (freezeX) p.X = rb.StepStart.X;
                if (freezeY) p.Y = rb.StepStart.Y;
                var v = body.LinearVelocity;
                body.LinearVelocity = new AVector2(freezeX ? 0 : v.X, freezeY ? 0 : v.Y);
                body.SetTransform(new AVector2(p.X, p.Y), body.Rotation);
            }

            var t = rb.Transform;
            var pos = t.Position;
            if (pos.X != p.X || pos.Y != p.Y) t.Position = new Vector3(p.X, p.Y, pos.Z);
            if (!rb.FreezeRotation)
            {
                float z = Euler.Wrap(body.Rotation * Deg);
                var e = t.EulerAngles;
                if (MathF.Abs(Euler.Signed(e.Z - z)) > 1e-3f) t.EulerAngles = new Vector3(e.X, e.Y, z);
            }
            rb.SyncedVersion = t.Version;
        }
    }

    private static AVector2 ToAether(Vector3 p) => new(p.X, p.Y);

    private static float ZAngle(Transform t) => Euler.FromQuaternion(t.Rotation).Z / Deg;
}

/// <summary>What a collider's fixture was built from; a change means building it again.</summary>
internal readonly record struct FixtureKey(Body Body, Vector2 Size, Vector2 Center, Vector2 Scale, bool Trigger, float Density);
