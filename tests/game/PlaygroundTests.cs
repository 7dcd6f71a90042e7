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

    [Theory]
    [InlineData("mode-shapes", "HintHand")]
    [InlineData("mode-soap", "StrokeHint")]
    [InlineData("mode-bubbles", "HintHand")]
    [InlineData("mode-wrap", "HintHand")]
    [InlineData("mixer", "HintHand")]
    public void EveryToyShowsAMoveThatWorks(string button, string hand)
    {
        using var player = Play.At("Playground");
        player.Tap(button);
        player.Until(() => Scene.Find(hand).Picture.Alpha > 0.5f, $"a hint after \"{button}\"");
        if (button == "mixer")
        {
            Assert.False(Scene.Find("home").Picture.Bounds.Flat.Overlaps(Scene.Find("Menu").Picture.Bounds.Flat), "the mixer lies under the way home");
            Assert.True(Scene.Find(hand).Picture.Order > Scene.Find("Menu").Picture.Order, "the hint is drawn under the mixer");
        }
    }
}
