/*
 * Turns a grid box into one mesh that its subclasses shape. OnCreate calls Generate, which lists
 * the surface points, has SetVertex place each, joins them into triangles, gives the mesh to the
 * node's MeshView and lastly asks for colliders. Vertex numbers follow the order of the list: the
 * rings from the bottom up, then the inside of the top cap, then that of the bottom cap. The
 * triangle code works out its indices from that order, so the two must change together.
 */
namespace Gloop.Game;

/// <summary>Builds its node's mesh on the surface of a grid of cubes, ring by ring, with a sub-mesh for each pair of opposite faces.</summary>
public abstract class GridMesh(string meshName, int xSize, int ySize, int zSize) : Component
{
    /// <summary>
    /// At least 2 here and in zSize, so that each cap has an inner vertex.
    /// </summary>
    public int xSize { get; } = xSize >= 2 ? xSize : throw new ArgumentOutOfRangeException(nameof(xSize));

    public int ySize { get; } = ySize >= 1 ? ySize : throw new ArgumentOutOfRangeException(nameof(ySize));

    public int zSize { get; } = zSize >= 2 ? zSize : throw new ArgumentOutOfRangeException(nameof(zSize));

    public Mesh mesh { get; private set; } = null!;

    protected Vector3[] vertices { get; private set; } = [];

    protected Vector3[] normals { get; private set; } = [];

    /// <summary>Each vertex's place in the grid, a byte to an axis.</summary>
    private uint[] cubeUV = [];

    public void Generate()
    {
        CreateVertices();
        mesh = new Mesh(vertices, CreateTriangles(), normals) { Name = meshName, Colors = cubeUV }.WrappedFromFront();
        Node.Get<MeshView>().Mesh = mesh;
        CreateColliders();
    }

    /// <summary>
    /// Has to fill both vertices[i] and normals[i]; the arrays already have their full length.
    /// </summary>
    protected abstract void SetVertex(int i, int x, int y, int z);

    protected abstract void CreateColliders();

    protected override void OnCreate() => Generate();

    private static int SetQuad(int[] triangles, int i, int v00, int v10, int v01, int v11)
    {
        ((ReadOnlySpan<int>)[v00, v01, v10, v10, v01, v11]).CopyTo(triangles.AsSpan(i));
        return i + 6;
    }

    private void CreateVertices()
    {
        List<(int X, int Y, int Z)> grid = [];
        for (var y = 0; y <= ySize; y++)
        {
            // One ring has 2 * (xSize + zSize) points; each side leaves out the corner already
            // added, so none comes twice.
            grid.AddRange(Enumerable.Range(0, xSize + 1).Select(x => (x, y, 0)));
            grid.AddRange(Enumerable.Range(1, zSize).Select(z => (xSize, y, z)));
            grid.AddRange(Enumerable.Range(1, xSize).Select(back => (xSize - back, y, zSize)));
            grid.AddRange(Enumerable.Range(1, zSize - 1).Select(back => (0, y, zSize - back)));
        }

        foreach (var y in (int[])[ySize, 0])
        {
            grid.AddRange(Enumerable.Range(1, zSize - 1).SelectMany(z => Enumerable.Range(1, xSize - 1).Select(x => (x, y, z))));
        }

        (vertices, normals, cubeUV) = (new Vector3[grid.Count], new Vector3[grid.Count], new uint[grid.Count]);
        foreach (var (i, (x, y, z)) in grid.Index())
        {
            SetVertex(i, x, y, z);
            // A byte holds up to 255, so larger grid numbers would wrap.
            cubeUV[i] = (uint)((byte)x | ((byte)y << 8) | ((byte)z << 16));
        }
    }

    private int[][] CreateTriangles()
    {
        var (facingZ, facingX, facingY) = (new int[xSize * ySize * 12], new int[ySize * zSize * 12], new int[xSize * zSize * 12]);
        var (ring, tZ, tX) = (2 * (xSize + zSize), 0, 0);
        for (var v = 0; v < ring * ySize; v++)
        {
            // The ring's last vertex joins back to its first: with a ring of 56, 55 is followed by
            // 0.
            var next = v % ring == ring - 1 ? v - ring + 1 : v + 1;
            // Half a ring is one z side and then one x side: for 14 by 14, places 0 to 13 and 28
            // to 41 of a ring belong to the z faces.
            if (v % (ring / 2) < xSize)
            {
                tZ = SetQuad(facingZ, tZ, v, next, v + ring, next + ring);
            }
            else
            {
                tX = SetQuad(facingX, tX, v, next, v + ring, next + ring);
            }
        }

        CreateBottomFace(facingY, CreateTopFace(facingY, 0, ring), ring);
        return [facingZ, facingX, facingY];
    }

    private int CreateTopFace(int[] triangles, int t, int ring)
    {
        int At(int x, int z) => CapVertex(x, z, ring, ringStart: ring * ySize, innerStart: ring * (ySize + 1));
        for (var cell = 0; cell < xSize * zSize; cell++)
        {
            var (z, x) = Math.DivRem(cell, xSize);
            t = SetQuad(triangles, t, At(x, z), At(x + 1, z), At(x, z + 1), At(x + 1, z + 1));
        }

        return t;
    }

    private int CreateBottomFace(int[] triangles, int t, int ring)
    {
        // The bottom's inner points were added last, so their start is counted back from the end.
        int At(int x, int z) => CapVertex(x, z, ring, ringStart: 0, innerStart: vertices.Length - ((xSize - 1) * (zSize - 1)));
        for (var cell = 0; cell < xSize * zSize; cell++)
        {
            var (z, x) = Math.DivRem(cell, xSize);
            // The two rows are swapped against the top's, which reverses the winding so that this
            // cap faces the other way.
            t = SetQuad(triangles, t, At(x, z + 1), At(x + 1, z + 1), At(x, z), At(x + 1, z));
        }

        return t;
    }

    /// <summary>The number of a cap's vertex: on the cap's edge it is one of a ring's.</summary>
    private int CapVertex(int x, int z, int ring, int ringStart, int innerStart) =>
        z == 0 ? ringStart + x
        : x == xSize ? ringStart + xSize + z
        : z == zSize ? ringStart + xSize + zSize + (xSize - x)
        : x == 0 ? ringStart + ring - z
        : innerStart + ((z - 1) * (xSize - 1)) + (x - 1);
}
