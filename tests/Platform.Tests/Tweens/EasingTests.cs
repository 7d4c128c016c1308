/*
 * Compares the easing curves with a table of known values at five points, then checks the two ends
 * of each Ease in the enum.
 */
namespace PizzaPals.Platform.Tests.Tweening;

/// <summary>
/// The rows of a family hang together, which helps when adding one: Out(t) = 1 - In(1 - t), so
/// OutQuad at 0.75 is 1 - 0.0625 = 0.9375, and InOut at 0.25 is half of In at 0.5, so InOutQuad
/// gives 0.125. Back and Elastic leave the range 0 to 1 on the way, so results must not be clamped.
/// </summary>
public class EasingTests
{
    // Worked out from the standard (Penner) formulas, at t = 0, 0.25, 0.5, 0.75, 1.
    [Theory]
    [InlineData(Ease.Linear, 0f, 0.25f, 0.5f, 0.75f, 1f)]
    [InlineData(Ease.InQuad, 0f, 0.0625f, 0.25f, 0.5625f, 1f)]
    [InlineData(Ease.OutQuad, 0f, 0.4375f, 0.75f, 0.9375f, 1f)]
    [InlineData(Ease.InOutQuad, 0f, 0.125f, 0.5f, 0.875f, 1f)]
    [InlineData(Ease.InCubic, 0f, 0.015625f, 0.125f, 0.421875f, 1f)]
    [InlineData(Ease.OutCubic, 0f, 0.578125f, 0.875f, 0.984375f, 1f)]
    [InlineData(Ease.InOutCubic, 0f, 0.0625f, 0.5f, 0.9375f, 1f)]
    [InlineData(Ease.InSine, 0f, 0.076120f, 0.292893f, 0.617317f, 1f)]
    [InlineData(Ease.OutSine, 0f, 0.382683f, 0.707107f, 0.923880f, 1f)]
    [InlineData(Ease.InOutSine, 0f, 0.146447f, 0.5f, 0.853553f, 1f)]
    [InlineData(Ease.InCirc, 0f, 0.031754f, 0.133975f, 0.338562f, 1f)]
    [InlineData(Ease.OutCirc, 0f, 0.661438f, 0.866025f, 0.968246f, 1f)]
    [InlineData(Ease.InOutCirc, 0f, 0.066987f, 0.5f, 0.933013f, 1f)]
    [InlineData(Ease.InBack, 0f, -0.064137f, -0.087698f, 0.182590f, 1f)]
    [InlineData(Ease.OutBack, 0f, 0.817410f, 1.087698f, 1.064137f, 1f)]
    [InlineData(Ease.InOutBack, 0f, -0.099682f, 0.5f, 1.099682f, 1f)]
    [InlineData(Ease.InBounce, 0f, 0.027344f, 0.234375f, 0.527344f, 1f)]
    [InlineData(Ease.OutBounce, 0f, 0.472656f, 0.765625f, 0.972656f, 1f)]
    [InlineData(Ease.InOutBounce, 0f, 0.117188f, 0.5f, 0.882812f, 1f)]
    [InlineData(Ease.InElastic, 0f, -0.005524f, -0.015625f, 0.088388f, 1f)]
    [InlineData(Ease.OutElastic, 0f, 0.911612f, 1.015625f, 1.005524f, 1f)]
    [InlineData(Ease.InOutElastic, 0f, 0.011969f, 0.5f, 0.988031f, 1f)]
    public void Curves_match_the_standard_values(Ease ease, float at0, float at25, float at50, float at75, float at100)
    {
        float[] t = { 0f, 0.25f, 0.5f, 0.75f, 1f };
        float[] expected = { at0, at25, at50, at75, at100 };
        // The table is rounded to six decimals, which the tolerance of 1e-5 absorbs.
        for (int i = 0; i < t.Length; i++)
            Assert.True(MathF.Abs(Easing.Evaluate(ease, t[i]) - expected[i]) < 1e-5f,
                $"{ease} at {t[i]}: expected {expected[i]}, got {Easing.Evaluate(ease, t[i])}");
    }

    [Fact]
    public void Every_curve_starts_and_ends_exactly()
    {
        // Goes through the enum and not the table, so a newly added Ease is checked here even
        // before it has a row above.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Easing.Evaluate(ease, 0f), 6);
            Assert.Equal(1f, Easing.Evaluate(ease, 1f), 6);
        }
    }
}
