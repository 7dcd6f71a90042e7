using Gloop.Desktop;

namespace Gloop.Tests;

public sealed class EchoedClicksTests
{
    private const ulong Millisecond = 1_000_000;

    [Theory]
    // One instant click as a window manager passes it on: the press and release again, 0.13 ms later.
    [InlineData(0.13, 0, 1)]
    [InlineData(5, 0, 1)]
    // A second click of a hand, or a press elsewhere, is a press of its own.
    [InlineData(50, 0, 2)]
    [InlineData(0.13, 1, 2)]
    public void AClickPassedOnTwiceReachesTheGameOnce(double gapMilliseconds, float moved, int presses)
    {
        var echoes = new EchoedClicks();
        var start = 7_982_526 * Millisecond;
        var releasedAt = start + Millisecond / 10;
        var again = releasedAt + (ulong)(gapMilliseconds * Millisecond);
        bool[] passed =
        [
            echoes.Passes(down: true, start, 599, 642),
            echoes.Passes(down: false, releasedAt, 599, 642),
            echoes.Passes(down: true, again, 599 + moved, 642),
            echoes.Passes(down: false, again + Millisecond / 20, 599 + moved, 642),
        ];

        Assert.Equal(presses == 2 ? [true, true, true, true] : [true, true, false, false], passed);

        // Whatever came before, the next click a moment later reaches the game.
        var later = again + 300 * Millisecond;
        Assert.Equal((true, true), (echoes.Passes(down: true, later, 599, 642), echoes.Passes(down: false, later + Millisecond, 599, 642)));
    }
}
