namespace Gloop.Game;

/// <summary>A model that dents under the finger and slowly swells back.</summary>
public sealed class Squishyfier : Component
{
    private SquishyVertex[] vertices = [];
    private Vector3[] currentMeshVertices = [];
    private Mesh mesh = null!;

    /// <summary>The share of the way into the dent that a pressed vertex goes in a step.</summary>
    public required float pressure { get; init; }

    /// <summary>The share of the way back that a free vertex goes in a step.</summary>
    public required float stiffness { get; init; }

    /// <summary>The exponent of the press's fall-off with distance.</summary>
    public required float pressureMantissa { get; init; }

    /// <summary>In the mesh's units.</summary>
    public required float maxDeformation { get; init; }

    /// <summary>In world units.</summary>
    public required float radius { get; init; }

    public float DeepestDent => vertices.Max(vertex => vertex.GetCurrentDisplacement().Length());

    public void ApplyPressure(Vector3 point)
    {
        foreach (var vertex in vertices)
        {
            vertex.ApplyPressure(Node, point, pressure, radius, maxDeformation, pressureMantissa);
        }
    }

    public void ReleaseVertices() => Array.ForEach(vertices, static vertex => vertex.Release());

    public void StoreVertices()
    {
        vertices = [.. mesh.Vertices.Select((vertex, index) => new SquishyVertex(index, vertex, vertex, Vector3.Zero))];
        currentMeshVertices = [.. mesh.Vertices];
    }

    public void UpdateVertices()
    {
        foreach (var vertex in vertices)
        {
            vertex.UpdatePosition(stiffness);
            currentMeshVertices[vertex.vertexIndex] = vertex.currentVertexPosition;
        }

        mesh.Reshape(currentMeshVertices);
    }

    protected override void OnStart()
    {
        mesh = Node.Get<MeshView>().OwnMesh;
        StoreVertices();
    }

    protected override void OnStep() => UpdateVertices();
}
