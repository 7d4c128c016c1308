namespace PizzaPals.Platform;

/// <summary>Delivers press, drag and release to colliders and UI (placeholder).</summary>
public sealed class PointerDispatcher
{
    private readonly Engine _engine;

    internal PointerDispatcher(Engine engine) => _engine = engine;

    internal void Dispatch() { }
}
