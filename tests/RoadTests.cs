namespace Gloop.Tests;

public sealed class RoadTests
{
    public static TheoryData<string> Roads => [.. Road.All.Select(road => road.Name)];

    public static TheoryData<string> Scenes => [.. GloopGame.Setup(null, 0).Layouts.Select(layout => layout.Name)];

    [Theory]
    [MemberData(nameof(Roads))]
    public void RoadIsPlayedToItsEndWithoutAFault(string name)
    {
        using var player = new Player();
        Road.All.Single(road => road.Name == name).Play(player);
    }

    // A drawing or sound that does not exist is a fault while the layout is built.
    [Theory]
    [MemberData(nameof(Scenes))]
    public void SceneOpensAndIdlesWithoutAFault(string scene)
    {
        using var player = Play.At(scene);
        Assert.Equal(scene, Scene.Name);
        player.Wait(3);
        Assert.False(Stage.Compose().Batches.IsEmpty);
        player.Step();
    }
}
