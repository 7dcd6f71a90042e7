namespace Gloop.Tests;

public sealed class AnimalBoardTests
{
    private static readonly string[] Animals = ["cow", "sheep", "cat", "dog", "duck", "rooster", "pig", "frog", "owl", "horse"];

    // Every picture comes back to full in a second and the one that calls dims to half; nothing else moves on the board.
    [Fact]
    public void TheCallingPictureDimsToHalfAndTheOthersComeBack()
    {
        using var player = Play.At("0.AntiStress");
        var pictures = Scene.Find("MainObj");
        var before = pictures.Family().Select(node => (node.Name, node.Point, node.Scale)).ToArray();

        player.Tap("cow");
        player.Wait(0.1f);
        Assert.True(Scene.Find("Board").Speaker.IsPlaying);
        Assert.Equal(0, pictures.Child("cow").Angle);
        player.Wait(1.1f);
        Assert.Equal(0.5f, pictures.Child("cow").Picture.Alpha, 0.01f);

        player.Tap("sheep");
        player.Wait(1.2f);
        foreach (var animal in Animals)
        {
            Assert.Equal(animal == "sheep" ? 0.5f : 1, pictures.Child(animal).Picture.Alpha, 0.01f);
            Assert.Equal(0, pictures.Child(animal).Angle);
        }

        Assert.Equal(before, pictures.Family().Select(node => (node.Name, node.Point, node.Scale)).ToArray());
    }
}
