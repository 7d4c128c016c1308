namespace PizzaPals.Platform;

/// <summary>
/// A picture the game wants of a finished creation: only what is drawn under the subjects
/// (the plate and what is on it, the box), so hands, buttons and ads stay out. Bites the
/// child took are masks made with <see cref="IgnoredMask"/>'s picture: the album keeps the
/// creation whole, as it was made.
/// </summary>
public sealed class AlbumShotRequest
{
    public AlbumShotRequest(string line, IReadOnlyList<GameObject> subjects, Sprite? ignoredMask = null)
    {
        Line = line;
        Subjects = subjects;
        IgnoredMask = ignoredMask;
    }

    public string Line { get; }
    public IReadOnlyList<GameObject> Subjects { get; }
    public Sprite? IgnoredMask { get; }

    /// <summary>True when the renderer's object is one of the subjects or under one.</summary>
    public bool Shows(Component renderer)
    {
        var t = renderer.Transform;
        if (InBite(t)) return false; // the crumbs a bite leaves go with the bite
        foreach (var s in Subjects)
            if (s.Alive() && (t == s.Transform || t.IsChildOf(s.Transform))) return true;
        return false;
    }

    private bool InBite(Transform t)
    {
        if (IgnoredMask == null) return false;
        for (var at = t; at != null; at = at.Parent)
            if (at.GameObject.GetComponent<SpriteMask>() is { } mask && !Keeps(mask)) return true;
        return false;
    }

    /// <summary>True for the masks that still cut the picture (not the bites).</summary>
    public bool Keeps(SpriteMask mask) => IgnoredMask == null || mask.Sprite?.ArtPath != IgnoredMask.ArtPath;
}
