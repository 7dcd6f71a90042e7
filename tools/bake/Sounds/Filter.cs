/*
 * Splits a signal into low, band and high parts one sample at a time; the states carry over
 * between calls, so each stream needs its own instance.
 */
namespace Gloop.Bake.Sounds;

/// <summary>A two-pole filter that stays stable however fast it is swept.</summary>
internal sealed class Filter
{
    public const double NoResonance = 0.707;

    private double bandState, lowState, tunedTo, slope;

    public (double Low, double Band, double High) Step(double input, double hertz, double sharpness = NoResonance)
    {
        if (hertz != tunedTo)
        {
            tunedTo = hertz;
            // The cap, 19845 Hz at this rate, keeps the tangent below its pole at half the rate.
            slope = Math.Tan(Math.PI * Math.Min(hertz / Signal.Rate, 0.45));
        }

        var damping = 1 / sharpness;
        var high = (input - (damping + slope) * bandState - lowState) / (1 + slope * (slope + damping));
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = slope * high + band;
        lowState = slope * band + low;
        // Scaling by the damping holds the band's gain at its centre to 1, whatever the sharpness.
        return (low, band * damping, high);
    }
}
