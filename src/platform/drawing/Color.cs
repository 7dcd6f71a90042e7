using System.Globalization;

namespace Gloop.Platform;

/// <summary>A colour with straight alpha, each channel from 0 to 1. Text such as "#ff5fae" converts to one.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(1, 1, 1, 0);

    /// <summary>The deep violet that stands in for black in lettering and shadows.</summary>
    public static readonly Color Ink = "#5b2a6b";

    public static implicit operator Color(string hex)
    {
        var digits = hex.TrimStart('#');
        digits = digits.Length == 3 ? string.Concat(digits.Select(digit => $"{digit}{digit}")) : digits;
        float Channel(int index) => int.Parse(digits.AsSpan(index * 2, 2), NumberStyles.HexNumber) / 255f;
        return new(Channel(0), Channel(1), Channel(2), digits.Length == 8 ? Channel(3) : 1);
    }

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Mix(Color from, Color to, float amount) => From(Vector4.Lerp(from.Channels, to.Channels, Math.Clamp(amount, 0, 1)));

    public Vector4 Channels => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Premultiplied bytes in the order R, G, B, A. Light that adds to the picture is packed with no alpha.</summary>
    public uint Pack(float opacity = 1, bool additive = false)
    {
        var alpha = Math.Clamp(A * opacity, 0, 1);
        uint Byte(float channel) => (uint)((Math.Clamp(channel, 0, 1) * alpha * 255) + 0.5f);
        return Byte(R) | (Byte(G) << 8) | (Byte(B) << 16) | (additive ? 0 : Byte(1) << 24);
    }
}
