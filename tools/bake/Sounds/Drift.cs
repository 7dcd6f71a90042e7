namespace Gloop.Bake.Sounds;

/// <summary>A smooth random wander between -1 and 1, which keeps a sound from seeming mechanical.</summary>
internal sealed class Drift(Random random, double turnsPerSecond)
{
    private double from = random.Signed(), to = random.Signed(), part;

    public double Next()
    {
        part += turnsPerSecond / Signal.Rate;
        if (part >= 1)
        {
            (from, to, part) = (to, random.Signed(), part - 1);
        }

        return double.Lerp(from, to, part * part * (3 - 2 * part));
    }
}
