/*
 * Draws the glyphs into one texture whose pixels say how near the closest centre line is, and
 * returns the index lines that locate them. Measure turns a glyph's strokes into dots and a padded
 * box, Bake packs the boxes on shelves, and Paint fills each cell from its dots. Boxes and dots
 * are in glyph units, cells in pixels, with PixelsPerUnit between them.
 */
using SkiaSharp;

namespace Gloop.Bake.Pictures;

/// <summary>Bakes the alphabet as a distance field, from which the game draws text of any size, weight and outline.</summary>
internal static class AlphabetAtlas
{
    public const string Name = "kit/alphabet";

    private const int Width = 1024;
    private const int Height = 512;
    private const float PixelsPerUnit = .75f;

    /// <summary>The distance from a centre line at which the field reaches zero, and so the padding of a cell.</summary>
    private const float Reach = 20;

    /// <summary>Centre lines are measured as dots this far apart, far closer than a pixel.</summary>
    private const float DotStep = .4f;

    public static string Bake(string path)
    {
        using var atlas = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        atlas.Erase(SKColors.Empty);
        // Sorted by letter, since glyphs are placed in order of height but listed in order of
        // character.
        var lines = new SortedDictionary<char, string>();
        int x = 0, y = 0, shelf = 0;
        // Tallest first, so the first glyph on a shelf sets its height and later ones waste
        // little.
        foreach (var (glyph, dots, box) in Alphabet.Glyphs.Select(Measure).OrderByDescending(cell => cell.Box.Height))
        {
            // Rounds up to whole pixels: a box 50 units wide becomes 38 pixels, not 37.5. The
            // index line below therefore works its right and bottom edges out from the pixels, so
            // they match the texture.
            int width = (int)MathF.Ceiling(box.Width * PixelsPerUnit), height = (int)MathF.Ceiling(box.Height * PixelsPerUnit);
            if (x + width > Width)
            {
                (x, y, shelf) = (0, y + shelf, 0);
            }

            if (y + height > Height)
            {
                throw new BakeException("the alphabet does not fit its atlas");
            }

            Paint(atlas.GetPixelSpan(), SKRectI.Create(x, y, width, height), new(box.Left, box.Top), dots);
            // Strokes measure y downwards and the index upwards, so the top is flipped here and
            // the bottom is the top minus the height.
            var top = Alphabet.CapHeight - box.Top;
            lines[glyph.Letter] = string.Join('\t', "glyph", (int)glyph.Letter, glyph.Advance,
                (float)x / Width, (float)y / Height, (float)(x + width) / Width, (float)(y + height) / Height,
                box.Left, top, box.Left + width / PixelsPerUnit, top - height / PixelsPerUnit);
            x += width;
            shelf = Math.Max(shelf, height);
        }

        return string.Join('\n', lines.Values.Prepend(PictureJobs.Save(atlas, path, Name, new(Width, Height), new(.5f, .5f))));
    }

    private static (Glyph Glyph, List<Vector2> Dots, SKRect Box) Measure(Glyph glyph)
    {
        using var strokes = SKPath.ParseSvgPathData(glyph.Strokes);
        using var measure = new SKPathMeasure(strokes);
        List<Vector2> dots = [];
        // The measure starts on the first contour, so the loop moves on only after reading one.
        do
        {
            var steps = (int)MathF.Ceiling(measure.Length / DotStep);
            // Both ends get a dot: a length of 1 makes 3 steps and 4 dots. A contour without
            // length makes none, which also avoids dividing by zero.
            for (var step = 0; steps > 0 && step <= steps; step++)
            {
                var dot = measure.GetPosition(measure.Length * step / steps);
                dots.Add(new(dot.X, dot.Y));
            }
        }
        while (measure.NextContour());

        return (glyph, dots, SKRect.Inflate(strokes.TightBounds, Reach, Reach));
    }

    private static void Paint(Span<byte> pixels, SKRectI cell, Vector2 corner, List<Vector2> dots)
    {
        for (var row = 0; row < cell.Height; row++)
        {
            for (var column = 0; column < cell.Width; column++)
            {
                var point = corner + new Vector2(column + .5f, row + .5f) / PixelsPerUnit;
                // Starting at the limit gives 0 to pixels out of reach and to glyphs without
                // strokes, and keeps the value below from going negative.
                var nearest = Reach * Reach;
                foreach (var dot in dots)
                {
                    nearest = Math.Min(nearest, Vector2.DistanceSquared(point, dot));
                }

                // On the centre line this is 255, at 5 units 191, at 20 units 0.
                var value = (byte)MathF.Round(255 * (1 - MathF.Sqrt(nearest) / Reach));
                // The same value in all four channels is white at that alpha, premultiplied as the
                // bitmap expects.
                pixels.Slice(((cell.Top + row) * Width + cell.Left + column) * 4, 4).Fill(value);
            }
        }
    }
}
