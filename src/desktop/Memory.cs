using System.Runtime.InteropServices;

namespace Gloop.Desktop;

/// <summary>Keeps the program as small as the scene it shows.</summary>
internal static partial class Memory
{
    private const string CLibrary = "libc.so.6";
    private const int TrimThreshold = -1;
    private const int OwnMappingThreshold = -3;

    private static readonly bool HasTunableHeap = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(CLibrary, out _);

    /// <summary>Left to itself, the C library keeps room for two backdrops on every thread that has ever decoded one.</summary>
    public static void Tune()
    {
        if (HasTunableHeap)
        {
            _ = SetHeapOption(OwnMappingThreshold, 512 << 10);
            _ = SetHeapOption(TrimThreshold, 1 << 20);
        }
    }

    /// <summary>Gives what the last scene left behind back to the system. The change of scene hides the pause.</summary>
    public static void Tidy()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (HasTunableHeap)
        {
            _ = TrimHeap(0);
        }
    }

    [LibraryImport(CLibrary, EntryPoint = "mallopt")]
    private static partial int SetHeapOption(int option, int value);

    [LibraryImport(CLibrary, EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keep);
}
