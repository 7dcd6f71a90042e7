/*
 * Adds looks to single SVG elements according to their classes, by wrapping them in groups with
 * filters. ApplyDefaults comes first and fills in attributes as colour words; once the caller has
 * turned those into real colours, Apply builds the outline, rims and shadows from them. The
 * gradients and filters collect in Definitions, which has to end up in the same SVG as the
 * elements that refer to them.
 */
using System.Xml.Linq;
using SkiaSharp;
using static Gloop.Bake.Pictures.Markup;

namespace Gloop.Bake.Pictures;

/// <summary>The classes that give flat shapes volume, outlines and shadows, with the filters and gradients they need.</summary>
internal sealed class Effects
{
    private const float ShadowOpacity = .28f;
    private const float OutlineWidth = 4;

    private static readonly string[] Known = ["puff", "line", "gleam", "pen", "shadow", "soft", "drop"];
    /// <summary>
    /// These act on the finished body, outline and shadow included, so Apply moves them from the
    /// element to the group around it.
    /// </summary>
    private static readonly string[] Outermost = ["transform", "opacity", "clip-path", "mask"];

    private readonly HashSet<Palette> wet = [];
    private int ids;

    public XElement Definitions { get; } = new("defs");

    public static void ApplyDefaults(XElement element, string[] classes)
    {
        if (classes.Except(Known).FirstOrDefault() is { } unknown)
        {
            throw new BakeException($"unknown class '{unknown}'");
        }

        // The gleam's own values go in before those it shares with the pen, so its white stroke
        // and its width of 7 stand.
        if (classes.Contains("gleam"))
        {
            element.Default(("stroke", "#fff"), ("stroke-width", 7), ("opacity", .75));
        }

        if (classes.Contains("gleam") || classes.Contains("pen"))
        {
            element.Default(("fill", "none"), ("stroke", "ink"), ("stroke-width", 3.5));
            element.Default(("stroke-linecap", "round"), ("stroke-linejoin", "round"));
        }

        if (classes.Contains("shadow"))
        {
            element.Default(("fill", "ink"), ("opacity", ShadowOpacity));
        }
    }

    public string Wet(Palette palette)
    {
        // The set lets a palette's gradient be defined once, however many shapes use it; its id
        // comes from the palette's name and not from the counter.
        if (wet.Add(palette))
        {
            Definitions.Add(Tag("radialGradient", ("id", $"wet-{palette.Name}"), ("cx", .42), ("cy", .38), ("r", .7)).Holding(
                Tag("stop", ("offset", 0), ("stop-color", palette.Light)),
                Tag("stop", ("offset", 1), ("stop-color", palette.Main))));
        }

        return $"url(#wet-{palette.Name})";
    }

    public XElement Apply(XElement element, string[] classes, Func<string> outlineColour)
    {
        // The clip attribute is path data, which becomes a clipPath here. It ends up on the outer
        // group if the element gets one.
        if (element.Take("clip") is { } clip)
        {
            element.SetAttributeValue("clip-path", Define(new XElement("clipPath", Tag("path", ("d", clip)))));
        }

        // Also true for an empty list of classes, so plain elements leave here without a wrapper.
        if (classes.All(name => name is "gleam" or "pen"))
        {
            return element;
        }

        // Taken off before measuring, so that the box and the filter regions below are in the
        // coordinates inside the wrapper.
        var whole = Tag("g", [.. Outermost.Select(name => (name, (object?)element.Take(name)))]);
        var box = Geometry.Bounds(element);
        // The shorter side sets the strength of the effects, so a long thin shape is not swamped
        // by them.
        var thickness = Math.Min(box.Width, box.Height);
        var body = element;
        if (classes.Contains("puff") || classes.Contains("line"))
        {
            var tone = outlineColour();
            // Takes the stroke off the element, so it has to come before the element goes into its
            // filter. The outline itself stays outside that filter and gets no rims.
            var outline = Outline(element, tone);
            // A shape 40 units thick gets a depth of 3.4; the limit of 10 is reached at about 118.
            var depth = Math.Clamp(thickness * .085f, 1, 10);
            body = new("g", classes.Contains("puff") ? Filtered(element, box, depth * 1.5f, Puff(depth, tone)) : element, outline);
        }

        if (classes.Contains("shadow") || classes.Contains("soft"))
        {
            // A blur has all but faded at three deviations, hence the margin of three times its
            // value.
            var blur = element.Number("blur", Math.Clamp(thickness * .25f, 1, 9));
            body = Filtered(body, box, blur * 3, Tag("feGaussianBlur", ("stdDeviation", blur)));
        }

        if (classes.Contains("drop"))
        {
            var blur = Math.Clamp(thickness * .05f, 1.5f, 6);
            // The shadow moves down by 1.4 blurs and spreads by about 3 more, so 4.5 hold it, and
            // the outline's width is added on top.
            body = Filtered(body, box, blur * 4.5f + OutlineWidth, Drop(blur));
        }

        return whole.Holding(body);
    }

    /// <summary>Takes the stroke off the element and makes it a line around the whole body.</summary>
    private static XElement Outline(XElement element, string tone)
    {
        using var silhouette = Geometry.Silhouette(element);
        var outline = Tag("path", ("d", silhouette.ToSvgPathData()), ("fill", "none"));
        // A filled shape or a thin line gives its stroke to the outline. An unfilled thick stroke
        // is the body itself, so it stays on the element, and the line around its silhouette takes
        // a darker shade of its colour.
        if (element.Text("fill") != "none" || element.Number("stroke-width") < Geometry.ThinnestLimb)
        {
            // Listed before removal, because a lazy query would find nothing left when the
            // attributes are added to the outline.
            var strokes = element.Attributes().Where(attribute => attribute.Name.LocalName.StartsWith("stroke")).ToList();
            strokes.Remove();
            outline.Add(strokes);
        }
        else if (element.Text("stroke") is ['#', ..] limb)
        {
            tone = Palette.Darker(limb);
        }

        outline.Default(("stroke", tone), ("stroke-width", OutlineWidth), ("stroke-linejoin", "round"), ("stroke-linecap", "round"));
        return outline;
    }

    /// <summary>A shaded rim at the bottom right and a lit one at the top left, both cut from one blur.</summary>
    private static XElement[] Puff(float depth, string tone)
    {
        // Shifts the blurred shape and keeps the flood colour where the shifted shape is not,
        // which leaves a rim on the side it moved away from. The composite takes the flood as its
        // first input because it is the step just before, so the order counts.
        XElement[] Rim(string name, float dx, float dy, string colour, float opacity) =>
        [
            Tag("feOffset", ("in", "soft"), ("dx", dx * depth), ("dy", dy * depth), ("result", $"{name}-core")),
            Tag("feFlood", ("flood-color", colour), ("flood-opacity", opacity)),
            Tag("feComposite", ("in2", $"{name}-core"), ("operator", "out"), ("result", name)),
        ];

        // The composites with atop paint within the drawn shape, so the rims do not spill over its
        // edge; the light goes over the already shaded result.
        return
        [
            Tag("feGaussianBlur", ("in", "SourceAlpha"), ("stdDeviation", depth * .9f), ("result", "soft")),
            .. Rim("shade", -.7f, -1.2f, Palette.Mix(tone, Palette.Ink, .15f), .5f),
            .. Rim("light", .7f, 1.2f, "#fff", .55f),
            Tag("feComposite", ("in", "shade"), ("in2", "SourceGraphic"), ("operator", "atop"), ("result", "shaded")),
            Tag("feComposite", ("in", "light"), ("in2", "shaded"), ("operator", "atop")),
        ];
    }

    /// <summary>
    /// Blurs the shape's alpha, moves it down and to the right, fills it with ink and lays the
    /// picture over it. Steps without an input take the result of the one before.
    /// </summary>
    private static XElement[] Drop(float blur) =>
    [
        Tag("feGaussianBlur", ("in", "SourceAlpha"), ("stdDeviation", blur)),
        Tag("feOffset", ("dx", blur * .8f), ("dy", blur * 1.4f), ("result", "cast")),
        Tag("feFlood", ("flood-color", Palette.Ink), ("flood-opacity", ShadowOpacity)),
        Tag("feComposite", ("in2", "cast"), ("operator", "in"), ("result", "shadow")),
        Tag("feComposite", ("in", "SourceGraphic"), ("in2", "shadow"), ("operator", "over")),
    ];

    /// <summary>A filter costs by its area, so each gets a region of its own that just holds its result.</summary>
    private XElement Filtered(XElement content, SKRect box, float margin, params XElement[] steps)
    {
        // The box is a struct passed by value, so this widens a copy, and the caller's next filter
        // starts from the measured box again.
        box.Inflate(margin, margin);
        var filter = Tag("filter", ("filterUnits", "userSpaceOnUse"), ("color-interpolation-filters", "sRGB"),
            ("x", box.Left), ("y", box.Top), ("width", box.Width), ("height", box.Height));
        return Tag("g", ("filter", Define(filter.Holding(steps)))).Holding(content);
    }

    private string Define(XElement definition)
    {
        definition.SetAttributeValue("id", $"effect-{++ids}");
        Definitions.Add(definition);
        return $"url(#effect-{ids})";
    }
}
