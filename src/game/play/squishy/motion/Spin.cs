/*
 * Each step adds a small turn about the given axis to the local rotation, and normalises it so
 * that rounding errors do not build up.
 */
namespace Gloop.Game;

public sealed class Spin : Component
{
    public Vector3 axis { get; init; } = Vector3.UnitY;

    /// <summary>In degrees a second.</summary>
    public float speed { get; init; } = 1;

    protected override void OnStep() => Node.LocalRotation =
        Quaternion.Normalize(Node.LocalRotation * Quaternion.CreateFromAxisAngle(axis.Unit, float.DegreesToRadians(speed * Clock.Delta)));
}
