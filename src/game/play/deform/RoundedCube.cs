/*
 * Rounds a grid box by setting each surface point at a distance of roundness from an inner box.
 * The colliders follow the same shape: three crossed boxes for the faces and twelve capsules for
 * the edges.
 */
namespace Gloop.Game;

/// <summary>A box from its origin to its size, with edges rounded by <paramref name="roundness"/> cells.</summary>
public sealed class RoundedCube(int xSize, int ySize, int zSize, int roundness) : GridMesh("Procedural Cube", xSize, ySize, zSize)
{
    private Vector3 Size => new(xSize, ySize, zSize);

    protected override void SetVertex(int i, int x, int y, int z)
    {
        var point = new Vector3(x, y, z);
        // For size 14 and roundness 4, corner (14, 14, 14) has the inner point (10, 10, 10) and
        // ends near 12.3 on each axis. Roundness may be at most half the smallest size, or the
        // bounds cross.
        var inner = Vector3.Max(new(roundness), Vector3.Min(point, Size - new Vector3(roundness)));
        normals[i] = (point - inner).Unit;
        vertices[i] = inner + (normals[i] * roundness);
    }

    protected override void CreateColliders()
    {
        var (min, half, max) = (new Vector3(roundness), Size / 2, Size - new Vector3(roundness));
        var inner = max - min;
        AddBoxCollider(xSize, inner.Y, inner.Z);
        AddBoxCollider(inner.X, ySize, inner.Z);
        AddBoxCollider(inner.X, inner.Y, zSize);
        for (var direction = 0; direction < 3; direction++)
        {
            // The two axes across the capsule; edge then runs through their four pairs of min and
            // max.
            var (first, second) = (direction == 0 ? 1 : 0, direction == 2 ? 1 : 2);
            for (var edge = 0; edge < 4; edge++)
            {
                var centre = half.WithElement(first, (edge < 2 ? min : max)[first]).WithElement(second, (edge % 2 == 0 ? min : max)[second]);
                AddCapsuleCollider(direction, centre.X, centre.Y, centre.Z);
            }
        }
    }

    private void AddBoxCollider(float x, float y, float z) => Node.With(new Box(new Vector3(x, y, z)) { Centre = Size / 2 });

    /// <summary>
    /// The centre lies halfway along direction, so twice its coordinate is the box's full length.
    /// </summary>
    private void AddCapsuleCollider(int direction, float x, float y, float z) =>
        Node.With(new Capsule(direction, roundness, 2 * new Vector3(x, y, z)[direction]) { Centre = new(x, y, z) });
}
