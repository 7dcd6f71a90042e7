/*
 * Drives the wobble through the mesh's own material: its clock gains the frame's time on each
 * step, and a press that hits something sets the clock to 0 and stores both origins.
 */
namespace Gloop.Game;

/// <summary>Makes its mesh wobble from wherever a press hits anything.</summary>
public sealed class JellyClickReceiver : Component
{
    private Material material = null!;
    private float controlTime;

    protected override void OnStart()
    {
        material = Node.Get<MeshView>().OwnMaterial;
        // Runs on from the material's own value, since 0 is what a press sets.
        controlTime = material.ControlTime;
    }

    protected override void OnStep()
    {
        controlTime += Clock.Delta;
        if (Input.Pressed && Physics.Cast(Input.Position, float.MaxValue) is { } hit)
        {
            (controlTime, material.ModelOrigin, material.ImpactOrigin) = (0, Node.Position, hit.Point);
        }

        material.ControlTime = controlTime;
    }
}
