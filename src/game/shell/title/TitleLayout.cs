/*
 * Builds the title scene and wires it to MainMenu and PromotionalWall. The popups and buttons come
 * first because MainMenu requires them as nodes, and their handlers reach it through a variable
 * that is filled at the end. Several node names are looked up elsewhere: "play" and "AdsBtn" by
 * MainMenu, "RawImage" by PromotionalWall, so a rename has to be made in both places.
 */
namespace Gloop.Game;

public sealed class TitleLayout : Layout
{
    private const float CoverAlpha = 0.4f;

    public override string Name => "0.Mainmenu";

    public override void Build(Node scene)
    {
        // Null until the MainMenu is attached below. The handlers are lambdas so that they read
        // the variable at the press; a method group would bind to the null right here.
        MainMenu menu = null!;
        AddScenery(scene);
        AddPromotions(scene.Add("AdsBtn"));

        // Starts switched off, like privacy, until MainMenu enables both. Next returns a routine,
        // so it has to be passed to Run to do anything.
        var play = scene.AddButton("play", "shell/button-play", () => menu.Run(menu.Next())).At(0, -2.48f).With(new Shine()).Off<Button>();
        var privacy = scene.AddButton("privacy", "shell/button-privacy", () => menu.P()).At(3.95f, -2.8f).Scaled(0.85f).Off<Button>();

        var consent = scene.AddPopup("Consent", "Hello!");
        consent.AddWords("Between games, Gloop shows\nadverts for its own activities.\nPlease ask a grown-up to accept.").At(0, 0.1f);
        consent.AddPopupButton("accept", "shell/button-accept", () => menu.AcceptConsent()).At(0.95f, -1.25f);
        consent.AddPopupButton("read-privacy", "shell/button-privacy", () => menu.P()).At(-1.35f, -1.25f);

        // Hidden by scale and not by Active, because MainMenu opens and closes it by animating the
        // scale.
        var exit = scene.AddPopup("ExitPopup", "Leave Gloop?", shaded: false).Scaled(0);
        exit.Add("Friend", "shell/friend-green").At(0, -0.6f).Scaled(0.85f);
        exit.AddPopupButton("exit-yes", "shell/button-yes", () => menu.ExitBtns(1)).At(-1.2f, -1.3f);
        exit.AddPopupButton("exit-no", "shell/button-no", () => menu.ExitBtns(2)).At(1.2f, -1.3f);
        exit.AddCross("exit-cross", () => menu.ExitBtns(3));

        // The index must match the popup's position in AddsImages, since the handlers pass it to
        // Addsss. Three tiles are needed.
        Node AddOffer(int index, string title, params string[] tiles)
        {
            var popup = scene.AddPopup($"Promotion{index}", title).Inactive();
            // A fanned hand of pictures, the middle one on top. A tap on them takes the offer, as the button under them does.
            foreach (var place in (int[])[0, 2, 1])
            {
                // Place 0 lands at x = -1.3 turned by 11, place 2 at 1.3 turned by -11, and place
                // 1 upright in the middle, larger and slightly higher.
                var card = popup.Add("Card", $"shell/tile-{tiles[place]}").At((place - 1) * 1.3f, place == 1 ? 0.02f : -0.1f).Scaled(place == 1 ? 0.66f : 0.58f);
                card.Turned((1 - place) * 11).OnClick(() => menu.Addsss(index)).Picture.Order += place == 1 ? 2 : 1;
            }

            popup.AddPopupButton($"promotion-ok{index}", "shell/button-ok", () => menu.Addsss(index)).At(0, -1.35f);
            popup.AddCross($"promotion-cross{index}", () => menu.CrossBtn());
            return popup;
        }

        // Attach returns the component, which gives the handlers above their target.
        menu = scene.Add("MainMenu").Attach(new MainMenu
        {
            // A light veil that clears, not a white sheet: the title shows from its first picture, also when a scene returns to it.
            b_bg = scene.AddCover().Tinted(Color.White.WithAlpha(CoverAlpha)),
            Consentt = consent,
            ExitPopupp = exit,
            PrivacyBtn = privacy,
            Playbtn = play,
            AddsImages =
            [
                AddOffer(0, "So many slimes!", "glitter", "mermaid", "unicorn"),
                AddOffer(1, "So many toys!", "squishy", "soap", "playground"),
            ],
            Hand = AddHand(scene, "Hand", 1.25f, -2.45f, Orders.Hint).Scaled(0.64f, 0.85f),
            Hand1 = AddHand(consent, "Hand1", 1.9f, -1.3f).Scaled(0.85f),
            Hand2 = AddHand(exit, "Hand2", 1.85f, -1.35f).Scaled(0.85f),
        });
    }

    /// <summary>
    /// Uses two nodes: the outer one holds position, turn and base size, the inner one the picture.
    /// The inner one is returned, so MainMenu's endless scaling leaves the placement alone. The
    /// scale a caller then sets is where that pulse begins, such as 0.85 growing to 1.
    /// </summary>
    private static Node AddHand(Node parent, string name, float x, float y, int? order = null) =>
        parent.Add($"{name} place").At(x, y).Scaled(0.62f).Turned(65).Add(name, "kit/hand-point", order);

    private static void AddScenery(Node scene)
    {
        scene.AddBackdrop("shell/backdrop-title");
        foreach (var (x, y, seconds) in new[] { (-3.6f, 2.6f, 11f), (3.5f, 2.45f, 14f) })
        {
            // Sways 0.25 to either side of x. The sine is 0 at both ends of the cycle, so the loop
            // has no jump, and the unequal lengths keep the two clouds from moving in step.
            var drift = new Clip(seconds, (node, t) => node.At(x + (0.25f * float.SinPi(2 * t)), y), Loops: true);
            scene.Add("Cloud", "shell/drifting-cloud").Scaled(0.75f).Animated(drift, running: true);
        }

        scene.AddBubbles();
        scene.AddLogo().At(0, 2.05f).Scaled(0.82f);
        scene.AddTwinkles(new(-3.1f, 1.6f), new(-0.7f, 2.85f), new(3.1f, 2.7f), new(2.2f, 0.5f), new(-1.9f, 0.2f));
        scene.Add("Unicorn friend", "shell/friend-unicorn", 3).Lively(Mascots.Hop(-2.45f, -1.9f, 0.8f, 0.25f, seconds: 1.3f));
        scene.Add("Aqua friend", "shell/friend-aqua", 3).Lively(Mascots.Hop(2.45f, -1.9f, 0.8f, 0.25f, 0.5f, 1.3f));
        // Needs its own At, unlike the friends, because Jiggle sets no position.
        scene.Add("Mascot", "shell/mascot", 3).At(0, -1.8f).Lively(Mascots.Jiggle(0.88f, 1.4f));
    }

    /// <summary>
    /// Gives the tile a built-in picture and the caption "Gloop", which stay until the wall has a
    /// complete offer.
    /// </summary>
    private static void AddPromotions(Node parent)
    {
        var tile = parent.Add("RawImage", "shell/promotion-frame", Orders.Button).At(-3.98f, -2.25f).Scaled(0.9f);
        var picture = tile.Add("Picture", "shell/promotion-friend").At(0, 0.13f);
        picture.Picture.Size = new(1.08f);
        var caption = tile.AddLabel("Caption", "Gloop", 0.16f, width: 1.1f).At(0, -0.57f);
        // Attached to the parent and not the tile, so the wall's own node remains when the cross
        // destroys the tile.
        var wall = parent.Attach(new PromotionalWall { img = picture.Picture, App1Text = caption.Label });
        tile.OnClick(wall.OpenAppUrl);
        tile.Add("close-promotion", "kit/button-close").At(0.62f, 0.74f).Scaled(0.5f).Touchable(1.35f, 1.35f).OnClick(wall.CrossBtnn);

        var link = new CrossPromoLocal { AndroidURL = Addresses.MoreGamesOnAndroid, IOSURL = Addresses.MoreGamesOnIPhone };
        var more = parent.AddButton("more-games", "shell/button-more-games", link.OpenLink).At(3.85f, -2.15f).Scaled(0.8f).With(link);
        // Hides the button where a press would open nothing, for example on Windows with no
        // debugger attached.
        more.Active = link.Opens;
    }
}
