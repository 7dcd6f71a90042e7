/*
 * Spaces points evenly along a heart curve by first measuring it as a chain of short chords.
 */
namespace Gloop.Game;

internal static class HeartOutline
{
    private const int Samples = 1000;
    private const float Size = 0.088f;

    /// <summary>Evenly spaced round a heart about the origin, clockwise from its notch.</summary>
    public static Vector2[] Points(int count)
    {
        var lengths = new float[Samples + 1];
        for (var i = 1; i <= Samples; i++)
        {
            lengths[i] = lengths[i - 1] + Vector2.Distance(At(i - 1), At(i));
        }

        // Picks the first sample that has gone point/count of the way round, since equal steps of
        // t would crowd at the notch. The last target is short of the full length, so a sample is
        // found.
        return [.. Enumerable.Range(0, count).Select(point => At(Array.FindIndex(lengths, length => length >= lengths[^1] * point / count)))];
    }

    private static Vector2 At(int sample)
    {
        var t = MathF.Tau * sample / Samples;
        var height = (13 * MathF.Cos(t)) - (5 * MathF.Cos(2 * t)) - (2 * MathF.Cos(3 * t)) - MathF.Cos(4 * t);
        return Size * new Vector2(16 * MathF.Pow(MathF.Sin(t), 3), height + 1);
    }
}
