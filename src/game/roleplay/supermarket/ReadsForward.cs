namespace Gloop.Game;

/// <summary>Turns what lies in the cart round with it, so that the words on the goods never read backwards.</summary>
public sealed class ReadsForward(Node[] goods) : Component
{
    protected override void OnLateStep()
    {
        var facing = Node.Right.X < 0 ? 180 : 0;
        foreach (var item in goods)
        {
            item.LocalAngles = item.LocalAngles with { Y = facing };
        }
    }
}
