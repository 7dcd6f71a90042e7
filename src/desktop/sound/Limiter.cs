namespace Gloop.Desktop;

/// <summary>Turns the mix down while sounds pile up, so that it never clips. A single sound passes untouched.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.72f;
    private const float Ceiling = 0.97f;
    private const float RecoverySeconds = 0.2f;
    private const float Decay = 1 - (1 / (RecoverySeconds * Mixer.SampleRate));

    private float peak;

    public void Apply(Span<float> mix)
    {
        foreach (ref var sample in mix)
        {
            peak = Math.Max(Math.Max(Math.Abs(sample), Knee), peak * Decay);
            if (peak > Knee)
            {
                var allowed = Knee + ((Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee)));
                sample *= allowed / peak;
            }
        }
    }
}
