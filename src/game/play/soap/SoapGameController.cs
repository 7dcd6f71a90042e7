/*
 * Switches the soap game between its screens and keeps the coins and the level, which are static
 * and backed by Store. OnCreate loads them before OnStart opens the menu, whose first showing
 * spawns a soap. A round goes from SetGame through CheckForLevelComplete to SetLevelComplete, then
 * by the panel's button to SetNextLevel and back to the menu. Coin flights end in
 * HidePresentStuff, which refreshes the shop or prepares the next level.
 */
namespace Gloop.Game;

/// <summary>Runs the soap-cutting game: its screens, levels and coins.</summary>
public sealed class SoapGameController : Component
{
    /// <summary>
    /// Lets just the first SetMenu spawn a soap. Later ones come from SetNextLevel1, so coming back
    /// from the shop keeps the soap in hand.
    /// </summary>
    private bool first = true;

    public enum GameState
    {
        MENU,
        GAME,
        LEVELCOMPLETE,
        GAMEOVER,
    }

    public static GameState gameState { get; private set; }

    public static int COINS { get; set; }

    /// <summary>Counted from 0.</summary>
    public static int LEVEL { get; private set; }

    public required AdManager adManager { get; init; }

    public ShopManager shopManager { get; set; } = null!;

    public required SoapManager soapManager { get; init; }

    public required BackgroundManager backgroundManager { get; init; }

    public required WidgetGroup MENU { get; init; }

    public required WidgetGroup GAME { get; init; }

    public required WidgetGroup LEVELCOMPLETE { get; init; }

    public required WidgetGroup GAMEOVER { get; init; }

    public required Node settingsParent { get; init; }

    public required Label coinsText { get; init; }

    public required Label levelText { get; init; }

    public required Emitter confettiBurstParticles { get; init; }

    public required Emitter levelCompleteParticles { get; init; }

    public required ParticleControlScript starParticles { get; init; }

    public required ParticleControlScript controlledCoins { get; init; }

    /// <summary>The coin counter's icon, where coins fly to.</summary>
    public required Node starImage { get; init; }

    public required Speaker levelCompleteSound { get; init; }

    public Node? lastPresentStuff { get; set; }

    public void SetMenu()
    {
        Show(MENU, GameState.MENU);
        shopManager.Node.Active = false;
        if (first)
        {
            first = false;
            soapManager.SpawnSoap(LEVEL);
        }
    }

    public void SetGame() => Show(GAME, GameState.GAME);

    public void SetGameover() => Show(GAMEOVER, GameState.GAMEOVER);

    public void SetShop()
    {
        // No group is shown, since the shop is a node of its own, and the state is passed through
        // unchanged.
        Show(null, gameState);
        shopManager.Node.Active = true;
        shopManager.OpenShop();
    }

    public void Settings() => settingsParent.Active = !settingsParent.Active;

    public void HideSettings() => settingsParent.Active = false;

    public void ShowSettings() => settingsParent.Active = true;

    public void SetLevelComplete()
    {
        // Set at once and not with the panel two seconds later, so that CheckForLevelComplete does
        // not pass its test again in between.
        gameState = GameState.LEVELCOMPLETE;
        levelCompleteParticles.Play();
        After(2, () =>
        {
            Show(LEVELCOMPLETE, gameState);
            LEVELCOMPLETE.Node.Animation.Play("Open");
            // Raised here, so SetNextLevel1 already spawns by the new number: finishing LEVEL 0
            // stores 1 and the label reads Level 2.
            Store.Set("LEVEL", ++LEVEL);
            UpdateLevelText();
        });
    }

    public void CheckForLevelComplete()
    {
        if (gameState == GameState.GAME)
        {
            SetLevelComplete();
            levelCompleteSound.Play();
            Log.Write("Level Complete");
            confettiBurstParticles.Node.At(0, -5);
            confettiBurstParticles.Play();
        }
    }

    public void SetNextLevel()
    {
        SetNextLevel1();
        adManager.IncreaseCounter();
    }

    public void SetNextLevel1()
    {
        // The Idle clip puts the panel back to full scale and shows the next button, which opening
        // the present had hidden.
        LEVELCOMPLETE.Node.Animation.Play("Idle");
        backgroundManager.SetRandomGradient();
        soapManager.SpawnSoap(LEVEL);
        SetMenu();
    }

    public void HidePresentStuff()
    {
        lastPresentStuff?.Destroy();
        if (AdManager.fromReward)
        {
            // A video is watched in the shop: the soap in hand stays as it is.
            shopManager.OpenShop();
            AdManager.fromReward = false;
        }
        else
        {
            // Ends in SetMenu, which hides the panel, so the panel has to be enabled afterwards.
            // It then lies over the next level's menu while the state is MENU.
            SetNextLevel1();
            MyUtils.EnableCG(LEVELCOMPLETE);
        }
    }

    public void ShowPresentStuff() { }

    public void PlayControlledCoins() =>
        After(1.5f, () => controlledCoins.PlayControlledParticles(new(Camera.ToOverlay(Rect.Screen.Centre), 0), starImage, false, false, false));

    public void PlayStarParticles() => starParticles.PlayControlledParticles(Vector3.Zero, starImage, false, false, false);

    /// <summary>
    /// Just raises the flag: VideoReward sees it and starts the flight, and HidePresentStuff lowers
    /// it when the coins have landed.
    /// </summary>
    public void PlayRewardCoins() => AdManager.fromReward = true;

    /// <summary>
    /// Has to be called after a change of COINS, which by itself neither shows nor stores the new
    /// count.
    /// </summary>
    public void UpdateCoins()
    {
        coinsText.Text = $"{COINS}";
        Store.Set("COINS", COINS);
    }

    public void UpdateLevelText() => levelText.Text = $"Level {LEVEL + 1}";

    public void SetAnimalGAme() => Exits.NextInOrder();

    protected override void OnCreate()
    {
        (COINS, LEVEL) = (Store.Count("COINS"), Store.Count("LEVEL"));
        settingsParent.Child("sound").Get<SoundsButton>().TakeSavedState();
        coinsText.Text = $"{COINS}";
        UpdateLevelText();
    }

    protected override void OnStart()
    {
        Physics.Gravity = new(0, -60.81f, 0);
        SetMenu();
    }

    private void Show(WidgetGroup? group, GameState state)
    {
        MyUtils.HideAllCGs([MENU, GAME, LEVELCOMPLETE, GAMEOVER], group);
        gameState = state;
    }
}
