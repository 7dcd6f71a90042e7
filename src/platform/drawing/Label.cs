/*
 * Lays text out as one textured quad per letter, in the alphabet's own units, and scales the whole
 * to the node. Measure finds the scale, widest line and line count, which both LocalBounds and
 * Draw use. Draw then calls Write for the outline and again for the fill, all in one style, so the
 * order of the calls decides what lies on top.
 */
namespace Gloop.Platform;

/// <summary>
/// The numbers count: layout multiplies by them to shift a line by none, half or all of its width.
/// </summary>
public enum Align
{
    Left,
    Centre,
    Right,
}

/// <summary>Lettering in the game's alphabet, centred on its node from top to bottom. It shrinks to fit its width.</summary>
public sealed class Label : Visual
{
    private const float CapHeight = 60;
    private const float LineHeight = 100;
    private const float FieldReach = 20;

    private static readonly Lazy<Sprite> Atlas = new(() => "kit/alphabet");

    /// <summary>The picture that every label draws its letters from.</summary>
    public static Sprite Alphabet => Atlas.Value;

    /// <summary>Lines are parted by '\n'.</summary>
    public string Text { get; set; } = "";

    /// <summary>The height of a capital.</summary>
    public float Size { get; set; } = 0.3f;

    public float Width { get; set; } = 9;

    /// <summary>Which end of each line stands on the node.</summary>
    public Align Align { get; set; } = Align.Centre;

    /// <summary>The outline's colour. Lettering in ink has none.</summary>
    public Color? Edge { get; set; } = Color.Ink;

    public override Bounds LocalBounds
    {
        get
        {
            var (unit, widest, lines) = Measure();
            var half = new Vector3(widest, CapHeight + ((lines - 1) * LineHeight), 0) * unit / 2;
            // Left moves the middle right by half the width, Right moves it left, so the aligned
            // end stays on the node.
            return Bounds.Around(new(half.X * (1 - (int)Align), 0, 0), half);
        }
    }

    protected internal override void Draw(Frame frame, in Matrix4x4 toClip)
    {
        if (Text.Length == 0 || Node.Scale is { X: 0 } or { Y: 0 })
        {
            return;
        }

        frame.Use(StyleOf(Atlas.Value, Shading.Letters));
        var (unit, _, lines) = Measure();
        var matrix = Matrix4x4.CreateScale(unit) * Node.ToWorld * toClip;
        // Screen length of one alphabet unit along the line, which keeps the letters' edges about
        // a pixel soft at any scale.
        var pixelsPerUnit = new Vector2(matrix.M11 * Rect.Screen.Centre.X, matrix.M12 * Rect.Screen.Centre.Y).Length() / matrix.M44;
        // Two lines give 20, then -80: with capitals 60 high the block runs from 80 to -80.
        var baseline = ((lines - 1) * LineHeight / 2) - (CapHeight / 2);
        if (Edge is { } edge && edge != Color.WithAlpha(1))
        {
            // A second outline, 4 units lower, thickens the edge below the letters.
            Write(frame, matrix, baseline - 4, Paint(edge.WithAlpha(edge.A * Alpha)), 13, pixelsPerUnit);
            Write(frame, matrix, baseline, Paint(edge.WithAlpha(edge.A * Alpha)), 13, pixelsPerUnit);
        }

        Write(frame, matrix, baseline, Paint(Color), 6.5f, pixelsPerUnit);
    }

    private static float WidthOf(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var letter in line)
        {
            width += Assets.Glyph(letter).Advance;
        }

        // The space after the last letter is no part of the line.
        return Math.Max(0, width - 18);
    }

    private (float Unit, float Widest, int Lines) Measure()
    {
        // Starting at 1 keeps the division below from meeting zero when the text has no width.
        var (widest, lines) = (1f, 0);
        foreach (var line in Text.AsSpan().EnumerateLines())
        {
            (widest, lines) = (Math.Max(widest, WidthOf(line)), lines + 1);
        }

        return (Math.Min(Size / CapHeight, Width / widest), widest, lines);
    }

    private void Write(Frame frame, in Matrix4x4 matrix, float baseline, uint paint, float radius, float pixelsPerUnit)
    {
        // A larger radius lowers the cutoff and fattens the letter: 6.5 gives 0.675, 13 gives
        // 0.35.
        var extra = new Vector2(1 - (radius / FieldReach), FieldReach * pixelsPerUnit);
        foreach (var line in Text.AsSpan().EnumerateLines())
        {
            var pen = new Vector2(-WidthOf(line) * (int)Align / 2, baseline);
            foreach (var letter in line)
            {
                var (advance, cell, box) = Assets.Glyph(letter);
                var first = frame.Vertices.Length;
                for (var corner = 0; corner < 4; corner++)
                {
                    // Picks x from places 0 and 2 and y from 1 and 3, row by row as Grid expects.
                    var (x, y) = (corner % 2 * 2, 1 + (corner / 2 * 2));
                    frame.Add(new(Vector4.Transform(pen + new Vector2(box[x], box[y]), matrix), new(cell[x], cell[y]), paint, extra));
                }

                frame.Grid(first, 1, 1);
                pen.X += advance;
            }

            baseline -= LineHeight;
        }
    }
}
