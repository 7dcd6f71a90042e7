using SkiaSharp;

namespace Gloop.Bake.Pictures;

/// <summary>The colours a drawing is baked in, and the drawing that holds the flecks of its slime.</summary>
internal sealed record Palette(string Name, string Light, string Main, string Dark, string Accent, string? Flecks)
{
    public const string Ink = "#5b2a6b";

    /// <summary>White things are outlined in lilac: a darker white would be a dull grey.</summary>
    private const string OutlineOfWhite = "#8d7bb8";

    public string? Colour(string word) => word switch
    {
        "light" => Light,
        "main" => Main,
        "dark" => Dark,
        "accent" => Accent,
        _ => null,
    };

    public static string Darker(string colour)
    {
        var parsed = SKColor.Parse(colour);
        parsed.ToHsv(out var hue, out var saturation, out var value);
        if (saturation < 9 && value > 85)
        {
            return OutlineOfWhite;
        }

        // Dark yellow is olive; turned towards orange it stays golden.
        var warmed = hue is > 20 and < 68 ? hue - 9 : hue;
        var richer = saturation < 9 ? saturation : Math.Min(100, saturation * .85f + 28);
        return Hex(SKColor.FromHsv(warmed, richer, value * .74f));
    }

    public static string Mix(string from, string to, float share)
    {
        SKColor a = SKColor.Parse(from), b = SKColor.Parse(to);
        byte Channel(byte first, byte second) => (byte)MathF.Round(float.Lerp(first, second, share));
        return Hex(new(Channel(a.Red, b.Red), Channel(a.Green, b.Green), Channel(a.Blue, b.Blue)));
    }

    private static string Hex(SKColor colour) => $"#{colour.Red:x2}{colour.Green:x2}{colour.Blue:x2}";
}
