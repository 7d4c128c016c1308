namespace PizzaPals.Platform;

/// <summary>The frame's input state, read from what the host fed in (placeholder).</summary>
public sealed class InputSystem
{
    private readonly Engine _engine;

    internal InputSystem(Engine engine) => _engine = engine;

    internal void BeginFrame() { }
}
