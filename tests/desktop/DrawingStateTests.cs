/*
 * Compares the DrawingStates.Used list with the states a Renderer records in StatesMet, once in
 * each direction. One test warms the renderer up and looks for listed states it missed; the other
 * draws the scenes and looks for states the list lacks. The last test checks how DrawingState.Of
 * reduces its input.
 */
using Gloop.Desktop;

namespace Gloop.Tests;

public sealed class DrawingStateTests
{
    /// <summary>Checks the warm-up against the list. The list itself is the tour's finding over all the roads; the next test checks it
    /// against the first seconds of every scene, and the bench against every road.</summary>
    [Fact]
    public void BeforePlayTheRendererMeetsEveryWayOfDrawingInTheListAndTheGlow()
    {
        using var window = Window.OpenUnseen();
        var renderer = new Renderer(window.Gl);

        renderer.MeetAllStates(new(1200, 800));

        // Only listed states that were not met count here; meeting more than the list holds is no
        // failure.
        Assert.Empty(DrawingStates.Used.Except(renderer.StatesMet));
        Assert.True(renderer.MetBloom);
    }

    [Fact]
    public void EveryWayOfDrawingThatAScenesFirstSecondsUseIsInTheList()
    {
        using var window = Window.OpenUnseen();
        using var canvas = new Canvas(window.Gl, 1200, 800);
        var renderer = new Renderer(window.Gl);
        using var player = new Player();
        player.Step();
        foreach (var scene in GloopGame.BuildOrder)
        {
            Scene.Load(scene);
            player.Step();
            renderer.BeginScene(Stage.Compose());
            // Draws up to four pictures half a second apart, and stops early if the scene moves on
            // by itself.
            for (var picture = 0; picture < 4 && Scene.Name == scene; picture++)
            {
                renderer.Draw(Stage.Compose(), canvas);
                player.Wait(0.5f);
            }
        }

        Assert.Empty(renderer.StatesMet.Except(DrawingStates.Used).Select(state => state.ToString()));
    }

    [Theory]
    [InlineData(Shading.Plain, 64, 30, true, false, true)]
    [InlineData(Shading.Letters, 30, 512, false, true, true)]
    [InlineData(Shading.Solid, 64, 64, false, false, false)]
    [InlineData(Shading.Outline, 32, 32, false, false, false)]
    public void AStateLeavesOutWhatItsShadingDoesNotRead(Shading shading, int width, int height, bool powerOfTwoWide, bool powerOfTwoHigh, bool smallCopies)
    {
        // A 64 by 30 Plain picture keeps a power-of-two width only, as 30 is none. Solid at 64 by
        // 64 gives false for both, and loses the pair of flags passed in as true.
        var state = DrawingState.Of(shading, Masking.Inside, new(width, height), (true, true));

        Assert.Equal(new DrawingState(shading, Masking.Inside, powerOfTwoWide, powerOfTwoHigh, smallCopies, smallCopies), state);
    }
}
