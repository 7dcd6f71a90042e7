namespace Gloop.Platform;

/// <summary>Chance. The same seed gives the same game.</summary>
public static class Dice
{
    private static Random random = new(0);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Roll(int min, int max) => max > min ? random.Next(min, max) : min;

    public static float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Roll(0, items.Count)];

    internal static void Seed(int seed) => random = new(seed);
}
