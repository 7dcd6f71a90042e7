using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gloop.Tour;

/// <summary>
/// Time that threads have spent working, in milliseconds. Unlike the clock on the wall it leaves out the moments when the system
/// gave the processor to another program, which on a busy machine are often longer than the work that was interrupted.
/// Where these clocks cannot be read, both are the clock on the wall.
/// </summary>
internal static partial class ThreadClock
{
    private const int ProcessClock = 2;
    private const int ThreadClockId = 3;

    private static readonly bool Readable = OperatingSystem.IsLinux();

    public static double ThisThread => Read(ThreadClockId);

    /// <summary>All the program's threads together, the renderer's among them.</summary>
    public static double AllThreads => Read(ProcessClock);

    private static double Read(int clock) => Readable && GetTime(clock, out var time) == 0
        ? (time.Seconds * 1e3) + (time.Nanoseconds / 1e6)
        : Stopwatch.GetTimestamp() * 1e3 / Stopwatch.Frequency;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
