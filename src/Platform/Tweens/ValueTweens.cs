using System.Numerics;

namespace PizzaPals.Platform;

// Straight-line tweens of plain values through a getter and a setter. The blend
// a * (1 - t) + b * t lands exactly on a at 0 and on b at 1, so ends are exact.

public sealed class FloatTween : Tween
{
    private readonly Func<float> _get;
    private readonly Action<float> _set;
    private readonly float _end;
    private float _from, _to;

    internal FloatTween(Func<float> get, Action<float> set, float end, float duration)
        : base(duration) => (_get, _set, _end) = (get, set, end);

    protected override void Capture()
    {
        _from = _get();
        _to = IsRelative ? _from + _end : _end;
    }

    protected override void Apply(float eased, float linear) => _set(_from * (1f - eased) + _to * eased);
}

public sealed class Vector2Tween : Tween
{
    private readonly Func<Vector2> _get;
    private readonly Action<Vector2> _set;
    private readonly Vector2 _end;
    private Vector2 _from, _to;

    internal Vector2Tween(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration)
        : base(duration) => (_get, _set, _end) = (get, set, end);

    protected override void Capture()
    {
        _from = _get();
        _to = IsRelative ? _from + _end : _end;
    }

    protected override void Apply(float eased, float linear) => _set(_from * (1f - eased) + _to * eased);
}

public sealed class Vector3Tween : Tween
{
    private readonly Func<Vector3> _get;
    private readonly Action<Vector3> _set;
    private readonly Vector3 _end;
    private Vector3 _from, _to;

    internal Vector3Tween(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration)
        : base(duration) => (_get, _set, _end) = (get, set, end);

    protected override void Capture()
    {
        _from = _get();
        _to = IsRelative ? _from + _end : _end;
    }

    protected override void Apply(float eased, float linear) => _set(_from * (1f - eased) + _to * eased);
}

public sealed class ColorTween : Tween
{
    private readonly Func<Color> _get;
    private readonly Action<Color> _set;
    private readonly Color _end;
    private Color _from, _to;

    internal ColorTween(Func<Color> get, Action<Color> set, Color end, float duration)
        : base(duration) => (_get, _set, _end) = (get, set, end);

    protected override void Capture()
    {
        _from = _get();
        _to = IsRelative ? new Color(_from.R + _end.R, _from.G + _end.G, _from.B + _end.B, _from.A + _end.A) : _end;
    }

    protected override void Apply(float eased, float linear)
    {
        float a = 1f - eased;
        _set(new Color(_from.R * a + _to.R * eased, _from.G * a + _to.G * eased,
                       _from.B * a + _to.B * eased, _from.A * a + _to.A * eased));
    }
}
