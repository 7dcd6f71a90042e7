namespace Gloop.Desktop;

/// <summary>What a press or release of a mouse button does to the mouse's finger.</summary>
public enum FingerChange
{
    None,
    Press,
    Release,
}

/// <summary>
/// The mouse's buttons together are one finger, down from the first press until the last button is let go. A click that the
/// window manager passes on twice reaches the game once.
/// </summary>
public sealed class MouseButtons
{
    private readonly EchoedClicks echoes = new();

    /// <summary>A bit for each button that is down.</summary>
    private uint held;

    /// <param name="at">The event's time in nanoseconds.</param>
    /// <param name="x">Where in the window, as the event gives it.</param>
    /// <param name="y">Where in the window, as the event gives it.</param>
    public FingerChange Change(int button, bool down, ulong at, float x, float y)
    {
        if (!echoes.Passes(down, at, x, y))
        {
            return FingerChange.None;
        }

        var bit = 1u << button;
        held = down ? held | bit : held & ~bit;
        return down ? FingerChange.Press : held == 0 ? FingerChange.Release : FingerChange.None;
    }

    /// <summary>When the window loses the focus, every button counts as let go.</summary>
    public void Forget() => held = 0;
}
