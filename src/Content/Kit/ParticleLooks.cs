using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>Every particle look of the game, in one place: the shared ones first, then the cleaning tools'.</summary>
public static class ParticleLooks
{
    /// <summary>The burst of sparkles for every success.</summary>
    public static readonly ParticleLook Sparkles = new("shared/sparkle")
    {
        Duration = 0.8f,
        BurstCount = 24,
        RateOverTime = 0,
        Lifetime = new FloatRange(0.6f, 1.1f),
        StartSpeed = new FloatRange(2f, 4.5f),
        StartSize = new FloatRange(0.25f, 0.5f),
        AngularSpeed = new FloatRange(-180, 180),
        SpreadAngle = 360,
        Gravity = new Vector2(0, -3f),
        EndSizeFactor = 0.4f,
    };

    /// <summary>The sparkle burst with fewer, bigger stars.</summary>
    public static readonly ParticleLook Stars = Sparkles with
    {
        Picture = "shared/star-particle",
        BurstCount = 16,
        StartSize = new FloatRange(0.3f, 0.6f),
    };

    /// <summary>Warm glitter that twinkles over a wide circle.</summary>
    public static readonly ParticleLook Glitter = new("shared/glitter-dot")
    {
        Duration = 1.5f,
        BurstCount = 10,
        RateOverTime = 20,
        Lifetime = new FloatRange(0.8f, 1.4f),
        StartSpeed = new FloatRange(0.5f, 1.5f),
        StartSize = new FloatRange(0.1f, 0.25f),
        SpreadAngle = 360,
        ShapeRadius = 1.2f,
        StartColor = Color.FromHex("#FFE9A8"),
    };

    /// <summary>Soft smoke or steam that rises and swells.</summary>
    public static readonly ParticleLook Smoke = new("shared/smoke-puff")
    {
        Duration = 2f,
        RateOverTime = 6,
        Lifetime = new FloatRange(1.2f, 2f),
        StartSpeed = new FloatRange(0.4f, 0.9f),
        StartSize = new FloatRange(0.5f, 0.9f),
        SpreadAngle = 30,
        EndSizeFactor = 1.8f,
        StartColor = new Color(1, 1, 1, 0.7f),
    };

    /// <summary>Drops falling from something that pours; the picture, colour, rate, speed and size are the pourer's.</summary>
    public static readonly ParticleLook Pour = new("shared/glitter-dot")
    {
        Duration = 2f,
        Lifetime = new FloatRange(0.5f, 0.9f),
        Gravity = new Vector2(0, -5f),
    };

    /// <summary>Soap bubbles drifting up from the sponge and the brush.</summary>
    public static readonly ParticleLook Bubbles = new("cleaning/bubble")
    {
        Duration = 0.4f,
        BurstCount = 8,
        RateOverTime = 10,
        Lifetime = new FloatRange(0.7f, 1.3f),
        StartSpeed = new FloatRange(0.6f, 1.6f),
        StartSize = new FloatRange(0.15f, 0.35f),
        SpreadAngle = 360,
        Gravity = new Vector2(0, 0.8f),
        EndAlpha = 0.2f,
    };

    /// <summary>Grey dust puffs blown up from the vacuum.</summary>
    public static readonly ParticleLook DustPuffs = new("shared/smoke-puff")
    {
        Duration = 0.3f,
        BurstCount = 3,
        RateOverTime = 8,
        Lifetime = new FloatRange(0.4f, 0.7f),
        StartSpeed = new FloatRange(0.4f, 0.9f),
        StartSize = new FloatRange(0.25f, 0.45f),
        SpreadAngle = 120,
        Direction = 90,
        EndSizeFactor = 0.3f,
        StartColor = new Color(0.8f, 0.78f, 0.75f, 0.8f),
    };

    /// <summary>Water drops falling from the mop.</summary>
    public static readonly ParticleLook WaterDrops = new("cleaning/water-drop")
    {
        Lifetime = new FloatRange(0.5f, 0.8f),
        StartSpeed = new FloatRange(1.2f, 2.2f),
        StartSize = new FloatRange(0.15f, 0.28f),
        SpreadAngle = 100,
        Gravity = new Vector2(0, -6f),
    };
}
