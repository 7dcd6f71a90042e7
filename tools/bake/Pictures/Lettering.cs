/*
 * Turns the text of an element into a group of stroked paths that share one set of centre lines.
 * Draw works out scale, width and anchor in the alphabet's units, and Set places and tilts each
 * glyph along the arch. The strokes are then laid over each other, the wide edge first and the
 * narrow highlight last.
 */
using System.Xml.Linq;
using SkiaSharp;
using static Gloop.Bake.Pictures.Markup;

namespace Gloop.Bake.Pictures;

/// <summary>Sets a line of text in the game's alphabet.</summary>
internal static class Lettering
{
    public static XElement Draw(XElement letters, Func<string, string> paint)
    {
        var scale = letters.Number("size", Alphabet.CapHeight) / Alphabet.CapHeight;
        var glyphs = letters.Value.Trim().Select(Alphabet.Glyph).ToList();
        // The last glyph needs no spacing after it. The lower limit keeps an empty text from
        // getting a negative width and Set from dividing by zero.
        var width = Math.Max(1, glyphs.Sum(glyph => glyph.Advance) - Alphabet.Spacing);
        var left = letters.Text("anchor") switch
        {
            null or "middle" => -width / 2,
            "start" => 0,
            "end" => -width,
            var anchor => throw new BakeException($"unknown anchor '{anchor}'"),
        };
        // The bend is divided by the scale here because the group's transform multiplies it back.
        var line = Set(glyphs, width, letters.Number("bend") / scale);
        XElement Stroke(string colour, float thickness, float down) =>
            Tag("path", ("d", line), ("stroke", colour), ("stroke-width", thickness), ("transform", $"translate({left} {down})"));

        var text = Tag("g", ("transform", $"{Shapes.Placement(letters)} scale({scale})"), ("fill", "none"),
            ("stroke-linecap", "round"), ("stroke-linejoin", "round"));
        var fill = paint(letters.Text("fill") ?? "#ffd84a");
        var edge = paint(letters.Text("edge") ?? "ink");
        if (edge == "none")
        {
            return text.Holding(Stroke(fill, 12, 0));
        }

        return text.Holding(Stroke(edge, 26, 5), Stroke(edge, 26, 0), Stroke(fill, 14, 0), Stroke(Palette.Mix(fill, "#fff", .55f), 5, -2));
    }

    /// <summary>The centre lines of the text, on an arch whose middle is <paramref name="rise"/> above its ends.</summary>
    private static string Set(List<Glyph> glyphs, float width, float rise)
    {
        var line = "";
        float pen = 0;
        foreach (var glyph in glyphs)
        {
            var middle = (glyph.Advance - Alphabet.Spacing) / 2;
            // Runs from -1 at the left end of the text to 1 at the right. With a rise of 20, a
            // glyph in the middle has 0 and is lifted by 20, while the ends stay at height 0.
            var along = (pen + middle) / width * 2 - 1;
            using var path = SKPath.ParseSvgPathData(glyph.Strokes);
            // The glyph is first centred on the origin so that it turns about its own foot. The
            // angle is the slope of the same parabola that sets its height.
            path.Transform(SKMatrix.CreateTranslation(-middle, -Alphabet.CapHeight)
                .PostConcat(SKMatrix.CreateRotation(MathF.Atan(4 * rise * along / width)))
                .PostConcat(SKMatrix.CreateTranslation(pen + middle, rise * (along * along - 1))));
            line += path.ToSvgPathData();
            pen += glyph.Advance;
        }

        return line;
    }
}
