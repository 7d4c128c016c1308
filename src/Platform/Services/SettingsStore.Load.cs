namespace PizzaPals.Platform;

// Reading the file at start, and keeping damaged files aside rather than losing them.
public sealed partial class SettingsStore
{
    // Tests stand in a read that the system refuses (root reads everything, so a chmod cannot
    // show it); the stand-in holds for that test's flow only, so tests beside it read for real.
    internal static Func<string, byte[]> ReadBytes
    {
        get => _readBytes.Value ?? ReadFile;
        set => _readBytes.Value = value;
    }

    private static readonly Func<string, byte[]> ReadFile = path => RegularFile.ReadSmall(path);
    private static readonly AsyncLocal<Func<string, byte[]>?> _readBytes = new();

    private void Load()
    {
        byte[] bytes;
        try
        {
            if (FileKinds.Of(FilePath!) == FileKind.Missing) return; // a fresh install
            bytes = ReadBytes(FilePath!);
        }
        catch (UnauthorizedAccessException e)
        {
            // Not ours to read is not damage: keep the file as it is and never write over it.
            _writeFailed = true;
            Log.Warning($"settings file {FilePath} cannot be read ({e.Message}); keeping it untouched and starting with defaults, kept in memory");
            return;
        }
        catch (IOException e)
        {
            MoveAside(e.Message, null);
            return;
        }
        catch (SettingsException e) when (_defaultPlace && FileKinds.Of(WriteTarget()!, followLinks: false) == FileKind.Regular)
        {
            // A person who named the file hears about it; the game's own file, grown too large, is simply damaged.
            MoveAside(e.Message, null);
            return;
        }

        var skipped = new List<string>();
        try
        {
            foreach (var (key, value) in SettingsFile.Read(bytes, skipped)) _values[key] = value;
        }
        catch (FormatException e)
        {
            MoveAside(e.Message, bytes);
            return;
        }
        if (skipped.Count > 0)
        {
            // The next save rewrites the file without them, so the original is copied aside first.
            string? aside = CopyAside(bytes, out var failure);
            Log.Warning($"settings file {FilePath}: skipped {string.Join(", ", skipped)}; kept the other {_values.Count} values"
                + (aside != null ? $"; the original is kept as {aside}" : $"; the original cannot be copied aside ({failure}), so changes stay in memory for this run"));
        }
    }

    private string AsideName(string damaged)
    {
        string stem = $"{damaged}.corrupt-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
        string aside = stem;
        for (int n = 2; FileKinds.Of(aside, followLinks: false) != FileKind.Missing; n++) aside = $"{stem}-{n}";
        return aside;
    }

    // One copy per damaged content: the same bad file at every start is kept once, not once a start.
    private static string? SameCopy(string damaged, byte[]? content)
    {
        if (content == null) return null;
        try
        {
            var folder = new DirectoryInfo(Path.GetDirectoryName(damaged)!);
            foreach (var copy in folder.EnumerateFiles($"{Path.GetFileName(damaged)}.corrupt-*"))
            {
                if (copy.Name.EndsWith(".tmp", StringComparison.Ordinal) || copy.Length != content.Length) continue;
                if (FileKinds.Of(copy.FullName, followLinks: false) != FileKind.Regular) continue;
                if (File.ReadAllBytes(copy.FullName).AsSpan().SequenceEqual(content)) return copy.FullName;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return null;
    }

    /// <summary>A copy of the damaged file beside it (or the one already there); null, and memory only, when it cannot be made whole.</summary>
    private string? CopyAside(byte[] content, out string? failure)
    {
        failure = null;
        string damaged = WriteTarget()!;
        if (SameCopy(damaged, content) is { } kept) return kept;
        string aside = AsideName(damaged);
        string? temp = null;
        try
        {
            // Written whole under a temp name first: a full disk leaves no half copy that looks kept.
            temp = WriteTemp(Path.GetDirectoryName(damaged)!, Path.GetFileName(damaged), content, null);
            File.Move(temp, aside, overwrite: false);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (temp != null) TryDelete(temp);
            // Without a copy, rewriting would lose the damaged entries for good: leave the file alone.
            _writeFailed = true;
            failure = e.Message;
            return null;
        }
    }

    private void MoveAside(string reason, byte[]? content)
    {
        _values.Clear();
        string damaged = WriteTarget()!;
        if (FileKinds.Of(damaged, followLinks: false) != FileKind.Regular)
        {
            // Only a plain file is ever renamed; anything else is left exactly where it is.
            _writeFailed = true;
            Log.Warning($"settings file {FilePath} could not be read ({reason}) and is not a regular file; leaving it alone and starting with defaults, kept in memory");
            return;
        }
        try
        {
            if (SameCopy(damaged, content) is { } kept)
            {
                File.Delete(damaged);
                Log.Warning($"settings file {FilePath} could not be read ({reason}); the same file is already kept as {kept}; starting with defaults");
                return;
            }
            string aside = AsideName(damaged);
            File.Move(damaged, aside);
            Log.Warning($"settings file {FilePath} could not be read ({reason}); moved it to {aside} and starting with defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Never write over a file we could neither read nor keep.
            _writeFailed = true;
            Log.Warning($"settings file {FilePath} could not be read ({reason}) nor moved aside ({e.Message}); starting with defaults, kept in memory");
        }
    }

    // A save that was killed between writing its temp file and the rename leaves the temp
    // behind. Ours are named .settings.json.<guid>.tmp; a minute old means nobody is writing it.
    private void SweepStaleTemps()
    {
        foreach (var file in new[] { FilePath, WriteTarget() }.Distinct())
        {
            string? folder = Path.GetDirectoryName(file);
            try
            {
                if (!Directory.Exists(folder)) continue;
                foreach (var temp in Directory.EnumerateFiles(folder, $".{Path.GetFileName(file)}.*.tmp"))
                    if (DateTime.UtcNow - File.GetLastWriteTimeUtc(temp) >= TimeSpan.FromMinutes(1)) TryDelete(temp);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }

    // A settings file that is a symbolic link is written through to what it points at, so the link stays.
    private string? WriteTarget()
    {
        try
        {
            var target = new FileInfo(FilePath!).ResolveLinkTarget(returnFinalTarget: true);
            return target?.FullName ?? FilePath;
        }
        catch (IOException)
        {
            return FilePath;
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
