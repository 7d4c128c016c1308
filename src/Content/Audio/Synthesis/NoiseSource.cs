namespace PizzaPals.Content.Audio;

/// <summary>
/// White noise from a small xorshift generator. Each sound seeds its own so the
/// samples are the same on every run, whatever else uses the game's random source.
/// </summary>
internal struct NoiseSource
{
    private uint _state;

    public NoiseSource(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed * 0x9E3779B9u | 1u;

    /// <summary>A value in [-1, 1).</summary>
    public float Next() => NextUnit() * 2f - 1f;

    /// <summary>A value in [0, 1).</summary>
    public float NextUnit()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return (x >> 8) * (1f / 16_777_216f);
    }

    /// <summary>A value in [min, max).</summary>
    public float Range(float min, float max) => min + (max - min) * NextUnit();
}
