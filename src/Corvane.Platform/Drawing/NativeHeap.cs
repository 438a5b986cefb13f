using System.Runtime.InteropServices;

namespace Corvane.Platform.Drawing;

/// <summary>
/// Keeps the C library's heap on Linux from holding on to the memory of freed bitmaps. Left to itself, it serves a large
/// bitmap from a heap once one has been freed, and gives each painting thread a heap of its own; over hours of scene changes
/// the freed pixels of all of them stay with the process, as a few hundred megabytes that nothing uses.
/// </summary>
internal static class NativeHeap
{
    // The C library's names for what it lets us set.
    private const int MmapThreshold = -3, ArenaMax = -8;

    /// <summary>A block this large or larger is mapped from the system on its own, and goes back to it when freed.</summary>
    private const int OwnMappingBytes = 128 << 10;

    /// <summary>The game's thread and the painters between them.</summary>
    private const int Heaps = 2;

    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            SetOption(MmapThreshold, OwnMappingBytes);
            SetOption(ArenaMax, Heaps);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which manages its heap in its own way.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
