/*
 * Serves three customers at the till, with the same GiveChange(5, 2, 1) for each, and then taps
 * home and expects the hub.
 */
namespace Gloop.Tour;

public sealed class CashierRoad : Road
{
    public override string Name => "cashier";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("cashier");
        player.Reach("0.CashRegistery");
        for (var customer = 0; customer < 3; customer++)
        {
            player.RingUp();
            player.GiveChange(5, 2, 1);
        }

        player.Tap("home");
        player.Reach(Exits.Hub);
    }
}
