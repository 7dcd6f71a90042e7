namespace Gloop.Platform;

/// <summary>Fades all under its node and takes it out of play, while it stays active and its components keep running.</summary>
public sealed class WidgetGroup : Component
{
    public float Alpha
    {
        get => Node.Opacity;
        set => Node.Opacity = value;
    }

    /// <summary>False keeps its buttons from clicking.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets presses through to what lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;
}
