/*
 * Clears the cream off the present biscuit when the blade meets it, then frees the bottom to be
 * dragged.
 */
namespace Gloop.Game;

/// <summary>The knife's blade, which scrapes the cream away.</summary>
public sealed class CenterLayerCol : Component
{
    public required Node[] Middlelayer { get; init; }

    public required Node[] DownOreo { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != "U1")
        {
            return;
        }

        var (knife, biscuit) = (Node.Parent!, Find<OreoCut>().OreoNumber);
        // Removes the collider and not the node, so the cream cannot set this off twice and can
        // still slide away below.
        other.Destroy();
        Cooking.Hide("Hand4");
        Cooking.Show("Hand3");
        knife.Seize<DragEadible>();
        Find("Star1").Pour();
        knife.MoveX(10, 3, Ease.Linear);
        Middlelayer[biscuit].MoveLocalX(10, 1, Ease.Linear);
        DownOreo[biscuit].Collider.Enabled = true;
    }
}
