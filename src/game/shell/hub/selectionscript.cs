namespace Gloop.Game;

/// <summary>The hub: clears the last activity's choices, and starts the next.</summary>
public sealed class selectionscript : Component
{
    public const string LockedTile = "Button (11)";
    public const float MusicVolume = 0.4f;

    private const string CoinsKey = "MainCoins";
    private const int CoinsToUnlock = 10;

    /// <summary>Elements 4 and 5 are the locked tile's price and padlock.</summary>
    public required Node?[] CoinsText { get; init; }

    public required Label CText { get; init; }

    public required Node PopUp { get; init; }

    public required Node Wheel { get; init; }

    /// <summary>The wheel's twelve pegs and its pointer.</summary>
    public required Node[] AllObjects { get; init; }

    public required Node MainSelectionObj { get; init; }

    /// <summary>The wheel's page and the two item pages.</summary>
    public required Node[] SelectionItems { get; init; }

    public required Node b_bg { get; init; }

    /// <summary>Whether the cover and its caption are fading.</summary>
    public bool ch { get; private set; }

    public required Label Luck { get; init; }

    public string SceneName { get; private set; } = "";

    public int MainCoins
    {
        get => Store.Count(CoinsKey, 1);
        set => Store.Set(CoinsKey, value);
    }

    public static void ResetChoices()
    {
        var game = GameManager.Instance;
        (game.HorseBool, game.HandActivityBool, game.SceneShuffle, game.MermaidSlime, game.ChoclateSlime) = (false, false, false, false, false);
        (game.Background, game.Mixbottles, game.SquishyToy, game.ToiletBool, game.CosmeticSLime) = (0, false, false, false, false);
        (game.Football, game.GliCheck, game.BottlesCheck, game.FootballSlime, game.CheckUnicorn) = (false, false, false, false, false);
        (game.Football1, game.FloralSlime, game.ColorVal, game.MagnetMain, game.WaterMelon) = (false, false, 0, false, false);
        (game.PopSlime, game.FrozenCheck, game.Anim) = (false, false, false);
    }

    public static Routine AutoScroll(ScrollView scrollRect, float startPosition, float endPosition, float duration) =>
        Pickers.AutoScroll(scrollRect, startPosition, endPosition, duration, opposite: true);

    public void btnSelect(int select)
    {
        (GameManager.Instance.CheckGli, GameManager.Instance.CheckHalo) = (false, false);
        Tiles.All.FirstOrDefault(tile => tile.Select == select)?.Enter();
        // One more coin, stopping at the limit rather than passing it and being mended on the next read.
        Store.Add(CoinsKey, 1, otherwise: 1);
        ShowCoins();
        SceneName = Pointer.Selected?.Picture.Sprite?.Name ?? "";
        Analytics.Report(SceneName);
    }

    public void Crosss() => PopUp.Active = false;

    public void SpinBtn()
    {
        Wheel.TurnBy(new Vector3(0, 0, 2000), 2).Loop(1, Repeat.Incremental).Then(DoneWheel);
        foreach (var part in AllObjects)
        {
            part.Collider.Enabled = true;
        }
    }

    /// <summary>The wheel is for fun: it has no prize.</summary>
    public void DoneWheel() { }

    public void MainSelection(int Select)
    {
        MainSelectionObj.Active = false;
        if (Select == 2)
        {
            SelectionItems[1].Active = SelectionItems[2].Active = true;
            UnlockIfEarned();
        }
        else if (Select == 1)
        {
            Find("Tyar").Collider.Enabled = false;
            (SelectionItems[0].Active, SelectionItems[1].Active, SelectionItems[2].Active) = (true, false, false);
            b_bg.Picture.Enabled = Luck.Enabled = ch = true;
        }
    }

    protected override void OnStart()
    {
        Rating.CountEvent();
        Rating.ShowIfDue();
        Physics.Gravity = Physics.NormalGravity;
        // The page waits at its right end for the slide, which runs to the end whatever the player presses meanwhile.
        var view = Find("NewSelection").Get<ScrollView>();
        view.Horizontal = 1;
        Run(AutoScroll(view, 1, 0, 2));

        // Before any tap can count, so that the next activity starts from cleared choices.
        ResetChoices();
        Run(StartCalling());
        ShowCoins();
    }

    protected override void OnStep()
    {
        Exits.OnBackKey(0);
        if (ch)
        {
            ch = Table.FadeCover(b_bg);
            Luck.Alpha -= 0.01f;
        }
    }

    private static Routine StartCalling()
    {
        yield return Wait.Seconds(0.1f);
        Music.Speaker.Volume = MusicVolume;
        if (VornelAds.AreOn)
        {
            Adverts.ShowBanner(new(AtTop: false, Adaptive: false));
        }
        else
        {
            VornelAds.Hide_Banner();
        }
    }

    private void ShowCoins() => CText.Text = $"{MainCoins}$";

    private void UnlockIfEarned()
    {
        var unlocked = Store.Int("Unlock2") == 1;
        if (unlocked)
        {
            CoinsText[4]?.Active = false;
            CoinsText[5]?.Active = false;
        }

        if (unlocked || Store.Count(CoinsKey) >= CoinsToUnlock)
        {
            TryFind(LockedTile)?.Button.Enabled = true;
        }
    }
}
