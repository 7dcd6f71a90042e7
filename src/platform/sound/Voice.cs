namespace Gloop.Platform;

/// <summary>A sound that is to be heard now.</summary>
/// <param name="Id">The same for as long as it sounds on; a sound that starts over, or goes on after a pause, has a new one.</param>
/// <param name="Seconds">How far into the sound it is.</param>
public readonly record struct Voice(int Id, Sound Sound, float Seconds, float Volume, float Pitch, bool Loops);
