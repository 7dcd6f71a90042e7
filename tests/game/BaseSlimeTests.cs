namespace Gloop.Tests;

public sealed class BaseSlimeTests
{
    [Theory]
    [InlineData("", 5)]
    [InlineData("PopSlime MagnetMain", 19)]
    [InlineData("CosmeticSLime CheckHalo", 15)]
    [InlineData("Mixbottles CheckHalo", 12)]
    [InlineData("CheckHalo MermaidSlime", 9)]
    [InlineData("MermaidSlime ChoclateSlime", 13)]
    [InlineData("ChoclateSlime HorseBool", 14)]
    [InlineData("HorseBool", 11)]
    public void FirstFlagInOrderChoosesTheRecipe(string flags, int entry)
    {
        using var player = Play.At("MixingBorax");
        foreach (var flag in flags.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            typeof(GameManager).GetField(flag)!.SetValue(GameManager.Instance, true);
        }

        Scene.Find<MixingScript>().NextNew();
        Assert.Equal(entry, LoadingScene.SceneNumber);
    }

    [Fact]
    public void ThingCaughtOnItsWayInGoesBackToWhereItWasGoingAndAStirCanBeTakenUpAgain()
    {
        using var player = Play.At("MixingBorax");
        player.Drag("WaterJug", onto: "Cup");
        var borax = Scene.Find("Borax");
        player.Until(() => borax.Point.X < 4.3f, "the borax to hop in");
        player.PressAt(borax.Point.X, borax.Point.Y);
        player.MoveTo(4, -2, seconds: 1);
        player.Release();
        Assert.True(Vector2.Distance(borax.Point, new(2.38f, -0.29f)) < 0.01f);

        player.Drag("Borax", onto: "Cup");
        player.Drag("spoon", -2.4f, 0);
        player.Wait(Stirring.Seconds);
        Assert.False(Player.CanTouch("next"));
        player.Stir("spoon", -2.46f, 0.2f);
        player.Tap("next");
    }
}
