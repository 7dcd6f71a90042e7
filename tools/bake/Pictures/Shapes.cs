/*
 * Makes SVG path data for stars, hearts, sparkles and blobs, and the transform text that places
 * other elements. Stars and blobs are rings of corners from Around, softened by Rounded, while the
 * other two are constants. PathOf scales, turns and moves the points themselves, so the data it
 * returns already holds the element's position.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Gloop.Bake.Pictures;

/// <summary>The path data of stars, hearts, sparkles and blobs.</summary>
internal static class Shapes
{
    private const int BlobCorners = 10;

    // Both have a radius of 100.
    private const string Heart = "M0 90C-30 68-100 26-100-30C-100-92-22-104 0-48C22-104 100-92 100-30C100 26 30 68 0 90Z";
    private const string Sparkle = "M0-100Q15-15 100 0Q15 15 0 100Q-15 15-100 0Q-15-15 0-100Z";

    /// <summary>The transform for an element's x, y, rotate and scale.</summary>
    public static string Placement(XElement element) =>
        $"translate({element.Number("x")} {element.Number("y")}) rotate({element.Number("rotate")}) scale({element.Text("scale") ?? "1"})";

    public static string PathOf(XElement shape)
    {
        var size = shape.Number("r", 10) / 100;
        // The first three are drawn at a radius of about 100 and scaled down, so r = 10 gives 0.1.
        // A blob already has its radii worked in and keeps a scale of 1; any other element name is
        // drawn as a blob too.
        var (data, scale) = shape.Name.LocalName switch
        {
            "star" => (Star((int)shape.Number("points", 5), shape.Number("inner", .5f)), size),
            "heart" => (Heart, size),
            "sparkle" => (Sparkle, size),
            _ => (Blob(shape), 1),
        };
        using var path = SKPath.ParseSvgPathData(data);
        // Turning comes before moving, or the shape would swing around the origin.
        path.Transform(SKMatrix.CreateScale(scale, scale)
            .PostConcat(SKMatrix.CreateRotationDegrees(shape.Number("rotate")))
            .PostConcat(SKMatrix.CreateTranslation(shape.Number("x"), shape.Number("y"))));
        return path.ToSvgPathData();
    }

    /// <summary>
    /// Even corners are tips and odd ones notches: five points make ten corners, with tips at 108
    /// and, for an inner of .5, notches at 52. The rounding cuts the tips back to about 101.
    /// </summary>
    private static string Star(int points, float inner) =>
        Rounded([.. Enumerable.Range(0, points * 2).Select(index => Around(index, points * 2) * (index % 2 == 0 ? 108 : inner * 104))], .2f);

    private static string Blob(XElement blob)
    {
        // The same seed gives the same outline, as long as the corners are made in the same order,
        // each taking one random number.
        var random = new Random((int)blob.Number("seed"));
        var rx = blob.Number("rx", blob.Number("r", 10));
        var radii = new Vector2(rx, blob.Number("ry", rx));
        var wobble = blob.Number("wobble", .08f);

        // The rounded curve runs inside its corners, so they stand a little further out.
        Vector2 Corner(int index) => Around(index, BlobCorners) * radii * (1.04f + wobble * (random.NextSingle() * 2 - 1));
        return Rounded([.. Enumerable.Range(0, BlobCorners).Select(Corner)], .5f);
    }

    /// <summary>
    /// Index 0 is at the top and the rest follow clockwise, since y points down in SVG.
    /// </summary>
    private static Vector2 Around(int index, int count) => new(float.SinPi(2f * index / count), -float.CosPi(2f * index / count));

    private static string Rounded(Vector2[] corners, float share) => string.Concat(corners.Select((corner, index) =>
    {
        // The corner is the control point of a curve that begins and ends the given share of the
        // way to its neighbours. At .5 the curves meet and no straight side is left. Adding the
        // length keeps the index before the first corner from being negative.
        var before = Vector2.Lerp(corner, corners[(index + corners.Length - 1) % corners.Length], share);
        var after = Vector2.Lerp(corner, corners[(index + 1) % corners.Length], share);
        return $"{(index == 0 ? 'M' : 'L')}{before.X:F2} {before.Y:F2}Q{corner.X:F2} {corner.Y:F2} {after.X:F2} {after.Y:F2}";
    })) + "Z";
}
