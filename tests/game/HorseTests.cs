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
        var way = Scene.Find("P").Get<ScrollView>().Vertical > 0.5f ? 1 : -1;
        var from = card.Point;
        var drift = new Vector2(MathF.Sin(float.DegreesToRadians(5)), way * MathF.Cos(float.DegreesToRadians(5))) * 1.6f;
        player.Press(card);
        player.MoveTo(from.X + drift.X, from.Y + drift.Y);
        Assert.True(MathF.Abs(card.Point.Y - from.Y) > 0.5f, "the list did not scroll");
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
            var inside = top <= view.Window.Top + 0.5f && bottom >= view.Window.Bottom - 0.5f;
            var outside = bottom >= view.Window.Top - 0.5f || top <= view.Window.Bottom + 0.5f;
            Assert.True(inside || outside, $"{card.Name} stands across the list's edge");
        }
    }

    [Fact]
    public void ACopyLetGoOverTheListComesOutBesideIt()
    {
        using var player = Play.At(Decorating);
        player.Wait(3);
        var card = player.Press("pick bow");
        player.MoveTo(card.Point.X + 1.5f, card.Point.Y + 0.3f);
        var copy = Assert.Single(Scene.Find("Parent").Children);
        player.MoveTo(-3.5f, copy.Point.Y);
        Assert.True(Scene.Find($"{copy.Name} above the lists").Picture.Enabled, "the copy in the hand is drawn under the list");
        player.Release();
        player.Wait(0.5f);
        var list = Scene.Find("Canvas").Picture.Bounds.Flat;
        Assert.False(list.Overlaps(copy.Picture.Bounds.Flat), "the copy lies half under the list");
        Assert.False(Scene.Find($"{copy.Name} above the lists").Picture.Enabled);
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
        Assert.True(Scene.Find("Munch").Speaker.IsPlaying, $"the unicorn did not take the {treat}");
    }
}

