/*
 * Looks up SDL functions by name through one cached library handle, which both queries get from
 * TryLoad, and turns a missing library or export into 0 or null instead of an exception.
 */
using System.Runtime.InteropServices;

namespace PizzaPals.Platform.Desktop;

/// <summary>The SDL library the framework already loaded, for the few calls it does not offer.</summary>
internal static class Sdl
{
    private static readonly string[] LibraryNames = { "libSDL2-2.0.so.0", "libSDL2.so", "SDL2.dll", "libSDL2-2.0.0.dylib", "SDL2" };
    private static IntPtr _handle;

    public static bool TryLoad(out IntPtr handle)
    {
        // A failed search leaves the handle zero, so the next call tries the names again; once one
        // loads, the search is skipped.
        if (_handle == IntPtr.Zero)
            foreach (var name in LibraryNames)
                if (NativeLibrary.TryLoad(name, typeof(Microsoft.Xna.Framework.Game).Assembly, null, out _handle)) break;
        handle = _handle;
        return handle != IntPtr.Zero;
    }

    private delegate int GetDisplayMode(int displayIndex, out DisplayMode mode);

    /// <summary>
    /// SDL writes the whole struct through the out pointer, so field order and types must match its
    /// SDL_DisplayMode, unread fields included.
    /// </summary>
    private struct DisplayMode
    {
#pragma warning disable CS0649 // filled in by SDL
        public uint Format;
        public int Width;
        public int Height;
        public int RefreshRate;
        public IntPtr DriverData;
#pragma warning restore CS0649
    }

    /// <summary>The refresh rate of the first display, or 0 when SDL cannot say.</summary>
    public static int RefreshRate()
    {
        try
        {
            if (!TryLoad(out var lib) || !NativeLibrary.TryGetExport(lib, "SDL_GetDesktopDisplayMode", out var fn)) return 0;
            var get = Marshal.GetDelegateForFunctionPointer<GetDisplayMode>(fn);
            // SDL returns 0 for success, and even then the rate can be 0 when it is unspecified.
            return get(0, out var mode) == 0 ? mode.RefreshRate : 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or MarshalDirectiveException)
        {
            return 0;
        }
    }

    private delegate IntPtr GetVideoDriver();

    /// <summary>The video driver SDL chose ("x11", "wayland", "offscreen", ...), or null when SDL cannot say.</summary>
    public static string? VideoDriver()
    {
        try
        {
            if (!TryLoad(out var lib) || !NativeLibrary.TryGetExport(lib, "SDL_GetCurrentVideoDriver", out var fn)) return null;
            // SDL owns the string, so it is copied and the pointer not freed; a null pointer (no
            // video driver initialised) becomes null.
            return Marshal.PtrToStringUTF8(Marshal.GetDelegateForFunctionPointer<GetVideoDriver>(fn)());
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or MarshalDirectiveException)
        {
            return null;
        }
    }
}
