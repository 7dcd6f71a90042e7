namespace Gloop.Desktop;

/// <summary>Gives the mouse and each real finger the lowest number that is free, and keeps them all inside the picture.</summary>
internal sealed class Fingers
{
    private const int Most = 5;

    /// <summary>For each of the game's fingers, the pointer that has it down.</summary>
    private readonly PointerId?[] holders = new PointerId?[Most];

    public void Press(PointerId pointer, Vector2 point)
    {
        // Buttons wait for their turn just outside the picture: a press on a bar must not reach them.
        var finger = FingerOf(null);
        if (finger >= 0 && FingerOf(pointer) < 0 && Rect.Screen.Clamp(point) == point)
        {
            holders[finger] = pointer;
            Controls.Press(finger, point);
        }
    }

    public void Move(PointerId pointer, Vector2 point)
    {
        var hovering = pointer == PointerId.Mouse && holders[0] is null && FingerOf(pointer) < 0;
        var finger = hovering ? 0 : FingerOf(pointer);
        if (finger >= 0)
        {
            Controls.Move(finger, Rect.Screen.Clamp(point));
        }
    }

    public void Release(PointerId pointer, Vector2 point)
    {
        var finger = FingerOf(pointer);
        if (finger >= 0)
        {
            holders[finger] = null;
            Controls.Release(finger, Rect.Screen.Clamp(point));
        }
    }

    public void Forget() => Array.Clear(holders);

    private int FingerOf(PointerId? pointer) => holders.AsSpan().IndexOf(pointer, EqualityComparer<PointerId?>.Default);
}

/// <summary>The mouse, or one finger on one touch screen.</summary>
internal readonly record struct PointerId(ulong Device, ulong Finger)
{
    public static readonly PointerId Mouse = new(0, 0);
}
