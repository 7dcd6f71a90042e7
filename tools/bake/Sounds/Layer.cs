namespace Gloop.Bake.Sounds;

/// <summary>One line of a recipe: a kind of note, and when it sounds. docs/sound.md explains each setting.</summary>
internal sealed class Layer(Source source)
{
    public Source Source => source;
    public Curve Pitch { get; set; } = Curve.Flat(440);

    /// <summary>The length of one note; without it the note lasts to the end of the sound.</summary>
    public double? Seconds { get; set; }
    public Curve Gain { get; set; } = Curve.Flat(1);
    public double Attack { get; set; } = 0.002;
    public double Release { get; set; } = 0.01;
    public double? Decay { get; set; }

    public (double Rate, double Semitones) Vibrato { get; set; }
    public (double Rate, double Semitones) Jitter { get; set; }
    public (double Rate, double Depth) Tremolo { get; set; }
    public (double Rate, double Depth) Flutter { get; set; }
    public double Breath { get; set; }
    public double Rough { get; set; }

    public Curve? LowPass { get; set; }
    public Curve? HighPass { get; set; }
    public List<(Curve Centre, double Sharpness, Curve Gain)> Bands { get; } = [];

    public double[] Starts { get; set; } = [0];
    public (int Count, double Gap) Repeat { get; set; } = (1, 0);
    public (int Count, double Span)? Scatter { get; set; }
    public double Vary { get; set; }
    public List<(double Time, double Hertz)> Tune { get; } = [];
}
