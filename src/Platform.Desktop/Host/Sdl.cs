using System.Runtime.InteropServices;

namespace PizzaPals.Platform.Desktop;

/// <summary>The SDL library the framework already loaded, for the few calls it does not offer.</summary>
internal static class Sdl
{
    private static readonly string[] LibraryNames = { "libSDL2-2.0.so.0", "libSDL2.so", "SDL2.dll", "libSDL2-2.0.0.dylib", "SDL2" };
    private static IntPtr _handle;

    public static bool TryLoad(out IntPtr handle)
    {
        if (_handle == IntPtr.Zero)
            foreach (var name in LibraryNames)
                if (NativeLibrary.TryLoad(name, typeof(Microsoft.Xna.Framework.Game).Assembly, null, out _handle)) break;
        handle = _handle;
        return handle != IntPtr.Zero;
    }
}
