namespace Gloop.Tour;

public sealed class SupermarketRoad : Road
{
    public override string Name => "supermarket";

    public override void Play(Player player)
    {
        player.ShopAndPay();
        player.Reach("Cleaning");
    }
}

/// <summary>Both role-play chains from the menus to their ends, with a finger or a mouse alone: every field is typed on the screen.</summary>
public sealed class PointerOnlyRoad : Road
{
    public override string Name => "pointer-only";

    public override void Play(Player player)
    {
        player.PointerOnly = true;
        try
        {
            player.ShopAndPay();
            player.TidyTheRoom();
            player.Reach("Mixing2");
            player.GoBackToTheHub();
            player.TravelThroughTheAirport();
        }
        finally
        {
            player.PointerOnly = false;
        }
    }
}

public static class SupermarketSteps
{
    /// <summary>From the second menu's tile to the checkout's continue button.</summary>
    public static void ShopAndPay(this Player player)
    {
        player.PickOnSecondMenu("supermarket");
        player.FillCart();
        player.Reach("7CashRegister");
        for (var product = 0; product < 4; product++)
        {
            player.CheckOutOne();
        }

        player.Tap("next");
    }
}
