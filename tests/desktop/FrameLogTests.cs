/*
 * Writes one picture's record and one debug message through a FrameLog into a string, then checks
 * the lines by their place: heading first, picture last, messages between.
 */
using System.Diagnostics;
using Gloop.Desktop;

namespace Gloop.Tests;

public sealed class FrameLogTests
{
    [Fact]
    public void EachPictureIsALineOfItsSceneStepsTimesAndPicturesUnderTheHeadingAndTheDebugLogIsBetween()
    {
        var output = new StringWriter();
        var start = Stopwatch.GetTimestamp();
        var millisecond = Stopwatch.Frequency / 1000;
        using (var log = new FrameLog(output))
        {
            Log.Write("showing SampleScene");
            // The four timestamps lie at 0, 3, 10 and 12 ms, which gives the total of 12.00 and
            // the parts 3.00, 7.00 and 2.00 expected below.
            log.Add("SampleScene", 2, start, start + (3 * millisecond), start + (10 * millisecond), start + (12 * millisecond), first: true, pictures: 5);
        }

        Log.Write("after the log is closed");

        var lines = output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // Other tests may write to the debug log meanwhile.
        Assert.Equal(FrameLog.Heading, lines[0]);
        // The second word of each line is dropped before comparing, as the test does not fix its
        // value.
        Assert.Contains(["#", "showing", "SampleScene"], lines[1..^1].Select(line => line.Split(' ').Where((_, index) => index != 1)));
        Assert.Equal(["SampleScene", "2", "12.00", "3.00", "7.00", "2.00", "1", "5"], lines[^1].Split(' ')[1..]);
        Assert.DoesNotContain(lines, line => line.EndsWith("after the log is closed", StringComparison.Ordinal));
    }
}
