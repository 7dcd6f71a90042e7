/*
 * Draws a sprite as a grid of vertices, which may be stretched, mirrored, bordered, warped or
 * partly filled. Draw leaves early when nothing could show, picks a style, then asks Shown and
 * Sliced for shares of the sprite, from 0 to 1 with y up. Corner turns those shares into points
 * about the node. A mask takes the same path, with its cutoff sent in place of the shine.
 */
namespace Gloop.Platform;

public enum Side
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>Shows a sprite.</summary>
public class Picture : Visual
{
    /// <summary>
    /// A warp moves only vertices, so it gets 11 x 11 of them. It must not be 3, which selects the
    /// bordered layout in Draw.
    /// </summary>
    private const int WarpCells = 10;

    public Sprite? Sprite { get; set; }

    /// <summary>Stretches the sprite to this size without scaling the node's children.</summary>
    public Vector2? Size { get; set; }

    /// <summary>With a size: this much of each edge keeps its thickness, so that a panel's corners stay round.</summary>
    public float Border { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public Side FillsFrom { get; set; }

    public override Bounds LocalBounds
    {
        get
        {
            var area = Sprite is null ? default : Rect.Between(Corner(Vector2.Zero), Corner(Vector2.One));
            return new(new(area.Min, 0), new(area.Max, 0));
        }
    }

    protected internal override void Draw(Frame frame, in Matrix4x4 toClip)
    {
        if (Sprite is null || Fill <= 0 || Node.Scale is { X: 0 } or { Y: 0 })
        {
            return;
        }

        var matrix = Node.ToWorld * toClip;
        if (IsOutOfSight(matrix))
        {
            return;
        }

        var warp = Node.TryGet<IWarp>() is { Warps: true } found ? found : null;
        var shine = Node.TryGet<Shine>() is { IsRunning: true } shining ? shining : null;
        var paint = Paint(Color);
        var opaque = Sprite.Opaque && paint >> 24 == 255;
        frame.Use(StyleOf(Sprite, this is Mask ? Shading.Mask : shine is not null ? Shading.Shine : opaque ? Shading.Opaque : Shading.Plain));

        var cells = warp is not null ? WarpCells : Border > 0 ? 3 : 1;
        var (first, shown) = (frame.Vertices.Length, Shown());
        for (var i = 0; i < (cells + 1) * (cells + 1); i++)
        {
            var share = new Vector2(i % (cells + 1), i / (cells + 1)) / cells;
            // The border is measured against the sprite's own size here and the drawn size below,
            // so edges keep their thickness while the middle stretches.
            var uv = shown.Min + (shown.Size * (cells == 3 ? Sliced(share, Sprite.Size) : share));
            var point = Corner(cells == 3 ? Sliced(share, Size ?? Sprite.Size) : uv);
            point = warp?.Warp(point, uv) ?? point;
            var extra = this is Mask mask ? new(mask.Cutoff, 0) : shine?.At(uv) ?? default;
            frame.Add(new(Vector4.Transform(point, matrix), new(uv.X, 1 - uv.Y), paint, extra));
        }

        frame.Grid(first, cells, cells);
    }

    // What waits off screen is left out, so that its picture need not be loaded yet.
    private bool IsOutOfSight(in Matrix4x4 matrix)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 4; i++)
        {
            var clip = Vector4.Transform(Corner(new(i % 2, i / 2)), matrix);
            // At or behind the eye, dividing by W means nothing, so the picture counts as in
            // sight.
            if (clip.W <= 0)
            {
                return false;
            }

            var screen = ((new Vector2(clip.X, clip.Y) / clip.W) + Vector2.One) * Rect.Screen.Centre;
            (min, max) = (Vector2.Min(min, screen), Vector2.Max(max, screen));
        }

        return !Rect.Between(min, max).Overlaps(Node.Clip);
    }

    /// <summary>
    /// With the pivot at (0.5, 0.5) and a size of 100 x 40, share (1, 1) lands at (50, 20), or at
    /// (-50, 20) with FlipX. Callers check for a sprite first.
    /// </summary>
    private Vector2 Corner(Vector2 share) => (share - Sprite!.Pivot) * (Size ?? Sprite.Size) * new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);

    /// <summary>
    /// Moves the inner grid lines to the border: 20 on a width of 200 turns shares 0, 1/3, 2/3 and
    /// 1 into 0, 0.1, 0.9 and 1. The cap of 0.5 stops the two edges from crossing.
    /// </summary>
    private Vector2 Sliced(Vector2 share, Vector2 whole)
    {
        static float Cut(float at, float edge) => at switch { 0 or 1 => at, < 0.5f => edge, _ => 1 - edge };
        return new(Cut(share.X, Math.Min(Border / whole.X, 0.5f)), Cut(share.Y, Math.Min(Border / whole.Y, 0.5f)));
    }

    /// <summary>
    /// A fill of 0.25 from the right gives x from 0.75 to 1. Draw has already turned away zero and
    /// less.
    /// </summary>
    private Rect Shown()
    {
        var fill = Math.Min(Fill, 1);
        return FillsFrom switch
        {
            Side.Left => new(0, 0, fill, 1),
            Side.Right => new(1 - fill, 0, 1, 1),
            Side.Bottom => new(0, 0, 1, fill),
            _ => new(0, 1 - fill, 1, 1),
        };
    }
}

/// <summary>An unseen shape: where its sprite's alpha is above the cutoff counts as inside its mask group.</summary>
public sealed class Mask : Picture
{
    public float Cutoff { get; set; } = 0.5f;
}
