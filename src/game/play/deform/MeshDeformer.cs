/*
 * Gives each vertex a velocity of its own, kept beside its place at rest and its place now.
 * AddDeformingForce only changes velocities; OnStep then springs, damps and moves every vertex and
 * hands the result to the mesh. Velocities are in world units, so uniformScale converts on the way
 * in and out.
 */
namespace Gloop.Game;

/// <summary>A mesh whose vertices are pushed away from a point and spring back.</summary>
public sealed class MeshDeformer : Component
{
    private Mesh deformingMesh = null!;
    private Vector3[] originalVertices = [];
    private Vector3[] displacedVertices = [];
    private Vector3[] vertexVelocities = [];
    private float uniformScale = 1;

    public float springForce { get; init; } = 20;

    public float damping { get; init; } = 5;

    /// <summary>In world units.</summary>
    public float DeepestDent => originalVertices.Zip(displacedVertices, Vector3.Distance).Max() * uniformScale;

    public void AddDeformingForce(Vector3 point, float force)
    {
        var local = Node.PointFromWorld(point);
        for (var i = 0; i < displacedVertices.Length; i++)
        {
            AddForceToVertex(i, local, force);
        }
    }

    public void AddForceToVertex(int i, Vector3 point, float force)
    {
        var away = (displacedVertices[i] - point) * uniformScale;
        // The push fades with distance: a force of 15 counts as 7.5 at distance 1 and 3 at
        // distance 2, before the step time.
        vertexVelocities[i] += away.Unit * (force / (1 + away.LengthSquared()) * Clock.Delta);
    }

    public void UpdateVertex(int i)
    {
        vertexVelocities[i] -= (displacedVertices[i] - originalVertices[i]) * (uniformScale * springForce * Clock.Delta);
        // Works as a brake only while damping * Clock.Delta is below 1.
        vertexVelocities[i] *= 1 - (damping * Clock.Delta);
        displacedVertices[i] += vertexVelocities[i] * (Clock.Delta / uniformScale);
    }

    protected override void OnStart()
    {
        deformingMesh = Node.Get<MeshView>().OwnMesh;
        (originalVertices, displacedVertices) = ([.. deformingMesh.Vertices], [.. deformingMesh.Vertices]);
        vertexVelocities = new Vector3[originalVertices.Length];
    }

    protected override void OnStep()
    {
        // Only X is read, so the node has to be scaled alike on all axes, and not to 0.
        uniformScale = Node.LocalScale.X;
        for (var i = 0; i < displacedVertices.Length; i++)
        {
            UpdateVertex(i);
        }

        deformingMesh.Reshape(displacedVertices);
    }
}
