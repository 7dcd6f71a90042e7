/*
 * Checks Viewport's conversions between window pixels, counted from the top, and a 1200 by 800
 * screen counted from the bottom. A 1000 by 400 window shows it at half size between bars 200
 * wide, so pixel (350, 300) becomes (300, 200).
 */
using Gloop.Desktop;

namespace Gloop.Tests;

public sealed class ViewportTests
{
    [Theory]
    [InlineData(1200, 800, 0, 0, 0, 800)]
    [InlineData(1000, 400, 350, 300, 300, 200)]
    [InlineData(1000, 400, 100, 200, -200, 400)]
    [InlineData(600, 1000, 600, 700, 1200, 0)]
    public void APixelOfAnyWindowFindsItsPlaceOnTheScreen(int width, int height, float x, float y, float screenX, float screenY)
    {
        var point = new Viewport(width, height).ToScreen(new(x, y));

        Assert.InRange(Vector2.Distance(new(screenX, screenY), point), 0, 0.01f);
    }

    /// <summary>
    /// The rectangle is given by its edges: left -500 is cut to the bar's edge at 200, right 300
    /// lands on 350, hence the width of 150.
    /// </summary>
    [Fact]
    public void AClipNeverReachesOntoTheBars() =>
        Assert.Equal((200, 50, 150, 350), new Viewport(1000, 400).ToPixels(new(-500, 100, 300, 2000)));
}
