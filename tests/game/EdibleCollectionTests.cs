/*
 * Plays the food scenes through simulated touches and checks what a hurried or careless player
 * could upset: interrupted kneading, a bowl dropped beside the oven, a double tap, the back key.
 * Each test opens its own Player with Play.At and reads the result from Scene, Player or Adverts.
 * The last one plays at random in twelve scenes.
 */
namespace Gloop.Tests;

public sealed class EdibleCollectionTests
{
    [Fact]
    public void KneadingKeepsItsProgressBetweenPressesAndMakesNoneWithoutOne()
    {
        using var player = Play.At("Kneading");
        player.Hold("Slime", 3);
        // The 6 s wait shows that time alone kneads nothing. The second hold is shorter than the
        // first, which was not enough by itself, so next opens only if the first 3 s still count.
        player.Wait(6);
        Assert.False(Player.CanTouch("next"));
        player.Hold("Slime", 2.5f);
        player.Wait(1.2f);
        Assert.True(Player.CanTouch("next"));
        Assert.False(Scene.Find("SLIME2").Speaker.IsPlaying);
    }

    [Fact]
    public void BowlReleasedBesideTheOvenGoesBackAndTheDoorShuts()
    {
        using var player = Play.At("00.GummyLiquid");
        player.Drag("candy-pack", onto: "BowlWaterMelon");
        player.Wait(7);
        player.Press("BowlWaterMelon");
        player.MoveTo(2.5f, -2, 0.8f);
        // OvenGate stands at -5.41 while the bowl is held beside the oven and at -0.45 when shut.
        Assert.Equal(-5.41f, Scene.Find("OvenGate").LocalPosition.X, 0.01f);
        player.Release();
        player.Wait(1);
        Assert.Equal(-0.45f, Scene.Find("OvenGate").LocalPosition.X, 0.01f);
        Assert.Equal(2.89f, Scene.Find("BowlWaterMelon").Point.X, 0.01f);
        player.Drag("BowlWaterMelon", onto: "Oven");
        player.Tap("Pin");
    }

    [Fact]
    public void DoubleTapOnTheMouldBringsTheGlitterOnce()
    {
        using var player = Play.At("ShapesSlime");
        player.Tap("Shape1");
        player.TapAt(-0.3f, -0.3f);
        player.TapAt(-0.3f, -0.3f);
        var tube = Scene.Find("Gli");
        player.Until(() => Vector2.Distance(tube.Point, new(3.85f, 1.1f)) < 0.001f, "the glitter");
        // A second tween started by the second tap would still be running one step after the tube
        // arrives.
        player.Step();
        Assert.False(tube.IsTweening());
    }

    [Theory]
    [InlineData("MarshmallowPan")]
    [InlineData("WatermelonCutting")]
    [InlineData("00.GummyLiquid")]
    [InlineData("WatermelonMixing")]
    [InlineData("PaperCutter")]
    public void BackKeyLeadsToTheSecondMenu(string scene)
    {
        using var player = Play.At(scene);
        player.Back();
        Assert.Equal(14, Scene.Index);
    }

    [Fact]
    public void PanAsksForTheSmartBannerAtTheBottom()
    {
        using var player = Play.At("MarshmallowPan");
        Adverts.SetConsent(true);
        Adverts.Start();
        // Consent and start come first, then the reload, so that the scene opens with adverts
        // running.
        Scene.Reload();
        player.Wait(0.2f);
        Assert.True(Adverts.Banner is { AtTop: false, Adaptive: false });
    }

    // Taps and drags anywhere but on the home button, with no regard for whose turn it is.
    [Theory]
    [InlineData("0.OreaCut")]
    [InlineData("MarshmallowOven")]
    [InlineData("SpreadScoop")]
    [InlineData("3.Mix")]
    [InlineData("3.Bailna")]
    [InlineData("Rolling")]
    [InlineData("BiscuitFilling")]
    [InlineData("MarshmallowPan")]
    [InlineData("WatermelonCutting")]
    [InlineData("00.GummyLiquid")]
    [InlineData("WatermelonMixing")]
    [InlineData("PaperCutter")]
    public void RandomPlayGetsThroughWithoutAFault(string scene)
    {
        using var player = Play.At(scene);
        // The fixed seed repeats the same moves on each run, so a failure can be played again.
        var random = new Random(1);
        Vector2 Anywhere() => new(float.Lerp(-4.5f, 4.5f, random.NextSingle()), float.Lerp(-3, 2.1f, random.NextSingle()));
        // The loop stops once a move leads out of the scene; 4000 moves without that fail the last
        // assertion.
        for (var move = 0; move < 4000 && Scene.Name == scene; move++)
        {
            var (from, to) = (Anywhere(), Anywhere());
            player.PressAt(from.X, from.Y);
            if (random.Next(2) == 0)
            {
                player.MoveTo(to.X, to.Y, 0.2f);
            }

            player.Release();
        }

        Assert.NotEqual(scene, Scene.Name);
    }
}
