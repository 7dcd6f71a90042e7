/*
 * Plays the floral recipe: flowers are cut and tapped into petals, the petals are ground to powder
 * with a crank, and the powder is stirred into the slime before the dots.
 */
namespace Gloop.Tour;

public sealed class FloralRoad : Road
{
    public override string Name => "floral";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("floral");
        player.Reach("0.FloralSlime");
        player.Drag("Knife", onto: "Board");
        player.Wait(3.6f);
        player.Shot("cutting");
        for (var piece = 0; piece < 6; piece++)
        {
            // The spot is taken once for each flower, so all three taps land on the same place
            // even if the flower changes under them.
            var spot = player.Aim(() => Scene.TryFind($"{piece}"), "the next flower").Spot;
            for (var tap = 0; tap < 3; tap++)
            {
                player.PressScreen(spot);
                player.Release();
                // Even pieces are tapped with pauses and odd ones without, so both slow and quick
                // tapping are covered.
                player.Wait(piece % 2 == 0 ? 0.6f : 0);
            }

            player.Shot("petals");
        }

        player.Wait(2.6f);
        player.Drag("bowl2", onto: "Machine");
        player.Until(() => Player.CanTouch("Hathi"), "the crank");
        player.Shot("the crank");
        // The press must start on the circle that follows: its centre at 1.75 plus the radius of
        // 0.9 gives 2.65.
        player.PressAt(2.65f, -0.97f);
        player.Circle(1.75f, -0.97f, () => Player.CanTouch("Next"), "the powder", radius: 0.9f);
        player.Release();
        player.Tap("Next");
        player.Wait(1);
        player.Drag("Bowl1", onto: "SlimePan");
        player.Stir("mixer-spoon", -1.8f, -0.3f);
        player.Tap("next1");
        player.PlayDots("floral");
    }
}
