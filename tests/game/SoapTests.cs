/*
 * Plays the soap game through simulated taps, strokes and keys, and checks the shop, the sound
 * button, the cutting, the treasure inside the soap and the panel that ends a level. Each test
 * opens a scene with Play.At, whose optional callback writes the saved values that the scene then
 * starts from. The player moves game time on through calls such as Wait, Step and Until, so a
 * result that takes time must be waited for before it is checked. Coins, knives and settings are
 * read back from the store or from the game's static state, and InTheShop prepares the shop tests.
 */
namespace Gloop.Tests;

public sealed class SoapTests
{
    /// <summary>
    /// Asks ShopManager about each index from 0 to KnifeCount - 1, so the count follows the game's
    /// own idea of what is unlocked.
    /// </summary>
    private static int Unlocked => Enumerable.Range(0, SoapModels.KnifeCount).Count(ShopManager.IsKnifeUnlocked);

    /// <summary>
    /// A knife costs 500 coins, as the next test shows, so 499 is one short. The second case has
    /// coins to spare but no knife left to draw.
    /// </summary>
    [Theory]
    [InlineData(499, 1)]
    [InlineData(900, SoapModels.KnifeCount)]
    public void TheKeyChargesNothingWithoutTheCoinsOrWithNothingLocked(int coins, int unlocked)
    {
        using var player = InTheShop(coins, unlocked);
        player.Key(Key.A);
        // Had a draw begun, it would have had time to end and show in the coins or the count.
        player.Wait(4);
        Assert.Equal((coins, unlocked), (Store.Int("COINS"), Unlocked));
    }

    /// <summary>
    /// The exit is tapped with no wait after the unlock button, so the draw is still under way. The
    /// price of 500 is gone from the 1000 coins by the end, so the second knife must be there too.
    /// </summary>
    [Theory]
    [InlineData("back")]
    [InlineData("home")]
    public void LeavingInMidDrawStillGivesTheKnife(string exit)
    {
        using var player = InTheShop(coins: 1000, unlocked: 1);
        player.Tap("unlock");
        player.Tap(exit);
        player.Wait(4);
        Assert.Equal((500, 2), (Store.Int("COINS"), Unlocked));
    }

    /// <summary>
    /// A ball at 0.3 gains between 0.12 and 0.17 and keeps it. From 0.95 the same gain passes 1, so
    /// the ball ends empty, and a stored 7, far beyond full, must end empty as well.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.42f, 0.47f)]
    [InlineData(0.95f, 0, 0)]
    [InlineData(7, 0, 0)]
    public void BallFillsForASecondAtMostAndEmptiesWhenFull(float stored, float least, float most)
    {
        using var player = Play.At("SampleScene", () => Store.Set("LASTFILL", stored));
        player.Step();
        Scene.Find<LevelComplete>().FillBall();
        // Five seconds outlast the one second of filling, so a fill that went on for too long
        // would show in the stored value.
        player.Wait(5);
        Assert.InRange(Store.Float("LASTFILL"), least, most);
        Assert.InRange(SoapGameController.COINS, 0, 62);
    }

    /// <summary>
    /// Going back to the slime after 0.08 s interrupts the preparation of a layer. If that left the
    /// soap half prepared, the second visit could not cut it and CutTheSoap would not get through.
    /// </summary>
    [Fact]
    public void SoapLeftWhileALayerIsPreparedCanStillBeCut()
    {
        using var player = Play.At("Playground");
        var game = Scene.Find<GameController>();
        game.SetSoapCutting();
        player.Wait(0.08f);
        game.BackToSlime();
        player.Wait(1);
        game.SetSoapCutting();
        SoapRoad.CutTheSoap(player, photographs: false);
    }

    // The cells of a layer stand apart by a groove, and the one down the middle runs straight away from the camera: had
    // the treasure reached into a layer above the last, the uncut soap would show a slit of its colour there.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheTreasureLiesWhollyInTheLastLayer(int level)
    {
        using var player = Play.At("SampleScene", () => Store.Set("LEVEL", level));
        player.Until(() => Scene.TryFind<Cutter>() is { canCut: true }, "the soap");
        var soap = Scene.Find<Cutter>();
        var body = soap.Node.Get<MeshView>().Bounds;
        // The soap's height is shared by ySlices - 1 layers. With ySlices at 5 and a height of 2,
        // for example, the last layer would reach 0.5 above the bottom.
        var lastLayerTop = body.Min.Y + (body.Size.Y / (soap.ySlices - 1));
        var treasure = soap.toReveal;
        // Each vertex is carried into world space, so the treasure's own place, turn and scale all
        // count in the comparison with the soap's bounds.
        var corners = treasure.Get<MeshView>().Mesh!.Vertices.Select(treasure.PointToWorld).ToArray();
        Assert.InRange(corners.Min(corner => corner.Y), body.Min.Y, lastLayerTop);
        Assert.InRange(corners.Max(corner => corner.Y), body.Min.Y, lastLayerTop);
        Assert.All(corners, corner => Assert.True(corner.X > body.Min.X && corner.X < body.Max.X && corner.Z > body.Min.Z && corner.Z < body.Max.Z));
    }

    [Fact]
    public void TheTreasureShowsItsFaceUntilThePanelCoversIt()
    {
        using var player = Play.At("SampleScene");
        player.Until(() => Scene.TryFind<Cutter>() is { canCut: true }, "the soap");
        var soap = Scene.Find<Cutter>();
        var stroke = 0;
        // Strokes are repeated until the stage reaches ySlices, which is when the last layer has
        // been cut. The limit of 60 seconds turns a layer that never ends into a failure.
        player.Until(() => soap.currentStage == soap.ySlices, "the last layer", seconds: 60, meanwhile: () =>
        {
            // The remainder runs 0, 1, 2 and so on round, so the strokes go down at x = 450, 600
            // and 750 in turn and cover the width of the soap.
            var x = 600 + (((stroke++ % 3) - 1) * 150);
            player.PressScreen(new(600, 620));
            player.MoveScreen(new(x, 620), seconds: 0.1f);
            player.MoveScreen(new(x, 240), seconds: 0.5f);
            player.Release();
            player.Wait(0.4f);
        });

        // The dot product of two unit vectors is never below -1, so the first step of the loop can
        // only raise this starting value.
        var (camera, mostFacing) = (Scene.Camera.Node.Position, -1f);
        var panel = Scene.Find<SoapGameController>().LEVELCOMPLETE;
        Assert.Equal(SoapGameController.GameState.LEVELCOMPLETE, SoapGameController.gameState);
        // The treasure is looked at on each step for as long as the panel is fully transparent;
        // once the panel starts to show, the way the treasure faces no longer matters.
        while (panel.Alpha == 0)
        {
            // The treasure's face looks along its local -Z. The dot product with the direction to
            // the camera is 1 when it looks straight at the player, 0 when edge-on and negative
            // when turned away.
            var facing = Vector3.Transform(-Vector3.UnitZ, soap.toReveal.Rotation);
            var towardsCamera = Vector3.Normalize(camera - soap.toReveal.Position);
            var facingCamera = Vector3.Dot(facing, towardsCamera);
            // The small negative limit allows the treasure to be about one degree past edge-on.
            Assert.True(facingCamera > -0.02f, $"the treasure has turned its back at {Clock.Time} s");
            mostFacing = Math.Max(mostFacing, facingCamera);
            player.Step();
        }

        // Never turning its back is not enough, as it could stay edge-on throughout. 0.95 asks it
        // to come within about 18 degrees of the camera at least once.
        Assert.True(mostFacing > 0.95f, "the treasure never looks at the player");
    }

    // After the present's coins the next level's soap, menu and backdrop are made behind the panel, and the backdrop is
    // chosen again when its button is pressed: the panel's own room hides them all until then.
    [Fact]
    public void ThePanelHidesTheNextLevelUntilItsButtonIsPressed()
    {
        using var player = Play.At("SampleScene");
        SoapRoad.CutTheSoap(player, photographs: false);
        player.Until(() => Player.CanTouch("next"), "the ball to fill");
        player.Tap("Present");
        player.Wait(3);
        var menu = Scene.Find<SoapGameController>().MENU;
        // The menu is already current and fully opaque while the panel is still up. Only the room
        // can be hiding it, which gives the checks below their meaning.
        Assert.Equal((SoapGameController.GameState.MENU, 1f, 1f), (SoapGameController.gameState, menu.Alpha, Scene.Find<SoapGameController>().LEVELCOMPLETE.Alpha));
        Assert.All(["shop", "animals", "settings", "Start"], name => Assert.False(Player.CanTouch(name), $"{name} can be touched"));
        var room = Scene.Find("Room").Picture;
        // Both rectangles lie along the axes, so holding two opposite corners of the view means
        // holding all of it.
        Assert.True(room.Bounds.Flat.Contains(Table.View.Min) && room.Bounds.Flat.Contains(Table.View.Max), "the room does not fill the picture");
        // A lower Order is drawn earlier, so each visual of the menu must stay below the room's.
        Assert.All(menu.Node.Family().Select(part => part.TryGet<Visual>()).OfType<Visual>(), drawn => Assert.True(drawn.Order < room.Order, $"{drawn.Node.Name} lies over the room"));
        Assert.True(Player.CanTouch("next"));
    }

    [Fact]
    public void AQuickPullCutsEveryCellThatTheBladePasses()
    {
        using var player = Play.At("SampleScene");
        player.Until(() => Scene.TryFind<Cutter>() is { canCut: true }, "the soap");
        // The blade's box is measured before the pull, and a cell counts as passed when its box
        // overlaps the blade's in X. The pull runs straight along the other screen axis, so that
        // overlap does not change.
        var blade = Scene.Find<KnifeControl>().Node.Get<Box>().Bounds;
        var passed = Scene.Find<Cutter>().finalPartsParent.Children.Where(cell => cell.Get<Box>().Bounds is var cut && cut.Max.X > blade.Min.X && cut.Min.X < blade.Max.X).ToList();
        player.PressScreen(new(600, 700));
        // At 60 steps a second, 0.07 s is about four steps, so the blade leaps some 100 screen
        // units at a time. Testing only where it stands on each step would skip the cells between.
        player.MoveScreen(new(600, 300), seconds: 0.07f);
        // The exact count keeps the next check from passing on an empty or shortened list.
        Assert.Equal(36, passed.Count);
        // A cell still in the soap is kinematic; being cut hands it over to physics.
        Assert.All(passed, cell => Assert.False(cell.Get<Body>().Kinematic));
    }

    // A cell knocked loose jumps straight up; one that falls back onto the soap below is gone all the same, or its layer
    // would never end.
    [Fact]
    public void ACutCellJumpsStraightUpAndIsSoonGone()
    {
        using var player = Play.At("SampleScene");
        player.Until(() => Scene.TryFind<Cutter>() is { canCut: true }, "the soap");
        // The list is copied before the cut, so cells that later leave the soap can still be asked
        // whether they live.
        var cells = Scene.Find<Cutter>().finalPartsParent.Children.ToList();
        player.PressScreen(new(600, 700));
        player.MoveScreen(new(600, 300), seconds: 0.07f);
        var loose = cells.Where(cell => !cell.Get<Body>().Kinematic).ToList();
        Assert.NotEmpty(loose);
        Assert.All(loose, cell => Assert.True(cell.Get<Body>().Velocity is { X: 0, Z: 0, Y: > 0 }, $"{cell.Get<Body>().Velocity}"));
        player.Release();
        player.Wait(1.3f);
        Assert.All(loose, cell => Assert.False(cell.IsLive));
    }

    /// <summary>
    /// The saved number is the reverse of the state: 0 means on and 1 means off, and with nothing
    /// saved the sound is on.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void SoundStartsFromTheSavedChoiceAndTheButtonTurnsIt(int? saved, bool on)
    {
        using var player = Play.At("SampleScene", () =>
        {
            if (saved is { } value)
            {
                Store.Set("SOUNDS", value);
            }
        });
        Assert.Equal(on, SoundsButton.state);
        Assert.All(Scene.Find("GameSounds").Children, sound => Assert.Equal(on ? 1 : 0, sound.Speaker.Volume));

        player.Tap("settings");
        var button = Scene.Find("sound");
        static string Showing(bool sounding) => sounding ? "kit/button-music-on" : "kit/button-music-off";
        Assert.Equal(Showing(on), button.Picture.Sprite?.Name);
        player.Tap("sound");
        // Starting from on, the tap gives state false, the "off" picture and a stored 1; starting
        // from off, it gives the opposite of all three.
        Assert.Equal((!on, Showing(!on), on ? 1 : 0), (SoundsButton.state, button.Picture.Sprite?.Name, Store.Int("SOUNDS")));
    }

    [Fact]
    public void AVideoWatchedInTheShopPaysAndKeepsTheShopAndTheSoap()
    {
        // 450 coins are 50 short of a knife, so the player has a reason to watch a video here.
        using var player = InTheShop(coins: 450, unlocked: 1);
        var soap = Scene.Find<SoapManager>().Node.Children.Single();
        // The advert's completion is called directly, as if a video had been watched to its end.
        AdManager.CompleteMethod(completed: true, "test");
        player.Wait(5);
        Assert.True(SoapGameController.COINS > 450);
        // The soap is compared with the node found before the video, so a reload or a rebuilt soap
        // would fail even if it looked the same.
        Assert.Equal((true, false, soap), (Player.Sees("unlock"), AdManager.fromReward, Scene.Find<SoapManager>().Node.Children.Single()));
        Assert.True(Scene.Find("unlock").Button.Enabled);
    }

    /// <summary>
    /// Opens the shop with the given coins and with knives 0 to unlocked - 1 unlocked. The values
    /// are written in the callback so that they are there when the scene starts. The caller owns
    /// the player and must dispose it.
    /// </summary>
    private static Player InTheShop(int coins, int unlocked)
    {
        var player = Play.At("SampleScene", () =>
        {
            Store.Set("COINS", coins);
            Enumerable.Range(0, unlocked).ToList().ForEach(ShopManager.UnlockKnife);
        });
        player.Tap("shop");
        return player;
    }
}
