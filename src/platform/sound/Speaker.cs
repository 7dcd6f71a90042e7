/*
 * Keeps one main sound and any number of extras, and turns them into voices for whoever plays
 * them. Play, PlayOnce, Pause and Stop only change state; Advance reports what sounds now and then
 * moves each position on by a step, so it must run once per step.
 */
namespace Gloop.Platform;

/// <summary>A source of sound. Sounds take their real time whether or not anyone hears them.</summary>
public sealed class Speaker(Sound? sound = null) : Component
{
    /// <summary>
    /// Shared by all speakers, so that no two of their voices get the same number.
    /// </summary>
    private static int lastId;

    private readonly List<Voice> extras = [];
    private int id;
    /// <summary>
    /// Pause leaves it, so Play resumes there; Stop or the sound's end zeroes it.
    /// </summary>
    private float seconds;

    public Sound? Sound { get; set; } = sound;

    /// <summary>As the sound was made, unless set.</summary>
    public bool Loops { get; set; } = sound?.Loops ?? false;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool PlaysOnStart { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>Goes on after a pause; otherwise starts from the beginning.</summary>
    public void Play() => (seconds, id, IsPlaying) = (IsPlaying ? 0 : seconds, ++lastId, Sound is not null);

    public void PlayIfSilent()
    {
        if (!IsPlaying)
        {
            Play();
        }
    }

    /// <summary>Plays another sound once, on top of whatever is playing.</summary>
    public void PlayOnce(Sound extra, float volume = 1) => extras.Add(new(++lastId, extra, 0, volume, Pitch, false));

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        (IsPlaying, seconds) = (false, 0);
        extras.Clear();
    }

    protected internal override void OnStart()
    {
        if (PlaysOnStart)
        {
            PlayIfSilent();
        }
    }

    protected override void OnCopied() => (IsPlaying, seconds) = (false, 0);

    internal void Advance(List<Voice> voices)
    {
        if (!IsRunning)
        {
            Stop();
        }

        if (IsPlaying && Sound is not null)
        {
            voices.Add(new(id, Sound, seconds, Volume, Pitch, Loops));
            seconds += Clock.StepLength * Pitch;
            // A loop keeps its overshoot: 2.01 in a 2-second sound goes on from 0.01, under the
            // same id.
            if (seconds >= Sound.Seconds)
            {
                (IsPlaying, seconds) = (Loops, Loops ? seconds % Sound.Seconds : 0);
            }
        }

        for (var i = 0; i < extras.Count; i++)
        {
            // Scaled only in the copy handed out; storing the product would fade the extra further
            // at each step.
            voices.Add(extras[i] with { Volume = extras[i].Volume * Volume });
            extras[i] = extras[i] with { Seconds = extras[i].Seconds + (Clock.StepLength * extras[i].Pitch) };
        }

        extras.RemoveAll(static extra => extra.Seconds >= extra.Sound.Seconds);
    }
}
