namespace PizzaPals.Platform;

/// <summary>Advances every running tween once per frame (placeholder until the tween library lands).</summary>
public sealed class TweenManager
{
    private readonly Engine _engine;

    internal TweenManager(Engine engine) => _engine = engine;

    internal void Advance() { }
}
