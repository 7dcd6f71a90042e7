/*
 * Knows an entering coin by its tag and, if at least its value is owed, swaps it for a paid copy
 * and has the till lower the change.
 */
namespace Gloop.Game;

/// <summary>The tray's dish, which takes coins as long as they are owed.</summary>
public sealed class WalletCollide : Component
{
    /// <summary>
    /// In the same order as Rupess, because one index picks from both.
    /// </summary>
    private static readonly (string Tag, int Value, string Spot)[] Coins = [("1Rupee", 1, "One"), ("2Rupee", 2, "Two"), ("5Rupee", 5, "Five")];

    /// <summary>The templates of the paid coins of 1, 2 and 5.</summary>
    public required Node[] Rupess { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        var kind = Array.FindIndex(Coins, coin => coin.Tag == other.Node.Tag);
        if (kind < 0)
        {
            return;
        }

        var (till, (_, value, spot)) = (Find<Calculator>(), Coins[kind]);
        var owed = till.ReturnCash >= value;
        // With 3 owed, a 5 is not taken but still clicks.
        if (owed || value == 5)
        {
            Find("click-2").Speaker.Play();
        }

        if (owed)
        {
            vornel.hit(other.Node);
            // Lets CashRegistry.OnStep finish the customer once less than 1 is owed.
            Find<CashRegistry>().FinishOneCustomer = false;
            other.Node.Destroy();
            till.Pay(value);
            Rupess[kind].Copy(Find(spot).Position, Quaternion.Identity, Node).Tagged(Calculator.PaidTag).Turned(value == 5 ? -90 : 0);
        }
    }
}
