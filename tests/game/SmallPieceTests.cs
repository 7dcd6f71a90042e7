/*
 * Exercises small components one at a time, mostly in a bare scene that a Rig builds from a
 * callback. The callback runs again when another scene is loaded, which the tests of the popup and
 * the kept object rely on. Rig.Steps moves time on by single steps, about sixty to the second, so
 * waits are given as step counts. Two tests need the surroundings of a game scene and add their
 * component to the root of one opened with Play.At. Input goes straight into Controls, and log
 * output is caught through Log.Written.
 */
namespace Gloop.Tests;

// Components that no scene of the game holds: a second consent popup, a loading fader, developer aids and markers.
public sealed class SmallPieceTests
{
    [Fact]
    public void TheSecondConsentPopupGoesWhenClosedAndStaysAwayOnLaterVisits()
    {
        using var rig = new Rig(scene => scene.Add("Popup").With(new GDPR()));
        Rig.Steps(2);
        Scene.Find<GDPR>().ClosePanel();
        Rig.Steps(1);
        Assert.Null(Scene.TryFind("Popup"));
        Assert.Equal(1, Store.Int("GDPR"));

        // Scene "b" is built by the same callback and so holds a new popup, which has to go by
        // itself because of the stored 1.
        Scene.Load("b");
        Rig.Steps(3);
        Assert.Null(Scene.TryFind("Popup"));
        Assert.Empty(rig.Faults);
    }

    [Fact]
    public void TheLoadingScreenFadesBothItsPicturesOutAndIn()
    {
        FadeScreen fader = null!;
        using var rig = new Rig(scene =>
        {
            var screen = scene.Add("Loading");
            fader = screen.Attach(new FadeScreen());
            screen.Add("Panel").Add("LoadingImg", "kit/white").Add("Image", "kit/white");
        });
        Rig.Steps(1);
        // The second picture is a child of the first, so a fade that reached one level alone would
        // fail here.
        Node[] pictures = [Scene.Find("Loading").Child("Panel/LoadingImg"), Scene.Find("Loading").Child("Panel/LoadingImg/Image")];
        fader.FadeOutLoadingScreen(0.5f);
        // Half a second is 30 steps and a quarter is 15; one more step in each case lets the fade
        // reach its end.
        Rig.Steps(31);
        Assert.All(pictures, picture => Assert.Equal(0, picture.Picture.Alpha, 3));
        fader.FadeInLoadingScreen(0.25f);
        Rig.Steps(16);
        Assert.All(pictures, picture => Assert.Equal(1, picture.Picture.Alpha, 3));
    }

    [Fact]
    public void ACircleCountsTheTimeOfContactAndNamesItselfAfterHalfASecond()
    {
        CircleCollision circle = null!;
        using var rig = new Rig(scene =>
        {
            circle = scene.Add("Circle").Trigger(1, 1).Attach(new CircleCollision());
            scene.Add("Visitor").Touchable(0.5f, 0.5f);
        });
        var lines = new List<string>();
        // Log.Written is shared by the whole program, so the handler is taken off in the finally
        // block; otherwise it would go on collecting lines from later tests.
        Log.Written += lines.Add;
        try
        {
            Rig.Steps(60);
        }
        finally
        {
            Log.Written -= lines.Add;
        }

        Assert.InRange(circle.ColTime, 0.95f, 1.01f);
        // Sixty steps are about one second. The name is written in each step after the first half,
        // which makes about 30 lines; the range allows for a few steps of delay.
        Assert.InRange(lines.Count(line => line == "Circle"), 25, 31);
    }

    [Fact]
    public void MarkersStandInASceneAndChangeNothing()
    {
        using var rig = new Rig(scene => scene.Add("Marked").Touchable(1, 1).OnClick(() => { }).With(new CheckInteractibilty(), new TestCompression(), new Final()));
        Rig.Steps(3);
        var marker = Scene.Find<CheckInteractibilty>();
        marker.CheckIntract();
        Assert.Same(Scene.Find("Marked").Button, marker.myButton);
        Assert.Empty(rig.Faults);
    }

    [Fact]
    public void AKeptObjectOutlivesItsScene()
    {
        var built = 0;
        using var rig = new Rig(scene =>
        {
            // The object is added in the first build alone, so the one found in scene "b" must
            // have survived the change.
            if (built++ == 0)
            {
                scene.Add("Kept").With(new Dont());
            }
        });
        Rig.Steps(2);
        Scene.Load("b");
        Rig.Steps(2);
        Assert.Equal("b", Scene.Name);
        Assert.NotNull(Scene.TryFind("Kept"));
    }

    [Fact]
    public void HoldingTheAKeyAsksForANumberedPictureEachStep()
    {
        using var rig = new Rig(scene => scene.Add("Camera").With(new Screenshot()));
        Rig.Steps(1);
        // Taking a request also clears it, so this call discards anything left over from before
        // the key went down.
        ScreenCapture.TakeRequest();
        Controls.Key(Key.A, true);
        Rig.Steps(1);
        Assert.Equal("SomeLevel1.png", ScreenCapture.TakeRequest());
        Rig.Steps(1);
        Assert.Equal("SomeLevel2.png", ScreenCapture.TakeRequest());
        Controls.Key(Key.A, false);
        Rig.Steps(2);
        Assert.Null(ScreenCapture.TakeRequest());
    }

    [Fact]
    public void TheSecondStampMakerPutsTheChosenToppingUnderItsContainerAboveItsTemplate()
    {
        EatRect1 stamps = null!;
        using var rig = new Rig(scene =>
        {
            scene.Add("ContainerA");
            stamps = scene.Add("Stamps").Attach(new EatRect1
            {
                Chrac = [new Node("Bat").With(new Picture { Sprite = "toppings/bat", Order = 3 }), new Node("Moon").With(new Picture { Sprite = "toppings/moon", Order = 3 })],
            });
        });
        Rig.Steps(1);
        // Picks the second template, the moon, which is the one that must be copied.
        GameManager.Instance.Topval = 1;
        // AddMask notes the place and DONEhAND then sets the stamp there, so the two calls must
        // come in this order.
        stamps.AddMask(0.5f, -1);
        stamps.DONEhAND();
        Rig.Steps(1);
        var stamp = Assert.Single(Scene.Find("ContainerA").Children);
        // The copy lies one order above its template: 3 becomes 4.
        Assert.Equal(("Moon (copy)", new Vector2(0.5f, -1), 4), (stamp.Name, stamp.Point, stamp.Picture.Order));
        Assert.Equal((0.5f, -1f, 1), (stamps.xay, stamps.yay, stamps.AAA));
    }

    [Fact]
    public void TheDragCameraFollowsTheFingerAgainstItsWayWithinItsPanel()
    {
        using var rig = new Rig(scene => scene.Add("PanelCamera").At(0, -1).With(new DragCamera { XtendPannelLength = -2 }));
        Rig.Steps(1);
        var camera = Scene.Find("PanelCamera");
        Controls.Press(0, new(600, 400));
        Rig.Steps(1);
        Controls.Move(0, new(600, 420));
        Rig.Steps(1);
        // A move of 20 pixels is 20 / 800 * 40 = 1 unit, taken against the finger, so the camera
        // goes from -1 to -2.
        Assert.Equal(-1 - (20 / 800f * 40), camera.Position.Y, 3);
        // This move is far longer, yet the camera must stay at -2, the limit set by
        // XtendPannelLength; the move back to 0 must stop at the upper limit.
        Controls.Move(0, new(600, 800));
        Rig.Steps(1);
        Assert.Equal(-2, camera.Position.Y, 3);
        Controls.Move(0, new(600, 0));
        Rig.Steps(1);
        Assert.Equal(-0.2652569f, camera.Position.Y, 3);
        Controls.Release(0, new(600, 0));
        Rig.Steps(1);
    }

    [Fact]
    public void TheDevelopmentListCheckLogsWhereItsTestNumberStands()
    {
        using var player = Play.At("AirportVisa");
        var visa = Scene.Find<VisaManager>();
        var lines = new List<string>();
        Log.Written += lines.Add;
        try
        {
            Scene.Root.Add("Testing").With(new StringTesting { PNumber = visa.PNumber, ChName = visa.ChName, Date = visa.Date, Pnumbers = ["1234", "4321"] });
            player.Step();
        }
        finally
        {
            Log.Written -= lines.Add;
        }

        // Contains looks for a whole line equal to "1", not for a 1 within a longer line.
        Assert.Contains("1", lines);
    }

    [Fact]
    public void EachPressStretchesTheSimpleSqueezeBlobAndShowsTheFirstToySqueezed()
    {
        using var player = Play.At("SqueezeToy");
        var toys = Scene.Find<SquishyToy>();
        toys.SlectToys(0);
        // The blob is a plain node put into the scene by name before the squeezing script is
        // added.
        var blob = Scene.Root.Add("slime-1");
        Scene.Root.Add("Squeezing").With(new ToySquishScript());
        player.Wait(0.2f);
        foreach (var press in (int[])[1, 2])
        {
            Controls.Press(0, new(300, 300));
            player.Step();
            Controls.Release(0, new(300, 300));
            player.Wait(0.1f);
            // The height grows by 0.1 with a press, so it is 0.1 after the first and 0.2 after the
            // second.
            Assert.Equal(new Vector3(1, press * 0.1f, 0), blob.LocalScale);
        }

        // SlectToys(0) chose the first toy above, so its squeezed picture is the one to expect.
        Assert.Equal(toys.afterQuish[0], Scene.Find("Toy").Picture.Sprite);
    }
}
