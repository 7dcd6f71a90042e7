namespace Gloop.Bake.Sounds;

/// <summary>Echo and reverberation for a whole sound.</summary>
internal static class Space
{
    private const double FaintestEcho = 0.002;
    private const double Feedback = 0.8;
    private const double Brightness = 0.6;

    /// <summary>Longer than anything here rings on.</summary>
    private const double RunUp = 4;

    /// <summary>Delays in samples. They are primes, so their repeats never line up into a tone.</summary>
    private static readonly int[] Walls = [1087, 1229, 1381, 1523, 1693, 1867];
    private static readonly int[] Diffusers = [211, 379, 587];

    public static double[] Echo(double[] dry, double delay, double strength, bool loops)
    {
        double[] wet = [.. dry];
        for (var bounce = 1; Math.Pow(strength, bounce) > FaintestEcho; bounce++)
        {
            Synthesiser.Add(wet, dry, Signal.Samples(delay * bounce), Math.Pow(strength, bounce), loops);
        }

        return wet;
    }

    public static double[] Room(double[] dry, double amount, bool loops)
    {
        if (amount == 0)
        {
            return dry;
        }

        var walls = Walls.Select(length => new double[length]).ToArray();
        var diffusers = Diffusers.Select(length => new double[length]).ToArray();
        var dulled = new double[walls.Length];
        var clock = 0;
        return Run(dry, loops, sample =>
        {
            double wet = 0;
            for (var w = 0; w < walls.Length; w++)
            {
                ref var stored = ref walls[w][clock % walls[w].Length];
                wet += stored / walls.Length;
                dulled[w] = double.Lerp(dulled[w], stored, Brightness);
                stored = sample + dulled[w] * Feedback;
            }

            foreach (var diffuser in diffusers)
            {
                ref var stored = ref diffuser[clock % diffuser.Length];
                var fed = wet + stored / 2;
                (wet, stored) = (stored - fed / 2, fed);
            }

            clock++;
            return sample + wet * amount;
        });
    }

    /// <summary>Passes a sound through an effect with a memory. A loop's end is fed in first, so that it rings on over the seam.</summary>
    public static double[] Run(double[] samples, bool loops, Func<double, double> effect)
    {
        for (var back = loops ? Signal.Samples(RunUp) : 0; back > 0; back--)
        {
            effect(samples[samples.Length - 1 - (back - 1) % samples.Length]);
        }

        return [.. samples.Select(effect)];
    }
}
