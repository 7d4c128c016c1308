/*
 * Tests the geometry an Image works out: the part shown by a fill, the angles of a radial fill,
 * and the rectangle of a sprite that keeps its proportions. Nothing is drawn; the results are read
 * from properties, FilledPart and PictureRect. Every test creates a UiWorld before its first
 * object, even where the world is not used again.
 */
using System.Numerics;
using static PizzaPals.Platform.Tests.UI.UiWorld;

namespace PizzaPals.Platform.Tests.UI;

public class ImageTests
{
    /// <summary>
    /// The NaN row needs handling of its own, because Math.Clamp returns NaN unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void The_fill_amount_is_kept_between_0_and_1_whatever_the_fill_method(float set, float expected)
    {
        new UiWorld();
        var image = new GameObject("LoadingBar").AddComponent<Image>();
        image.FillAmount = set;
        Assert.Equal(expected, image.FillAmount);
    }

    /// <summary>
    /// Origin 1 fills from the far side: a quarter of 200 px starts at x = 150 and u = 0.75.
    /// Rectangle and texture are cut by the same fraction, so the picture is cropped and not
    /// squeezed. FillMethod.None ignores the amount.
    /// </summary>
    [Theory]
    // method, origin, fill -> shown part of a 200 x 100 picture at (0, 0), and its texture corners
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 0f, 0f, 50f, 100f, 0f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 150f, 0f, 50f, 100f, 0.75f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, 0f, 0f, 200f, 50f, 0f, 0f, 1f, 0.5f)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, 0f, 50f, 200f, 50f, 0f, 0.5f, 1f, 1f)]
    [InlineData(FillMethod.None, 0, 0.1f, 0f, 0f, 200f, 100f, 0f, 0f, 1f, 1f)]
    public void A_straight_fill_shows_the_matching_slice_of_the_picture(
        FillMethod method, int origin, float fill, float x, float y, float w, float h, float u0, float v0, float u1, float v1)
    {
        new UiWorld();
        var image = new GameObject("Bar").AddComponent<Image>();
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = fill;

        var (rect, uvMin, uvMax) = image.FilledPart(new ScreenRect(0, 0, 200, 100));
        Assert.Equal(new ScreenRect(x, y, w, h), rect);
        Assert.Equal(new Vector2(u0, v0), uvMin);
        Assert.Equal(new Vector2(u1, v1), uvMax);
    }

    [Fact]
    public void A_radial_fill_sweeps_from_its_origin()
    {
        new UiWorld();
        var image = new GameObject("Clock").AddComponent<Image>();
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = 2;        // top
        image.FillAmount = 0.25f;
        // Angles grow anticlockwise, with 90 at the top. A quarter fill is 0.25 * 360 = 90
        // degrees, negative when it runs clockwise.
        Assert.Equal(90f, image.RadialStartDegrees);
        Assert.Equal(-90f, image.RadialSweepDegrees);
        image.FillClockwise = false;
        Assert.Equal(90f, image.RadialSweepDegrees);
    }

    [Fact]
    public void Keeping_proportions_centres_the_picture_and_native_size_takes_the_sprite_size()
    {
        var world = new UiWorld();
        var image = Panel("Icon", world.Canvas(), 0, 0, 300, 100);
        image.Sprite = new Sprite("icon", "shared/icon.svg", new Vector2(80, 80));
        image.PreserveAspect = true;
        // The 80 x 80 sprite is scaled by the smaller of 300 / 80 and 100 / 80, so 1.25, and
        // centred on x = 360.
        Assert.Equal(new ScreenRect(310, 490, 100, 100), image.PictureRect(image.Rect!.ScreenRect));

        image.SetNativeSize();
        Assert.Equal(new ScreenRect(320, 500, 80, 80), image.Rect.ScreenRect);
    }
}
