/*
 * Holds the fixed list of scenes and assembles the game's setup from it. The shorter Setup finds
 * the layout classes by reflection, creates one of each and hands them to the longer one, which
 * checks their names against the list and then builds the GameSetup. The check runs from layouts
 * to list and not back, so a name in the list may stand without a layout.
 */
namespace Gloop.Game;

public static class GloopGame
{
    /// <summary>Components load scenes by index and by "the next one", so this order is fixed.</summary>
    public static IReadOnlyList<string> BuildOrder { get; } =
    [
        /*  0 */ "Start", "0.Mainmenu", "1.Selection", "Supermarket", "7CashRegister",
        /*  5 */ "Cleaning", "Mixing2", "Dotsplaying", "SMScene10Stratch", "ActivitySelection",
        /* 10 */ "HallowenSlime", "HalloweenToppings", "MermaidSlime", "MermaidToppings", "SlimeSelection",
        /* 15 */ "JellyShapes", "JellyCoins", "ChoclateSline", "FlavMixing", "SlimeHandUpdate",
        /* 20 */ "HandChoice", "PopSlime", "PopPiping", "PopCream", "HandChoiceLastJar",
        /* 25 */ "SuperSlimeNew", "Playground", "UnicornHorseMaking", "UnicornDecorating", "UnicornFly",
        /* 30 */ "0.OreaCut", "MarshmallowOven", "SpreadScoop", "3.Mix", "0.EadibleCollection",
        /* 35 */ "PlayingAll", "HandPoking", "MagnetScene", "0.MagnericSlime", "MixingBorax",
        /* 40 */ "MarshmallowPan", "Kneading", "4.Playing", "CandyToppings", "DeformChoice",
        /* 45 */ "DeformBall", "3.Bailna", "Rolling", "BiscuitFilling", "5.OreoPlaying",
        /* 50 */ "6.Oreoeat", "WatermelonCutting", "00.GummyLiquid", "WatermelonMixing", "WatermelonPlay",
        /* 55 */ "PaperCutter", "ShapesSlime", "SampleScene", "MatchingToy", "0.AntiStress",
        /* 60 */ "OceanSounds", "GliNewUpdate", "GliMixing", "CosmeticSlime", "FrozenMixing",
        /* 65 */ "MakeupSlime", "0.FloralSlime", "ShoppingNew", "SlimeRecipe", "BootSwingScene",
        /* 70 */ "PopPlay", "SMScene11stick", "3.Playing", "BubbleBlowing", "SqueezeToy",
        /* 75 */ "0.Football", "MakingSquishy", "PenShop", "0.CashRegistery", "AirportEntrance",
        /* 80 */ "AirportToken", "AirportVisa", "AirportTicket", "AirportLuggage", "LoadingScene",
    ];

    /// <summary>Every <see cref="Layout"/> in this assembly is a scene.</summary>
    public static GameSetup Setup(string? dataFolder, int seed)
    {
        // The filter drops Layout itself and abstract bases, so a new concrete scene class is
        // picked up here with no registration beyond its name in BuildOrder.
        var types = typeof(GloopGame).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Layout)) && !type.IsAbstract);
        // CreateInstance needs a public parameterless constructor; a layout without one makes this
        // line throw.
        return Setup(dataFolder, seed, [.. types.Select(type => (Layout)Activator.CreateInstance(type)!)]);
    }

    /// <summary>
    /// Takes a chosen set of layouts in place of the whole assembly's. Their order does not matter
    /// to the check, and an empty array passes it.
    /// </summary>
    public static GameSetup Setup(string? dataFolder, int seed, Layout[] layouts)
    {
        // Comes first, so that no GameSetup is made with a scene that has no index.
        RequireInBuildOrder(layouts);
        return new(BuildOrder, layouts, dataFolder, seed);
    }

    /// <summary>A scene is entered by its place in the build order, so a layout that has none is a mistake, told at once.</summary>
    private static void RequireInBuildOrder(IEnumerable<Layout> layouts)
    {
        // Names are compared exactly, case included: "0.OreaCut" is found at index 30, "0.oreacut"
        // would not be. The search stops at the first missing name, so the message tells of one
        // layout at a time.
        if (layouts.FirstOrDefault(layout => !BuildOrder.Contains(layout.Name)) is { } missing)
        {
            throw new InvalidOperationException(
                $"The scene \"{missing.Name}\" has a layout ({missing.GetType().Name}) but is missing from {nameof(GloopGame)}.{nameof(BuildOrder)}: "
                + "add its name to that list, where its place is its build index.");
        }
    }
}
