using System.Buffers.Binary;
using System.IO.Hashing;
using System.Security.Cryptography;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Rasterised art on disk, so the next start skips the SVG work. A file is named after a
/// hash of the SVG's bytes and the pixel size, so a changed picture or a new size is a new
/// file and nothing stale is ever read. Files are raw premultiplied RGBA behind a small
/// header that carries a checksum of the pixels: a damaged file, even one of the right
/// length, is a miss and is made again. <see cref="Prune"/> removes what the current art no
/// longer uses. Only plain files of the expected length are read; anything else is a miss
/// and is removed. Write failures are logged once and the game goes on.
/// </summary>
public sealed class ArtDiskCache
{
    private static readonly byte[] Magic = "PPRGBA2\n"u8.ToArray();
    private const int HeaderSize = 24;
    private const string Extension = ".rgba";

    /// <summary>Sizes kept per picture: the window's size now and the one before (a resize back).</summary>
    public const int SizesKept = 2;

    private bool _writeFailureLogged;

    public ArtDiskCache(string folder) => Folder = folder;

    public string Folder { get; }

    public static string KeyFor(byte[] content, int width, int height) => $"{ContentKey(content)}-{width}x{height}";

    /// <summary>The part of a key that names the picture's content.</summary>
    public static string ContentKey(byte[] content) => Convert.ToHexString(SHA256.HashData(content), 0, 16).ToLowerInvariant();

    public string PathOf(string key) => Path.Combine(Folder, key + Extension);

    /// <summary>The file's length for a key: the header and the pixels of the size it names ("...-160x240"); null for a key of no size.</summary>
    internal static long? ExpectedLength(string key)
    {
        int dash = key.LastIndexOf('-'), x = key.LastIndexOf('x');
        if (dash < 0 || x < dash
            || !int.TryParse(key.AsSpan(dash + 1, x - dash - 1), out int w) || !int.TryParse(key.AsSpan(x + 1), out int h)
            || w <= 0 || h <= 0) return null;
        return HeaderSize + 4L * w * h;
    }

    /// <summary>
    /// True when the cache holds the picture as a plain file of its expected length. Anything
    /// else at its place (a link, a FIFO, a device, a folder, a file of the wrong size) is a
    /// miss, removed when it can be, so it is neither read (a link to /dev/zero never ends, a
    /// FIFO never answers) nor met again at the next start.
    /// </summary>
    public bool Has(string key)
    {
        var path = PathOf(key);
        var kind = FileKinds.Of(path, followLinks: false);
        if (kind == FileKind.Missing) return false;
        if (kind == FileKind.Regular && new FileInfo(path).Length == ExpectedLength(key)) return true;
        Remove(path, kind);
        return false;
    }

    public bool TryRead(string key, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out RgbaImage? image)
    {
        image = null;
        var path = PathOf(key);
        try
        {
            if (!Has(key)) return false;
            // Exactly the expected bytes, never more, whatever the file turns into meanwhile.
            var bytes = new byte[ExpectedLength(key)!.Value];
            using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan))
                stream.ReadExactly(bytes);
            if (!bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic)) return false;
            int w = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(8));
            int h = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(12));
            if (w <= 0 || h <= 0 || (long)w * h * 4 != bytes.Length - HeaderSize) return false;
            var pixels = bytes.AsSpan(HeaderSize);
            if (BinaryPrimitives.ReadUInt64LittleEndian(bytes.AsSpan(16)) != XxHash3.HashToUInt64(pixels)) return false;
            image = new RgbaImage(w, h, pixels.ToArray());
            // Marks the size as in use, for pruning.
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Write(string key, RgbaImage image)
    {
        var path = PathOf(key);
        // A name of its own each time: a FIFO left at a fixed temp name would hang the write.
        var temp = path + $".{Environment.ProcessId}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            // Something other than a file where the picture goes (a folder) would fail every start's write.
            var kind = FileKinds.Of(path, followLinks: false);
            if (kind is not (FileKind.Missing or FileKind.Regular)) Remove(path, kind);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                Span<byte> header = stackalloc byte[HeaderSize];
                Magic.CopyTo(header);
                BinaryPrimitives.WriteInt32LittleEndian(header[8..], image.Width);
                BinaryPrimitives.WriteInt32LittleEndian(header[12..], image.Height);
                BinaryPrimitives.WriteUInt64LittleEndian(header[16..], XxHash3.HashToUInt64(image.Pixels));
                stream.Write(header);
                stream.Write(image.Pixels);
            }
            // Rename last, so a reader never sees half a file.
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            if (_writeFailureLogged) return;
            _writeFailureLogged = true;
            Log.Warning($"the art cache in {Folder} cannot be written ({e.Message}); art is rasterised at every start");
        }
    }

    // Only ever inside the cache's own folder, and a link is removed as a link, never followed.
    private static void Remove(string path, FileKind kind)
    {
        try
        {
            if (kind == FileKind.Folder) Directory.Delete(path, recursive: true);
            else File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>
    /// Removes cached pictures of art that is no longer there (an older version of a file, a
    /// file taken out), all but the <see cref="SizesKept"/> newest sizes of each picture, and
    /// temp files a killed run left. Returns how many files went.
    /// </summary>
    public int Prune(IEnumerable<string> currentContentKeys)
    {
        var current = new HashSet<string>(currentContentKeys, StringComparer.Ordinal);
        int removed = 0;
        try
        {
            if (!Directory.Exists(Folder)) return 0;
            var entries = new DirectoryInfo(Folder).GetFiles();
            foreach (var temp in entries.Where(f => f.Name.EndsWith(".tmp", StringComparison.Ordinal)))
                if (DateTime.UtcNow - temp.LastWriteTimeUtc > TimeSpan.FromMinutes(1)) removed += Delete(temp);

            var pictures = entries.Where(f => f.Extension == Extension)
                .GroupBy(f => f.Name.Split('-')[0], StringComparer.Ordinal);
            foreach (var picture in pictures)
            {
                var stale = current.Contains(picture.Key)
                    ? picture.OrderByDescending(f => f.LastWriteTimeUtc).Skip(SizesKept)
                    : picture;
                foreach (var f in stale) removed += Delete(f);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"the art cache in {Folder} cannot be tidied ({e.Message})");
        }
        return removed;
    }

    /// <summary>Prunes against every SVG under the art folder (what this build draws).</summary>
    public int Prune(string artRoot)
    {
        if (!Directory.Exists(artRoot)) return 0;
        var keys = Directory.EnumerateFiles(artRoot, "*.svg", SearchOption.AllDirectories)
            .Select(f => { try { return ContentKey(File.ReadAllBytes(f)); } catch (IOException) { return null; } catch (UnauthorizedAccessException) { return null; } })
            .OfType<string>();
        return Prune(keys);
    }

    private static int Delete(FileInfo file)
    {
        try { file.Delete(); return 1; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return 0; }
    }
}
