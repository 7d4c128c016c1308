namespace PizzaPals.Platform;

/// <summary>The 2D physics world, stepped at every fixed step (placeholder).</summary>
public sealed class PhysicsWorld2D
{
    private readonly Engine _engine;

    internal PhysicsWorld2D(Engine engine) => _engine = engine;

    /// <summary>One fixed step: the world step, then contact and trigger callbacks.</summary>
    internal void Step(float dt) { }
}
