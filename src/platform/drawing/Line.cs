namespace Gloop.Platform;

/// <summary>A band through points, whose width and colour change evenly from its start to its end.</summary>
public sealed class Line : Visual
{
    /// <summary>Its middle row is stretched across the band.</summary>
    public required Sprite Sprite { get; set; }

    public List<Vector3> Points { get; private set; } = [];

    /// <summary>Otherwise the points are relative to the node.</summary>
    public bool InWorld { get; set; } = true;

    public (float Start, float End) Width { get; set; } = (0.1f, 0.1f);

    public (Color Start, Color End) Colors { get; set; } = (Color.White, Color.White);

    protected internal override void Draw(Frame frame, in Matrix4x4 toClip)
    {
        if (Points.Count < 2)
        {
            return;
        }

        frame.Use(StyleOf(Sprite));
        var (first, last, matrix) = (frame.Vertices.Length, Points.Count - 1, InWorld ? toClip : Node.ToWorld * toClip);
        for (var i = 0; i <= last; i++)
        {
            var share = (float)i / last;
            var along = (Points[Math.Min(i + 1, last)] - Points[Math.Max(i - 1, 0)]).XY;
            var across = new Vector3(-along.Y, along.X, 0) / Math.Max(along.Length(), 1e-6f) * float.Lerp(Width.Start, Width.End, share) / 2;
            var paint = Paint(Color.From(Color.Mix(Colors.Start, Colors.End, share).Channels * Color.Channels));
            frame.Add(new(Vector4.Transform(Points[i] - across, matrix), new(0, 0.5f), paint, default));
            frame.Add(new(Vector4.Transform(Points[i] + across, matrix), new(1, 0.5f), paint, default));
        }

        frame.Grid(first, 1, last);
    }
}
