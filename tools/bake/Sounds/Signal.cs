namespace Gloop.Bake.Sounds;

/// <summary>Arithmetic on samples that every part of the synthesiser needs.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Semitones(double count) => Math.Pow(2, count / 12);

    public static double Decibels(double level) => Math.Pow(10, level / 20);

    /// <summary>A quarter of a sine from 0 to 1. Two noises crossfaded with it keep their loudness.</summary>
    public static double Rise(double part) => part >= 1 ? 1 : Math.Sin(part * Math.PI / 2);

    /// <summary>From 0 to 1 without a corner at either end.</summary>
    public static double Ease(double part) => Rise(part) * Rise(part);

    public static double Peak(double[] samples) => samples.Max(Math.Abs);

    public static double Signed(this Random random) => random.NextDouble() * 2 - 1;
}
