using System.Diagnostics;
using System.Globalization;

namespace Gloop.Desktop;

/// <summary>
/// With <c>GLOOP_FRAME_LOG</c> set to a file, one line for each picture: when it came, its scene, how many steps it took, how
/// long the picture took on the clock on the wall, in all and in its parts, and how many pictures it had to load. Between them,
/// each line of the debug log, after a #, tells what happened.
/// </summary>
public sealed class FrameLog : IDisposable
{
    public const string Variable = "GLOOP_FRAME_LOG";

    public const string Heading = "seconds scene steps frame_ms step_ms draw_ms present_ms first pictures";

    private static readonly TimeSpan FlushEvery = TimeSpan.FromSeconds(1);

    private readonly TextWriter output;
    private readonly long opened = Stopwatch.GetTimestamp();
    private long flushed = Stopwatch.GetTimestamp();

    public FrameLog(TextWriter output)
    {
        // The debug log may be written from any thread.
        this.output = TextWriter.Synchronized(output);
        output.WriteLine(Heading);
        Log.Written += Note;
    }

    /// <returns>The log that the environment asks for, or none. A file that cannot be written is told of, and the game goes on.</returns>
    public static FrameLog? FromEnvironment()
    {
        if (Environment.GetEnvironmentVariable(Variable) is not { Length: > 0 } path)
        {
            return null;
        }

        try
        {
            return new(new StreamWriter(path, append: false));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Notice($"The frame times cannot be written to {path}: {problem.Message}");
            return null;
        }
    }

    /// <summary>Adds a picture, timed from the beginning of its steps to the end of its presenting.</summary>
    /// <param name="first">Whether it is the first picture of a scene's visit, which comes with the scene's loading.</param>
    /// <param name="pictures">How many pictures it loaded.</param>
    public void Add(string scene, int steps, long start, long stepped, long drawn, long presented, bool first, int pictures)
    {
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"{Stopwatch.GetElapsedTime(opened, start).TotalSeconds:0.000} {scene} {steps} {Milliseconds(start, presented):0.00} "
            + $"{Milliseconds(start, stepped):0.00} {Milliseconds(stepped, drawn):0.00} {Milliseconds(drawn, presented):0.00} {(first ? 1 : 0)} {pictures}");
        output.WriteLine(line);
        if (Stopwatch.GetElapsedTime(flushed) > FlushEvery)
        {
            output.Flush();
            flushed = Stopwatch.GetTimestamp();
        }
    }

    public void Dispose()
    {
        Log.Written -= Note;
        output.Dispose();
    }

    private void Note(string line) =>
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"# {Stopwatch.GetElapsedTime(opened).TotalSeconds:0.000} {line}"));

    private static double Milliseconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;
}
