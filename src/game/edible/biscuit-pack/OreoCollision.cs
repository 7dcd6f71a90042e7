/*
 * Sits on the big bowl and waits for the pack to be dragged there.
 */
namespace Gloop.Game;

/// <summary>Takes the pack and brings the scissors.</summary>
public sealed class OreoCollision : Component
{
    /// <summary>The scissors.</summary>
    public required Node Kainchi { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node is { Name: "OreaPack" } pack)
        {
            Ingredient.TakeOver<DragEadible>(pack);
            pack.JumpTo(0.66f, 1.46f, 0.5f, 0.5f);
            Kainchi.MoveTo(-1, 0.51f, 1, Ease.OutBack, delay: 1);
            // The scissors wait one second and travel for one, so they become clickable as they
            // arrive.
            After(2, () => Kainchi.Button.Enabled = true);
        }
    }
}
