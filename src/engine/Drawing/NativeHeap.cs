using System.Runtime.InteropServices;

namespace Vorl.Engine;

/// <summary>Tunes the C library's heap, in which the pixels of every picture live.</summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBytes = 128 << 10;

    /// <summary>
    /// Left to itself, glibc moves ever larger blocks into one heap for each thread and keeps them when they are freed.
    /// Pictures are painted on every thread of the pool, so the process would hold about twice what its cache does.
    /// </summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
        {
            Marshal.GetDelegateForFunctionPointer<SetOption>(mallopt)(MmapThreshold, LargeBytes);
        }
    }

    private delegate int SetOption(int option, int value);
}
