namespace PizzaPals.Platform.Desktop;

/// <summary>
/// A folder the game is told to write pictures into (screenshots, the contact sheet), checked
/// before any work starts, so a run that can save nothing says so at once instead of
/// failing picture by picture and ending as if it had worked.
/// </summary>
public static class OutputFolder
{
    // Enough to notice a disk that is already full, small enough to cost nothing.
    private const int ProbeBytes = 64 * 1024;

    /// <summary>Null when files can be written in the folder (made when missing); else one line saying why not.</summary>
    public static string? Problem(string folder, string what)
    {
        string full;
        try { full = Path.GetFullPath(folder); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"the {what} \"{folder}\" is not a usable folder name ({e.Message})";
        }
        if (File.Exists(full)) return $"the {what} {full} is a file, not a folder";
        var probe = Path.Combine(full, $".pizzapals-probe-{Environment.ProcessId}-{Guid.NewGuid():N}.tmp");
        try
        {
            Directory.CreateDirectory(full);
            using var stream = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            stream.Write(new byte[ProbeBytes]);
            stream.Flush(flushToDisk: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the {what} {full} cannot be written ({e.Message})";
        }
        finally
        {
            try { File.Delete(probe); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }
}
