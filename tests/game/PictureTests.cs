/*
 * Opens scenes, makes a few touches and then looks at what is drawn and what can be touched.
 * Single nodes are found by name through Scene, while hands and dents are found by going through
 * Stage.Components and matching the sprite's name.
 */
using vornel_namespace;

namespace Gloop.Tests;

/// <summary>What the picture tells a child while nothing is to be done, or something is under way.</summary>
public sealed class PictureTests
{
    [Fact]
    public void TheOpenMixerHidesTheButtonsAroundItButHome()
    {
        using var player = Play.At("Playground");
        player.Tap("mixer");
        player.Wait(0.5f);
        var room = Scene.Find("Menu").Child("Room").Picture;
        // Both corners of the view inside the room's bounds mean that it covers the whole view.
        Assert.True(room.Bounds.Flat.Contains(Table.View.Min) && room.Bounds.Flat.Contains(Table.View.Max), "the mixer's room fills the picture");
        Assert.All((string[])["mixer", "room", "next-toy", "fold"], name =>
        {
            Assert.False(Player.CanTouch(name));
            // A lower Order is drawn earlier, so the room lies over the button.
            Assert.True(Scene.Find(name).Picture.Order < room.Order, $"{name} is drawn over the mixer's room");
        });
        Assert.True(Player.CanTouch("home"));
        player.Tap("done");
        player.Wait(0.5f);
        Assert.True(Player.CanTouch("mixer"));
    }

    [Theory]
    [InlineData("0.CashRegistery", "rate")]
    [InlineData("SqueezeToy", "rate")]
    [InlineData("0.AntiStress", "rate")]
    [InlineData("PopPlay", "rate")]
    [InlineData("UnicornDecorating", "rate")]
    [InlineData("MagnetScene", "rate")]
    [InlineData("BubbleBlowing", "end-rate")]
    [InlineData("SlimeHandUpdate", "end-rate")]
    public void ARateStarWithoutAStoreAddressIsNotThere(string scene, string star)
    {
        using var player = Play.At(scene);
        Assert.Null(Scene.TryFind(star));
    }

    [Fact]
    public void TheStampsFirstDotIsOfTheSlimeItLandsIn()
    {
        using var player = Play.At("Dotsplaying", () => GameManager.Instance.ChoclateSlime = true);
        player.Tap("StampTool");
        player.Wait(0.2f);
        // The dents are picked by the prefix that the slimes' dents share, so one of the wrong
        // kind is caught by the check below.
        var dents = Stage.Components.ToArray().OfType<Picture>().Where(picture => picture.Sprite?.Name.StartsWith("kit/dent.", StringComparison.Ordinal) == true).ToArray();
        Assert.NotEmpty(dents);
        Assert.All(dents, dent => Assert.Equal("kit/dent.chocolate", dent.Sprite!.Name));
    }

    // These scenes point only where a step asks for a hand.
    [Theory]
    [InlineData("0.Football", "", 2.4f)]
    [InlineData("Playground", "mode-shapes", 4)]
    [InlineData("Playground", "mode-bubbles", 8)]
    [InlineData("Playground", "mode-wrap", 4)]
    [InlineData("Playground", "mixer", 4)]
    [InlineData("PenShop", "Pen1 Topper", 4)]
    [InlineData("PenShop", "Pen1 Topper colour", 4)]
    public void NoHandPointsWhereNothingAsksForOne(string scene, string taps, float seconds)
    {
        using var player = Play.At(scene, () => Store.Set("Total", 10));
        // An empty list of taps watches the scene as it opens; otherwise each word is the name of
        // a node, so "Pen1 Topper" taps two.
        foreach (var name in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            player.Tap(name);
        }

        // Counted at 60 steps a second, 2.4 s makes 144 steps. Looking after each one catches a
        // hand that shows only briefly.
        for (var step = 0; step < seconds * 60; step++)
        {
            player.Step();
            var hands = Stage.Components.ToArray().OfType<Picture>().Where(picture => picture.Sprite?.Name == "kit/hand-point" && Player.Sees(picture.Node));
            Assert.Empty(hands.Select(hand => hand.Node.Name));
        }
    }
}
