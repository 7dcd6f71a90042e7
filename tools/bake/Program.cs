/*
 * Gathers the sound and picture jobs found under a repository root, bakes them in one Oven, and
 * turns the outcome into the exit code: 0 or 1 from the bake, 1 for a BakeException, 2 for
 * arguments that fit no pattern.
 */
using Gloop.Bake;
using Gloop.Bake.Pictures;
using Gloop.Bake.Sounds;

try
{
    switch (args)
    {
        case ["sheet", var root, var sheet, .. var patterns] when patterns.Length > 0:
            var baked = Path.Combine(root, "artifacts", "assets");
            var outcome = Bake(root, baked);
            // The sheet is made even when the bake returned 1, and that 1 is still what the caller
            // gets.
            ContactSheet.Write(baked, sheet, patterns);
            return outcome;
        case [var root and not "sheet", var assets]:
            return Bake(root, assets);
        default:
            Console.Error.WriteLine("usage: bake REPOSITORY ASSETS\n       bake sheet REPOSITORY OUT.png PATTERN...");
            return 2;
    }
}
catch (BakeException problem)
{
    Console.Error.WriteLine($"bake : error : {problem.Message}");
    return 1;
}

static int Bake(string root, string assets) => new Oven(assets).Bake([.. SoundJobs.Find(root), .. PictureJobs.Find(root)]) ? 0 : 1;
