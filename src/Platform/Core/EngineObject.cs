namespace PizzaPals.Platform;

/// <summary>
/// What game objects and components share: a name, a destroyed flag, and the
/// static helpers that components call (destroy, instantiate, find).
/// </summary>
public abstract class EngineObject
{
    /// <summary>True once the end-of-frame removal has taken the object away.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True once Destroy was called (the removal happens at the end of the frame).</summary>
    public bool IsDestroyPending { get; internal set; }

    public static void Destroy(EngineObject? target) => Destroy(target, 0f);

    /// <summary>Removes an object or a component at the end of the frame, or after a delay in scaled seconds.</summary>
    public static void Destroy(EngineObject? target, float delay)
    {
        if (target == null || target.IsDestroyed) return;
        Engine.Running.Destroy(target, delay);
    }

    /// <summary>Copies a template with its children and component fields; references inside the copy point at the copies.</summary>
    public static GameObject Instantiate(GameObject template) => Engine.Running.Instantiate(template, null, null, null, true);

    public static GameObject Instantiate(GameObject template, Transform? parent) => Engine.Running.Instantiate(template, parent, null, null, false);

    public static GameObject Instantiate(GameObject template, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation)
        => Engine.Running.Instantiate(template, null, position, rotation, true);

    public static GameObject Instantiate(GameObject template, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform parent)
        => Engine.Running.Instantiate(template, parent, position, rotation, true);

    public static T? FindObjectOfType<T>() where T : Component => Engine.Running.FindObjectOfType<T>();

    public static T[] FindObjectsOfType<T>() where T : Component => Engine.Running.FindObjectsOfType<T>();

    public static void DontDestroyOnLoad(GameObject target) => Engine.Running.MarkPersistent(target);
}

public static class EngineObjectExtensions
{
    /// <summary>Not null and not destroyed.</summary>
    public static bool Alive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this EngineObject? obj) => obj != null && !obj.IsDestroyed;
}
