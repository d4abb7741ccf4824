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
    public static void ReturnLargeBlocksWhenFreed() => Find<SetOption>("mallopt")?.Invoke(MmapThreshold, LargeBytes);

    /// <summary>Gives back the holes that small pictures have left in the heaps, on another thread.</summary>
    public static void Trim() => Task.Run(() => Find<TrimHeaps>("malloc_trim")?.Invoke(0));

    private static T? Find<T>(string function)
        where T : Delegate =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var libc)
        && NativeLibrary.TryGetExport(libc, function, out var address)
            ? Marshal.GetDelegateForFunctionPointer<T>(address)
            : null;

    private delegate int SetOption(int option, int value);

    private delegate int TrimHeaps(nuint spare);
}
