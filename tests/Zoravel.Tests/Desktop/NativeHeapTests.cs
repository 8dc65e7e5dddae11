using System.Runtime.InteropServices;
using SkiaSharp;
using Zoravel.Desktop;

namespace Zoravel.Tests.Desktop;

public sealed class NativeHeapTests
{
    /// <summary>The bit by which glibc marks, in the word before a block, a block that has pages of its own.</summary>
    private const long OwnPages = 2;

    [Fact]
    public void A_bitmap_has_pages_of_its_own_even_after_a_larger_one_was_freed()
    {
        NativeHeap.KeepLargeBlocksApart();
        var apart = new List<string>();

        // Larger than anything else these tests draw, so that no hole that another test left in the heap can hold one.
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(2400, 2400), (2200, 2200), (1800, 1800)])
        {
            using var bitmap = new SKBitmap(width, height);
            if ((Marshal.ReadIntPtr(bitmap.GetPixels(), -IntPtr.Size) & OwnPages) != 0)
                apart.Add($"{width} × {height}");
        }

        Assert.Equal(["2400 × 2400", "2200 × 2200", "1800 × 1800"], apart);
    }

    [Fact]
    public void Free_pages_among_live_blocks_go_back_to_the_system()
    {
        // 64 MB of small blocks, all freed but the last, which holds the heap's end where glibc cannot shrink it by itself.
        const int Blocks = 16_384, Bytes = 4096;
        var (blocks, ink) = (new nint[Blocks], Enumerable.Repeat((byte)1, Bytes).ToArray());
        for (var i = 0; i < Blocks; i++)
            Marshal.Copy(ink, 0, blocks[i] = Marshal.AllocHGlobal(Bytes), Bytes);
        for (var i = 0; i < Blocks - 1; i++)
            Marshal.FreeHGlobal(blocks[i]);

        var kept = ResidentBytes();
        NativeHeap.GiveBackFreePages();
        var given = kept - ResidentBytes();
        Marshal.FreeHGlobal(blocks[^1]);

        Assert.True(given > 32 << 20, $"{given >> 20} MB of 64 went back");
    }

    private static long ResidentBytes() => long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize;
}
