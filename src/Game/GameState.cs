namespace PizzaPals.Game;

/// <summary>The one place that puts every process-wide record back to a fresh start (tests).</summary>
public static class GameState
{
    private static readonly List<Action> _resets = new();

    /// <summary>Process-wide records register how they are reset.</summary>
    internal static void OnReset(Action reset) { lock (_resets) if (!_resets.Contains(reset)) _resets.Add(reset); }

    public static void ResetForTests()
    {
        GameManager.Reset();
        GameManager1.Reset();
        Action[] resets;
        lock (_resets) resets = _resets.ToArray();
        foreach (var r in resets) r();
    }
}
