/*
 * Plays the airport game from the second menu, through five desks, and back to that menu. The road
 * only hands over to an extension method on Player, which holds the whole walk. The desks come in
 * a fixed order: each begins by reaching its scene and ends with the tap on "next" that leaves it,
 * so no step can be moved to another desk.
 */
namespace Gloop.Tour;

public sealed class AirportRoad : Road
{
    public override string Name => "airport";

    public override void Play(Player player) => player.TravelThroughTheAirport();
}

public static class AirportSteps
{
    /// <summary>From the second menu's tile to the end of the last desk.</summary>
    public static void TravelThroughTheAirport(this Player player)
    {
        player.PickOnSecondMenu("airport");
        player.Reach("AirportEntrance");
        player.Wait(4.5f);
        player.Shot("the body check");
        player.Tap("luggage");
        for (var thing = 0; thing < 3; thing++)
        {
            player.Drag($"thing{thing}", onto: "Bin");
        }

        player.Tap("next");

        player.Reach("AirportToken");
        player.Tap("country3");
        player.Wait(2);
        player.Drag("token", onto: "Slot");
        player.Tap("next");

        player.Reach("AirportVisa");
        player.Tap("hand scanner");
        player.Tap("face");
        player.Wait(2);
        player.Shot("the face check");
        for (var entry = 0; entry < 3; entry++)
        {
            player.CopyHint($"field{entry}");
            player.FinishTyping();
        }

        player.Wait(2.1f);
        player.Drag("stamp", onto: "Passport");
        player.Tap("next");

        player.Reach("AirportTicket");
        // The ticket's entries share one name, unlike the numbered visa fields, so each pass looks
        // up "entry" again after a second's wait.
        for (var entry = 0; entry < 5; entry++)
        {
            player.CopyHint("entry");
            player.FinishTyping();
            player.Wait(1);
        }

        player.Tap("next");

        player.Reach("AirportLuggage");
        // The sum is typed from the labels on show, so it follows the prices: 12, 5 and 3 give the
        // keys 1, 2, +, 5, +, 3 and =.
        foreach (var sign in string.Join('+', Scene.Find("Prices").Children.Take(3).Select(price => price.Label.Text)) + "=")
        {
            player.Tap($"key{sign}");
        }

        player.Tap("next");
        player.Reach(SecondMenu.SceneName);
    }
}
