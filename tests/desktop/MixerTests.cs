/*
 * Feeds a Mixer with voices of a constant wave and inspects the samples it returns. Hear is the
 * usual path: it tells the mixer which voices are sounding through Follow, then has Fill write the
 * mix. The mixer is kept between calls in a test, so consecutive calls of Hear are consecutive
 * stretches of sound.
 */
using System.Runtime.InteropServices;
using Gloop.Desktop;

namespace Gloop.Tests;

public sealed class MixerTests : IDisposable
{
    private const float Level = 0.5f;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gloop-mixer");
    private readonly Mixer mixer = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ALoopStartsChangesVolumeAndStopsWithoutAClick()
    {
        // At 0.03 s and a pitch of 1.3 the sound wraps round several times in each stretch, so a
        // click at the seam would show too.
        var voice = new Voice(1, Steady(seconds: 0.03f), 0, Volume: 1, Pitch: 1.3f, Loops: true);

        // The leading zero makes the step from silence to the first sample count as well.
        float[] heard = [0, .. Hear(0.1f, voice), .. Hear(0.1f, voice with { Volume = 0.5f }), .. Hear(0.1f)];

        Assert.Equal([Level, Level / 2, 0], [heard[4410], heard[8820], heard[^1]]);
        // At no more than 0.002 a sample, the rise to 0.5 has to be spread over at least 250
        // samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Theory]
    [InlineData(1, false, true, true)]
    [InlineData(1, false, false, false)]
    [InlineData(1, true, true, false)]
    [InlineData(5, false, true, false)]
    [InlineData(0.2f, false, false, true)]
    public void OnlyAOneShotThatIsNearlyOverOrIsShortAndLostItsSceneRingsOut(float seconds, bool loops, bool sceneChanged, bool ringsOut)
    {
        Hear(0.1f, new Voice(1, Steady(seconds), 0, 1, 1, loops));

        // The voice is dropped after 0.1 s. The 0.2 s one-shot has 0.1 s left and rings out in any
        // case; the 1 s one has 0.9 s left and does so only on a scene change.
        mixer.Follow([], sceneChanged);

        Assert.Equal(ringsOut ? Level : 0, Hear(0.05f)[^1]);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 2, 0.5f)]
    [InlineData(0.75f, 1, 0.25f)]
    public void AOneShotPlaysOnceFromWhereItIsAtItsPitch(float from, float pitch, float lasts)
    {
        var voice = new Voice(1, Steady(seconds: 1), from, 1, pitch, Loops: false);

        // The second stretch still lists the finished voice, so a restart would raise the count of
        // sounding samples.
        float[] heard = [.. Hear(1.1f, voice), .. Hear(0.5f, voice)];

        Assert.Equal(lasts, heard.Count(sample => sample > 0) / (float)Mixer.SampleRate, 0.001f);
    }

    [Fact]
    public void APileOfSoundsStaysLoudButDoesNotClip()
    {
        var sound = Steady(seconds: 1);

        // Twelve voices at 0.5 would add up to 6, far beyond full scale.
        var heard = Hear(0.2f, [.. Enumerable.Range(1, 12).Select(id => new Voice(id, sound, 0, 1, 1, Loops: false))]);

        Assert.All(heard, sample => Assert.InRange(sample, 0.8f, 0.99f));
    }

    // A wave that never moves, so that whatever moves in the mix is the mixer's doing.
    private Sound Steady(float seconds)
    {
        var file = Path.Combine(folder.FullName, "steady.wav");
        var samples = Enumerable.Repeat((short)(Level * 32768), (int)(seconds * Mixer.SampleRate)).ToArray();
        // The 44 zero bytes take the room of a plain WAV header, with the 16-bit samples behind
        // them.
        File.WriteAllBytes(file, [.. new byte[44], .. MemoryMarshal.AsBytes(samples.AsSpan())]);
        return new("steady", file, seconds, Loops: false);
    }

    private float[] Hear(float seconds, params Voice[] voices)
    {
        var mix = new float[(int)(seconds * Mixer.SampleRate)];
        mixer.Follow(voices, sceneChanged: false);
        mixer.Fill(mix);
        return mix;
    }
}
