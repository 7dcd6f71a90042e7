/*
 * Builds the jelly coin game: the jellies, the fridges, the coin counter and the panel of
 * backgrounds. The jellyscript component is made first, because the panel's buttons and the last
 * fridge call back into it. When a jelly touches a fridge, Outlet moves the shared spout and the
 * friend's template to that fridge, and FridgeCollide then throws a coin from the spout to the
 * counter. The first jelly's touch also removes the fridge and frees a friend, and once three
 * fridges are gone a lasting one takes over.
 */
namespace Gloop.Game;

public sealed class JellyCoinsLayout : Layout
{
    private const float JellyWidth = 1.6f;

    /// <summary>
    /// The index is the background number kept in GameManager.CoinVal; buttons and backdrops follow
    /// this order, and jellyscript expects snow at 6.
    /// </summary>
    private static readonly Sprite[] Places =
        ["horse/meadow", "kit/room.pink", "sounds/beach", "jelly/night", "jelly/seabed", "jelly/sweets", "jelly/snow"];

    public override string Name => "JellyCoins";

    public override void Build(Node scene)
    {
        scene.AddSound("CoinSound", "kit/coin");
        scene.AddJellyPen(floor: -2.7f);
        // The friends hang under a node that is not added to the scene, since they serve only to
        // be copied by FridgeCollide.
        var (shapes, templates) = (JellyShapesLayout.Shapes, new Node("Templates"));
        // Handed over while still empty; FillThePanel later fills this same array, so jellyscript
        // sees the buttons. Replacing the array instead would leave it with the empty one.
        var buttons = new Node[Places.Length];
        var game = scene.Add("jellyscript").Attach(new jellyscript
        {
            Scenebuttons = buttons,
            Scenessss = [.. Places.Select((place, i) => scene.AddBackdrop(place, $"Place{i}").Inactive())],
            AllpLayers = [.. shapes.Select(shape => scene.AddJelly("Jelly", shape, JellyWidth).At(-0.6f, 0).Tagged("Tag1").Inactive())],
            Playerinst = [.. shapes.Select(shape => templates.AddJelly("Friend", shape, JellyWidth * 0.8f).At(-1.2f, 2.2f))],
            PlayerPanel = scene.Add("PlayerPanel", "kit/panel", Orders.Hint + 1).At(0, -0.1f).With(new Overlay()).Touchable(10, 7).Inactive(),
            Snowww = scene.Add("Snow").At(0, 3.4f).With(Snow()).Inactive(),
        });
        FillThePanel(game, buttons);
        AddFridges(scene, game, AddCounter(scene));
        AddSwipeHint(scene);
        scene.AddHome(game.Home);
        scene.AddButton("again", "kit/button-again", game.Reply).At(-3.25f, 2.64f).Scaled(0.88f).With(new Overlay());
        scene.AddButton("places", "kit/button-menu", game.PanelEnab).At(4.22f, 2.64f).Scaled(0.88f).With(new Overlay());
    }

    private static Label AddCounter(Node scene)
    {
        var counter = scene.Add("Counter", "kit/pill.violet", Orders.Button).At(2.2f, 2.66f);
        // FridgeCollide looks this node up by name as the place its coins fly to.
        counter.Add("Coins", "kit/coin").At(-1.15f, 0.03f);
        var glint = counter.Add("Glint", "kit/spark").At(-1.15f, 0.03f);
        // Each half-second pass ends in Stopcoin, which plays the coin sound and on the second
        // pass hides the glint, so it shows for one second.
        glint.Animated(new Clip(0.5f, (it, t) => it.Scaled(1.6f * Clips.Swell(t)), Loops: true).AtEnd(glint.Attach(new StopAni()).Stopcoin), running: true);
        return counter.AddLabel("CoinsText", "", 0.25f, width: 1.65f).At(0.2f, 0.04f).Label;
    }

    private static void AddFridges(Node scene, jellyscript game, Label counter)
    {
        var (spout, coin) = (scene.Add("ChildObj"), new Node("Templates").Add("Coin", "kit/coin", Orders.Button + 1));
        // Outlet has to stay ahead of FridgeCollide in this list, because FridgeCollide reads the
        // spout's place and copies the friend during the same touch.
        Node AddFridge(string name, string palette, float x, float y) => scene.Add(name, $"jelly/fridge.{palette}").At(x, y)
            .With(new Box(1, 1.4f) { IsFlat = true, IsTrigger = true, TakesPointer = false }, new Outlet(spout), new FridgeCollide { Coinssss = coin, CoinsText = counter });

        Node[] fridges = [AddFridge("Fridge0", "mint", 3.5f, -1.85f), AddFridge("Fridge1", "yellow", -3.7f, 0.65f), AddFridge("Fridge2", "sky", 2.2f, 0.85f)];
        scene.Add("Cloud", "horse/cloud", -1).At(-3.7f, -0.3f).Scaled(0.7f);
        scene.Add("Cloud", "horse/cloud", -1).At(2.2f, -0.1f).Scaled(0.7f);

        // Once the three friends are free, a last fridge stands in a moment later and stays, so that there are always coins to earn.
        var last = AddFridge("LastFridge", "pink", 2.2f, 6);
        last.With(new Cue(() => !fridges[0].Exists && !fridges[1].Exists && !fridges[2].Exists, () =>
        {
            // Without its tag the first jelly no longer removes a fridge or frees a friend, so the
            // last fridge only pays coins. The tag is cleared before the fridge drops in from y 6.
            game.Player[0].Tag = "";
            last.MoveY(0.85f, 0, delay: 1);
        }));
    }

    private static void AddSwipeHint(Node scene)
    {
        var hand = scene.Add("Swipe", "kit/hand-point", Orders.Hint).Scaled(0.6f).Turned(20);
        // StopSwipe hides the hand after the third pass, so the hint lasts 3 * 1.6 = 4.8 seconds.
        var swipe = new Clip(1.6f, (it, t) => it.Point = Vector2.Lerp(new(-0.6f, -2), new(3.3f, -1.6f), Ease.InOutSine.At(t)), Loops: true);
        hand.Animated(swipe.AtEnd(hand.Attach(new StopAni()).StopSwipe), running: true);
    }

    private static void FillThePanel(jellyscript game, Node[] buttons)
    {
        const float Pitch = 2.5f;
        var panel = game.PlayerPanel;
        (panel.Picture.Size, panel.Picture.Border) = (new(8.6f, 3.2f), 0.8f);
        // Seven cards at a pitch of 2.5 make a strip 17.5 wide behind a view of 7.7, and the card
        // centres run from 1.25 to 16.25.
        var view = panel.AddScrollView("P", new(7.7f, 2.2f), new(Places.Length * Pitch, 2.2f));
        foreach (var (index, place) in Places.Index())
        {
            var card = buttons[index] = view.Content.AddButton($"PlaceButton{index}", "kit/card.violet", () => game.PanelBtn(index), Orders.Hint + 1);
            (card.At((index + 0.5f) * Pitch, -1.1f).Picture.Size, card.Picture.Border) = (new(2.4f, 1.8f), 0.35f);
            card.Add("Picture", place).Wide(1.98f);
            // Places 0 and 6 are open from the start. The others show a price of index * 1000,
            // which has to agree with CoinsPerBackground and the range in jellyscript.Unlock.
            if (index is >= 1 and <= 5)
            {
                card.Button.Enabled = false;
                // Unlock finds the lock by this name and destroys it, and the price goes with it
                // as its child.
                card.Add($"Lock{index}", "kit/lock").At(0, 0.15f).AddLabel("Price", $"{index * 1000}", 0.24f, "#ffd84a").At(0, -0.6f);
            }
        }

        panel.AddButton("close", "kit/button-tick", game.CrossButton, Orders.Hint + 1).At(0, -1.75f);
    }

    /// <summary>
    /// With 14 flakes a second that live 5 to 6 seconds, about 70 to 84 are in the air once the
    /// snow has settled in.
    /// </summary>
    private static Emitter Snow() => new()
    {
        Sprites = ["kit/dot"],
        Rate = 14,
        Loops = true,
        PlaysOnStart = true,
        Area = new(10, 0),
        Direction = (255, 285),
        Speed = (0.8f, 1.4f),
        Life = (5, 6),
        Size = (0.07f, 0.16f),
    };

    /// <summary>Lets the coin come out of the fridge that is touched.</summary>
    private sealed class Outlet(Node spout) : Component
    {
        protected override void OnTriggerEnter(Collider other)
        {
            // All fridges share one spout, so it has to be moved at each touch, or the coin would
            // fly from the fridge touched before. The friend's x is 0.4 of the fridge's: from 3.5
            // it becomes 1.4.
            spout.Point = Node.Point;

            // A friend that it lets out appears beside it, on the side towards the middle.
            Find<jellyscript>().Playerinst[GameManager.Instance.JelloSpriteInt].Point = new(Node.Point.X * 0.4f, 2);
        }
    }
}
