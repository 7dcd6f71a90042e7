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
}
