/*
 * Turns the repeat, scatter and flecks elements into groups, each holding a copy of the content
 * under its own transform. Repeat steps evenly, while Scatter and Flecks both go through Sprinkle,
 * which places at random from the element's seed. The copies are made lazily and still hold the
 * drawing dialect, so the caller has to expand them.
 */
using System.Xml.Linq;
using static Gloop.Bake.Pictures.Markup;

namespace Gloop.Bake.Pictures;

/// <summary>Rows, rings and sprinkles of copies.</summary>
internal static class Copies
{
    private const int TriesPerPlace = 8;

    public static IEnumerable<XElement> Repeat(XElement repeat)
    {
        for (var index = 0; index < repeat.Number("count"); index++)
        {
            // The copy is turned about x, y first and shifted afterwards. With dx 10 and turn 30,
            // the third copy is turned by 60 and moved by 20; with no dx and dy the copies form a
            // ring.
            var transform = $"translate({index * repeat.Number("dx")} {index * repeat.Number("dy")}) "
                + $"rotate({index * repeat.Number("turn")} {repeat.Number("x")} {repeat.Number("y")})";
            yield return Tag("g", ("transform", transform)).Holding(repeat.Elements());
        }
    }

    public static IEnumerable<XElement> Scatter(XElement scatter) =>
        Sprinkle(scatter, [.. scatter.Elements()], scatter.Numbers("scale"), scatter.Number("turn"), scatter.Words("colors"));

    /// <summary>The root of a flecks drawing says how its children vary, as a scatter does.</summary>
    public static IEnumerable<XElement> Flecks(XElement area, XElement drawing)
    {
        var size = area.Number("size", 1);
        return Sprinkle(area, [.. drawing.Elements()], [.7f * size, 1.2f * size], drawing.Number("turn", 180), drawing.Words("colors"));
    }

    private static IEnumerable<XElement> Sprinkle(XElement area, XElement[] children, float[] scales, float turn, string[] colours)
    {
        // The same seed gives the same picture as long as the numbers are drawn in the same order:
        // the tries for a place, then the scale if there is one, then the angle. An extra draw
        // would rearrange existing drawings.
        var random = new Random((int)area.Number("seed"));
        List<Vector2> taken = [];
        for (var index = 0; children.Length > 0 && index < area.Number("count"); index++)
        {
            // Taking the loneliest of a few tries spreads the copies evenly without lining them up.
            var place = Enumerable.Range(0, TriesPerPlace)
                .Select(_ => PlaceIn(area, random))
                .MaxBy(tried => taken.Select(other => Vector2.DistanceSquared(tried, other)).DefaultIfEmpty().Min());
            taken.Add(place);
            // One number is a fixed scale, and two are the ends of a range.
            var scale = scales is [] ? 1 : float.Lerp(scales[0], scales[^1], random.NextSingle());
            var angle = turn * (random.NextSingle() * 2 - 1);
            // Colours move on by one after each round of children. With two children and two
            // colours the first child gets colour 0, then 1, instead of the same one each time.
            var (round, child) = Math.DivRem(index, children.Length);
            var colour = colours is [] ? null : colours[(round + child) % colours.Length];
            var transform = $"translate({place.X:F2} {place.Y:F2}) rotate({angle:F1}) scale({scale:F3})";
            // Copies the child, because it may belong to a drawing that other threads are reading.
            yield return Tag("g", ("transform", transform), ("fill", colour), ("color", colour)).Holding(new XElement(children[child]));
        }
    }

    private static Vector2 PlaceIn(XElement area, Random random)
    {
        Vector2 spot;
        do
        {
            // Picks from the square around the unit circle and tries again outside the circle,
            // which spreads places evenly over the disc; a box keeps the whole square.
            spot = new(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);
        }
        while (area.Text("shape") != "box" && spot.LengthSquared() > 1);

        var rx = area.Number("rx");
        return new Vector2(area.Number("x"), area.Number("y")) + spot * new Vector2(rx, area.Number("ry", rx));
    }
}
