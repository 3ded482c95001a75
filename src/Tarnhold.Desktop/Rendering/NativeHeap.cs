using System.Runtime.InteropServices;

namespace Tarnhold.Desktop.Rendering;

/// <summary>
/// Drawing SVG pictures on many threads at once leaves the C heap's per-thread arenas holding what the pictures
/// took, long after they are freed. After such a burst the free pages go back to the system.
/// </summary>
internal static partial class NativeHeap
{
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it (musl) keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
