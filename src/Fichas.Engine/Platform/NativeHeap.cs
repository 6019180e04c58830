using System.Runtime.InteropServices;

namespace Fichas.Engine.Platform;

/// <summary>
/// Settings of the C library's allocator, which holds the pictures' GPU copies under a software renderer,
/// the mip chains built for uploads and the window's own buffers. By default glibc keeps freed large blocks
/// for reuse and gives each busy thread an arena of its own: a start that uploads many pictures at once
/// leaves tens of megabytes resident that nothing uses. Called first thing in Main, before other threads.
/// </summary>
public static partial class NativeHeap
{
    private const int TrimThreshold = -1;  // M_TRIM_THRESHOLD
    private const int MmapThreshold = -3;  // M_MMAP_THRESHOLD
    private const int ArenaMax = -8;       // M_ARENA_MAX

    /// <summary>Blocks of 128 KB and more are mapped on their own and go back to the system when freed; two arenas.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = MallOpt(MmapThreshold, 128 * 1024);
            _ = MallOpt(TrimThreshold, 128 * 1024);
            _ = MallOpt(ArenaMax, 2);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its own defaults stay.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int param, int value);
}
