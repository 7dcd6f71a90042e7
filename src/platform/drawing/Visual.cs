namespace Gloop.Platform;

/// <summary>Something drawn: widgets over the world, then by order, then far before near, then as the layout lists them.</summary>
public abstract class Visual : Component
{
    public int Order { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it shows only inside, or only outside, the masks of its group.</summary>
    public Masking Masking { get; set; }

    public int MaskGroup { get; set; }

    /// <summary>Adds its light to what lies beneath.</summary>
    public bool Additive { get; set; }

    /// <summary>About its node, before the node's scale and turn.</summary>
    public virtual Bounds LocalBounds => default;

    /// <summary>In the world.</summary>
    public Bounds Bounds => new TurnedBox(Node.PointToWorld(LocalBounds.Centre), Vector3.Abs(LocalBounds.Size * Node.Scale) / 2, Node.Rotation).Bounds;

    /// <param name="toClip">From the world, or from the overlay, to clip space.</param>
    protected internal abstract void Draw(Frame frame, in Matrix4x4 toClip);

    protected Style StyleOf(Sprite sprite, Shading shading = Shading.Plain) => new(sprite, shading, Node.Clip, Masking, MaskGroup);

    protected uint Paint(Color color) => color.Pack(Node.ShownOpacity, Additive);
}
