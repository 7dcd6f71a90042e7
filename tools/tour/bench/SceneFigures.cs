namespace Gloop.Tour;

/// <summary>What was measured in one scene, over all its visits. Times are in milliseconds.</summary>
internal sealed class SceneFigures(string scene)
{
    public const string Heading = "scene                        load ms  step ms   99th ms  idle bytes  draw ms  ratio  memory MB";

    private const double LongestLoad = 200;
    private const double LongestStep = 2;
    private const double HighestRatio = 4;

    /// <summary>Scenes with meshes may take twice as long over a step, and those with meshes or bloom over a picture.</summary>
    public bool HasMeshes { get; set; }

    public bool HasBloom { get; set; }

    /// <summary>The most that was resident at any of its drawings.</summary>
    public long Megabytes { get; set; }

    public List<double> Loads { get; } = [];

    public List<double> Steps { get; } = [];

    public List<double> IdleBytes { get; } = [];

    public List<double> Drawings { get; } = [];

    /// <summary>Each drawing's time over that of a full-screen picture drawn right after it, so that a busy machine slows both.</summary>
    public List<double> Ratios { get; } = [];

    public string Row()
    {
        var (load, slowStep) = (Percentile(Loads, 100), Percentile(Steps, 99));
        var (idleBytes, ratio) = (Percentile(IdleBytes, 50), Percentile(Ratios, 50));
        (bool Missed, string Name)[] limits =
        [
            (load > LongestLoad, "load"), (slowStep > LongestStep * (HasMeshes ? 2 : 1), "step"),
            (idleBytes > 0, "idle"), (ratio > HighestRatio * (HasMeshes || HasBloom ? 2 : 1), "draw"),
        ];
        var missed = string.Join(", ", limits.Where(limit => limit.Missed).Select(limit => limit.Name));
        return $"{scene,-28} {load,7:0} {Percentile(Steps, 50),8:0.000} {slowStep,9:0.000} {idleBytes,11:0} "
            + $"{Percentile(Drawings, 50),8:0.0} {ratio,6:0.0} {Megabytes,10}{(missed == "" ? "" : $"  MISSES {missed}")}";
    }

    private static double Percentile(List<double> values, int percent) =>
        values.Count == 0 ? double.NaN : values.Order().ElementAt((values.Count - 1) * percent / 100);
}
