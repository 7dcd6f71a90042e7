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

    [Fact]
    public void TheOpenMixerLeavesTheWayHomeClear()
    {
        using var player = Play.At("Playground");
        player.Tap("mixer");
        player.Wait(1);
        Assert.False(Scene.Find("home").Picture.Bounds.Flat.Overlaps(Scene.Find("Menu").Picture.Bounds.Flat), "the mixer lies under the way home");

        // What lies under the open mixer is hidden by its own room, which came down with it.
        var room = Scene.Find("Menu").Child("Room").Picture.Bounds.Flat;
        Assert.True(room.Contains(Table.View.Min) && room.Contains(Table.View.Max), "the mixer's room fills the picture");
    }
}
