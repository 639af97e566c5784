using System.Runtime.InteropServices;
using LastIsle.Desktop;

namespace LastIsle.Tests.Desktop;

public sealed class NativeHeapTests
{
    [Fact]
    public void TrimmingHandsBackWhatWasFreedBelowTheTopOfTheHeap()
    {
        // Blocks as small as a land tile's buffers, which the C library does not map one by one.
        const int Blocks = 2000, BlockBytes = 32 << 10, PageBytes = 4096;
        var blocks = new nint[Blocks];
        for (int i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(BlockBytes);
            for (int offset = 0; offset < BlockBytes; offset += PageBytes)
                Marshal.WriteByte(blocks[i], offset, 1);
        }
        // Still in use above them, it keeps the C library from giving the freed blocks back by itself.
        nint above = Marshal.AllocHGlobal(64);
        try
        {
            foreach (nint block in blocks)
                Marshal.FreeHGlobal(block);
            Assert.True(NativeHeap.Trim());
        }
        finally
        {
            Marshal.FreeHGlobal(above);
        }
    }
}
