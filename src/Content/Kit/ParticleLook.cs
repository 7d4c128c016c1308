using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>
/// A particle look as data: its picture and how the particles come out, fly and fade. A value
/// left unset keeps the particle system's own, so a look says only what makes it itself, and
/// a variant is the look <c>with</c> the few values that differ.
/// </summary>
public sealed record ParticleLook(string Picture)
{
    public float? Duration { get; init; }
    public int? BurstCount { get; init; }
    public float? RateOverTime { get; init; }
    public FloatRange? Lifetime { get; init; }
    public FloatRange? StartSpeed { get; init; }
    public FloatRange? StartSize { get; init; }
    public FloatRange? AngularSpeed { get; init; }
    public float? Direction { get; init; }
    public float? SpreadAngle { get; init; }
    public float? ShapeRadius { get; init; }
    public Vector2? Gravity { get; init; }
    public Color? StartColor { get; init; }
    public float? EndAlpha { get; init; }
    public float? EndSizeFactor { get; init; }

    /// <summary>A short puff of <paramref name="burst"/> particles, for a tool that sparkles as it works.</summary>
    public ParticleLook Short(int burst) => this with { Duration = 0.3f, BurstCount = burst, RateOverTime = 8 };

    public void ApplyTo(ParticleSystem p)
    {
        p.Sprite = Art.Get(Picture);
        if (Duration is { } duration) p.Duration = duration;
        if (BurstCount is { } burst) p.BurstCount = burst;
        if (RateOverTime is { } rate) p.RateOverTime = rate;
        if (Lifetime is { } lifetime) p.Lifetime = lifetime;
        if (StartSpeed is { } speed) p.StartSpeed = speed;
        if (StartSize is { } size) p.StartSize = size;
        if (AngularSpeed is { } spin) p.AngularSpeed = spin;
        if (Direction is { } direction) p.Direction = direction;
        if (SpreadAngle is { } spread) p.SpreadAngle = spread;
        if (ShapeRadius is { } radius) p.ShapeRadius = radius;
        if (Gravity is { } gravity) p.Gravity = gravity;
        if (StartColor is { } color) p.StartColor = color;
        if (EndAlpha is { } endAlpha) p.EndAlpha = endAlpha;
        if (EndSizeFactor is { } endSize) p.EndSizeFactor = endSize;
    }
}
