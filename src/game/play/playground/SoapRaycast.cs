/*
 * Compares the finger's position with the last one seen on the soap: a move of at least
 * emissionThreshold plays the emitter, a shorter one stops it. The emitter is also moved to the
 * point that was hit, at a fixed depth.
 */
namespace Gloop.Game;

/// <summary>Makes foam where a finger rubs the soap briskly.</summary>
public sealed class SoapRaycast : Component
{
    private Vector2 previousPos;

    public required Emitter soapParticles { get; init; }

    /// <summary>In pixels a step.</summary>
    public required float emissionThreshold { get; init; }

    protected override void OnStep()
    {
        if (!Input.Held || Physics.Cast(Input.Position) is not { Node.Tag: "Soap" } hit)
        {
            soapParticles.Stop();
            return;
        }

        (Vector2.Distance(Input.Position, previousPos) < emissionThreshold ? soapParticles.Stop : (Action)soapParticles.Play)();
        (soapParticles.Node.Position, previousPos) = (hit.Point with { Z = -0.5f }, Input.Position);
    }
}
