/*
 * Puts the playground together: five toys, a row of mode buttons, a list of slimes and a mixer
 * that slides down over them. GameController gets the toys' nodes and switches them, and the
 * buttons made here call its methods. The menu is filled before the list, because the raycaster
 * needs the menu's slime slider and the list needs the raycaster.
 */
namespace Gloop.Game;

public sealed class PlaygroundLayout : Layout
{
    /// <summary>The open mixer covers the toys, their buttons and their hints.</summary>
    private const int MenuOrder = Orders.Hint + 10;

    /// <summary>The mixer is drawn a little smaller and to the right, so that the way home in the corner stands clear of it.</summary>
    private const float MenuScale = 0.92f;

    /// <summary>
    /// Where the open menu rests. The room behind it is shifted back by the same amount, so that it
    /// stays centred on the view.
    /// </summary>
    private static readonly Vector2 MenuOpen = new(0.2f, -0.32f);

    private static readonly Color MenuRoom = "#c4b2ef";

    /// <summary>
    /// Each name is a row's label and, in lower case, the name of its sound and picture: "Rain"
    /// leads to sounds/rain and playground/rain.
    /// </summary>
    private static readonly string[] Ambience = ["Rain", "Waves", "Wind", "Birds", "Fire", "Brook", "Crickets", "Chimes"];
    /// <summary>
    /// The order must match the modes in BottomScroll.SetGame, which knows a button only by its
    /// place.
    /// </summary>
    private static readonly string[] Modes = ["slime", "shapes", "soap", "bubbles", "wrap"];

    public override string Name => "Playground";

    public override void Build(Node scene)
    {
        // One above the mixer's own order, so that the way home is drawn over the open menu.
        scene.AddHome().Picture.Order = MenuOrder + 1;
        var sounds = scene.Add("PlaygroundSounds");
        Speaker[] pops = [.. new[] { "pop", "click-3", "click-9" }.Select(name => sounds.AddSound(name, $"kit/{name}").Speaker)];
        var (slime, soap, wrap) = (PlaygroundToys.AddSlime(scene), scene.Add("SoapCutting").Inactive(), PlaygroundToys.AddWrap(scene, pops));
        SoapBench.Add(soap, sounds);

        var controls = scene.Add("Controls").With(new Overlay());
        var (list, bottom) = (controls.Add("SlimeList", "kit/tray", Orders.Button).At(4, -0.5f), controls.Add("Bottom"));
        // "Close" is given first, so the menu begins out of view at a height of 8.
        var menu = scene.Add("Menu", "kit/panel", MenuOrder).With(new Overlay()).Touchable(12, 8).With(Slides("Close", new(0, 8), "Open", MenuOpen));
        var game = scene.Add("GameController").Attach(new GameController
        {
            GAME = controls.Attach(Slides("Fullscreen", default, "Windowed", new(0, -7))),
            MENU = menu.Animation,
            slimeObject = slime,
            slimeScrollView = list,
            gameParent = PlaygroundToys.AddShapes(scene),
            soapParent = soap,
            soapBubblesParent = PlaygroundToys.AddBubbles(scene, pops),
            wrapBubblesParent = wrap,
            resetWrapButton = controls.AddButton("reset", "kit/button-again", wrap.Child("Sheet").Get<BubbleWrapParent>().Reset).At(4.1f, -2.4f),
        });
        // Each of the three toys has a button of its own, which comes and goes with its toy.
        foreach (var mode in (Node[])[slime, game.gameParent, soap])
        {
            mode.AddButton("next-toy", "kit/button-next", game.NextGame).Scaled(0.88f).With(new Overlay()).Point = new(4.22f, 2.64f);
        }

        scene.AddButton("mixer", "kit/button-music-on", game.ShowMenu).At(3.25f, 2.64f).Scaled(0.88f).With(new Overlay());
        scene.AddButton("room", "playground/button-room", game.FullscreenButton).At(2.28f, 2.64f).Scaled(0.88f).With(new Overlay());
        FillTheBottom(bottom, game);
        var raycaster = scene.Add("Raycaster").Attach(new Raycaster
        {
            loopReleaseSounds = [sounds.AddSound("Loop", "kit/knead").Speaker, sounds.AddSound("LetGo", "kit/squelch").Speaker],
            slimeSoundSlider = FillTheMenu(scene, menu, game),
        });
        FillTheList(scene, list, slime, raycaster);
    }

    /// <summary>Two states that slide a node between two places. It begins at rest in the first.</summary>
    private static Animation Slides(string first, Vector2 here, string second, Vector2 there)
    {
        // The slide starts from wherever the node is now, so one that is cut short turns back
        // without a jump. At t = 1 the node is exactly at its place.
        static Clip To(string name, Vector2 place) => new(0.5f, (node, t) => node.At(Vector2.Lerp(node.LocalPosition.XY, place, t))) { Name = name };
        // The short first clip has no name; it only sets the node down at its first place.
        return new(new Clip(0.01f, (node, _) => node.At(here)), To(first, here), To(second, there));
    }

    private static void FillTheBottom(Node bottom, GameController game)
    {
        var cards = bottom.Add("Modes").At(0, -2.38f).With(Slides("Open", new(0, -2.38f), "Close", new(-9, -2.38f)));
        foreach (var (index, mode) in Modes.Index())
        {
            // The click does nothing here, because BottomScroll adds the real handlers when it
            // starts. The cards run from x -2.76 for index 0 to 1.84 for index 4.
            cards.AddButton($"mode-{mode}", "kit/card.violet", () => { }).Wide(1.1f).At((index - 2.4f) * 1.15f, 0).Add("Icon", $"playground/mode-{mode}");
        }

        var scroll = bottom.Attach(new BottomScroll { gameController = game, bottomScrollPanelAnimator = cards.Animation, buttonsParent = cards });
        // Before the first press the clip is the unnamed one, which counts as open, so that press
        // folds the row away.
        bottom.AddButton("fold", "kit/button-menu", () => (cards.Animation.Clip.Name == "Close" ? scroll.OpenBottomScroll : (Action)scroll.CloseBottomScroll)())
            .At(-4.22f, -2.38f).Scaled(0.8f);
    }

    private static void FillTheList(Node scene, Node list, Node slime, Raycaster raycaster)
    {
        // Slimes builds a new array at each read, so one is kept for both the manager and the
        // height of the scrolled content.
        var slimes = PlaygroundToys.Slimes;
        (list.Picture.Size, list.Picture.Border) = (new(1.5f, 5.2f), 0.5f);
        // The template hangs under a node of its own outside the scene, so only copies of it
        // appear.
        var entry = new Node("Templates").AddButton("Entry", "kit/card.pink", () => { }).Wide(1.05f);
        scene.Add("SlimeManager").With(new SlimeManager
        {
            slime = slime.Get<Jellyfier>(),
            slimeRenderer = slime.Get<MeshView>(),
            raycaster = raycaster,
            slimes = slimes,
            slimeContentParent = list.AddScrollView("Slimes", new(1.2f, 4.75f), new(1.2f, slimes.Length * SlimeManager.RowHeight)).Content,
            EntryTemplate = entry.With(new SlimeButton { slimeImage = entry.Add("Icon", "kit/slime.pink").Scaled(0.22f).Picture }),
        });
    }

    /// <returns>The slider of the slime's own sounds.</returns>
    private static Slider FillTheMenu(Node scene, Node menu, GameController game)
    {
        (menu.At(0, 8).Scaled(MenuScale).Picture.Size, menu.Picture.Border) = (new(8.5f, 5.8f), 0.8f);

        // The mixer's own room comes down with it and hides the toy, its buttons and its hints; only the way home stays above.
        var room = menu.Add("Room", "soap/tiles", MenuOrder - 1).At(-MenuOpen / MenuScale).Tinted(MenuRoom);
        // Divided by the menu's scale, which would otherwise shrink it: for a view 10 wide, 10 *
        // 1.05 / 0.92 is about 11.41, drawn as 10.5. The extra twentieth covers the edges.
        room.Picture.Size = Table.View.Size * 1.05f / MenuScale;
        var mixer = scene.Add("AmbientManager").Attach(new AmbientManager
        {
            clips = [.. Ambience.Select(name => (Sound)$"sounds/{name.ToLowerInvariant()}")],
            clipsNames = Ambience,
            soundSprites = [.. Ambience.Select(name => (Sprite)$"playground/{name.ToLowerInvariant()}")],
            soundsParentContent = menu.Add("Rows").At(-1.87f, 1.95f),
            RowTemplate = AddRow(new Node("Templates")).Node,
        });
        // This row is not one of the mixer's, so ClearSounds leaves the slime's own volume as it
        // is.
        var own = AddRow(menu);
        own.Node.At(-1.87f, -1.85f);
        own.Configure("kit/slime.pink", "Slime");
        own.volumeSlider.Value = 1;
        menu.AddButton("clear", "kit/button-music-off", mixer.ClearSounds, MenuOrder).At(1.2f, -1.9f).Scaled(0.9f);
        menu.AddButton("done", "kit/button-tick", game.ShowGameFromMenu, MenuOrder).At(2.7f, -1.9f).Scaled(0.9f);
        return own.volumeSlider;
    }

    /// <summary>
    /// Serves both as the mixer's template and as the slime's row. The picture and the empty name
    /// are only placeholders until Configure sets them.
    /// </summary>
    private static SoundContainer AddRow(Node parent)
    {
        var row = parent.Add("Row", "playground/row", MenuOrder);
        // The touch area is larger than the bar, 2.7 against 2.4 wide, so the knob can still be
        // caught at either end.
        var track = row.Add("Slider", "kit/bar-frame").Wide(2.4f).At(0.45f, -0.16f).Touchable(2.7f, 0.7f);
        return row.Attach(new SoundContainer
        {
            soundImage = row.Add("Icon", "playground/rain").Wide(0.78f).At(-1.32f, 0).Picture,
            soundNameText = row.AddLabel("Name", "", 0.17f, Color.Ink).At(0.45f, 0.22f).Label,
            volumeSlider = track.Attach(new Slider
            {
                Length = 2.2f,
                Filling = track.Add("Fill", "kit/bar-fill").Wide(2.26f).Picture,
                Knob = track.Add("Knob", "kit/button.yellow").Scaled(0.46f),
            }),
        });
    }
}
