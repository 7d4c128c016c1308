namespace PizzaPals.Platform;

/// <summary>
/// What an engine holds at one moment: the objects of the loaded scenes, the components in
/// its lists, running routines, tweens, sound players (and how many of them sound), colliders,
/// canvases and pointer overlays, the pairs of physics layers kept apart and the game clock's
/// time scale. Two counts taken at the same place of the game, before and
/// after playing something, show whether that play left anything behind.
/// </summary>
public sealed record EngineCensus(
    int Objects, int Components, int Routines, int Tweens, int Sounds, int SoundsPlaying,
    int Colliders, int Canvases, int Overlays, int IgnoredLayerPairs, float TimeScale, IReadOnlyList<string> Kept)
{
    /// <summary>The counts by name, for comparing and for the log.</summary>
    public IEnumerable<(string What, int Count)> Counts()
    {
        yield return ("objects", Objects);
        yield return ("components", Components);
        yield return ("routines", Routines);
        yield return ("tweens", Tweens);
        yield return ("sound players", Sounds);
        yield return ("sounds playing", SoundsPlaying);
        yield return ("colliders", Colliders);
        yield return ("canvases", Canvases);
        yield return ("overlays", Overlays);
        yield return ("layer pairs kept apart", IgnoredLayerPairs);
    }

    /// <summary>What this count has above <paramref name="before"/>, e.g. "tweens 12 > 9"; empty when nothing grew.</summary>
    public IReadOnlyList<string> Above(EngineCensus before, IReadOnlyDictionary<string, int>? allowed = null)
    {
        var grown = new List<string>();
        var was = before.Counts().ToDictionary(c => c.What, c => c.Count);
        foreach (var (what, count) in Counts())
        {
            int limit = was[what] + (allowed != null && allowed.TryGetValue(what, out var extra) ? extra : 0);
            if (count > limit) grown.Add($"{what} {count} > {was[what]}");
        }
        if (TimeScale != before.TimeScale) grown.Add($"time scale {TimeScale} (was {before.TimeScale})");
        var keptBefore = before.Kept.ToList();
        var keptNew = Kept.Where(k => !keptBefore.Remove(k)).ToList();
        if (keptNew.Count > 0) grown.Add("kept across scenes: " + string.Join(", ", keptNew));
        return grown;
    }

    public override string ToString() =>
        string.Join(", ", Counts().Select(c => $"{c.Count} {c.What}")) + $", time scale {TimeScale}" + (Kept.Count > 0 ? $"; kept: {string.Join(", ", Kept)}" : "");
}
