namespace Gloop.Game;

/// <summary>A button that any finger can hold, where an ordinary one knows only the first.</summary>
public sealed class HoldButton(Action down, Action up) : Component
{
    private bool wasHeld;

    protected override void OnStep()
    {
        var held = false;
        foreach (var touch in Input.Touches)
        {
            held |= touch.Phase != TouchPhase.Ended && Physics.Cast(touch.Position)?.Node == Node;
        }

        if (held != wasHeld)
        {
            wasHeld = held;
            Node.ScaleTo(new Vector3(held ? 0.88f : 1), 0.1f);
            (held ? down : up)();
        }
    }
}
