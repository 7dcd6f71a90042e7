namespace Gloop.Platform;

public static class Clock
{
    public const float StepLength = 1f / 60;

    /// <summary>Allowed for rounding, so that a second is sixty steps and not sixty-one.</summary>
    internal const float Slack = 1e-4f;

    private static double elapsed;

    /// <summary>How fast the game's time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this step covers.</summary>
    public static float Delta => StepLength * Scale;

    /// <summary>Game time since the start of the run.</summary>
    public static float Time => (float)elapsed;

    public static float RealTime => Steps * StepLength;

    public static long Steps { get; private set; }

    internal static void Tick() => (Steps, elapsed) = (Steps + 1, elapsed + Delta);

    internal static void Reset() => (Steps, elapsed, Scale) = (0, 0, 1);
}
