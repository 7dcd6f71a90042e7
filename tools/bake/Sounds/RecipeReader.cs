/*
 * Parses a recipe text in two stages: Lines cuts it into Words, dropping comments and joining
 * continuations, and Read then takes these in order. A 'sound' line opens a recipe through
 * ReadHeading, and a line that begins with a source's name becomes a layer of the latest recipe
 * through ReadLayer. Words are used up from the left, so the order of the calls on a line is the
 * grammar itself. Whatever does not fit is thrown as a mistake made by the line concerned.
 */
namespace Gloop.Bake.Sounds;

/// <summary>Turns the text of a .sounds file into recipes.</summary>
internal static class RecipeReader
{
    private const double LongestSound = 120;

    /// <summary>
    /// The keys come from the enum, so a new member is a legal word at once. Case matters in the
    /// lookup: MusicBox is written 'musicbox'.
    /// </summary>
    private static readonly Dictionary<string, Source> Sources =
        Enum.GetValues<Source>().ToDictionary(source => source.ToString().ToLowerInvariant());

    public static List<Recipe> Read(string file, string text)
    {
        List<Recipe> recipes = [];
        foreach (var line in Lines(file, text))
        {
            var first = line.Next("a word");
            if (first == "sound")
            {
                recipes.Add(ReadHeading(line));
            }
            else if (!Sources.TryGetValue(first, out var source))
            {
                throw line.Mistake($"'{first}' is not one of: sound, {string.Join(", ", Sources.Keys)}");
            }
            else
            {
                // The heading has been read in full by now, so its length can bound the layer's
                // start times.
                var recipe = recipes.LastOrDefault() ?? throw line.Mistake("a layer needs a 'sound' line above it");
                recipe.Layers.Add(ReadLayer(source, line, recipe.Seconds));
            }
        }

        return recipes;
    }

    private static List<Words> Lines(string file, string text)
    {
        List<Words> lines = [];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // Splitting on the carriage return too lets Windows line ends vanish. Only a word that
            // begins with # starts a comment, so 'c#4' stays whole.
            var words = line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#').ToList();
            if (words is ["|", ..] && lines.Count > 0)
            {
                // Blank and comment lines add nothing to the list, so they may stand between a
                // line and its continuation. The joined line keeps the number of its first line.
                lines[^1].Append(words.Where(word => word != "|"));
            }
            else if (words.Count > 0)
            {
                lines.Add(new($"{file}:{index + 1}", words.Where(word => word != "|")));
            }
        }

        return lines;
    }

    private static Recipe ReadHeading(Words line)
    {
        var name = line.Next("the sound's name");
        // The name becomes part of a file path and of a tab-separated line in SoundJobs, so
        // slashes, dots and white space must stay out.
        if (!name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_'))
        {
            throw line.Mistake($"the name '{name}' may hold only letters, digits, - and _");
        }

        var recipe = new Recipe(name, line.Number("the sound's length", 0.02, LongestSound));
        while (line.Any)
        {
            switch (line.Next("a setting"))
            {
                case "loop": recipe.Loops = true; break;
                case "level": recipe.Level = line.Number("level", -60, -6); break;
                // Tuple items are evaluated left to right, so the delay is read first. Space.Echo
                // adds bounces until they fall to 0.002, which takes 27 at a strength of 0.8 and
                // would never happen at 1.
                case "echo": recipe.Echo = (line.Number("echo's delay", 0.001, 5), line.Number("echo's strength", 0, 0.8)); break;
                case "room": recipe.Room = line.Number("room", 0, 1); break;
                case var other: throw line.Mistake($"'{other}' is not one of: loop, level, echo, room");
            }
        }

        return recipe;
    }

    private static Layer ReadLayer(Source source, Words line, double soundSeconds)
    {
        var layer = new Layer(source);
        // Noise ignores pitch, so it counts as having one from the start; every other source must
        // be given it.
        var hasPitch = source == Source.Noise;
        while (line.Any)
        {
            var word = line.Next("a setting");
            hasPitch |= word is "pitch" or "notes";
            // These helpers read from the line when called, so each case must call them in the
            // order the words are written. The lower limit also keeps attack, release and decay
            // above zero, as Note divides by them.
            double Time() => line.Number(word, 0.0005, LongestSound);
            // The cast drops a fraction, so 3.7 counts as 3.
            int Count() => (int)line.Number($"{word}'s count", 1, 20000);
            (double, double) Wobble(double most) => (line.Number($"{word}'s rate", 0, 2000), line.Number($"{word}'s depth", 0, most));
            switch (word)
            {
                case "pitch": layer.Pitch = line.Pitches(word); break;
                case "for": layer.Seconds = Time(); break;
                case "gain": layer.Gain = line.Curve(word, 0, 10); break;
                case "attack": layer.Attack = Time(); break;
                case "release": layer.Release = Time(); break;
                case "decay": layer.Decay = Time(); break;
                case "vibrato": layer.Vibrato = Wobble(24); break;
                case "jitter": layer.Jitter = Wobble(24); break;
                case "tremolo": layer.Tremolo = Wobble(1); break;
                case "flutter": layer.Flutter = Wobble(1); break;
                case "breath": layer.Breath = line.Number(word, 0, 10); break;
                case "rough": layer.Rough = line.Number(word, 0, 1); break;
                case "low": layer.LowPass = line.Pitches(word); break;
                case "high": layer.HighPass = line.Pitches(word); break;
                case "band":
                    // Bands add up over the line, whereas a repeat of most other settings replaces
                    // the earlier value.
                    layer.Bands.Add((line.Pitches(word), line.Number("band's sharpness", 0.3, 100), line.Curve("band's gain", 0, 10)));
                    break;
                case "at": layer.Starts = line.Numbers(word, 0, soundSeconds); break;
                case "repeat": layer.Repeat = (Count(), Time()); break;
                case "scatter": layer.Scatter = (Count(), Time()); break;
                case "vary": layer.Vary = line.Number(word, 0, 36); break;
                // The step is read before ReadTune starts, which then takes the rest of the line
                // as notes, so 'notes' has to be the last setting.
                case "notes": ReadTune(layer, line, step: Time()); break;
                default: throw line.Mistake($"'{word}' is not a setting of a layer (see docs/sound.md)");
            }
        }

        return hasPitch ? layer : throw line.Mistake("this layer needs 'pitch' or 'notes'");
    }

    private static void ReadTune(Layer layer, Words line, double step)
    {
        // A line of rests alone does not end the loop: it asks for another word until the tune has
        // a note.
        for (var beat = 0; line.Any || layer.Tune.Count == 0; beat++)
        {
            var chord = line.Next("a note");
            if (chord != ".")
            {
                // With a step of 0.25, 'c4 . e4+g4' puts c4 at 0 s, nothing at 0.25 s, and both e4
                // and g4 at 0.5 s.
                layer.Tune.AddRange(chord.Split('+').Select(note => (beat * step, line.ToPitch(note, "a note's pitch"))));
            }
        }
    }
}
