using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay;

/// <summary>
/// Plays the game the way a child with a mouse does: presses, drags and releases at points
/// on screen through the engine's input feed, one frame at a time. Tests give it a step that
/// runs a frame; the app gives it one that also draws the frame in the window.
/// </summary>
public sealed class VirtualPlayer
{
    public const float Frame = 1f / 60f;

    private readonly Action _stepFrame;
    private Vector2 _pointer;

    public VirtualPlayer(Engine engine, Action stepFrame = null)
    {
        Engine = engine;
        _stepFrame = stepFrame ?? (() => engine.Step(Frame));
    }

    public Engine Engine { get; }

    /// <summary>Asks the window for a picture of the next frame (with --screenshot); nothing in tests.</summary>
    public Action<string> Snapshot { get; init; }

    /// <summary>A picture of this moment, named after what it shows.</summary>
    public void Picture(string label) => Snapshot?.Invoke(label);
    public string Scene => Engine.ActiveSceneName;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) _stepFrame();
    }

    public void Wait(float seconds) => Step(Math.Max(1, (int)MathF.Round(seconds / Frame)));

    /// <summary>Steps until the condition holds; fails with the scene's name when it never does.</summary>
    public int WaitUntil(Func<bool> condition, float maxSeconds = 30f, string what = null)
    {
        int limit = (int)(maxSeconds / Frame);
        for (int i = 0; i < limit; i++)
        {
            if (condition()) return i;
            Step();
        }
        throw new TimeoutException($"waited {maxSeconds} s in \"{Scene}\" for {what ?? "a condition"}");
    }

    public void WaitForScene(string name, float maxSeconds = 30f) => WaitUntil(() => Scene == name, maxSeconds, $"scene \"{name}\"");

    public Vector2 ToScreen(Vector3 world)
    {
        var s = Camera.Main.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public void Press(Vector3 world)
    {
        _pointer = ToScreen(world);
        Engine.Input.Feed.Mouse(_pointer, true);
        Step();
    }

    /// <summary>Moves the held pointer to a point in even steps, one per frame.</summary>
    public void DragTo(Vector3 world, int frames = 20)
    {
        var from = _pointer;
        var to = ToScreen(world);
        for (int i = 1; i <= frames; i++)
        {
            _pointer = Vector2.Lerp(from, to, i / (float)frames);
            Engine.Input.Feed.Mouse(_pointer, true);
            Step();
        }
    }

    public void Release()
    {
        Engine.Input.Feed.Mouse(_pointer, false);
        Step();
    }

    public void Tap(Vector3 world)
    {
        Press(world);
        Release();
    }

    /// <summary>Taps a point given in screen pixels (for things drawn over the game, like an ad).</summary>
    public void TapScreen(Vector2 screen)
    {
        _pointer = screen;
        Engine.Input.Feed.Mouse(screen, true);
        Step();
        Engine.Input.Feed.Mouse(screen, false);
        Step();
    }

    /// <summary>Taps the middle of a named screen-space element (a popup's button).</summary>
    public void TapUi(string objectName)
    {
        var rect = GameObject.Find(objectName)?.GetComponent<UiRect>() ?? throw new InvalidOperationException($"no UI element \"{objectName}\" in \"{Scene}\"");
        TapScreen(rect.ScreenRect.Center);
    }

    /// <summary>Closes the simulated interstitial with its close button, as a child would.</summary>
    public void CloseAd()
    {
        var r = AdsSimulation.CloseButtonRect;
        var v = Engine.Screen.Viewport;
        float scale = Engine.Screen.Scale;
        TapScreen(new Vector2(v.X + (r.X + r.W / 2) * scale, v.Y + (r.Y + r.H / 2) * scale));
    }

    /// <summary>Taps the middle of a named object (its collider, else its picture).</summary>
    public void Tap(string objectName) => Tap(Where(objectName));

    /// <summary>The middle of a named object on screen, in world units.</summary>
    public Vector3 Where(string objectName)
    {
        var go = GameObject.Find(objectName) ?? throw new InvalidOperationException($"no \"{objectName}\" in \"{Scene}\"");
        var bounds = go.GetComponent<Collider>()?.Bounds ?? go.GetComponent<SpriteRenderer>()?.Bounds;
        return bounds?.Center ?? go.Transform.Position;
    }

    public void PressBack()
    {
        Engine.Input.Feed.PressBack();
        Step();
    }
}
