namespace Gloop.Desktop;

/// <summary>Turns the game's list of voices into mono samples. The game's thread calls Follow, the sound card's calls Fill.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The speakers run a little behind the game: a one-shot dropped this near its end has simply finished.</summary>
    private const float TailSeconds = 0.15f;

    /// <summary>A one-shot no longer than this, such as a button's click, outlives its scene.</summary>
    private const float ShortSeconds = 2;

    private readonly Lock gate = new();
    private readonly List<Channel> channels = [];
    private readonly Dictionary<string, byte[]> waves = [];
    private readonly Limiter limiter = new();

    /// <summary>Starts the voices that are new, adjusts those that go on and ends those that are gone.</summary>
    public void Follow(ReadOnlySpan<Voice> voices, bool sceneChanged)
    {
        if (sceneChanged)
        {
            ForgetWavesExcept(voices);
        }

        // Files are read before taking the lock, so that a slow disk cannot starve the speakers.
        foreach (var voice in voices)
        {
            if (!waves.ContainsKey(voice.Sound.File))
            {
                waves[voice.Sound.File] = Read(voice.Sound);
            }
        }

        lock (gate)
        {
            foreach (var channel in channels)
            {
                if (!channel.Dropped && !Contains(voices, channel.Voice.Id))
                {
                    Drop(channel, sceneChanged);
                }
            }

            channels.RemoveAll(static channel => channel.Dropped && channel.Silent);
            foreach (var voice in voices)
            {
                StartOrAdjust(voice);
            }
        }
    }

    public void Fill(Span<float> mix)
    {
        mix.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
            {
                channel.AddTo(mix);
            }
        }

        limiter.Apply(mix);
    }

    private static bool Contains(ReadOnlySpan<Voice> voices, int id)
    {
        foreach (var voice in voices)
        {
            if (voice.Id == id)
            {
                return true;
            }
        }

        return false;
    }

    private static void Drop(Channel channel, bool sceneChanged)
    {
        var voice = channel.Voice;
        var ringsOut = !voice.Loops && (channel.SecondsLeft < TailSeconds || (sceneChanged && voice.Sound.Seconds <= ShortSeconds));
        channel.Dropped = true;
        channel.Fading = !ringsOut || voice.Pitch <= 0;
    }

    private static byte[] Read(Sound sound)
    {
        try
        {
            return File.ReadAllBytes(sound.File);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Notice($"The sound {sound.File} cannot be read and is left out.");
            return [];
        }
    }

    private void StartOrAdjust(in Voice voice)
    {
        foreach (var channel in channels)
        {
            if (channel.Voice.Id == voice.Id && !channel.Dropped)
            {
                channel.Voice = voice;
                return;
            }
        }

        channels.Add(new(voice, waves[voice.Sound.File]));
    }

    private void ForgetWavesExcept(ReadOnlySpan<Voice> voices)
    {
        var sounding = new HashSet<string>();
        foreach (var voice in voices)
        {
            sounding.Add(voice.Sound.File);
        }

        foreach (var file in waves.Keys)
        {
            if (!sounding.Contains(file))
            {
                waves.Remove(file);
            }
        }
    }
}
