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
}
