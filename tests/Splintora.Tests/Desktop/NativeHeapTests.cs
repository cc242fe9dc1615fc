/*
 * Fills 64 MB with small native blocks, frees 31 of every 32 and measures how much resident memory
 * one trim hands back. Where trimming is unavailable, the test returns early and passes without
 * checking anything.
 */
using System.Runtime.InteropServices;
using Splintora.Desktop.Drawing;

namespace Splintora.Tests.Desktop;

public sealed class NativeHeapTests
{
    private const int Blocks = 16384;
    private const int BlockSize = 4096;

    /// <summary>Every so many blocks one is kept, so that the heap cannot simply shrink from its top.</summary>
    private const int KeptEvery = 32;

    [Fact]
    public void Pages_freed_in_the_middle_of_the_heap_go_back_to_the_system()
    {
        if (!NativeHeap.CanTrim)
            return;

        var ones = Enumerable.Repeat((byte)1, BlockSize).ToArray();
        var blocks = new IntPtr[Blocks];
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(BlockSize);
            // Writing to a block makes its pages resident; untouched pages would not show in the
            // reading.
            Marshal.Copy(ones, 0, blocks[i], BlockSize);
        }
        for (var i = 0; i < Blocks; i++)
        {
            if (i % KeptEvery != 0)
                Marshal.FreeHGlobal(blocks[i]);
        }

        // Read after the frees, so that memory they gave back by themselves is not credited to the
        // trim.
        var before = ResidentMegabytes();
        NativeHeap.Trim();
        var returned = before - ResidentMegabytes();

        for (var i = 0; i < Blocks; i += KeptEvery)
            Marshal.FreeHGlobal(blocks[i]);
        // 31/32 of 64 MB is 62 MB, so more than 31 MB must have gone back.
        var freed = (double)Blocks * BlockSize / (1 << 20) * (KeptEvery - 1) / KeptEvery;
        Assert.True(returned > freed / 2, $"{returned:0.0} of {freed:0.0} MB went back");
    }

    /// <summary>
    /// The kernel gives this figure in kB. Single throws if the line is missing.
    /// </summary>
    private static double ResidentMegabytes() =>
        File.ReadLines("/proc/self/status")
            .Where(line => line.StartsWith("RssAnon:", StringComparison.Ordinal))
            .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024)
            .Single();
}
