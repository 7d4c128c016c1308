// The static class Tweens would be hidden by a namespace of that name.
using System.Numerics;
using PizzaPals.Platform.Tests.Core;

namespace PizzaPals.Platform.Tests.Tweening;

internal static class TweenFixture
{
    public const float Frame = 1 / 60f;

    /// <summary>An empty booted engine and one object at the origin.</summary>
    public static (Engine Engine, Transform Item) World(string name = "Item")
    {
        var engine = TestWorld.Empty();
        return (engine, new GameObject(name).Transform);
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public static void Near(float expected, float actual, float tolerance = 1e-4f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");
}

/// <summary>A sprite-like colour holder that counts every write.</summary>
internal sealed class Tinted : Component, IColorTarget
{
    private Color _color = Color.White;
    public int Writes;

    public Color Color
    {
        get => _color;
        set { _color = value; Writes++; }
    }
}

internal sealed class Filled : Component, IFillTarget
{
    public float FillAmount { get; set; }
}

/// <summary>Runs test code inside a frame's Update or LateUpdate.</summary>
internal sealed class Hook : Component
{
    public Action? OnUpdate;
    public Action? OnLateUpdate;

    protected override void Update() => OnUpdate?.Invoke();
    protected override void LateUpdate() => OnLateUpdate?.Invoke();
}
