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

    [Fact]
    public void TheMouseButtonsAreOneFingerAndAnEchoedClickPressesItOnce()
    {
        var mouse = new MouseButtons();
        var at = 7_982_526 * Millisecond;
        FingerChange[] changes =
        [
            // One instant click, passed on twice.
            mouse.Change(1, down: true, at, 599, 642),
            mouse.Change(1, down: false, at + Millisecond / 10, 599, 642),
            mouse.Change(1, down: true, at + (Millisecond / 10 * 2), 599, 642),
            mouse.Change(1, down: false, at + (Millisecond / 10 * 3), 599, 642),

            // Two buttons held together, and let go one after the other.
            mouse.Change(1, down: true, at + (300 * Millisecond), 100, 100),
            mouse.Change(3, down: true, at + (400 * Millisecond), 100, 100),
            mouse.Change(1, down: false, at + (500 * Millisecond), 120, 100),
            mouse.Change(3, down: false, at + (600 * Millisecond), 140, 100),
        ];

        Assert.Equal(
            [FingerChange.Press, FingerChange.Release, FingerChange.None, FingerChange.None, FingerChange.Press, FingerChange.Press, FingerChange.None, FingerChange.Release],
            changes);
    }
}
