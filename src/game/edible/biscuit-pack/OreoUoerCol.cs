/*
 * Sits on the small bowl and swaps a dragged half for the hidden one already placed there. A top
 * also brings the knife and makes the cream scrapable; a bottom closes the round and either frees
 * the remaining biscuits or ends the scene. Both routines index by OreoCut.OreoNumber, so a
 * biscuit's top must come before its bottom.
 */
namespace Gloop.Game;

/// <summary>The bowl that takes each biscuit's top and then its bottom.</summary>
public sealed class OreoUoerCol : Component
{
    public required Node[] Uperlayers { get; init; }

    public required Node[] DownLayerslayers { get; init; }

    public required Node Knife { get; init; }

    public required Node[] CenterLayers { get; init; }

    /// <summary>The bowl of whole biscuits. It has one child besides them.</summary>
    public required Node MainBowl { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        // Cream carries "U1" and the knife no such tag, so neither is taken for a half.
        if (other.Node is { Tag: "U0" or "U2" } half)
        {
            Cooking.Hide("Hand3");
            vornel.hit(half);
            Cooking.Play("click-1");
            half.Seize<DragEadible>();
            Run(half.Tag == "U0" ? TakeTop(half, Find<OreoCut>()) : TakeBottom(half, Find<OreoCut>()));
        }
    }

    /// <summary>
    /// Shows the half that has lain in the bowl with its picture off; the caller then destroys the
    /// dragged one.
    /// </summary>
    private static void Land(Node half)
    {
        Find("Star").Pour();
        half.Picture.Enabled = true;
        half.Twist(180);
    }

    private Routine TakeTop(Node top, OreoCut cut)
    {
        top.MoveLocalTo(0.43f, 3.12f, 0.5f, Ease.Linear);
        yield return Wait.Seconds(1);
        Land(Uperlayers[cut.OreoNumber]);
        Knife.MoveTo(3.32f, -0.53f, 1, Ease.Linear);
        Knife.With(new DragEadible()).Collider.Enabled = true;
        // The cream's collider stays off until now, so the blade cannot scrape it under a closed
        // biscuit.
        CenterLayers[cut.OreoNumber].Collider.Enabled = true;
        Cooking.Show("Hand4");
        top.Destroy();
    }

    private Routine TakeBottom(Node bottom, OreoCut cut)
    {
        bottom.MoveTo(2.46f, 2.23f, 0.5f, Ease.Linear);
        yield return Wait.Seconds(1);
        // The landing place is always counted: after the first biscuit 3 children are left, after
        // the second 2, after the third 1, which brings the ending.
        if (MainBowl.Children.Count >= 2)
        {
            Cooking.Show("Hand1");
        }
        else
        {
            vornel.particles_1();
            vornel.amazing();
            Cooking.BringNext();
        }

        Land(DownLayerslayers[cut.OreoNumber]);
        OreoCut.SetTouchable(cut.OreoBowl, true);
        // Raised after Land, which still needs the old number, and before another biscuit can
        // reach the board.
        cut.OreoNumber++;
        bottom.Destroy();
    }
}
