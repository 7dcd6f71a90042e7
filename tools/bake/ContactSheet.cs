/*
 * Picks pictures out of the baked index by name pattern and draws them into one PNG, as a grid of
 * square cells with a caption strip under each. Write reads index.tsv, so a bake must have run
 * before; it settles the grid and hands the same cell box to DrawPicture, which fills it, and to
 * DrawCaption, which writes just below it. Captions are stroked from the baker's own alphabet, so
 * no font is needed.
 */
using System.IO.Enumeration;
using Gloop.Bake.Pictures;
using SkiaSharp;

namespace Gloop.Bake;

/// <summary>Lays baked pictures side by side with their names, for whoever is drawing them.</summary>
internal static class ContactSheet
{
    private const int Width = 1800;
    private const int CaptionHeight = 24;
    private const float CaptionScale = .19f;

    private static readonly SKColor Ground = new(0x9d, 0xa6, 0xc0);

    public static void Write(string assets, string file, string[] patterns)
    {
        // The fields used are the kind, the name and the file relative to the assets folder. Lines
        // of other kinds, such as glyphs, are passed over. Patterns take * and ? and ignore case.
        var pictures = File.ReadLines(Path.Combine(assets, "index.tsv"))
            .Select(line => line.Split('\t'))
            .Where(fields => fields[0] == "picture" && patterns.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, fields[1])))
            .ToList();
        if (pictures.Count == 0)
        {
            throw new BakeException($"no picture matches {string.Join(' ', patterns)}");
        }

        // Makes the grid wider than tall: 10 pictures give √14, rounded up to 4 columns, and so 3
        // rows. Clamp needs an upper limit of at least 1, which the check for an empty list above
        // ensures.
        var columns = Math.Clamp((int)Math.Ceiling(Math.Sqrt(pictures.Count * 1.4)), 1, Math.Min(pictures.Count, 10));
        var rows = (pictures.Count + columns - 1) / columns;
        // Four columns get cells of 450 pixels. The cap matters for a single picture, which gets
        // 1000 instead of 1800, and the sheet narrows with it.
        var cell = Math.Min(Width / columns, 1000);
        using var sheet = new SKBitmap(columns * cell, rows * (cell + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Ground);
        foreach (var (index, fields) in pictures.Index())
        {
            var box = SKRect.Create(index % columns * cell, index / columns * (cell + CaptionHeight), cell, cell);
            DrawPicture(canvas, Path.Combine(assets, fields[2]), box);
            DrawCaption(canvas, fields[1], box);
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    private static void DrawPicture(SKCanvas canvas, string file, SKRect box)
    {
        // The stored pixels are premultiplied already, so they are decoded untouched.
        using var codec = SKCodec.Create(file);
        using var stored = SKBitmap.Decode(codec, codec.Info.WithAlphaType(SKAlphaType.Unpremul));
        // Changes the label and not the bytes; without it the canvas would multiply by alpha a
        // second time and darken soft edges.
        using var image = SKImage.FromPixelCopy(stored.Info.WithAlphaType(SKAlphaType.Premul), stored.GetPixels());
        // Shrinks but never enlarges, and leaves 4 pixels on either side: in a cell of 450, a
        // picture 512 wide is scaled by 442 / 512.
        var scale = Math.Min(1, (box.Width - 8) / Math.Max(image.Width, image.Height));
        var place = SKRect.Inflate(SKRect.Create(box.MidX, box.MidY, 0, 0), image.Width * scale / 2, image.Height * scale / 2);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private static void DrawCaption(SKCanvas canvas, string name, SKRect box)
    {
        var glyphs = name.Select(Alphabet.Glyph).ToList();
        var width = glyphs.Sum(glyph => glyph.Advance);
        // A name too wide for its cell is shrunk to fit. The pen's width is in glyph units, so the
        // strokes thin along with it.
        var scale = Math.Min(CaptionScale, (box.Width - 8) / width);
        using var pen = new SKPaint { Color = SKColors.Black, IsStroke = true, IsAntialias = true, StrokeWidth = 9, StrokeCap = SKStrokeCap.Round };
        canvas.Save();
        // Moves in sheet pixels first and scales afterwards, so the advances in the loop below are
        // in glyph units.
        canvas.Translate(box.MidX - width * scale / 2, box.Bottom + 2);
        canvas.Scale(scale);
        foreach (var glyph in glyphs)
        {
            using var strokes = SKPath.ParseSvgPathData(glyph.Strokes);
            canvas.DrawPath(strokes, pen);
            canvas.Translate(glyph.Advance, 0);
        }

        canvas.Restore();
    }
}
