using System.Runtime.InteropServices;

namespace Gloop.Tour;

/// <summary>
/// The software OpenGL keeps the code that it builds for each way of drawing in a cache on disk, so that a second run would
/// not show what the first use of each costs on a machine that has never run the game.
/// </summary>
internal static partial class DriverCache
{
    /// <summary>Must come before the window opens. The driver reads the process's own environment, which .NET does not change.</summary>
    public static void TurnOff()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = SetEnvironment("MESA_SHADER_CACHE_DISABLE", "true", 1);
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
