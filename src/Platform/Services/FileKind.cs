using System.Runtime.InteropServices;

namespace PizzaPals.Platform;

/// <summary>What stands at a path: the game only ever reads, renames or replaces plain files.</summary>
internal enum FileKind
{
    Missing,
    Regular,
    Folder,
    /// <summary>A symbolic link (only when asked not to follow links).</summary>
    Link,
    /// <summary>A device, FIFO or socket: never read whole, moved or written over.</summary>
    Special,
}

internal static class FileKinds
{
    private const int AtCurrentFolder = -100;
    private const int AtNoFollow = 0x100;
    private const uint StatxType = 0x1;

    /// <summary>The kind of what is at the path, following links unless <paramref name="followLinks"/> is false.</summary>
    public static FileKind Of(string path, bool followLinks = true)
    {
        if (OperatingSystem.IsLinux())
        {
            var mode = LinuxMode(path, followLinks);
            if (mode.HasValue) return FromMode(mode.Value);
        }
        else if (OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD())
        {
            var mode = BsdMode(path, followLinks);
            if (mode.HasValue) return FromMode(mode.Value);
        }
        // Elsewhere (or without the system call) only what .NET can tell.
        var info = new FileInfo(path);
        if (!followLinks && info.LinkTarget != null) return FileKind.Link;
        if (Directory.Exists(path)) return FileKind.Folder;
        return File.Exists(path) ? FileKind.Regular : FileKind.Missing;
    }

    private static FileKind FromMode(int mode) => (mode & 0xF000) switch
    {
        0 => FileKind.Missing,
        0x8000 => FileKind.Regular,
        0x4000 => FileKind.Folder,
        0xA000 => FileKind.Link,
        _ => FileKind.Special,
    };

    // statx's buffer has one layout on every Linux architecture (unlike struct stat).
    private static int? LinuxMode(string path, bool followLinks)
    {
        var buffer = new byte[256];
        try
        {
            if (Statx(AtCurrentFolder, path, followLinks ? 0 : AtNoFollow, StatxType, buffer) == 0) return BitConverter.ToUInt16(buffer, 28);
            return Marshal.GetLastPInvokeError() is 2 or 20 ? 0 : null; // ENOENT, ENOTDIR: nothing there
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    // The BSDs and macOS put st_mode right after a 32-bit st_dev.
    private static int? BsdMode(string path, bool followLinks)
    {
        var buffer = new byte[512];
        try
        {
            int result = followLinks ? Stat(path, buffer) : LinkStat(path, buffer);
            if (result == 0) return BitConverter.ToUInt16(buffer, 4);
            return Marshal.GetLastPInvokeError() is 2 or 20 ? 0 : null;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] buffer);

    [DllImport("libc", EntryPoint = "stat", SetLastError = true)]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] buffer);

    [DllImport("libc", EntryPoint = "lstat", SetLastError = true)]
    private static extern int LinkStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] buffer);
}
