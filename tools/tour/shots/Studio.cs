using Gloop.Desktop;

namespace Gloop.Tour;

/// <summary>The desktop program's renderer, drawing where nobody sees it.</summary>
internal sealed class Studio : IDisposable
{
    public const int Width = 1200;
    public const int Height = 800;

    private readonly Window window = Window.OpenUnseen();
    private readonly Renderer renderer;
    private readonly Canvas canvas;
    private int visit = -1;

    public Studio()
    {
        renderer = new(window.Gl);
        canvas = new(window.Gl, Width, Height);
    }

    /// <summary>Draws the game as it is now, and waits until the last pixel is done.</summary>
    public void DrawGame()
    {
        var frame = Stage.Compose();
        if (visit != Scene.Visit)
        {
            visit = Scene.Visit;
            renderer.BeginScene(frame);
        }

        Draw(frame);
    }

    public void Draw(Frame frame)
    {
        renderer.Draw(frame, canvas);
        window.Gl.Finish();
    }

    /// <returns>RGBA bytes, bottom row first.</returns>
    public byte[] Photograph()
    {
        DrawGame();
        var rgba = new byte[Width * Height * 4];
        canvas.Read(rgba);
        return rgba;
    }

    public void Dispose() => window.Dispose();
}
