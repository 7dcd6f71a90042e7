namespace Gloop.Platform;

/// <summary>On the camera: while it is enabled, the bright parts of the world are blurred at a quarter of the size and added back.</summary>
public sealed class Bloom : Component
{
    /// <summary>From 0 to 1. Only the light above it glows.</summary>
    public float Threshold { get; init; } = 0.5f;

    public float Intensity { get; init; } = 1;

    /// <summary>How far one round of blur spreads, in pixels of a quarter of the 1200 x 800 screen.</summary>
    public float BlurSize { get; init; } = 2;

    public int BlurIterations { get; init; } = 2;
}
