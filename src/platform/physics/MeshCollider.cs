/*
 * Meets rays against a mesh in two stages, the turned box and then the triangles in the node's own
 * space, while bounds and nearest points come from the box.
 */
namespace Gloop.Platform;

/// <summary>Rays meet its very triangles; bodies and triggers meet the box around them.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public Mesh Mesh { get; set; } = mesh;

    public TurnedBox Shape => new(Node.PointToWorld(Mesh.Bounds.Centre), Vector3.Abs(Mesh.Bounds.Size * Node.Scale) / 2, Node.Rotation);

    public override Bounds Bounds => Shape.Bounds;

    public override bool Meets(in Ray ray, out Hit hit)
    {
        var origin = Node.PointFromWorld(ray.Origin);
        // The local direction keeps the node's scale, so the distance found also fits the world
        // ray.
        if (!Shape.Meets(ray, out _, out _) || !Mesh.Meets(new(origin, Node.PointFromWorld(ray.At(1)) - origin), out var distance, out var normal))
        {
            hit = default;
            return false;
        }

        hit = new(this, ray.At(distance), Vector3.Transform(normal, Node.Rotation), distance);
        return true;
    }

    public override Vector3 NearestTo(Vector3 point) => Shape.NearestTo(point);
}
