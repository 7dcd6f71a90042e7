namespace Gloop.Tour;

/// <summary>A picture in RGB bytes, top row first.</summary>
internal sealed class Photo(int width, int height)
{
    public const int Channels = 3;

    public int Width => width;

    public int Height => height;

    public byte[] Bytes { get; } = new byte[width * height * Channels];

    /// <summary>From what OpenGL reads back: RGBA bytes, bottom row first.</summary>
    public static Photo FromScreen(int width, int height, byte[] rgba)
    {
        var photo = new Photo(width, height);
        for (var y = 0; y < height; y++)
        {
            var from = rgba.AsSpan((height - 1 - y) * width * 4, width * 4);
            var to = photo.Row(y);
            for (var x = 0; x < width; x++)
            {
                to[x * Channels] = from[x * 4];
                to[(x * Channels) + 1] = from[(x * 4) + 1];
                to[(x * Channels) + 2] = from[(x * 4) + 2];
            }
        }

        return photo;
    }

    public Span<byte> Row(int y) => Bytes.AsSpan(y * width * Channels, width * Channels);

    /// <summary>A smaller copy. Each of its pixels is the mean of the area that it stands for.</summary>
    public Photo Shrunk(int newWidth) => NarrowedAndTurned(newWidth).NarrowedAndTurned(height * newWidth / width);

    public void Paste(Photo piece, int left, int top)
    {
        for (var y = 0; y < piece.Height; y++)
        {
            piece.Row(y).CopyTo(Row(top + y)[(left * Channels)..]);
        }
    }

    // Rows become columns, so that doing this twice shrinks both ways and ends upright.
    private Photo NarrowedAndTurned(int newWidth)
    {
        var turned = new Photo(height, newWidth);
        for (var y = 0; y < height; y++)
        {
            var row = Row(y);
            for (var x = 0; x < newWidth; x++)
            {
                // In these units an old pixel is newWidth wide and a new one is width wide.
                var (start, end) = (x * width, (x + 1) * width);
                var (red, green, blue) = (0, 0, 0);
                for (var old = start / newWidth; old * newWidth < end; old++)
                {
                    var share = Math.Min(end, (old + 1) * newWidth) - Math.Max(start, old * newWidth);
                    red += row[old * Channels] * share;
                    green += row[(old * Channels) + 1] * share;
                    blue += row[(old * Channels) + 2] * share;
                }

                var to = turned.Bytes.AsSpan(((x * height) + y) * Channels);
                (to[0], to[1], to[2]) = ((byte)(red / width), (byte)(green / width), (byte)(blue / width));
            }
        }

        return turned;
    }
}
