namespace Gloop.Game;

/// <summary>The menu of things to do with a finished slime. Which it offers depends on the recipe.</summary>
public sealed class ActivitySelection : Component
{
    /// <summary>The two entries that the toilet slime does without.</summary>
    public required Node[] OneActivity { get; init; }

    /// <summary>The strip of entries.</summary>
    public required Node Items { get; init; }

    /// <summary>The magnet entry, and the bubble entry that it replaces.</summary>
    public required Node[] MagnetBubble { get; init; }

    /// <summary>The strip's position and its scale.</summary>
    public required Vector2[] Psts { get; init; }

    public required Node Watermelon { get; init; }

    /// <summary>The two entries that the watermelon slime does without.</summary>
    public required Node[] RemainActivities { get; init; }

    public required Node MiniGameCandy { get; init; }

    public void Level(int Select)
    {
        if (Select == 1)
        {
            Exits.Route(7);
        }
        else if (Select is >= 2 and <= 5)
        {
            Load(Select switch { 2 => "Dotsplaying", 3 => "HandPoking", 4 => PlayScenes.SuperSlime, _ => "MagnetScene" });
        }
    }

    public void Level1(int Select)
    {
        if (Select == 1)
        {
            Level(1);
        }
        else if (Select is 2 or 3)
        {
            Load(Select == 2 ? 7 : 36);
            SimulationScene();
        }
    }

    public void SimulationScene() => Load(PlayScenes.SuperSlime);

    public Routine MiniGame()
    {
        Find("icon-mini-game").Button.Enabled = false;
        yield return Wait.Seconds(0.3f);
        Load(43);
    }

    protected override void OnStart()
    {
        Rating.CountEvent();
        Rating.ShowIfDue();
        OfferWhatSuitsTheSlime(GameManager.Instance);
        Music.Speaker.PlayIfSilent();
        Banners.ShowUnlessOff();
    }

    protected override void OnStep() => Exits.OnBackKey();

    private void OfferWhatSuitsTheSlime(GameManager game)
    {
        MiniGameCandy.Active |= game.CheckHalo;
        if (game.WaterMelon)
        {
            (Watermelon.Active, RemainActivities[0].Active, RemainActivities[1].Active) = (true, false, false);
        }

        if (game.MagnetMain)
        {
            (MagnetBubble[0].Active, MagnetBubble[1].Active) = (true, false);
        }
        else if (!game.WaterMelon)
        {
            PlaceTheStrip();
        }

        if (game.ToiletBool)
        {
            (OneActivity[0].Active, OneActivity[1].Active) = (false, false);
        }

        if (game.FloralSlime)
        {
            TryFind("BubbleScene")?.Destroy();
            PlaceTheStrip();
        }
    }

    private void PlaceTheStrip() => (Items.Position, Items.LocalScale) = (new(Psts[0], 0), new(Psts[1], 0));
}
