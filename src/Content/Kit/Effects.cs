using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>The game's particle effects, made from the looks in <see cref="ParticleLooks"/>: a sparkle burst for every success, stars, smoke, glitter.</summary>
public static class Effects
{
    /// <summary>A particle system with this look on a new object.</summary>
    public static ParticleSystem Particles(this SceneBuilder b, string name, ParticleLook look, Vector3 position, Transform? parent = null, int order = 400)
    {
        var p = b.Object(name, parent, position).AddComponent<ParticleSystem>();
        look.ApplyTo(p);
        p.SortingOrder = order;
        return p;
    }

    public static ParticleSystem Sparkles(this SceneBuilder b, string name, Vector3 position, Transform? parent = null, int order = 400) =>
        b.Particles(name, ParticleLooks.Sparkles, position, parent, order);

    public static ParticleSystem Stars(this SceneBuilder b, string name, Vector3 position, Transform? parent = null, int order = 400) =>
        b.Particles(name, ParticleLooks.Stars, position, parent, order);

    public static ParticleSystem Glitter(this SceneBuilder b, string name, Vector3 position, Transform? parent = null, int order = 400) =>
        b.Particles(name, ParticleLooks.Glitter, position, parent, order);

    public static ParticleSystem Smoke(this SceneBuilder b, string name, Vector3 position, Transform? parent = null, int order = 300) =>
        b.Particles(name, ParticleLooks.Smoke, position, parent, order);

    /// <summary>Drops falling from something that pours; it plays for as long as the pouring lasts.</summary>
    public static ParticleSystem Pour(this SceneBuilder b, string name, Transform parent, Vector3 at, string art, Color color,
        int order, float rate, FloatRange speed, FloatRange size, float? direction = null) =>
        b.Particles(name, ParticleLooks.Pour with
        {
            Picture = art,
            StartColor = color,
            RateOverTime = rate,
            StartSpeed = speed,
            StartSize = size,
            Direction = direction,
        }, at, parent, order);
}
