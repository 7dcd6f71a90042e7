/*
 * Starts the coin game with the chosen jelly and background, and runs the panel where another
 * background is picked. The pick is kept in GameManager.CoinVal and the coins in
 * FridgeCollide.LevelNumber, so both survive the reload that closing the panel causes.
 * FridgeCollide adds freed friends to Player and calls Unlock after each touch.
 */
namespace Gloop.Game;

/// <summary>Runs the jelly coin game and its panel of backgrounds.</summary>
public sealed class jellyscript : Component
{
    private const int CoinsPerBackground = 1000;
    private const int Snowy = 6;

    public required Node[] Scenebuttons { get; init; }

    /// <summary>The jellies in play.</summary>
    public List<Node> Player { get; } = [];

    /// <summary>The templates of further jellies, by shape.</summary>
    public required Node[] Playerinst { get; init; }

    /// <summary>The first jelly, by shape.</summary>
    public required Node[] AllpLayers { get; init; }

    public required Node PlayerPanel { get; init; }

    /// <summary>The backgrounds.</summary>
    public required Node[] Scenessss { get; init; }

    public required Node Snowww { get; init; }

    public void Reply() => Load(15);

    public void Home() => Load(Exits.Hub);

    public void PanelEnab()
    {
        Log.Write("Enab");
        PlayerPanel.Active = true;
        After(0.5f, () => Log.Write("L"));
        Run(Pickers.AutoScroll(Find("P").Get<ScrollView>(), 1, 0, 2));
        if (FridgeCollide.LevelNumber >= CoinsPerBackground)
        {
            Log.Write(FridgeCollide.LevelNumber);
        }

        // Brings the locks up to date with the coins earned since the last touch, as a coin counts
        // only when it lands.
        Unlock();
        // The jellies are put away while the panel is open, and CrossButton brings them back.
        Player.ForEach(jelly => jelly.Active = false);
    }

    public void CrossButton()
    {
        Player.ForEach(jelly => jelly.Active = true);
        PlayerPanel.Active = false;
        // Starts the round afresh, with the fridges back and a single jelly, on the background
        // that was picked.
        Reload();
    }

    public void PanelBtn(int Select)
    {
        GameManager.Instance.CoinVal = Select;
        // A number outside 0 to 6 skips the loop, so the background on show stays.
        for (var i = 0; i < Scenessss.Length && Select is >= 0 and <= Snowy; i++)
        {
            Scenessss[i].Active = i == Select;
        }

        // This only ever turns the snow on; OnStart sets it either way from CoinVal after the
        // reload.
        Snowww.Active |= Select == Snowy;
    }

    /// <summary>Opens the backgrounds that the coins reach.</summary>
    public void Unlock()
    {
        // Stops at the first price not reached: 2500 coins open backgrounds 1 and 2. It runs again
        // at each touch, so a lock may already be gone, hence TryFind.
        for (var i = 1; i <= 5 && FridgeCollide.LevelNumber >= i * CoinsPerBackground; i++)
        {
            Scenebuttons[i].Button.Enabled = true;
            TryFind($"Lock{i}")?.Destroy();
        }
    }

    protected override void OnStart()
    {
        var game = GameManager.Instance;
        AllpLayers[game.JelloSpriteInt].Active = true;
        // The first jelly has to be at index 0, where the cue for the last fridge looks for it.
        Player.Insert(0, AllpLayers[game.JelloSpriteInt]);
        // Whichever fridge is found will do, as they share one label and one count.
        Find<FridgeCollide>().ShowCoins();
        Scenessss[game.CoinVal].Active = true;
        Snowww.Active = game.CoinVal == Snowy;
        VornelAds.Hide_Banner();
    }
}
