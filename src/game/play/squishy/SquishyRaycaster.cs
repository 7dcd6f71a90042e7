/*
 * While the pointer is held, each step passes the point hit to one Squishyfier; on release that
 * model's vertices are let go, so that they can swell back.
 */
namespace Gloop.Game;

/// <summary>Turns the pointer into presses on the first squishable model that it touches.</summary>
public sealed class SquishyRaycaster : Component
{
    private Squishyfier? lastSquishyfier;

    public required int squishyLayerMask { get; init; }

    public void ManageInput()
    {
        if (Input.Held)
        {
            if (Physics.Cast(Input.Position, 100, squishyLayerMask) is { } hit && hit.Node.TryGet<Squishyfier>() is { } touched)
            {
                // The first model touched keeps the press until release, even if the ray later
                // hits another.
                lastSquishyfier ??= touched;
                lastSquishyfier.ApplyPressure(hit.Point);
            }
        }
        else if (Input.Released)
        {
            lastSquishyfier?.ReleaseVertices();
            lastSquishyfier = null;
        }
    }

    protected override void OnStep() => ManageInput();
}
