using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>The current engine's 2D physics settings and point queries, for component code.</summary>
public static class Physics2D
{
    public const int AllLayers = PhysicsWorld2D.AllLayers;

    private static PhysicsWorld2D World => Engine.Running.Physics;

    /// <summary>World units per second squared; (0, -9.81) to begin with.</summary>
    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => World.IgnoreLayerCollision(layerA, layerB, ignore);

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => World.GetIgnoreLayerCollision(layerA, layerB);

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers) => World.OverlapPoint(point, layerMask);

    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = AllLayers) => World.OverlapPointAll(point, layerMask);
}
