namespace Gloop.Game;

/// <summary>The general drag tool. Many scenes add it to a thing when its turn comes and remove it at the target.</summary>
public sealed partial class Drag : MachineTool
{
    private Node? Brush1;
    private Node? Arrow;

    protected override void Allobjs()
    {
        base.Allobjs();
        (Brush1, Arrow) = (TryFind("Brush1"), TryFind("Arrow"));
    }

    protected override ToolRow? RowFor(string name)
    {
        var row = name switch
        {
            "NailBrush" => new() { Press = () => Brush1!.Collider.Enabled = true },
            "Hathi" => base.RowFor(name)! with { Moving = TurnCrank, Still = TurnCrank },
            "HAND1" => Stirs(Rect.Spanning(-1.53f, -0.52f, 0.86f, 2.04f), () => mix1!, first: () =>
            {
                HideMelonLayer();
                mix1!.FadeTo(1, 1);
            }),
            "HAND" => Stirs(Rect.Spanning(-3.1f, -0.57f, 0.82f, 2.97f), () => mix1!, first: () =>
            {
                HideIronAndWhite();
                mix1!.Picture.Enabled = true;
            }),
            _ => base.RowFor(name) ?? new(),
        };
        return row with { Press = ShowSelf + row.Press };
    }

    protected override void Churn(Node mixture, bool on) => mixture.Churn(on);

    /// <summary>Fades the first layer of the watermelon bowl to nothing at once. It lives beside that bowl.</summary>
    static partial void HideMelonLayer();

    private void ShowSelf() => Node.Picture.Enabled = true;

    private void TurnCrank()
    {
        handleR!.Get<DragRotation>().Turn();
        Arrow!.Picture.Enabled = false;
    }
}
