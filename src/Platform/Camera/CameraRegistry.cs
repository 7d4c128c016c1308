/*
 * Keeps a list of enabled cameras for each engine and picks the one the game looks through.
 * Cameras add themselves in OnEnable and leave in OnDisable, so the list follows enabling order.
 * Main searches it afresh on each read and falls back to a default camera, built on first need.
 */
using System.Runtime.CompilerServices;

namespace PizzaPals.Platform;

/// <summary>The cameras of one engine, and the default camera used when a scene brings none.</summary>
internal sealed class CameraRegistry
{
    /// <summary>
    /// Weak keys let an engine be collected, although its registry refers back to it.
    /// </summary>
    private static readonly ConditionalWeakTable<Engine, CameraRegistry> _registries = new();

    private readonly Engine _engine;
    private readonly List<Camera> _cameras = new();
    private Camera? _fallback;

    private CameraRegistry(Engine engine) => _engine = engine;

    public static CameraRegistry Of(Engine engine) => _registries.GetValue(engine, e => new CameraRegistry(e));

    public IReadOnlyList<Camera> Cameras => _cameras;

    public void Add(Camera camera)
    {
        if (!_cameras.Contains(camera)) _cameras.Add(camera);
    }

    public void Remove(Camera camera) => _cameras.Remove(camera);

    /// <summary>The active scene's camera tagged "MainCamera", else its first, else a persistent one, else the default.</summary>
    public Camera Main
    {
        get
        {
            Camera? inScene = null, persistent = null;
            foreach (var c in _cameras)
            {
                // Removal waits for the frame's end, so a doomed camera may still be listed.
                if (c.IsDestroyPending || c.GameObject.IsDestroyPending) continue;
                var scene = c.GameObject.Scene;
                if (scene == _engine.ActiveScene)
                {
                    // A tag beats order: untagged A enabled before tagged B still yields B.
                    if (c.GameObject.CompareTag("MainCamera")) return c;
                    inScene ??= c;
                }
                else persistent ??= c;
            }
            return inScene ?? persistent ?? Fallback;
        }
    }

    private Camera Fallback
    {
        get
        {
            // Kept after the first build, so later reads return the same camera.
            if (_fallback != null) return _fallback;
            var go = GameObject.CreateTemplate("Main Camera", _engine);
            go.Tag = "MainCamera";
            go.Transform.LocalPosition = new System.Numerics.Vector3(0, 0, Camera.DefaultZ);
            _fallback = go.AddComponent<Camera>();
            return _fallback;
        }
    }
}
