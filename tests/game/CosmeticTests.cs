/*
 * Plays the CosmeticSlime scene through simulated touches: one test traces the heart after a
 * stroke that jumps over dots, the other checks which scraper changes the scene script's D.
 */
namespace Gloop.Tests;

public sealed class CosmeticTests
{
    [Fact]
    public void TracingEndsWhateverCountWasLeftAndAfterAStrokeThatSkipsDots()
    {
        using var player = Play.At("CosmeticSlime", () => GameManager.Instance.CountRay = 19);
        var dots = Scene.FindAllTagged("Bee");
        player.PressAt(dots[0].Point.X, dots[0].Point.Y);
        // Zero seconds puts the finger on the tenth dot at once, with no points between.
        player.MoveTo(dots[9].Point.X, dots[9].Point.Y, seconds: 0);
        player.Release();
        player.Wait(1.5f);
        Assert.False(Player.Sees("lipstick button"));

        CosmeticRoad.TraceTheHeart(player);
        player.Wait(1.5f);
        Assert.True(Player.CanTouch("lipstick button"));
    }

    [Fact]
    public void ScraperLeavesAnotherKitAlone()
    {
        using var player = Play.At("CosmeticSlime");
        CosmeticRoad.TraceTheHeart(player);
        player.Tap("compact button");
        player.Drag("PurpleK", onto: "Bowl");
        player.Drag("BlueK", onto: "Bowl");
        player.Wait(1);
        // With PurpleK and BlueK in the bowl, Scraper0 must leave D at 0 while Scraper3 raises it.
        player.Drag("Scraper0", 1.2f, -0.69f);
        Assert.Equal(0, Scene.Find<CosmeticSlimeScript>().D);

        player.Drag("Scraper3", 1.2f, -0.69f);
        Assert.InRange(Scene.Find<CosmeticSlimeScript>().D, 1, 95);
    }
}
