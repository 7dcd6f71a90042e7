/*
 * While the pointer is held, casts from it into the scene and pushes whatever deformable mesh it
 * hits.
 */
namespace Gloop.Game;

public sealed class MeshDeformerInput : Component
{
    public float force { get; init; } = 10;

    /// <summary>How far outside the surface the push comes from.</summary>
    public float forceOffset { get; init; } = 0.1f;

    public void HandleInput()
    {
        if (Physics.Cast(Input.Position, float.MaxValue) is { } hit)
        {
            // From just outside, the nearest vertices are pushed in rather than sideways.
            hit.Node.TryGet<MeshDeformer>()?.AddDeformingForce(hit.Point + (hit.Normal * forceOffset), force);
        }
    }

    protected override void OnStep()
    {
        if (Input.Held)
        {
            HandleInput();
        }
    }
}
