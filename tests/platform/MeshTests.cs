/*
 * Checks the solid shapes, the slicer and ray casts by their geometry. AssertClosedAndOutward is
 * the common measure of a sound solid and serves other test classes too. The expected numbers
 * follow from the sizes given to the shapes.
 */
namespace Gloop.Tests;

public sealed class MeshTests
{
    public static TheoryData<Mesh> ClosedMeshes =>
    [
        Shapes.Ball(1), Shapes.Ring(1, 0.3f), Shapes.Limb([default, Vector3.One], 0.2f), Shapes.Spun([(0, 1), (1, 0), (0, -1)]), Sculpture.Heart(1, 0.4f),
    ];

    /// <summary>
    /// Each triangle gives three directed edges: corners 0, 1, 2 give 0-1, 1-2 and 2-0. In a closed
    /// mesh with consistent winding each occurs once and its reverse belongs to the neighbour. That
    /// also holds for a mesh turned inside out, which the sign of the volume rules out.
    /// </summary>
    internal static void AssertClosedAndOutward(Mesh mesh)
    {
        var edges = mesh.SubMeshes.SelectMany(corners => corners.Chunk(3))
            .SelectMany(triangle => Enumerable.Range(0, 3).Select(i => (From: triangle[i], To: triangle[(i + 1) % 3]))).ToList();
        Assert.Equal(edges.Count, edges.Distinct().Count());
        Assert.True(edges.ToHashSet().SetEquals(edges.Select(edge => (edge.To, edge.From))));
        Assert.True(mesh.Volume > 0);
    }

    [Theory]
    [MemberData(nameof(ClosedMeshes))]
    public void ShapesAreClosedAndFaceOutward(Mesh mesh) => AssertClosedAndOutward(mesh);

    // The volume of an open mesh depends on where it stands, so pieces far from the origin add up only when they are capped.
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 0, 0, 0.37f)]
    [InlineData(1, 2, -3, -0.2f)]
    public void SlicedPiecesAreClosedAndLieOnTheirOwnSides(float x, float y, float z, float offset)
    {
        var (soap, normal) = (Shapes.Cushion(2, 0.6f, 1), new Vector3(x, y, z).Unit);
        var (upper, lower) = Slicer.Slice(soap, normal * offset, normal, 2)!.Value;
        // The upper piece is sliced again, so the cap made by the first cut must itself be fit for
        // cutting.
        var (front, back) = Slicer.Slice(upper, new(0, 0, 0.1f), Vector3.UnitZ, 2)!.Value;

        Assert.All(upper.Vertices, vertex => Assert.True(Vector3.Dot(vertex, normal) > offset - 0.001f));
        Assert.All(lower.Vertices, vertex => Assert.True(Vector3.Dot(vertex, normal) < offset + 0.001f));
        Mesh[] pieces = [lower, front, back];
        Assert.Equal(soap.Volume, pieces.Select((piece, i) => piece.Placed(Matrix4x4.CreateTranslation(new(3 + (4 * i)))).Volume).Sum(), 0.02f);
        // A plane 5 away from the centre misses the soap, and the answer is null instead of an
        // empty piece.
        Assert.Null(Slicer.Slice(soap, normal * 5, normal, 2));
    }

    [Fact]
    public void RaysMeetTheVeryShapeOnTheLayersAskedFor()
    {
        using var rig = new Rig(scene =>
        {
            // Scaling by 2 gives a ring of radius 2 with a tube of radius 0.5, so a ray at x = 2
            // meets it at z = -0.5. A ray through the hole goes on to the rod at 4 - 0.5 = 3.5.
            scene.Add("ring").Scaled(2).With(new MeshCollider(Shapes.Ring(1, 0.25f))).Layer = 3;
            scene.Add("rod").At(0, 0, 4).With(new Capsule(direction: 0, radius: 0.5f, height: 6));
        });
        Hit? Cast(float x, float y, int layers = Physics.AllLayers) => Physics.Cast(new Ray(new(x, y, -10), Vector3.UnitZ), 100, layers);

        Assert.Equal(-0.5f, Cast(2, 0)!.Value.Point.Z, 0.02f);
        Assert.Equal(3.5f, Cast(0, 0)!.Value.Point.Z, 0.02f);
        // The mask 1 admits layer 0 alone, so the ray passes through the ring on layer 3.
        Assert.Equal("rod", Cast(2, 0, layers: 1)!.Value.Node.Name);
        // This ray is inside the rod's bounding box but misses its rounded end: it passes 0.64
        // from the cap's centre at x = 2.5, and the radius is 0.5.
        Assert.Null(Cast(2.95f, 0.45f));
    }
}
