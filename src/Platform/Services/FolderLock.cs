using System.Diagnostics;
using System.Runtime.InteropServices;

namespace PizzaPals.Platform;

/// <summary>
/// An advisory lock on a folder, held while one game reads, merges and replaces a file in it,
/// so two copies of the game on one settings file take turns instead of overwriting each
/// other. The same handle syncs the folder after a rename, so a power cut cannot lose the
/// new name. A lock that cannot be had in time (a copy hung while saving) is given up
/// with one log line and the save goes ahead; where the system has no such locks, nothing
/// is locked.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>Tests see each folder sync (and what the folder held at that moment).</summary>
    internal static Action<string>? Synced
    {
        get => _synced.Value;
        set => _synced.Value = value;
    }

    // Per flow: a test watching its own folder never sees another test's syncs.
    private static readonly AsyncLocal<Action<string>?> _synced = new();

    private const int ReadOnly = 0;
    private const int CloseOnExec = 0x80000; // Linux's O_CLOEXEC: a page opener started later must not inherit the lock
    private const int Exclusive = 2, NoWait = 4;
    private static bool _slowLogged;

    private readonly string _folder;
    private int _fd;

    private FolderLock(string folder, int fd)
    {
        _folder = folder;
        _fd = fd;
    }

    /// <summary>Takes the folder's lock, waiting at most <see cref="Patience"/>.</summary>
    public static FolderLock Take(string folder)
    {
        if (OperatingSystem.IsWindows()) return new FolderLock(folder, -1);
        int fd;
        try { fd = Open(folder, OperatingSystem.IsLinux() ? ReadOnly | CloseOnExec : ReadOnly); }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException) { return new FolderLock(folder, -1); }
        if (fd < 0) return new FolderLock(folder, -1);
        var clock = Stopwatch.StartNew();
        while (Lock(fd, Exclusive | NoWait) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            bool busy = error is 11 or 35; // EWOULDBLOCK (Linux, BSD)
            if (!busy || clock.Elapsed >= Patience)
            {
                if (busy && !_slowLogged)
                {
                    _slowLogged = true;
                    Log.Warning($"another copy of the game has held the folder {folder} for {Patience.TotalSeconds:0} s; saving without waiting longer");
                }
                break;
            }
            Thread.Sleep(2);
        }
        return new FolderLock(folder, fd);
    }

    /// <summary>Makes the folder's entries (a rename just done) durable.</summary>
    public void Sync()
    {
        if (_fd >= 0) _ = FileSync(_fd);
        Synced?.Invoke(_folder);
    }

    public void Dispose()
    {
        if (_fd >= 0) _ = Close(_fd); // closing releases the lock
        _fd = -1;
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(int fd, int operation);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FileSync(int fd);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int fd);
}
