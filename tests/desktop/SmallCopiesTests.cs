/*
 * Draws a large picture onto a small canvas until the renderer reports a state that uses small
 * copies, then compares the result with the same pixels drawn from a sprite made in memory.
 * StatesMet only tells that such a state has occurred, so the first draw must be checked before
 * the loop.
 */
using Gloop.Desktop;

namespace Gloop.Tests;

public sealed class SmallCopiesTests
{
    private const int Width = 120;
    private const int Height = 80;

    [Theory]
    [InlineData("kit/room.pink")]
    [InlineData("shell/mascot")]
    public void APictureFirstDrawnMuchSmallerIsDrawnAtOnceThenWithSmallCopiesLikeOpenGLsOwn(string name)
    {
        using var window = Window.OpenUnseen();
        using var canvas = new Canvas(window.Gl, Width, Height);
        var renderer = new Renderer(window.Gl);
        var file = Assets.Sprite(name);

        renderer.Draw(ScreenFrame.Covering(file, Shading.Plain), canvas);
        Assert.DoesNotContain(renderer.StatesMet, state => state.UsesSmallCopies);

        // They are made on another thread and sent with a later frame.
        for (var frame = 0; frame < 1000 && !renderer.StatesMet.Any(state => state.UsesSmallCopies); frame++)
        {
            // A thousand rounds of 5 ms give the other thread at least five seconds before the
            // assertion below fails.
            Thread.Sleep(5);
            renderer.Draw(ScreenFrame.Covering(file, Shading.Plain), canvas);
        }

        Assert.Contains(renderer.StatesMet, state => state.UsesSmallCopies);
        // Both pictures go to the same canvas, so this one is read before the next draw.
        var ours = Read(canvas);
        var pixels = Png.Decode(File.ReadAllBytes(file.File!))!;
        renderer.Draw(ScreenFrame.Covering(new Sprite { Name = "made in play", Size = file.Size, Pixels = pixels }, Shading.Plain), canvas);
        var openGls = Read(canvas);

        // Compares byte by byte over all four channels; the average bounds the overall likeness
        // and the maximum any single stray value.
        var differences = ours.Zip(openGls, (a, b) => Math.Abs(a - b)).ToList();
        Assert.True(differences.Average() < 1.5, $"on average {differences.Average():0.00} apart");
        Assert.True(differences.Max() < 40, $"at most {differences.Max()} apart");
    }

    private static byte[] Read(Canvas canvas)
    {
        var rgba = new byte[Width * Height * 4];
        canvas.Read(rgba);
        return rgba;
    }
}
