namespace Gloop.Bake.Sounds;

/// <summary>Makes one note of a layer: wave, then filters, then envelope.</summary>
internal static class Note
{
    private const double Overlap = 0.25;

    /// <param name="shift">Multiplies the pitch and every filter's frequency.</param>
    /// <param name="joinsItself">The note fills a loop, so it runs on a little and fades into its own beginning.</param>
    public static double[] Play(Layer layer, Curve pitch, double shift, double seconds, bool joinsItself, Random random)
    {
        var length = Math.Max(1, Signal.Samples(seconds));
        var samples = new double[length + (joinsItself ? Signal.Samples(Overlap) : 0)];
        var oscillator = new Oscillator(layer.Source, seconds, random, layer.Rough);
        var jitter = new Drift(random, layer.Jitter.Rate);
        Filter low = new(), high = new();
        var bands = layer.Bands.Select(_ => new Filter()).ToArray();
        for (var i = 0; i < samples.Length; i++)
        {
            double time = (double)i / Signal.Rate, place = (double)i / length;
            var bend = layer.Vibrato.Semitones * Math.Sin(Math.Tau * layer.Vibrato.Rate * time) + layer.Jitter.Semitones * jitter.Next();
            var wobble = Signal.Semitones(bend);
            var raw = oscillator.Next(pitch.At(place) * shift * wobble, time) + layer.Breath * random.Signed();

            // Noise has no pitch, so its bands wobble instead.
            var bandShift = layer.Source == Source.Noise ? shift * wobble : shift;
            var sample = bands.Length == 0 ? raw : 0;
            for (var b = 0; b < bands.Length; b++)
            {
                var (centre, sharpness, gain) = layer.Bands[b];
                sample += gain.At(place) * bands[b].Step(raw, centre.At(place) * bandShift, sharpness).Band;
            }

            sample = layer.LowPass is { } ceiling ? low.Step(sample, ceiling.At(place) * shift).Low : sample;
            samples[i] = layer.HighPass is { } floor ? high.Step(sample, floor.At(place) * shift).High : sample;
        }

        Shape(samples, layer, length, joinsItself, random);
        return samples;
    }

    private static void Shape(double[] samples, Layer layer, int length, bool joinsItself, Random random)
    {
        // Filters change the strength a great deal; evening it out makes 'gain' mean the same in every layer.
        var evenOut = 1 / Math.Max(Signal.Peak(samples), 1e-9);
        var flutter = new Drift(random, layer.Flutter.Rate);
        var (attack, release) = joinsItself ? (Overlap, Overlap) : (layer.Attack, layer.Release);
        for (var i = 0; i < samples.Length; i++)
        {
            double time = (double)i / Signal.Rate, left = (double)(samples.Length - i) / Signal.Rate;
            var edges = Signal.Rise(time / attack) * Signal.Rise(left / release);
            var gain = joinsItself && layer.Source == Source.Noise ? edges : edges * edges;
            gain *= layer.Gain.At((double)i / length);
            gain *= layer.Decay is { } decay ? Math.Exp(-time / decay) : 1;
            gain *= 1 - layer.Tremolo.Depth * (0.5 - 0.5 * Math.Cos(Math.Tau * layer.Tremolo.Rate * time));
            gain *= 1 - layer.Flutter.Depth * (0.5 + 0.5 * flutter.Next());
            samples[i] *= gain * evenOut;
        }
    }
}
