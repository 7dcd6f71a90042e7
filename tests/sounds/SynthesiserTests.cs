/*
 * Bakes short recipe texts and checks what can be measured in the samples: peak, mean, loudness,
 * pitch, the strength of single frequencies, smooth loops, and the wording of errors. Each test
 * goes through Play, which reads one recipe and synthesises it. There are no stored recordings to
 * compare with; the bounds follow from the recipe's own numbers, so a change of timbre passes as
 * long as these properties hold.
 */
namespace Gloop.Bake.Sounds;

public sealed class SynthesiserTests
{
    /// <summary>
    /// Single throws unless the text holds exactly one sound. The name "a.sounds" is what the error
    /// messages below start with.
    /// </summary>
    private static double[] Play(string text) => Synthesiser.Play(RecipeReader.Read("a.sounds", text).Single());

    /// <summary>
    /// The first recipe overdrives two layers. The second holds 15 × 0.03 = 0.45 of a cycle, so its
    /// plain mean would be far from zero. The third ends after 0.2 s while a 3 s bell and its
    /// echoes still ring.
    /// </summary>
    [Theory]
    [InlineData("sound loud 0.5 level -6\n noise gain 10\n saw pitch 50 gain 10")]
    [InlineData("sound lopsided 0.03 level -6\n sine pitch 15")]
    [InlineData("sound cut-short 0.2 level -6 echo 0.05 0.8 room 1\n bell pitch C5 for 3 repeat 4 0.1")]
    public void ACarelessRecipeStillGivesASafeSound(string text)
    {
        var samples = Play(text);
        // The lower bound matters as well: silence would pass the other assertions.
        Assert.InRange(Signal.Peak(samples), 0.1, Signal.Decibels(-3));
        Assert.InRange(samples.Average(), -1e-5, 1e-5);
        // Both ends must be close to zero, or playback would start or stop with a click.
        Assert.All([.. samples[..4], .. samples[^4..]], sample => Assert.InRange(sample, -0.002, 0.002));
        // Noise has to come out the same on a second run, so it cannot draw on an unseeded
        // generator.
        Assert.Equal(samples, Play(text));
    }

    /// <summary>
    /// These loops tempt a jump at the seam: 100.3 cycles do not close in one second, the ramp ends
    /// loud and starts silent, and the last layer runs from 0.8 s to 1.3 s, past the end of its
    /// loop.
    /// </summary>
    [Theory]
    [InlineData("sound odd-cycles 1 loop level -24\n sine pitch 100.3")]
    [InlineData("sound ramp 1 loop level -24\n sine pitch 100.25 gain 0,1")]
    [InlineData("sound tails 1 loop echo 0.33 0.6 room 1\n sine pitch 103 at 0.8 for 0.5 attack 0.05 release 0.05")]
    public void ALoopHasNoJumpAnywhere(string text)
    {
        var samples = Play(text);
        // The modulo pairs the last sample with the first, so the seam is judged like the steps
        // inside the loop.
        var steps = samples.Select((sample, i) => Math.Abs(sample - samples[(i + 1) % samples.Length]));
        // A sine of amplitude A moves at most A × 2π × f / rate from one sample to the next. 103
        // Hz is the highest pitch of the three recipes, so this bound covers them all.
        var steepestOfTheTone = Signal.Peak(samples) * Math.Tau * 103 / Signal.Rate;
        Assert.Equal(Signal.Rate, samples.Length);
        Assert.InRange(steps.Max(), 0, 1.5 * steepestOfTheTone);
        Assert.InRange(samples[0], -0.002, 0.002);
    }

    [Fact]
    public void NotesSoundAtTheirPitchTimeAndLevel()
    {
        // Four beats of half a second: A4, a rest, F#5 and Bb3. The bar lines take no time, and
        // the words after the spaced # are skipped.
        var samples = Play("sound tune 2.5 level -20\n sine for 0.5 notes 0.5 A4 | . # a rest\n | F#5 Bb3");
        double[] expected = [440, 0, 740, 233];
        foreach (var (beat, hertz) in expected.Index())
        {
            // The window opens 0.2 s into the beat and lasts 0.25 s, clear of the changes between
            // notes; for beat 2 it is 1.2 s to 1.45 s.
            var part = samples[Signal.Samples(beat * 0.5 + 0.2)..Signal.Samples(beat * 0.5 + 0.45)];
            // Counts upward crossings of 0.01 instead of zero, so faint remains in the rest do not
            // count as a pitch. A quarter second of A4 gives about 110 crossings, times 4 is 440;
            // one crossing more or less is 4 Hz, hence the tolerance.
            var cycles = part.Zip(part.Skip(1)).Count(pair => pair.First < 0.01 && pair.Second >= 0.01);
            Assert.InRange(cycles * 4, hertz - 4, hertz + 4);
        }

        Assert.Equal(-20, Loudness.OfSound(samples), tolerance: 0.05);
    }

    // A full-scale 1 kHz sine measures -3.01 LUFS: the standard's own calibration. A loop counts only its audible
    // blocks: averaged with its silence, the half-silent one would come out 3 dB louder. A single sound is its loudest
    // 0.4 s, with silence after it when it is shorter: over its own length only, the short one would be 3 dB quieter.
    [Theory]
    [InlineData("sound steady 2 loop level -23\n sine pitch 1000", -0.3, 0.3)]
    [InlineData("sound half-silent 4 loop level -23\n sine pitch 1000 for 2 attack 0.01 release 0.01", 0, 1.2)]
    [InlineData("sound short 0.2 level -23\n sine pitch 1000 attack 0.01 release 0.01", 3, 4.2)]
    public void ALevelIsTheLoudnessTheStandardMeasures(string text, double leastAbove, double mostAbove)
    {
        // A steady 1 kHz sine at -23 LUFS peaks at -19.99 dB, about 0.1, so it gives 0 here and
        // the other recipes give their distance from it in decibels.
        var aboveTheSteadyTone = 20 * Math.Log10(Signal.Peak(Play(text)) / Signal.Decibels(-23 + 3.01));
        Assert.InRange(aboveTheSteadyTone, leastAbove, mostAbove);
    }

    [Fact]
    public void AFewSharpPeaksDoNotKeepASoundShortOfItsLevel()
    {
        // The two noise bursts last 4 ms each and tower over the quiet saw. Turning everything
        // down until they fit would leave the sound too soft, which the two assertions together
        // rule out.
        const string Text = "sound word 1 level -14\n saw pitch 200 band 800 3 1 gain 0.15\n noise at 0.3,0.6 for 0.004 gain 1";
        var samples = Play(Text);
        var loudness = Loudness.OfSound(samples);
        Assert.InRange(loudness, -14.3, -13.7);
        Assert.InRange(Signal.Peak(samples), 0, Signal.Decibels(-3));
    }

    [Fact]
    public void RoughPutsTheOctaveBelowUnderTheNote()
    {
        // A 400 Hz saw has partials at 400, 800, 1200 and so on, none at 200, so what is found
        // there comes from rough.
        double Below(string rough) => Strength(Play($"sound a 1\n saw pitch 400{rough}"), 200);
        Assert.InRange(Below(""), 0, 0.001);
        Assert.InRange(Below(" rough 0.5"), 0.03, 1);
    }

    [Fact]
    public void ABandFadesAsItsGainCurveSays()
    {
        // 300 and 1200 Hz are the 3rd and 12th harmonics of the saw, so both bands have something
        // to let through while their gains cross over.
        var samples = Play("sound a 1\n saw pitch 100 band 1200 8 0,1@0.5,1 band 300 8 1,0@0.5,0");
        var (early, late) = (samples[1000..9000], samples[30000..42000]);
        Assert.True(Strength(early, 300) > 4 * Strength(early, 1200));
        Assert.True(Strength(late, 1200) > 4 * Strength(late, 300));
    }

    /// <summary>How strong one frequency is in the samples, as an amplitude.</summary>
    private static double Strength(double[] samples, double hertz)
    {
        // Correlates with a cosine and a sine, so the phase does not matter. Over whole cycles a
        // sine of amplitude 0.5 sums to 0.25 × length, and the factor 2 / length turns that back
        // into 0.5.
        var (cos, sin) = (0.0, 0.0);
        foreach (var (i, sample) in samples.Index())
        {
            cos += sample * Math.Cos(Math.Tau * hertz * i / Signal.Rate);
            sin += sample * Math.Sin(Math.Tau * hertz * i / Signal.Rate);
        }

        return 2 * Math.Sqrt(cos * cos + sin * sin) / samples.Length;
    }

    [Theory]
    [InlineData("sine pitch 440", "a.sounds:1: a layer needs a 'sound' line")]
    [InlineData("sound ../a 1", "a.sounds:1: the name '../a'")]
    [InlineData("sound a NaN", "a.sounds:1: the sound's length must be")]
    [InlineData("sound a 1\n\n kazoo", "a.sounds:3: 'kazoo' is not one of")]
    [InlineData("sound a 1\n sine for 1", "a.sounds:2: this layer needs 'pitch'")]
    [InlineData("sound a 1\n noise band 400 2", "a.sounds:2: band's gain is missing")]
    [InlineData("sound a 1\n noise gain 0,1@0.8,1@0.2,0", "a.sounds:2: the places in gain must rise")]
    [InlineData("sound a 1\n noise gain 0", "the sound is silent")]
    [InlineData("sound a 1\n saw pitch 100 rough 2", "a.sounds:2: rough must be from 0 to 1")]
    public void AMistakeIsToldInOneLine(string text, string start) =>
        Assert.StartsWith(start, Assert.Throws<BakeException>(() => Play(text)).Message);
}
