namespace Gloop.Platform;

/// <summary>The fire effect: while it is enabled, the picture on its node shimmers with heat and flames rise from it.</summary>
public sealed class Fire : Visual, IWarp
{
    private const float FlameSeconds = 0.9f;
    private const float GoldenShare = 0.618034f;

    /// <summary>One tongue, drawn upright.</summary>
    public required Sprite Flame { get; init; }

    public int Flames { get; init; } = 14;

    /// <summary>The share of the picture's width and height, about its middle, in which flames begin.</summary>
    public Vector2 Spread { get; init; } = new(0.7f, 0.55f);

    /// <summary>Where the flames are gathered, as a share of the picture's width and height from its bottom left.</summary>
    public Vector2 Around { get; init; } = new(0.5f);

    public bool Warps => IsRunning;

    public Vector2 Warp(Vector2 point, Vector2 share) => point + new Vector2(0.05f * MathF.Sin((share.Y * 12) - (Clock.Time * 8)), 0);

    protected internal override void Draw(Frame frame, in Matrix4x4 toClip)
    {
        var burning = Node.Picture.Bounds;
        var size = Math.Min(1, Math.Min(burning.Size.X, burning.Size.Y) / 2);
        if (size <= 0)
        {
            return;
        }

        frame.Use(StyleOf(Flame));
        for (var i = 0; i < Flames; i++)
        {
            // Each flame has its own place and its own moment, so nothing has to be kept between steps.
            var age = ((Clock.Time / FlameSeconds) + (i * 0.23f)) % 1;
            var place = ((new Vector2((i * GoldenShare % 1) - 0.5f, 0.5f - ((i + 0.5f) / Flames)) * Spread) + Around - new Vector2(0.5f)) * burning.Size.XY;
            var foot = burning.Centre + new Vector3(place.X, place.Y + (age * 0.3f * size), 0);
            DrawFlame(frame, toClip, foot, Flame.Size * size * float.SinPi(age), lean: 0.12f * MathF.Sin((Clock.Time * 9) + i));
        }
    }

    private void DrawFlame(Frame frame, in Matrix4x4 toClip, Vector3 foot, Vector2 size, float lean)
    {
        var (first, paint) = (frame.Vertices.Length, Paint(Color));
        for (var corner = 0; corner < 4; corner++)
        {
            var uv = new Vector2(corner % 2, corner / 2);
            var point = foot + new Vector3(size * new Vector2(uv.X - 0.5f + (lean * (1 - uv.Y)), 1 - uv.Y), 0);
            frame.Add(new(Vector4.Transform(point, toClip), uv, paint, default));
        }

        frame.Grid(first, 1, 1);
    }
}
