using System.Globalization;

namespace PizzaPals.Platform;

/// <summary>
/// The child's album: one PNG per finished creation in one folder, named by the time it was
/// taken and its line ("2027-01-03_22-45-10_classic.png"), the newest <see cref="Kept"/>
/// kept. Pictures are written whole or not at all (a temp file, flushed, renamed over). A
/// folder that cannot be written, a full disk or a damaged file never stops the game: one log
/// line, and the album shows what it can read. With no folder the album keeps nothing (a demo).
/// </summary>
public sealed class PictureAlbum
{
    public const int Kept = 60;
    private const string Stamp = "yyyy-MM-dd_HH-mm-ss";
    private readonly HashSet<string> _reported = new();

    public PictureAlbum(string? folder = null) => Folder = folder == null ? null : Path.GetFullPath(folder);

    /// <summary>Where the pictures go; null keeps none.</summary>
    public string? Folder { get; }

    public bool Keeps => Folder != null;

    /// <summary>The picture the game asked for and the host has not taken yet.</summary>
    public AlbumShotRequest? Pending { get; private set; }

    /// <summary>How many pictures were written this run (for tests and the log).</summary>
    public int Written { get; private set; }

    /// <summary>Asks the host for a picture of a finished creation after the next frame is drawn.</summary>
    public void Ask(AlbumShotRequest request)
    {
        if (!Keeps) return;
        Pending = request;
        Asked++;
    }

    /// <summary>How many pictures the game asked for this run.</summary>
    public int Asked { get; private set; }

    public AlbumShotRequest? TakePending()
    {
        var r = Pending;
        Pending = null;
        return r;
    }

    /// <summary>Keeps a picture (PNG bytes); returns its file, or null when it could not be written.</summary>
    public string? Keep(byte[] png, string line, DateTime taken)
    {
        if (Folder == null) return null;
        string file = "", temp = "";
        try
        {
            Directory.CreateDirectory(Folder);
            // Two copies of the game finishing in the same second take turns for the name.
            using var folderLock = FolderLock.Take(Folder);
            file = FreeName(taken, SafeLine(line));
            temp = Path.Combine(Folder, $".{Path.GetFileName(file)}.{Guid.NewGuid():N}.tmp");
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(png);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, file, overwrite: false);
            folderLock.Sync();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (temp.Length > 0) TryDelete(temp);
            Log.Warning($"album: the picture of the {line} was not kept ({e.Message})");
            return null;
        }
        Written++;
        Prune();
        return file;
    }

    /// <summary>The pictures that can be shown, newest first. A damaged file is named once in the log and left out.</summary>
    public IReadOnlyList<AlbumPicture> Pictures()
    {
        var list = new List<AlbumPicture>();
        foreach (var file in Files())
        {
            if (!TryParse(Path.GetFileName(file), out var taken, out var line)) continue;
            if (!PngHeader.TryReadFile(file, out int w, out int h))
            {
                if (_reported.Add(file)) Log.Warning($"album: {file} is not a whole picture; it is left out");
                continue;
            }
            list.Add(new AlbumPicture(file, line, taken, w, h));
        }
        list.Sort((a, b) => NewestFirst(a.File, b.File));
        return list;
    }

    /// <summary>Removes one picture (a grown-up asked); false when it could not go.</summary>
    public bool Delete(AlbumPicture picture)
    {
        if (Folder == null || Path.GetDirectoryName(Path.GetFullPath(picture.File)) != Folder.TrimEnd(Path.DirectorySeparatorChar)) return false;
        return Remove(picture.File);
    }

    /// <summary>Removes every picture of the album (only the album's own files).</summary>
    public int DeleteAll()
    {
        int n = 0;
        foreach (var file in OwnFiles())
            if (Remove(file)) n++;
        return n;
    }

    /// <summary>Only the newest pictures stay.</summary>
    public void Prune()
    {
        var ours = OwnFiles().ToList();
        ours.Sort(NewestFirst);
        foreach (var old in ours.Skip(Kept)) Remove(old);
    }

    // By the time in the name; a second picture of the same second ("-2") is the newer one.
    private static int NewestFirst(string a, string b)
    {
        string na = Path.GetFileName(a), nb = Path.GetFileName(b);
        int c = string.CompareOrdinal(nb[..Stamp.Length], na[..Stamp.Length]);
        if (c != 0) return c;
        c = nb.Length.CompareTo(na.Length);
        return c != 0 ? c : string.CompareOrdinal(nb, na);
    }

    public static string NameFor(DateTime taken, string line) => $"{taken.ToString(Stamp, CultureInfo.InvariantCulture)}_{SafeLine(line)}.png";

    /// <summary>Reads a picture's name: its time and line ("…_classic.png", "…_classic-2.png" for a second one that second).</summary>
    public static bool TryParse(string name, out DateTime taken, out string line)
    {
        taken = default;
        line = "";
        if (!name.EndsWith(".png", StringComparison.Ordinal) || name.Length < Stamp.Length + 6 || name[Stamp.Length] != '_') return false;
        if (!DateTime.TryParseExact(name[..Stamp.Length], Stamp, CultureInfo.InvariantCulture, DateTimeStyles.None, out taken)) return false;
        line = name[(Stamp.Length + 1)..^4];
        int dash = line.LastIndexOf('-');
        if (dash > 0 && line[(dash + 1)..].All(char.IsAsciiDigit)) line = line[..dash];
        return line.Length > 0 && line.All(c => char.IsAsciiLetterLower(c) || c == '-');
    }

    private string FreeName(DateTime taken, string line)
    {
        var name = Path.Combine(Folder!, NameFor(taken, line));
        for (int i = 2; File.Exists(name); i++)
            name = Path.Combine(Folder!, $"{taken.ToString(Stamp, CultureInfo.InvariantCulture)}_{line}-{i}.png");
        return name;
    }

    // Line names come from the game's own code; anything else is folded into plain letters.
    private static string SafeLine(string line)
    {
        var s = new string((line ?? "").ToLowerInvariant().Select(c => char.IsAsciiLetterLower(c) ? c : '-').ToArray()).Trim('-');
        return s.Length == 0 ? "pizza" : s;
    }

    private IEnumerable<string> Files()
    {
        if (Folder == null) return Array.Empty<string>();
        try
        {
            return Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*.png") : Array.Empty<string>();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (_reported.Add(Folder)) Log.Warning($"album: {Folder} cannot be read ({e.Message})");
            return Array.Empty<string>();
        }
    }

    // The album's own pictures: the PNGs in its folder named as it names them.
    private IEnumerable<string> OwnFiles() => Files().Where(f => TryParse(Path.GetFileName(f), out _, out _));

    // A picture goes with the small copies the album page made of it.
    private bool Remove(string file)
    {
        if (!TryDelete(file)) return false;
        try
        {
            var thumbs = PictureArt.ThumbnailFolder(Folder!);
            if (Directory.Exists(thumbs))
                foreach (var thumb in Directory.GetFiles(thumbs, Path.GetFileNameWithoutExtension(file) + "-*")) TryDelete(thumb);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return true;
    }

    private static bool TryDelete(string file)
    {
        try
        {
            if (!File.Exists(file)) return false;
            File.Delete(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"album: {file} cannot be removed ({e.Message})");
            return false;
        }
    }
}
