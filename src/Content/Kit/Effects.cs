/*
 * Builds particle effects as SceneBuilder extensions: each method creates a named object, adds a
 * ParticleSystem, sets it up and returns it. Callers go on adjusting the result, as OrderKit
 * recolours its sparkles and MixingKit re-aims its grains. Nothing here starts playback, and a
 * property left unset keeps the ParticleSystem's own default.
 */
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>The game's particle looks: a sparkle burst for every success, stars, smoke, glitter.</summary>
public static class Effects
{
    public static ParticleSystem Sparkles(this SceneBuilder b, string name, Vector3 position, Transform parent = null, int order = 400)
    {
        var p = b.Object(name, parent, position).AddComponent<ParticleSystem>();
        p.Sprite = Art.Get("shared/sparkle");
        p.Duration = 0.8f;
        p.BurstCount = 24;
        // With no steady rate, the burst of 24 is the whole effect.
        p.RateOverTime = 0;
        p.Lifetime = new FloatRange(0.6f, 1.1f);
        p.StartSpeed = new FloatRange(2f, 4.5f);
        p.StartSize = new FloatRange(0.25f, 0.5f);
        p.AngularSpeed = new FloatRange(-180, 180);
        p.SpreadAngle = 360;
        p.Gravity = new Vector2(0, -3f);
        // Sparkles shrink as they age: one born at 0.5 ends at 0.2.
        p.EndSizeFactor = 0.4f;
        p.SortingOrder = order;
        return p;
    }

    /// <summary>
    /// Starts from Sparkles and overrides only picture, count and size, so changing the timing,
    /// spin, spread or gravity there changes the stars too.
    /// </summary>
    public static ParticleSystem Stars(this SceneBuilder b, string name, Vector3 position, Transform parent = null, int order = 400)
    {
        var p = b.Sparkles(name, position, parent, order);
        p.Sprite = Art.Get("shared/star-particle");
        p.BurstCount = 16;
        p.StartSize = new FloatRange(0.3f, 0.6f);
        return p;
    }

    public static ParticleSystem Glitter(this SceneBuilder b, string name, Vector3 position, Transform parent = null, int order = 400)
    {
        var p = b.Object(name, parent, position).AddComponent<ParticleSystem>();
        p.Sprite = Art.Get("shared/glitter-dot");
        p.Duration = 1.5f;
        p.BurstCount = 10;
        // Adds to the burst: 10 at once, then about 20 × 1.5 = 30 more over the duration.
        p.RateOverTime = 20;
        p.Lifetime = new FloatRange(0.8f, 1.4f);
        p.StartSpeed = new FloatRange(0.5f, 1.5f);
        p.StartSize = new FloatRange(0.1f, 0.25f);
        p.SpreadAngle = 360;
        p.ShapeRadius = 1.2f;
        p.StartColor = Color.FromHex("#FFE9A8");
        p.SortingOrder = order;
        return p;
    }

    /// <summary>
    /// The default order of 300 draws smoke beneath the other effects, which default to 400.
    /// </summary>
    public static ParticleSystem Smoke(this SceneBuilder b, string name, Vector3 position, Transform parent = null, int order = 300)
    {
        var p = b.Object(name, parent, position).AddComponent<ParticleSystem>();
        p.Sprite = Art.Get("shared/smoke-puff");
        p.Duration = 2f;
        p.RateOverTime = 6;
        p.Lifetime = new FloatRange(1.2f, 2f);
        p.StartSpeed = new FloatRange(0.4f, 0.9f);
        p.StartSize = new FloatRange(0.5f, 0.9f);
        p.SpreadAngle = 30;
        // Above 1, so puffs swell as they age: one born at 0.9 ends at 1.62.
        p.EndSizeFactor = 1.8f;
        p.StartColor = new Color(1, 1, 1, 0.7f);
        p.SortingOrder = order;
        return p;
    }

    /// <summary>Drops falling from something that pours; it plays for as long as the pouring lasts.</summary>
    public static ParticleSystem Pour(this SceneBuilder b, string name, Transform parent, Vector3 at, string art, Color color,
        int order, float rate, FloatRange speed, FloatRange size, float? direction = null)
    {
        var p = b.Object(name, parent, at).AddComponent<ParticleSystem>();
        p.Sprite = Art.Get(art);
        p.StartColor = color;
        p.Duration = 2f;
        p.RateOverTime = rate;
        // Null leaves the system's default direction; a caller can also set it on the returned
        // system, as MixingKit's shaker does.
        if (direction is float d) p.Direction = d;
        p.Lifetime = new FloatRange(0.5f, 0.9f);
        p.StartSpeed = speed;
        p.StartSize = size;
        p.Gravity = new Vector2(0, -5f);
        p.SortingOrder = order;
        return p;
    }
}
