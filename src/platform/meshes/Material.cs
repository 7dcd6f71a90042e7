namespace Gloop.Platform;

/// <summary>How a surface looks. All that share one change together.</summary>
public sealed class Material(Color color)
{
    private const float RippleSeconds = 2;

    /// <summary>Surfaces are solid: its alpha does not count.</summary>
    public Color Color { get; set; } = color;

    public Sprite? Texture { get; set; }

    /// <summary>The texture repeats, so any offset will do.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>False gives an edge that is only smoothed, for eyes and other small details.</summary>
    public bool HasOutline { get; init; } = true;

    /// <summary>The tap wobble: the world point that it swells from.</summary>
    public Vector3 ModelOrigin { get; set; }

    /// <summary>The tap wobble: the world point that its rings spread from.</summary>
    public Vector3 ImpactOrigin { get; set; }

    /// <summary>The tap wobble: seconds since the tap.</summary>
    public float ControlTime { get; set; } = RippleSeconds;

    internal bool Ripples => ControlTime < RippleSeconds;

    /// <summary>A darker, slightly violet tone of the colour, as the drawings have.</summary>
    internal Color OutlineColor => Color.Mix(Color.From(Color.Channels * Color.Channels * 0.8f), Color.Ink, 0.4f).WithAlpha(1);

    public Material Copy() => (Material)MemberwiseClone();

    internal Vector3 Ripple(Vector3 point)
    {
        var distance = Vector3.Distance(point, ImpactOrigin);
        var strength = 0.2f * MathF.Exp(-2.6f * ControlTime) * Math.Min(1, ControlTime * 12) / (1 + distance);
        return point + ((point - ModelOrigin) * strength * MathF.Sin((distance * 3) - (ControlTime * 17)));
    }
}
