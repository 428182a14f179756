/*
 * Checks that memory freed in the heap of an ended thread leaves the process once NativeHeap is
 * asked to return it, by comparing resident memory before and after. Away from Linux the call only
 * has to come back without an exception.
 */
using System.Runtime.InteropServices;
using Vornikade.Desktop;

namespace Vornikade.Tests;

public sealed class NativeHeapTests
{
    private const int Block = 64 * 1024;
    private const int Blocks = 512;

    [Fact]
    public void PagesFreedInAnEndedThreadsHeapGoBackToTheSystem()
    {
        if (!OperatingSystem.IsLinux())
        {
            NativeHeap.ReturnFreePages();
            return;
        }

        // Blocks of this size come from the thread's own heap; the one kept last stops the heap from shrinking at its top.
        nint kept = 0;
        var worker = new Thread(() =>
        {
            // Writing to the blocks makes the system back them with real pages; untouched ones
            // would not count as resident.
            byte[] ink = [.. Enumerable.Repeat((byte)1, Block)];
            var blocks = new List<nint>();
            for (int i = 0; i < Blocks; i++)
            {
                nint block = Marshal.AllocHGlobal(Block);
                Marshal.Copy(ink, 0, block, Block);
                blocks.Add(block);
            }

            kept = Marshal.AllocHGlobal(Block);
            blocks.ForEach(Marshal.FreeHGlobal);
        });
        worker.Start();
        worker.Join();

        try
        {
            long before = ResidentBytes();
            NativeHeap.ReturnFreePages();
            long returned = before - ResidentBytes();

            // The blocks come to 32 MB. Half of that is enough, since other memory of the process
            // may grow or shrink meanwhile.
            Assert.True(returned > Blocks * Block / 2, $"{returned >> 20} MB of {Blocks * Block >> 20} MB went back");
        }
        finally
        {
            Marshal.FreeHGlobal(kept);
        }
    }

    /// <summary>
    /// The second number in statm is the count of resident pages.
    /// </summary>
    private static long ResidentBytes() =>
        long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize;
}
