/*
 * Checks the rounding of drawing scales to a few fixed steps, each 2^(1/4) = 1.189207 times the
 * one before, and the texture size that follows from a step. RoundUp stays between 0.125 and 4,
 * and NaN gives the smallest step.
 */
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

public sealed class SizeStepsTests
{
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 2f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.99f, 1f)]
    [InlineData(1.01f, 1.189207f)]
    [InlineData(0.6f, 0.594604f * 1.189207f)] // 0.7071
    [InlineData(0f, 0.125f)]
    [InlineData(float.NaN, 0.125f)]
    [InlineData(9f, 4f)]
    public void Scales_round_up_to_quarter_octaves(float scale, float step)
    {
        Assert.Equal(step, SizeSteps.RoundUp(scale), 3);
    }

    [Fact]
    public void A_window_dragged_through_many_sizes_needs_only_a_few_steps_and_never_draws_art_enlarged()
    {
        var steps = new HashSet<float>();
        for (float s = 0.4f; s <= 1.6f; s += 0.001f)
        {
            float step = SizeSteps.RoundUp(s);
            Assert.True(step >= s - 1e-4f && step < s * 1.19f + 1e-4f, $"{s} -> {step}");
            steps.Add(step);
        }
        // From 0.4 to 1.6 the steps run from 0.420 to 1.682, which makes nine.
        Assert.InRange(steps.Count, 8, 10);
    }

    [Fact]
    public void Texture_sizes_cover_the_picture_at_its_step()
    {
        Assert.Equal((150, 150), SizeSteps.PixelSize(new(150, 150), 1f));
        // 150 x 1.189207 = 178.4 and 75 x 1.189207 = 89.2, both rounded up.
        Assert.Equal((179, 90), SizeSteps.PixelSize(new(150, 75), 1.189207f));
        Assert.Equal((1, 4096), SizeSteps.PixelSize(new(0, 9000), 1f));
    }
}
