namespace PizzaPals.Platform;

/// <summary>
/// Finds a program the way a careful launcher does: a name alone is looked up in the
/// absolute folders on PATH only, never the working folder or the game's own folder
/// (a program named like the system's opener left in either would run instead), and the
/// result is an absolute path.
/// </summary>
internal static class ProgramPath
{
    /// <summary>The program's absolute path, or null when PATH has no such program.</summary>
    public static string? Find(string program, string? pathVariable = null)
    {
        if (string.IsNullOrEmpty(program)) return null;
        if (Path.IsPathRooted(program)) return IsProgram(program) ? program : null;
        // "./opener" or "bin/opener" would be read from the working folder.
        if (program.Contains('/') || program.Contains(Path.DirectorySeparatorChar)) return null;
        var extensions = OperatingSystem.IsWindows() ? new[] { "", ".exe", ".cmd", ".bat" } : new[] { "" };
        pathVariable ??= Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var folder in pathVariable.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            // An empty or relative entry ("", ".", "bin") means the working folder: skipped.
            if (!Path.IsPathRooted(folder)) continue;
            foreach (var ext in extensions)
            {
                var file = Path.Combine(folder, program + ext);
                if (IsProgram(file)) return file;
            }
        }
        return null;
    }

    private static bool IsProgram(string file)
    {
        if (FileKinds.Of(file) != FileKind.Regular) return false;
        if (OperatingSystem.IsWindows()) return true;
        const UnixFileMode anyExecute = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
        try { return (File.GetUnixFileMode(file) & anyExecute) != 0; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }
}
