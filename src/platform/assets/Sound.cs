namespace Gloop.Platform;

/// <summary>A baked sound, named like "kit/pour-water": 16-bit mono at 44100 Hz behind a 44-byte WAV header.</summary>
public sealed record Sound(string Name, string File, float Seconds, bool Loops)
{
    public static implicit operator Sound(string name) => Assets.Sound(name);
}
