/*
 * Chooses a jelly shape, then carries the jelly through four fridges in one unbroken press, checks
 * the coins and puts one place on show before starting again.
 */
namespace Gloop.Tour;

public sealed class JellyCoinsRoad : Road
{
    public override string Name => "jelly-coins";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("jelly-coins");
        player.Reach("JellyShapes");
        player.Tap("Shape5");
        player.Reach("JellyCoins");
        var before = FridgeCollide.LevelNumber;
        player.Press("Jelly");
        foreach (var name in (string[])["Fridge0", "Fridge2", "Fridge1", "LastFridge"])
        {
            // True when the fridge is missing or at 0.9 or lower; a missing one then yields the
            // origin as the point to move to.
            player.Until(() => Scene.TryFind(name) is not { Point.Y: > 0.9f }, "the fridge to land");
            var fridge = Scene.TryFind(name)?.Point ?? default;
            player.MoveTo(fridge.X, fridge.Y, seconds: 0.8f);
            player.Wait(0.6f);
            player.Shot(name);
        }

        player.Release();
        player.Wait(1.5f);
        // Compared with the count taken before the press, as LevelNumber need not start at zero.
        player.Expect(FridgeCollide.LevelNumber >= before + 4 && Player.Sees("LastFridge"), "four fridges did not give four coins");
        player.Tap("places");
        player.Wait(2.5f);
        player.Tap("PlaceButton6");
        player.Tap("close");
        player.Reach("JellyCoins", look: 3);
        player.See("Place6");
        player.Tap("again");
        player.Reach("JellyShapes");
    }
}
