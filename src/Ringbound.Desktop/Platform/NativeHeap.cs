using System.Runtime.InteropServices;

namespace Ringbound.Desktop;

/// <summary>Unless asked, glibc keeps the memory of every freed bitmap. Other systems give it back by themselves.</summary>
internal static unsafe class NativeHeap
{
    const int ArenaLimitOption = -8;

    /// <summary>
    /// Without this each thread that bakes gets a pool of its own, whose end is never given back. It holds only once the
    /// runtime's own few threads have pools: call it first thing, before the game starts threads of its own.
    /// </summary>
    public static void ShareBetweenThreads()
    {
        if (Find("mallopt") is { } setOption)
            ((delegate* unmanaged<int, int, int>)setOption)(ArenaLimitOption, 2);
    }

    public static void ReturnFreeMemory()
    {
        if (Find("malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static nint? Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : null;
}
