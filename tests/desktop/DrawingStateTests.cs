using Gloop.Desktop;

namespace Gloop.Tests;

public sealed class DrawingStateTests
{
    [Fact]
    public void BeforePlayTheRendererMeetsEveryWayOfDrawingThatTheGameUsesAndTheGlow()
    {
        using var window = Window.OpenUnseen();
        var renderer = new Renderer(window.Gl);

        renderer.MeetAllStates(new(1200, 800));

        Assert.Empty(DrawingStates.Used.Except(renderer.StatesMet));
        Assert.True(renderer.MetBloom);
    }

    [Theory]
    [InlineData(Shading.Plain, 64, 30, true, false)]
    [InlineData(Shading.Letters, 30, 512, false, true)]
    [InlineData(Shading.Solid, 64, 64, false, false)]
    [InlineData(Shading.Outline, 32, 32, false, false)]
    public void AStateLeavesOutWhatItsShadingDoesNotRead(Shading shading, int width, int height, bool powerOfTwoWide, bool powerOfTwoHigh)
    {
        var state = DrawingState.Of(shading, Masking.Inside, new(width, height), (true, true));

        var readsPicture = shading is not (Shading.Solid or Shading.Outline);
        Assert.Equal(new DrawingState(shading, Masking.Inside, powerOfTwoWide, powerOfTwoHigh, readsPicture, readsPicture), state);
    }
}
