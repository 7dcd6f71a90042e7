/*
 * Holds three roads that mix things in a frying pan, and the steps they share. UnicornRoad tidies
 * a room first, then mixes and flavours; FlavourRoad flavours a ready base slime; CookingRoad
 * stays with its own pan scene. The flavour number given to AddFlavour decides the palette that
 * PlayAll checks afterwards: 6 goes with violet, 3 with yellow.
 */
namespace Gloop.Tour;

public sealed class UnicornRoad : Road
{
    public override string Name => "unicorn";

    public override void Play(Player player)
    {
        player.PickOnHub("unicorn");
        player.TidyTheRoom();
        player.Reach("Mixing2");
        player.Tap("tissue-1");
        player.Wait(3.5f);
        foreach (var ingredient in (string[])["water", "BakingSoda", "salt", "Shaving", "paste"])
        {
            player.Drag(ingredient, onto: "frypan");
        }

        player.Stir("Spoon", -2.3f, -0.2f);
        player.Tap("next");
        player.AddFlavour(6);
        player.PlayAll("violet");
    }
}

public sealed class FlavourRoad : Road
{
    public override string Name => "flavour";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("flavours");
        player.MakeBaseSlime();
        player.AddFlavour(3);
        player.PlayAll("yellow");
    }
}

public sealed class CookingRoad : Road
{
    public override string Name => "cooking";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("cooking");
        player.Reach("BootSwingScene");
        player.Drag("OilBottle", onto: "frypan");
        player.Drag("bowlOnion", onto: "frypan");
        // The onion is stirred before the potato goes in, and the three stirs use three
        // differently named spoons.
        player.Stir("Spoon", -0.2f, 1.3f);
        player.Drag("bowlPotato", onto: "frypan");
        player.Stir("SpoonA", -0.2f, 1.3f);
        foreach (var ingredient in (string[])["CornBowl", "salt", "CheeseBowl"])
        {
            player.Drag(ingredient, onto: "frypan");
        }

        player.Stir("SpoonB", -0.2f, 1.2f);
        player.Drag("pan", -0.8f, 0);
        player.Tap("Next");
        player.Reach("SlimeSelection");
    }
}

public static class PanSteps
{
    public static void TidyTheRoom(this Player player)
    {
        player.Reach("Cleaning", look: 2.4f);
        // The pieces are named Rubbish0 to Rubbish9.
        for (var piece = 0; piece < 10; piece++)
        {
            player.Drag($"Rubbish{piece}", onto: "Bin");
        }

        player.Wipe("Cleaner", "dust", "web1", "web2");
        player.Wipe("towel", "wdust1", "wdust2");
        player.Tap("next");
    }

    /// <summary>
    /// Starts by waiting for FlavMixing and ends with the tap on next, so the caller must wait for
    /// whichever scene follows.
    /// </summary>
    public static void AddFlavour(this Player player, int flavour)
    {
        player.Reach("FlavMixing");
        player.Tap($"Flavour{flavour}");
        player.Drag("Flav", onto: "frypan");
        player.Stir("SpoonA", -0.2f, -0.7f);
        player.Tap("next");
    }

    /// <summary>
    /// Holds the tool down across the whole list and circles over a patch until its alpha reaches
    /// zero, then moves to the next.
    /// </summary>
    public static void Wipe(this Player player, string tool, params string[] patches)
    {
        player.Press(tool);
        // Select is lazy, so a patch is looked up when its turn comes, after the tool has been
        // pressed.
        foreach (var patch in patches.Select(Scene.Find))
        {
            player.Circle(patch.Point.X, patch.Point.Y, () => patch.Picture.Alpha <= 0, $"\"{patch.Name}\" to be clean", radius: 0.3f);
            player.Wait(0.1f);
        }

        player.Release();
    }
}
