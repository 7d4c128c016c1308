namespace PizzaPals.Platform;

/// <summary>A value picked between two ends (both included); a single number converts to a fixed range.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public bool IsFixed => Min == Max;

    /// <summary>Fixed ranges take nothing from the random source, so adding one does not shift the others.</summary>
    public float Pick(GameRandom random) => IsFixed ? Min : random.Range(Min, Max);
}
