using System.Runtime.InteropServices;

namespace Escape.Desktop;

/// <summary>
/// Keeps the C heap from holding on to freed picture memory. Pictures are large blocks made and freed on several
/// threads; by default glibc raises its threshold for mapping large blocks once one is freed, and keeps an arena per
/// thread, so the memory of pictures long uploaded stays in the process. A fixed threshold hands every freed picture
/// straight back to the system, and two arenas are enough for a handful of workers.
/// </summary>
public static partial class NativeMemoryTuning
{
    private const int M_MMAP_THRESHOLD = -3;
    private const int M_ARENA_MAX = -8;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int param, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    private static bool _canTrim = OperatingSystem.IsLinux();

    /// <summary>
    /// Hands the free parts of the C heap back to the system, wherever they lie in it (a scene's pictures and
    /// the drawing library's buffers leave holes that the heap would otherwise keep). A few milliseconds at most.
    /// </summary>
    public static void Trim()
    {
        if (!_canTrim) return;
        try { MallocTrim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { _canTrim = false; }
    }

    /// <summary>Call once at start, before other threads allocate. Does nothing off glibc.</summary>
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            MallOpt(M_MMAP_THRESHOLD, 256 * 1024);
            MallOpt(M_ARENA_MAX, 2);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }
}
