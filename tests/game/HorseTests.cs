/*
 * Plays the unicorn scenes by touch: the scrolling list whose cards are pulled out as copies, and
 * the strokes that leave sparkles. A press on a card is decided by the way the finger then goes:
 * mostly up or down scrolls the list, sideways puts a copy under Parent. The copy has a companion
 * node, named after it with "above the lists", which draws it over the list.
 */
namespace Gloop.Tests;

public sealed class HorseTests
{
    private const string Decorating = "UnicornDecorating";

    // Along the list and back, drifting 5 degrees to the right.
    [Fact]
    public void AMostlyUpAndDownDragScrollsTheListAndPullsNothingOut()
    {
        using var player = Play.At(Decorating);
        player.Wait(3);
        var card = Scene.Find("pick bow");
        // The drag goes toward the end of the list with more room, since a list already at its
        // stop would not move.
        var way = Scene.Find("P").Get<ScrollView>().Vertical > 0.5f ? 1 : -1;
        var from = card.Point;
        // A length of 1.6 at 5 degrees gives about 0.14 across and 1.59 up or down.
        var drift = new Vector2(MathF.Sin(float.DegreesToRadians(5)), way * MathF.Cos(float.DegreesToRadians(5))) * 1.6f;
        player.Press(card);
        player.MoveTo(from.X + drift.X, from.Y + drift.Y);
        Assert.True(MathF.Abs(card.Point.Y - from.Y) > 0.5f, "the list did not scroll");
        // The finger comes back to its starting height still drifting, and even then no copy may
        // appear.
        player.MoveTo(from.X + (2 * drift.X), from.Y);
        Assert.Empty(Scene.Find("Parent").Children);
        player.Release();
    }

    [Fact]
    public void ASidewaysDragPullsACopyOut()
    {
        using var player = Play.At(Decorating);
        player.Wait(3);
        var card = Scene.Find("pick bow");
        player.Press(card);
        // About 11 degrees off level, so plainly sideways in spite of the small rise.
        player.MoveTo(card.Point.X + 1.5f, card.Point.Y + 0.3f);
        Assert.Single(Scene.Find("Parent").Children);
        player.Release();
    }

    [Fact]
    public void TheListSettlesWithNoItemCutAtItsEdges()
    {
        using var player = Play.At(Decorating);
        player.Wait(3);
        var view = Scene.Find("P").Get<ScrollView>();
        foreach (var card in view.Content.Children)
        {
            var (top, bottom) = (Camera.ToScreen(card, card.Collider.Bounds.Max).Y, Camera.ToScreen(card, card.Collider.Bounds.Min).Y);
            // Screen Y grows upward here, so a card is inside when its top is under the window's
            // top and its bottom over the window's bottom, with half a unit of slack.
            var inside = top <= view.Window.Top + 0.5f && bottom >= view.Window.Bottom - 0.5f;
            var outside = bottom >= view.Window.Top - 0.5f || top <= view.Window.Bottom + 0.5f;
            Assert.True(inside || outside, $"{card.Name} stands across the list's edge");
        }
    }

    [Fact]
    public void ACopyLetGoOverTheListStaysWhereItWasLetGoAndIsDrawnAboveIt()
    {
        using var player = Play.At(Decorating);
        player.Wait(3);
        var card = player.Press("pick bow");
        player.MoveTo(card.Point.X + 1.5f, card.Point.Y + 0.3f);
        var copy = Assert.Single(Scene.Find("Parent").Children);
        // The finger takes the copy back over the list before letting go.
        player.MoveTo(-3.5f, copy.Point.Y);
        var above = Scene.Find($"{copy.Name} above the lists");
        Assert.True(above.Picture.Enabled, "the copy in the hand is drawn under the list");
        var letGo = copy.Point;
        player.Release();
        player.Wait(0.5f);
        Assert.Equal(letGo, copy.Point);
        Assert.True(above.Picture.Enabled, "the copy left over the list is drawn under it");
        Assert.Equal(copy.Point, above.Point);
    }

    // A stroke leaves its sparkles just where the finger was, each as the template is drawn, and the unicorn asks for no stroke.
    [Fact]
    public void EachSparkleOfAStrokeStandsWhereTheFingerWasAsItsTemplateIsDrawn()
    {
        using var player = Play.At("UnicornFly");
        player.Wait(6);
        Assert.DoesNotContain(Stage.Components.ToArray().OfType<Picture>(), picture => picture.Sprite?.Name == "kit/hand-point" && Player.Sees(picture.Node));
        var template = Scene.Find("DPM");
        player.PressAt(1.3f, 0.4f);
        player.MoveTo(-0.2f, -0.3f, 0.3f);
        var sparkles = Scene.Find("TargetRaycstParent").Children.ToArray();
        Assert.True(sparkles.Length > 5, "the stroke left no sparkles");
        player.Wait(0.4f);
        // Some sparkles may be gone after the 0.4 s wait, so only those left are checked.
        foreach (var sparkle in sparkles.Where(sparkle => sparkle.Exists))
        {
            Assert.Equal(0, sparkle.Position.Z);
            Assert.Equal(template.LocalScale, sparkle.LocalScale);
            // Alpha is cleared on both sides, so a fading sparkle still matches the template's
            // colour.
            Assert.Equal(template.Picture.Color with { A = 0 }, sparkle.Picture.Color with { A = 0 });
            Assert.Equal(Quaternion.Identity, sparkle.Rotation);
        }

        var points = sparkles.Select(sparkle => sparkle.Point.Y).ToArray();
        Assert.All(points, y => Assert.InRange(y, -0.31f, 0.41f));
        player.Release();
    }

    [Theory]
    [InlineData("carrot", 1.8f, 0.3f)]
    [InlineData("apple", -0.3f, -1.9f)]
    public void ATreatDraggedStraightAcrossComesOutAndIsTaken(string treat, float x, float y)
    {
        using var player = Play.At(Decorating);
        player.Wait(3);
        var card = player.Press($"pick {treat}");
        player.MoveTo(card.Point.X - 0.3f, card.Point.Y, 0.1f);
        var copy = Assert.Single(Scene.Find("Parent").Children);
        Assert.True(Scene.Find($"{copy.Name} above the lists").Picture.Enabled, "the treat over its strip cannot be seen");
        player.MoveTo(x, y);
        player.Release();
        player.Step();
        Assert.False(copy.Exists);
        // A treat that was refused would fall with Falling_S playing, so silence tells that it was
        // taken.
        Assert.False(Scene.Find("Falling_S").Speaker.IsPlaying, $"the {treat} fell instead of being taken");
    }
}

