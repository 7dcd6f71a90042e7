namespace Gloop.Game;

/// <summary>Takes the base slime's scene from the cup of solution to the bowl.</summary>
public sealed class SlimeMixing : Component
{
    /// <summary>Whether the present step has had its first stir.</summary>
    public bool CheckAni { get; set; }

    public required Node[] BeforeBorax { get; init; }

    public required Node[] Items { get; init; }

    /// <summary>Where each of the items lands.</summary>
    public required Vector2[] PSTS { get; init; }

    /// <summary>The pop slime's backdrop.</summary>
    public required Sprite BGSS { get; init; }

    public void Next()
    {
        var next = Find("next");
        next.Button.Enabled = false;
        Array.ForEach(BeforeBorax, thing => thing.Active = false);
        Items[0].HopTo(PSTS[0].X, PSTS[0].Y, delay: 0.5f);
        Items[1].HopTo(PSTS[1].X, PSTS[1].Y, delay: 0.5f);
        var game = GameManager.Instance;
        Find("bg").Picture.Sprite = game.PopSlime ? BGSS : Find<MixingScript>().BgArray[game.Background];
        Find("Cloth").Picture.Enabled = true;
        next.Destroy(0.3f);
    }
}
