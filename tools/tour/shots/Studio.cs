using Gloop.Desktop;

namespace Gloop.Tour;

/// <summary>The desktop program's renderer, drawing where nobody sees it, and in a real window if asked.</summary>
internal sealed class Studio : IDisposable
{
    public const int Width = 1200;
    public const int Height = 800;

    private readonly Window window;
    private readonly Renderer renderer;
    private readonly Canvas canvas;
    private int visit = -1;

    /// <param name="seen">Whether to open a window on the display, as the game does, for <see cref="Show"/>.</param>
    public Studio(bool seen = false)
    {
        window = seen ? Window.Open() : Window.OpenUnseen();
        if (seen)
        {
            window.Reveal();
        }
        renderer = new(window.Gl);
        canvas = new(window.Gl, Width, Height);
    }

    public Renderer Renderer => renderer;

    /// <summary>Meets every way of drawing that the game uses, as the game does before its first picture.</summary>
    public void MeetAllStates() => renderer.MeetAllStates(window.Viewport);

    /// <summary>Draws the game as it is now in the window, and presents it, as the game does for each picture.</summary>
    /// <param name="frame">What <see cref="Stage.Compose"/> gave for now, if it has been called.</param>
    public void Show(Frame? frame = null)
    {
        window.Pump();
        renderer.Draw(Compose(frame ?? Stage.Compose()), window.Viewport);
        window.Present();
    }

    /// <summary>Draws the game as it is now, and waits until the last pixel is done.</summary>
    public void DrawGame() => Draw(Compose(Stage.Compose()));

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

    /// <summary>The frame, once all that the last scene alone used has been freed.</summary>
    private Frame Compose(Frame frame)
    {
        if (visit != Scene.Visit)
        {
            visit = Scene.Visit;
            renderer.BeginScene(frame);
        }

        return frame;
    }
}
