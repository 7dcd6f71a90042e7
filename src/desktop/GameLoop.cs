using System.Diagnostics;
using System.Runtime.InteropServices;
using Gloop.Game;
using static SDL.SDL3;

namespace Gloop.Desktop;

/// <summary>Runs the game in its window until the player leaves: events in, steps, then picture and sound out.</summary>
internal sealed class GameLoop(Window window)
{
    /// <summary>Just under a step, so that a display that paces the pictures itself is never kept waiting.</summary>
    private static readonly TimeSpan ShortestPicture = TimeSpan.FromSeconds(1.0 / 62);

    private readonly Renderer renderer = new(window.Gl);
    private readonly FrameLog? frameLog = FrameLog.FromEnvironment();
    private int shownVisit = -1;
    private bool cursorVisible = true;
    private volatile bool toldToEnd;

    public static void Run()
    {
        // The first scene is built while the window opens and the drawing states are met, since each takes about as long.
        var opening = Task.Run(() => Stage.Open(GloopGame.Setup(DataFolder(), Random.Shared.Next())));
        using var window = Window.Open();
        var loop = new GameLoop(window);
        try
        {
            loop.MeetAllStates();
            opening.GetAwaiter().GetResult();
            loop.Play();
        }
        finally
        {
            loop.frameLog?.Dispose();
            Stage.Close();
        }
    }

    // Not created here: the store does that, and tells the player if it cannot.
    internal static string DataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "gloop");

    private void MeetAllStates()
    {
        var start = Stopwatch.GetTimestamp();
        renderer.MeetAllStates(window.Viewport);
        Log.Write($"met {DrawingStates.Used.Count} ways of drawing in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0} ms");
    }

    private void Play()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndAfterSaving);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndAfterSaving);
        Show(Stopwatch.GetTimestamp(), steps: 0);
        window.Reveal();

        // Whatever the first picture does not need comes after it.
        window.SetIcon("kit/slime.pink");
        Browser.Opener = address => SDL_OpenURL(address);
        var events = new EventPump(window);
        using var speakers = Speakers.Open();

        var previous = Stopwatch.GetTimestamp();
        while (!events.QuitAsked && !Stage.QuitAsked && !toldToEnd)
        {
            var now = Stopwatch.GetTimestamp();
            events.Drain();
            var steps = Stage.Advance((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
            previous = now;
            speakers?.Mixer.Follow(Stage.Voices, sceneChanged: shownVisit != Scene.Visit);
            Show(now, steps);

            var spare = ShortestPicture - Stopwatch.GetElapsedTime(now);
            if (spare > TimeSpan.Zero)
            {
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
            }
        }
    }

    // A second signal ends the program at once.
    private void EndAfterSaving(PosixSignalContext signal)
    {
        signal.Cancel = !toldToEnd;
        toldToEnd = true;
    }

    /// <param name="start">When the picture's events and steps began.</param>
    private void Show(long start, int steps)
    {
        var frame = Stage.Compose();
        var stepped = Stopwatch.GetTimestamp();
        var sceneChanged = shownVisit != Scene.Visit;
        if (sceneChanged)
        {
            shownVisit = Scene.Visit;
            renderer.BeginScene(frame);
        }

        if (!window.Minimized)
        {
            renderer.Draw(frame, window.Viewport);
            if (ScreenCapture.TakeRequest() is { } file)
            {
                WindowCapture.Save(window, file);
            }

            var drawn = Stopwatch.GetTimestamp();
            window.Present();
            frameLog?.Add(Scene.Name, steps, start, stepped, drawn, Stopwatch.GetTimestamp(), sceneChanged, renderer.PicturesLoaded);
        }

        if (sceneChanged)
        {
            Log.Write($"showing {Scene.Name}");
        }

        if (cursorVisible != Input.CursorVisible)
        {
            cursorVisible = Input.CursorVisible;
            _ = cursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
        }
    }
}
