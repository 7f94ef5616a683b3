using System;
using System.Runtime.InteropServices;

namespace ZephyrJet.Desktop.Rendering;

/// <summary>
/// The C library's heap, where the software renderer keeps its textures: memory it freed stays
/// resident until the heap is asked to hand its free pages back, which <see cref="Trim"/> does.
/// </summary>
internal static class NativeHeap
{
    private const string Library = "libc.so.6";

    /// <summary>Returns the heap's free pages to the system (on glibc; elsewhere nothing happens).</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its heap is left as it is.
        }
    }

    [DllImport(Library)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int malloc_trim(nuint pad);
}
