namespace Gloop.Platform;

/// <summary>Clicks when its node's collider is pressed and released, in the world or among the widgets. A disabled one does nothing.</summary>
public sealed class Button(Action? action = null) : Component
{
    public event Action? Clicked = action;

    /// <summary>For buttons that are held.</summary>
    public event Action? WentDown;

    public event Action? WentUp;

    /// <summary>Whether it gives a little under the finger.</summary>
    public bool Gives { get; init; } = true;

    protected internal override void OnPress()
    {
        Pointer.Selected = Node;
        if (Gives)
        {
            Node.PunchScale(Node.LocalScale * -0.09f, 0.22f, vibrato: 1);
        }

        WentDown?.Invoke();
    }

    protected internal override void OnRelease() => WentUp?.Invoke();

    protected internal override void OnTap()
    {
        if (Node.TryGetAbove<WidgetGroup>() is not { Interactable: false })
        {
            Clicked?.Invoke();
        }
    }
}
