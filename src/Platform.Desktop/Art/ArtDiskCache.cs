using System.Buffers.Binary;
using System.Security.Cryptography;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Rasterised art on disk, so the next start skips the SVG work. A file is named after a
/// hash of the SVG's bytes and the pixel size, so a changed picture or a new size is a new
/// file and nothing stale is ever read. Files are raw premultiplied RGBA behind a small
/// header; a damaged one is a miss. Write failures are logged once and the game goes on.
/// </summary>
public sealed class ArtDiskCache
{
    private static readonly byte[] Magic = "PPRGBA1\n"u8.ToArray();
    private const int HeaderSize = 16;

    private bool _writeFailureLogged;

    public ArtDiskCache(string folder) => Folder = folder;

    public string Folder { get; }

    public static string KeyFor(byte[] content, int width, int height) =>
        $"{Convert.ToHexString(SHA256.HashData(content), 0, 16).ToLowerInvariant()}-{width}x{height}";

    public string PathOf(string key) => Path.Combine(Folder, key + ".rgba");

    public bool TryRead(string key, out RgbaImage image)
    {
        image = null;
        var path = PathOf(key);
        try
        {
            if (!File.Exists(path)) return false;
            var bytes = File.ReadAllBytes(path);
            if (bytes.Length < HeaderSize || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic)) return false;
            int w = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(8));
            int h = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(12));
            if (w <= 0 || h <= 0 || (long)w * h * 4 != bytes.Length - HeaderSize) return false;
            image = new RgbaImage(w, h, bytes.AsSpan(HeaderSize).ToArray());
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
        var temp = path + $".{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Span<byte> header = stackalloc byte[HeaderSize];
                Magic.CopyTo(header);
                BinaryPrimitives.WriteInt32LittleEndian(header[8..], image.Width);
                BinaryPrimitives.WriteInt32LittleEndian(header[12..], image.Height);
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
}
