namespace Gloop.Platform;

/// <summary>Reads a small file of the player's, such as the save, without trusting its length.</summary>
internal static class LimitedFile
{
    /// <summary>
    /// The file's text, or null when it holds more than <paramref name="limit"/> bytes. At most one byte past the limit
    /// is read, so a link to a device that never ends is read no further than a file that is too long.
    /// </summary>
    public static string? TextWithin(string file, long limit)
    {
        var bytes = new byte[limit + 1];
        var filled = 0;
        using (var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1))
        {
            while (filled < bytes.Length && stream.Read(bytes, filled, bytes.Length - filled) is var read and > 0)
            {
                filled += read;
            }
        }

        if (filled > limit)
        {
            return null;
        }

        // As a text file is read whole: a byte order mark chooses the encoding, and UTF-8 is the rest.
        using var reader = new StreamReader(new MemoryStream(bytes, 0, filled));
        return reader.ReadToEnd();
    }
}
