namespace Gloop.Bake.Sounds;

/// <summary>What holds for every sound, whatever its recipe: no offset, no click at an end or seam, and a safe level.</summary>
internal static class Master
{
    /// <summary>A little under -3 dBFS, so that rounding to 16 bits cannot pass it.</summary>
    private const double HighestPeak = -3.05;
    private const double LowestAudible = 25;
    private const double FadeIn = 0.003;
    private const double LongestFadeOut = 0.15;
    private const double LoudnessWindow = 0.1;
    private const double SeamSearch = 0.05;

    public static double[] Finish(double[] samples, double level, bool loops)
    {
        if (samples.Length == 0 || Signal.Peak(samples) < 1e-6)
        {
            throw new BakeException("the sound is silent");
        }

        var rumble = new Filter();
        samples = Space.Run(samples, loops, sample => rumble.Step(sample, LowestAudible).High);
        samples = loops ? StartAtRest(samples) : SoftenEnds(samples);
        var gain = Math.Min(Signal.Decibels(level) / Loudness(samples), Signal.Decibels(HighestPeak) / Signal.Peak(samples));
        return [.. samples.Select(sample => sample * gain)];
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

    private static double Loudness(double[] samples)
    {
        var window = Signal.Samples(LoudnessWindow);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
