/*
 * Lists the picture jobs without rendering anything yet. Each job has an output file, a hash of
 * what it depends on, and a function that does the work once it is given a path. For a drawing,
 * that function calls Render to draw the expanded SVG into a bitmap, and Save to write the PNG and
 * return its line of the index. Find must have loaded the library before it can make the
 * fingerprints and the jobs.
 */
using SkiaSharp;
using Svg.Skia;

namespace Gloop.Bake.Pictures;

/// <summary>A job for each drawing in each of its palettes, and one for the alphabet.</summary>
internal static class PictureJobs
{
    private const float UnitsPerWorldUnit = 100;

    public static List<Job> Find(string repository)
    {
        var code = Job.HashOfCode(Path.Combine(repository, "tools", "bake", "Pictures"));
        var library = new ArtLibrary(Path.Combine(repository, "src", "game"));
        var fingerprints = new Fingerprints(library);
        List<Job> jobs = [new(FileOf(AlphabetAtlas.Name), code, AlphabetAtlas.Bake), PaletteList(library.Palettes)];
        foreach (var drawing in library.Drawings)
        {
            try
            {
                if (!drawing.IsPart)
                {
                    // The elements are nullable so that DefaultIfEmpty gives a single null when
                    // there are no palettes, which makes one job under the drawing's plain name.
                    Palette?[] palettes = [.. library.Palettes.Select(drawing.Root.Words("palettes"))];
                    // The jobs are gathered before they are added, so if a fingerprint throws,
                    // none of this drawing's jobs is left in the list beside the failing one.
                    jobs.AddRange([.. palettes.DefaultIfEmpty().Select(palette => JobFor(drawing, palette))]);
                }
            }
            catch (BakeException problem)
            {
                // Reported by the oven with the other mistakes, while the sound drawings still get baked.
                jobs.Add(new(FileOf(drawing.Name), "", _ => throw problem));
            }
        }

        return jobs;

        Job JobFor(Drawing drawing, Palette? palette)
        {
            var name = palette is null ? drawing.Name : $"{drawing.Name}.{palette.Name}";
            // The code is part of the hash, so a change to it makes the hashes of the drawings
            // change too.
            return new(FileOf(name), Job.Hash(code, fingerprints.Of(drawing, palette)), path =>
            {
                using var bitmap = Render(library, drawing, palette);
                // The pivot is a share of the canvas, with y counted from the bottom: on a canvas
                // from 0 to 200, a pivot at y = 150 gives 0.25.
                var pivotX = (drawing.Pivot.X - drawing.Canvas.Left) / drawing.Canvas.Width;
                var pivotY = (drawing.Canvas.Bottom - drawing.Pivot.Y) / drawing.Canvas.Height;
                return Save(bitmap, path, name, drawing.Size, new(pivotX, pivotY));
            });
        }
    }

    /// <summary>Writes the pixels as they are, premultiplied, and returns the picture's line of the index.</summary>
    public static string Save(SKBitmap bitmap, string path, string name, SKSize size, SKPoint pivot)
    {
        // Calling them unpremultiplied stops the encoder from dividing the alpha out again.
        using var pixels = new SKPixmap(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), bitmap.GetPixels());
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        File.WriteAllBytes(path, png.ToArray());
        float width = size.Width / UnitsPerWorldUnit, height = size.Height / UnitsPerWorldUnit;
        return string.Join('\t', "picture", name, FileOf(name), width, height, pivot.X, pivot.Y, IsOpaque(bitmap) ? 1 : 0);
    }

    // The game tints streams and sparks with the colours that the drawings were baked in.
    private static Job PaletteList(PaletteBook book)
    {
        // The hash is taken from these lines alone, so it changes when a listed name or colour
        // does, and not when only the flecks do.
        var lines = string.Join('\n', book.All.Select(it => string.Join('\t', "palette", it.Name, it.Light, it.Main, it.Dark, it.Accent)));
        return new("palettes.tsv", Job.Hash(lines), path =>
        {
            File.WriteAllText(path, lines);
            return lines;
        });
    }

    /// <summary>
    /// Used for both the job's output and the index line, so that the two agree.
    /// </summary>
    private static string FileOf(string name) => $"pictures/{name}.png";

    private static SKBitmap Render(ArtLibrary library, Drawing drawing, Palette? palette)
    {
        var width = (int)MathF.Round(drawing.Size.Width * drawing.Scale);
        var height = (int)MathF.Round(drawing.Size.Height * drawing.Scale);
        // Checked after rounding, so a drawing that comes to less than half a pixel is refused as
        // well.
        if (width <= 0 || height <= 0)
        {
            throw new BakeException("the drawing needs a width and a height, or a viewBox");
        }

        using var svg = new SKSvg();
        var picture = svg.FromSvg(new Expander(library).Expand(drawing, palette, width, height))
            ?? throw new BakeException("the drawing cannot be rendered");
        // The caller owns this bitmap and has to dispose it.
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private static bool IsOpaque(SKBitmap bitmap)
    {
        var bytes = bitmap.GetPixelSpan();
        // Alpha is the fourth byte of each Rgba8888 pixel, so this relies on bitmaps in that
        // format. One pixel below 255 settles the answer.
        for (var alpha = 3; alpha < bytes.Length; alpha += 4)
        {
            if (bytes[alpha] != byte.MaxValue)
            {
                return false;
            }
        }

        return true;
    }
}
