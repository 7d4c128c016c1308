using System.Runtime.InteropServices;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// The window's size as the window system has it. SDL reports the size it asked for: with no
/// window manager (or one that refuses), a full-screen request leaves the real window as it
/// was while SDL already says it covers the screen. On X11 the X server is asked; elsewhere
/// SDL's word is all there is (null).
/// </summary>
internal static unsafe class WindowSize
{
    private const int SubsystemX11 = 2;

    public static (int Width, int Height)? Real(IntPtr window)
    {
        if (window == IntPtr.Zero || !OperatingSystem.IsLinux() || !Sdl.TryLoad(out var sdl)) return null;
        try
        {
            if (!NativeLibrary.TryGetExport(sdl, "SDL_GetWindowWMInfo", out var info) || !NativeLibrary.TryGetExport(sdl, "SDL_GetVersion", out var version))
                return null;
            // SDL_SysWMinfo: the version (3 bytes), the subsystem (an int at 4), then for X11 the Display* and the Window.
            byte* buffer = stackalloc byte[256];
            new Span<byte>(buffer, 256).Clear();
            ((delegate* unmanaged[Cdecl]<byte*, void>)version)(buffer);
            if (((delegate* unmanaged[Cdecl]<IntPtr, byte*, int>)info)(window, buffer) == 0) return null;
            if (*(int*)(buffer + 4) != SubsystemX11) return null;
            IntPtr display = *(IntPtr*)(buffer + 8);
            nuint xWindow = *(nuint*)(buffer + 16);
            if (display == IntPtr.Zero || xWindow == 0) return null;
            if (XGetGeometry(display, xWindow, out _, out _, out _, out uint w, out uint h, out _, out _) == 0) return null;
            return ((int)w, (int)h);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libX11.so.6")]
    private static extern int XGetGeometry(IntPtr display, nuint drawable, out nuint root, out int x, out int y,
        out uint width, out uint height, out uint border, out uint depth);
}
