/*
 * Plays the pan and cleaning scenes by touch and checks that their steps open in order, once the
 * work before them is done. The tests ask Player.CanTouch and Player.Sees what is open, and read
 * exact positions or numbers where those matter.
 */
namespace Gloop.Tests;

public sealed class PanTests
{
    [Fact]
    public void IngredientStaysWhereItIsDroppedAndUnlocksOnlyTheNext()
    {
        using var player = Play.At("Mixing2");
        player.Tap("tissue-1");
        player.Wait(4);
        player.Drag("water", 2, -2);
        Assert.True(Vector2.Distance(Scene.Find("water").Point, new(2, -2)) < 0.02f);

        player.Drag("water", onto: "frypan");
        player.Wait(3);
        // BakingSoda is still shut 3 s after the water goes in and open at 5 s, by itself.
        Assert.False(Player.CanTouch("BakingSoda"));
        player.Wait(2);
        Assert.Equal(["BakingSoda"], ((string[])["BakingSoda", "salt", "Shaving", "paste"]).Where(Player.CanTouch));
    }

    [Fact]
    public void PresetFlavourSkipsTheChoiceAndKeepsTheColour()
    {
        // The preset 12 must outlive the mixing, which shows that no choice overwrote it.
        using var player = Play.At("FlavMixing", () => (GameManager.Instance.SquishyToy, GameManager.Instance.ColorVal) = (true, 12));
        player.Drag("Flav", onto: "frypan");
        player.Stir("SpoonA", -0.2f, -0.7f);
        Assert.True(Player.Sees("Animation3") && Player.CanTouch("next"));
        Assert.Equal(12, GameManager.Instance.ColorVal);
    }

    [Fact]
    public void BinWaitsForTheTenthPieceAndTheDusterForAllThreePatchesInAnyOrder()
    {
        using var player = Play.At("Cleaning");
        for (var piece = 0; piece < 9; piece++)
        {
            player.Drag($"Rubbish{piece}", onto: "Bin");
        }

        player.Wait(4);
        Assert.False(Player.Sees("Cleaner"));
        player.Drag("Rubbish9", onto: "Bin");

        // web2 goes before web1 to show that order does not matter; dust is still left, so no
        // towel yet.
        player.Wipe("Cleaner", "web2", "web1");
        player.Wait(2);
        Assert.False(Player.Sees("towel"));
        player.Wipe("Cleaner", "dust");
        player.Wipe("towel", "wdust2");
        Assert.False(Player.CanTouch("next"));
        player.Wipe("towel", "wdust1");
        Assert.True(Player.CanTouch("next"));
    }
}
