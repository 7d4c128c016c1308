using System.Runtime;
using System.Runtime.InteropServices;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Gives memory back after a scene change. Loading a scene leaves the pixel arrays of its
/// pictures behind (large objects, which the collector leaves in place until a full,
/// compacting collection), and the software renderer frees the old scene's textures into
/// the C heap, which keeps freed pages unless asked to trim. Both are done once per scene
/// change, a couple of frames after the frame that loads the scene, so the two costs fall
/// in different frames.
/// </summary>
internal static class MemoryTrim
{
    public static void AfterSceneChange()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux()) TrimCHeap();
    }

    /// <summary>
    /// Before the first texture: blocks from this size up (textures, render targets, the
    /// software renderer's vertex buffers) each get a mapping of their own, handed back the
    /// moment they are freed. Left to itself, the C library raises this line to the size of
    /// the largest block freed so far, so later blocks of a few hundred kilobytes come from
    /// the heap, and the small blocks the driver keeps (its compiled drawing code) settle in
    /// between them: a heap that can only grow.
    /// </summary>
    public static void AtStart()
    {
        if (!OperatingSystem.IsLinux() || _noTrim) return;
        try { mallopt(MmapThreshold, OwnMappingFrom); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _noTrim = true;
        }
    }

    private const int MmapThreshold = -3; // glibc's M_MMAP_THRESHOLD
    private const int OwnMappingFrom = 128 * 1024;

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

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);
}
