namespace Gloop.Game;

/// <summary>The board, which takes one whole biscuit at a time.</summary>
public sealed class OreoPlace : Component
{
    /// <summary>The mark of where to put it.</summary>
    public required Node Oreo { get; init; }

    public required Node[] AllOreos { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag is not ("OreoTag" or "OreoTag1" or "OreoTag2"))
        {
            return;
        }

        var cut = Find<OreoCut>();
        cut.OreoSurface[cut.OreoNumber].Active = true;
        other.Node.Destroy();
        Cooking.Hide("Hand1");
        Cooking.Show("Hand2");
        vornel.hit(Oreo);
        Cooking.Play("click-1");
        OreoCut.SetTouchable(AllOreos, false);
        Oreo.Active = false;
    }
}
