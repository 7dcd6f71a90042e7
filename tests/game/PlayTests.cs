/*
 * Plays the scenes where a finished slime is stretched, poked, stamped, blown or pulled by
 * magnets, and checks them by what is shown and by the scripts' own counters. A test typically
 * opens a scene with Play.At, whose optional action sets flags in GameManager or values in Store,
 * moves fingers through Player or Controls, then reads Scene and Stage. GameManager keeps its
 * fields when Scene.Load changes the scene, which the test of the slime's look depends on. The
 * helpers at the end measure how much the picture draws and whether a piece is still visible, as a
 * node or painted into a canvas.
 */
namespace Gloop.Tests;

public sealed class PlayTests
{
    private const string Stretch = "SMScene10Stratch";
    /// <summary>
    /// In screens of drawn triangles, as Covered counts them: the most that the tapping test lets
    /// the picture grow over its baseline.
    /// </summary>
    private const float MostScreensAdded = 3;

    /// <summary>
    /// The order matters: the numbers in each row of EveryPlaySceneShowsTheSlimeThatWasMade are
    /// matched to these scenes by index, and the scenes are loaded in this order.
    /// </summary>
    private static readonly (string Scene, string Slime)[] Dressed =
        [(Stretch, "MBMix1"), ("HandPoking", "Flav"), ("Dotsplaying", "Color"), ("BubbleBlowing", "BaseFlav")];

    private static GameManager Game => GameManager.Instance;

    // A scene that does not know a recipe keeps the number that the one before it left.
    [Theory]
    [InlineData("", "violet", 5, 5, 5, 5)]
    [InlineData("CosmeticSLime", "cosmetic", 12, 12, 13, 9)]
    [InlineData("MagnetMain", "magnet", 10, 11, 11, 11)]
    [InlineData("ChoclateSlime", "chocolate", 9, 9, 9, 7)]
    [InlineData("MermaidSlime", "mermaid", 8, 8, 8, 0)]
    [InlineData("CheckGli", "glitter", 7, 7, 7, 8)]
    [InlineData("MermaidSlime CheckHalo", "halloween", 4, 4, 4, 4)]
    [InlineData("FloralSlime", "floral", 10, 10, 10, 10)]
    [InlineData("CheckGli FrozenCheck", "frozen", 13, 13, 14, 10)]
    [InlineData("WaterMelon", "watermelon", 11, 11, 12, 12)]
    public void EveryPlaySceneShowsTheSlimeThatWasMade(string flags, string slime, params int[] numbers)
    {
        using var player = Play.At(PlayScenes.Menu, () =>
        {
            Game.ColorVal = 5;
            // The flags are names of public GameManager fields, set by reflection, so they must
            // match the field's spelling and case exactly, as in CosmeticSLime; an unknown name
            // throws here.
            Array.ForEach(flags.Split(' ', StringSplitOptions.RemoveEmptyEntries), flag => typeof(GameManager).GetField(flag)!.SetValue(Game, true));
        });
        foreach (var (index, (scene, name)) in Dressed.Index())
        {
            Scene.Load(scene);
            player.Wait(0.1f);
            player.ExpectSlime(name, slime);
            Assert.Equal(numbers[index], Game.ColorVal);
        }
    }

    [Theory]
    [InlineData("CheckHalo", "MiniGameCandy BubbleScene Prints", "Magnet Watermelon")]
    [InlineData("MagnetMain", "Magnet", "BubbleScene MiniGameCandy")]
    [InlineData("WaterMelon", "Watermelon Dots", "Prints BubbleScene")]
    [InlineData("FloralSlime", "Stretch", "BubbleScene")]
    public void TheMenuSuitsTheSlime(string flag, string offered, string hidden)
    {
        using var player = Play.At(PlayScenes.Menu, () => typeof(GameManager).GetField(flag)!.SetValue(Game, true));
        player.Step();
        Assert.All(offered.Split(' '), entry => Assert.NotNull(Scene.TryFind(entry)));
        Assert.All(hidden.Split(' '), entry => Assert.Null(Scene.TryFind(entry)));
    }

    // The magnet tile takes the bubble's place, so the number of tiles stays the same while one changes.
    [Theory]
    [InlineData("", 5)]
    [InlineData("MagnetMain", 5)]
    [InlineData("CheckHalo", 6)]
    [InlineData("WaterMelon", 4)]
    [InlineData("FloralSlime", 4)]
    [InlineData("ToiletBool", 3)]
    public void TheMenusTilesStandApartInRowsInsideThePicture(string flag, int shown)
    {
        using var player = Play.At(PlayScenes.Menu, () =>
        {
            if (flag != "")
            {
                typeof(GameManager).GetField(flag)!.SetValue(Game, true);
            }
        });
        player.Wait(0.5f);
        // Each active entry under Items that has children holds its tile as the first child;
        // entries that are switched off or empty do not count.
        var tiles = Scene.Find("Items").Children.Where(entry => entry.Active && entry.Children.Count > 0).Select(entry => entry.Child(0)).ToArray();
        Assert.Equal(shown, tiles.Length);
        Assert.All(tiles, tile => Assert.True(Player.CanTouch(tile.Name), $"{tile.Name} cannot be touched"));
        foreach (var (index, tile) in tiles.Index())
        {
            var box = tile.Picture.Bounds.Flat;
            Assert.Equal(box, box.Within(Table.View));
            // Each tile is compared only with those after it, so each pair is tried once: five
            // tiles make ten pairs.
            Assert.All(tiles[(index + 1)..], other => Assert.False(box.Overlaps(other.Picture.Bounds.Flat), $"{tile.Name} lies over {other.Name}"));
        }
    }

    // Stamps, sprinkles, dots, bites and footballs: after thousands of taps the first is still on the slime, and the picture
    // costs no more to draw, nor the scene to step, than after the first few hundred. The most it may add is a few screens:
    // the newest pieces, while they are left as they are.
    [Theory]
    [InlineData("HalloweenToppings", "Topping0", -2.9f, -0.6f, -1.81f, 0.2f)]
    [InlineData("HalloweenToppings", "hand", -2.9f, -0.6f, -1.81f, 0.2f)]
    [InlineData("CandyToppings", "Candy Candy6", -2.3f, -0.6f, -0.8f, 0.9f)]
    [InlineData("CandyToppings", "Sprinkle Sprinkle3", -2, 0, 0.2f, 0)]
    [InlineData("CandyToppings", "Candy Candy6 Icon next", -2.3f, -0.6f, -0.5f, 0.5f)]
    [InlineData("Dotsplaying", "StampTool", -1.5f, -1.2f, 0.5f, -0.45f)]
    [InlineData("0.Football", "ball1", -3.2f, -1.2f, -2.1f, -0.4f)]
    public void EndlessTappingKeepsEveryPieceAndThePictureBounded(string scene, string choices, float firstX, float firstY, float x, float y)
    {
        using var player = Play.At(scene);
        player.Wait(3.2f);
        foreach (var choice in choices.Split(' '))
        {
            player.Tap(choice);
            player.Wait(2.6f);
        }

        // Nodes alive before the first tap are remembered, so that the first piece can be told by
        // being new, without knowing its name.
        var before = Scene.LiveNodes().ToHashSet();
        var baseline = Covered(Stage.Compose());
        player.TapAt(firstX, firstY);
        player.Wait(2.5f);
        // The point and the area are kept as values because the node itself may be gone later,
        // with the piece painted into a canvas; IsShownAt accepts either.
        var first = Scene.LiveNodes().Where(node => !before.Contains(node) && node.TryGet<Picture>() is { Enabled: true })
            .Select(node => (node.Point, Area: Rect.Between(node.Picture.Bounds.Min.XY, node.Picture.Bounds.Max.XY))).ToList();
        Assert.NotEmpty(first);

        (int Components, float Covered) Tapping(int taps)
        {
            for (var tap = 0; tap < taps; tap++)
            {
                // The taps take turns over five places 0.1 apart, from x to x + 0.4, away from the
                // first piece so that they do not land on it.
                player.TapAt(x + (tap % 5 * 0.1f), y);
            }

            player.Wait(3);
            return (Stage.Components.Length, Covered(Stage.Compose()));
        }

        // The calls run left to right, so halfway is measured after 1500 taps and end after 3000.
        // Comparing the two finds growth that goes on, while the limit over baseline finds growth
        // that came early.
        var (halfway, end) = (Tapping(1500), Tapping(1500));
        Assert.InRange(end.Components, halfway.Components - 40, halfway.Components + 40);
        Assert.InRange(end.Covered, 0, Math.Min(halfway.Covered + 0.1f, baseline + MostScreensAdded));
        Assert.All(first, piece => Assert.True(IsShownAt(piece), $"the first piece at {piece.Point} is gone"));
    }

    [Fact]
    public void TwoFingersStretchBothHalvesAndAFullPullCountsOnce()
    {
        using var player = Play.At(Stretch);
        player.Wait(0.5f);
        void Pull(float from, float to, Action<int, Vector2> finger)
        {
            for (var step = 0; step <= 20; step++)
            {
                var x = float.Lerp(from, to, step / 20f);
                // Finger 0 goes left and finger 1 right at mirrored places, both set before the
                // step, so the scene sees them move together.
                finger(0, Player.ScreenOf(new Vector2(-x, -1)));
                finger(1, Player.ScreenOf(new Vector2(x, -1)));
                player.Step();
            }
        }

        // From and to are the same, so this only puts both fingers down, 2.15 either side of the
        // middle.
        Pull(2.15f, 2.15f, Controls.Press);
        Pull(2.15f, 4.2f, Controls.Move);
        Assert.All(["MBMix1", "MBMix3"], half => Assert.True(Scene.Find(half).LocalScale.X < -1.1f));
        // Easing back to 3.8 and pulling out again is still the same pull, so the count stays 1;
        // once the hands have come in to 0.2, another full pull makes it 2.
        Pull(4.2f, 3.8f, Controls.Move);
        Pull(3.8f, 4.2f, Controls.Move);
        Assert.Equal(1, GameManager1.Instance.countMaxPower);
        Pull(4.2f, 0.2f, Controls.Move);
        Pull(0.2f, 4.2f, Controls.Move);
        Assert.Equal(2, GameManager1.Instance.countMaxPower);
    }

    // The rate star is shown only with a store address; without one the row closes up, and either way it reads as one row.
    [Theory]
    [InlineData(false, "RestBtn Back Home Forward")]
    [InlineData(true, "RestBtn Back Home Rate Forward")]
    public void TheStretchEndRowHasNoGapAndTheCornerKeepsItsButtons(bool store, string row)
    {
        var folder = Directory.CreateTempSubdirectory("gloop").FullName;
        try
        {
            if (store)
            {
                File.WriteAllText(Path.Combine(folder, "settings.json"), """{"storeDetails": "https://store.example/details?id="}""");
            }

            using var player = new Player(dataFolder: folder);
            player.Step();
            Scene.Load(Stretch);
            player.Step();
            var corner = (Scene.Find("home").Point, Scene.Find("home").Scale, Scene.Find("menu").Point);
            Scene.Find<SMScene10Stretch>().BtnCall();
            player.Wait(5);
            // The names are joined inside the pattern, so the test for being seen applies to all
            // five. Sorting by X gives the row as it reads from left to right.
            var shown = Scene.Find("bg").Parent!.Family().Where(node => node.Name is "RestBtn" or "Back" or "Home" or "Rate" or "Forward" && Player.Sees(node))
                .OrderBy(node => node.Point.X).ToArray();
            Assert.Equal(row, string.Join(' ', shown.Select(node => node.Name)));
            var gaps = shown.Zip(shown.Skip(1), (left, right) => right.Point.X - left.Point.X).ToArray();
            Assert.All(gaps, gap => Assert.Equal(gaps[0], gap, 0.01f));
            Assert.All(shown, node => Assert.Equal(shown[0].Point.Y, node.Point.Y, 0.01f));
            // The middle between the first and the last button lies at x = 0, so the row is
            // centred with four buttons or five.
            Assert.Equal(0, (shown[0].Point.X + shown[^1].Point.X) / 2, 0.01f);

            // The slime's picture has room round its body, which a button's disc may overlap.
            var slimeTop = Math.Max(Scene.Find("MBMix3").Picture.Bounds.Max.Y, Scene.Find("MBMix1").Picture.Bounds.Max.Y);
            Assert.True(shown[0].Point.Y > slimeTop + 0.2f, "the row lies on the slime");
            // The corner keeps its home and menu buttons where they stood.
            Assert.True(Player.Sees("home"), "the corner's home button went");
            Assert.Equal(corner, (Scene.Find("home").Point, Scene.Find("home").Scale, Scene.Find("menu").Point));
        }
        finally
        {
            // The player is declared inside the try, so it is disposed before this deletes its
            // folder.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AFingerThatSlidesOnToAHandStretchesByAFiniteAmount()
    {
        using var player = Play.At(Stretch);
        player.Wait(0.5f);
        player.PressAt(-2, 1.9f);
        player.MoveTo(-3, -1);
        Assert.InRange(Scene.Find("MBMix3").LocalScale.X, -1, -0.9f);
    }

    [Fact]
    public void LeavingPokesInMidWobbleIsHarmlessAndThePanelShieldsTheSlime()
    {
        using var player = Play.At(PlayScenes.All);
        player.PickActivity(1);
        var slime = player.Press("Color");
        player.Release();
        // Menu is called while the slime still wobbles from the poke; the press after it must add
        // no second dent, as the panel lies in front. The last second of play has to pass without
        // an exception.
        Scene.Find<ActivityScene>().Menu();
        player.PressAt(0, -1.5f);
        player.Release();
        Assert.Single(slime.Children, child => child.Name.StartsWith("Dent", StringComparison.Ordinal));
        Scene.Find<ActivityScene>().ClickActivity(0);
        player.Wait(1);
    }

    [Fact]
    public void ImpatientTapsMakeOnePrintAndDoNotSkipTheSeventh()
    {
        using var player = Play.At("HandPoking");
        var prints = Scene.Find<EatScript2>();
        player.TapAt(0, -1);
        player.TapAt(1, -1);
        Assert.Equal(1, prints.B);
        // The last argument runs again and again during the waiting, so the slime is tapped
        // without pause until next can be touched; one print beyond the seventh is allowed.
        player.Until(() => Player.CanTouch("next"), "the continue button", () => player.TapAt(0, -1));
        Assert.InRange(prints.B, 7, 8);
    }

    [Fact]
    public void ToppingsNeedAPickAndLieAboveEachOther()
    {
        using var player = Play.At("HalloweenToppings");
        player.Wait(3.2f);
        // Nothing is picked yet, so this tap must leave no piece; the list checked below has only
        // the two stamped later.
        player.TapAt(-1.8f, 0);
        foreach (var topping in (string[])["Topping5", "Topping7"])
        {
            player.Tap(topping);
            player.TapAt(-1.8f, 0);
        }

        player.Wait(1);
        Assert.Equal([("toppings/candy-corn", 4), ("toppings/cat", 5)], Scene.Find("mix-6").Children.Select(it => (it.Picture.Sprite!.Name, it.Picture.Order)));
        Assert.False(Player.CanTouch("next"));
    }

    // The dots are prints of the stamp, so each lies over the toppings stamped there before it.
    [Fact]
    public void HalloweenPrintsLieOverTheToppingsStampedBeforeThem()
    {
        using var player = Play.At("HalloweenToppings");
        player.Wait(3.2f);
        foreach (var topping in (string[])["Topping7", "Topping5", "Topping6"])
        {
            player.Tap(topping);
            player.TapAt(-1.8f, 0);
        }

        player.Tap("hand");
        player.Wait(0.4f);
        for (var dot = 0; dot < EatRect.Enough; dot++)
        {
            // The first dot falls on the very spot of the toppings and the rest on a ring of
            // radius 0.5 round it: dot 1 lands at about (-1.53, 0.42).
            player.TapAt(-1.8f + (dot == 0 ? 0 : 0.5f * MathF.Cos(dot)), dot == 0 ? 0 : 0.5f * MathF.Sin(dot));
            player.Wait(0.3f);
        }

        player.Wait(1.2f);
        var batches = Stage.Compose().Batches.ToArray().Select(batch => batch.Style.Sprite.Name).ToList();
        // The first of each name is the one stamped on the slime; the tray's cards come later.
        Assert.All((string[])["toppings/cat", "toppings/candy-corn", "toppings/moon"], topping =>
            Assert.True(batches.IndexOf(topping) < batches.IndexOf("toppings/print"), $"a print is drawn under the {topping} stamped before it"));
    }

    [Fact]
    public void ALineIsErasedOutsideItsBoxAndItsEdgeFollowsIt()
    {
        using var player = Play.At(PlayScenes.MagnetTable);
        player.PickActivity(2);
        var drawing = Scene.Find<DrawLine2D>();
        player.PressAt(0, 0);
        player.Wait(0.2f);
        Assert.Single(drawing.points);
        player.MoveTo(0, -2.4f);
        // The line now runs straight down x = 0, so the point of its edge nearest to (1, -2) has
        // to be (0, -2). This holds only if the edge has taken up the new points.
        Assert.Equal(0, Vector3.Distance(new(0, -2, 0), drawing.edgeCollider2D!.NearestTo(new(1, -2, 0))), 0.01f);
        player.MoveTo(1.5f, -2.4f);
        Assert.Empty(drawing.lineRenderer.Points);
    }

    [Fact]
    public void LettingGoRestartsTheBubbleAndItsPraiseOutlivesIt()
    {
        using var player = Play.At("BubbleBlowing");
        var corner = Scene.Find("home").Scale;
        // Two holds of 3 s would be enough together, since one of 4 s fills the bubble; the zero
        // after letting go shows that they do not add up.
        player.Hold("BlowLeft", 3);
        Assert.Equal(0, Scene.Find<BubbleScript>().fillamount);
        player.Hold("BlowLeft", 3);
        Assert.True(Player.CanTouch("BlowLeft"));
        player.Hold("BlowLeft", 4);
        Assert.False(Scene.Find("Fail").Speaker.IsPlaying);
        player.Wait(0.5f);
        Assert.True(Scene.Find("Amazing").Speaker.IsPlaying);

        // The buttons that come in stand at the right edge, and the corner's home button stays where it was.
        player.Wait(1.5f);
        Assert.True(Player.Sees("end-home"));
        Assert.True(Player.Sees("home"));
        Assert.Equal(corner, Scene.Find("home").Scale);
    }

    // The blown bubble is let go whole: it fades out over 3 s as it is, neither torn nor drifting.
    [Fact]
    public void TheBlownBubbleFadesAwayAsItIsInThreeSeconds()
    {
        using var player = Play.At("BubbleBlowing");
        var bubble = Scene.Find("Bubble");
        var sprite = bubble.Picture.Sprite;
        player.Hold("BlowLeft", 4);
        // The new parent shows that the bubble has been let go; from here its place, sprite and
        // size must hold while the alpha falls.
        Assert.Equal("LoosePieces", bubble.Parent!.Name);
        var (point, scale) = (bubble.Point, bubble.LocalScale);
        player.Wait(1.5f);
        Assert.InRange(bubble.Picture.Alpha, 0.05f, 0.95f);
        player.Wait(1.6f);
        Assert.Equal(0, bubble.Picture.Alpha, 0.01f);
        Assert.Equal(sprite, bubble.Picture.Sprite);
        Assert.Equal(point, bubble.Point);
        Assert.Equal(scale.X, bubble.LocalScale.X, 0.05f);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1999, 4)]
    [InlineData(20000, 12)]
    public void SuperSlimeBowlsOpenByTheStoredLevel(int level, int open)
    {
        using var player = Play.At(PlayScenes.SuperSlime, () => Store.Set("LevelNumber1", level));
        // Comparing the whole sequence also checks that the open bowls are the first ones with no
        // gap: level 1999 gives 0, 1, 2, 3.
        Assert.Equal(Enumerable.Range(0, open), Enumerable.Range(0, 12).Where(bowl => Player.CanTouch($"Bowl{bowl}")));
    }

    // How far from the middle the outer end of a half is drawn, in world units, with both halves at one scale.
    [Theory]
    [InlineData(-0.7f, 2.8f)]
    [InlineData(-1.2f, 4.8f)]
    [InlineData(-0.21f, 1.5f)]
    [InlineData(0.5f, 2.8f)]
    public void PressedTogetherTheHalvesStayARoundBall(float scale, float reach)
    {
        using var player = Play.At(Stretch);
        var left = Scene.Find("MBMix3").Scaled(scale, 1);
        Scene.Find("MBMix1").Scaled(scale, 1);
        var warp = left.Get<Thinning>();
        // The half is 4 units long from the middle, so unwarped it would reach 4 times the scale:
        // 2.8 at -0.7 and 4.8 at -1.2. Squeezed to -0.21 it would reach 0.84, but the warp keeps
        // 1.5, and at 0.5 it gives 2.8 in place of 2.
        float End(float across) => Math.Abs(warp.Warp(new(4 * across, 0), new(across, 0.5f)).X * scale);
        Assert.Equal(reach, End(1), 0.01f);

        // The neck gives way before the round end is pressed.
        Assert.True(End(0.5f) <= reach / 2 + 0.01f);
    }

    [Fact]
    public void AStretchingHandIsDrawnInsideItsReachButHeldWhereTheFingerIs()
    {
        var last = 0f;
        for (var x = 0f; x <= 5; x += 0.05f)
        {
            var drawn = HeldInView.Drawn(x, 3.1f);
            // The drawn place never falls back as x grows and stays within 3.1; last carries the
            // value from the step before.
            Assert.InRange(drawn, last, 3.1f);
            Assert.Equal(-drawn, HeldInView.Drawn(-x, 3.1f));
            Assert.Equal(x <= 2.6f ? x : drawn, drawn);
            last = drawn;
        }

        using var player = Play.At("WatermelonPlay");
        player.Wait(1);
        player.Drag("HandR2", 3.1f, -1);
        Assert.Equal(3.1f, Scene.Find("HandR2").Point.X, 0.05f);
        // The node stays with the finger at 3.1 while Shift brings the drawing back to between 2
        // and 2.5.
        Assert.InRange(Scene.Find("HandR2").Point.X + Scene.Find("HandR2").Get<HeldInView>().Shift, 2, 2.5f);
    }

    [Fact]
    public void ASlimeThatSnapsBackLeavesNoClumpUnderTheHeldMagnet()
    {
        using var player = Play.At("MagnetScene");
        player.Wait(0.5f);
        player.Press("Magnet2");
        player.MoveTo(0, -1);
        // At a height of 1 the slime still holds to the magnet; at 1.45 it has snapped back. The
        // clump node stays active and only its picture is turned off, so both are checked.
        player.MoveTo(0.7f, 1, 0.6f);
        var clump = Scene.Find("Magnet2").Child("Clump");
        Assert.True(clump.Active && clump.Picture.Enabled);
        player.MoveTo(0.7f, 1.45f);
        player.Wait(0.1f);
        Assert.True(clump.Active);
        Assert.False(clump.Picture.Enabled);
        player.Release();
    }

    [Theory]
    [InlineData("MagnetScene", "Magnet1", -1)]
    [InlineData("MagnetScene", "Magnet2", -1)]
    [InlineData(PlayScenes.MagnetTable, "Wand", 1)]
    [InlineData(PlayScenes.MagnetTable, "StrongMagnet", 3)]
    public void AMagnetLiftedAsHighAsItGoesStaysInThePicture(string scene, string magnet, int activity)
    {
        using var player = Play.At(scene);
        if (activity >= 0)
        {
            player.PickActivity(activity);
        }

        player.Wait(0.5f);
        player.Press(magnet);
        player.MoveTo(0, 3.1f);
        var drawn = Scene.Find(magnet).Picture.Bounds.Flat;
        Assert.Equal(drawn, drawn.Within(Table.View));
        player.Release();
    }

    [Fact]
    public void TheJarRevealEndsWithItsButtonsAndKeepsTheCornerHome()
    {
        using var player = Play.At("SlimeHandUpdate", () => (Game.SceneShuffle, Game.HandActivityNumber) = (true, 3));
        var corner = Scene.Find("home").Scale.X;
        player.Wait(15);
        Assert.True(Player.Sees("end-home"));
        Assert.True(Player.Sees("home"));
        Assert.Equal(corner, Scene.Find("home").Scale.X, 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(11)]
    public void ThePlaygroundOpensWithTheSuperSlimePicked(int bowl)
    {
        using var player = Play.At(PlayScenes.SuperSlime, () => Store.Set("LevelNumber1", 20000));
        // The last part of the sprite's name is the look that the playground's skin texture must
        // carry too. Level 20000 opens all twelve bowls, so Bowl11 can be tapped as well.
        var look = Scene.Find($"Bowl{bowl}").Picture.Sprite!.Name.Split('.')[^1];
        player.Tap($"Bowl{bowl}");
        player.Reach("Playground");
        Assert.Equal($"playground/skin.{look}", Scene.Find<SlimeManager>().slimeRenderer.Materials[0].Texture?.Name);
    }

    [Fact]
    public void AnActivityPastTheEndOfTheListSwitchesAllOff()
    {
        using var player = Play.At(PlayScenes.All);
        var scene = Scene.Find<ActivityScene>();
        foreach (var select in (int[])[scene.Allactivity.Length, -1])
        {
            scene.Menu();
            scene.ClickActivity(select);
            player.Step();
            Assert.DoesNotContain(scene.Allactivity, activity => activity.Active);
            Assert.False(scene.ActivityPanel.Active);
        }
    }

    // The jelly frees a friend from each of the three fridges, which go; the last fridge that then stands in stays however often it is touched.
    [Fact]
    public void OnceTheThreeFridgesAreGoneTheLastOneStaysAndKeepsGivingCoins()
    {
        using var player = Play.At("JellyCoins");
        player.Press("Jelly");
        void Touch(Vector2 fridge)
        {
            // The finger leaves for (0, -1.6) first so that each touch is a new one; it stays down
            // from the press on Jelly to the release near the end.
            player.MoveTo(0, -1.6f, 0.6f);
            player.MoveTo(fridge.X, fridge.Y, 0.6f);
            player.Wait(0.6f);
        }

        foreach (var name in (string[])["Fridge0", "Fridge2", "Fridge1"])
        {
            Touch(Scene.Find(name).Point);
            Assert.Null(Scene.TryFind(name));
        }

        player.Wait(1.2f);
        var last = Scene.Find("LastFridge");
        Assert.True(Player.Sees(last), "no fridge is left to touch");
        var before = FridgeCollide.LevelNumber;
        Touch(last.Point);
        Touch(last.Point);
        player.Release();
        player.Wait(1.2f);
        Assert.True(last.Exists && Player.Sees(last), "the last fridge went");
        Assert.True(FridgeCollide.LevelNumber >= before + 2, "the last fridge gave no coins");
    }

    /// <summary>How many screens' worth of triangles the picture draws: what filling it costs.</summary>
    private static float Covered(Frame frame)
    {
        var (corners, indices) = (frame.Vertices.ToArray(), frame.Indices.ToArray());
        // Dividing by W gives screen coordinates, which run from -1 to 1 across the view.
        Vector2 Corner(uint at) => new Vector2(corners[at].Position.X, corners[at].Position.Y) / corners[at].Position.W;
        var area = 0f;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(indices[i]), Corner(indices[i + 1]), Corner(indices[i + 2]));
            // Half the cross product of two sides is the triangle's area; Abs makes the winding
            // not matter. Overlapping triangles each count, as each has to be filled.
            area += MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) / 2;
        }

        // The screen is 2 by 2 in these coordinates, so 4 is one screen: a quad over all of it has
        // two triangles of area 2 and gives 1.
        return area / 4;
    }

    /// <summary>Whether a piece lies there, as itself or painted in.</summary>
    private static bool IsShownAt((Vector2 Point, Rect Area) piece) => Scene.LiveNodes().Any(node =>
        node.TryGet<Picture>() is { Enabled: true, Sprite: { } sprite } picture && (node.Name == "Painting"
            ? MostAlphaIn(node, sprite, piece.Area) > 0.5f
            : Vector2.Distance(node.Point, piece.Point) < 0.01f && picture.Alpha > 0.5f && node.ShownOpacity > 0.5f));

    /// <summary>
    /// Finds the strongest alpha, from 0 to 1, that the canvas has under the area, by looking at a
    /// grid of 24 by 24 points. An area wholly off the canvas gives 0. The sprite must carry its
    /// pixels.
    /// </summary>
    private static float MostAlphaIn(Node canvas, Sprite sprite, Rect area)
    {
        const int Samples = 24;
        var (pixels, most) = (sprite.Pixels!, 0f);
        for (var i = 0; i < Samples * Samples; i++)
        {
            // The remainder is the column and the quotient the row of the grid; dividing by 23
            // makes the outer points fall on the area's edges.
            var point = area.Min + (area.Size * new Vector2(i % Samples, i / Samples) / (Samples - 1));
            var share = (canvas.PointFromWorld(new(point, 0)).XY / sprite.Size) + sprite.Pivot;
            // Pixel rows run from the top while share.Y grows upward, so the height is turned over
            // here.
            var (column, row) = ((int)(share.X * pixels.Width), (int)((1 - share.Y) * pixels.Height));
            if (column >= 0 && row >= 0 && column < pixels.Width && row < pixels.Height)
            {
                most = Math.Max(most, pixels.Bytes[(((row * pixels.Width) + column) * 4) + 3] / 255f);
            }
        }

        return most;
    }
}
