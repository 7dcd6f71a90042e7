/*
 * Searches the art folders under src/game and makes one job for each recipe and each voice clip.
 * Recipes are parsed during the search, so a mistake in one stops the run before any job is
 * returned. Synthesis and decoding wait in a delegate until the job is carried out. JobFor gives
 * both kinds the same ending: a wav file and a line that describes it.
 */
using NVorbis;

namespace Gloop.Bake.Sounds;

/// <summary>Finds the game's recipes and spoken clips and makes a job of each.</summary>
internal static class SoundJobs
{
    /// <summary>Praise is the loudest thing in the game, so that it is understood over everything else.</summary>
    private const double VoiceLevel = -16.5;

    public static List<Job> Find(string root)
    {
        List<Job> jobs = [];
        // Mixed into each fingerprint, so that a change to the synthesiser's code counts as a
        // change to every sound.
        var code = Job.HashOfCode(Path.Combine(root, "tools", "bake", "Sounds"));
        foreach (var art in Directory.GetDirectories(Path.Combine(root, "src", "game"), "art", SearchOption.AllDirectories))
        {
            // A recipe 'croak' in src/game/frog/art is named 'frog/croak'.
            var folder = Directory.GetParent(art)!.Name;
            foreach (var file in Directory.GetFiles(art, "*.sounds"))
            {
                var text = File.ReadAllText(file);
                // The whole text is hashed, so editing one recipe changes the fingerprint of all
                // those in the same file.
                var fingerprint = Job.Hash(code, text);
                jobs.AddRange(RecipeReader.Read(Path.GetRelativePath(root, file), text)
                    .Select(recipe => JobFor($"{folder}/{recipe.Name}", fingerprint, recipe.Loops, () => Synthesiser.Play(recipe))));
            }

            var voice = Path.Combine(art, "voice");
            foreach (var clip in Directory.Exists(voice) ? Directory.GetFiles(voice, "*.ogg") : [])
            {
                var fingerprint = Job.Hash(code, Convert.ToBase64String(File.ReadAllBytes(clip)));
                jobs.Add(JobFor($"{folder}/{Path.GetFileNameWithoutExtension(clip)}", fingerprint, loops: false, () => Decode(clip)));
            }
        }

        return jobs;
    }

    private static Job JobFor(string name, string fingerprint, bool loops, Func<double[]> make)
    {
        var file = $"sounds/{name}.wav";
        return new(file, fingerprint, path =>
        {
            var samples = make();
            Wav.Write(path, samples);
            // The fields are kind, name, file, length in seconds and loop flag; 66150 samples give
            // a length of 1.5.
            return $"sound\t{name}\t{file}\t{(double)samples.Length / Signal.Rate:0.####}\t{(loops ? 1 : 0)}";
        });
    }

    private static double[] Decode(string clip)
    {
        using var reader = new VorbisReader(clip);
        // Nothing below resamples or mixes channels, so another format would play at the wrong
        // speed.
        if (reader.Channels != 1 || reader.SampleRate != Signal.Rate)
        {
            throw new BakeException($"{clip} must be mono at {Signal.Rate} Hz; make it with tools/bake/speak.sh");
        }

        List<double> samples = [];
        var block = new float[4096];
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
        {
            // A read may fill only part of the block, and what lies past the count is left from
            // earlier reads.
            samples.AddRange(block.Take(count).Select(sample => (double)sample));
        }

        return Master.Finish(WithoutTicks([.. samples]), VoiceLevel, loops: false);
    }

    // The speech synthesiser leaves single spikes at some consonants. Their fast part is held to what is usual around them.
    private static double[] WithoutTicks(double[] samples)
    {
        const double MostAboveUsual = 3;
        var slow = MovingMean(MovingMean(samples, 3), 3);
        double[] fast = [.. samples.Zip(slow, (whole, part) => whole - part)];
        var usual = MovingMean([.. fast.Select(Math.Abs)], 200);
        // The curve barely touches ordinary detail and flattens spikes: a fast part equal to the
        // usual keeps 96% of its size, while one 30 times the usual comes down to 3 times. Where
        // the usual is zero, the test avoids dividing zero by zero.
        return [.. slow.Select((part, i) => usual[i] == 0 ? part : part + (MostAboveUsual * usual[i] * Math.Tanh(fast[i] / (MostAboveUsual * usual[i]))))];
    }

    /// <summary>
    /// The window shrinks at the ends, so the mean there is not pulled towards zero by padding.
    /// </summary>
    private static double[] MovingMean(double[] samples, int reach) =>
        [.. samples.Select((_, i) => samples[Math.Max(0, i - reach)..Math.Min(samples.Length, i + reach + 1)].Average())];
}
