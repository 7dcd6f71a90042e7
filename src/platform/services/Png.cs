/*
 * Turns the bytes of a PNG file into pixels of four bytes. Decode checks the signature, ReadChunks
 * gathers the header, palette, transparency and compressed data into fields, and Unpack then
 * inflates the rows, undoes their filters and places the colours. Unpack relies on ReadChunks
 * having returned true, since that is what proves the size and the format. Broken data ends in an
 * exception that Decode turns into null.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Gloop.Platform;

/// <summary>Reads PNG files of every colour type and depth, interlaced or not.</summary>
public sealed class Png
{
    private const int LongestSide = 2048;
    /// <summary>
    /// The colour type numbers as they stand in the header.
    /// </summary>
    private const int Grey = 0, Rgb = 2, Indexed = 3, GreyAlpha = 4, Rgba = 6;

    private static readonly Pass[] Whole = [new(0, 0, 1, 1)];
    /// <summary>
    /// The seven passes of Adam7 interlacing, each with its first column and row and its steps
    /// across and down.
    /// </summary>
    private static readonly Pass[] Interlaced =
        [new(0, 0, 8, 8), new(4, 0, 8, 8), new(0, 4, 4, 8), new(2, 0, 4, 4), new(0, 2, 2, 4), new(1, 0, 2, 2), new(0, 1, 1, 2)];

    /// <summary>
    /// The bodies of the IDAT chunks joined together, as the compressed stream may be cut at any
    /// byte.
    /// </summary>
    private readonly List<byte> packed = [];
    private byte[] palette = [];
    private byte[] transparency = [];
    private Pass[] passes = Whole;
    private int width;
    private int height;
    private int depth;
    private int colourType;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0d, 0x0a, 0x1a, 0x0a];

    /// <summary>
    /// Zero marks a pairing of type and depth that the format does not have, and makes ReadChunks
    /// refuse the file.
    /// </summary>
    private int Channels => (colourType, depth) switch
    {
        (Grey or Indexed, 1 or 2 or 4 or 8) or (Grey, 16) => 1,
        (GreyAlpha, 8 or 16) => 2,
        (Rgb, 8 or 16) => 3,
        (Rgba, 8 or 16) => 4,
        _ => 0,
    };

    /// <returns>Null for anything that is not a whole PNG file of a sensible size.</returns>
    public static Pixels? Decode(byte[] file)
    {
        try
        {
            var png = new Png();
            return file.AsSpan().StartsWith(Signature) && png.ReadChunks(file.AsSpan(Signature.Length)) ? png.Unpack() : null;
        }
        catch (Exception problem) when (problem is InvalidDataException or IOException)
        {
            return null;
        }
    }

    private static void Unfilter(int filter, Span<byte> row, ReadOnlySpan<byte> above, int stride)
    {
        // Works from left to right in place, so the byte on the left is already restored when it
        // is needed. The sum wraps at 256, as the filters require.
        for (var i = 0; i < row.Length; i++)
        {
            var (left, corner) = i >= stride ? (row[i - stride], above[i - stride]) : (0, 0);
            row[i] += (byte)(filter switch
            {
                0 => 0,
                1 => left,
                2 => above[i],
                3 => (left + above[i]) / 2,
                4 => Predict(left, above[i], corner),
                _ => throw new InvalidDataException("unknown filter"),
            });
        }
    }

    private static int Predict(int left, int above, int corner)
    {
        // The Paeth filter takes the neighbour nearest to left + above - corner, with ties going
        // to left and then above. For 10, 20 and 15 the estimate is 15, so the corner wins.
        var (toLeft, toAbove, toCorner) = (Math.Abs(above - corner), Math.Abs(left - corner), Math.Abs(left + above - (2 * corner)));
        return toLeft <= toAbove && toLeft <= toCorner ? left : toAbove <= toCorner ? above : corner;
    }

    private bool ReadChunks(ReadOnlySpan<byte> rest)
    {
        const int Framing = 12;
        // Besides its body a chunk has 12 bytes: length, type and checksum. A negative length, or
        // one beyond the rest of the file, ends the loop and the file is refused.
        while (rest.Length >= Framing && BinaryPrimitives.ReadInt32BigEndian(rest) is >= 0 and var length && length <= rest.Length - Framing)
        {
            var body = rest.Slice(8, length);
            switch (System.Text.Encoding.ASCII.GetString(rest.Slice(4, 4)))
            {
                case "IHDR" when length == 13:
                    (width, height) = (BinaryPrimitives.ReadInt32BigEndian(body), BinaryPrimitives.ReadInt32BigEndian(body[4..]));
                    (depth, colourType, passes) = (body[8], body[9], body[12] == 1 ? Interlaced : Whole);
                    break;
                case "PLTE":
                    palette = body.ToArray();
                    break;
                case "tRNS":
                    transparency = body.ToArray();
                    break;
                case "IDAT":
                    packed.AddRange(body);
                    break;
                case "IEND":
                    // Checked before Unpack allocates anything; the largest picture takes 2048 *
                    // 2048 * 4 bytes, which fits an int.
                    return width is > 0 and <= LongestSide && height is > 0 and <= LongestSide && Channels > 0;
            }

            rest = rest[(length + Framing)..];
        }

        return false;
    }

    private Pixels Unpack()
    {
        var bytes = new byte[width * height * 4];
        using var rows = new ZLibStream(new MemoryStream([.. packed]), CompressionMode.Decompress);
        foreach (var pass in passes)
        {
            // Rounds up to the pixels this pass has in a row: at width 10, starting at 4 with
            // steps of 8, that is 13 / 8 = 1. At width 3 it is 0, and the pass has no rows in the
            // data.
            var across = (width - pass.X + pass.StepX - 1) / pass.StepX;
            // Rows fill whole bytes, so ten pixels of one bit take 2.
            var length = ((across * Channels * depth) + 7) / 8;
            // The row above the first one counts as zeros, afresh for each pass.
            var (row, above) = (new byte[length], new byte[length]);
            for (var y = pass.Y; y < height && across > 0; y += pass.StepY)
            {
                var filter = rows.ReadByte();
                // When the data ends too soon this throws, so the -1 that ReadByte gives at the
                // end is not used as a filter.
                rows.ReadExactly(row);
                // Filters look back by one whole pixel, or by one byte when pixels are smaller
                // than that.
                Unfilter(filter, row, above, Math.Max(1, Channels * depth / 8));
                for (var i = 0; i < across; i++)
                {
                    var colour = ColourAt(row, i * Channels).Pack();
                    BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(((y * width) + pass.X + (i * pass.StepX)) * 4), colour);
                }

                (row, above) = (above, row);
            }
        }

        return new(width, height, bytes);
    }

    private Color ColourAt(byte[] row, int first)
    {
        // Small samples are packed from the high bits down: at depth 2, sample 5 starts at bit 10,
        // so it is byte 1 shifted right by 4 and masked with 3.
        int Sample(int channel) => depth == 16
            ? BinaryPrimitives.ReadUInt16BigEndian(row.AsSpan((first + channel) * 2))
            : (row[(first + channel) * depth / 8] >> (8 - depth - ((first + channel) * depth % 8))) & ((1 << depth) - 1);
        float Share(int channel) => Sample(channel) / (float)((1 << depth) - 1);
        // For grey and RGB, transparency holds one 16-bit value per channel, compared with the raw
        // sample before scaling. A pixel is clear when all its channels match.
        bool IsClear(int channel) =>
            transparency.Length == Channels * 2 && Sample(channel) == BinaryPrimitives.ReadUInt16BigEndian(transparency.AsSpan(channel * 2));

        return colourType switch
        {
            Grey => new(Share(0), Share(0), Share(0), IsClear(0) ? 0 : 1),
            GreyAlpha => new(Share(0), Share(0), Share(0), Share(1)),
            Rgb => new(Share(0), Share(1), Share(2), IsClear(0) && IsClear(1) && IsClear(2) ? 0 : 1),
            Rgba => new(Share(0), Share(1), Share(2), Share(3)),
            _ => FromPalette(Sample(0)),
        };
    }

    /// <summary>
    /// Here transparency holds one alpha byte per palette entry, and entries past its end are
    /// opaque.
    /// </summary>
    private Color FromPalette(int index) => (index + 1) * 3 <= palette.Length
        ? Color.From(new Vector4(palette[index * 3], palette[(index * 3) + 1], palette[(index * 3) + 2],
            index < transparency.Length ? transparency[index] : 255) / 255)
        : throw new InvalidDataException("a colour is missing from the palette");

    private readonly record struct Pass(int X, int Y, int StepX, int StepY);
}
