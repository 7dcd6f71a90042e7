/*
 * Builds the hub scene: scrolling shelves on the first page, the wheel's page, two pages of picks
 * and the popup of the locked tile. The later pages start inactive, and
 * selectionscript.MainSelection swaps them in. Buttons call the hub script, which is attached last
 * because it needs the finished nodes. Several node names are looked up by that script, so they
 * are part of the contract between the two.
 */
namespace Gloop.Game;

public sealed class HubLayout : Layout
{
    private const float Awning = 2.7f;
    private const float Pitch = 2.12f;
    private const int Pegs = 12;

    public override string Name => Exits.Hub;

    public override void Build(Node scene)
    {
        ToyDesigns.SculptAhead();
        // The button actions capture this variable, not its present value. They work once it is
        // assigned at the end of Build and must not run earlier.
        selectionscript hub = null!;
        scene.AddBackdrop("shell/backdrop-hub");
        var coins = scene.Add("Coins", "shell/coin-counter", Orders.Button).At(-2.55f, Awning);
        // Stands outside the first page, so it stays when that page is hidden. The hub script
        // finds it as "Tyar" to switch off its collider when the wheel opens.
        scene.AddButton("Tyar", "shell/button-wheel", () => hub.MainSelection(1)).At(-0.75f, Awning).Scaled(0.88f);

        var first = scene.Add("FirstPage");
        AddShelves(first, select => hub.btnSelect(select));
        first.AddButton("picks", "shell/button-picks", () => hub.MainSelection(2)).At(0.4f, Awning).Scaled(0.88f);
        first.AddButton("more", "shell/button-more", () => Load(SecondMenu.SceneName)).At(3.05f, Awning).With(new Shine());
        first.Add("Friend", "shell/friend-yellow", Orders.Button).At(-4.15f, 2.36f).Lively(Mascots.Jiggle(0.44f, 1.4f));

        var wheelPage = scene.Add("WheelPage").Inactive();
        var (wheel, parts) = AddWheel(wheelPage);
        wheelPage.AddButton("spin", "shell/button-spin", () => hub.SpinBtn()).At(2.9f, -0.95f).Scaled(1.1f).With(new Shine());
        wheelPage.Add("Mascot", "shell/mascot").At(2.9f, -0.12f).Lively(Mascots.Jiggle(0.8f, 1.4f));
        wheelPage.AddHome(name: "wheel-home");

        var slimes = AddPicks(scene, "slimes", -2.25f, "halloween", "frozen", "pop", "chocolate");
        var toys = AddPicks(scene, "toys", 2.25f, "playground", "squeeze-toy", "jelly-coins", "super-slime");
        // Taking away the page's offset of (-2.25, -0.35) puts the button where it would stand on
        // a page at the scene's origin.
        slimes.AddHome(name: "picks-home").Then(home => home.LocalPosition -= slimes.LocalPosition);

        var popup = scene.AddPopup("PopUp", "Collect 10 coins").Inactive();
        popup.Add("Price", "shell/price").At(0, 0.4f).Scaled(1.4f);
        popup.AddWords("Every game you pick from\nthe shelves gives one coin.").At(0, -0.85f);
        popup.AddCross("close-popup", () => hub.Crosss());
        // The tile is missing if its scene is not playable, hence the null-tolerant search. It has
        // to happen before Lock, which renames the tile.
        var (price, padlock) = Lock(toys.Children.FirstOrDefault(tile => tile.Name == "tile-super-slime"), popup);

        // One order above the cover, so the words stay readable on it. The label is off until the
        // wheel opens.
        var luck = scene.AddLabel("Luck", "Good luck!", 0.7f, "#ff5fae", order: Orders.Cover + 1).Off<Label>().Label;
        luck.Edge = Color.White;

        hub = scene.Add("Hub").Attach(new selectionscript
        {
            CoinsText = [null, null, null, null, price, padlock],
            CText = coins.AddLabel("Count", "", 0.27f, width: 0.85f).At(0.3f, 0.02f).Label,
            PopUp = popup,
            Wheel = wheel,
            AllObjects = parts,
            MainSelectionObj = first,
            SelectionItems = [wheelPage, slimes, toys],
            b_bg = scene.AddCover().Off<Picture>(),
            Luck = luck,
        });
    }

    private static void AddShelves(Node page, Action<int> select)
    {
        var tiles = Tiles.On(Shelf.Hub);
        // Two rows need half the tiles as columns, rounded up: nine tiles take 5 * 2.12 + 0.3 =
        // 10.9. The content is never narrower than the view.
        var size = new Vector2(Math.Max(Table.View.Size.X, ((tiles.Length + 1) / 2 * Pitch) + 0.3f), 4.8f);
        var view = page.AddScrollView("NewSelection", size with { X = Table.View.Size.X }, size);
        view.Node.At(0, -0.15f);
        foreach (var (index, tile) in tiles.Index())
        {
            var (x, row) = Tiles.Place(index, tiles.Length, Pitch);
            // Place centres its x on 0, so half the content's width is added. With nine tiles at
            // width 10.9 the first stands at -4.24 + 5.45 = 1.21. A hub tile must have a Select
            // value, or its press throws.
            view.Content.AddTile(tile, () => select(tile.Select!.Value)).At(x + (size.X / 2), -1.29f - (row * 2.38f)).Scaled(0.85f);
        }
    }

    private static (Node Wheel, Node[] Parts) AddWheel(Node page)
    {
        var centre = new Vector2(-1.3f, 0);
        page.Add("Stand", "shell/wheel-stand").At(centre.X, -2.75f);
        var wheel = page.Add("Wheel", "shell/wheel").At(centre).Scaled(0.92f);
        page.Add("Cap", "shell/wheel-cap").At(centre);
        var pointer = page.Add("Pointer", "shell/wheel-pointer").At(centre.X, 1.95f).Trigger(0.3f, 0.8f);
        // The pegs are children of the wheel and turn with it, while the pointer belongs to the
        // page and stays still.
        Node[] parts = [.. Enumerable.Range(0, Pegs).Select(AddPeg), pointer];
        // SpinBtn enables these colliders for the pegs to meet the pointer. They keep refusing
        // presses even then, so AdvertBanner does not count them as being in its way.
        foreach (var part in parts)
        {
            (part.Collider.Enabled, part.Collider.TakesPointer) = (false, false);
        }

        return (wheel, parts);

        // Pegs stand 30 degrees apart, half a step off zero: the first at 15 degrees, the last at
        // 345.
        Node AddPeg(int peg) => wheel.Add($"Peg{peg}").At(Turns.Direction((peg + 0.5f) * 360 / Pegs) * 2).Touchable(0.2f, 0.2f);
    }

    private static Node AddPicks(Node scene, string kind, float x, params string[] names)
    {
        var page = scene.Add($"Picks of {kind}", $"shell/page-{kind}").At(x, -0.35f).Inactive();
        // Unplayable tiles are dropped before placing, so the rest close the gap. An unknown name
        // makes Tiles.Named throw.
        var tiles = names.Select(Tiles.Named).Where(tile => tile.IsPlayable).ToArray();
        foreach (var (index, tile) in tiles.Index())
        {
            var (across, row) = Tiles.Place(index, tiles.Length, 1.85f);
            page.AddTile(tile).At(across, 0.75f - (row * 1.9f)).Scaled(0.7f);
        }

        return page;
    }

    private static (Node? Price, Node? Padlock) Lock(Node? tile, Node popup)
    {
        if (tile is null)
        {
            return default;
        }

        // UnlockIfEarned finds the tile by this name.
        tile.Name = selectionscript.LockedTile;
        // With the tile's button off, the padlock's own touch area takes the press and opens the
        // popup.
        var price = tile.Off<Button>().Add("Price", "shell/price").At(0.5f, 1.1f);
        var padlock = tile.Add("Padlock", "kit/lock").Scaled(1.2f).Touchable(2.1f, 2.3f).OnClick(() => popup.Active = true);
        // Enabling the button therefore hides the padlock without further calls. The price stays
        // until the script hides it.
        tile.With(new ShownWhile(padlock, () => !tile.Button.Enabled));
        return (price, padlock);
    }
}
