namespace Gloop.Game;

/// <summary>A shadow in the matching toy, which takes the item of its own name.</summary>
public sealed class CollectionCollision : Component
{
    private const int Pairs = 6;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != Node.Name)
        {
            return;
        }

        Node.Picture.Color = Color.White;
        var matches = ++Find<ItemPlace>().A;
        vornel.click();
        vornel.hit(other.Node);
        if (matches == Pairs)
        {
            Find("next").MoveX(-3.9f, 1, Ease.OutBack);
            vornel.particles_1();
            vornel.amazing();
            Find("Hand").Picture.Enabled = false;
        }

        other.Node.Destroy();
    }
}
