using System.Runtime.InteropServices;

namespace Zoravel.Desktop;

/// <summary>How the C library's allocator, which holds Skia's pixels, treats the blocks of a bitmap.</summary>
internal static class NativeHeap
{
    /// <summary>Bytes from which a block gets pages of its own: glibc's own starting figure.</summary>
    public const int LargeBlock = 128 * 1024;

    private const int MmapThreshold = -3;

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

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
