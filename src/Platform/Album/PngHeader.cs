using System.Buffers.Binary;

namespace PizzaPals.Platform;

/// <summary>
/// What the album needs to know of a PNG before it shows it: that it is a whole PNG (its
/// signature, a header chunk first and the end chunk last) and its size. A cut-off or foreign
/// file fails here, cheaply, without decoding the picture.
/// </summary>
public static class PngHeader
{
    private static readonly byte[] Signature = { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };
    private static readonly byte[] End = { 0, 0, 0, 0, 0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82 };

    /// <summary>Largest side the album accepts: a bigger file is not one of its pictures.</summary>
    public const int MaxSide = 4096;

    public static bool TryRead(ReadOnlySpan<byte> head, ReadOnlySpan<byte> tail, out int width, out int height)
    {
        width = height = 0;
        if (head.Length < 24 || !head[..8].SequenceEqual(Signature)) return false;
        if (!head.Slice(12, 4).SequenceEqual("IHDR"u8)) return false;
        if (tail.Length < End.Length || !tail[^End.Length..].SequenceEqual(End)) return false;
        width = BinaryPrimitives.ReadInt32BigEndian(head.Slice(16, 4));
        height = BinaryPrimitives.ReadInt32BigEndian(head.Slice(20, 4));
        return width > 0 && height > 0 && width <= MaxSide && height <= MaxSide;
    }

    /// <summary>Reads a file's first and last bytes; false for anything that is not a regular, whole PNG.</summary>
    public static bool TryReadFile(string file, out int width, out int height)
    {
        width = height = 0;
        try
        {
            var info = new FileInfo(file);
            if (!info.Exists || info.LinkTarget != null || (info.Attributes & FileAttributes.Directory) != 0) return false;
            if (info.Length < 24 + End.Length || info.Length > 64L << 20) return false;
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            Span<byte> head = stackalloc byte[24];
            Span<byte> tail = stackalloc byte[End.Length];
            stream.ReadExactly(head);
            stream.Seek(-End.Length, SeekOrigin.End);
            stream.ReadExactly(tail);
            return TryRead(head, tail, out width, out height);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
