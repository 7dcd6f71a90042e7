/*
 * Rewrites a drawing's own dialect into SVG that a plain renderer understands. Expand walks the
 * tree: Build replaces an element and expands its children, then class defaults go in, colour
 * words and ids are resolved, and Effects wraps the result. A Scope travels down with the palette,
 * fill, id prefix and current drawing, while the effects and the include counter collect across
 * the whole walk and so belong to one picture.
 */
using System.Xml.Linq;
using static Gloop.Bake.Pictures.Markup;

namespace Gloop.Bake.Pictures;

/// <summary>Turns one drawing in one palette into plain SVG. The dialect is described in docs/drawing.md.</summary>
internal sealed class Expander(ArtLibrary library)
{
    private const int DeepestNesting = 100;

    private static readonly string[] Paints = ["fill", "stroke", "color", "stop-color", "flood-color"];
    private static readonly string[] Drawn = ["g", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon"];
    private static readonly string[] Definitions = ["linearGradient", "radialGradient", "clipPath", "mask", "pattern", "filter"];
    /// <summary>
    /// What a dialect element passes on to the group that replaces it. Its other attributes, such
    /// as count or seed, were meant for the code that drew it.
    /// </summary>
    private static readonly string[] Inherited = [.. Paints, "class", "clip", "palette", "transform", "opacity", "blur", "filter", "mask"];

    private readonly Effects effects = new();
    private int includes;

    /// <param name="IdPrefix">Keeps the ids of each included copy apart.</param>
    /// <param name="Fill">The fill handed down by the groups around, as it was written.</param>
    private sealed record Scope(Drawing Drawing, string IdPrefix, Palette? Palette, string? Fill, int Depth);

    public string Expand(Drawing drawing, Palette? palette, int width, int height)
    {
        var canvas = drawing.Canvas;
        var body = Contents(drawing, new(drawing, "", palette, null, 0));
        var svg = Tag("svg", ("width", width), ("height", height), ("preserveAspectRatio", "none"),
            ("viewBox", $"{canvas.Left} {canvas.Top} {canvas.Width} {canvas.Height}")).Holding(effects.Definitions, body);
        // Groups, copies and definitions are all made with plain names, so the namespace goes on
        // last, over the whole tree.
        foreach (var element in svg.DescendantsAndSelf())
        {
            element.Name = XName.Get(element.Name.LocalName, "http://www.w3.org/2000/svg");
        }

        return svg.ToString(SaveOptions.DisableFormatting);
    }

    private XElement? Contents(Drawing drawing, Scope scope)
    {
        // A palette handed down wins over the drawing's own list, so an included drawing takes on
        // its includer's colours. With neither it stays null, which is an error only once
        // something asks for a palette tone.
        var palette = scope.Palette ?? library.Palettes.Select(drawing.Root.Words("palettes")).FirstOrDefault();
        // The children already have a parent, so LINQ to XML clones them into the new group and
        // the shared root stays untouched.
        var group = new XElement("g", Styling(drawing.Root), drawing.Root.Elements());
        return Expand(group, scope with { Drawing = drawing, Palette = palette });
    }

    private XElement? Expand(XElement source, Scope outer)
    {
        // Each level of elements counts, not just includes. Without the limit, a drawing that
        // includes itself would overflow the stack and take the process down.
        if (outer.Depth > DeepestNesting)
        {
            throw new BakeException($"something in {outer.Drawing.Name} contains itself");
        }

        // The fill is kept as written, because the outline's colour depends on the word: main is
        // outlined in the palette's dark tone, which a resolved colour could not tell.
        var scope = outer with
        {
            Palette = source.Text("palette") is { } name ? library.Palettes[name] : outer.Palette,
            Fill = source.Text("fill") ?? outer.Fill,
            Depth = outer.Depth + 1,
        };
        var element = Build(source, scope);
        if (element is null)
        {
            return null;
        }

        // The classes are read before they are taken off, and the defaults go in before the loop,
        // since they contain words such as ink that the loop has to resolve.
        element.Take("palette");
        var classes = element.Words("class");
        element.Take("class");
        Effects.ApplyDefaults(element, classes);
        // The order of the cases counts: a fill that refers to a gradient gets its prefix and must
        // not reach Paint, which would reject it as an unknown colour. A wet fill comes out of
        // Paint as a reference without prefix, as its gradient is shared by the whole picture.
        foreach (var attribute in element.Attributes())
        {
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" => scope.IdPrefix + attribute.Value,
                "href" => attribute.Value.Replace("#", "#" + scope.IdPrefix),
                _ when attribute.Value.StartsWith("url(#") => attribute.Value.Insert("url(#".Length, scope.IdPrefix),
                var paint when Paints.Contains(paint) => Paint(attribute.Value, scope),
                _ => attribute.Value,
            };
        }

        // The colour is passed as a function, so it is worked out only for a puff or line, and a
        // fill that cannot be resolved into an outline does not fail other shapes.
        return effects.Apply(element, classes, () => OutlineColour(scope.Fill, scope));
    }

    /// <summary>The plain element that stands for the source, with its children expanded and its own attributes still as written.</summary>
    private XElement? Build(XElement source, Scope scope)
    {
        XElement Group(object? content) => new("g", Styling(source), content);
        IEnumerable<XElement?> All(IEnumerable<XElement> children) => children.Select(child => Expand(child, scope));

        var kind = source.Name.LocalName;
        // Copies, faces and included drawings are still dialect and go through Expand again, while
        // stars and letters come out as plain shapes. Inside defs only real definitions are
        // written out; other elements there can still be drawn by a use, because Referenced
        // searches the source.
        return kind switch
        {
            "title" or "desc" => null,
            "defs" => new("defs", All(source.Elements().Where(child => Definitions.Contains(child.Name.LocalName)))),
            "include" => Group(Include(source, scope)),
            "use" => Group(Tag("g", ("transform", Shapes.Placement(source))).Holding(Expand(Referenced(source.Text("href"), scope), scope))),
            "letters" => Group(Lettering.Draw(source, word => Paint(word.Replace("wet", "main"), scope))),
            "face" => Group(Expand(Faces.Draw(source), scope)),
            "star" or "heart" or "sparkle" or "blob" => new("path", Styling(source), new XAttribute("d", Shapes.PathOf(source))),
            "repeat" => Group(All(Copies.Repeat(source))),
            "scatter" => Group(All(Copies.Scatter(source))),
            "flecks" => Group(Flecks(source, scope)),
            _ when Drawn.Contains(kind) || Definitions.Contains(kind) || kind == "stop" || kind.StartsWith("fe") =>
                new(kind, source.Attributes(), All(source.Elements())),
            _ => throw new BakeException($"unknown element <{kind}> in {scope.Drawing.Name}"),
        };
    }

    /// <summary>
    /// Names with a hyphen pass as well, which covers stroke-width, clip-path and the like.
    /// </summary>
    private static IEnumerable<XAttribute> Styling(XElement source) => source.Attributes().Where(attribute =>
        attribute.Name.LocalName is var name && (Inherited.Contains(name) || name.Contains('-')));

    private XElement Include(XElement include, Scope scope)
    {
        var drawing = library[include.Text("src") ?? ""];
        // Moves the pivot to the origin before the placement applies, so the drawing turns and
        // scales about it: a pivot of 50, 80 adds translate(-50 -80).
        var transform = $"{Shapes.Placement(include)} translate({-drawing.Pivot.X} {-drawing.Pivot.Y})";
        // With ids eye in both, the first include gets i1-eye and the second i2-eye. An inner
        // include replaces the outer prefix instead of adding to it, and the running number keeps
        // them distinct.
        return Tag("g", ("transform", transform)).Holding(Contents(drawing, scope with { IdPrefix = $"i{++includes}-" }));
    }

    private List<XElement?> Flecks(XElement flecks, Scope scope)
    {
        // A palette that names no flecks draws nothing here, but having no palette at all is an
        // error.
        if (PaletteFor("<flecks>", scope).Flecks is not { } name)
        {
            return [];
        }

        var drawing = library[name];
        // References inside the copies are looked up in the flecks drawing, not in the one that
        // asked for them.
        var inside = scope with { Drawing = drawing, IdPrefix = $"i{++includes}-" };
        return [.. Copies.Flecks(flecks, drawing.Root).Select(copy => Expand(copy, inside))];
    }

    /// <summary>
    /// Searches the drawing as written, so ids are compared without their prefix; the first match
    /// in document order wins.
    /// </summary>
    private static XElement Referenced(string? reference, Scope scope) =>
        scope.Drawing.Root.Descendants().FirstOrDefault(element => $"#{element.Text("id")}" == reference)
        ?? throw new BakeException($"nothing in {scope.Drawing.Name} has the id '{reference}'");

    private string Paint(string word, Scope scope)
    {
        // Real colours pass through as they are, rgba included, since it starts with rgb too.
        if (word is "none" or "transparent" or "currentColor" || word.StartsWith('#') || word.StartsWith("rgb"))
        {
            return word;
        }

        // Words with a fixed meaning need no palette. A wet tone becomes a reference to a
        // gradient, which is defined on the way; the others become a flat colour.
        return word switch
        {
            "ink" => Palette.Ink,
            "white" => "#fff",
            "black" => "#000",
            _ => PaletteColour(word, scope) switch
            {
                (var palette, "wet") => effects.Wet(palette),
                var (palette, tone) => palette.Colour(tone) ?? throw new BakeException($"unknown colour '{word}' in {scope.Drawing.Name}"),
            },
        };
    }

    /// <summary>
    /// A word like frog.dark names its palette, whichever one is in force; a bare dark takes the
    /// scope's. More than one dot is an unknown colour.
    /// </summary>
    private (Palette Palette, string Tone) PaletteColour(string word, Scope scope) => word.Split('.') switch
    {
        [var name, var tone] => (library.Palettes[name], tone),
        ["light" or "main" or "dark" or "accent" or "wet"] => (PaletteFor($"the colour '{word}'", scope), word),
        _ => throw new BakeException($"unknown colour '{word}' in {scope.Drawing.Name}"),
    };

    private static Palette PaletteFor(string what, Scope scope) =>
        scope.Palette ?? throw new BakeException($"{what} in {scope.Drawing.Name} needs a palette");

    /// <summary>
    /// Light, main and wet fills get the dark tone of their palette. A gradient such as url(#skin)
    /// is looked up as #skin and judged by its last stop, through this method again. Other fills
    /// get a darker shade of their colour if it resolves to the # form, and ink otherwise, as for
    /// none or a missing fill.
    /// </summary>
    private string OutlineColour(string? fill, Scope scope)
    {
        if (fill?.Split('.')[^1] is "light" or "main" or "wet")
        {
            return PaletteColour(fill, scope).Palette.Dark;
        }

        if (fill is not null && fill.StartsWith("url("))
        {
            return OutlineColour(Referenced(fill[4..^1], scope).Elements("stop").LastOrDefault()?.Text("stop-color"), scope);
        }

        return Paint(fill ?? "none", scope) is ['#', ..] colour ? Palette.Darker(colour) : Palette.Ink;
    }
}
