/*
 * Earns coins by pressing a cupcake, buys a pen with them, dresses it and leaves by the title.
 */
namespace Gloop.Tour;

public sealed class PensRoad : Road
{
    public override string Name => "pens";

    public override void Play(Player player)
    {
        player.PickOnHub("squishy");
        player.Reach("MakingSquishy", look: 2.8f);
        player.Tap("PlayCupcake");
        for (var coin = 0; coin < 11; coin++)
        {
            player.Press("Cupcake");
            player.Release();
        }

        player.Tap("back");
        player.Tap("pens");
        player.Reach("PenShop");

        // Earlier roads of the same run may have earned coins, or bought the pen already.
        var shop = Scene.Find<PenShop>();
        // Must be worked out before the tap. With a total of 30 and a price of 10 it is 20; if the
        // pen is already bought, the total has to stay 30.
        var left = Store.Int("Total") - (shop.IsBought(1) ? 0 : shop.price[1]);
        player.Tap("Pen1");
        player.Expect(shop.IsBought(1) && Store.Int("Total") == left, "the pen was not paid for");
        player.Tap("Topper");
        player.Tap("colour");
        player.TapAt(-3.7f, 0.2f);
        player.Tap("picked");
        player.Tap("Stand2");
        player.Tap("back");
        player.Reach("PenShop");
        player.Tap("Pen1");
        player.Tap("menu");
        // The title ends the road, so no time is spent looking at it.
        player.Reach("0.Mainmenu", look: 0);
    }
}
