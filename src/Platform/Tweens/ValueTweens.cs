using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// A straight-line tween of a plain value through a getter and a setter. The blend
/// a * (1 - t) + b * t lands exactly on a at 0 and on b at 1, so ends are exact.
/// </summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly T _end;
    private readonly Func<T, T, float, T> _blend;
    private readonly Func<T, T, T> _add;
    private T _from, _to;

    internal ValueTween(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend, Func<T, T, T> add)
        : base(duration) => (_get, _set, _end, _blend, _add) = (get, set, end, blend, add);

    protected override void Capture()
    {
        _from = _get();
        _to = IsRelative ? _add(_from, _end) : _end;
    }

    protected override void Apply(float eased, float linear) => _set(_blend(_from, _to, eased));
}

/// <summary>The value tweens the library knows: floats, 2- and 3-vectors and colours.</summary>
public static class ValueTween
{
    public static ValueTween<float> Float(Func<float> get, Action<float> set, float end, float duration) =>
        new(get, set, end, duration, static (a, b, t) => a * (1f - t) + b * t, static (a, b) => a + b);

    public static ValueTween<Vector2> Vector2(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(get, set, end, duration, static (a, b, t) => a * (1f - t) + b * t, static (a, b) => a + b);

    public static ValueTween<Vector3> Vector3(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(get, set, end, duration, static (a, b, t) => a * (1f - t) + b * t, static (a, b) => a + b);

    public static ValueTween<Color> Color(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(get, set, end, duration,
            static (a, b, t) => new Color(a.R * (1f - t) + b.R * t, a.G * (1f - t) + b.G * t, a.B * (1f - t) + b.B * t, a.A * (1f - t) + b.A * t),
            static (a, b) => new Color(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A));
}
