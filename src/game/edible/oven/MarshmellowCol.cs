/*
 * Once the oil is in, moves the bowl aside, brings the oven on and makes the bowl clickable for
 * BakeEatable.BowlClick.
 */
namespace Gloop.Game;

/// <summary>The bowl that goes into the oven.</summary>
public sealed class MarshmellowCol() : MarshmallowTaker(pouringX: 0.17f, scissorsX: -0.94f, oilLayer: 2)
{
    public required Node Oven { get; init; }

    protected override void OilIsIn()
    {
        Node.MoveX(2.79f, 1, Ease.InBack);
        Oven.MoveX(-1.91f, 1, Ease.OutBack, delay: 1);
        // The oven starts after 1 second and slides for 1, so the bowl can't be clicked before it
        // is in place.
        After(2, () =>
        {
            Cooking.Show("hand");
            Node.Button.Enabled = true;
        });
    }
}
