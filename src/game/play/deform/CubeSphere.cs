namespace Gloop.Game;

/// <summary>A sphere blown up from a cube, so that its vertices are evenly spread and it has no poles.</summary>
public sealed class CubeSphere(int gridSize, float radius = 1) : GridMesh("Procedural Sphere", gridSize, gridSize, gridSize)
{
    protected override void SetVertex(int i, int x, int y, int z)
    {
        static float Shrink(float one, float other) => MathF.Sqrt(1 - (one / 2) - (other / 2) + (one * other / 3));
        var point = (new Vector3(x, y, z) * 2 / xSize) - Vector3.One;
        var squares = point * point;
        normals[i] = point * new Vector3(Shrink(squares.Y, squares.Z), Shrink(squares.X, squares.Z), Shrink(squares.X, squares.Y));
        vertices[i] = normals[i] * radius;
    }

    protected override void CreateColliders() => Node.With(new Ball(radius));
}
