namespace Gloop.Bake.Sounds;

/// <summary>A value that changes during a note: straight lines between points whose places run from 0 to 1.</summary>
internal sealed class Curve(double[] places, double[] values)
{
    public static Curve Flat(double value) => new([0], [value]);

    public double At(double place)
    {
        if (place <= places[0])
        {
            return values[0];
        }

        for (var i = 1; i < places.Length; i++)
        {
            if (place < places[i])
            {
                return double.Lerp(values[i - 1], values[i], (place - places[i - 1]) / (places[i] - places[i - 1]));
            }
        }

        return values[^1];
    }
}
