using System.Runtime.InteropServices;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Gives the SDL window its icon from pixels (the framework has no call for it on the
/// desktop). SDL is already loaded by the framework; we only look up three of its calls.
/// </summary>
internal static unsafe class WindowIcon
{
    private const uint PixelFormatAbgr8888 = 0x16762004; // bytes R, G, B, A in memory on little-endian machines

    private static readonly string[] LibraryNames = { "libSDL2-2.0.so.0", "libSDL2.so", "SDL2.dll", "libSDL2-2.0.0.dylib", "SDL2" };

    public static void Set(IntPtr window, RgbaImage image)
    {
        if (window == IntPtr.Zero || image == null) return;
        if (!TryLoad(out var sdl))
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

    private static bool TryLoad(out IntPtr handle)
    {
        foreach (var name in LibraryNames)
            if (NativeLibrary.TryLoad(name, typeof(Microsoft.Xna.Framework.Game).Assembly, null, out handle)) return true;
        handle = IntPtr.Zero;
        return false;
    }
}
