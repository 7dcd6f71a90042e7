/*
 * Turns a recipe into finished samples. `Play` adds the layers one by one into a shared buffer,
 * which then goes through echo, room and finish in that order. `AddLayer` works out when each note
 * sounds, and `Add` mixes it in. The layer's one `Random` serves `Entries`, the pitch shift and
 * `Note.Play` in turn, and `Entries` draws lazily between notes, so moving or adding a draw
 * changes everything the layer draws after it.
 */
namespace Gloop.Bake.Sounds;

/// <summary>Mixes a recipe's layers. In a loop, whatever runs past the end comes in again at the start.</summary>
internal static class Synthesiser
{
    private const double QuietestGrain = 0.25;

    public static double[] Play(Recipe recipe)
    {
        var mix = new double[Signal.Samples(recipe.Seconds)];
        foreach (var (index, layer) in recipe.Layers.Index())
        {
            // The seed hangs on the recipe's name and the layer's index, so a layer draws the same
            // numbers on each bake until it is renamed or moved. Seven hex digits reach at most
            // 268,435,455, which fits an int.
            var random = new Random(Convert.ToInt32(Job.Hash(recipe.Name, $"{index}")[..7], 16));
            AddLayer(mix, recipe, layer, random);
        }

        mix = Space.Echo(mix, recipe.Echo.Delay, recipe.Echo.Strength, recipe.Loops);
        mix = Space.Room(mix, recipe.Room, recipe.Loops);
        return Master.Finish(mix, recipe.Level, recipe.Loops);
    }

    private static void AddLayer(double[] mix, Recipe recipe, Layer layer, Random random)
    {
        List<(double Time, Curve Pitch)> phrase = layer.Tune.Count == 0
            ? [(0, layer.Pitch)]
            : [.. layer.Tune.Select(note => (note.Time, Curve.Flat(note.Hertz)))];
        var joinsItself = recipe.Loops && layer.Seconds is null;
        foreach (var (start, strength) in Entries(layer, random))
        {
            var shift = Signal.Semitones(layer.Vary * random.Signed());
            for (var turn = 0; turn < layer.Repeat.Count; turn++)
            {
                foreach (var (offset, pitch) in phrase)
                {
                    var time = start + turn * layer.Repeat.Gap + offset;
                    // In a plain recipe of 3 seconds, an open-ended note at 1.2 lasts 1.8. In a
                    // loop it lasts the full 3 and wraps.
                    var seconds = layer.Seconds ?? (recipe.Loops ? recipe.Seconds : recipe.Seconds - time);
                    var note = Note.Play(layer, pitch, shift, seconds, joinsItself, random);
                    Add(mix, note, Signal.Samples(time), strength, recipe.Loops);
                }
            }
        }
    }

    private static IEnumerable<(double Start, double Strength)> Entries(Layer layer, Random random)
    {
        foreach (var start in layer.Starts)
        {
            if (layer.Scatter is not var (count, span))
            {
                yield return (start, 1);
                continue;
            }

            // One grain somewhere in each equal slot leaves no long holes. Most are faint, as far things are.
            for (var slot = 0; slot < count; slot++)
            {
                // With a span of 6 and a count of 3, slot 1 falls from 2 up to 4 seconds after the
                // start.
                var time = start + span * (slot + random.NextDouble()) / count;
                yield return (time, double.Lerp(QuietestGrain, 1, Math.Pow(random.NextDouble(), 2)));
            }
        }
    }

    public static void Add(double[] mix, double[] note, int start, double strength, bool wraps)
    {
        // Without wrapping, a start at or past the end gives a count of zero or less, and nothing
        // is added.
        var count = wraps ? note.Length : Math.Min(note.Length, mix.Length - start);
        for (var i = 0; i < count; i++)
        {
            mix[(start + i) % mix.Length] += note[i] * strength;
        }
    }
}
