/*
 * Holds one SVG source and reads its size, pivot and scale from the root element. Parsing waits
 * until the root is first needed, and strips namespaces so that the rest of the baker can match
 * plain names. The parsed tree is shared, while the properties are read from it afresh on each
 * call.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Gloop.Bake.Pictures;

/// <summary>One SVG file. It is parsed on first use, so that a broken one spoils only the pictures made from it.</summary>
internal sealed class Drawing
{
    private const float UsualScale = 1.5f;

    /// <summary>
    /// Parses once even when several threads ask together, and keeps a failure too, so each picture
    /// that needs a broken drawing reports the same error.
    /// </summary>
    private readonly Lazy<XElement> root;

    public Drawing(string name, string source)
    {
        Name = name;
        Source = source;
        root = new(Parse);
    }

    public string Name { get; }

    public string Source { get; }

    /// <summary>Shared between threads: copy before changing.</summary>
    public XElement Root => root.Value;

    public bool IsPart => Root.Text("part") == "true";

    public float Scale => Root.Number("scale", UsualScale);

    /// <summary>
    /// Without a viewBox of four numbers the canvas starts at 0, 0 and takes the root's width and
    /// height.
    /// </summary>
    public SKRect Canvas => Root.Numbers("viewBox") is [var x, var y, var width, var height]
        ? SKRect.Create(x, y, width, height)
        : SKRect.Create(Root.Number("width"), Root.Number("height"));

    public SKSize Size => new(Root.Number("width", Canvas.Width), Root.Number("height", Canvas.Height));

    public SKPoint Pivot => Root.Numbers("pivot") switch
    {
        [] => new(Canvas.MidX, Canvas.MidY),
        [var x, var y] => new(x, y),
        _ => throw new BakeException($"the pivot of {Name} needs two numbers"),
    };

    private XElement Parse()
    {
        try
        {
            var svg = XDocument.Parse(Source).Root!;
            foreach (var element in svg.DescendantsAndSelf())
            {
                // Turns xlink:href into href, for instance. Namespace declarations have to go,
                // since an element without a namespace cannot be written out with an xmlns that
                // names one.
                element.Name = element.Name.LocalName;
                element.ReplaceAttributes(element.Attributes()
                    .Where(attribute => !attribute.IsNamespaceDeclaration)
                    .Select(attribute => new XAttribute(attribute.Name.LocalName, attribute.Value)));
            }

            return svg;
        }
        catch (XmlException problem)
        {
            throw new BakeException($"{Name}.svg is not well-formed: {problem.Message}");
        }
    }
}
