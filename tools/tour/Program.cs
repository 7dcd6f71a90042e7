/*
 * Runs the tour from the command line and returns 0 if all went well, otherwise 1. `Main` chooses
 * by the first argument. Playing, taking shots and benchmarking share `PlayEach`, which gives each
 * road a new `Player`, and differ only in what they hook onto that player before the road starts.
 * The monkey makes its own players.
 */
using Gloop.Desktop;

namespace Gloop.Tour;

internal static class Program
{
    private static int Main(string[] args)
    {
        var compiling = Precompiler.Start();
        try
        {
            // A seed or step count that is not a whole number fails the `when` and ends at the
            // usage line.
            return args switch
            {
                ["play", .. var roads] => PlayEach(roads, (road, player) => road.Play(player)),
                ["shots", var folder, .. var roads] => Shots(folder, roads),
                ["bench", .. var roads] => Benchmark(roads, compiling),
                ["monkey", var seed, var steps, .. var scenes] when int.TryParse(seed, out var from) && int.TryParse(steps, out var count) =>
                    Monkey.Visit(from, count, scenes, Console.Out) ? 0 : 1,
                _ => Fail("usage: tour play [ROAD...] | shots DIR [ROAD...] | bench [ROAD...] | monkey SEED STEPS [SCENE...]"),
            };
        }
        catch (DisplayException problem)
        {
            return Fail($"tour: {problem.Message}");
        }
    }

    private static int Shots(string folder, string[] roads)
    {
        using var studio = new Studio();
        return PlayEach(roads, (road, player) =>
        {
            var album = new Album(Path.Combine(folder, road.Name));
            player.Photographer = caption => album.Add(studio.Photograph(), Scene.Name, caption);
            try
            {
                road.Play(player);
            }
            finally
            {
                // Saved even when the road fails, so that the sheets include the "FAILED" picture
                // which `Expect` takes before it throws.
                album.SaveSheets();
            }
        });
    }

    // It begins once the game's code is compiled, as it is by the time a player has looked at the title; the compiler's
    // thread would otherwise count in the drawings.
    private static int Benchmark(string[] roads, Thread compiling)
    {
        compiling.Join();
        DriverCache.TurnOff();
        using var studio = new Studio(seen: true);
        studio.MeetAllStates();
        var bench = new Bench(studio);
        var outcome = PlayEach(roads, (road, player) =>
        {
            // The player's constructor has already opened the stage, so the scene is loaded again
            // here to be timed.
            bench.Load(() => Scene.Reload());
            player.Stepper = bench.Step;
            road.Play(player);
        });
        bench.Report(Console.Out);
        return outcome;
    }

    private static int PlayEach(string[] names, Action<Road, Player> play)
    {
        var outcome = 0;
        foreach (var name in names.Length > 0 ? names : Road.All.Select(road => road.Name))
        {
            try
            {
                // An unknown name throws inside the `try`, so it counts as a failed road and the
                // rest are still played.
                var road = Road.All.FirstOrDefault(road => road.Name == name) ?? throw new ArgumentException("there is no such road");
                // Disposed on leaving the `try`, so the stage is closed before the next road opens
                // its own.
                using var player = new Player();
                play(road, player);
                Console.WriteLine($"{name}: ok");
            }
            catch (Exception problem) when (problem is RoadException or ArgumentException or InvalidOperationException)
            {
                Console.WriteLine($"{name}: {problem.Message}");
                // Stays 1 whatever later roads do.
                outcome = 1;
            }
        }

        return outcome;
    }

    private static int Fail(string line)
    {
        Console.Error.WriteLine(line);
        return 1;
    }
}
