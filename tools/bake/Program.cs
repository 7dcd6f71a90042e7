using Gloop.Bake;
using Gloop.Bake.Sounds;

if (args is not [var root, var assets])
{
    Console.Error.WriteLine("usage: bake REPOSITORY ASSETS");
    return 2;
}

try
{
    List<Job> jobs = [];
    jobs.AddRange(SoundJobs.Find(root));
    return new Oven(assets).Bake(jobs) ? 0 : 1;
}
catch (BakeException problem)
{
    Console.Error.WriteLine($"bake : error : {problem.Message}");
    return 1;
}
