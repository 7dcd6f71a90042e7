namespace Gloop.Game;

/// <summary>A spoon that pushes vegetables round the pan. Its own animation measures the frying.</summary>
public sealed class FryingSpoon : DragTool
{
    public required Rect Pan { get; init; }

    protected override ToolRow? RowFor(string name) => new()
    {
        Box = Pan,
        Moving = () => Node.Animation.Enabled = true,
        Stop = () => Node.Animation.Enabled = false,
    };
}
