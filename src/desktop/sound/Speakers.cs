/*
 * Opens the default playback device and lets SDL pull mono float samples from a Mixer whenever it
 * wants more. Open returns a playing instance or null; the game hands its voices to Mixer, while
 * SDL calls Feed, which reaches the same Mixer through a GCHandle. The handle has to outlive the
 * stream, as Feed looks it up on each call.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gloop.Desktop;

/// <summary>The sound device, fed by a <see cref="Mixer"/>.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    private Speakers()
    {
        // The property's initializer has already run here, so Mixer is set. The handle also keeps
        // it from being collected while only native code refers to it.
        mixerHandle = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        }
    }

    public Mixer Mixer { get; } = new();

    /// <returns>Null, after telling the player, when there is no sound device.</returns>
    public static Speakers? Open()
    {
        HushAlsa();
        var speakers = new Speakers();
        // A stream opened this way starts paused, so nothing is heard until it is resumed.
        if (speakers.stream is not null && SDL_ResumeAudioStreamDevice(speakers.stream))
        {
            return speakers;
        }

        Log.Notice($"There is no sound device, so the game plays in silence ({SDL_GetError()}).");
        speakers.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed can no longer run when the handle is freed.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // A request for 10000 bytes is 2500 samples, filled as 1024, 1024 and 452.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            mixer.Fill(new(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }

    // On a machine with no sound card, ALSA prints a screenful about its configuration unless it is given a handler.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
