namespace Gloop.Platform;

/// <summary>A picture: baked from a drawing and named like "kit/bowl.violet", or made of pixels in play.</summary>
public sealed class Sprite
{
    public required string Name { get; init; }

    /// <summary>In world units.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The point that stands on the node, from 0 to 1 from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public bool Opaque { get; init; }

    /// <summary>The full path of a PNG file whose values are premultiplied. Null when <see cref="Pixels"/> holds the picture.</summary>
    public string? File { get; init; }

    public Pixels? Pixels { get; init; }

    public static implicit operator Sprite(string name) => Assets.Sprite(name);

    public override string ToString() => Name;
}

/// <summary>Premultiplied RGBA bytes, top row first.</summary>
public sealed record Pixels(int Width, int Height, byte[] Bytes)
{
    /// <summary>Raise this after changing the bytes, so that the picture is sent to the screen again.</summary>
    public int Version { get; set; }
}
