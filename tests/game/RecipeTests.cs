/*
 * Plays slime, shopping and cooking scenes by tapping, dragging and stirring, then checks what can
 * be seen, heard or touched. A test opens its scene with Play.At and advances the game through
 * that player's gestures, waits and steps, while lookups on Scene read the outcome. The gestures
 * follow the order of the recipe, so moving one can leave a later target missing or not yet ready.
 */
namespace Gloop.Tests;

public sealed class RecipeTests
{
    [Fact]
    public void FastTapsGiveThreePetalsAFlowerAndThenTheMachine()
    {
        using var player = Play.At("0.FloralSlime");
        player.Drag("Knife", onto: "Board");
        for (var piece = 0; piece < 6; piece++)
        {
            var spot = player.Aim(() => Scene.TryFind($"{piece}"), "the next flower").Spot;
            // The node named after the piece is gone once the flower is plucked, so the taps
            // repeat at the spot found beforehand instead of looking the node up again.
            player.Until(() => Scene.TryFind($"{piece}") is null, "the flower to be plucked", () =>
            {
                player.PressScreen(spot);
                player.Release();
            });
        }

        player.Wait(3);
        // Six flowers of three petals make 18; the first two children of the bowl are left out of
        // the count.
        Assert.Equal(18, Scene.Find("bowl2").Children.Skip(2).Count(petal => petal.Picture.Masking == Masking.Inside));
        Assert.True(Player.Sees("Machine"));
    }

    [Fact]
    public void MakeUpIsScrapedOnlyWhileTheToolIsInTheBowl()
    {
        using var player = Play.At("MakeupSlime");
        player.Tap("kit");
        player.Wait(2.5f);
        player.Tap("kit 5");
        Assert.Equal((5, 5), (GameManager.Instance.Makeupint, GameManager.Instance.ColorVal));

        player.Drag("Kit", onto: "Bowl");
        player.Drag("tool", -0.97f, 1);
        // Sampled after the tool was dragged away: a value below 1 proves that some scraping
        // happened, and the same value four seconds later proves that it stopped.
        var left = Scene.Find("kit1").Picture.Alpha;
        player.Wait(4);
        Assert.InRange(left, 0.5f, 0.999f);
        Assert.Equal(left, Scene.Find("kit1").Picture.Alpha);
    }

    [Fact]
    public void TheShopsHandShowsUntilTheFourthThingIsInTheCartWhichStartsTheCountAgain()
    {
        using var player = Play.At("ShoppingNew", () => GameManager.Instance.CheckHalo = true);
        var (hand, cart) = (Scene.Find("hand").Picture, Scene.Find<CartCollision>());
        foreach (var good in (string[])["Glue", "Borax", "Foam"])
        {
            player.Drag(good, onto: "Cart");
            Assert.True(hand.Enabled, $"the hand is gone after {good}");
        }

        Assert.False(Player.Sees("next"));
        player.Drag("Pumpkin", onto: "Cart");
        player.Wait(1.2f);
        Assert.False(hand.Enabled);
        Assert.True(Player.CanTouch("next"));
        // The fourth good puts the count back to 0 instead of leaving it at 4.
        Assert.Equal(0, cart.A);
    }

    [Fact]
    public void BookScrollsFromItsEndToItsTop()
    {
        using var player = Play.At("SlimeRecipe");
        var list = Scene.Find("MainSelection").Get<ScrollView>();
        player.Wait(0.6f);
        // Vertical is 0 at the end of the list and 1 at its top, so after 0.6 seconds the book
        // still stands near its end.
        Assert.InRange(list.Vertical, 0, 0.1f);
        player.Wait(2);
        Assert.Equal(1, list.Vertical, 0.001f);
    }

    [Fact]
    public void TheRecipeBookScrollsFarEnoughToShowItsWholeLastRow()
    {
        using var player = Play.At("SlimeRecipe");
        var list = Scene.Find<ScrollView>();
        list.Vertical = 0;
        player.Step();
        // Point is the middle of the list, so half the height below it is the lower edge, which
        // the tiles must clear by more than 0.2.
        var bottom = list.Node.Point.Y - (list.Size.Y / 2);
        Assert.All(list.Content.Children, tile => Assert.True(tile.Picture.Bounds.Min.Y > bottom + 0.2f, $"{tile.Name} is cut off"));
    }

    [Fact]
    public void KneadingSoundStopsWhenABowlIsDoneUnderTheHand()
    {
        using var player = Play.At("PopSlime");
        for (var bowl = 0; bowl < 4; bowl++)
        {
            player.Drag("BigBowl", onto: $"bowl{bowl}");
            player.Wait(2);
        }

        // Index pairs a bottle with the number of its bowl, and Reverse fills the highest bowl
        // first.
        foreach (var (bowl, bottle) in PopColors.Colours.Index().Reverse())
        {
            player.Drag(bottle, onto: $"bowl{bowl}");
            player.Wait(4);
        }

        player.Wait(1);
        player.Press("HandSlime");
        var first = Scene.Find("bowl0");
        // The circle ends when the bowl's collider goes off, with the finger still down. Releasing
        // before the sound is checked could silence it by itself and hide a failure.
        player.Circle(first.Point.X, 1, () => !first.Collider.Enabled, "the pop to jump out", radius: 0.15f);
        player.Wait(0.5f);
        Assert.False(Scene.Find("MixSound").Speaker.IsPlaying);
        player.Release();
    }

    [Fact]
    public void EveryStirOfTheSoupSounds()
    {
        using var player = Play.At("BootSwingScene");
        player.Drag("OilBottle", onto: "frypan");
        player.Drag("bowlOnion", onto: "frypan");
        player.Stir("Spoon", -0.2f, 1.3f);
        player.Drag("bowlPotato", onto: "frypan");
        player.Stir("SpoonA", -0.2f, 1.3f);
        foreach (var ingredient in (string[])["CornBowl", "salt", "CheeseBowl"])
        {
            player.Drag(ingredient, onto: "frypan");
        }

        for (var stir = 0; stir < 2; stir++)
        {
            player.Press("SpoonB");
            var steps = 0;
            // The condition first holds on its 21st call, which ends the circle while the spoon is
            // still held.
            player.Circle(-0.2f, 1.2f, () => ++steps > 20, "a short stir");
            Assert.True(Scene.Find("SpoonSound").Speaker.IsPlaying, $"stir {stir + 1} is silent");
            player.Release();
            Assert.False(Scene.Find("SpoonSound").Speaker.IsPlaying);
        }
    }
}
