namespace Gloop.Platform;

/// <summary>
/// A picture that things are painted into for good, at the drawings' own resolution: however many still pieces it holds, it
/// costs one picture to draw, no larger than what has been painted. It lies on a node of its own, the first child of the node
/// whose space it paints in, so that it moves with that node and what is added there later lies on it.
/// </summary>
public sealed class Painting
{
    /// <summary>As the drawings are baked.</summary>
    public const float PixelsPerUnit = 150;

    /// <summary>Around the camera's view, for pieces that stand out over its edges.</summary>
    private const float Margin = 0.5f;

    /// <summary>How far the picture reaches past a piece that it grows for, so that it seldom grows again.</summary>
    private const int GrowthPixels = 60;

    private const int LongestSide = 2048;

    private static readonly Dictionary<Sprite, Pixels?> Sources = [];

    /// <summary>The most it may cover, in its node's space. Its pixels count from the top left corner of this.</summary>
    private readonly Rect reach;
    private readonly (int Width, int Height) reachPixels;
    private readonly float pixelsPerUnit;
    private readonly bool isMask;

    /// <summary>What it covers, in pixels of <see cref="reach"/>.</summary>
    private (int Left, int Top, int Width, int Height) covers;
    private Pixels pixels = new(0, 0, []);

    private Painting(Node canvas, Rect reach, float pixelsPerUnit, Picture looks)
    {
        (Canvas, this.reach, this.pixelsPerUnit, isMask) = (canvas, reach, pixelsPerUnit, looks is Mask);
        reachPixels = ((int)MathF.Ceiling(reach.Size.X * pixelsPerUnit), (int)MathF.Ceiling(reach.Size.Y * pixelsPerUnit));
        Picture = canvas.Attach(looks is Mask mask ? new Mask { Cutoff = mask.Cutoff } : new Picture());
        (Picture.Masking, Picture.MaskGroup, Picture.Order) = (looks.Masking, looks.MaskGroup, looks.Order);
    }

    public Node Canvas { get; }

    /// <summary>A <see cref="Mask"/> when it paints masks.</summary>
    public Picture Picture { get; }

    /// <summary>A painting on <paramref name="parent"/> that may cover what the camera sees, for pieces that look like <paramref name="looks"/>.</summary>
    public static Painting On(Node parent, Picture looks)
    {
        var canvas = new Node("Painting");
        canvas.LinkFirst(parent);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (Vector2[])[Rect.Screen.Min, Rect.Screen.Max, new(Rect.Screen.Min.X, Rect.Screen.Max.Y), new(Rect.Screen.Max.X, Rect.Screen.Min.Y)])
        {
            var world = Scene.Camera.ToWorld(corner).XY;
            foreach (var reach in (Vector2[])[new(-Margin), new(Margin), new(-Margin, Margin), new(Margin, -Margin)])
            {
                var local = canvas.PointFromWorld(new(world + reach, 0)).XY;
                (min, max) = (Vector2.Min(min, local), Vector2.Max(max, local));
            }
        }

        var area = Rect.Between(min, max);
        var scale = canvas.Scale;
        var resolution = PixelsPerUnit * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        resolution = MathF.Min(resolution, LongestSide / MathF.Max(area.Size.X, area.Size.Y));
        return new(canvas, area, resolution, looks);
    }

    /// <summary>Whether a piece can be painted as it is drawn: plain pictures, and particles that have all gone.</summary>
    public static bool CanPaint(Node piece)
    {
        foreach (var part in piece.Family())
        {
            foreach (var component in part.Components)
            {
                var paintable = component switch
                {
                    Emitter emitter => !emitter.IsPlaying && emitter.Particles.Length == 0,
                    Picture picture => !picture.Additive && picture.Fill >= 1 && picture.Border == 0 && part.TryGet<IWarp>() is not { Warps: true },
                    Visual => false,
                    _ => true,
                };
                if (!paintable)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Paints the piece's pictures as they are drawn now, and leaves the piece as it is.</summary>
    public void Paint(Node piece)
    {
        var fromWorld = Matrix4x4.Invert(Canvas.ToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
        foreach (var part in piece.Family().Where(part => part.Active))
        {
            if (part.TryGet<Picture>() is { IsRunning: true, Sprite: { } sprite } picture && picture.Alpha > 0 && Source(sprite) is { } source)
            {
                Paint(picture, source, part.ToWorld * fromWorld, OpacityFrom(part));
            }
        }
    }

    /// <summary>Sends what was painted to the screen.</summary>
    public void Show() => pixels.Version++;

    private static Pixels? Source(Sprite sprite)
    {
        if (sprite.Pixels is { } own)
        {
            return own;
        }

        if (!Sources.TryGetValue(sprite, out var decoded))
        {
            decoded = Sources[sprite] = sprite.File is { } file && File.Exists(file) ? Png.Decode(File.ReadAllBytes(file)) : null;
        }

        return decoded;
    }

    private static Vector4 Sample(byte[] texels, int width, int height, float x, float y)
    {
        var (x0, y0) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (fx, fy) = (x - x0, y - y0);
        Vector4 Texel(int column, int row)
        {
            (column, row) = (Math.Clamp(column, 0, width - 1), Math.Clamp(row, 0, height - 1));
            var at = ((row * width) + column) * 4;
            return new(texels[at], texels[at + 1], texels[at + 2], texels[at + 3]);
        }

        return Vector4.Lerp(Vector4.Lerp(Texel(x0, y0), Texel(x0 + 1, y0), fx), Vector4.Lerp(Texel(x0, y0 + 1), Texel(x0 + 1, y0 + 1), fx), fy);
    }

    private float OpacityFrom(Node part)
    {
        var opacity = 1f;
        for (var node = part; node is not null && node != Canvas.Parent; node = node.Parent)
        {
            opacity *= node.Opacity;
        }

        return opacity;
    }

    /// <summary>Makes the picture cover a box of pixels of the reach too, keeping what it holds.</summary>
    private void Cover(int left, int top, int right, int bottom)
    {
        var (oldLeft, oldTop, oldWidth, oldHeight) = covers;
        if (oldWidth > 0 && left >= oldLeft && top >= oldTop && right <= oldLeft + oldWidth && bottom <= oldTop + oldHeight)
        {
            return;
        }

        (left, top) = (Math.Max(0, left - GrowthPixels), Math.Max(0, top - GrowthPixels));
        (right, bottom) = (Math.Min(reachPixels.Width, right + GrowthPixels), Math.Min(reachPixels.Height, bottom + GrowthPixels));
        if (oldWidth > 0)
        {
            (left, top) = (Math.Min(left, oldLeft), Math.Min(top, oldTop));
            (right, bottom) = (Math.Max(right, oldLeft + oldWidth), Math.Max(bottom, oldTop + oldHeight));
        }

        var grown = new Pixels(right - left, bottom - top, new byte[(right - left) * (bottom - top) * 4]) { Version = pixels.Version + 1 };
        for (var row = 0; row < oldHeight; row++)
        {
            Array.Copy(pixels.Bytes, row * oldWidth * 4, grown.Bytes, ((((row + oldTop - top) * grown.Width) + oldLeft - left) * 4), oldWidth * 4);
        }

        (covers, pixels) = ((left, top, grown.Width, grown.Height), grown);
        var size = new Vector2(grown.Width, grown.Height) / pixelsPerUnit;
        var corner = new Vector2(reach.Min.X + (left / pixelsPerUnit), reach.Max.Y - (bottom / pixelsPerUnit));
        Picture.Sprite = new() { Name = $"painting under {Canvas.Parent?.Name}", Size = size, Pivot = -corner / size, Pixels = pixels };
    }

    // Each pixel that the picture covers takes the picture's colour there, sampled between its texels.
    private void Paint(Picture picture, Pixels source, Matrix4x4 toCanvas, float opacity)
    {
        var sprite = picture.Sprite!;
        var size = (picture.Size ?? sprite.Size) * new Vector2(picture.FlipX ? -1 : 1, picture.FlipY ? -1 : 1);
        Vector2 Corner(float u, float v) => Vector3.Transform(new Vector3((new Vector2(u, v) - sprite.Pivot) * size, 0), toCanvas).XY;
        var (origin, right, up) = (Corner(0, 0), Corner(1, 0) - Corner(0, 0), Corner(0, 1) - Corner(0, 0));
        var determinant = (right.X * up.Y) - (right.Y * up.X);
        if (MathF.Abs(determinant) < 1e-9f)
        {
            return;
        }

        var (min, max) = (Vector2.Min(Vector2.Min(origin, origin + right), Vector2.Min(origin + up, origin + right + up)),
            Vector2.Max(Vector2.Max(origin, origin + right), Vector2.Max(origin + up, origin + right + up)));
        var (left, top) = (Math.Max(0, (int)MathF.Floor((min.X - reach.Min.X) * pixelsPerUnit)), Math.Max(0, (int)MathF.Floor((reach.Max.Y - max.Y) * pixelsPerUnit)));
        var (last, bottom) = (Math.Min(reachPixels.Width, (int)MathF.Ceiling((max.X - reach.Min.X) * pixelsPerUnit)),
            Math.Min(reachPixels.Height, (int)MathF.Ceiling((reach.Max.Y - min.Y) * pixelsPerUnit)));
        if (left >= last || top >= bottom)
        {
            return;
        }

        Cover(left, top, last, bottom);
        var tint = picture.Color;
        var alpha = tint.A * opacity;
        var paint = new Vector4(tint.R * alpha, tint.G * alpha, tint.B * alpha, alpha);
        var (sourceWidth, sourceHeight, texels, painted, width) = (source.Width, source.Height, source.Bytes, pixels.Bytes, pixels.Width);
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < last; column++)
            {
                var point = new Vector2(reach.Min.X + ((column + 0.5f) / pixelsPerUnit), reach.Max.Y - ((row + 0.5f) / pixelsPerUnit)) - origin;
                var u = ((point.X * up.Y) - (point.Y * up.X)) / determinant;
                var v = ((right.X * point.Y) - (right.Y * point.X)) / determinant;
                if (u is < 0 or > 1 || v is < 0 or > 1)
                {
                    continue;
                }

                var colour = Sample(texels, sourceWidth, sourceHeight, (u * sourceWidth) - 0.5f, ((1 - v) * sourceHeight) - 0.5f) * paint;
                var at = ((((row - covers.Top) * width) + column - covers.Left) * 4);
                var under = new Vector4(painted[at], painted[at + 1], painted[at + 2], painted[at + 3]);
                var result = Vector4.Min(isMask ? Vector4.Max(under, colour) : colour + (under * (1 - (colour.W / 255f))), new(255)) + new Vector4(0.5f);
                (painted[at], painted[at + 1], painted[at + 2], painted[at + 3]) = ((byte)result.X, (byte)result.Y, (byte)result.Z, (byte)result.W);
            }
        }
    }
}
