/*
 * Plays the GliNewUpdate and GliMixing scenes by touch and shake key, and checks the count in
 * GameManager's Gliintval, the jar's shaking and the bowl's picture. The action handed to Play.At
 * sets up GameManager before the test touches anything.
 */
namespace Gloop.Tests;

public sealed class GlitterTests
{
    [Fact]
    public void KitItemCountsOnceAndOnlyInItsOwnPlace()
    {
        // Starting from 3 shows that the scene clears a count left over from before, since a drop
        // in the wrong place must then read 0.
        using var player = Play.At("GliNewUpdate", () => GameManager.Instance.Gliintval = 3);
        player.Tap("box_closed");
        player.Drag("Item0", onto: "U1");
        Assert.Equal(0, GameManager.Instance.Gliintval);

        var (from, place) = (Scene.Find("Item0").Point, Scene.Find("U0").Point);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // The second round presses where the item used to lie, and the count must stay at 1.
            player.PressAt(from.X, from.Y);
            player.MoveTo(place.X, place.Y);
            player.Release();
            Assert.Equal(1, GameManager.Instance.Gliintval);
        }
    }

    [Fact]
    public void JarShakesOnlyWhileHeldOrShakenAndTheCameraReturns()
    {
        using var player = Play.At("GliNewUpdate");
        player.PackTheGlitterKit();
        player.Drag("blue", onto: "Jar0");
        player.Tap("Cap0");
        player.Hold("Jar0", 1);
        var shake = Scene.Find("Ani0").Animation;
        var afterHolding = shake.Progress;
        player.Wait(2);
        // One second of holding gives 0.2 to 0.3 of the shake, which must stand still once the jar
        // is let go.
        Assert.InRange(afterHolding, 0.2f, 0.3f);
        Assert.Equal(afterHolding, shake.Progress);

        Controls.Key(Key.Shake, true);
        player.Until(() => shake.Progress >= 1, "the shake to end", () => Assert.InRange(Scene.Find("Jar0").Angle, -12, 12));
        Controls.Key(Key.Shake, false);
        player.Wait(1);
        Assert.Equal(1, GameManager.Instance.Gliintval);
        Assert.Equal(1, Scene.Camera.Zoom, 0.001f);
    }

    [Fact]
    public void TheGlitterBowlStandsInThePictureAndKeepsItsGlitterWhileStirred()
    {
        using var player = Play.At("GliMixing");
        player.Wait(1.5f);
        Assert.True(Scene.Find("bowl").Picture.Bounds.Min.X >= -Table.View.Size.X / 2, "the bowl runs past the edge");
        foreach (var item in (string[])["GreenBottle", "GreenBottle", "GreenBottle", "GreenBottle", "Waterjug", "Glue"])
        {
            player.Drag(item, onto: "bowl");
        }

        player.Press("SpoonA");
        player.Circle(-2.7f, -0.3f, () => Scene.Find("Spread").Picture.Alpha > 0.5f, "the glitter to spread");
        player.Release();
    }
}
