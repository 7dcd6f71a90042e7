/*
 * Plays through the menus, the hub, the loading scene and the adverts as a user would, and checks
 * where each action leads. Play.At opens a scene, with an optional setup action, and the player
 * then taps, holds keys and passes time by stepping. Results are read from static state such as
 * Scene, Store, Adverts and GameManager, so a test must set its values after the player is made or
 * in that setup action. Scene changes take effect on a later step, which is why steps or waits
 * stand between an action and its check.
 */
namespace Gloop.Tests;

public sealed class ShellTests
{
    [Fact]
    public void HeldBackKeyGoesBackOneSceneAndTheStartSceneKeepsOneOfEach()
    {
        using var player = Play.At(SecondMenu.SceneName);
        var music = Music.Speaker;
        // Held for a whole second, the key must still count as one press, or the game would run
        // past the hub.
        player.Key(Key.Back, seconds: 1);
        Assert.Equal(Exits.Hub, Scene.Name);
        player.Key(Key.Back, seconds: 1);
        Assert.Equal("Start", Scene.Name);
        // Coming to the start scene must not add a second music node: Single throws if there are
        // two, and Same shows that the speaker is the one that was already playing.
        Assert.Same(music, Scene.LiveNodes().Single(node => node.Name == "BGS").Speaker);
        Assert.Single(Scene.LiveNodes(), node => node.TryGet<VornelAds>() is not null);
    }

    [Theory]
    [InlineData("0.Mainmenu")]
    [InlineData("Start")]
    [InlineData("LoadingScene")]
    public void TheLogoAndTheFriendsStandInTheirPlacesFromTheFirstPicture(string scene)
    {
        using var player = Play.At(scene);
        var letters = Scene.LiveNodes().Where(node => node.Name.StartsWith("Letter ", StringComparison.Ordinal)).Select(node => node.LocalPosition.X).ToArray();
        // A scene shows either the whole logo of five letters or none of it.
        Assert.True(letters.Length is 0 or 5);
        Assert.Equal(letters.Order(), letters);
        // Sorting would accept letters piled on one spot, so the positions must also differ.
        Assert.Equal(letters.Length, letters.Distinct().Count());
        var friends = Scene.LiveNodes().Where(node => node.Name.EndsWith(" friend", StringComparison.Ordinal)).ToArray();
        Assert.NotEmpty(friends);
        // An X of 0 would be a friend that has not been moved to its place.
        Assert.All(friends, friend => Assert.NotEqual(0, friend.LocalPosition.X));
    }

    [Fact]
    public void TheWayOnLeadsToTheNextSceneInOrderAndFromTheLastToTheHub()
    {
        using var player = Play.At("PopSlime");
        Exits.NextInOrder();
        player.Step();
        Assert.Equal("PopPiping", Scene.Name);

        Scene.Load(GloopGame.BuildOrder[^1]);
        player.Step();
        Exits.NextInOrder();
        player.Step();
        Assert.Equal(Exits.Hub, Scene.Name);
    }

    /// <summary>
    /// Each row gives the two stored flags before and after one button. Accepting the first offer,
    /// by its button or its card, takes both from 0 to 1; accepting the second takes Promo1 back to
    /// 0; a cross changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "promotion-ok0", 1, 1)]
    [InlineData(0, 0, "Card", 1, 1)]
    [InlineData(0, 0, "promotion-cross0", 0, 0)]
    [InlineData(1, 1, "promotion-ok1", 1, 0)]
    [InlineData(1, 1, "promotion-cross1", 1, 1)]
    public void PromotionHoldsTheTitleUntilItIsClosed(int promo, int promo1, string button, int promoAfter, int promo1After)
    {
        using var player = Play.At("0.Mainmenu");
        Store.Set("Promo", promo);
        Store.Set("Promo1", promo1);
        player.Tap("accept");
        player.Tap("play");
        player.Wait(3);
        player.Tap(button);
        Assert.DoesNotContain(Scene.Find<MainMenu>().AddsImages, popup => popup.Active);
        Assert.Equal((promoAfter, promo1After), (Store.Int("Promo"), Store.Int("Promo1")));
        // Reaching the hub shows that the held title goes on once the offer is closed.
        player.Reach(Exits.Hub);
    }

    [Fact]
    public void EachPickEarnsACoinAndStartsFromClearedChoices()
    {
        using var player = new Player();
        player.PickOnSecondMenu("pop");
        Assert.Equal(("MixingBorax", true), (Scene.Name, GameManager.Instance.PopSlime));
        player.Back();
        player.PickOnHub("mermaid");
        var game = GameManager.Instance;
        // PopSlime was set by the first pick, so finding it false here shows that the second pick
        // cleared it before making its own choice.
        Assert.Equal((false, true, 2, 3, 2), (game.PopSlime, game.MermaidSlime, game.Background, game.PlayingNo, Store.Int("MainCoins")));
    }

    [Fact]
    public void ATapAsTheHubOpensStartsFromClearedChoices()
    {
        // The setup plants a leftover choice, and the press follows with no wait, so the clearing
        // must already have happened by the time of the earliest tap.
        using var player = Play.At(Exits.Hub, () => GameManager.Instance.PopSlime = true);
        player.PressScreen(Player.ScreenOf(Scene.Find("tile-mermaid")));
        player.Release();
        player.Until(() => Scene.Name == "MixingBorax", "the mermaid slime");
        Assert.Equal((false, true), (GameManager.Instance.PopSlime, GameManager.Instance.MermaidSlime));
    }

    // A child's first tap comes while the page is still sliding in: it opens the tile under the finger.
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1)]
    [InlineData(2)]
    public void ATapWhileTheHubsPageSlidesOpensTheTileUnderTheFinger(float seconds)
    {
        using var player = Play.At(Exits.Hub);
        // The hub's script is kept because it is read after its scene has been left.
        var (hub, view) = (Scene.Find<selectionscript>(), Scene.Find("NewSelection").Get<ScrollView>());
        player.Wait(seconds);
        var tile = TileNearestTheMiddle(view);
        // Noted before the press, as the page keeps moving and the tile goes with its scene.
        var (spot, picture) = (Player.ScreenOf(tile), tile.Picture.Sprite!.Name);
        player.PressScreen(spot);
        player.Wait(0.1f);
        player.Release();
        player.Until(() => Scene.Name != Exits.Hub, $"the activity of {tile.Name}");
        // The tile's picture name must equal the hub's SceneName, which tells the pressed tile
        // from a neighbour that slid under the finger.
        Assert.Equal((2, picture), (Store.Int("MainCoins"), hub.SceneName));
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void APressDuringTheHubsSlideLetsItRunToTheEnd(float seconds, bool onTheBackdrop)
    {
        using var player = Play.At(Exits.Hub);
        var view = Scene.Find("NewSelection").Get<ScrollView>();
        player.Wait(seconds);
        var spot = onTheBackdrop ? new Vector2(600, 30) : Player.ScreenOf(TileNearestTheMiddle(view));
        player.PressScreen(spot);
        player.Wait(0.5f);
        var held = view.Horizontal;
        player.Wait(0.2f);
        // The slide runs towards 0, so the position must fall by more than 0.02 within 0.2 s while
        // the finger is down.
        Assert.True(view.Horizontal < held - 0.02f, "the page stopped under the finger");
        // Makes the time since the start the same for each row: with 0.3 it is 0.3 + 0.5 + 0.2 +
        // 2.2 = 3.2 s, by which the slide must be over.
        player.Wait(2.5f - seconds);
        Assert.Equal(0, view.Horizontal, 0.001f);
        player.Release();
        player.Wait(0.5f);
        // Checked again after the release, as letting go must not throw the page off its end.
        Assert.Equal(0, view.Horizontal, 0.001f);
    }

    [Fact]
    public void ADragOnTheHubsPageScrollsAndOpensNothing()
    {
        using var player = Play.At(Exits.Hub);
        var view = Scene.Find("NewSelection").Get<ScrollView>();
        // Waits out the opening slide, so that the movement measured below comes from the drag
        // alone.
        player.Wait(2.6f);
        var spot = Player.ScreenOf(TileNearestTheMiddle(view));
        player.PressScreen(spot);
        var before = view.Horizontal;
        // Dragging 250 to the left brings in what lies to the right, so Horizontal grows.
        player.MoveScreen(spot - new Vector2(250, 0));
        player.Release();
        player.Wait(1);
        Assert.True(view.Horizontal > before + 0.05f, "the page did not follow the drag");
        Assert.Equal((Exits.Hub, 0), (Scene.Name, Store.Int("MainCoins")));
    }

    [Fact]
    public void AButtonBesideTheSlidingPageTakesItsPress()
    {
        using var player = Play.At(Exits.Hub);
        // The page is still sliding at this moment, so the button has to get its press while the
        // scroll view is busy.
        player.Wait(1.2f);
        player.Tap("more");
        player.Until(() => Scene.Name == SecondMenu.SceneName, "the second menu");
    }

    /// <summary>
    /// With adverts off, entry 1 still arrives but shows no advert. Entries 37 and -1 lead to no
    /// scene, and the router must stay where it is without throwing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, AdvertKind.Interstitial, "MixingBorax")]
    [InlineData(1, 1, AdvertKind.None, "MixingBorax")]
    [InlineData(0, 0, AdvertKind.None, "0.Mainmenu")]
    [InlineData(37, 0, AdvertKind.None, "LoadingScene")]
    [InlineData(-1, 0, AdvertKind.None, "LoadingScene")]
    public void RouterShowsItsAdvertAndArrives(int entry, int advertsOff, AdvertKind advert, string scene)
    {
        using var player = Play.At("LoadingScene", Adverts.Start);
        LoadingScene.SceneNumber = entry;
        Store.Set(VornelAds.OffKey, advertsOff);
        // The two waits look at two moments: after 3 s the advert is still up, and 1.5 s later it
        // has gone and the scene has changed.
        player.Wait(3);
        Assert.Equal((advert, advert != AdvertKind.None), (Adverts.Showing, Player.Sees("AdvertCard")));
        player.Wait(1.5f);
        Assert.Equal((scene, 1, false), (Scene.Name, LoadingScene.loadNumber, Player.Sees("AdvertCard")));
    }

    [Theory]
    [InlineData(9, 0, false)]
    [InlineData(10, 0, true)]
    [InlineData(0, 1, true)]
    public void LockedTileOpensWithTenCoinsOrTheUnlockKey(int coins, int unlock, bool opens)
    {
        using var player = Play.At(Exits.Hub);
        Store.Set("MainCoins", coins);
        Store.Set("Unlock2", unlock);
        player.Tap("picks");
        // The price depends on the key alone: with 10 coins the tile opens and the padlock goes,
        // but the price stays in view; with the key the price goes as well.
        Assert.Equal((opens, !opens, unlock == 0), (Player.CanTouch("Button (11)"), Player.Sees("Padlock"), Player.Sees("Price")));
    }

    [Fact]
    public void VideoRewardsOnlyWhenWatchedToItsEnd()
    {
        using var player = Play.At(Exits.Hub, Adverts.Start);
        List<bool> outcomes = [];
        Adverts.ShowRewarded((completed, _) => outcomes.Add(completed));
        // Closed before its end, so the first outcome must be false.
        player.Tap("CloseAdvert");
        Adverts.ShowRewarded((completed, _) => outcomes.Add(completed));
        player.Wait(4);
        // After 4 s the video still covers the hub; it ends within the next 1.1 s and only then
        // reports true.
        Assert.False(Player.CanTouch("more"));
        player.Wait(1.1f);
        Assert.Equal([false, true], outcomes);
    }

    // Its addresses are for phones; a desktop has no store to open them in.
    [Fact]
    public void MoreGamesIsShownOnlyWhereAPressOpensThem()
    {
        var folder = Directory.CreateTempSubdirectory("gloop").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "settings.json"), """{"moreGamesAndroid": "https://a.example/app", "moreGamesIPhone": "https://b.example/app"}""");
            // Its scope is the try block, so the player is disposed before the finally block
            // deletes the folder it uses.
            using var player = new Player(dataFolder: folder);
            Scene.Load("0.Mainmenu");
            player.Wait(1);
            var link = Scene.Find("AdsBtn").Children.Single(node => node.Name == "more-games").Get<CrossPromoLocal>();
            Assert.Equal("https://a.example/app", link.AndroidURL);
            Assert.Equal(link.Opens, Player.Sees("more-games"));
            // The addresses are read on each platform, but the link opens, and so is shown, only
            // on a phone.
            Assert.Equal(OperatingSystem.IsAndroid() || OperatingSystem.IsIOS(), link.Opens);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void BannerGivesWayToWhatCanBeTouched()
    {
        using var player = Play.At(Exits.Hub, Adverts.Start);
        player.See("AdvertBanner");
        // The toy is placed low on the screen, where the banner lies, so the banner has to fade
        // out completely to leave it free.
        Scene.Root.Add("toy").At(0, -2.8f).Touchable(1, 1);
        player.Wait(0.5f);
        Assert.Equal(0, Scene.Find("AdvertBanner").Opacity);
    }

    // The jelly shapes show it at the top; the soap game hides it, and it stays hidden until the hub shows it at the bottom.
    [Fact]
    public void BannerIsDrawnWhereItWasLastShownAndStaysHiddenUntilShownAgain()
    {
        using var player = Play.At("JellyShapes", Adverts.Start);
        player.Wait(1);
        // Fetched once and used across all the scene loads below, so this relies on the strip's
        // node outliving a change of scene.
        var strip = Scene.Find("AdvertBanner");
        Assert.True(Adverts.Banner is { AtTop: true, Adaptive: false });
        Assert.True(strip.Point.Y > 2.9f && strip.Opacity == 1, "the banner is not drawn at the top");
        foreach (var scene in (string[])["SampleScene", "MatchingToy", "0.AntiStress"])
        {
            Scene.Load(scene);
            player.Wait(1);
            Assert.Null(Adverts.Banner);
            Assert.Equal(0, strip.Opacity);
        }

        Scene.Load(Exits.Hub);
        player.Wait(1);
        Assert.True(Adverts.Banner is { AtTop: false, Adaptive: false });
        Assert.True(strip.Point.Y < -2.9f, "the banner is not drawn at the bottom");
    }

    /// <summary>Every scene of the build order, each entered with the banner hidden and watched for 8 s. The marshmallow pan and the
    /// pen shop show it on their start, and the piping once its bags have come in, about 4 s after its start, without reading the
    /// setting; no other scene shows it.</summary>
    [Fact]
    public void WithAdvertsOffOnlyThePanThePipingAndThePenShopShowTheBanner()
    {
        using var player = Play.At("0.Mainmenu", () =>
        {
            Adverts.Start();
            Store.Set(VornelAds.OffKey, 1);
        });
        List<string> showing = [];
        foreach (var scene in GloopGame.BuildOrder)
        {
            // Clears what the previous scene left, so that a banner seen below was shown by the
            // scene being watched.
            Adverts.HideBanner();
            Scene.Load(scene);
            player.Step();
            // At most 480 steps, which is 8 s at 60 steps a second; the watch ends early if the
            // scene moves on by itself or the banner appears.
            for (var step = 0; step < 8 * 60 && Scene.Name == scene && Adverts.Banner is null; step++)
            {
                player.Step();
            }

            if (Adverts.Banner is not null)
            {
                showing.Add(scene);
            }
        }

        // The list follows the build order, so moving one of these scenes in it changes the
        // expected order too.
        Assert.Equal(["PopPiping", "MarshmallowPan", "PenShop"], showing);
    }

    [Fact]
    public void BannerThatComesBackDoesNotFlashUpInASceneThatHidesItAMomentAfterItsStart()
    {
        using var player = Play.At("JellyShapes", () =>
        {
            Adverts.Start();
            Adverts.SetConsent(true);
        });
        Scene.Load("SampleScene");
        player.Wait(1);
        Scene.Load("Start");
        var shown = 0f;
        for (var step = 0; step < 90; step++)
        {
            player.Step();
            // Keeps the highest opacity over 90 steps, so that even a flash of a single step makes
            // the exact 0 below fail.
            shown = Math.Max(shown, Scene.Find("AdvertBanner").Opacity);
        }

        Assert.Equal(0, shown);
    }

    [Fact]
    public void ALayoutMissingFromTheBuildOrderIsToldByNameBeforeTheGameStarts()
    {
        var mistake = Assert.Throws<InvalidOperationException>(() => GloopGame.Setup(null, 1, [new Blobby()]));
        // The message has to name both the layout and the list to add it to, so that whoever adds
        // a scene can see what is missing.
        Assert.Contains("\"Blobby\"", mistake.Message, StringComparison.Ordinal);
        Assert.Contains("GloopGame.BuildOrder", mistake.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Measures where the tiles are at the moment of the call, so while the page slides it must be
    /// called after the wait, not before. Only tiles with a button count, since others could not be
    /// opened. MinBy gives null when there are none, which the tests rule out by expecting tiles on
    /// the page.
    /// </summary>
    private static Node TileNearestTheMiddle(ScrollView view) =>
        view.Content.Family().Where(node => node.Name.StartsWith("tile-", StringComparison.Ordinal) && node.TryGet<Button>() is not null)
            .MinBy(node => Vector2.Distance(Player.ScreenOf(node), view.Window.Centre))!;
}

/// <summary>A new scene whose name was not added to the build order.</summary>
internal sealed class Blobby : Layout
{
    /// <summary>
    /// This name must stay out of GloopGame.BuildOrder, or Setup would have nothing to refuse.
    /// </summary>
    public override string Name => "Blobby";

    public override void Build(Node scene)
    {
    }
}
