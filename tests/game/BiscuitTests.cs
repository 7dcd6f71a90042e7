/*
 * Plays the biscuit scenes through a Player, from rolling and mixing to filling, topping and
 * eating, and checks how they take clumsy or idle play. Each test opens its own scene with Play.At
 * and then reads nodes, pictures or the count in BiscutFitting. Several compare a value taken
 * before an action with the same value after it, so the order of reads and moves matters.
 */
namespace Gloop.Tests;

public sealed class BiscuitTests
{
    [Fact]
    public void PieceOnTheWrongBiscuitGoesBackAndDoesNotCount()
    {
        using var player = Play.At("BiscuitFilling");
        player.Wait(3);
        var home = Scene.Find("Cream0").Point;
        player.Press("Cream0");
        // Goes straight down from the tray first and then across, to let go over a biscuit that is
        // not the piece's own.
        player.MoveTo(home.X, -1.78f);
        player.MoveTo(-1.9f, -1.78f);
        player.Release();
        // A stays at 0 after the wrong biscuit and becomes 1 after the right one, which shows that
        // the failed try neither counted nor spoiled the piece.
        Assert.Equal(0, Scene.Find<BiscutFitting>().A);
        Assert.Equal(home, Scene.Find("Cream0").Point);
        player.Drag("Cream0", onto: "Oreo1");
        Assert.Equal(1, Scene.Find<BiscutFitting>().A);
    }

    [Fact]
    public void PieceTakenFromAMovingTrayReturnsToItsPlaceOnIt()
    {
        using var player = Play.At("BiscuitFilling");
        var piece = Scene.Find("Cream1");
        player.Until(() => piece.Point.X < 4.2f, "the tray");
        player.PressAt(piece.Point.X - 0.2f, 0);
        // Makes sure the press caught this piece, or the check at the end would pass without
        // testing anything.
        Assert.Same(piece, Pointer.Pressed);
        player.Wait(1.5f);
        player.Release();
        // Measured from the parent, because the tray may have moved on during the 1.5 seconds and
        // the old point on the screen would be the wrong place.
        Assert.Equal(0, piece.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void ImpatientTapsOnTheCutterCutOneDiscFromTheDough()
    {
        using var player = Play.At("Rolling");
        var cutter = Scene.Find("cutter");
        player.Press("Bottle");
        // Keeps rolling until the cutter has come into view past x -4.4.
        player.Circle(0, 0, () => cutter.Point.X > -4.4f, "the cutter");
        player.Release();
        for (var tap = 0; tap < 10; tap++)
        {
            // Aims at where the cutter is at each tap, as it may move between them.
            player.PressAt(cutter.Point.X + 0.4f, cutter.Point.Y);
            player.Release();
        }

        Assert.Equal(-0.88f, player.See("Disc0").Point.X, 0.001f);
        // Discs are numbered from 0, so a second cut would show as Disc1.
        Assert.False(Player.Sees("Disc1"));
    }

    [Fact]
    public void SpoonThatRestsMakesNoProgress()
    {
        using var player = Play.At("3.Mix");
        player.Drag("sugar", onto: "bowl");
        player.Drag("Corn", onto: "bowl");
        player.Press("Mixer2");
        player.MoveTo(-1.4f, 0.3f);
        player.Step();
        var mixture = Scene.Find("mix-1").Animation;
        // Read before the wait, while the spoon is still held down; a second later it has to be
        // exactly the same.
        var progress = mixture.Progress;
        player.Wait(1);
        // Some progress is required, or a spoon that never stirred would pass as well.
        Assert.InRange(progress, 0.001f, 0.2f);
        Assert.Equal(progress, mixture.Progress);
        Assert.False(Scene.Find("MixingSound").Speaker.IsPlaying);
    }

    [Fact]
    public void SprinklesStayOnTheSlimeAndOnlyAWholeMealOffersAnother()
    {
        using var player = Play.At("6.Oreoeat");
        player.Tap("Sprinkle");
        player.Tap("Sprinkle1");
        player.TapAt(-1, 0);
        player.Wait(2);
        // Sprinkles are told from the slime's other children by their Body.
        var sprinkles = Scene.Find("slime-1").Children.Where(child => child.TryGet<Body>() is not null).ToArray();
        Assert.Equal(4, sprinkles.Length);
        Assert.All(sprinkles, piece => Assert.True(Scene.Find("Slime").Picture.Bounds.Flat.Contains(piece.Point)));

        player.Tap("Icon");
        player.Tap("next");
        for (var bite = 0; bite < 26; bite++)
        {
            // Checked before each bite, so the button must still be off after 25 bites; the tap
            // after the loop needs it on after the 26th.
            Assert.False(Scene.Find("EatAgain").Button.Enabled);
            player.TapAt(-1, 0);
        }

        player.Tap("EatAgain");
        // Eating again clears the bites from ToppingParent, while the sprinkles, which are
        // children of the slime, stay.
        Assert.Empty(Scene.Find("ToppingParent").Children);
        Assert.All(sprinkles, piece => Assert.True(piece.Exists));
    }

    // A bite takes what lies under it, the face as well as the slime, and nothing more: the 26th only brings the eat-again
    // button, and a stamp that no bite reached is still there to see.
    [Theory]
    [InlineData("6.Oreoeat")]
    [InlineData("CandyToppings")]
    public void AMealTakesOnlyWhatIsBitten(string scene)
    {
        using var player = Play.At(scene);
        player.Tap("Candy");
        player.Tap("Candy1");
        player.TapAt(0.6f, -1.1f);
        player.Tap("Icon");
        player.Tap("Face");
        player.Tap("Face1");
        player.Tap("Icon");
        player.Tap("next");
        player.Wait(1);
        // Single throws unless exactly one stamp was placed. Both nodes are fetched before the
        // meal, so they can be examined after it.
        var (face, stamp) = (Scene.Find("Smiley"), Scene.Find("slime-1").Children.Single(child => child.Name.StartsWith("Topping")));

        player.TapAt(face.Point.X, face.Point.Y);
        // Starts at 1 because the bite on the face was the first of the meal; the others land on
        // one spot away from the stamp.
        for (var bite = 1; bite < EatScript5.BitesInMeal; bite++)
        {
            player.TapAt(-2.5f, 1);
        }

        player.Wait(1);
        Assert.True(Scene.Find("EatAgain").Button.Enabled);
        var bites = Scene.Find("ToppingParent").Children.Select(bite => bite.Get<Mask>()).ToArray();
        Assert.Equal(EatScript5.BitesInMeal, bites.Length);
        // Equal widths let the reach of each bite be judged by the same measure in Covers.
        Assert.All(bites, bite => Assert.Equal(bites[0].Bounds.Size.X, bite.Bounds.Size.X, 0.01f));

        Assert.True(Covers(bites[0].Bounds, face.Picture.Bounds.Centre), "the first bite misses the face");
        // The face is drawn only outside the masks of its group, and sharing the group of the
        // bites is what lets them cut it.
        Assert.Equal((Masking.Outside, bites[0].MaskGroup), (face.Picture.Masking, face.Picture.MaskGroup));
        Assert.True(stamp.IsLive && stamp.Picture is { Enabled: true, Alpha: > 0 });
        // Without this, a stamp lying under a bite could pass the check above merely by being
        // enabled.
        Assert.DoesNotContain(bites, bite => Covers(bite.Bounds, stamp.Picture.Bounds.Centre));
    }

    /// <summary>Whether the round body of a bite, two thirds of its picture's width, covers a point.</summary>
    private static bool Covers(Bounds bite, Vector3 point) => Vector2.Distance(point.XY, bite.Centre.XY) <= bite.Size.X / 3;
}
