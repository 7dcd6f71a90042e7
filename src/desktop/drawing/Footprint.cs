namespace Gloop.Desktop;

/// <summary>What the triangles of a batch come to on the screen.</summary>
internal static class Footprint
{
    /// <summary>Less than a twentieth of a pixel short of the screen's edge.</summary>
    private const float Edge = 0.9999f;

    /// <summary>Whether the batch begins with an opaque quad that has a corner beyond each corner of the screen.</summary>
    public static bool HidesScreen(Frame frame, in Batch batch)
    {
        if (batch.Style is not { Shading: Shading.Opaque, Masking: Masking.None } || batch.Style.Clip != Rect.Screen || batch.IndexCount < 6)
        {
            return false;
        }

        var cornersReached = 0;
        foreach (var index in frame.Indices.Slice(batch.FirstIndex, 6))
        {
            var point = Project(frame.Vertices[(int)index]);
            if (Math.Abs(point.X) < Edge || Math.Abs(point.Y) < Edge)
            {
                return false;
            }

            cornersReached |= 1 << ((point.X > 0 ? 1 : 0) + (point.Y > 0 ? 2 : 0));
        }

        return cornersReached == 0b1111;
    }

    /// <summary>Whether any triangle shows the texture small enough to shimmer.</summary>
    public static bool IsShrunk(Frame frame, in Batch batch, Vector2 textureSize, Viewport viewport)
    {
        var vertices = frame.Vertices;
        var indices = frame.Indices.Slice(batch.FirstIndex, batch.IndexCount);
        var texelsInAll = textureSize.X * textureSize.Y;
        var pixelsPerClipArea = viewport.Width * viewport.Height / 4f;
        for (var first = 0; first < indices.Length; first += 3)
        {
            var (a, b, c) = (vertices[(int)indices[first]], vertices[(int)indices[first + 1]], vertices[(int)indices[first + 2]]);
            var pixels = Area(Project(a), Project(b), Project(c)) * pixelsPerClipArea;
            if (pixels > 0 && Area(a.Uv, b.Uv, c.Uv) * texelsInAll > pixels * Texture.ShimmerLimit * Texture.ShimmerLimit)
            {
                return true;
            }
        }

        return false;
    }

    private static Vector2 Project(in Vertex vertex) => vertex.Position.AsVector2() / vertex.Position.W;

    private static float Area(Vector2 a, Vector2 b, Vector2 c) => Math.Abs(Vector2.Cross(b - a, c - a)) / 2;
}
