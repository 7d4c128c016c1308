using System.Runtime;
using System.Runtime.InteropServices;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Gives memory back after a scene change. Loading a scene leaves the pixel arrays of its
/// pictures behind (large objects, which the collector leaves in place until a full,
/// compacting collection), and the software renderer frees the old scene's textures into
/// the C heap, which keeps freed pages unless asked to trim. Both are done once per scene
/// change, while the loading screen hides the few milliseconds it takes.
/// </summary>
internal static class MemoryTrim
{
    public static void AfterSceneChange()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux()) TrimCHeap();
    }

    private static bool _noTrim;

    private static void TrimCHeap()
    {
        if (_noTrim) return;
        try { malloc_trim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _noTrim = true; // not glibc (musl, say): nothing to trim this way
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);
}
