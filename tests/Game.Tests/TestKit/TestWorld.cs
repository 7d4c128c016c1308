using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.TestKit;

/// <summary>
/// A fresh game with one scene, "Test", built the way scene definitions build theirs:
/// a main camera at (0, 0, -10), then whatever <c>build</c> adds. Objects made in
/// <c>build</c> get their fields set before any of them wakes.
/// </summary>
public static class TestWorld
{
    public const float Frame = 1f / 60f;

    public static Engine Start(Action<SceneBuilder>? build = null)
    {
        var registry = new SceneRegistry().Add("Test", b =>
        {
            var camera = b.Object("Main Camera", null, new Vector3(0, 0, Camera.DefaultZ));
            camera.Tag = "MainCamera";
            camera.AddComponent<Camera>();
            build?.Invoke(b);
        });
        var engine = new Engine(registry);
        engine.Boot("Test");
        return engine;
    }

    /// <summary>Runs frames of 1/60 s.</summary>
    public static void Frames(this Engine engine, int count) => engine.StepFrames(count, Frame);
}
