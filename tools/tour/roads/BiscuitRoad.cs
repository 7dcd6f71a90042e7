/*
 * Plays the biscuit recipe from the hub to the meal, which ends on the hub again. Play calls one
 * private method for each stage, in the order of the game's scenes. Each of these starts by
 * reaching its first scene and ends with the tap on "next" that opens the way to the following
 * stage, so they cannot be swapped. The colour chosen in AddColour is checked in the stages after
 * it.
 */
namespace Gloop.Tour;

public sealed class BiscuitRoad : Road
{
    /// <summary>
    /// This index picks the bottle, here "Colour5", while the name below is what the slimes must
    /// then show. The two have to change together, or the later checks fail.
    /// </summary>
    private const int ColourIndex = 5;
    private const string Colour = "violet";

    public override string Name => "biscuit";

    public override void Play(Player player)
    {
        player.PickOnHub("biscuit");
        TakeBiscuitsApart(player);
        Bake(player);
        AddSpread(player);
        AddColour(player);
        RollAndCut(player);
        Fill(player);
        PlayWithIt(player);
        player.DecorateAndEat("6.Oreoeat", Colour);
    }

    private static void TakeBiscuitsApart(Player player)
    {
        player.Reach("0.OreaCut");
        player.Drag("OreaPack", onto: "MainBowl");
        player.Tap("Scissors");
        // The halves are called "Top" and "Bottom" for whichever biscuit is on the board, so both
        // must be in the bowl before the next biscuit is dragged there.
        foreach (var biscuit in (string[])["Biscuit2", "Biscuit0", "Biscuit1"])
        {
            player.Drag(biscuit, onto: "Board");
            player.Tap("Top");
            player.Wait(3);
            player.Drag("Top", onto: "HalvesBowl");
            player.Drag("Knife", onto: "Board");
            player.Drag("Bottom", onto: "HalvesBowl");
        }

        player.Tap("next");
    }

    private static void Bake(Player player)
    {
        player.Reach("MarshmallowOven");
        player.AddMarshmallowsAndOil("bowl");
        player.Tap("bowl");
        player.Tap("Knob");
        player.Wait(4);
        player.Shot("baking");
        player.Tap("next");
    }

    private static void AddSpread(Player player)
    {
        player.Reach("SpreadScoop");
        player.Tap("Nutella");
        for (var scoop = 0; scoop < 3; scoop++)
        {
            player.Tap("Knife");
            player.Drag("Knife", onto: "bowl");
        }

        player.Stir("Mixer", 0.6f, 0.3f);
        player.Tap("next");
    }

    private static void AddColour(Player player)
    {
        player.Reach("3.Mix");
        player.Drag("sugar", onto: "bowl");
        player.Drag("Corn", onto: "bowl");
        player.Stir("Mixer2", -1.4f, 0.3f);
        player.Tap($"Colour{ColourIndex}");
        player.Drag("ColoBottle", onto: "bowl");
        player.Stir("Mixer3", -1.4f, 0.3f);
        player.Tap("next");
    }

    private static void RollAndCut(Player player)
    {
        player.Reach("3.Bailna");
        player.Tap("Sugar");
        player.ExpectSlime("slime-1", Colour);
        player.Tap("next");
        player.Reach("Rolling");
        player.Stir("Bottle", 0, 0, radius: 0.9f);
        for (var disc = 0; disc < 3; disc++)
        {
            player.Tap("cutter");
            player.ExpectSlime($"Disc{disc}", Colour);
        }

        player.Tap("next");
    }

    private static void Fill(Player player)
    {
        player.Reach("BiscuitFilling");
        player.ExpectSlime("Cream0", Colour);
        // The cream is the outer loop, so that all three creams are down before the first top goes
        // on.
        foreach (var piece in (string[])["Cream", "Top"])
        {
            for (var row = 0; row < 3; row++)
            {
                // The pieces count from zero and the biscuits from one, so "Cream0" and "Top0"
                // both go onto "Oreo1".
                player.Drag($"{piece}{row}", onto: $"Oreo{row + 1}");
            }
        }

        player.Tap("next");
    }

    private static void PlayWithIt(Player player)
    {
        player.Reach(PlayScenes.Biscuit);
        // The slime has another object name in each activity, so its colour is checked anew after
        // each pick and before the slime is handled.
        player.PickActivity(0);
        player.ExpectSlime("OreoColor", Colour);
        player.PullSlimeUp("PullingHand");
        player.PickActivity(1);
        player.ExpectSlime("MBMix1", Colour);
        player.StretchSlime();
        player.PickActivity(2);
        player.ExpectSlime("Color", Colour);
        player.PokeSlime();
        player.PickActivity(3);
        player.ExpectSlime("slime-on-table", Colour);
        player.LiftSlime();
        player.Tap("next");
    }
}
