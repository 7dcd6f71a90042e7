/*
 * One vertex of a dented mesh, in the mesh's own space. Squishyfier passes presses to
 * ApplyPressure and calls UpdatePosition on each step; beingPressurized links the two, so that a
 * held vertex stays in its dent and a free one eases home.
 */
namespace Gloop.Game;

public sealed class SquishyVertex(int _vertexIndex, Vector3 _initialVertexPosition, Vector3 _currentVertexPosition, Vector3 _currentVelocity)
{
    public int vertexIndex => _vertexIndex;

    public Vector3 initialVertexPosition => _initialVertexPosition;

    public Vector3 currentVertexPosition { get; private set; } = _currentVertexPosition;

    public Vector3 currentVelocity => _currentVelocity;

    /// <summary>It lay within the last press, and is held where that put it.</summary>
    public bool beingPressurized { get; private set; }

    public Vector3 GetCurrentDisplacement() => currentVertexPosition - initialVertexPosition;

    public void ApplyPressure(Node _transform, Vector3 position, float pressure, float radius, float maxDeformation, float mantissa)
    {
        // The press point and radius are in world space, so the vertex is converted before it is
        // measured.
        var distance = Vector3.Distance(_transform.PointToWorld(currentVertexPosition), position);
        beingPressurized = distance < radius;
        if (beingPressurized)
        {
            // The weight is 1 at the press point and nears 0 at the radius: at half the radius
            // with mantissa 2 it is 1 - 0.25 = 0.75.
            var weight = 1 - MathF.Pow(distance / radius, mantissa);
            var target = initialVertexPosition - (initialVertexPosition.Unit * weight * maxDeformation);
            currentVertexPosition = Vector3.Lerp(currentVertexPosition, target, Math.Clamp(weight * pressure, 0, 1));
        }
    }

    public void UpdatePosition(float stiffness)
    {
        if (!beingPressurized)
        {
            // Closes a share of the gap that is left: at 0.1, a gap of 1 becomes 0.9, then 0.81.
            currentVertexPosition = Vector3.Lerp(currentVertexPosition, initialVertexPosition, Math.Clamp(stiffness, 0, 1));
        }
    }

    public void Release() => beingPressurized = false;
}
