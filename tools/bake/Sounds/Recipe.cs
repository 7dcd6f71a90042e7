namespace Gloop.Bake.Sounds;

/// <summary>Everything needed to make one sound.</summary>
internal sealed class Recipe(string name, double seconds)
{
    public string Name => name;
    public double Seconds => seconds;
    public bool Loops { get; set; }

    /// <summary>In LUFS: a loop's integrated loudness, or a single sound's loudest 0.4 s.</summary>
    public double Level { get; set; } = -21;
    public (double Delay, double Strength) Echo { get; set; }
    public double Room { get; set; }
    public List<Layer> Layers { get; } = [];
}
