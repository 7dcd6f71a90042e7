namespace Gloop.Game;

/// <summary>Always has a coin on top. It can be taken only while the tray stands open.</summary>
public sealed class CoinPile : Component
{
    private Node? top;

    public required Node Coin { get; init; }

    public required Node Tray { get; init; }

    protected override void OnStep()
    {
        if (top is not { Exists: true })
        {
            top = Coin.Copy(Node.Position, Quaternion.Identity, Node);
            top.Name = Coin.Name;
        }

        // A coin let go after the tray has moved would otherwise hang where the pile was.
        if (Pointer.Pressed != top)
        {
            top.At(0, 0);
        }

        top.Collider.Enabled = Math.Abs(Tray.Point.Y - Calculator.TrayOpenY) < 0.001f;
    }
}
