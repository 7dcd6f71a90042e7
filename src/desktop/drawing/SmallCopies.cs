using System.Runtime.InteropServices;

namespace Gloop.Desktop;

/// <summary>
/// A picture at half its size, a quarter and so on down to a texel, for drawing it much smaller without shimmer. They are made on
/// another thread: making them in OpenGL, a software driver spends about 11 ms of the game's thread on one backdrop.
/// </summary>
internal sealed unsafe class SmallCopies : IDisposable
{
    private readonly byte* bytes;
    private readonly (int Width, int Height, int Start)[] levels;

    // Outside the managed heap, as the picture that they are made from is, so that making them sets off no collection.
    private SmallCopies(int width, int height)
    {
        var (sizes, length) = (new List<(int, int, int)>(), 0);
        while (width > 1 || height > 1)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            sizes.Add((width, height, length));
            length += width * height * 4;
        }

        levels = [.. sizes];
        bytes = (byte*)NativeMemory.Alloc((nuint)Math.Max(1, length));
    }

    /// <summary>How many there are, from half size down, each halved again.</summary>
    public int Count => levels.Length;

    /// <returns>Null when the file cannot be read.</returns>
    public static SmallCopies? OfFile(string path)
    {
        using var picture = PictureFile.Load(path);
        return picture is null ? null : Of(picture.Bytes, picture.Width, picture.Height);
    }

    /// <param name="rgba">Premultiplied, so that each texel can be averaged with its neighbours as it is.</param>
    public static SmallCopies Of(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var copies = new SmallCopies(width, height);
        for (var level = 0; level < copies.Count; level++)
        {
            var (halfWidth, halfHeight) = copies.Size(level);
            Halve(rgba, width, height, copies.Bytes(level), halfWidth, halfHeight);
            rgba = copies.Bytes(level);
            (width, height) = (halfWidth, halfHeight);
        }

        return copies;
    }

    /// <summary>One of them, 0 being half size.</summary>
    public (int Width, int Height) Size(int level) => (levels[level].Width, levels[level].Height);

    public Span<byte> Bytes(int level) => new(bytes + levels[level].Start, levels[level].Width * levels[level].Height * 4);

    public void Dispose() => NativeMemory.Free(bytes);

    // Each texel is the picture sampled between the texels under its middle, which for a side of even length is their mean; a side
    // of odd length is spread evenly over the half, as a driver does.
    private static void Halve(ReadOnlySpan<byte> from, int width, int height, Span<byte> to, int halfWidth, int halfHeight)
    {
        var (columns, rows) = (Samples(width, halfWidth), Samples(height, halfHeight));
        for (var y = 0; y < halfHeight; y++)
        {
            var (top, bottom, down) = rows[y];
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right, across) = columns[x];
                var texel = ((y * halfWidth) + x) * 4;
                var (upperLeft, upperRight) = (((top * width) + left) * 4, ((top * width) + right) * 4);
                var (lowerLeft, lowerRight) = (((bottom * width) + left) * 4, ((bottom * width) + right) * 4);
                for (var channel = 0; channel < 4; channel++)
                {
                    var upper = from[upperLeft + channel] + ((from[upperRight + channel] - from[upperLeft + channel]) * across);
                    var lower = from[lowerLeft + channel] + ((from[lowerRight + channel] - from[lowerLeft + channel]) * across);
                    to[texel + channel] = (byte)(upper + ((lower - upper) * down) + 0.5f);
                }
            }
        }
    }

    /// <returns>For each texel along the half, the two texels of the whole that it lies between, and how far it lies towards the second.</returns>
    private static (int First, int Second, float Toward)[] Samples(int length, int halfLength)
    {
        var samples = new (int, int, float)[halfLength];
        for (var i = 0; i < halfLength; i++)
        {
            var middle = Math.Max(0, ((i + 0.5f) * length / halfLength) - 0.5f);
            var first = Math.Min((int)middle, length - 1);
            samples[i] = (first, Math.Min(first + 1, length - 1), middle - first);
        }

        return samples;
    }
}
