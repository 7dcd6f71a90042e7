namespace Gloop.Game;

/// <summary>Moves a camera up and down over a tall panel, so that the panel follows the finger.</summary>
public sealed class DragCamera : Component
{
    private const float Top = -0.2652569f;

    private Vector2 oldPosition;

    public static DragCamera? Instancne { get; private set; }

    public float dragSpeed { get; init; } = 40;

    /// <summary>The lowest y.</summary>
    public required float XtendPannelLength { get; init; }

    protected override void OnStart() => Instancne = this;

    protected override void OnStep()
    {
        if (Input.Pressed)
        {
            oldPosition = Input.Position;
        }
        else if (Input.Held && Input.Position != oldPosition)
        {
            var y = Node.Position.Y + ((oldPosition.Y - Input.Position.Y) / Rect.Screen.Size.Y * dragSpeed);
            Node.Position = Node.Position with { Y = Math.Min(Math.Max(y, XtendPannelLength), Top) };
            oldPosition = Input.Position;
        }
    }
}
