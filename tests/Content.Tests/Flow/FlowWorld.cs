/*
 * Wraps an engine with simulated ads so that flow tests can act at world points or on named
 * objects. Pointer actions convert the point with the main camera, feed the input and step a
 * frame, so the scene reacts before the call returns. Time moves only through Step, which the
 * waiting and input methods all use.
 */
using System.Numerics;
using PizzaPals.Content;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Flow;

/// <summary>The real game scenes in a headless engine, played with the pointer at world points.</summary>
internal sealed class FlowWorld
{
    public const float Frame = 1f / 60f;

    /// <summary>
    /// A caller may pass its own registry, for instance one with another scene order. The ads are
    /// set up before Boot, so the start scene sees them.
    /// </summary>
    public FlowWorld(string start = "MainScene", bool ads = true, SceneRegistry? registry = null)
    {
        Engine = new Engine(registry ?? SceneCatalog.Create());
        Ads = AdsSimulation.Install(Engine);
        Ads.Enabled = ads;
        Ads.InterstitialReady = true;
        Engine.Boot(start);
    }

    public Engine Engine { get; }
    public AdsSimulation Ads { get; }

    public string Scene => Engine.ActiveSceneName;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Engine.Step(Frame);
    }

    /// <summary>
    /// Rounds to the nearest frame, since the float division can land just under a whole number and
    /// a cast would then lose a frame. 0.5 s is 30 frames.
    /// </summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds / Frame));

    /// <summary>Steps until the condition holds (or the time runs out); the frames it took.</summary>
    public int StepUntil(Func<bool> condition, float maxSeconds = 30f)
    {
        // The condition is tested before each step, so one that already holds returns 0 without
        // moving time.
        int limit = (int)(maxSeconds / Frame);
        for (int i = 0; i < limit; i++)
        {
            if (condition()) return i;
            Step();
        }
        throw new TimeoutException($"still waiting after {maxSeconds} s in \"{Scene}\"");
    }

    public Vector2 ToScreen(Vector3 world)
    {
        var s = Camera.Main.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// The button stays down until Release, so steps or waits in between count as holding.
    /// </summary>
    public void Press(Vector3 world)
    {
        Engine.Input.Feed.Mouse(ToScreen(world), true);
        Step();
    }

    public void Release(Vector3 world)
    {
        Engine.Input.Feed.Mouse(ToScreen(world), false);
        Step();
    }

    /// <summary>
    /// Takes two frames, one down and one up, so that the engine sees both states.
    /// </summary>
    public void Tap(Vector3 world)
    {
        Press(world);
        Release(world);
    }

    /// <summary>Taps the middle of a named object's collider (or sprite).</summary>
    public void Tap(string objectName)
    {
        var go = GameObject.Find(objectName) ?? throw new InvalidOperationException($"no \"{objectName}\" in \"{Scene}\"");
        Tap(Middle(go));
    }

    /// <summary>
    /// Falls back from the collider to the sprite, then to the object's own position when it has
    /// neither.
    /// </summary>
    public static Vector3 Middle(GameObject go)
    {
        var bounds = go.GetComponent<Collider>()?.Bounds ?? go.GetComponent<SpriteRenderer>()?.Bounds;
        return bounds?.Center ?? go.Transform.Position;
    }

    public void PressBack()
    {
        Engine.Input.Feed.PressBack();
        Step();
    }
}
