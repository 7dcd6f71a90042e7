namespace Gloop.Game;

/// <summary>The bag that takes each product once it is rung up.</summary>
public sealed class packCollide : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != "Price")
        {
            return;
        }

        vornel.hit(Node);
        Find("click_1").Speaker.Play();
        other.Node.Destroy();
        Find("HandNew").Picture.Enabled = false;
        var shop = Find<CashRegistry>();
        shop.InstatiateItems();
        shop.B = 0;
        Find("Pack").MoveX(6, 0.5f, Ease.Linear);
    }
}
