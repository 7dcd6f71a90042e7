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

        renderer.Draw(Covering(file), canvas);
        Assert.DoesNotContain(renderer.StatesMet, state => state.UsesSmallCopies);

        // They are made on another thread and sent with a later frame.
        for (var frame = 0; frame < 1000 && !renderer.StatesMet.Any(state => state.UsesSmallCopies); frame++)
        {
            Thread.Sleep(5);
            renderer.Draw(Covering(file), canvas);
        }

        Assert.Contains(renderer.StatesMet, state => state.UsesSmallCopies);
        var ours = Read(canvas);
        var pixels = Png.Decode(File.ReadAllBytes(file.File!))!;
        renderer.Draw(Covering(new Sprite { Name = "made in play", Size = file.Size, Pixels = pixels }), canvas);
        var openGls = Read(canvas);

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

    private static Frame Covering(Sprite sprite)
    {
        var frame = new Frame { Background = Color.White };
        frame.Use(new(sprite, Shading.Plain, Rect.Screen));
        foreach (var uv in (Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
        {
            frame.Add(new(new((uv.X * 2) - 1, 1 - (uv.Y * 2), 0, 1), uv, Color.White.Pack(), Vector2.Zero));
        }

        frame.Grid(0, 1, 1);
        return frame;
    }
}
