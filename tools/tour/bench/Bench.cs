using System.Diagnostics;
using Gloop.Desktop;

namespace Gloop.Tour;

/// <summary>
/// Times the steps and pictures of whatever is played through it. A step counts the time that the game's thread worked on it,
/// and a picture that which all the program's threads did, so that what other programs on the machine do counts for nothing.
/// Each step is also shown in a real window, as the game shows it, and that frame is timed on the wall's clock.
/// </summary>
internal sealed class Bench(Studio studio)
{
    private const int StepsBetweenDrawings = 30;
    private const int MostMegabytes = 300;

    private readonly OrderedDictionary<string, SceneFigures> scenes = [];
    private readonly Frame yardstick = FullScreenPicture();
    private int stepsInScene;

    /// <summary>Runs and times something that brings up a scene, up to its first picture.</summary>
    public void Load(Action open)
    {
        var start = Stopwatch.GetTimestamp();
        open();
        FinishLoad(start);
    }

    /// <summary>Takes the place of <see cref="Stage.Step"/>.</summary>
    /// <param name="idle">Whether the player is doing nothing.</param>
    public void Step(bool idle)
    {
        var visit = Scene.Visit;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var (start, running) = (Stopwatch.GetTimestamp(), ThreadClock.ThisThread);
        Stage.Step();
        var frame = Stage.Compose();
        var milliseconds = ThreadClock.ThisThread - running;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        if (visit != Scene.Visit)
        {
            FinishLoad(start);
            return;
        }

        studio.Show(frame);
        var figures = Figures();
        figures.Frames.Add(Since(start));
        (stepsInScene == 0 ? figures.FirstSteps : figures.Steps).Add(milliseconds);
        if (idle)
        {
            figures.IdleBytes.Add(allocated);
        }

        if (stepsInScene++ % StepsBetweenDrawings == 0)
        {
            var (drawing, working) = Settled(studio.DrawGame);
            figures.Drawings.Add(drawing);
            figures.Ratios.Add(working / Settled(() => studio.Draw(yardstick)).Working);
            figures.Megabytes = Math.Max(figures.Megabytes, Environment.WorkingSet >> 20);
            foreach (var component in Stage.Components)
            {
                figures.HasMeshes |= component is MeshView;
                figures.HasBloom |= component is Bloom { IsRunning: true };
            }
        }
    }

    public void Report(TextWriter output)
    {
        output.WriteLine(SceneFigures.Heading);
        foreach (var figures in scenes.Values)
        {
            output.WriteLine(figures.Row());
        }

        // A way of drawing that the game does not meet before its first picture costs a frame when a scene first uses it.
        var unmet = studio.Renderer.StatesMet.Except(DrawingStates.Used).Select(state => state.ToString()).ToList();
        if (unmet.Count > 0)
        {
            output.WriteLine($"MISSES ways of drawing that are not met before play: {string.Join("; ", unmet)}");
        }

        var peak = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        output.WriteLine($"peak memory {peak} MB{(peak > MostMegabytes ? "  MISSES memory" : "")}");
    }

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    // The first run loads the pictures that have come into view since the last drawing. Of the next two the faster counts, in
    // time on the clock and in time that the program's threads worked: the renderer's threads wait as often as any for others.
    private static (double Milliseconds, double Working) Settled(Action draw)
    {
        draw();
        var (fastest, least) = (double.MaxValue, double.MaxValue);
        for (var run = 0; run < 2; run++)
        {
            var (start, working) = (Stopwatch.GetTimestamp(), ThreadClock.AllThreads);
            draw();
            (fastest, least) = (Math.Min(fastest, Since(start)), Math.Min(least, ThreadClock.AllThreads - working));
        }

        return (fastest, least);
    }

    /// <summary>A picture of a backdrop's size, drawn as a backdrop is.</summary>
    private static Frame FullScreenPicture()
    {
        var pixels = new Pixels(1440, 960, new byte[1440 * 960 * 4]);
        new Random(1).NextBytes(pixels.Bytes);
        var frame = new Frame();
        frame.Use(new(new Sprite { Name = "yardstick", Size = new(9.6f, 6.4f), Pixels = pixels }, Shading.Opaque, Rect.Screen));
        foreach (var uv in (Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
        {
            frame.Add(new(new((uv.X * 2) - 1, 1 - (uv.Y * 2), 0, 1), uv, Color.White.Pack(), Vector2.Zero));
        }

        frame.Grid(0, 1, 1);
        return frame;
    }

    private void FinishLoad(long start)
    {
        studio.Show();
        Figures().Loads.Add(Since(start));
        stepsInScene = 0;
    }

    private SceneFigures Figures() => scenes.TryGetValue(Scene.Name, out var known) ? known : scenes[Scene.Name] = new(Scene.Name);
}
