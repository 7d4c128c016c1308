using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// The orthographic camera the world is seen through. It looks along +z from its
/// object's position (x, y, and z = -10 in our scenes) and shows a view
/// <see cref="OrthographicSize"/> / <see cref="Zoom"/> world units high above and below
/// its centre; the width follows the aspect. The view fills the letterboxed game area of
/// the screen (<see cref="ScreenInfo.Viewport"/>). The camera's own rotation is not used.
///
/// Screen points are window pixels, origin bottom-left, y up; a screen point's z is a
/// depth in front of the camera: ScreenToWorldPoint((x, y, d)) lies at world z = camera z + d,
/// and WorldToScreenPoint gives back that depth, so the two are exact inverses.
/// </summary>
public sealed class Camera : Component
{
    public const float DefaultOrthographicSize = 5f;
    public const float DefaultZ = -10f;

    private float _zoom = 1f;

    /// <summary>Half the view height in world units at zoom 1.</summary>
    public float OrthographicSize { get; set; } = DefaultOrthographicSize;

    /// <summary>Magnification: 0.5 shows twice as much of the world each way. Kept above zero.</summary>
    public float Zoom
    {
        get => _zoom;
        set => _zoom = float.IsNaN(value) || value < 0.01f ? 0.01f : value;
    }

    /// <summary>
    /// Width over height of the view. It is the game area's aspect: setting it reshapes the
    /// letterboxed area of the screen, so the picture is never stretched.
    /// </summary>
    public float Aspect
    {
        get => Screen.Aspect;
        set
        {
            if (value > 0 && !float.IsInfinity(value)) Screen.Aspect = value;
        }
    }

    /// <summary>Half the visible height in world units.</summary>
    public float HalfHeight => OrthographicSize / _zoom;

    /// <summary>Half the visible width in world units.</summary>
    public float HalfWidth => HalfHeight * Aspect;

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => Screen.Viewport.H / (2f * HalfHeight);

    /// <summary>The rectangle of the world in view, centred on the camera (at the camera's z).</summary>
    public Bounds ViewBounds
    {
        get
        {
            var p = Position;
            return new Bounds(new Vector3(p.X, p.Y, p.Z), new Vector3(2f * HalfWidth, 2f * HalfHeight, 0f));
        }
    }

    public Vector3 Position => Transform.Position;

    private ScreenInfo Screen => (GameObject?.Engine ?? Engine.Running).Screen;

    /// <summary>The camera the game sees through: the active scene's, else a default one at (0, 0, -10).</summary>
    public static Camera Main => CameraRegistry.Of(Engine.Running).Main;

    /// <summary>Every enabled camera on an active object, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> AllCameras => CameraRegistry.Of(Engine.Running).Cameras;

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var v = Screen.Viewport;
        var p = Position;
        float nx = (screen.X - v.X) / v.W * 2f - 1f;
        float ny = (screen.Y - v.Y) / v.H * 2f - 1f;
        return new Vector3(p.X + nx * HalfWidth, p.Y + ny * HalfHeight, p.Z + screen.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector2 screen) => ScreenToWorldPoint(new Vector3(screen, 0f));

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = Screen.Viewport;
        var p = Position;
        float nx = (world.X - p.X) / HalfWidth;
        float ny = (world.Y - p.Y) / HalfHeight;
        return new Vector3(v.X + (nx + 1f) * 0.5f * v.W, v.Y + (ny + 1f) * 0.5f * v.H, world.Z - p.Z);
    }

    /// <summary>The world point at a viewport point (0..1 across the game area each way; z is a depth as above).</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var p = Position;
        return new Vector3(p.X + (viewport.X * 2f - 1f) * HalfWidth, p.Y + (viewport.Y * 2f - 1f) * HalfHeight, p.Z + viewport.Z);
    }

    /// <summary>A ray from the camera's plane through a screen point, along +z.</summary>
    public Ray ScreenPointToRay(Vector3 screen)
    {
        var w = ScreenToWorldPoint(new Vector3(screen.X, screen.Y, 0f));
        return new Ray(w, Vector3.UnitZ);
    }

    public Ray ScreenPointToRay(Vector2 screen) => ScreenPointToRay(new Vector3(screen, 0f));

    protected override void OnEnable() => CameraRegistry.Of(GameObject.Engine).Add(this);

    protected override void OnDisable() => CameraRegistry.Of(GameObject.Engine).Remove(this);
}
