using System.Runtime.CompilerServices;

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

    /// <summary>Of the resolution, for masks: only where their edge lies shows, and it is cut sharp at the cutoff.</summary>
    private const float MaskShare = 0.25f;

    /// <summary>The pixels of the drawings painted so far, each read from its file on another thread.</summary>
    private static readonly Dictionary<Sprite, Task<Pixels?>> Sources = [];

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
        var resolution = PixelsPerUnit * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * (looks is Mask ? MaskShare : 1);
        resolution = MathF.Min(resolution, LongestSide / MathF.Max(area.Size.X, area.Size.Y));
        return new(canvas, area, resolution, looks);
    }

    /// <summary>
    /// Whether a piece can be painted as it is drawn: plain pictures whose pixels are at hand, and particles that have all gone.
    /// A drawing's pixels are read from its file on another thread the first time it is asked for.
    /// </summary>
    public static bool CanPaint(Node piece)
    {
        foreach (var part in piece.Family())
        {
            foreach (var component in part.Components)
            {
                var paintable = component switch
                {
                    Emitter emitter => !emitter.IsPlaying && emitter.Particles.Length == 0,
                    Picture picture => !picture.Additive && picture.Fill >= 1 && picture.Border == 0 && part.TryGet<IWarp>() is not { Warps: true }
                        && (picture.Sprite is null || Source(picture.Sprite) is not null),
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
    /// <returns>How many pixels it went over: what the painting cost.</returns>
    public int Paint(Node piece)
    {
        var fromWorld = Matrix4x4.Invert(Canvas.ToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
        var cost = 0;
        foreach (var part in piece.Family().Where(part => part.Active))
        {
            if (part.TryGet<Picture>() is { IsRunning: true, Sprite: { } sprite } picture && picture.Alpha > 0 && Source(sprite) is { } source)
            {
                cost += Paint(picture, source, part.ToWorld * fromWorld, OpacityFrom(part));
            }
        }

        return cost;
    }

    /// <summary>Sends what was painted to the screen.</summary>
    public void Show() => pixels.Version++;

    /// <returns>Null while the file is being read, or when it cannot be.</returns>
    private static Pixels? Source(Sprite sprite)
    {
        if (sprite.Pixels is { } own)
        {
            return own;
        }

        if (!Sources.TryGetValue(sprite, out var reading))
        {
            var file = sprite.File;
            reading = Sources[sprite] = Task.Run(() => file is not null && File.Exists(file) ? Png.Decode(File.ReadAllBytes(file)) : null);
        }

        return reading.IsCompletedSuccessfully ? reading.Result : null;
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

    // Each pixel that the picture covers takes the picture's colour there, sampled between its texels. Across a row and down
    // the rows the place in the picture moves by the same steps, so each pixel costs a few additions and its four texels.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Paint(Picture picture, Pixels source, Matrix4x4 toCanvas, float opacity)
    {
        var sprite = picture.Sprite!;
        var size = (picture.Size ?? sprite.Size) * new Vector2(picture.FlipX ? -1 : 1, picture.FlipY ? -1 : 1);
        Vector2 Corner(float u, float v) => Vector3.Transform(new Vector3((new Vector2(u, v) - sprite.Pivot) * size, 0), toCanvas).XY;
        var (origin, right, up) = (Corner(0, 0), Corner(1, 0) - Corner(0, 0), Corner(0, 1) - Corner(0, 0));
        var determinant = (right.X * up.Y) - (right.Y * up.X);
        if (MathF.Abs(determinant) < 1e-9f)
        {
            return 0;
        }

        var (min, max) = (Vector2.Min(Vector2.Min(origin, origin + right), Vector2.Min(origin + up, origin + right + up)),
            Vector2.Max(Vector2.Max(origin, origin + right), Vector2.Max(origin + up, origin + right + up)));
        var (left, top) = (Math.Max(0, (int)MathF.Floor((min.X - reach.Min.X) * pixelsPerUnit)), Math.Max(0, (int)MathF.Floor((reach.Max.Y - max.Y) * pixelsPerUnit)));
        var (last, bottom) = (Math.Min(reachPixels.Width, (int)MathF.Ceiling((max.X - reach.Min.X) * pixelsPerUnit)),
            Math.Min(reachPixels.Height, (int)MathF.Ceiling((reach.Max.Y - min.Y) * pixelsPerUnit)));
        if (left >= last || top >= bottom)
        {
            return 0;
        }

        Cover(left, top, last, bottom);
        var tint = picture.Color;
        var alpha = tint.A * opacity;
        var (red, green, blue) = (tint.R * alpha, tint.G * alpha, tint.B * alpha);
        var (sourceWidth, sourceHeight, texels, painted, width) = (source.Width, source.Height, source.Bytes, pixels.Bytes, pixels.Width);

        // The texel under a point of the painting, in texels from the picture's top left corner.
        var step = 1 / (pixelsPerUnit * determinant);
        var (acrossX, acrossY) = (up.Y * step * sourceWidth, right.Y * step * sourceHeight);
        var (downX, downY) = (up.X * step * sourceWidth, right.X * step * sourceHeight);
        Vector2 TexelAt(int column, int row)
        {
            var point = new Vector2(reach.Min.X + ((column + 0.5f) / pixelsPerUnit), reach.Max.Y - ((row + 0.5f) / pixelsPerUnit)) - origin;
            var (u, v) = (((point.X * up.Y) - (point.Y * up.X)) / determinant, ((right.X * point.Y) - (right.Y * point.X)) / determinant);
            return new((u * sourceWidth) - 0.5f, ((1 - v) * sourceHeight) - 0.5f);
        }

        var rowStart = TexelAt(left, top);
        for (var row = top; row < bottom; row++, rowStart += new Vector2(downX, downY))
        {
            var (x, y) = (rowStart.X, rowStart.Y);
            var at = (((row - covers.Top) * width) + left - covers.Left) * 4;
            for (var column = left; column < last; column++, x += acrossX, y += acrossY, at += 4)
            {
                if (x <= -1 || y <= -1 || x >= sourceWidth || y >= sourceHeight || (isMask && painted[at + 3] == 255))
                {
                    continue;
                }

                var (x0, y0) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
                var (fx, fy) = (x - x0, y - y0);
                var (x1, y1) = (Math.Min(x0 + 1, sourceWidth - 1), Math.Min(y0 + 1, sourceHeight - 1));
                (x0, y0) = (Math.Max(x0, 0), Math.Max(y0, 0));
                var (a, b, c, d) = (((y0 * sourceWidth) + x0) * 4, ((y0 * sourceWidth) + x1) * 4, ((y1 * sourceWidth) + x0) * 4, ((y1 * sourceWidth) + x1) * 4);
                if ((texels[a + 3] | texels[b + 3] | texels[c + 3] | texels[d + 3]) == 0)
                {
                    continue;
                }

                float Channel(int offset) =>
                    float.Lerp(float.Lerp(texels[a + offset], texels[b + offset], fx), float.Lerp(texels[c + offset], texels[d + offset], fx), fy);

                // A mask is only where it covers, so it keeps the most that any piece covered.
                if (isMask)
                {
                    var most = (byte)Math.Min(Math.Max((Channel(3) * alpha) + 0.5f, painted[at + 3]), 255);
                    (painted[at], painted[at + 1], painted[at + 2], painted[at + 3]) = (most, most, most, most);
                    continue;
                }

                var (r, g, bl, al) = (Channel(0) * red, Channel(1) * green, Channel(2) * blue, Channel(3) * alpha);
                var keep = 1 - (al / 255);
                (r, g, bl, al) = (r + (painted[at] * keep), g + (painted[at + 1] * keep), bl + (painted[at + 2] * keep), al + (painted[at + 3] * keep));
                painted[at] = (byte)Math.Min(r + 0.5f, 255);
                painted[at + 1] = (byte)Math.Min(g + 0.5f, 255);
                painted[at + 2] = (byte)Math.Min(bl + 0.5f, 255);
                painted[at + 3] = (byte)Math.Min(al + 0.5f, 255);
            }
        }

        return (last - left) * (bottom - top);
    }
}
