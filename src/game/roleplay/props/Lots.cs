namespace Gloop.Game;

public static class Lots
{
    /// <summary>Draws numbers below <paramref name="from"/> until the list holds so many different ones.</summary>
    public static void DrawDistinct(this List<int> drawn, int count, int from)
    {
        while (drawn.Count < count)
        {
            if (Dice.Roll(0, from) is var number && !drawn.Contains(number))
            {
                drawn.Add(number);
            }
        }
    }
}
