/*
 * Plays slime-making scenes through a Player, mostly MixingBorax, and checks the moments between
 * steps: things caught while they move, layers that change over, and the bar that fills and
 * empties. The scene takes its steps in order, so tests of the later ones start from
 * PouredIntoTheBowl, which plays everything before the mixing spoon. One test stands apart and
 * checks which entry the flags on GameManager lead to.
 */
namespace Gloop.Tests;

public sealed class BaseSlimeTests
{
    /// <summary>
    /// Rows with two flags settle which one wins: HorseBool alone leads to 11, but together with
    /// ChoclateSlime the entry is 14.
    /// </summary>
    [Theory]
    [InlineData("", 5)]
    [InlineData("PopSlime MagnetMain", 19)]
    [InlineData("CosmeticSLime CheckHalo", 15)]
    [InlineData("Mixbottles CheckHalo", 12)]
    [InlineData("CheckHalo MermaidSlime", 9)]
    [InlineData("MermaidSlime ChoclateSlime", 13)]
    [InlineData("ChoclateSlime HorseBool", 14)]
    [InlineData("HorseBool", 11)]
    public void FirstFlagInOrderChoosesTheRecipe(string flags, int entry)
    {
        using var player = Play.At("MixingBorax");
        foreach (var flag in flags.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The flags are found by name, so renaming a field in GameManager breaks this line
            // only when the test runs.
            typeof(GameManager).GetField(flag)!.SetValue(GameManager.Instance, true);
        }

        Scene.Find<MixingScript>().NextNew();
        Assert.Equal(entry, LoadingScene.SceneNumber);
    }

    [Fact]
    public void ThingCaughtOnItsWayInGoesBackToWhereItWasGoingAndAStirCanBeTakenUpAgain()
    {
        using var player = Play.At("MixingBorax");
        player.Drag("WaterJug", onto: "Cup");
        var borax = Scene.Find("Borax");
        // Catches the borax while it is still travelling towards its resting place at x 2.38.
        player.Until(() => borax.Point.X < 4.3f, "the borax to hop in");
        player.PressAt(borax.Point.X, borax.Point.Y);
        player.MoveTo(4, -2, seconds: 1);
        player.Release();
        // It has to end at its resting place, not near x 4.3 where it was caught.
        Assert.True(Vector2.Distance(borax.Point, new(2.38f, -0.29f)) < 0.01f);

        player.Drag("Borax", onto: "Cup");
        // This short drag leaves the stir unfinished, and the wait shows that time alone does not
        // finish it. Only the Stir that follows brings the next button.
        player.Drag("spoon", -2.4f, 0);
        player.Wait(Stirring.Seconds);
        Assert.False(Player.CanTouch("next"));
        player.Stir("spoon", -2.46f, 0.2f);
        player.Tap("next");
    }

    [Fact]
    public void TheBowlIsNeverEmptyBetweenItsLayersAndTheMixtureAndKneadingThickensTheSlime()
    {
        using var player = PouredIntoTheBowl();

        // The spoon stays pressed through the checks, so they see the mixture in the middle of the
        // change.
        player.Press("spoon-mix");
        player.MoveTo(-1.5f, -0.1f, 0.2f);
        // The last layer is already hidden, so the mixture has to be well visible by now or the
        // bowl would look empty.
        Assert.False(Scene.Find("ToothPasteL").Picture.Enabled);
        Assert.True(Scene.Find("mix-3").Picture.Alpha > 0.6f);
        Assert.Equal(0, Scene.Find("Kneaded").Picture.Alpha);
        player.Release();

        player.Stir("spoon-mix", -1.5f, -0.1f);
        player.Drag("CupBorax", onto: "Bowl");
        player.Stir("HandSlime", 0, 1.85f);
        Assert.Equal(1, Scene.Find("Kneaded").Picture.Alpha);
    }

    [Fact]
    public void TheSlimeBarIsFullWhenEachStirIsPraisedAndEmptyWhenTheNextBegins()
    {
        using var player = PouredIntoTheBowl();

        player.Press("spoon-mix");
        player.MoveTo(-1.2f, -0.1f, 0.2f);
        var fill = Scene.Find("SlimeBar").Child(0).Picture;
        player.Release();
        player.Stir("spoon-mix", -1.5f, -0.1f);
        Assert.Equal(1, fill.Fill);
        player.Drag("CupBorax", onto: "Bowl");
        // Pouring the borax must leave the bar full; it starts again only when the hand kneads.
        Assert.Equal(1, fill.Fill);
        player.Press("HandSlime");
        player.MoveTo(0.3f, 1.9f, 0.3f);
        // The lower bound shows that the new stir already counts, the upper one that the bar did
        // not go on from full.
        Assert.InRange(fill.Fill, 0.001f, 0.2f);
    }

    // Pressed on its palm while still on its way, then rubbed up and down where it was caught.
    [Theory]
    [InlineData("MixingBorax", "HandSlime", 1.01f)]
    [InlineData("0.MagnericSlime", "HAND", 2.3f)]
    public void AKneadingHandCaughtAsItComesDownKneadsAtOnce(string scene, string name, float settles)
    {
        using var player = scene == "MixingBorax" ? PouredIntoTheBowl() : Play.At(scene);
        if (scene == "MixingBorax")
        {
            player.Stir("spoon-mix", -1.5f, -0.1f);
            player.Drag("CupBorax", onto: "Bowl");
        }
        else
        {
            player.Wait(3);
            player.Drag("IronBottle", onto: "Bowl");
        }

        var hand = Scene.Find(name);
        // Stops within 3 units above the height where the hand settles; the next line makes sure
        // it is still moving.
        player.Until(() => hand.Point.Y < settles + 3, "the hand to come down");
        Assert.True(hand.IsTweening());
        // Read only now, because the palm is a child of the hand and moves with it.
        var palm = hand.Child(0).Position;
        player.PressAt(palm.X, palm.Y);
        for (var rub = 0; rub < 4; rub++)
        {
            player.MoveTo(palm.X, palm.Y + 0.8f);
            player.MoveTo(palm.X, palm.Y - 0.8f);
        }

        // The two scenes show progress differently: one by the fill of its bar, the other by how
        // far its animation has run.
        var kneaded = scene == "MixingBorax" ? Scene.Find("SlimeBar").Child(0).Picture.Fill : Scene.Find("mix-1").Animation.Progress;
        Assert.InRange(kneaded, 0.1f, 0.99f);
        player.Release();
        // Once let go, the hand ends at its usual height although it was caught above it.
        Assert.Equal(settles, hand.Point.Y, 0.01f);
    }

    /// <summary>Makes the borax solution and pours the four ingredients into the bowl, up to the mixing spoon's stir.</summary>
    private static Player PouredIntoTheBowl()
    {
        // The stir has to be complete before the tap, since the next button cannot be touched
        // until then. The caller disposes the player.
        var player = Play.At("MixingBorax");
        player.Drag("WaterJug", onto: "Cup");
        player.Drag("Borax", onto: "Cup");
        player.Stir("spoon", -2.46f, 0.2f);
        player.Tap("next");
        foreach (var ingredient in (string[])["WaterJug2", "Glue", "Shaver", "Toothpaste"])
        {
            player.Drag(ingredient, onto: "Bowl");
        }

        return player;
    }
}
