namespace Gloop.Tests;

public sealed class HorseTests
{
    private const string Decorating = "UnicornDecorating";

    // Down the list and back up, drifting 5 degrees to the right; the list rests at its end at first.
    [Fact]
    public void AMostlyUpAndDownDragScrollsTheListAndPullsNothingOut()
    {
        using var player = Play.At(Decorating);
        player.Wait(3);
        var card = Scene.Find("pick bow");
        var from = card.Point;
        var drift = new Vector2(MathF.Sin(float.DegreesToRadians(5)), MathF.Cos(float.DegreesToRadians(5))) * 1.6f;
        player.Press(card);
        player.MoveTo(from.X + drift.X, from.Y - drift.Y);
        Assert.True(from.Y - card.Point.Y > 0.5f, "the list did not scroll");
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
