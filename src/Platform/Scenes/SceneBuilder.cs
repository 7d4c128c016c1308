namespace PizzaPals.Platform;

/// <summary>
/// Handed to a scene's build code. Objects made while it runs join the new scene and
/// get Awake only after the whole batch exists, so they can find each other by name.
/// </summary>
public sealed class SceneBuilder
{
    internal SceneBuilder(Engine engine, Scene scene)
    {
        Engine = engine;
        Scene = scene;
    }

    public Engine Engine { get; }
    public Scene Scene { get; }
    public string Name => Scene.Name;
    public int BuildIndex => Scene.BuildIndex;

    /// <summary>A new object, at the root or under a parent (local position given).</summary>
    public GameObject Object(string name, Transform? parent = null, System.Numerics.Vector3 localPosition = default)
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = localPosition;
        return go;
    }
}
