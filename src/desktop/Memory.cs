using System.Runtime.InteropServices;

namespace Gloop.Desktop;

/// <summary>Keeps the program as small as the scene it shows.</summary>
internal static partial class Memory
{
    /// <summary>Gives what the last scene left behind back to the system. The change of scene hides the pause.</summary>
    public static void Tidy()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
        {
            // The C library otherwise holds on to the room of freed pictures, separately for each thread that decoded one.
            _ = TrimHeap(0);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keep);
}
