namespace Gloop.Game;

/// <summary>The goalkeeper.</summary>
public sealed class Chracter : Component
{
    private Node? saved;

    protected override void OnCollision(Hit other)
    {
        // A ball that bounces on him twice is still one save.
        if (other.Node.Tag == "Tag1" && other.Node != saved)
        {
            saved = other.Node;
            Find("Fail").Speaker.PlayIfSilent();
            Find<FootballScene>().EndKick(other.Node, ballStays: 1);
        }
    }
}
