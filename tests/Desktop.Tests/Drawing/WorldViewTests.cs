/*
 * Checks how world positions become window pixels, and where the game's area lies in the window.
 * The first test works each point out twice, through the camera and through WorldView, and wants
 * the same pixel. The other two compare with fixed numbers, which would catch a mistake that
 * camera and view had in common.
 */
using System.Numerics;
using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

public sealed class WorldViewTests
{
    [Theory]
    [InlineData(720, 1080, 0f, 0f, 1f)]
    [InlineData(1000, 1000, 0f, 0f, 1f)]   // bars left and right
    [InlineData(600, 1200, 0f, 0f, 1f)]    // bars above and below
    [InlineData(720, 1080, 2.5f, -1f, 1f)] // the camera moved
    [InlineData(800, 1000, 0f, 3f, 0.5f)]  // zoomed out
    public void World_points_land_where_the_camera_puts_them_on_the_screen(int width, int height, float camX, float camY, float zoom)
    {
        var engine = new Engine();
        engine.Screen.Resize(width, height);
        var go = new GameObject("Main Camera");
        go.Transform.Position = new Vector3(camX, camY, -10);
        var camera = go.AddComponent<Camera>();
        camera.Zoom = zoom;
        // The view gets plain numbers, so the camera's zoom and the screen's size must be set
        // before HalfHeight is read here.
        var view = new WorldView(engine.Screen, new Vector2(camX, camY), camera.HalfHeight);

        foreach (var world in new[] { new Vector3(0, 0, 0), new Vector3(-3.33f, 5f, 0), new Vector3(2f, -4.5f, 2f) })
        {
            var screen = camera.WorldToScreenPoint(world);
            var expected = WorldView.ScreenToPixels(new Vector2(screen.X, screen.Y), height);
            var actual = view.ToPixels(world);
            Assert.Equal(expected.X, actual.X, 2);
            Assert.Equal(expected.Y, actual.Y, 2);
        }
    }

    [Fact]
    public void The_reference_window_has_108_pixels_per_unit_and_the_origin_in_its_middle()
    {
        var engine = new Engine();
        var view = new WorldView(engine.Screen, Vector2.Zero, 5f);
        // A half height of 5 shows 10 units over 1080 pixels, 108 for each. The screen is left at
        // its starting size, which the expected middle of (360, 540) depends on.
        Assert.Equal(108f, view.PixelsPerUnit, 3);
        Assert.True(Vector2.Distance(new Vector2(360, 540), view.ToPixels(Vector3.Zero)) < 1e-3f);
        // World Y grows upwards and pixel Y downwards, so one unit up is 540 - 108.
        Assert.True(Vector2.Distance(new Vector2(360 + 108, 540 - 108), view.ToPixels(new Vector3(1, 1, 0))) < 1e-3f);
    }

    [Theory]
    [InlineData(720, 1080, 0, 0, 720, 1080)]
    [InlineData(1000, 1000, 167, 0, 667, 1000)]
    [InlineData(600, 1200, 0, 150, 600, 900)]
    public void The_game_area_is_the_letterboxed_2_by_3_rectangle(int width, int height, int x, int y, int w, int h)
    {
        var screen = new ScreenInfo();
        screen.Resize(width, height);
        // A 1000 by 1000 window fits a width of 1000 * 2 / 3 = 666.7, rounded to 667, with (1000 -
        // 666.7) / 2 = 166.7, rounded to 167, on the left. At 600 by 1200 the height is 600 * 3 /
        // 2 = 900, leaving 150 above.
        Assert.Equal(new Microsoft.Xna.Framework.Rectangle(x, y, w, h), Renderer.GameArea(screen));
    }
}
