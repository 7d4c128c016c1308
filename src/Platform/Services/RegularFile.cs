using System.Runtime.InteropServices;

namespace PizzaPals.Platform;

/// <summary>
/// Reads a small file only when it is a plain file: a FIFO would stop the game before its
/// window opens and a device such as /dev/zero would be read until memory runs out.
/// </summary>
internal static class RegularFile
{
    public const int MaxBytes = 1 << 20;

    /// <summary>The whole file, or a <see cref="SettingsException"/> saying why it is not one we read.</summary>
    public static byte[] ReadSmall(string path, int maxBytes = MaxBytes)
    {
        if (!OperatingSystem.IsWindows() && !Seekable(path))
            throw new SettingsException($"{path} is not a regular file (a pipe, socket or terminal?)");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 4096, FileOptions.SequentialScan);
        var buffer = new byte[Math.Min(maxBytes + 1L, Math.Max(stream.CanSeek ? stream.Length + 1 : 4096, 4096))];
        int total = 0;
        while (true)
        {
            if (total == buffer.Length)
            {
                if (buffer.Length > maxBytes)
                    throw new SettingsException($"{path} is larger than {maxBytes / 1024} KB or not a regular file");
                Array.Resize(ref buffer, (int)Math.Min(maxBytes + 1L, buffer.Length * 2L));
            }
            int n = stream.Read(buffer, total, buffer.Length - total);
            if (n == 0) break;
            total += n;
        }
        // A device that reports no length but gives bytes (/dev/zero, /proc files) is not a settings file.
        if (stream.CanSeek && total != stream.Length)
            throw new SettingsException($"{path} is not a regular file (its size and its content disagree)");
        return buffer[..total];
    }

    // Opened without waiting for a writer, a FIFO cannot be seeked; a plain file can.
    private static bool Seekable(string path)
    {
        int flags = OperatingSystem.IsMacOS() ? 0x0004 : 0x0800; // O_RDONLY | O_NONBLOCK
        int fd = Open(path, flags);
        if (fd < 0) return true; // not there or not allowed: the normal read says which
        try { return Seek(fd, 0, 2) >= 0; }
        finally { _ = Close(fd); }
    }

    [DllImport("libc", EntryPoint = "open", CharSet = CharSet.Ansi, SetLastError = true)]
    private static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "lseek")]
    private static extern long Seek(int fd, long offset, int whence);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int fd);
}
