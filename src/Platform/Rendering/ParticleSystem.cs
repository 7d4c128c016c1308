using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// A small emitter: a burst when a cycle starts, a steady rate during the cycle, particles
/// that fly out in a cone, fall with gravity, turn, shrink or grow, and fade. One cycle lasts
/// <see cref="Duration"/> scaled seconds; a looping system starts the next cycle (and its
/// burst) at once. A system that does not loop is playing until its cycle is over and its
/// last particle has died. Particles live in world space: moving the emitter leaves the
/// ones already out where they are. Sizes, speeds and gravity are world units, not scaled
/// by the object. Random picks come from the engine's seeded source, so a run repeats.
/// </summary>
public sealed class ParticleSystem : Component, IRenderable
{
    private const float Rad = MathF.PI / 180f;

    [NonSerialized] private Particle[] _particles = new Particle[16];
    [NonSerialized] private int _count;
    [NonSerialized] private bool _playing;
    [NonSerialized] private bool _emitting;
    [NonSerialized] private float _time;
    [NonSerialized] private float _rateCarry;

    public float Duration { get; set; } = 1f;
    public bool Loop { get; set; }
    /// <summary>Plays each time the object comes on (scene start included).</summary>
    public bool PlayOnAwake { get; set; }

    public int BurstCount { get; set; }
    /// <summary>Particles per second during a cycle.</summary>
    public float RateOverTime { get; set; } = 10f;
    public int MaxParticles { get; set; } = 1000;

    public FloatRange Lifetime { get; set; } = 1f;
    public FloatRange StartSpeed { get; set; } = 2f;
    public FloatRange StartSize { get; set; } = 0.2f;
    public FloatRange StartRotation { get; set; } = 0f;
    /// <summary>Degrees per second.</summary>
    public FloatRange AngularSpeed { get; set; } = 0f;

    /// <summary>Direction of the cone's middle in degrees (0 = right, 90 = up), turned with the object's z rotation.</summary>
    public float Direction { get; set; } = 90f;
    /// <summary>Width of the cone in degrees: 0 is a thin jet, 360 all around.</summary>
    public float SpreadAngle { get; set; } = 30f;
    /// <summary>Particles start anywhere within this radius of the object (0 = at its position).</summary>
    public float ShapeRadius { get; set; }
    /// <summary>Acceleration in world units per second squared (for example (0, -9.81)).</summary>
    public Vector2 Gravity { get; set; }

    public Color StartColor { get; set; } = Color.White;
    /// <summary>Alpha at the end of a particle's life, as a factor of its start alpha (0 = fades out).</summary>
    public float EndAlpha { get; set; } = 0f;
    /// <summary>Size at the end of a particle's life, as a factor of its start size.</summary>
    public float EndSizeFactor { get; set; } = 1f;

    public Sprite? Sprite { get; set; }
    public int SortingOrder { get; set; }
    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>Emitting, or waiting for the particles of the last cycle to die.</summary>
    public bool IsPlaying => _playing;
    public bool IsEmitting => _emitting;
    public bool IsAlive => _emitting || _count > 0;
    /// <summary>Scaled seconds into the current cycle.</summary>
    public float Time => _time;

    public int ParticleCount => _count;
    public ReadOnlySpan<Particle> Particles => new(_particles, 0, _count);

    public bool HasContent => _count > 0;

    /// <summary>Starts a fresh cycle with its burst; particles already out live on. Child systems play too unless told not to.</summary>
    public void Play(bool withChildren = true)
    {
        if (withChildren) ForChildren(p => p.Play(false));
        _playing = true;
        _emitting = true;
        _time = 0;
        _rateCarry = 0;
        Emit(BurstCount);
    }

    /// <summary>Stops emitting; particles already out finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        if (withChildren) ForChildren(p => p.Stop(false, clear));
        _emitting = false;
        _playing = false;
        if (clear) _count = 0;
    }

    /// <summary>Removes every live particle; a playing system goes on emitting.</summary>
    public void Clear(bool withChildren = true)
    {
        if (withChildren) ForChildren(p => p.Clear(false));
        _count = 0;
    }

    /// <summary>Puts out this many particles now.</summary>
    public void Emit(int count)
    {
        if (count <= 0) return;
        var random = GameObject.Engine.Random;
        var origin = Transform.Position;
        float turn = Euler.FromQuaternion(Transform.Rotation).Z;
        for (int i = 0; i < count && _count < MaxParticles; i++)
        {
            if (_count == _particles.Length) Array.Resize(ref _particles, _particles.Length * 2);
            float angle = (Direction + turn + (SpreadAngle == 0 ? 0 : random.Range(-SpreadAngle / 2f, SpreadAngle / 2f))) * Rad;
            float speed = StartSpeed.Pick(random);
            var pos = origin;
            if (ShapeRadius > 0)
            {
                float a = random.Range(0f, MathF.Tau), r = ShapeRadius * MathF.Sqrt(random.Value);
                pos += new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0);
            }
            float size = StartSize.Pick(random);
            _particles[_count++] = new Particle
            {
                Position = pos,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                StartSize = size,
                Size = size,
                Rotation = StartRotation.Pick(random),
                AngularVelocity = AngularSpeed.Pick(random),
                Color = StartColor,
                Lifetime = Lifetime.Pick(random),
            };
        }
    }

    protected override void OnEnable()
    {
        RenderWorld.Of(GameObject.Engine).Renderers.Add(this);
        if (PlayOnAwake) Play(false);
    }

    protected override void OnDisable()
    {
        RenderWorld.Of(GameObject.Engine).Renderers.Remove(this);
        Stop(false, clear: true);
    }

    protected override void Update()
    {
        float dt = GameObject.Engine.Clock.ScaledFrameTime;
        if (dt <= 0) return;
        Age(dt);
        if (_emitting) Advance(dt);
        if (_playing && !_emitting && _count == 0) _playing = false;
    }

    private void Age(float dt)
    {
        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) continue;
            p.Velocity += Gravity * dt;
            p.Position += new Vector3(p.Velocity * dt, 0);
            p.Rotation += p.AngularVelocity * dt;
            float t = p.NormalizedAge;
            p.Size = p.StartSize * (1f + (EndSizeFactor - 1f) * t);
            p.Color = StartColor.WithAlpha(StartColor.A * (1f + (EndAlpha - 1f) * t));
            if (kept != i) _particles[kept] = p;
            kept++;
        }
        _count = kept;
    }

    // Emission during the part of this frame that lies inside the cycle; a looping system wraps into the next cycle.
    private void Advance(float dt)
    {
        float remaining = dt;
        int guard = 0;
        while (remaining > 0 && _emitting && guard++ < 100)
        {
            float inCycle = Duration > 0 ? Math.Min(remaining, Duration - _time) : 0;
            EmitByRate(inCycle);
            _time += inCycle;
            remaining -= inCycle;
            if (_time < Duration - 1e-6f) break;
            if (!Loop) { _emitting = false; break; }
            _time = 0;
            _rateCarry = 0;
            if (Duration <= 0) break;
            Emit(BurstCount);
        }
    }

    private void EmitByRate(float seconds)
    {
        if (RateOverTime <= 0 || seconds <= 0) return;
        _rateCarry += RateOverTime * seconds;
        int n = (int)(_rateCarry + 1e-4f); // a second of 10 per second is 10, whatever the frame sums come to
        _rateCarry -= n;
        Emit(n);
    }

    private void ForChildren(Action<ParticleSystem> act)
    {
        foreach (var child in Transform.Children)
            foreach (var p in child.GameObject.GetComponentsInChildren<ParticleSystem>())
                act(p);
    }
}
