namespace Gloop.Bake.Sounds;

/// <summary>What holds for every sound, whatever its recipe: no offset, no click at an end or seam, and a safe level.</summary>
internal static class Master
{
    /// <summary>A little under -3 dBFS, so that rounding to 16 bits cannot pass it.</summary>
    private const double HighestPeak = -3.05;
    private const double LowestAudible = 25;
    private const double FadeIn = 0.003;
    private const double LongestFadeOut = 0.15;
    private const double SeamSearch = 0.05;

    /// <summary>The most that the limiter takes off a single sound's sharpest peaks, in dB.</summary>
    private const double MostLimiting = 6;
    private const double LimiterAttack = 0.002;
    private const double LimiterRelease = 0.06;

    public static double[] Finish(double[] samples, double level, bool loops)
    {
        if (samples.Length == 0 || Signal.Peak(samples) < 1e-6)
        {
            throw new BakeException("the sound is silent");
        }

        var rumble = new Filter();
        samples = Space.Run(samples, loops, sample => rumble.Step(sample, LowestAudible).High);
        samples = loops ? StartAtRest(samples) : SoftenEnds(Limit(samples, level));

        var loudness = loops ? Loudness.OfLoop(samples) : Loudness.OfSound(samples);
        var gain = Math.Min(Signal.Decibels(level - loudness), Signal.Decibels(HighestPeak) / Signal.Peak(samples));
        return [.. samples.Select(sample => sample * gain)];
    }

    /// <summary>
    /// A word or a tap whose few sharp peaks would stop it short of its level has those peaks turned down, smoothly
    /// and only around them, so that it is as loud as the others of its kind. Limiting takes a little loudness too, so
    /// it is weighed again.
    /// </summary>
    private static double[] Limit(double[] samples, double level)
    {
        for (var pass = 0; pass < 3; pass++)
        {
            var gain = Signal.Decibels(level - Loudness.OfSound(samples));
            var ceiling = Math.Max(Signal.Decibels(HighestPeak) / gain, Signal.Peak(samples) / Signal.Decibels(MostLimiting));
            if (Signal.Peak(samples) <= ceiling * 1.001)
            {
                break;
            }

            // Each sample's own need, held over the attack on either side, then let go slowly.
            double[] need = [.. samples.Select(sample => Math.Min(1, ceiling / Math.Max(Math.Abs(sample), 1e-12)))];
            var reach = Signal.Samples(LimiterAttack);
            var held = new double[need.Length];
            var window = new LinkedList<int>();
            for (var i = 0; i < need.Length + reach; i++)
            {
                if (i < need.Length)
                {
                    while (window.Count > 0 && need[window.Last!.Value] >= need[i])
                    {
                        window.RemoveLast();
                    }

                    window.AddLast(i);
                }

                var centre = i - reach;
                while (window.First!.Value < centre - reach)
                {
                    window.RemoveFirst();
                }

                if (centre >= 0)
                {
                    held[centre] = need[window.First.Value];
                }
            }

            // Averaged over half the hold, the turn-down ramps in without a click and still covers the peak.
            var half = reach / 2;
            var letGo = 1 - Math.Exp(-1 / (LimiterRelease * Signal.Rate));
            var smooth = 1.0;
            for (var i = 0; i < held.Length; i++)
            {
                var ramped = held[Math.Max(0, i - half)..Math.Min(held.Length, i + half + 1)].Average();
                smooth = ramped < smooth ? ramped : smooth + (ramped - smooth) * letGo;
                samples[i] *= smooth;
            }
        }

        return samples;
    }

    private static double[] SoftenEnds(double[] samples)
    {
        double fadeIn = Signal.Samples(FadeIn), fadeOut = Math.Min(Signal.Samples(LongestFadeOut), samples.Length / 6.0);
        var window = samples.Select((_, i) => Signal.Ease(i / fadeIn) * Signal.Ease((samples.Length - 1 - i) / fadeOut)).ToArray();

        // Fading a short, low sound leaves a new offset; it is taken out under the same window so the ends stay at zero.
        var offset = samples.Select((sample, i) => sample * window[i]).Sum() / window.Sum();
        return [.. samples.Select((sample, i) => (sample - offset) * window[i])];
    }

    /// <summary>A fade would be heard as a gap on every turn, so a loop is turned to begin where the wave is at rest.</summary>
    private static double[] StartAtRest(double[] loop)
    {
        var reach = Math.Min(Signal.Samples(SeamSearch), loop.Length - 1);
        var start = Enumerable.Range(loop.Length - reach, reach).MinBy(i => Math.Abs(loop[i - 1]) + Math.Abs(loop[i]));
        return [.. loop[start..], .. loop[..start]];
    }
}
