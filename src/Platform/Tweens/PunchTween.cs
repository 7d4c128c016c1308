using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// Kicks a value out by a strength and lets it wobble back: <c>vibrato</c> swings that die
/// away linearly, the backward half of each swing scaled by <c>elasticity</c> (0: never past
/// the start, 1: as far back as forward). Always ends exactly at the start value.
/// Runs on plain time unless given an ease, since the wobble carries its own shape.
/// </summary>
public sealed class PunchTween : Tween
{
    private readonly Func<Vector3> _get;
    private readonly Action<Vector3> _set;
    private readonly Vector3 _strength;
    private readonly int _vibrato;
    private readonly float _elasticity;
    private Vector3 _from;

    internal PunchTween(Func<Vector3> get, Action<Vector3> set, Vector3 strength, float duration, int vibrato, float elasticity)
        : base(duration, Platform.Ease.Linear)
    {
        (_get, _set, _strength) = (get, set, strength);
        _vibrato = Math.Max(1, vibrato);
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
    }

    protected override void Capture() => _from = _get();

    protected override void Apply(float eased, float linear)
    {
        if (eased <= 0f || eased >= 1f) { _set(_from); return; }
        float wave = MathF.Sin(eased * _vibrato * 2f * MathF.PI);
        if (wave < 0f) wave *= _elasticity;
        _set(_from + _strength * (wave * (1f - eased)));
    }
}
