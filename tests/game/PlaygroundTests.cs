/*
 * Drives the playground scene through a scripted player to check that its mixer menu neither
 * carries its state into a later scene nor covers the way home.
 */
namespace Gloop.Tests;

public sealed class PlaygroundTests
{
    [Fact]
    public void AMenuLeftOpenDoesNotStopTheKnifeOfALaterScene()
    {
        using var player = Play.At("Playground");
        player.Tap("mixer");
        Assert.Equal(GameController.GameState.MENU, GameController.gameState);

        // The menu is still open here, so the new scene starts from MENU.
        Scene.Load("SampleScene");
        player.Step();
        Assert.Equal(GameController.GameState.GAME, GameController.gameState);
    }

    [Fact]
    public void TheOpenMixerLeavesTheWayHomeClear()
    {
        using var player = Play.At("Playground");
        player.Tap("mixer");
        player.Wait(1);
        Assert.False(Scene.Find("home").Picture.Bounds.Flat.Overlaps(Scene.Find("Menu").Picture.Bounds.Flat), "the mixer lies under the way home");
    }
}
