/*
 * Hands out the words of a recipe line from a queue. Each read removes one word, so callers must
 * ask in the order in which the line is written. Numbers are checked against the caller's range,
 * and a missing or wrong word throws a `BakeException` that begins with the location.
 */
using System.Text.RegularExpressions;

namespace Gloop.Bake.Sounds;

/// <summary>The words of one line of a recipe, read from left to right.</summary>
internal sealed partial class Words(string location, IEnumerable<string> words)
{
    private const double LowestPitch = 10;
    private const double HighestPitch = 16000;

    private readonly Queue<string> unread = new(words);

    public bool Any => unread.Count > 0;

    public BakeException Mistake(string what) => new($"{location}: {what}");

    public void Append(IEnumerable<string> more) => more.ToList().ForEach(unread.Enqueue);

    public string Next(string what) => Any ? unread.Dequeue() : throw Mistake($"{what} is missing");

    public double Number(string what, double least, double most) => ToNumber(Next(what), what, least, most);

    public double[] Numbers(string what, double least, double most) =>
        [.. Next(what).Split(',').Select(word => ToNumber(word, what, least, most))];

    public Curve Curve(string what, double least, double most) => ReadCurve(what, word => ToNumber(word, what, least, most));

    public Curve Pitches(string what) => ReadCurve(what, word => ToPitch(word, what));

    /// <summary>Hertz, from a number or from a note such as C5, F#4 or Bb3.</summary>
    public double ToPitch(string word, string what)
    {
        if (NoteName().Match(word) is not { Success: true } note)
        {
            return ToNumber(word, what, LowestPitch, HighestPitch);
        }

        var accidental = note.Groups[1].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // A letter's index in the string is its semitone above C, with blanks for the black keys.
        // F#4 gives 5 + 1 + 48 = 54, three below the 57 of A4, which is 440 hertz. Names run from
        // about 15 to 8372 hertz, within the limits for plain numbers.
        var aboveC0 = "C D EF G A B".IndexOf(word[0]) + accidental + 12 * (word[^1] - '0');
        return 440 * Signal.Semitones(aboveC0 - 57);
    }

    private double ToNumber(string word, string what, double least, double most) =>
        double.TryParse(word, out var number) && number >= least && number <= most
            ? number
            : throw Mistake($"{what} must be from {least} to {most}, not '{word}'");

    private Curve ReadCurve(string what, Func<string, double> toValue)
    {
        var points = Next(what).Split(',').Select(point => point.Split('@', 2)).ToArray();
        // A point without a place gets an even share by its index: three bare points lie at 0, 0.5
        // and 1. The 1.0 keeps a lone point at 0 rather than dividing zero by zero.
        var places = points.Select((point, i) => point.Length == 2
            ? ToNumber(point[1], $"a place in {what}", 0, 1)
            : i / Math.Max(1.0, points.Length - 1)).ToArray();
        if (!places.SequenceEqual(places.Order()))
        {
            throw Mistake($"the places in {what} must rise");
        }

        return new(places, [.. points.Select(point => toValue(point[0]))]);
    }

    [GeneratedRegex("^[A-G]([#b]?)[0-8]$")]
    private static partial Regex NoteName();
}
