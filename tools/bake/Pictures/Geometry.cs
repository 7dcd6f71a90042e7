/*
 * Finds the bounds and the outline of an SVG element by walking its groups down to the plain
 * shapes. Leaves pairs each shape with its combined matrix and PathOf gives its path in its own
 * coordinates; Bounds and Silhouette then apply the matrix and join the results. Fill and stroke
 * settings are looked up through the ancestors by Giver, since in SVG a group can set them for its
 * children.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Gloop.Bake.Pictures;

/// <summary>Measures plain SVG elements.</summary>
internal static partial class Geometry
{
    /// <summary>An unfilled stroke this wide is part of a body, such as an arm or a handle; a thinner one is a detail on it.</summary>
    public const float ThinnestLimb = 8;

    public static SKRect Bounds(XElement element)
    {
        // Null until the first shape: starting from an empty rectangle would pull the point 0 0
        // into the bounds.
        SKRect? all = null;
        foreach (var (shape, matrix) in Leaves(element, SKMatrix.Identity))
        {
            using var path = PathOf(shape);
            var box = path.TightBounds;
            // Half the stroke lies outside the path, and a missing width counts as SVG's default
            // of 1. The box grows before it is mapped, so a transform scales the stroke as well.
            var reach = (Giver(shape, "stroke-width")?.Number("stroke-width") ?? 1) / 2;
            box.Inflate(reach, reach);
            box = matrix.MapRect(box);
            all = all is { } others ? SKRect.Union(others, box) : box;
        }

        return all ?? SKRect.Empty;
    }

    /// <summary>The edge of all the element's shapes melted together.</summary>
    public static SKPath Silhouette(XElement element)
    {
        SKPath? body = null;
        foreach (var (shape, matrix) in Leaves(element, SKMatrix.Identity))
        {
            if (SolidOf(shape, alone: shape == element) is not { } solid)
            {
                continue;
            }

            solid.Transform(matrix);
            // Op returns null when it fails; the outline so far is then kept without this shape.
            body = body is null ? solid : body.Op(solid, SKPathOp.Union) ?? body;
        }

        return body ?? new();
    }

    private static SKPath? SolidOf(XElement shape, bool alone)
    {
        // SVG fills a shape unless told not to, so a missing fill counts as solid. A line has no
        // inside, so only its stroke can give it a body.
        if (Giver(shape, "fill")?.Text("fill") != "none" && shape.Name != "line")
        {
            return PathOf(shape);
        }

        var width = Giver(shape, "stroke-width")?.Number("stroke-width") ?? 0;
        if (width < ThinnestLimb)
        {
            // A thin detail adds nothing to a larger body, but when it is the very element asked
            // about, its bare path is the outline.
            return alone ? PathOf(shape) : null;
        }

        var cap = Giver(shape, "stroke-linecap")?.Text("stroke-linecap") == "round" ? SKStrokeCap.Round : SKStrokeCap.Butt;
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = cap, StrokeJoin = SKStrokeJoin.Round };
        // Turns the stroke into the outline of the area it covers, then removes the overlaps where
        // it crosses itself. If that fails, the plain outline is used.
        var limb = pen.GetFillPath(PathOf(shape), 4f);
        return limb?.Simplify() ?? limb;
    }

    /// <summary>
    /// The nearest element that has the attribute wins, starting with the shape itself. The search
    /// also goes above the element being measured.
    /// </summary>
    private static XElement? Giver(XElement shape, string attribute) =>
        shape.AncestorsAndSelf().FirstOrDefault(element => element.Attribute(attribute) is not null);

    private static IEnumerable<(XElement Shape, SKMatrix Matrix)> Leaves(XElement element, SKMatrix outer)
    {
        // The inner transform acts first, as in SVG: with translate(10) on a group and scale(2) on
        // its child, x = 3 becomes 6 and then 16.
        var matrix = outer.PreConcat(MatrixOf(element.Text("transform") ?? ""));
        return element.Name.LocalName switch
        {
            "g" => element.Elements().SelectMany(child => Leaves(child, matrix)),
            "path" or "rect" or "circle" or "ellipse" or "line" or "polyline" or "polygon" => [(element, matrix)],
            _ => [],
        };
    }

    private static SKPath PathOf(XElement shape)
    {
        // Two half arcs, because an SVG arc that ends where it starts draws nothing.
        static string Oval(float x, float y, float rx, float ry) => $"M{x - rx} {y}a{rx} {ry} 0 0 1 {2 * rx} 0a{rx} {ry} 0 0 1 {-2 * rx} 0z";

        var data = shape.Name.LocalName switch
        {
            "circle" => Oval(shape.Number("cx"), shape.Number("cy"), shape.Number("r"), shape.Number("r")),
            "ellipse" => Oval(shape.Number("cx"), shape.Number("cy"), shape.Number("rx"), shape.Number("ry")),
            "rect" => RoundedBox(shape),
            "line" => $"M{shape.Number("x1")} {shape.Number("y1")}L{shape.Number("x2")} {shape.Number("y2")}",
            "polyline" => $"M{shape.Text("points")}",
            "polygon" => $"M{shape.Text("points")}Z",
            _ => shape.Text("d") ?? "",
        };
        return SKPath.ParseSvgPathData(data.Trim()) ?? throw new BakeException($"bad path data '{data}'");
    }

    private static string RoundedBox(XElement rect)
    {
        float x = rect.Number("x"), y = rect.Number("y"), width = rect.Number("width"), height = rect.Number("height");
        // A missing radius takes the value of the other, and each is held to half its side. On a
        // box of 40 by 100 with only rx = 30, rx becomes 20 and ry stays 30.
        var rx = Math.Min(rect.Number("rx", rect.Number("ry")), width / 2);
        var ry = Math.Min(rect.Number("ry", rect.Number("rx")), height / 2);
        var arc = $"a{rx} {ry} 0 0 1";
        return $"M{x + rx} {y}H{x + width - rx}{arc} {rx} {ry}V{y + height - ry}{arc} {-rx} {ry}"
            + $"H{x + rx}{arc} {-rx} {-ry}V{y + ry}{arc} {rx} {-ry}z";
    }

    private static SKMatrix MatrixOf(string transform)
    {
        var matrix = SKMatrix.Identity;
        foreach (Match step in TransformStep().Matches(transform))
        {
            // Each step is put inside those before it, so the last one written acts on the shape
            // first. SVG lists a matrix by columns and SKMatrix takes rows, hence the changed
            // order of a to d. A known name with the wrong count of numbers ends in the exception.
            matrix = matrix.PreConcat((step.Groups[1].Value, Markup.Numbers(step.Groups[2].Value)) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
                ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
                ("skewX", [var angle]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(angle)), 0),
                ("skewY", [var angle]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(angle))),
                ("matrix", [var a, var b, var c, var d, var x, var y]) => new(a, c, x, b, d, y, 0, 0, 1),
                _ => throw new BakeException($"bad transform '{step.Value}'"),
            });
        }

        return matrix;
    }

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
