/*
 * Copies the mesh's vertices into JellyVertex springs at the start, then moves them and reshapes
 * the mesh in every step. Presses only change velocities, so their effect shows at the next
 * UpdateVertices.
 */
namespace Gloop.Game;

/// <summary>Makes a mesh give under presses and wobble back.</summary>
public sealed class Jellyfier : Component
{
    private JellyVertex[] jellyVertices = [];
    private Vector3[] currentMeshVertices = [];

    public float bounceSpeed { get; set; }

    /// <summary>The share of its speed that a vertex loses in a second.</summary>
    public float stiffness { get; set; }

    /// <summary>Whether it can be dragged, and dents when bumped.</summary>
    public bool controllable { get; init; }

    private Mesh mesh => Node.Get<MeshView>().OwnMesh;

    public void GetVertices()
    {
        currentMeshVertices = [.. mesh.Vertices];
        // Each vertex keeps its index, which leads back to its slot in currentMeshVertices. The
        // present shape becomes the shape of rest.
        jellyVertices = [.. currentMeshVertices.Select((vertex, index) => new JellyVertex(index, vertex, vertex, default))];
    }

    public void ApplyPressureToPoint(Vector3 _point, float _pressure, float _targetElevation, float _follow, float _maxFollow, float _aoe, float _sum)
    {
        foreach (var vertex in jellyVertices)
        {
            vertex.ApplyPressureToVertex(Node, _point, _pressure, _targetElevation, _follow, _maxFollow, _aoe, _sum);
        }
    }

    public void UpdateVertices()
    {
        foreach (var vertex in jellyVertices)
        {
            // The spring and the damping change the velocity before the move uses it, so a press
            // shows in the same step.
            vertex.UpdateVelocity(bounceSpeed);
            vertex.Settle(stiffness);
            currentMeshVertices[vertex.vertexIndex] = vertex.currentVertexPosition += vertex.currentVelocity * Clock.Delta;
        }

        mesh.Reshape(currentMeshVertices);
    }

    protected override void OnStart() => GetVertices();

    protected override void OnStep() => UpdateVertices();

    protected override void OnCollision(Hit other)
    {
        if (controllable)
        {
            // The push fades with distance: 5 / 0.005 = 1000 at the point itself, but about 9.9 at
            // 0.5 away. A follow limit of 0 lets no sideways follow through.
            ApplyPressureToPoint(other.Point, 5, 0.05f, 0, 0, 1, 0.005f);
        }
    }
}
