using System.Xml.Linq;

namespace Gloop.Bake.Pictures;

/// <summary>Short ways to read and write SVG elements.</summary>
internal static class Markup
{
    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    public static string[] Words(this XElement element, string name) => Split(element.Text(name) ?? "");

    public static float[] Numbers(this XElement element, string name) => Numbers(element.Text(name) ?? "");

    public static float Number(this XElement element, string name, float otherwise = 0) =>
        element.Numbers(name) is [var first, ..] ? first : otherwise;

    public static float[] Numbers(string text) =>
        [.. Split(text).Select(word => float.TryParse(word, out var number) ? number : throw new BakeException($"'{word}' is not a number"))];

    /// <summary>Makes an element from attributes written as name-value pairs; those with no value are left out.</summary>
    public static XElement Tag(string name, params (string Name, object? Value)[] attributes) =>
        new(name, attributes.Where(pair => pair.Value is not null).Select(pair => new XAttribute(pair.Name, pair.Value!)));

    public static XElement Holding(this XElement element, params object?[] content)
    {
        element.Add(content);
        return element;
    }

    /// <summary>Sets the attributes that the element does not have yet.</summary>
    public static void Default(this XElement element, params (string Name, object Value)[] attributes)
    {
        foreach (var (name, value) in attributes.Where(pair => element.Attribute(pair.Name) is null))
        {
            element.SetAttributeValue(name, value);
        }
    }

    /// <summary>Removes an attribute and returns what it said.</summary>
    public static string? Take(this XElement element, string name)
    {
        var value = element.Text(name);
        element.SetAttributeValue(name, null);
        return value;
    }

    private static string[] Split(string text) => text.Split([' ', ',', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries);
}
