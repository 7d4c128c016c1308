namespace PizzaPals.Platform;

/// <summary>Ray casts against the box colliders with depth, for component code.</summary>
public static class Physics
{
    public const int AllLayers = PhysicsWorld2D.AllLayers;

    /// <summary>The nearest enabled box collider the ray meets within maxDistance (2D colliders are not hit).</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
        => Engine.Running.Physics.Raycast(ray, out hit, maxDistance, layerMask);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
        => Engine.Running.Physics.Raycast(ray, out _, maxDistance, layerMask);
}
