/*
 * Builds the scene in order of need: the controller takes parts of the bench, and the shop, the
 * menu and the level panel take the controller. Clips then tie the panel together. Its Open clip
 * wraps the present up again and ends by filling the ball; the present's own Open clip ends by
 * letting out a coin, which enters a trigger and starts a coin flight. The controller and the
 * present look up clips, a sound and a child by name, so those names have to match.
 */
namespace Gloop.Game;

public sealed class SoapGameLayout : Layout
{
    /// <summary>The menu lies under the level's panel, which stays up over the next level's menu until its button is pressed.</summary>
    private const int MenuOrder = Orders.Button - 20;

    /// <summary>
    /// Like MenuOrder it stays below Orders.Button, where the coin counter and the level label are,
    /// so these two show above the panel.
    /// </summary>
    private const int PanelOrder = Orders.Button - 10;

    /// <summary>Behind the panel: the next level's backdrop is chosen anew when the panel's button is pressed.</summary>
    private static readonly Color PanelRoom = "#c4b2ef";

    public override string Name => "SampleScene";

    public override void Build(Node scene)
    {
        scene.AddHome();
        var (sounds, widgets) = (scene.Add("GameSounds"), scene.Add("Widgets").With(new Overlay()));
        var (soap, background, knives) = SoapBench.Add(scene, sounds);
        WidgetGroup Group(string name) => widgets.Add(name).Attach(new WidgetGroup());
        var counter = widgets.Add("Counter", "kit/pill.violet", Orders.Button).At(3.35f, 2.66f);
        var (release, clink) = (sounds.AddSound("Release", "kit/sparkle").Speaker, sounds.AddSound("Clink", "kit/coin").Speaker);
        // One emitter serves as both confettiBurstParticles and levelCompleteParticles, so
        // CheckForLevelComplete moves and replays the one that SetLevelComplete has just started.
        var confetti = widgets.Add("Confetti").Attach(Stars(60, speed: 9));
        // Links soap and controller both ways. The initialisers run in the order written, so MENU
        // has to stay ahead of settingsParent, which looks that child up.
        var game = soap.gameController = scene.Add("SoapGameController").Attach(new SoapGameController
        {
            adManager = scene.Add("AdManager").Attach(new AdManager { interstitialFrequency = 3 }),
            soapManager = soap,
            backgroundManager = background,
            MENU = Group("MENU"),
            GAME = Group("GAME"),
            LEVELCOMPLETE = Group("LEVELCOMPLETE"),
            GAMEOVER = Group("GAMEOVER"),
            settingsParent = widgets.Child("MENU").Add("Settings").At(-4.22f, 0.6f).Inactive(),
            starImage = counter.Add("Icon", "kit/coin").At(-1.15f, 0.03f),
            coinsText = counter.AddLabel("Coins", "", 0.3f, width: 1.6f).At(0.2f, 0.04f).Label,
            levelText = widgets.AddLabel("Level", "", 0.38f, "#ffd84a", order: Orders.Button).At(0, 2.7f).Label,
            confettiBurstParticles = confetti,
            levelCompleteParticles = confetti,
            starParticles = AddFlight(widgets, "PresentCoins", 25, release, clink),
            controlledCoins = AddFlight(widgets, "VideoCoins", 100, release, clink),
            levelCompleteSound = sounds.AddSound("LevelSound", "kit/cheer").Speaker,
        });
        game.Node.With(new VideoReward(game));
        // Set after the controller is made, because the shop needs it; the controller's OnStart
        // already uses the shop through SetMenu.
        game.shopManager = KnifeShop.Add(scene, game, knives, sounds);
        FillTheMenu(game, sounds);
        FillTheLevelPanel(game, sounds);
    }

    private static void FillTheMenu(SoapGameController game, Node sounds)
    {
        var menu = game.MENU.Node;
        var start = menu.Add("Start").Touchable(7, 5.2f, 0, -0.5f).With(new Button { Gives = false });
        // Reacts to the press going down, so the game begins before the finger is lifted.
        start.Button.WentDown += game.SetGame;
        menu.AddButton("shop", "soap/button-shop", game.SetShop, MenuOrder).At(4.15f, 1.4f).Scaled(1.1f);
        menu.AddButton("animals", "soap/button-animals", game.SetAnimalGAme, MenuOrder).At(4.15f, 0.2f).Scaled(1.1f);
        menu.AddButton("settings", "kit/button-menu", game.Settings, MenuOrder).At(-4.22f, 1.6f).Scaled(0.88f);
        // The controller's OnCreate finds this child by its name and expects a SoundsButton on it.
        var sound = game.settingsParent.Add("sound", "kit/button-music-on", MenuOrder).Scaled(0.88f);
        sound.OnClick(sound.Attach(new SoundsButton { soundsParent = sounds, soundOnSprite = "kit/button-music-on", soundOffSprite = "kit/button-music-off" }).SwitchSoundState);
    }

    private static void FillTheLevelPanel(SoapGameController game, Node sounds)
    {
        var room = game.LEVELCOMPLETE.Node.Add("Room", "soap/tiles", PanelOrder).Tinted(PanelRoom);
        // A twentieth larger than the view, so that no edge of the scene shows around it.
        room.Picture.Size = Table.View.Size * 1.05f;
        // The touch area is larger than the picture, 10 by 7 against 6.6 by 4.4, and so covers the
        // menu's start area, which lies beneath when HidePresentStuff puts the panel over the
        // menu.
        var panel = game.LEVELCOMPLETE.Node.Add("Panel", "kit/panel", PanelOrder + 1).At(0, -0.2f).Touchable(10, 7);
        panel.Picture.Size = new(6.6f, 4.4f);
        var ball = panel.Add("Ball", "soap/ball").At(-1.35f, 0.15f);
        var fill = ball.Add("Fill", "soap/ball-fill").Picture;
        fill.FillsFrom = Side.Bottom;
        var level = ball.Attach(new LevelComplete
        {
            gameController = game,
            ballFill = fill,
            fillPercentText = ball.AddLabel("Percent", "", 0.42f).Label,
            starSound = game.levelCompleteSound,
            nextButton = panel.AddButton("next", "kit/button-next", game.SetNextLevel).At(0, -1.85f).Scaled(1.2f).Inactive(),
        });
        // PlayFX finds this sound by its name when the present opens.
        sounds.AddSound("Present Explode", "kit/pop");
        var present = AddPresent(panel, game, level);
        // SetLevelComplete plays this clip by its name, as SetNextLevel1 does with Idle.
        var opening = new Clip(0.6f, (_, t) => panel.Scaled(Ease.OutBack.At(t))) { Name = "Open" };
        // The next button is hidden when Open begins. It returns when Fill has ended, or with Idle
        // once the coins of the present have landed.
        game.LEVELCOMPLETE.Node.With(new Animation(
            new Clip(1, (_, _) => panel.Scaled(1)) { Name = "Idle" }.On(0, level.ShowNextButton),
            opening.On(0, level.HideNextButton).On(0, () => WrapAgain(present)).On(0.3f, level.PlayStarSound).AtEnd(level.FillBall)));
    }

    private static void WrapAgain(PresentAnimator present)
    {
        // Set directly, so it works although EnableCloseBack is off; the Close clip then leads on
        // to Idle.
        present.presentState = PresentAnimator.presentStates.Closing;
        // Put away, so that the next opening activates it and it enters the trigger anew. Index 0
        // exists because the contents are preloaded.
        present.Contents[0].Active = false;
    }

    private static PresentAnimator AddPresent(Node panel, SoapGameController game, LevelComplete level)
    {
        var box = panel.Add("Present", "soap/present").At(1.45f, -0.4f).Touchable(2.1f, 2.3f);
        var lid = box.Add("Lid", "soap/lid");
        // Not put under the scene, so that just the copies of the templates appear there.
        var templates = new Node("Templates");

        // The coin inside is found by the trigger around it, which sets the coins flying.
        panel.Add("CoinTrigger").With(new Box(8, 6) { IsFlat = true, IsTrigger = true, TakesPointer = false }, new ControlledParticles { targetForParticles = game.starImage });
        // ControlledParticles tests for this tag, and IsOpened activates the copy.
        var coin = templates.Add("Coin").Tagged("Coin").Inactive().With(new Ball(0.3f) { IsFlat = true, TakesPointer = false }, new Body());
        var present = box.Attach(new PresentAnimator
        {
            ContainedItems = [coin],
            IsPreloadContainedItems = true,
            IdleAnim = PresentAnimator.AnimNames.Breath,
            ClickedFX = [templates.Add("Burst").With(Stars(24, speed: 5))],
            IsPreLoadClickedFX = true,
            OpeningHandler = level.HideNextButton,
        });
        // Opened, the lid rests within the panel.
        void Lift(float by) => lid.At(0.5f * by, 0.55f + (0.45f * by)).Turned(-18 * by);
        // The names are those of the AnimNames that the present plays. Close runs Lift from 1 to
        // 0, which takes the lid from (0.5, 1) back to (0, 0.55).
        box.With(new Animation(
            Clips.Pulse(1, 0.05f) with { Name = "Breath" },
            Clips.Rock(6, 0.4f) with { Name = "Jump" },
            new Clip(0.4f, (it, t) => Lift(Ease.OutBack.At(t))) { Name = "Open" }.AtEnd(present.IsOpened),
            new Clip(0.05f, (_, t) => Lift(1 - t)) { Name = "Close" }.AtEnd(present.IsClosed)));
        // Puts the closed lid in place at the start, since otherwise only the Open and Close clips
        // call Lift.
        Lift(0);
        return present;
    }

    /// <summary>
    /// Burst and coinsCount come from the same number, because Fly indexes its array by particle. A
    /// life of 3 s outlasts Fly's second of waiting and second of flight, and a pTime of 0.7 lets
    /// the coins land within the latter.
    /// </summary>
    private static ParticleControlScript AddFlight(Node widgets, string name, int coins, Speaker release, Speaker clink) => widgets.Add(name)
        .With(new Emitter { Sprites = ["kit/coin"], Order = Orders.Sparks, Burst = coins, Life = (3, 3), Speed = (1, 8), Size = (0.45f, 0.45f), Drag = 4, Fades = false })
        .Attach(new ParticleControlScript { coinsCount = coins, pTime = 0.7f, releaseCoinsSound = release, coinSound = clink });

    /// <summary>
    /// Makes a new emitter at each call. Speeds spread from a third of the given one up to all of
    /// it: 9 gives 3 to 9.
    /// </summary>
    private static Emitter Stars(int count, float speed) => new()
    {
        Sprites = ["kit/star-white", "kit/confetti"],
        Colors = ["#ff6ab4", "#ffd53d", "#58d95f", "#55bfff"],
        Order = Orders.Sparks,
        Burst = count,
        Speed = (speed / 3, speed),
        Life = (1, 1.8f),
        Drag = 1.5f,
        Gravity = 3,
        Spin = 300,
    };

    /// <summary>Sends the coins of a watched video on their way.</summary>
    private sealed class VideoReward(SoapGameController game) : Component
    {
        /// <summary>
        /// The flag as it was on the previous step.
        /// </summary>
        private bool due;

        protected override void OnStep()
        {
            // Acts just on the step when the flag rises. It stays up until the flight ends, some
            // 3.5 s later, and without this test each step in between would start another flight.
            if (AdManager.fromReward && !due)
            {
                game.PlayControlledCoins();
            }

            // Follows the flag down as well, so that the next video counts again.
            due = AdManager.fromReward;
        }
    }
}
