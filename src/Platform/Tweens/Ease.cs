/*
 * Maps a tween's even time progress to the shaped progress that moves its value. Tween.Advance
 * mirrors the progress on backward yoyo rounds, calls Evaluate, and hands the result to Apply.
 * Finish bypasses the curves and applies exactly 0 or 1, so a curve that missed those ends would
 * make the value jump on the last frame. The functions keep no state and do not clamp t.
 */
namespace PizzaPals.Platform;

/// <summary>The easing curves a tween can follow. The default is <see cref="OutQuad"/>.</summary>
public enum Ease
{
    /// <summary>
    /// Linear is the enum's zero value; OutQuad is the default only through the Tween constructor
    /// and the fallback in Evaluate.
    /// </summary>
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InSine, OutSine, InOutSine,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
    InElastic, OutElastic, InOutElastic,
}

/// <summary>
/// The easing curves as plain functions of progress t in [0, 1]. Every curve starts at 0
/// and ends at 1; back and elastic overshoot in between.
/// </summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// About 2.595. InOutBack halves the height of each half, so its raw dip of about 0.2 comes out
    /// near 0.1, matching InBack.
    /// </summary>
    private const float BackInOut = BackOvershoot * 1.525f;
    /// <summary>
    /// Multiplies t * 10, so one full wave takes 3 / 10 = 0.3 of the tween.
    /// </summary>
    private const float ElasticPeriod = 2f * MathF.PI / 3f;
    /// <summary>
    /// Multiplies 20 * t, so one wave takes 4.5 / 20 = 0.225 of the tween.
    /// </summary>
    private const float ElasticInOutPeriod = 2f * MathF.PI / 4.5f;

    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => InQuad(t),
        Ease.OutQuad => OutQuad(t),
        Ease.InOutQuad => InOutQuad(t),
        Ease.InCubic => InCubic(t),
        Ease.OutCubic => OutCubic(t),
        Ease.InOutCubic => InOutCubic(t),
        Ease.InSine => InSine(t),
        Ease.OutSine => OutSine(t),
        Ease.InOutSine => InOutSine(t),
        Ease.InCirc => InCirc(t),
        Ease.OutCirc => OutCirc(t),
        Ease.InOutCirc => InOutCirc(t),
        Ease.InBack => InBack(t),
        Ease.OutBack => OutBack(t),
        Ease.InOutBack => InOutBack(t),
        Ease.InBounce => InBounce(t),
        Ease.OutBounce => OutBounce(t),
        Ease.InOutBounce => InOutBounce(t),
        Ease.InElastic => InElastic(t),
        Ease.OutElastic => OutElastic(t),
        Ease.InOutElastic => InOutElastic(t),
        _ => OutQuad(t),
    };

    public static float InQuad(float t) => t * t;
    public static float OutQuad(float t) => 1f - (1f - t) * (1f - t);
    /// <summary>
    /// Both halves give 0.5 at t = 0.5, so there is no step where they meet.
    /// </summary>
    public static float InOutQuad(float t) => t < 0.5f ? 2f * t * t : 1f - Sq(-2f * t + 2f) / 2f;

    public static float InCubic(float t) => t * t * t;
    public static float OutCubic(float t) => 1f - Cube(1f - t);
    public static float InOutCubic(float t) => t < 0.5f ? 4f * t * t * t : 1f - Cube(-2f * t + 2f) / 2f;

    public static float InSine(float t) => 1f - MathF.Cos(t * MathF.PI / 2f);
    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2f);
    public static float InOutSine(float t) => -(MathF.Cos(MathF.PI * t) - 1f) / 2f;

    public static float InCirc(float t) => 1f - Root(1f - t * t);
    public static float OutCirc(float t) => Root(1f - Sq(t - 1f));
    public static float InOutCirc(float t) =>
        t < 0.5f ? (1f - Root(1f - Sq(2f * t))) / 2f : (Root(1f - Sq(-2f * t + 2f)) + 1f) / 2f;

    /// <summary>
    /// Negative until t is about 0.63, lowest near -0.1 at about 0.42.
    /// </summary>
    public static float InBack(float t) => (BackOvershoot + 1f) * t * t * t - BackOvershoot * t * t;
    public static float OutBack(float t) => 1f + (BackOvershoot + 1f) * Cube(t - 1f) + BackOvershoot * Sq(t - 1f);
    public static float InOutBack(float t) =>
        t < 0.5f
            ? Sq(2f * t) * ((BackInOut + 1f) * 2f * t - BackInOut) / 2f
            : (Sq(2f * t - 2f) * ((BackInOut + 1f) * (2f * t - 2f) + BackInOut) + 2f) / 2f;

    public static float InBounce(float t) => 1f - OutBounce(1f - t);
    public static float OutBounce(float t)
    {
        // n equals d squared, so the first parabola reaches 1 at t = 1 / d, about 0.364.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        // Shifting t centres the next arc on its low point: at t = 1 / d it gives 0.25 + 0.75 = 1,
        // joining the arc before.
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
    public static float InOutBounce(float t) =>
        t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f;

    // The elastic curves never quite reach their ends on their own, so the ends are pinned.
    public static float InElastic(float t) =>
        t <= 0f ? 0f : t >= 1f ? 1f : -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((t * 10f - 10.75f) * ElasticPeriod);
    /// <summary>
    /// Unpinned, t = 1 would give about 1.0005.
    /// </summary>
    public static float OutElastic(float t) =>
        t <= 0f ? 0f : t >= 1f ? 1f : MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * ElasticPeriod) + 1f;
    public static float InOutElastic(float t) =>
        t <= 0f ? 0f : t >= 1f ? 1f
        : t < 0.5f ? -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * ElasticInOutPeriod)) / 2f
        : MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * ElasticInOutPeriod) / 2f + 1f;

    private static float Sq(float x) => x * x;
    /// <summary>
    /// Keeps the sign of x, unlike Sq; OutBack needs the negative Cube(t - 1f) to start at 0.
    /// </summary>
    private static float Cube(float x) => x * x * x;
    // Overshooting progress (t past 1 under a back ease) must not take a root of a negative.
    private static float Root(float x) => x <= 0f ? 0f : MathF.Sqrt(x);
}
