namespace Gloop.Bake.Sounds;

/// <summary>Makes the raw wave of one note.</summary>
/// <param name="rough">How much weaker every other cycle is. It puts a note an octave down under the pitch: the creak
/// of a quack, a grunt or a bark.</param>
internal sealed class Oscillator(Source source, double seconds, Random random, double rough = 0)
{
    private const double HighestOvertone = 15000;

    /// <summary>How many times over a struck note falls to 1/e within its length.</summary>
    private const double RingDown = 5;

    /// <param name="Damping">How many times faster than the fundamental it dies away.</param>
    private readonly record struct Overtone(double Ratio, double Strength, double Damping);

    private readonly Overtone[] overtones = source switch
    {
        Source.Sine => [new(1, 1, 0)],
        Source.Triangle => [new(1, 1, 0), new(3, -0.111, 0), new(5, 0.04, 0), new(7, -0.02, 0)],
        Source.Bubble => [new(1, 1, 1)],
        Source.Bell => [new(1, 1, 1), new(1.003, 0.3, 1), new(2.76, 0.35, 1.8), new(5.4, 0.14, 3.5), new(8.93, 0.05, 6)],
        Source.MusicBox => [new(1, 1, 1), new(2, 0.2, 1.6), new(3, 0.07, 3), new(6.27, 0.09, 9)],
        Source.Marimba => [new(1, 1, 1), new(2, 0.1, 2), new(4, 0.3, 4.5), new(9.9, 0.05, 14)],
        Source.Pluck => [new(1, 1, 1), new(2, 0.55, 1.4), new(3, 0.3, 2), new(4, 0.14, 2.8), new(5, 0.07, 3.8)],
        _ => [],
    };

    private double cycles;

    public double Next(double hertz, double time)
    {
        if (source == Source.Noise)
        {
            return random.Signed();
        }

        // A bubble's pitch climbs as it nears the surface; that climb is what the ear hears as liquid.
        var step = hertz / Signal.Rate * (source == Source.Bubble ? 1 + 1.2 * time / seconds : 1);
        cycles += step;
        var cycleStrength = 1 - rough * ((long)cycles % 2);
        if (source == Source.Saw)
        {
            return cycleStrength * Saw(cycles % 1, step);
        }

        double sum = 0;
        foreach (var (ratio, strength, damping) in overtones)
        {
            if (ratio * step * Signal.Rate < HighestOvertone)
            {
                sum += strength * Math.Sin(Math.Tau * cycles * ratio) * Math.Exp(-RingDown * damping * time / seconds);
            }
        }

        return cycleStrength * sum;
    }

    /// <summary>The jump is rounded over two samples, or it would fold back as a harsh whistle.</summary>
    private static double Saw(double phase, double step)
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
