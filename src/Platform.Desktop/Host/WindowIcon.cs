using System.Runtime.InteropServices;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Gives the SDL window its icon from pixels (the framework has no call for it on the
/// desktop). SDL is already loaded by the framework; we only look up three of its calls.
/// </summary>
internal static unsafe class WindowIcon
{
    private const uint PixelFormatAbgr8888 = 0x16762004; // bytes R, G, B, A in memory on little-endian machines

    public static void Set(IntPtr window, RgbaImage image)
    {
        if (window == IntPtr.Zero || image == null) return;
        if (!Sdl.TryLoad(out var sdl))
        {
            Log.Warning("the window icon cannot be set: SDL was not found");
            return;
        }
        var create = (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, uint, IntPtr>)NativeLibrary.GetExport(sdl, "SDL_CreateRGBSurfaceWithFormatFrom");
        var setIcon = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)NativeLibrary.GetExport(sdl, "SDL_SetWindowIcon");
        var free = (delegate* unmanaged[Cdecl]<IntPtr, void>)NativeLibrary.GetExport(sdl, "SDL_FreeSurface");
        fixed (byte* pixels = image.Pixels)
        {
            var surface = create((IntPtr)pixels, image.Width, image.Height, 32, image.Width * 4, PixelFormatAbgr8888);
            if (surface == IntPtr.Zero) return;
            setIcon(window, surface); // SDL keeps its own copy of the pixels
            free(surface);
        }
    }
}
