/*
 * Turns a Photo into a PNG file: the signature, then a header chunk, one chunk with all the
 * pixels, and an end chunk. Compress stores each row as its difference from the row above and
 * packs the result at a low level. WriteChunk frames each piece with its length and a checksum
 * taken from CrcTable, which is built once.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Gloop.Tour;

/// <summary>Writes PNG files for speed rather than size: a tour takes thousands.</summary>
internal static class PngWriter
{
    private const byte BitsPerChannel = 8;
    private const byte RgbColorType = 2;
    private const byte DifferenceFromAbove = 2;

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    public static void Save(Photo photo, string path)
    {
        // The first eight bytes are room for the width and height, written just below in
        // big-endian order.
        byte[] header = [0, 0, 0, 0, 0, 0, 0, 0, BitsPerChannel, RgbColorType, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(header, photo.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), photo.Height);

        using var file = File.Create(path);
        file.Write([0x89, .. "PNG\r\n\x1a\n"u8]);
        WriteChunk(file, [.. "IHDR"u8, .. header]);
        WriteChunk(file, [.. "IDAT"u8, .. Compress(photo)]);
        WriteChunk(file, "IEND"u8);
    }

    private static byte[] Compress(Photo photo)
    {
        var packed = new MemoryStream();
        // The packer must be closed before ToArray, or the end of the compressed data would be
        // missing.
        using (var packer = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = 2 }))
        {
            var line = new byte[1 + (photo.Width * Photo.Channels)];
            line[0] = DifferenceFromAbove;
            // The first row has none above it, so it is compared with zeros and stored as it is.
            Span<byte> above = new byte[line.Length - 1];
            for (var y = 0; y < photo.Height; y++)
            {
                var row = photo.Row(y);
                for (var index = 0; index < row.Length; index++)
                {
                    // The cast wraps round: 10 below 20 is stored as 246, and a reader adding 20
                    // modulo 256 gets 10 again.
                    line[1 + index] = (byte)(row[index] - above[index]);
                }

                packer.Write(line);
                above = row;
            }
        }

        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> nameAndData)
    {
        var crc = uint.MaxValue;
        foreach (var value in nameAndData)
        {
            crc = CrcTable[(byte)(crc ^ value)] ^ (crc >> 8);
        }

        // The length counts the data alone, without the four letters of the name, whereas the
        // checksum covers both.
        WriteNumber(file, (uint)nameAndData.Length - 4);
        file.Write(nameAndData);
        WriteNumber(file, ~crc);
    }

    private static void WriteNumber(Stream file, uint number) =>
        file.Write([(byte)(number >> 24), (byte)(number >> 16), (byte)(number >> 8), (byte)number]);

    /// <summary>
    /// One table entry: the byte is shifted out bit by bit, lowest first, with the reversed CRC-32
    /// polynomial mixed in for each 1.
    /// </summary>
    private static uint CrcOfByte(int value)
    {
        var crc = (uint)value;
        for (var bit = 0; bit < 8; bit++)
        {
            crc = (crc >> 1) ^ ((crc & 1) * 0xedb88320);
        }

        return crc;
    }
}
