namespace Gloop.Bake.Sounds;

/// <summary>Writes 16-bit mono WAV files with the plain 44-byte header, which is all the game reads.</summary>
internal static class Wav
{
    private const short BytesPerSample = 2;

    public static void Write(string path, double[] samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(16); // the size of the format block
        file.Write((short)1); // uncompressed
        file.Write((short)1); // channels
        file.Write(Signal.Rate);
        file.Write(Signal.Rate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        foreach (var sample in samples)
        {
            file.Write((short)Math.Round(sample * short.MaxValue));
        }
    }
}
