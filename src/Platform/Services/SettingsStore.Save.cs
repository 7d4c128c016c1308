namespace PizzaPals.Platform;

// Saving: under the folder's lock, the file as it is now, this copy's changes over it, renamed into place.
public sealed partial class SettingsStore
{
    // Tests stand in a disk that fills up part way through a write (for that test's flow only).
    internal static Action<FileStream, byte[]> WriteBytes
    {
        get => _writeBytes.Value ?? WriteFile;
        set => _writeBytes.Value = value;
    }

    private static readonly Action<FileStream, byte[]> WriteFile = (stream, bytes) => stream.Write(bytes);
    private static readonly AsyncLocal<Action<FileStream, byte[]>?> _writeBytes = new();
    private bool _tooLargeLogged;

    private void Save()
    {
        if (FilePath == null || _writeFailed || _changed.Count == 0) return;
        string target = WriteTarget()!; // a store with a file always has somewhere to write
        string folder = Path.GetDirectoryName(target)!;
        string? temp = null;
        try
        {
            Directory.CreateDirectory(folder);
            using var folderLock = FolderLock.Take(folder);
            var kind = FileKinds.Of(target, followLinks: false);
            if (kind is not (FileKind.Missing or FileKind.Regular))
            {
                // Something other than a plain file took the file's place: it is never renamed over.
                _writeFailed = true;
                Log.Warning($"settings file {target} is no longer a regular file; leaving it alone, settings stay in memory for this run");
                return;
            }
            var merged = Merged(target, kind, out var onDisk);
            if (merged == null) return;
            var bytes = SettingsFile.Write(merged);
            if (onDisk != null && bytes.AsSpan().SequenceEqual(onDisk))
            {
                // Nothing new for the file (a delete of a key it lacks, a lower best): no write.
                _values = merged;
                _changed.Clear();
                return;
            }
            if (bytes.Length > RegularFile.MaxBytes)
            {
                // The game never writes a file it would refuse to read at the next start.
                if (!_tooLargeLogged) Log.Warning($"settings would be {bytes.Length / 1024} KB, more than a settings file may hold; the newest changes stay in memory");
                _tooLargeLogged = true;
                return;
            }
            UnixFileMode? mode = kind == FileKind.Regular && !OperatingSystem.IsWindows() ? File.GetUnixFileMode(target) : null;
            temp = WriteTemp(folder, Path.GetFileName(target), bytes, mode);
            File.Move(temp, target, overwrite: true);
            temp = null;
            folderLock.Sync();
            _values = merged;
            _changed.Clear();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (temp != null) TryDelete(temp);
            _writeFailed = true;
            Log.Warning($"cannot write settings to {FilePath} ({e.Message}); settings stay in memory for this run");
        }
    }

    /// <summary>
    /// The file as another copy of the game may have left it, with this copy's changes over
    /// it; a best score keeps the larger. Null (and memory only) when a damaged file cannot be kept first.
    /// </summary>
    private Dictionary<string, int>? Merged(string target, FileKind kind, out byte[]? bytes)
    {
        Dictionary<string, int> merged;
        bytes = null;
        try
        {
            // Gone (deleted by hand): what this copy knows is all there is.
            if (kind == FileKind.Missing) merged = new(_values, StringComparer.Ordinal);
            else merged = SettingsFile.Read(bytes = ReadBytes(target));
        }
        catch (Exception e) when (e is FormatException or SettingsException or IOException or UnauthorizedAccessException)
        {
            // Damaged since this copy read it: kept aside first, then this copy's values are written.
            if (bytes != null ? !CopiedAside(target, bytes, e.Message) : !MovedAsideWhole(target, e.Message)) return null;
            bytes = null;
            merged = new(_values, StringComparer.Ordinal);
        }
        foreach (var (key, value) in _changed)
        {
            if (value is not { } mine) merged.Remove(key);
            else if (_highest.Contains(key) && merged.TryGetValue(key, out var theirs) && theirs > mine) { }
            else merged[key] = mine;
        }
        return merged;
    }

    private bool CopiedAside(string target, byte[] bytes, string reason)
    {
        var aside = CopyAside(bytes, out var failure);
        Log.Warning(aside != null
            ? $"settings file {target} became unreadable while the game ran ({reason}); kept it as {aside}"
            : $"settings file {target} became unreadable ({reason}) and cannot be copied aside ({failure}); settings stay in memory for this run");
        return aside != null;
    }

    private bool MovedAsideWhole(string target, string reason)
    {
        try
        {
            string aside = AsideName(target);
            File.Move(target, aside);
            Log.Warning($"settings file {target} became unreadable while the game ran ({reason}); moved it to {aside}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _writeFailed = true;
            Log.Warning($"settings file {target} became unreadable ({reason}) and cannot be moved aside ({e.Message}); settings stay in memory for this run");
            return false;
        }
    }

    /// <summary>The bytes in a new hidden temp file beside the target, flushed to disk, with the old file's mode.</summary>
    private static string WriteTemp(string folder, string name, byte[] bytes, UnixFileMode? mode)
    {
        string temp = Path.Combine(folder, $".{name}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                WriteBytes(stream, bytes);
                stream.Flush(flushToDisk: true);
            }
            // A file its owner made read-only stays read-only (chmod, so the umask takes nothing away).
            if (mode is { } keep && !OperatingSystem.IsWindows()) File.SetUnixFileMode(temp, keep);
            return temp;
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }
}
