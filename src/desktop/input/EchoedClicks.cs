namespace Gloop.Desktop;

/// <summary>
/// Some window managers pass on one instant click twice: a press and its release, then the same again a fraction of a millisecond
/// later. A press at the place of the last release, within a few milliseconds of it, is that same press: it and its release are let go.
/// </summary>
public sealed class EchoedClicks
{
    /// <summary>Far less than any two presses a hand can make, and far more than the echo's fraction of a millisecond.</summary>
    public const ulong EchoNanoseconds = 5_000_000;

    private (ulong At, float X, float Y)? lastRelease;
    private bool echoing;

    /// <summary>Whether a mouse button's press or release, at a time in nanoseconds and a place in the window, reaches the game.</summary>
    public bool Passes(bool down, ulong at, float x, float y)
    {
        if (down)
        {
            echoing = lastRelease is var (releasedAt, releasedX, releasedY) && at >= releasedAt && at - releasedAt <= EchoNanoseconds
                && (releasedX, releasedY) == (x, y);
            return !echoing;
        }

        if (echoing)
        {
            echoing = false;
            return false;
        }

        lastRelease = (at, x, y);
        return true;
    }
}
