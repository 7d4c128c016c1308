/*
 * Checks how a Camera maps between world units and window pixels, and which camera counts as
 * Camera.Main. The game area keeps its shape inside any window, with bars filling the rest, and
 * each mapping test goes from world to screen and back. World.Empty gives every test a fresh
 * engine, whose default camera serves until a scene adds its own.
 */
using System.Numerics;

namespace PizzaPals.Platform.Tests.Interaction;


public class CameraTests
{
    /// <summary>
    /// In a 1000 by 2000 window the area is 1000 by 1500 with bars of 250. Ten units fill 1500
    /// pixels, so y 5 lands at 1000 + 5 * 150 = 1750.
    /// </summary>
    [Theory]
    // window, zoom, camera position, a world point and the screen point it must land on
    [InlineData(720, 1080, 1f, 0f, 0f, 0f, 0f, 360f, 540f)]
    [InlineData(720, 1080, 1f, 0f, 0f, 3.3333333f, 5f, 720f, 1080f)]      // top-right corner of the view
    [InlineData(1000, 1000, 1f, 0f, 0f, 0f, 0f, 500f, 500f)]             // bars left and right
    [InlineData(1000, 1000, 1f, 0f, 0f, -3.3333333f, -5f, 166.66667f, 0f)] // bottom-left of the game area
    [InlineData(1000, 2000, 1f, 0f, 0f, 0f, 5f, 500f, 1750f)]            // bars above and below
    [InlineData(720, 1080, 0.5f, 0f, 0f, 0f, 10f, 360f, 1080f)]          // zoomed out: twice the height in view
    [InlineData(720, 1080, 0.8f, 0f, 2.12f, 0f, 2.12f, 360f, 540f)]      // the view follows the camera up
    public void World_and_screen_points_map_onto_the_letterboxed_view(int width, int height, float zoom,
        float camX, float camY, float worldX, float worldY, float screenX, float screenY)
    {
        var engine = World.Empty();
        engine.Screen.Resize(width, height);
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(camX, camY, -10);
        camera.Zoom = zoom;

        var screen = camera.WorldToScreenPoint(new Vector3(worldX, worldY, 0));
        Assert.Equal(screenX, screen.X, 2);
        Assert.Equal(screenY, screen.Y, 2);

        // The screen point still carries its depth in z, which is what lets the way back find the
        // same world point.
        var back = camera.ScreenToWorldPoint(screen);
        Assert.Equal(worldX, back.X, 4);
        Assert.Equal(worldY, back.Y, 4);
    }

    /// <summary>
    /// The camera stands at z -10, so depth 11 gives z 1. A negative depth is allowed too: -3 lies
    /// behind the camera, at -13.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(11f)]
    [InlineData(-3f)]
    public void The_depth_of_a_screen_point_is_the_distance_in_front_of_the_camera(float depth)
    {
        World.Empty();
        var camera = Camera.Main;
        var world = camera.ScreenToWorldPoint(new Vector3(10, 20, depth));
        Assert.Equal(-10f + depth, world.Z);
        Assert.Equal(depth, camera.WorldToScreenPoint(world).Z, 4);
    }

    [Fact]
    public void Without_a_scene_camera_the_default_one_shows_ten_units_high_from_z_minus_ten()
    {
        World.Empty();
        var camera = Camera.Main;
        Assert.Equal(new Vector3(0, 0, -10), camera.Position);
        Assert.Equal(5f, camera.HalfHeight);
        // The view is twice HalfHeight, or 10 units, and 1080 pixels over 10 units give 108.
        Assert.Equal(108f, camera.PixelsPerUnit, 3);
        Assert.Same(camera, Camera.Main);
    }

    [Fact]
    public void The_main_camera_is_the_scenes_own_preferring_the_one_tagged_for_it()
    {
        var engine = World.Empty();
        // Held from the start, so that the last assert can show the very same default camera
        // coming back once no active scene camera is left.
        var fallback = Camera.Main;

        var first = new GameObject("Side").AddComponent<Camera>();
        Assert.Same(first, Camera.Main);

        var tagged = new GameObject("KelvoCamera") { Tag = "MainCamera" }.AddComponent<Camera>();
        Assert.Same(tagged, Camera.Main);

        EngineObject.Destroy(tagged.GameObject);
        Assert.Same(first, Camera.Main); // on its way out already
        engine.Step(World.Frame);

        first.GameObject.SetActive(false);
        Assert.Same(fallback, Camera.Main);
    }

    [Fact]
    public void Setting_the_aspect_reshapes_the_game_area()
    {
        var engine = World.Empty();
        engine.Screen.Resize(1000, 1000);
        Camera.Main.Aspect = 1f;
        Assert.Equal((0f, 0f, 1000f, 1000f), engine.Screen.Viewport);
        // The area keeps the full height of 1000, so its width becomes 1000 * 0.6666667, about
        // 666.67.
        Camera.Main.Aspect = 0.6666667f;
        Assert.Equal(666.67f, engine.Screen.Viewport.W, 1);
    }

    [Fact]
    public void A_ray_through_a_screen_point_starts_at_the_camera_and_looks_along_z()
    {
        World.Empty();
        // Offsets from the centre of a 720 by 1080 window at 108 pixels a unit: 108 to the right
        // is x 1, and 216 down is y -2.
        var ray = Camera.Main.ScreenPointToRay(new Vector3(360 + 108, 540 - 216, 0));
        Assert.True(Vector3.Distance(new Vector3(1, -2, -10), ray.Origin) < 1e-4f, $"origin {ray.Origin}");
        Assert.Equal(Vector3.UnitZ, ray.Direction);
    }
}
