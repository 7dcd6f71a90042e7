namespace Gloop.Platform;

/// <summary>An edge and the two triangles that share it, numbered through all sub-meshes.</summary>
internal readonly record struct MeshEdge(int From, int To, int First, int Second, int SubMesh);

/// <summary>Triangles in space. Seen from outside, their corners run clockwise.</summary>
public sealed class Mesh
{
    private readonly Lazy<MeshEdge[]> edges;

    /// <param name="subMeshes">For each material, three vertex numbers to a triangle.</param>
    /// <param name="normals">Worked out from the triangles when not given.</param>
    public Mesh(Vector3[] vertices, int[][] subMeshes, Vector3[]? normals = null)
    {
        (Vertices, SubMeshes, Normals) = (vertices, subMeshes, normals ?? new Vector3[vertices.Length]);
        edges = new(FindEdges);
        RecomputeBounds();
        if (normals is null)
        {
            RecomputeNormals();
        }
    }

    public string Name { get; set; } = "";

    public Vector3[] Vertices { get; private set; }

    public Vector3[] Normals { get; private set; }

    /// <summary>Where each vertex lies on the texture, v down.</summary>
    public Vector2[]? Uvs { get; set; }

    /// <summary>Four bytes of a builder's own for each vertex. They are not drawn.</summary>
    public uint[]? Colors { get; set; }

    public int[][] SubMeshes { get; }

    public Bounds Bounds { get; private set; }

    /// <summary>Negative when it is inside out.</summary>
    public float Volume
    {
        get
        {
            var sum = 0f;
            foreach (var corners in SubMeshes)
            {
                for (var i = 0; i < corners.Length; i += 3)
                {
                    sum += Vector3.Dot(Vertices[corners[i]], Vector3.Cross(Vertices[corners[i + 1]], Vertices[corners[i + 2]]));
                }
            }

            return sum / 6;
        }
    }

    internal MeshEdge[] Edges => edges.Value;

    /// <summary>One mesh of several, each of which keeps its own sub-meshes unless they are <paramref name="merged"/> into one.</summary>
    public static Mesh Join(IEnumerable<Mesh> meshes, bool merged = false)
    {
        List<Vector3> vertices = [], normals = [];
        List<int[]> subMeshes = [];
        foreach (var mesh in meshes)
        {
            var first = vertices.Count;
            subMeshes.AddRange(mesh.SubMeshes.Select(corners => Array.ConvertAll(corners, corner => corner + first)));
            vertices.AddRange(mesh.Vertices);
            normals.AddRange(mesh.Normals);
        }

        return new([.. vertices], merged ? [[.. subMeshes.SelectMany(corners => corners)]] : [.. subMeshes], [.. normals]);
    }

    /// <summary>A mesh whose vertices can be moved without moving these.</summary>
    public Mesh Copy()
    {
        var copy = (Mesh)MemberwiseClone();
        (copy.Vertices, copy.Normals) = ([.. Vertices], [.. Normals]);
        return copy;
    }

    /// <summary>A copy that is moved, turned or evenly scaled.</summary>
    public Mesh Placed(Matrix4x4 place)
    {
        var copy = Copy();
        for (var i = 0; i < Vertices.Length; i++)
        {
            copy.Vertices[i] = Vector3.Transform(Vertices[i], place);
            copy.Normals[i] = Vector3.TransformNormal(Normals[i], place).Unit;
        }

        copy.RecomputeBounds();
        return copy;
    }

    /// <summary>Spreads the texture over it as seen from the front.</summary>
    public Mesh WrappedFromFront()
    {
        Uvs = Array.ConvertAll(Vertices, vertex => new Vector2(0.5f) + ((vertex - Bounds.Centre).XY / Bounds.Size.XY * new Vector2(0.98f, -0.98f)));
        return this;
    }

    /// <summary>Takes new places for its vertices, and works out its bounds and normals again.</summary>
    public void Reshape(ReadOnlySpan<Vector3> vertices)
    {
        vertices.CopyTo(Vertices);
        RecomputeBounds();
        RecomputeNormals();
    }

    /// <summary>The nearest triangle that faces a ray given in the mesh's own space. The distance is in lengths of its direction.</summary>
    public bool Meets(in Ray ray, out float distance, out Vector3 normal)
    {
        const float Overlap = 1e-5f;
        (distance, normal) = (float.MaxValue, default);
        foreach (var corners in SubMeshes)
        {
            for (var i = 0; i < corners.Length; i += 3)
            {
                var start = Vertices[corners[i]];
                var (side, otherSide, toOrigin) = (Vertices[corners[i + 1]] - start, Vertices[corners[i + 2]] - start, ray.Origin - start);
                var across = Vector3.Cross(ray.Direction, otherSide);
                var facing = Vector3.Dot(side, across);
                var u = Vector3.Dot(toOrigin, across) / facing;
                if (facing <= 0 || u is < -Overlap or > 1 + Overlap)
                {
                    continue;
                }

                var along = Vector3.Cross(toOrigin, side);
                var (v, reach) = (Vector3.Dot(ray.Direction, along) / facing, Vector3.Dot(otherSide, along) / facing);
                if (v >= -Overlap && u + v <= 1 + Overlap && reach > 0 && reach < distance)
                {
                    distance = reach;
                    normal = ((Normals[corners[i]] * (1 - u - v)) + (Normals[corners[i + 1]] * u) + (Normals[corners[i + 2]] * v)).Unit;
                }
            }
        }

        return distance < float.MaxValue;
    }

    private void RecomputeBounds()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in Vertices)
        {
            (min, max) = (Vector3.MinNative(min, vertex), Vector3.MaxNative(max, vertex));
        }

        Bounds = Vertices.Length == 0 ? default : new(min, max);
    }

    private void RecomputeNormals()
    {
        var (vertices, normals) = (Vertices, Normals);
        Array.Clear(normals);
        foreach (var corners in SubMeshes)
        {
            for (var i = 0; i < corners.Length; i += 3)
            {
                var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
                var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
                normals[a] += face;
                normals[b] += face;
                normals[c] += face;
            }
        }

        foreach (ref var normal in normals.AsSpan())
        {
            normal = normal.Unit;
        }
    }

    private MeshEdge[] FindEdges()
    {
        List<MeshEdge> found = [];
        Dictionary<long, int> open = [];
        var triangle = 0;
        foreach (var (subMesh, corners) in SubMeshes.Index())
        {
            for (var i = 0; i < corners.Length; i++)
            {
                var (from, to) = (corners[i], corners[i % 3 == 2 ? i - 2 : i + 1]);
                if (open.Remove(((long)to * Vertices.Length) + from, out var neighbour))
                {
                    found.Add(new(from, to, neighbour, triangle, subMesh));
                }
                else
                {
                    open[((long)from * Vertices.Length) + to] = triangle;
                }

                triangle += i % 3 / 2;
            }
        }

        return [.. found];
    }
}
