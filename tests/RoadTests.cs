/*
 * Drives the game through a Player, either along the whole roads of Road.All or scene by scene
 * over the layouts that GloopGame.Setup lists. The road tests make their own Player, while the
 * tests of a single scene start through Play.At, which steps past the start scene first. Where a
 * test asserts nothing, it passes by its calls ending without an exception.
 */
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

    [Theory]
    [MemberData(nameof(Roads))]
    public void RoadSurvivesStrayTapsAndDroppedDrags(string name)
    {
        using var player = new Player(seed: 2) { Clumsy = new(2) };
        Road.All.Single(road => road.Name == name).Play(player);
    }

    [Fact]
    public void RoadsEnterEverySceneAndNoneIsSpoiledByThoseBeforeIt()
    {
        using var player = new Player(seed: 3);
        // The list runs twice with one player, so the first road also follows the last and each
        // road meets what an earlier playing of itself left behind.
        foreach (var road in Road.All.Concat(Road.All))
        {
            road.Play(player);
            player.GoBackToTheHub();
            Assert.True(Music.Speaker is { IsPlaying: true, Volume: > 0.3f }, $"no music on the hub after {road.Name}");
            // Gravity and time scale are static, so a road that left them changed would alter the
            // next one.
            Assert.Equal((Physics.NormalGravity, 1), (Physics.Gravity, Clock.Scale));
            player.Back();
        }

        // What is left are scenes in the build order that no road entered; order and repeats do
        // not matter.
        Assert.Empty(GloopGame.BuildOrder.Except(player.ScenesEntered));
    }

    [Fact]
    public void EveryRouterEntryLoadsItsScene()
    {
        using var player = new Player();
        for (var entry = 0; entry <= 36; entry++)
        {
            Exits.Route(entry);
            player.Reach(LoadingScene.SceneOf(entry)!, look: 0.2f);
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void HomeButtonLeadsOut(string scene)
    {
        // These four pass without being opened.
        if (scene is not ("Start" or "0.Mainmenu" or Exits.Hub or "LoadingScene"))
        {
            using var player = Play.At(scene);
            player.TapHome();
            player.Until(() => Scene.Name != scene, "another scene");
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void BackKeyNeverLeadsRoundInACircle(string scene)
    {
        using var player = Play.At(scene);
        HashSet<string> left = [];
        // The loop ends when a press of Back leaves Scene.Visit unchanged. Going A, B, A fails in
        // the third round, because the set already holds A.
        for (var visit = -1; visit != Scene.Visit;)
        {
            visit = Scene.Visit;
            Assert.True(left.Add(Scene.Name), $"back in {Scene.Name}");
            player.Back();
        }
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
