namespace Gloop.Platform;

/// <summary>The colours a drawing is baked in, for tinting streams and sparks to match.</summary>
public sealed record Palette(string Name, Color Light, Color Main, Color Dark, Color Accent)
{
    public static implicit operator Palette(string name) => Assets.Palette(name);

    public override string ToString() => Name;
}
