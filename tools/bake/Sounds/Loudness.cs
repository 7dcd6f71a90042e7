namespace Gloop.Bake.Sounds;

/// <summary>
/// Loudness as the broadcast standard measures it, in LUFS: the sound is weighted as the ear hears it (less of the
/// lowest notes, a little more above 2 kHz) and its power is taken over blocks of 0.4 s.
/// </summary>
internal static class Loudness
{
    private const double Block = 0.4;
    private const double Hop = 0.1;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <summary>A loop is heard for as long as it runs, so it is its integrated loudness: that of its blocks, around the
    /// seam too, leaving out the silent ones and those more than 10 LU below the rest.</summary>
    public static double OfLoop(double[] loop)
    {
        var weighted = Weighted(loop, loops: true);
        var powers = Blocks(weighted, wraps: true, Signal.Samples(Hop)).ToList();
        var audible = powers.Where(power => Lufs(power) > AbsoluteGate).ToList();
        if (audible.Count == 0)
        {
            return AbsoluteGate;
        }

        var gate = Lufs(audible.Average()) + RelativeGate;
        return Lufs(audible.Where(power => Lufs(power) > gate).Average());
    }

    /// <summary>A single sound is as loud as its loudest 0.4 s. A sound shorter than that counts as followed by silence,
    /// as it is heard: a tick must carry more power than a long note to seem as loud.</summary>
    public static double OfSound(double[] sound) =>
        Lufs(Blocks(Weighted(sound, loops: false), wraps: false, Signal.Samples(0.01)).Max());

    private static double Lufs(double power) => power <= 0 ? double.NegativeInfinity : -0.691 + 10 * Math.Log10(power);

    private static IEnumerable<double> Blocks(double[] weighted, bool wraps, int hop)
    {
        var length = Signal.Samples(Block);
        var ends = wraps ? weighted.Length : Math.Max(1, weighted.Length - length + hop);
        for (var start = 0; start < ends; start += hop)
        {
            double sum = 0;
            for (var i = start; i < start + length; i++)
            {
                var index = wraps ? i % weighted.Length : i;
                sum += index < weighted.Length ? weighted[index] * weighted[index] : 0;
            }

            yield return sum / length;
        }
    }

    /// <summary>The standard's two filters: a shelf of +4 dB above 1.7 kHz, for the head, and a cut below 38 Hz.</summary>
    private static double[] Weighted(double[] samples, bool loops)
    {
        var shelf = Biquad.HighShelf(1681.974450955533, 0.7071752369554196, 3.99984385397);
        var cut = Biquad.HighPass(38.13547087602444, 0.5003270373238773);
        return Space.Run(samples, loops, sample => cut.Step(shelf.Step(sample)));
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        public static Biquad HighShelf(double hertz, double q, double decibels)
        {
            var (a, cos, alpha) = (Math.Pow(10, decibels / 40), Math.Cos(Turn(hertz)), Math.Sin(Turn(hertz)) / (2 * q));
            var root = 2 * Math.Sqrt(a) * alpha;
            var a0 = (a + 1) - (a - 1) * cos + root;
            return new(a * ((a + 1) + (a - 1) * cos + root) / a0, -2 * a * ((a - 1) + (a + 1) * cos) / a0,
                a * ((a + 1) + (a - 1) * cos - root) / a0, 2 * ((a - 1) - (a + 1) * cos) / a0, ((a + 1) - (a - 1) * cos - root) / a0);
        }

        public static Biquad HighPass(double hertz, double q)
        {
            var (cos, alpha) = (Math.Cos(Turn(hertz)), Math.Sin(Turn(hertz)) / (2 * q));
            var a0 = 1 + alpha;
            return new((1 + cos) / 2 / a0, -(1 + cos) / a0, (1 + cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
        }

        private static double Turn(double hertz) => Math.Tau * hertz / Signal.Rate;

        public double Step(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
