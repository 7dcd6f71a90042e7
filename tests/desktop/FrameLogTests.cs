using System.Diagnostics;
using Gloop.Desktop;

namespace Gloop.Tests;

public sealed class FrameLogTests
{
    [Fact]
    public void EachPictureIsALineOfItsSceneStepsAndTimesUnderTheHeading()
    {
        var output = new StringWriter();
        var start = Stopwatch.GetTimestamp();
        var millisecond = Stopwatch.Frequency / 1000;
        using (var log = new FrameLog(output))
        {
            log.Add("SampleScene", 2, start, start + (3 * millisecond), start + (10 * millisecond), start + (12 * millisecond), first: true);
        }

        var lines = output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(FrameLog.Heading, lines[0]);
        Assert.Equal(["SampleScene", "2", "12.00", "3.00", "7.00", "2.00", "1"], lines[1].Split(' ')[1..]);
    }
}
