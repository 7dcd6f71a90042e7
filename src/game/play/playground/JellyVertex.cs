/*
 * Holds one vertex's place and speed, and changes the speed by spring, damping and pressure; the
 * owner moves the vertex afterwards.
 */
namespace Gloop.Game;

/// <summary>One vertex of a jelly, on a spring to its place of rest. All in the mesh's own space.</summary>
public sealed class JellyVertex(int _vertexIndex, Vector3 _initialVertexPosition, Vector3 _currentVertexPosition, Vector3 _currentVelocity)
{
    public int vertexIndex => _vertexIndex;

    public Vector3 initialVertexPosition => _initialVertexPosition;

    public Vector3 currentVertexPosition { get; set; } = _currentVertexPosition;

    public Vector3 currentVelocity { get; private set; } = _currentVelocity;

    public Vector3 GetCurrentDisplacement() => currentVertexPosition - initialVertexPosition;

    /// <summary>
    /// The pull grows with the distance from rest: at 0.1 away, speed 60 and a step of 0.02
    /// seconds, the velocity changes by 0.12 towards rest.
    /// </summary>
    public void UpdateVelocity(float _bounceSpeed) => currentVelocity -= GetCurrentDisplacement() * _bounceSpeed * Clock.Delta;

    public void Settle(float _stiffness) => currentVelocity *= 1 - (_stiffness * Clock.Delta);

    /// <param name="_position">In the world.</param>
    public void ApplyPressureToVertex(
        Node _transform, Vector3 _position, float _pressure, float _targetElevation, float _follow, float _maxFollow, float _aoe, float _sum)
    {
        var away = currentVertexPosition - _transform.PointFromWorld(_position);
        var distance = away.Length();
        // _sum keeps the divisor above zero when the press is right on the vertex.
        var push = _pressure / (MathF.Pow(distance, _aoe) + _sum);
        currentVelocity += (away * push * Clock.Delta) + (Vector3.UnitZ * _targetElevation * push);
        var follow = (GetCurrentDisplacement() with { Z = 0 }) * _follow / distance;
        // A follow at or over the limit is dropped whole, not shortened. The distance test also
        // throws out the NaN that dividing by zero gives above.
        currentVelocity += distance > 0 && follow.Length() < _maxFollow ? follow : default;
    }
}
