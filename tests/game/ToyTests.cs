/*
 * Plays the toy painting scene, its prizes and adverts and the pen shop, and checks the mesh
 * builders of the grid shapes. Most tests tap objects by name through a Player and then read the
 * game's static instances or the store. Those about saved progress reload the scene, so that what
 * they see afterwards can only have come from the store.
 */
namespace Gloop.Tests;

public sealed class ToyTests
{
    [Fact]
    public void PaintNeedsAPickAndComesBackFromTheStore()
    {
        using var player = Play.At("MakingSquishy");
        // Looks the toy up again on each call, because Scene.Reload replaces the objects and a
        // material kept from before would prove nothing.
        static Color Fur() => MainScript.Instacne.DeformObj[1].Get<MeshView>().Materials[0].Color;
        Array.ForEach(["paint", "PaintPanda", "next", "Panda part 0"], player.Tap);
        // The part was tapped before any paint was picked, so it must still be white.
        Assert.Equal(Color.White, Fur());

        Array.ForEach(["Paints3", "Panda part 0", "done"], player.Tap);
        Assert.False(ColorGet.Instance.colorCheck);
        Scene.Reload();
        player.Step();
        Assert.Equal(Showroom.Paints[3], Fur());
    }

    [Fact]
    public void AWatchedVideoUnlocksAToyForLaterVisits()
    {
        using var player = Play.At("MakingSquishy", Adverts.Start);
        // The advert is closed before its end, so the toy stays locked and nothing is stored.
        Array.ForEach(["paint", "PaintFrog", "CloseAdvert"], player.Tap);
        Assert.False(Player.CanTouch("next"));
        Assert.Equal(0, Store.Int("PaintFrog"));

        player.Tap("PaintFrog");
        // This time the video is left to run to its end, which is what earns the toy.
        player.Wait(5);
        Scene.Reload();
        player.Step();
        Assert.NotNull(Scene.TryFind("PlayFrog"));
        Array.ForEach(["paint", "PaintFrog", "next"], player.Tap);
        // The toy can now be chosen and taken on to the next screen without an advert.
        Assert.Equal(AdvertKind.None, Adverts.Showing);
    }

    /// <summary>
    /// The second toy is chosen while the first one's preview is still due. Each preview must clear
    /// up after itself, not just the latest one.
    /// </summary>
    [Fact]
    public void QuickChoicesLeaveNoPreviewStanding()
    {
        using var player = Play.At("MakingSquishy");
        player.Tap("paint");
        MainScript.Instacne.SelectforColor(0);
        MainScript.Instacne.SelectforColor(1);
        player.Wait(0.6f);
        Assert.DoesNotContain(MainScript.Instacne.DeformObj, toy => toy.Active);
    }

    [Fact]
    public void AChosenToyIsDrawnOnceWhileItsFinishedLookStandsAndAfter()
    {
        using var player = Play.At("MakingSquishy");
        player.Tap("paint");
        player.Tap("PaintPanda");
        var toPaint = MainScript.Instacne.ColorObjs[1];
        var finished = MainScript.Instacne.DeformObj[1];
        // These flags prove that both pandas had their turn; the check that they are never drawn
        // together would also pass if neither appeared.
        bool sawFinished = false, sawToPaint = false;
        // Sixty steps make one second, and each is examined because a double image might last for
        // a single step.
        for (var step = 0; step < 60; step++)
        {
            var paintDrawn = toPaint.IsLive && toPaint.Children.Any(part => part.Get<MeshView>().Enabled);
            var finishedDrawn = finished.IsLive && finished.Get<MeshView>().Enabled;
            Assert.False(paintDrawn && finishedDrawn, $"both pandas are drawn at step {step}");
            if (finishedDrawn && !sawFinished)
            {
                // The turntable goes on turning under it, by 10 degrees over the look.
                Assert.Equal(toPaint.Parent!.LocalAngles.Y, finished.Parent!.LocalAngles.Y, 12f);
            }

            (sawFinished, sawToPaint) = (sawFinished || finishedDrawn, sawToPaint || paintDrawn);
            player.Step();
        }

        Assert.True(sawFinished && sawToPaint);
    }

    [Fact]
    public void EveryThirdPlayPassesTheRouter()
    {
        using var player = Play.At("MakingSquishy");
        Array.ForEach(["PlayCat", "back", "PlayCat", "back", "PlayCat"], player.Tap);
        Assert.Equal(("LoadingScene", 34), (Scene.Name, LoadingScene.SceneNumber));
    }

    /// <summary>
    /// Stored values outside 0 to 19 start again at prize 0. Prize 19 stores 20, which the third
    /// case shows leads back to 0.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(19, 19)]
    [InlineData(20, 0)]
    public void OnlyAWholeVideoGivesTheNextPrizeWhateverIsStored(int stored, int prize)
    {
        using var player = Play.At("MakingSquishy", () =>
        {
            Adverts.Start();
            Store.Set("PrizeVal", stored);
            Store.Set("secretUnlockedCat", 1);
            // An unreadable saved entry must not stop the cat's scene from opening or working.
            Store.Set("Cat0", "1 NaN garbled");
        });
        Array.ForEach(["PlayCat", "gift", "Prize", "CloseAdvert"], player.Tap);
        // Closing the advert early gives no prize, and the stored value stays as it was even when
        // it is out of range.
        Assert.Equal(stored, Store.Int("PrizeVal"));

        player.Tap("Prize");
        player.Wait(5);
        Assert.Equal(prize + 1, Store.Int("PrizeVal"));
        Assert.Same(Prizes.Instance.PreObj[prize], Assert.Single(Prizes.Instance.PreObj, shown => shown.Active));
    }

    /// <summary>
    /// The pen costs 5, so 4 coins are one short and 5 are just enough. With 12 coins the first
    /// call leaves 7, and a second charge would leave 2.
    /// </summary>
    [Theory]
    [InlineData(4, 4, false)]
    [InlineData(5, 0, true)]
    [InlineData(12, 7, true)]
    public void APenIsPaidForOnceAndOnlyWithEnoughCoins(int coins, int left, bool bought)
    {
        using var player = Play.At("PenShop", () => Store.Set("Total", coins));
        var shop = Scene.Find<PenShop>();
        shop.UnlookPen(0);
        shop.UnlookPen(0);
        Assert.Equal((left, bought), (Store.Int("Total"), shop.IsBought(0)));
    }

    [Theory]
    [InlineData(2, 1, 2)]
    [InlineData(5, 3, 4)]
    public void GridMeshesAreClosed(int x, int y, int z)
    {
        using var rig = new Rig();
        // Attaching the builder to a node that has an empty MeshView is what makes it build its
        // mesh.
        Mesh Built(GridMesh builder) => Scene.Root.Add("mesh").With(new MeshView(null)).Attach(builder).mesh;
        var (box, ball) = (Built(new RoundedCube(x, y, z, 0)), Built(new CubeSphere(x, radius: 2)));

        MeshTests.AssertClosedAndOutward(box);
        MeshTests.AssertClosedAndOutward(ball);
        // With a rounding of 0 the cube is a plain box, so 5 by 3 by 4 must hold 60.
        Assert.Equal(x * y * z, box.Volume, 0.001f);
        Assert.All(ball.Vertices, vertex => Assert.Equal(2, vertex.Length(), 0.001f));
    }

    [Fact]
    public void TheFirstColourOpeningClearsTheHints()
    {
        // The names are Hand and then Hand2 to Hand8; there is no Hand1.
        string[] hints = ["Hand", .. Enumerable.Range(2, 7).Select(number => $"Hand{number}")];
        using var player = Play.At("MakingSquishy", () => Array.ForEach(hints, hint => Store.Set(hint, 1)));
        Scene.Find<MainScript>().ColorOpenBtn();
        player.Step();
        Assert.DoesNotContain(hints, Store.Has);
    }
}
