namespace Gloop.Tour;

public sealed class SupermarketRoad : Road
{
    public override string Name => "supermarket";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("supermarket");
        player.FillCart();
        player.Reach("7CashRegister");
        for (var product = 0; product < 4; product++)
        {
            player.CheckOutOne();
        }

        player.Tap("next");
        player.Reach("Cleaning");
    }
}
