using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Every mouse button press and release as SDL reports it, kept until the next frame
/// reads them. Polling the mouse once a frame misses a click that goes down and up in
/// between (a touchpad tap does); these events do not. Without SDL's event watch nothing
/// is recorded and the host falls back to polling alone.
/// </summary>
internal static unsafe class MouseButtonEvents
{
    public const byte Left = 1;
    public const byte Right = 3;
    public const byte Back = 4;

    private const uint ButtonDown = 0x401;
    private const uint ButtonUp = 0x402;
    private const int MaxQueued = 256;

    public readonly record struct Change(byte Button, bool Down, int X, int Y);

    private static readonly object _gate = new();
    private static readonly List<Change> _changes = new();
    private static bool _installed;

    /// <summary>True once the watch is in place.</summary>
    public static bool Available { get; private set; }

    public static void Install()
    {
        if (_installed) return;
        _installed = true;
        if (!Sdl.TryLoad(out var sdl) || !NativeLibrary.TryGetExport(sdl, "SDL_AddEventWatch", out var addWatch)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void>)addWatch)(&OnEvent, IntPtr.Zero);
        Available = true;
    }

    /// <summary>The changes since the last call, oldest first.</summary>
    public static int Drain(List<Change> into)
    {
        into.Clear();
        lock (_gate)
        {
            into.AddRange(_changes);
            _changes.Clear();
        }
        return into.Count;
    }

    // SDL_MouseButtonEvent: type, timestamp, window, which (4 bytes each), then button, state,
    // clicks, padding (1 byte each), then x and y (4 bytes each).
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        uint type = *(uint*)sdlEvent;
        if (type != ButtonDown && type != ButtonUp) return 1;
        byte* e = (byte*)sdlEvent;
        var change = new Change(e[16], type == ButtonDown, *(int*)(e + 20), *(int*)(e + 24));
        lock (_gate)
        {
            if (_changes.Count < MaxQueued) _changes.Add(change);
        }
        return 1;
    }
}
