using System.Runtime.InteropServices;

namespace Korvath.Desktop;

internal static class ProcessMemory
{
    /// <summary>
    /// Hands what a finished scene held back to the system. It takes some tens of milliseconds, which nobody sees behind
    /// the fade, and spares the drive that follows a full collection.
    /// </summary>
    public static unsafe void Trim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The C library on Linux keeps freed blocks, here the graphics driver's, until it is asked to let go of them.
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim)
        )
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
