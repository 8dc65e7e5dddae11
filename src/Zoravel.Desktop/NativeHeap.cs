using System.Runtime.InteropServices;

namespace Zoravel.Desktop;

/// <summary>How the C library's allocator, which holds Skia's pixels, treats the blocks of a bitmap.</summary>
internal static class NativeHeap
{
    /// <summary>Bytes from which a block gets pages of its own: glibc's own starting figure.</summary>
    public const int LargeBlock = 128 * 1024;

    private const int MmapThreshold = -3;

    /// <summary>How often the game hands the free pages inside the heap back to the system.</summary>
    public static readonly TimeSpan GiveBackInterval = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Keeps every large block on pages of its own, which go back to the system when it is freed. Left to itself, glibc raises
    /// this bound to the size of each such block freed, so that once a few bitmaps have come and gone the later ones lie
    /// among small blocks, and the holes they leave stay resident: 10 MB and more after a few minutes of play.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MmapThreshold, LargeBlock);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which has its own ways.
        }
    }

    /// <summary>
    /// Hands back to the system the pages that lie wholly free inside the heaps. By itself glibc gives back only the free
    /// end of a heap, so the holes that freed text and small bitmaps leave among live blocks stay resident: 4 to 12 MB
    /// over a day of play, which this brings back to nothing.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint keep);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
