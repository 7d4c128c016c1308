using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.TestKit;

/// <summary>
/// A finger for tests, driven through the real input feed at world points: each call
/// feeds the mouse and runs one frame of 1/60 s. A press is seen in its own frame, every
/// later frame while held is a drag step, and the release is seen in the frame it lifts.
/// </summary>
public sealed class Pointer(Engine engine)
{
    public bool Held { get; private set; }

    /// <summary>The screen pixel the main camera shows a world point at.</summary>
    public static Vector2 ToScreen(Vector3 world)
    {
        var s = Camera.Main.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public Pointer Press(float x, float y) => Feed(new Vector3(x, y, 0), true);

    /// <summary>One drag step to the point (the press goes on).</summary>
    public Pointer DragTo(float x, float y) => Feed(new Vector3(x, y, 0), true);

    /// <summary>A drag step for each point in turn.</summary>
    public Pointer DragThrough(params Vector2[] points)
    {
        foreach (var p in points) DragTo(p.X, p.Y);
        return this;
    }

    /// <summary>Lifts where the pointer is.</summary>
    public Pointer Release() => Feed(null, false);

    public Pointer Release(float x, float y) => Feed(new Vector3(x, y, 0), false);

    /// <summary>A press, then the release in the next frame.</summary>
    public Pointer Tap(float x, float y) => Press(x, y).Release();

    /// <summary>Moves without pressing (hover), one frame.</summary>
    public Pointer MoveTo(float x, float y) => Feed(new Vector3(x, y, 0), false);

    private Pointer Feed(Vector3? world, bool held)
    {
        engine.MakeCurrent();
        var screen = world is { } w ? ToScreen(w) : engine.Input.PointerPosition;
        engine.Input.Feed.Mouse(screen, held);
        engine.Step(TestWorld.Frame);
        Held = held;
        return this;
    }
}
