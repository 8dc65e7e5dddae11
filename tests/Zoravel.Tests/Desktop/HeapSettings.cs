using System.Runtime.CompilerServices;
using Zoravel.Desktop;

namespace Zoravel.Tests.Desktop;

internal static class HeapSettings
{
    /// <summary>
    /// The game sets up its heap before anything else, and so do the tests. Otherwise the bitmaps that they draw and free
    /// before the heap's own test raise glibc's bound, lie among small blocks, and leave holes that a later bitmap fills.
    /// </summary>
    [ModuleInitializer]
    internal static void AsTheGameDoes() => NativeHeap.KeepLargeBlocksApart();
}
