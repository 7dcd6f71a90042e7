namespace Gloop.Game;

/// <summary>Moves that the layout prepares and a controller starts by their identifier.</summary>
public sealed class TweenSet(params (string Id, Action<Node> Start)[] moves) : Component
{
    public void Play(string id)
    {
        foreach (var move in moves.Where(move => move.Id == id))
        {
            move.Start(Node);
        }
    }
}
