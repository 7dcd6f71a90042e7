using System.Runtime.InteropServices;

namespace Gloop.Desktop;

/// <summary>One voice as the speakers play it. It keeps its own time, since the sound card's clock is not the game's.</summary>
internal sealed class Channel
{
    private const int HeaderBytes = 44;
    private const float FadeSeconds = 0.012f;
    private const float GainPerSample = 1 / (FadeSeconds * Mixer.SampleRate);

    /// <summary>A voice first seen this early plays from its very start, so that its attack is not lost.</summary>
    private const float JustBegunSeconds = 0.1f;

    private readonly byte[] wave;
    private double position;
    private float gain;

    public Channel(in Voice voice, byte[] wave)
    {
        this.wave = wave;
        Voice = voice;
        var justBegun = voice.Seconds < JustBegunSeconds;
        position = justBegun ? 0 : (double)voice.Seconds * Mixer.SampleRate;

        // Only a one-shot is known to begin softly.
        gain = justBegun && !voice.Loops && !voice.Sound.Loops ? voice.Volume : 0;
    }

    public Voice Voice { get; set; }

    /// <summary>Whether the game has let go of the voice. It then either fades or rings out.</summary>
    public bool Dropped { get; set; }

    public bool Fading { get; set; }

    public bool Silent => (Fading && gain == 0) || (!Voice.Loops && position >= Samples.Length);

    public double SecondsLeft => (Samples.Length - position) / Mixer.SampleRate;

    private ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(wave.AsSpan(Math.Min(HeaderBytes, wave.Length)));

    public void AddTo(Span<float> mix)
    {
        var samples = Samples;
        var loops = Voice.Loops && !samples.IsEmpty;
        var pace = Voice.Pitch > 0 ? Voice.Pitch : 0;
        var wanted = Fading || pace == 0 ? 0 : Voice.Volume;
        for (var index = 0; index < mix.Length; index++, position += pace)
        {
            if (position >= samples.Length)
            {
                if (!loops)
                {
                    gain = 0;
                    return;
                }

                position %= samples.Length;
            }

            var whole = (int)position;
            var next = whole + 1 < samples.Length ? samples[whole + 1] : loops ? samples[0] : 0;
            gain = Math.Clamp(wanted, gain - GainPerSample, gain + GainPerSample);
            mix[index] += float.Lerp(samples[whole], next, (float)(position - whole)) * gain / -short.MinValue;
        }
    }
}
