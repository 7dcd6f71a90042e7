/*
 * Builds the shop and hands its parts to Calculator, WalletCollide and CashRegistry, which run the
 * play. Some parts are passed by reference, but others, such as cal, Plus, Total, Tray, Pack and
 * the coin spots, are looked up by name, so renaming one here breaks the play. Order counts too:
 * the receipt's label must exist before the till that writes to it, and the till before the tray
 * and the register. Things that come and go are built by Template, outside the scene, and copied
 * when needed.
 */
namespace Gloop.Game;

public sealed class CashierLayout : Layout
{
    private const float KeyPitch = 0.78f;
    private const int TrayOrder = 30;

    private static readonly Vector2 BeltEnd = new(0.2f, -1.45f);
    /// <summary>
    /// The middle of the dish, measured from the tray.
    /// </summary>
    private static readonly Vector2 Dish = new(-1.3f, 0);
    private static readonly Color Glow = "#b8ffdf";

    public override string Name => "0.CashRegistery";

    public override void Build(Node scene)
    {
        // These come before the praise voices, which are also called "Sounds".
        var thanks = scene.Add("Sounds");
        // The count goes with the roll in CashRegistry.completeScene, which picks one of these
        // children by index.
        for (var voice = 0; voice < 6; voice++)
        {
            thanks.AddSound($"thanks-{voice}", $"cashier/thanks-{voice}");
        }

        scene.AddPraise();
        scene.AddBackdrop("roleplay/shop");
        scene.Add("ChracObj");
        scene.AddCounter("wood", top: -0.95f);
        scene.AddBelt("Belt").At(2.05f, -1.7f);
        var pack = scene.Add("Pack", "roleplay/bag", Orders.Tool + 1).At(6, -1.9f).Trigger(1.3f, 1.6f).With(new packCollide());
        // The receipt that the customer takes shows the bill as it stood when it was printed.
        var receipt = Template("Receipt", "roleplay/receipt", 9).At(-1.9f, 1.5f).Scaled(1, 0);
        var printedBill = receipt.AddLabel("Bill", "Bill : 0", 0.21f, Color.Ink, width: 1.05f, order: 9).At(0, 0.36f).Label;
        var till = AddTill(scene, printedBill);
        AddTray(scene, till);
        scene.AddDragHand("HandNew", () => BeltEnd, () => pack.Point).Animation.Enabled = true;

        var tag = scene.Add("Price tag", "cashier/price-tag", Desks.ScreenOrder).At(BeltEnd.X, -0.42f);
        var price = scene.AddLabel("TagText", "", 0.42f, Color.Ink, order: Desks.ScreenOrder).At(BeltEnd.X, -0.33f).Off<Label>().Label;
        // The hand must be the ring's first child, because PointAt switches Child(0) along with
        // the ring.
        var hint = scene.Add("HandIndi", "roleplay/ring", Orders.Hint).Off<Picture>().Animated(Clips.Pulse(0.42f, 0.12f), running: true);
        hint.Add("Hand", "kit/hand-point").At(0.45f, -0.3f).Turned(60).Scaled(1.2f).Off<Picture>();
        var wallet = scene.Add("Wallet", "cashier/wallet", 2).At(0.7f, 0.1f).Inactive();
        wallet.Add("Bubble", "cashier/price-tag").At(-0.7f, 0.93f).Scaled(1.5f, 0.8f);
        // The product starts with its collider off: Calculator.Commit finds it by the tag Price
        // and enables the collider, so it can't be bagged before a price is entered. It slides in
        // for 1 s, as long as WaitinItems runs the belt.
        var shop = scene.Add("Shop").With(new ShownWhile(tag, () => price.Enabled)).Attach(new CashRegistry
        {
            Charactersss = ["roleplay/granny", "roleplay/dad", "roleplay/mum"],
            ShopItems = [.. Groceries.OnBelt.Select(name => (Sprite)$"roleplay/{name}")],
            Item = Template("Product", "roleplay/apple", Orders.Tool).At(5.5f, BeltEnd.Y).Tagged("Price").Carried(1.3f).Off<Collider>()
                .With(new DragNew1(), new ComesIn(BeltEnd.X, 1, Ease.Linear)),
            Chrac = Template("Customer", "roleplay/dad", 1).At(6.2f, 0.15f).Scaled(1.3f).With(new ComesIn(1.9f, 1.6f, Ease.OutQuad))
                .Animated(Clips.Rock(1.5f, 2.2f), running: true),
            TagText = price,
            HandIndi = hint,
            Wallet = wallet,
            Reciept = receipt,
            Beg = Template("Full bag", "cashier/full-bag", Orders.Tool).At(5.8f, -1.7f),
            Till = till,
        });

        scene.AddHome(() => shop.Buttons(2));
        scene.AddButton("again", "kit/button-again", () => shop.Buttons(1)).At(-3.2f, 2.64f).Scaled(0.8f);
        scene.AddButton("rate", "kit/button-rate", () => shop.Buttons(3)).At(4.22f, 2.64f).Scaled(0.8f).Active = Browser.HasStorePage;
        shop.Node.With(new BackToMenu());
    }

    private static Node Template(string name, Sprite sprite, int order) => new Node(name).With(new Picture { Sprite = sprite, Order = order });

    private static Calculator AddTill(Node scene, Label printedBill)
    {
        var body = scene.Add("Till", "cashier/till", Desks.ScreenOrder).At(-2.85f, -0.36f);
        var till = body.Attach(new Calculator
        {
            CalScreen = body.AddLabel("Entry", "0", 0.42f, Glow, width: 2.8f).At(0, 2.03f).Label,
            BillText = body.AddLabel("Bill", "Bill : 0", 0.19f, Color.White, width: 1.35f).At(-0.75f, 1.34f).Label,
            BillText1 = printedBill,
            WalletAmount = scene.AddLabel("Amount", "", 0.22f, Color.Ink, 1.55f, order: 3).At(0, 1.1f).Off<Label>().Label,
            RemainingBalancetext = body.AddLabel("Change", "", 0.27f, "#ffe26b", width: 1.4f).At(0.72f, 1.34f).Off<Label>().Label,
            Paisay = [Template("Note", "cashier/note-10", TrayOrder).At(-1.2f, 1.9f), Template("Note", "cashier/note-20", TrayOrder).At(-1.2f, 1.9f)],
        });

        // Rows count down from the top: the 5, at column 1 and row 1, lies at (-0.39, -0.42).
        static Vector2 Place(float column, float row) => new((column - 1.5f) * KeyPitch, 0.36f - (row * KeyPitch));
        // Holds only the digits and the point. OpenKeys switches its children as a group, so C, +
        // and Total hang on the till's body instead.
        var keys = body.Add("cal");
        // Must be added first, so that each digit's child index equals the digit, as AskForPrice
        // expects of the price.
        keys.AddKey("key0", "0", "sky", () => till.Digits(Calculator.ZeroKey)).At(Place(0, 3)).Off<Button>();
        foreach (var digit in Enumerable.Range(1, 9))
        {
            keys.AddKey($"key{digit}", $"{digit}", "sky", () => till.Digits(digit)).At(Place((digit - 1) % 3, (digit - 1) / 3)).Off<Button>();
        }

        keys.AddKey("key.", ".", "sky", () => till.Digits(Calculator.PointKey)).At(Place(1, 3)).Off<Button>();
        body.AddKey("Clear", "C", "red", till.Clearall).At(Place(3, 0));
        // Row 1.5 lies between rows 1 and 2, and a height of 1.5 is 0.72 plus one pitch of 0.78,
        // so the key spans both. Total spans two columns likewise.
        Stretch(body.AddKey("Plus", "+", "green", () => till.Digits(Calculator.CommitKey)).At(Place(3, 1.5f)), 0.72f, 1.5f);
        Stretch(body.AddKey("Total", "Total", "orange", till.TotalAll).At(Place(2.5f, 3)), 1.5f, 0.72f);
        return till;
    }

    /// <summary>
    /// Also turns the button off: Digits enables Plus later, and ShowWallet enables Total.
    /// </summary>
    private static void Stretch(Node key, float width, float height)
    {
        (key.Picture.Size, key.Picture.Border) = (new(width, height), 0.3f);
        key.Off<Button>().Child(0).Label.Width = width - 0.3f;
    }

    private static void AddTray(Node scene, Calculator till)
    {
        // This order must match WalletCollide.Coins, whose index picks from Rupess, and the pile
        // indices in the hint below.
        int[] values = [1, 2, 5];
        // Starts down at -6, where CoinPile keeps its coins locked; TotalAll raises it to
        // TrayOpenY.
        var tray = scene.Add("Tray", "cashier/drawer", TrayOrder).At(1.9f, -6).Trigger(1.1f, 1.5f, Dish.X).Sounding("kit/coin");
        tray.With(new WalletCollide { Rupess = [.. values.Select(value => Template("Paid coin", $"cashier/coin-{value}", TrayOrder).Scaled(0.72f))] });
        tray.Add("One").At(Dish + new Vector2(-0.44f, -0.02f));
        tray.Add("Two").At(Dish + new Vector2(0, -0.44f));
        tray.Add("Five").At(Dish + new Vector2(0.44f, -0.02f));
        Node[] piles = [.. values.Select((value, index) => tray.Add($"Pile{value}", $"cashier/coin-{value}").At(0.22f + (index * 0.8f), -0.58f).With(new CoinPile
        {
            Coin = Template($"coin{value}", $"cashier/coin-{value}", TrayOrder + 1).Tagged($"{value}Rupee").Carried(0.8f).With(new DragNew1()),
            Tray = tray,
        }))];
        // Points at the largest coin that fits: with 3.5 owed the 2, then with 1.5 left the 1.
        scene.AddDragHand("HandNew1", () => piles[till.ReturnCash >= 5 ? 2 : till.ReturnCash >= 2 ? 1 : 0].Point, () => tray.Point + Dish);
    }

    /// <summary>
    /// Slides its node in as soon as it starts, so a fresh copy of a template makes its own
    /// entrance.
    /// </summary>
    private sealed class ComesIn(float x, float seconds, Ease ease) : Component
    {
        protected override void OnStart() => Node.MoveX(x, seconds, ease);
    }
}
