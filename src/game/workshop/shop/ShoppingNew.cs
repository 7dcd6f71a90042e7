namespace Gloop.Game;

/// <summary>Runs the ingredient shop: lights up what the chosen recipe needs, and then opens that recipe.</summary>
public sealed class ShoppingNew : Component
{
    /// <summary>The things on the shelves.</summary>
    public required Node[] Itemss { get; init; }

    // Each flag is tested on its own, so of several the last decides.
    public void Next()
    {
        var game = GameManager.Instance;
        if (game.GliCheck)
        {
            Load("GliNewUpdate");
        }

        if (game.CheckUnicorn)
        {
            Exits.Route(3);
        }

        if (game.MermaidSlime || game.ChoclateSlime || game.CosmeticSLime)
        {
            Load("MixingBorax");
        }

        if (game.FootballSlime)
        {
            Exits.Route(22);
        }

        if (game.HorseBool || game.CheckHalo)
        {
            Load("MixingBorax");
        }
    }

    protected override void OnStart()
    {
        var game = GameManager.Instance;
        Offer(4, game.GliCheck, moving: false);
        Offer(8, game.GliCheck);
        Offer(11, game.MermaidSlime);
        Offer(10, game.ChoclateSlime);
        Offer(9, game.CosmeticSLime);
        Offer(12, game.FootballSlime);
        Offer(13, game.HorseBool);
        Offer(5, game.CheckHalo);
    }

    protected override void OnStep() => Exits.OnBackKey();

    private void Offer(int entry, bool needed, bool moving = true)
    {
        if (needed)
        {
            var item = Itemss[entry];
            (item.Collider.Enabled, item.Get<Shine>().Enabled, item.Animation.Enabled) = (true, true, moving);
        }
    }
}
