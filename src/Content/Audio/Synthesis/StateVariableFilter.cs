namespace PizzaPals.Content.Audio;

/// <summary>
/// A two-pole filter with resonance, for the sounds that need a moving, singing
/// band (whooshes, slurps, pours).
/// </summary>
internal struct StateVariableFilter
{
    // Above about a sixth of the rate this filter form turns unstable.
    private const float MaxHz = SampleBuffer.Rate / 6.5f;

    private float _f;
    private float _damping;
    private float _low;
    private float _band;

    public StateVariableFilter(float cutoffHz, float q)
    {
        _low = 0f; _band = 0f; _f = 0f; _damping = 1f;
        Set(cutoffHz, q);
    }

    public void Set(float cutoffHz, float q)
    {
        var hz = Math.Clamp(cutoffHz, 10f, MaxHz);
        _f = 2f * MathF.Sin(MathF.PI * hz / SampleBuffer.Rate);
        _damping = 1f / MathF.Max(q, 0.5f);
    }

    /// <summary>Runs one sample through and returns the band-pass output.</summary>
    public float Process(float x)
    {
        _low += _f * _band;
        var high = x - _low - _damping * _band;
        _band += _f * high;
        return _band;
    }
}
