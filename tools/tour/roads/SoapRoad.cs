/*
 * Plays the soap game from the hub: cuts soaps until the coins reach the knife's price, buys the
 * knife, collects a video's coins in the shop, and leaves through the animals button. Play runs
 * CutTheSoap once per level, and only when it has cut the last layer does Play look for the panel
 * and its buttons. Both payments are checked as a difference from a balance read just before, so
 * the starting balance does not matter.
 */
namespace Gloop.Tour;

public sealed class SoapRoad : Road
{
    public override string Name => "soap";

    /// <summary>Strokes down the left, the right and the middle in turn, until the hidden thing comes out.</summary>
    public static void CutTheSoap(Player player, bool photographs)
    {
        player.Until(() => Scene.TryFind<Cutter>() is { canCut: true }, "the soap");
        var (soap, stroke) = (Scene.Find<Cutter>(), 0);
        player.Until(() => soap.currentStage == soap.ySlices, "the last layer", seconds: 60, meanwhile: () =>
        {
            // Strokes 0, 1 and 2 give x = 450, 600 and 750, and then the cycle repeats.
            var x = 600 + (((stroke++ % 3) - 1) * 150);
            player.PressScreen(new(600, 620));
            player.MoveScreen(new(x, 620), seconds: 0.1f);
            player.MoveScreen(new(x, 400), seconds: 0.3f);
            // The counter has already moved on, so odd means the first, third and fifth strokes.
            // The finger is still down at y = 400, which catches the soap half cut.
            if (photographs && stroke % 2 == 1)
            {
                player.Shot("cut");
            }

            player.MoveScreen(new(x, 240), seconds: 0.2f);
            player.Release();
            player.Wait(0.4f);
        });
        player.Wait(0.5f);
        player.Shot("what was inside");
    }

    public override void Play(Player player)
    {
        player.PickOnHub("soap");
        player.Reach("SampleScene");
        // Level 0 is played even when the coins already suffice, so the cutting is toured on every
        // run.
        for (var level = 0; level == 0 || SoapGameController.COINS < ShopManager.Price; level++)
        {
            CutTheSoap(player, photographs: level == 0);
            player.See("Panel");
            player.Until(() => Player.CanTouch("next"), "the ball to fill");
            var before = SoapGameController.COINS;
            player.Tap("Present");
            player.Wait(3);
            player.Expect(SoapGameController.COINS == before + 25, "the present did not pay its coins");
            player.Tap("next");
            player.Until(() => Adverts.Showing == AdvertKind.None, "the advert to end");
        }

        player.Tap("shop");
        player.Tap("unlock");
        player.Wait(3);
        player.Shot("a new knife");
        player.Expect(!Player.Sees(Scene.Find("Turntable").Child("Models/Knife0")), "no knife was bought");
        var coins = SoapGameController.COINS;
        player.Tap("video");
        player.Until(() => SoapGameController.COINS == coins + 100, "the video's coins");
        player.Wait(0.5f);
        player.Expect(Player.CanTouch("back"), "the video closed the shop");
        player.Tap("back");
        player.Tap("animals");
        player.Reach("MatchingToy", look: 0.2f);
    }
}
