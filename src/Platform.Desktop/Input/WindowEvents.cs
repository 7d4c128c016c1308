using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// The window's own mouse and key events as SDL reports them, kept in order until the
/// next frame reads them. Polling once a frame misses what goes down and up in between
/// (a touchpad tap, a key tapped by a tool), and the framework's polled mouse position is
/// the desktop-wide pointer that SDL caches and refreshes only when the input extension
/// reports raw motion: absolute motion (touch screens, pen tablets, remote desktops,
/// virtual machines, xdotool's mousemove) sends none while a button is held, so that
/// position stands still for a whole drag. The motion events carry the pointer's place in
/// the window whatever moved it. Without SDL's event watch nothing is recorded and the
/// host falls back to polling.
/// </summary>
internal static unsafe class WindowEvents
{
    public enum What : byte { Move, LeftButton, BackButton, BackKey }

    private const uint KeyDown = 0x300;
    private const uint KeyUp = 0x301;
    private const uint Motion = 0x400;
    private const uint ButtonDown = 0x401;
    private const uint ButtonUp = 0x402;

    private const byte SdlLeft = 1;
    private const byte SdlBack = 4;
    private const int SdlEscape = 27;
    private const int SdlAcBack = 0x4000010E;

    private const int MaxQueued = 256;

    /// <summary>One change; X and Y are window pixels (y down) for the mouse, 0 for keys.</summary>
    public readonly record struct Change(What What, bool Down, int X, int Y);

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

    /// <summary>Queues a change; a move right after a move replaces it (only where the pointer got to matters).</summary>
    internal static void Add(List<Change> queue, Change change)
    {
        int last = queue.Count - 1;
        if (change.What == What.Move && last >= 0 && queue[last].What == What.Move) queue[last] = change;
        else if (queue.Count < MaxQueued) queue.Add(change);
    }

    // SDL_MouseMotionEvent: type, timestamp, window, which, state (4 bytes each), then x and y.
    // SDL_MouseButtonEvent: type, timestamp, window, which (4 bytes each), then button, state,
    // clicks, padding (1 byte each), then x and y (4 bytes each).
    // SDL_KeyboardEvent: type, timestamp, window (4 bytes each), state, repeat, padding (1 byte
    // each), then the key: scancode, key code (4 bytes each).
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        uint type = *(uint*)sdlEvent;
        byte* e = (byte*)sdlEvent;
        Change change;
        switch (type)
        {
            case Motion:
                change = new Change(What.Move, false, *(int*)(e + 20), *(int*)(e + 24));
                break;
            case ButtonDown or ButtonUp:
                byte button = e[16];
                if (button != SdlLeft && button != SdlBack) return 1;
                change = new Change(button == SdlLeft ? What.LeftButton : What.BackButton, type == ButtonDown, *(int*)(e + 20), *(int*)(e + 24));
                break;
            case KeyDown or KeyUp:
                int key = *(int*)(e + 20);
                bool repeat = e[13] != 0;
                if ((key != SdlEscape && key != SdlAcBack) || repeat) return 1;
                change = new Change(What.BackKey, type == KeyDown, 0, 0);
                break;
            default:
                return 1;
        }
        lock (_gate) Add(_changes, change);
        return 1;
    }
}
