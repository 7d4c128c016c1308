/*
 * Checks the outline of the band of light that sweeps over a sprite, in coordinates that run from
 * 0 to 1 across it. Progress 0 and 1 put the band just outside, and in between it is cut to the
 * sprite's edges. Each test gets its points from Band, which has Polygon fill a new list for a
 * square sprite.
 */
using System.Numerics;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

public sealed class ShineBandTests
{
    private static List<Vector2> Band(float progress, float width = 0.25f, float angle = 0f)
    {
        var band = new List<Vector2>();
        ShineBand.Polygon(progress, width, angle, aspect: 1f, band);
        return band;
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, 40f)]
    [InlineData(1f, -40f)]
    public void The_band_starts_and_ends_just_off_the_sprite(float progress, float angle)
    {
        Assert.Empty(Band(progress, angle: angle));
        // A twentieth of the way in, the band must already show, so it may not start or end far
        // outside the sprite.
        Assert.NotEmpty(Band(progress == 0 ? 0.05f : 0.95f, angle: angle));
    }

    [Fact]
    public void Half_way_the_band_is_centred_and_as_wide_as_asked()
    {
        var band = Band(0.5f);
        // The middle is 0.5 and half the width is 0.125, which gives 0.375 and 0.625.
        Assert.Equal(0.375f, band.Min(p => p.X), 4);
        Assert.Equal(0.625f, band.Max(p => p.X), 4);
        Assert.Equal((0f, 1f), (band.Min(p => p.Y), band.Max(p => p.Y)));
    }

    [Theory]
    [InlineData(0.1f, 20f)]
    [InlineData(0.9f, -30f)]
    [InlineData(0.5f, 60f)]
    public void A_slanted_band_is_cut_to_the_sprite(float progress, float angle)
    {
        var band = Band(progress, 0.3f, angle);
        Assert.NotEmpty(band);
        Assert.All(band, p => Assert.InRange(p.X, -1e-5f, 1 + 1e-5f));
        Assert.All(band, p => Assert.InRange(p.Y, 0f, 1f));
    }

    [Fact]
    public void A_positive_angle_leans_the_top_to_the_right()
    {
        var band = Band(0.5f, 0.2f, 20f);
        // The exact comparison needs corners at precisely 0 and 1. Average throws on an empty
        // selection, so a band that misses either edge fails too.
        float top = band.Where(p => p.Y == 1).Average(p => p.X), bottom = band.Where(p => p.Y == 0).Average(p => p.X);
        Assert.True(top > bottom);
    }
}
