namespace Gloop.Desktop;

/// <summary>
/// The ways of drawing that the game uses, and small pictures that meet each of them, and the glow. A driver builds code of its own
/// for each the first time a draw meets it, which can take several pictures' time; met here, none is met in play.
/// </summary>
public static class DrawingStates
{
    /// <summary>Of clip space, which is 2 across: 6 pixels of a window 1200 wide, on which a picture of 30 texels is much shrunk.</summary>
    private const float Small = 0.01f;

    /// <summary>72 pixels: more than the texels.</summary>
    private const float Large = 0.12f;

    /// <summary>What the game's scenes draw with, as the tour finds them over all the roads.</summary>
    public static IReadOnlyList<DrawingState> Used { get; } =
    [
        new(Shading.Plain, Masking.None),
        new(Shading.Plain, Masking.None, PowerOfTwoHigh: true),
        new(Shading.Plain, Masking.None, PowerOfTwoWide: true, PowerOfTwoHigh: true),
        new(Shading.Plain, Masking.None, HasSmallCopies: true),
        new(Shading.Plain, Masking.None, PowerOfTwoWide: true, PowerOfTwoHigh: true, HasSmallCopies: true),
        new(Shading.Plain, Masking.None, HasSmallCopies: true, UsesSmallCopies: true),
        new(Shading.Plain, Masking.None, PowerOfTwoWide: true, PowerOfTwoHigh: true, HasSmallCopies: true, UsesSmallCopies: true),
        new(Shading.Plain, Masking.Inside),
        new(Shading.Plain, Masking.Inside, HasSmallCopies: true),
        new(Shading.Plain, Masking.Inside, HasSmallCopies: true, UsesSmallCopies: true),
        new(Shading.Plain, Masking.Outside),
        new(Shading.Plain, Masking.Outside, HasSmallCopies: true),
        new(Shading.Opaque, Masking.None),
        new(Shading.Opaque, Masking.None, HasSmallCopies: true),
        new(Shading.Opaque, Masking.None, HasSmallCopies: true, UsesSmallCopies: true),
        new(Shading.Letters, Masking.None),
        new(Shading.Letters, Masking.None, PowerOfTwoWide: true, PowerOfTwoHigh: true),
        new(Shading.Shine, Masking.None),
        new(Shading.Shine, Masking.None, HasSmallCopies: true),
        new(Shading.Shine, Masking.None, HasSmallCopies: true, UsesSmallCopies: true),
        new(Shading.Mask, Masking.None),
        new(Shading.Mask, Masking.None, PowerOfTwoWide: true, PowerOfTwoHigh: true),
        new(Shading.Mask, Masking.None, HasSmallCopies: true),
        new(Shading.Mask, Masking.None, PowerOfTwoWide: true, PowerOfTwoHigh: true, HasSmallCopies: true),
        new(Shading.Mask, Masking.None, HasSmallCopies: true, UsesSmallCopies: true),
        new(Shading.Solid, Masking.None),
        new(Shading.TexturedSolid, Masking.None),
        new(Shading.Outline, Masking.None),
    ];
    /// <summary>
    /// In turn: the ways with pictures that have no small copies; those that draw shrunk, which makes the copies; those that draw
    /// full size with pictures that have them. The last has the glow.
    /// </summary>
    public static IEnumerable<Frame> Frames()
    {
        var mask = Picture(powerOfTwoWide: false, powerOfTwoHigh: false);
        Dictionary<(bool, bool), Sprite> pictures = [];
        Sprite PictureOf(DrawingState state) =>
            pictures.TryGetValue((state.PowerOfTwoWide, state.PowerOfTwoHigh), out var known)
                ? known
                : pictures[(state.PowerOfTwoWide, state.PowerOfTwoHigh)] = Picture(state.PowerOfTwoWide, state.PowerOfTwoHigh);

        var fresh = Used.Where(state => !state.HasSmallCopies).ToList();
        var shrunk = Used.Where(state => state.UsesSmallCopies).ToList();
        var copied = Used.Where(state => state is { HasSmallCopies: true, UsesSmallCopies: false }).ToList();

        // Each picture that is drawn full size with its small copies must have been shrunk first.
        foreach (var state in copied)
        {
            if (!shrunk.Any(other => (other.PowerOfTwoWide, other.PowerOfTwoHigh) == (state.PowerOfTwoWide, state.PowerOfTwoHigh)))
            {
                shrunk.Add(state with { Shading = Shading.Plain, Masking = Masking.None, UsesSmallCopies = true });
            }
        }

        var passes = new[] { (fresh, Large), (shrunk, Small), (copied, Large) };
        var frames = passes.Where(pass => pass.Item1.Count > 0).Select(pass => Pass(pass.Item1, pass.Item2, mask, PictureOf)).ToList();
        var glowing = new Frame { Bloom = new Bloom() };
        Quad(glowing, new(mask, Shading.Plain, Rect.Screen), Large);
        glowing.WorldBatches = glowing.Batches.Length;
        frames.Add(glowing);
        return frames;
    }

    private static Frame Pass(List<DrawingState> states, float size, Sprite mask, Func<DrawingState, Sprite> pictureOf)
    {
        // Masks come first; the pictures drawn inside or outside of them need one in their group.
        var frame = new Frame();
        Quad(frame, new(mask, Shading.Mask, Rect.Screen), Large);
        foreach (var state in states.Where(state => state.Shading == Shading.Mask))
        {
            Quad(frame, new(pictureOf(state), Shading.Mask, Rect.Screen), size);
        }

        foreach (var state in states.Where(state => state.Shading != Shading.Mask))
        {
            Quad(frame, new(pictureOf(state), state.Shading, Rect.Screen, state.Masking), size);
        }

        return frame;
    }

    private static void Quad(Frame frame, in Style style, float size)
    {
        frame.Use(style);
        var first = frame.Vertices.Length;
        foreach (var uv in (Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
        {
            var corner = new Vector4((uv.X * size) - 0.9f, 0.9f - (uv.Y * size), 0.5f, 1);
            frame.Add(new(corner, uv, Color.White.Pack(), new(0.1f, 0.5f)));
        }

        frame.Grid(first, 1, 1);
    }

    private static Sprite Picture(bool powerOfTwoWide, bool powerOfTwoHigh)
    {
        var (width, height) = (powerOfTwoWide ? 32 : 30, powerOfTwoHigh ? 32 : 30);
        var bytes = new byte[width * height * 4];
        Array.Fill(bytes, (byte)0xff);
        return new() { Name = $"drawing-state-{width}x{height}", Size = Vector2.One, Pixels = new(width, height, bytes) };
    }
}
