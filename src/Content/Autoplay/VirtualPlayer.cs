using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay;

/// <summary>
/// Plays the game the way a child with a mouse does: presses, drags and releases at points
/// on screen through the engine's input feed, one frame at a time. Tests give it a step that
/// runs a frame; the app gives it one that also draws the frame in the window. A wait is in
/// game seconds, however long a frame of the host's clock lasts (1/60 s, longer with --speed),
/// so nothing a walkthrough waits for has come and gone at a faster clock.
/// </summary>
public sealed class VirtualPlayer
{
    public const float Frame = 1f / 60f;

    /// <summary>How long a UI element stands still before a tap on it at a faster clock.</summary>
    public const float StillBeforeTap = 0.6f;

    private readonly Action _stepFrame;
    private Vector2 _pointer;
    private float _frameTime = Frame;

    public VirtualPlayer(Engine engine, Action? stepFrame = null)
    {
        Engine = engine;
        _stepFrame = stepFrame ?? (() => engine.Step(Frame));
    }

    public Engine Engine { get; }

    /// <summary>Asks the window for a picture of the next frame (with --screenshot); nothing in tests.</summary>
    public Action<string>? Snapshot { get; init; }

    /// <summary>A picture of this moment, named after what it shows.</summary>
    public void Picture(string label) => Snapshot?.Invoke(label);
    public string Scene => Engine.ActiveSceneName;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            _stepFrame();
            if (Engine.Clock.UnscaledDeltaTime > 0) _frameTime = Engine.Clock.UnscaledDeltaTime;
        }
    }

    /// <summary>Game seconds of one frame, as the last frame ran.</summary>
    public float FrameTime => _frameTime;

    public void Wait(float seconds) => Step(Math.Max(1, (int)MathF.Round(seconds / _frameTime)));

    /// <summary>Steps until the condition holds; fails with the scene's name when it never does.</summary>
    public int WaitUntil(Func<bool> condition, float maxSeconds = 30f, string? what = null)
    {
        // Game seconds or frames at 60 a second, whichever is longer: some of the game counts
        // frames (a spot fades a hundredth a frame), so a faster clock must not cut those short.
        int limit = Math.Max((int)(maxSeconds / Frame), (int)(maxSeconds / _frameTime));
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
        // With a faster clock a gliding panel moves farther between press and lift than a
        // finger could follow, so the tap waits until the element has stood still a moment
        // (longer than a panel waits before it glides).
        if (_frameTime > 1.5f * Frame)
        {
            var at = rect.ScreenRect.Center;
            double stillSince = Engine.Clock.RealTime;
            WaitUntil(() =>
            {
                var now = rect.ScreenRect.Center;
                if (Vector2.DistanceSquared(now, at) >= 0.25f) stillSince = Engine.Clock.RealTime;
                at = now;
                return Engine.Clock.RealTime - stillSince >= StillBeforeTap;
            }, 5, $"\"{objectName}\" to stand still");
        }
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

    /// <summary>
    /// The named object as it is now, for a wait that asks every frame: the child keeps their
    /// eye on it once seen and looks for it again only when it has gone (destroyed or hidden),
    /// as when a new knife or cutter takes the old one's place. Null while there is none.
    /// </summary>
    public Func<GameObject?> Watch(string objectName)
    {
        GameObject? seen = null;
        return () => seen.Alive() && seen.ActiveInHierarchy ? seen : seen = GameObject.Find(objectName);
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
