using System.Runtime.InteropServices;

namespace Korvath.Desktop;

/// <summary>
/// Keeps the process from holding on to what a finished scene used. On Linux the C library's heap holds the graphics
/// driver's memory, and with a software renderer every texture.
/// </summary>
internal static class ProcessMemory
{
    // The C library's names for its settings.
    private const int MmapThreshold = -3;
    private const int TrimThreshold = -1;

    // Blocks of at least this size get pages of their own, which go back to the system when the block is freed.
    private const int LargeBlock = 128 * 1024;

    // How much free room the heap may keep at its top between scene changes.
    private const int KeptAtTop = 8 << 20;

    /// <summary>
    /// Has large blocks handed back to the system as soon as they are freed. The C library would otherwise take the
    /// size of every large block freed as the new threshold, and from then on keep textures in its heap, where the
    /// holes one stage leaves grow the next one's peak.
    /// </summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (CLibrary("mallopt") is not nint set)
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)set;
        mallopt(MmapThreshold, LargeBlock);
        mallopt(TrimThreshold, KeptAtTop);
    }

    /// <summary>
    /// Hands what a finished scene held back to the system. It takes some tens of milliseconds, which nobody sees behind
    /// the fade, and spares the drive that follows a full collection.
    /// </summary>
    public static unsafe void Trim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The heap keeps freed blocks below its top until it is asked to let go of them.
        if (CLibrary("malloc_trim") is nint trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static nint? CLibrary(string name) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint export)
            ? export
            : null;
}
