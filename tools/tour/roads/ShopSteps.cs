namespace Gloop.Tour;

public static class ShopSteps
{
    /// <summary>The ingredient shop, up to the tap that leaves it.</summary>
    /// <param name="special">The recipe's own ingredient: "Pumpkin", "Chocolate", "Horn" or "Football".</param>
    public static void BuyIngredients(this Player player, string special)
    {
        player.Reach("ShoppingNew", look: 0.3f);
        foreach (var good in (string[])["Glue", "Borax", "Foam", special])
        {
            player.Drag(good, onto: "Cart");
        }

        player.Tap("next");
    }
}
