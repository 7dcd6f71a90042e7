/*
 * Builds the SVG group for a face from the attributes of one element. The mood picks a left eye, a
 * right eye and a mouth, and Draw pastes these as text into a template that it parses as a whole,
 * so each fragment must be well-formed XML. The eyes are drawn around their own origin and the
 * template moves them 15 units to either side, while the mouths carry their height in their own
 * coordinates.
 */
using System.Xml.Linq;

namespace Gloop.Bake.Pictures;

/// <summary>The one face that all the game's friendly things share.</summary>
internal static class Faces
{
    private const string OpenEye = """
        <ellipse rx="5.6" ry="6.8" fill="ink"/><circle cx="-1.7" cy="-2.6" r="2.3" fill="#fff"/><circle cx="2" cy="2.6" r="1.1" fill="#fff"/>
        """;

    private const string LaughingEye = """<path class="pen" stroke-width="3.2" d="M-6 2q6-9 12 0"/>""";
    private const string ShutEye = """<path class="pen" stroke-width="3" d="M-6 0q6 6 12 0"/>""";
    private const string Smile = """<path class="pen" stroke-width="3" d="M-7 7q7 8 14 0"/>""";
    private const string Laugh = """<path d="M-8 6q8 2 16 0q0 12-8 12t-8-12z" fill="ink"/><ellipse cy="14.4" rx="4.4" ry="2.8" fill="#ff7d9c"/>""";
    private const string Gasp = """<ellipse cy="12" rx="5" ry="6.4" fill="ink"/><ellipse cy="15" rx="3" ry="2.2" fill="#ff7d9c"/>""";
    private const string Snore = """<ellipse cy="10" rx="3" ry="2.6" fill="ink"/>""";

    public static XElement Draw(XElement face)
    {
        // No mood at all means a smile, but an empty or misspelt one stops with a BakeException.
        var (left, right, mouth) = face.Text("mood") switch
        {
            null or "smile" => (OpenEye, OpenEye, Smile),
            "happy" => (LaughingEye, LaughingEye, Laugh),
            "wink" => (OpenEye, LaughingEye, Laugh),
            "wow" => (OpenEye, OpenEye, Gasp),
            "sleepy" => (ShutEye, ShutEye, Snore),
            var mood => throw new BakeException($"unknown mood '{mood}'"),
        };
        // The size scales inside the placement, so a size of 2 doubles the face about its own
        // middle without moving it.
        return XElement.Parse($"""
            <g transform="{Shapes.Placement(face)} scale({face.Number("size", 1)})" stroke="none">
              <g fill="#ff6f9f" opacity=".5"><ellipse cx="-24" cy="7" rx="6.5" ry="4.2"/><ellipse cx="24" cy="7" rx="6.5" ry="4.2"/></g>
              <g transform="translate(-15 -4)">{left}</g>
              <g transform="translate(15 -4)">{right}</g>
              {mouth}
            </g>
            """);
    }
}
