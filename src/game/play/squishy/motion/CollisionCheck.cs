namespace Gloop.Game;

/// <summary>Nudges tagged things down or up while they are in its trigger.</summary>
public sealed class CollisionCheck : Component
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node is { Tag: "Tag1" or "Tag2" } node)
        {
            node.Position = new(node.Position.X, node.Position.Y + (node.Tag == "Tag1" ? -0.08f : 0.05f), 0);
        }
    }
}
