namespace Gloop.Tour;

/// <summary>What was measured in one scene, over all its visits. Times are in milliseconds.</summary>
internal sealed class SceneFigures(string scene)
{
    public const string Heading =
        "scene                        load ms  first ms  step ms   99th ms  worst ms  idle bytes  draw ms  ratio  worst ratio  memory MB  worst frame ms";

    private const double LongestLoad = 200;
    private const double LongestStep = 2;
    private const double LongestSingleStep = 4;
    private const double HighestRatio = 4;
    private const double HighestSingleRatio = 8;
    private const double LongestFrame = 20;
    private const double LongestFrameWithMeshes = 33;

    /// <summary>Scenes with meshes may take twice as long over a step, and those with meshes or bloom over a picture.</summary>
    public bool HasMeshes { get; set; }

    public bool HasBloom { get; set; }

    /// <summary>The most that was resident at any of its drawings.</summary>
    public long Megabytes { get; set; }

    public List<double> Loads { get; } = [];

    /// <summary>The first step of each visit, which starts everything that the layout set out.</summary>
    public List<double> FirstSteps { get; } = [];

    public List<double> Steps { get; } = [];

    public List<double> IdleBytes { get; } = [];

    public List<double> Drawings { get; } = [];

    /// <summary>Each drawing's work over that of a full-screen picture drawn right after it, so that a slower machine slows both.</summary>
    public List<double> Ratios { get; } = [];

    /// <summary>Each step after the first of a visit, drawn and presented in a real window, on the wall's clock.</summary>
    public List<double> Frames { get; } = [];

    public string Row()
    {
        var (load, slowStep, worstStep) = (Percentile(Loads, 100), Percentile(Steps, 99), Percentile(Steps, 100));
        var (idleBytes, ratio, worstRatio) = (Percentile(IdleBytes, 50), Percentile(Ratios, 50), Percentile(Ratios, 100));
        var meshes = HasMeshes ? 2 : 1;
        var worstFrame = Percentile(Frames, 100);
        (bool Missed, string Name)[] limits =
        [
            (load > LongestLoad, "load"), (slowStep > LongestStep * meshes, "step"), (worstStep > LongestSingleStep * meshes, "worst step"),
            (idleBytes > 0, "idle"), (ratio > HighestRatio * (HasMeshes || HasBloom ? 2 : 1), "draw"), (worstRatio > HighestSingleRatio, "worst draw"),
            (worstFrame > (HasMeshes ? LongestFrameWithMeshes : LongestFrame), "worst frame"),
        ];
        var missed = string.Join(", ", limits.Where(limit => limit.Missed).Select(limit => limit.Name));
        return $"{scene,-28} {load,7:0} {Percentile(FirstSteps, 100),9:0.0} {Percentile(Steps, 50),8:0.000} {slowStep,9:0.000} {worstStep,9:0.000} "
            + $"{idleBytes,11:0} {Percentile(Drawings, 50),8:0.0} {ratio,6:0.0} {worstRatio,12:0.0} {Megabytes,10} {worstFrame,15:0.0}{(missed == "" ? "" : $"  MISSES {missed}")}";
    }

    private static double Percentile(List<double> values, int percent) =>
        values.Count == 0 ? double.NaN : values.Order().ElementAt((values.Count - 1) * percent / 100);
}
