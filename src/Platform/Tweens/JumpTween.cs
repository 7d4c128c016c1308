using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// Carries a position to an end point in a number of hops: the straight path follows the
/// ease, and each hop adds an arc of the given height along +y. The arc is a parabola in
/// plain time, like a thrown thing, and is zero at every landing, so the end is exact.
/// </summary>
public sealed class JumpTween : Tween
{
    private readonly Func<Vector3> _get;
    private readonly Action<Vector3> _set;
    private readonly Vector3 _end;
    private readonly float _height;
    private readonly int _jumps;
    private Vector3 _from, _to;

    internal JumpTween(Func<Vector3> get, Action<Vector3> set, Vector3 end, float height, int jumps, float duration)
        : base(duration)
    {
        (_get, _set, _end, _height) = (get, set, end, height);
        _jumps = Math.Max(1, jumps);
    }

    protected override void Capture()
    {
        _from = _get();
        _to = IsRelative ? _from + _end : _end;
    }

    protected override void Apply(float eased, float linear)
    {
        var p = _from * (1f - eased) + _to * eased;
        float hops = Math.Clamp(linear, 0f, 1f) * _jumps;
        float u = hops - MathF.Floor(hops);
        p.Y += 4f * _height * u * (1f - u);
        _set(p);
    }
}
