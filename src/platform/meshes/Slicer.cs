namespace Gloop.Platform;

/// <summary>The two sides of a cut, each closed by a cap that is its last sub-mesh.</summary>
/// <param name="Upper">The side that the plane's normal points into.</param>
public sealed record Hull(Node Source, Mesh Upper, Mesh Lower, Material[] Materials)
{
    public Node CreateUpper() => Create("Upper piece", Upper);

    public Node CreateLower() => Create("Lower piece", Lower);

    private Node Create(string name, Mesh mesh)
    {
        var piece = Scene.Root.Add(name).With(new MeshView(mesh, Materials) { Order = Source.Get<MeshView>().Order, Outlined = false });
        (piece.Position, piece.Rotation, piece.LocalScale) = (Source.Position, Source.Rotation, Source.Scale);
        return piece;
    }
}

/// <summary>Cuts convex meshes by planes.</summary>
public static class Slicer
{
    private const float OnPlane = 1e-4f;

    /// <summary>Cuts what a node shows by a plane in the world.</summary>
    /// <returns>Null when the plane misses.</returns>
    public static Hull? Slice(Node node, Vector3 point, Vector3 normal, Material crossSection)
    {
        var view = node.Get<MeshView>();
        var localNormal = (Vector3.Transform(normal, Quaternion.Conjugate(node.Rotation)) * node.Scale).Unit;

        // The caps of earlier cuts share a sub-mesh with this one's when they are of the same material.
        Material[] materials = view.Materials[^1] == crossSection ? view.Materials : [.. view.Materials, crossSection];
        return Slice(view.Mesh!, node.PointFromWorld(point), localNormal, materials.Length) is var (upper, lower)
            ? new(node, upper, lower, materials)
            : null;
    }

    /// <summary>Cuts a mesh by a plane in its own space. The pieces have <paramref name="subMeshes"/> sub-meshes.</summary>
    public static (Mesh Upper, Mesh Lower)? Slice(Mesh mesh, Vector3 point, Vector3 normal, int subMeshes)
    {
        var heights = new float[mesh.Vertices.Length];
        var (lowest, highest) = (0f, 0f);
        for (var i = 0; i < heights.Length; i++)
        {
            var height = Vector3.Dot(mesh.Vertices[i] - point, normal);
            heights[i] = Math.Abs(height) < OnPlane ? 0 : height;
            (lowest, highest) = (Math.Min(lowest, heights[i]), Math.Max(highest, heights[i]));
        }

        return lowest < 0 && highest > 0
            ? (new Piece(mesh, heights, 1).Build(subMeshes, -normal), new Piece(mesh, heights, -1).Build(subMeshes, normal))
            : null;
    }

    /// <summary>What lies on one side of the plane: that on which the heights have the sign of <paramref name="side"/>.</summary>
    private sealed class Piece(Mesh mesh, float[] heights, int side)
    {
        private readonly List<Vector3> vertices = [];
        private readonly List<Vector3> normals = [];
        private readonly List<Vector3> rim = [];
        private readonly int[] numbersFromOne = new int[heights.Length];

        public Mesh Build(int subMeshes, Vector3 capNormal)
        {
            var kept = new int[subMeshes][];
            List<int> corners = [];
            for (var subMesh = 0; subMesh < subMeshes; subMesh++)
            {
                corners.Clear();
                for (var i = 0; subMesh < mesh.SubMeshes.Length && i < mesh.SubMeshes[subMesh].Length; i += 3)
                {
                    Trim(mesh.SubMeshes[subMesh].AsSpan(i, 3), corners);
                }

                if (subMesh == subMeshes - 1)
                {
                    Cap(capNormal, corners);
                }

                kept[subMesh] = [.. corners];
            }

            return new([.. vertices], kept, [.. normals]);
        }

        private void Trim(ReadOnlySpan<int> triangle, List<int> corners)
        {
            if (heights[triangle[0]] * side <= 0 && heights[triangle[1]] * side <= 0 && heights[triangle[2]] * side <= 0)
            {
                return;
            }

            Span<int> polygon = stackalloc int[4];
            var count = 0;
            for (var i = 0; i < 3; i++)
            {
                var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
                if (heights[from] * side >= 0)
                {
                    polygon[count++] = Keep(from);
                }

                if (heights[from] * heights[to] < 0)
                {
                    var share = heights[from] / (heights[from] - heights[to]);
                    rim.Add(Vector3.Lerp(mesh.Vertices[from], mesh.Vertices[to], share));
                    polygon[count++] = Add(rim[^1], Vector3.Lerp(mesh.Normals[from], mesh.Normals[to], share).Unit);
                }
            }

            for (var i = 2; i < count; i++)
            {
                corners.AddRange(polygon[0], polygon[i - 1], polygon[i]);
            }
        }

        // The cut through a convex shape is the convex hull of its rim. Points along a straight side drop out, which keeps cells small.
        private void Cap(Vector3 normal, List<int> corners)
        {
            var along = Vector3.Cross(normal, Math.Abs(normal.X) < 0.7f ? new(1, 0.37f, 0.21f) : new(0.21f, 1, 0.37f));
            rim.Sort((a, b) => Vector3.Dot(a, along).CompareTo(Vector3.Dot(b, along)));
            List<Vector3> hull = [];
            for (var half = 0; half < 2; half++, rim.Reverse())
            {
                var start = hull.Count;
                foreach (var point in rim)
                {
                    while (hull.Count >= start + 2 && Vector3.Dot(Vector3.Cross(hull[^1] - hull[^2], point - hull[^1]), normal) < 1e-6f)
                    {
                        hull.RemoveAt(hull.Count - 1);
                    }

                    hull.Add(point);
                }

                hull.RemoveAt(hull.Count - 1);
            }

            var first = vertices.Count;
            hull.ForEach(point => Add(point, normal));
            for (var i = 2; i < hull.Count; i++)
            {
                corners.AddRange(first, first + i - 1, first + i);
            }
        }

        private int Keep(int vertex)
        {
            if (numbersFromOne[vertex] == 0)
            {
                numbersFromOne[vertex] = Add(mesh.Vertices[vertex], mesh.Normals[vertex]) + 1;
                if (heights[vertex] == 0)
                {
                    rim.Add(mesh.Vertices[vertex]);
                }
            }

            return numbersFromOne[vertex] - 1;
        }

        private int Add(Vector3 vertex, Vector3 normal)
        {
            vertices.Add(vertex);
            normals.Add(normal);
            return vertices.Count - 1;
        }
    }
}
