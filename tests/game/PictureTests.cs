using vornel_namespace;

namespace Gloop.Tests;

/// <summary>What the picture tells a child while nothing is to be done, or something is under way.</summary>
public sealed class PictureTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PraiseWordsKeepOffWhatLiesUnderTheTopEdge(bool panel)
    {
        using var player = Play.At("MixingBorax");
        var list = Scene.Root.Add("List", "kit/panel", 1).At(2, 2.6f).Scaled(0.8f, 0.3f);
        list.Active = panel;
        vornel.very_good();
        player.Wait(0.5f);
        var words = Scene.Find("PraiseWords");
        var shown = Rect.Around(words.Point, words.Label.LocalBounds.Size.XY * words.LocalScale.X);
        var covered = Rect.Around(list.Point, list.Picture.Bounds.Size.XY);
        Assert.Equal(panel, words.Point != new Vector2(0, 2.55f));
        Assert.False(panel && shown.Overlaps(covered));
    }

    // The hand of the prints comes down from the top edge, and the stretch scene's gauge stands there.
    [Theory]
    [InlineData("HandPoking")]
    [InlineData("SMScene10Stratch")]
    [InlineData("Dotsplaying")]
    public void PraiseWordsCoverNoButton(string scene)
    {
        using var player = Play.At(scene);
        player.Wait(1);
        player.TapAt(1.2f, 0);
        player.Wait(2);

        vornel.amazing();
        player.Wait(0.5f);
        var words = Scene.Find("PraiseWords");
        var shown = Rect.Around(words.Point, words.Label.LocalBounds.Size.XY * words.LocalScale.X);
        var buttons = Stage.Components.ToArray().OfType<Button>().Where(button => button.IsRunning && button.Node.TryGet<Picture>() is { Enabled: true } && button.Node.ShownOpacity > 0.1f);
        Assert.All(buttons, button => Assert.False(shown.Overlaps(button.Node.Picture.Bounds.Flat), $"the praise covers \"{button.Node.Name}\""));
    }

    [Fact]
    public void PraiseWordsKeepThePlaceThatTheScenePutThemIn()
    {
        using var player = Play.At("UnicornFly");
        vornel.very_good();
        player.Wait(0.5f);
        Assert.Equal(new Vector2(-1.7f, 2.55f), Scene.Find("PraiseWords").Point);
    }

    [Fact]
    public void ABarFillsWhileTheJugPoursAndGoesWhenItIsDone()
    {
        using var player = Play.At("MixingBorax");
        var bar = Scene.Find("PourBar");
        Assert.Equal(0, bar.Opacity);
        player.Drag("WaterJug", onto: "Cup");
        player.Until(() => bar.Child(0).Picture.Fill > 0.3f && bar.Opacity > 0.9f, "the bar filling");
        player.Wait(4);
        Assert.Equal(0, bar.Opacity);
    }

    [Fact]
    public void TheOpenMixerHidesTheButtonsAroundItButHome()
    {
        using var player = Play.At("Playground");
        player.Tap("mixer");
        player.Wait(0.5f);
        Assert.All((string[])["mixer", "room", "Controls"], name => Assert.Equal(0, Scene.Find(name).Opacity));
        Assert.True(Player.CanTouch("home"));
        player.Tap("done");
        player.Wait(0.5f);
        Assert.True(Player.CanTouch("mixer"));
    }

    [Fact]
    public void TheActivityPanelHidesTheButtonThatWouldOpenIt()
    {
        using var player = Play.At(PlayScenes.All);
        player.Wait(0.5f);
        Assert.Equal(0, Scene.Find("menu").Opacity);
        player.Tap("Activity1");
        player.Wait(0.5f);
        Assert.True(Player.CanTouch("menu"));
    }

    [Theory]
    [InlineData("0.CashRegistery", "rate")]
    [InlineData("SqueezeToy", "rate")]
    [InlineData("0.AntiStress", "rate")]
    [InlineData("PopPlay", "rate")]
    [InlineData("UnicornDecorating", "rate")]
    [InlineData("MagnetScene", "rate")]
    [InlineData("BubbleBlowing", "end-rate")]
    [InlineData("SlimeHandUpdate", "end-rate")]
    public void ARateStarWithoutAStoreAddressIsNotThere(string scene, string star)
    {
        using var player = Play.At(scene);
        Assert.Null(Scene.TryFind(star));
    }

    [Fact]
    public void ARingShowsWhereAPickedToolGoesUntilItIsUsed()
    {
        using var player = Play.At("Dotsplaying");
        Assert.False(Player.Sees("UseHere"));
        player.Tap("StampTool");
        player.Wait(0.2f);
        Assert.True(Player.Sees("UseHere"));
        player.TapAt(0.4f, -1.3f);
        player.Wait(0.5f);
        Assert.False(Player.Sees("UseHere"));
    }

    [Fact]
    public void TheStampsFirstDotIsOfTheSlimeItLandsIn()
    {
        using var player = Play.At("Dotsplaying", () => GameManager.Instance.ChoclateSlime = true);
        player.Tap("StampTool");
        player.Wait(0.2f);
        var dents = Stage.Components.ToArray().OfType<Picture>().Where(picture => picture.Sprite?.Name.StartsWith("kit/dent.", StringComparison.Ordinal) == true).ToArray();
        Assert.NotEmpty(dents);
        Assert.All(dents, dent => Assert.Equal("kit/dent.chocolate", dent.Sprite!.Name));
    }

    // The hand alone shows a drag: a copy of the thing under it would stand on the thing itself as the hand sets off.
    [Theory]
    [InlineData("SMScene11stick", "play/stick")]
    [InlineData("PopPlay", "pop/jelly")]
    [InlineData("0.MagnericSlime", "magnet/bottle")]
    public void ADragHintShowsTheThingOnce(string scene, string sprite)
    {
        using var player = Play.At(scene);
        var hand = Scene.Find("HintHand");
        player.Until(() => hand.Picture.Alpha > 0.5f, "the hint hand");
        for (var step = 0; step < 90; step++)
        {
            player.Step();
            var shown = Stage.Components.ToArray().OfType<Picture>().Count(picture => picture.Sprite?.Name == sprite && Player.Sees(picture.Node));
            Assert.True(shown <= 1, $"{sprite} is shown {shown} times while the hand shows its drag");
        }
    }

    // These scenes point only where a step asks for a hand.
    [Theory]
    [InlineData("0.Football", "", 2.4f)]
    [InlineData("Playground", "mode-shapes", 4)]
    [InlineData("Playground", "mode-bubbles", 8)]
    [InlineData("Playground", "mode-wrap", 4)]
    [InlineData("Playground", "mixer", 4)]
    [InlineData("PenShop", "Pen1 Topper", 4)]
    [InlineData("PenShop", "Pen1 Topper colour", 4)]
    public void NoHandPointsWhereNothingAsksForOne(string scene, string taps, float seconds)
    {
        using var player = Play.At(scene, () => Store.Set("Total", 10));
        foreach (var name in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            player.Tap(name);
        }

        for (var step = 0; step < seconds * 60; step++)
        {
            player.Step();
            var hands = Stage.Components.ToArray().OfType<Picture>().Where(picture => picture.Sprite?.Name == "kit/hand-point" && Player.Sees(picture.Node));
            Assert.Empty(hands.Select(hand => hand.Node.Name));
        }
    }
}
