namespace Gloop.Platform;

/// <summary>A colour wheel, white in the middle, on its node's picture. The node needs a collider.</summary>
public sealed class ColorPicker : Component
{
    private const int Side = 192;

    // Every wheel shows the same pixels. They are painted as the first wheel is set out, so that opening one never waits for them.
    private static readonly Lazy<Pixels> Wheel = new(PaintWheel);

    public ColorPicker() => _ = Wheel.Value;

    public required float Radius { get; init; }

    /// <summary>Stands on the colour that was picked.</summary>
    public required Node Marker { get; init; }

    public Color? Picked { get; private set; }

    protected internal override void OnCreate() => Node.Picture.Sprite = new() { Name = "colour wheel", Size = new(Radius * 2), Pixels = Wheel.Value };

    protected internal override void OnPress() => OnDrag();

    protected internal override void OnDrag()
    {
        var point = Pointer.Within(Node) / Radius;
        point /= Math.Max(1, point.Length());
        Marker.At(point * Radius);
        Picked = ColorAt(point);
    }

    private static Pixels PaintWheel()
    {
        var bytes = new byte[Side * Side * 4];
        for (var i = 0; i < Side * Side; i++)
        {
            var point = new Vector2((i % Side) + 0.5f - (Side / 2), (Side / 2) - (i / Side) - 0.5f) / (Side / 2);
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 4), ColorAt(point).Pack((1 - point.Length()) * Side / 2));
        }

        return new(Side, Side, bytes);
    }

    private static Color ColorAt(Vector2 point)
    {
        float Channel(float hue) => Math.Clamp(2 - (Math.Abs(Turns.Shortest(Turns.AngleOf(point) - hue)) / 60), 0, 1);
        return Color.Mix(Color.White, new(Channel(0), Channel(120), Channel(240)), point.Length() * 0.8f);
    }
}

/// <summary>While enabled, gives its node's mesh each colour that is picked.</summary>
public sealed class PickedColorTaker(ColorPicker picker) : Component
{
    protected internal override void OnStep()
    {
        if (picker.Picked is { } color && Pointer.Pressed == picker.Node)
        {
            Node.Get<MeshView>().OwnMaterial.Color = color;
        }
    }
}
