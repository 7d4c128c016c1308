namespace PizzaPals.App;

/// <summary>
/// The one line that stops a start whose art is missing or broken: short enough to read,
/// whether one file is damaged or the whole art folder is gone.
/// </summary>
internal static class ArtProblem
{
    public const int NamedAtMost = 5;

    public static string Line(string root, IReadOnlyList<string> broken, int shipped)
    {
        if (!Directory.Exists(root))
            return $"Pizza Pals cannot start: its art folder {root} is missing ({shipped} pictures). Reinstall the game to get it back.";
        var named = string.Join(", ", broken.Take(NamedAtMost));
        var more = broken.Count > NamedAtMost ? $" and {broken.Count - NamedAtMost} more" : "";
        return $"Pizza Pals cannot start: {broken.Count} of its {shipped} art files {(broken.Count == 1 ? "is" : "are")} missing or broken in {root}: {named}{more}. Reinstall the game to get them back.";
    }
}
