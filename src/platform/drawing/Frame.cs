using System.Runtime.InteropServices;

namespace Gloop.Platform;

/// <summary>A corner of a triangle.</summary>
/// <param name="Position">In clip space: x and y run from -w to w, y up.</param>
/// <param name="Uv">From 0 to 1, v down.</param>
/// <param name="Color">Premultiplied RGBA bytes that multiply the picture's.</param>
/// <param name="Extra">What <see cref="Shading"/> says it is.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector4 Position, Vector2 Uv, uint Color, Vector2 Extra);

public enum Shading
{
    /// <summary>The picture times the colour, blended as premultiplied.</summary>
    Plain,

    /// <summary>As plain, and known to hide all that is under it.</summary>
    Opaque,

    /// <summary>The picture is a distance field: coverage is clamp((red - Extra.X) * Extra.Y + 0.5), times the colour.</summary>
    Letters,

    /// <summary>As plain, plus white light of max(0, 1 - |Extra.X|) * Extra.Y times the result's alpha.</summary>
    Shine,

    /// <summary>Shows nothing: marks the batch's mask group wherever the picture's alpha is above Extra.X.</summary>
    Mask,

    /// <summary>A lit surface of the colour, tested for depth. Extra is the x and y of its normal as the camera sees it.</summary>
    Solid,

    /// <summary>As solid, times the picture, which repeats.</summary>
    TexturedSolid,

    /// <summary>A line in the colour, hidden by nearer solids: coverage is clamp(Extra.Y - |Extra.X|).</summary>
    Outline,
}

public enum Masking
{
    None,
    Inside,
    Outside,
}

/// <summary>How a run of triangles is drawn.</summary>
/// <param name="Clip">The part of the 1200 x 800 screen that may be drawn on.</param>
/// <param name="MaskGroup">From 0 to 7.</param>
public readonly record struct Style(Sprite Sprite, Shading Shading, Rect Clip, Masking Masking = Masking.None, int MaskGroup = 0);

public record struct Batch(Style Style, int FirstIndex, int IndexCount);

/// <summary>Everything to draw for one picture, in order. Masks come first.</summary>
public sealed class Frame
{
    private readonly List<Vertex> vertices = [];
    private readonly List<uint> indices = [];
    private readonly List<Batch> batches = [];

    public Color Background { get; set; } = Color.White;

    /// <summary>The camera's glow, if it is switched on.</summary>
    public Bloom? Bloom { get; set; }

    /// <summary>How many of the batches come before the widgets, which do not glow.</summary>
    public int WorldBatches { get; set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<uint> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        WorldBatches = 0;
    }

    /// <summary>Sets the style of the triangles that follow.</summary>
    public void Use(in Style style)
    {
        if (batches.Count == 0 || batches[^1].Style != style)
        {
            batches.Add(new(style, indices.Count, 0));
        }
    }

    /// <returns>The corner's number.</returns>
    public int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        indices.Add((uint)a);
        indices.Add((uint)b);
        indices.Add((uint)c);
        CollectionsMarshal.AsSpan(batches)[^1].IndexCount += 3;
    }

    /// <summary>Joins corners that were added row by row, from number <paramref name="first"/> on.</summary>
    public void Grid(int first, int cellsAcross, int cellsDown)
    {
        for (var row = 0; row < cellsDown; row++)
        {
            for (var column = 0; column < cellsAcross; column++)
            {
                var corner = first + (row * (cellsAcross + 1)) + column;
                var below = corner + cellsAcross + 1;
                Triangle(corner, corner + 1, below);
                Triangle(corner + 1, below + 1, below);
            }
        }
    }
}
