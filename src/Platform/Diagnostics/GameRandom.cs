namespace PizzaPals.Platform;

/// <summary>
/// The one seeded random source of the game. A float range includes both ends;
/// an int range includes its lower end and excludes its upper end.
/// </summary>
public sealed class GameRandom
{
    private System.Random _rng;

    public GameRandom(int seed) => _rng = new System.Random(seed);

    public void Reseed(int seed) => _rng = new System.Random(seed);

    /// <summary>A float in [0, 1], both ends included.</summary>
    public float Value => (float)(_rng.Next(0, 16_777_217) / 16_777_216.0);

    /// <summary>A float in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An int in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _rng.Next(min, max);
}

/// <summary>Shortcuts to the current engine's random source.</summary>
public static class Rand
{
    public static float Value => Engine.Running.Random.Value;
    public static float Range(float min, float max) => Engine.Running.Random.Range(min, max);
    public static int Range(int min, int max) => Engine.Running.Random.Range(min, max);
}
