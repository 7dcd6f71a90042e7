namespace Gloop.Tests;

public sealed class PlaygroundTests
{
    [Fact]
    public void AMenuLeftOpenDoesNotStopTheKnifeOfALaterScene()
    {
        using var player = Play.At("Playground");
        player.Tap("mixer");
        Assert.Equal(GameController.GameState.MENU, GameController.gameState);

        Scene.Load("SampleScene");
        player.Step();
        Assert.Equal(GameController.GameState.GAME, GameController.gameState);
    }
}
