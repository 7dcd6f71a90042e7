/*
 * Builds the checkout scene and wires its parts to CashRegM. The intro clip runs the shopper's and
 * the cashier's stages, then shows desk, panel and bill. From there each product goes round once:
 * the player types its name, SearchOk and AddTobill put it on the bill, and the scanner bags it
 * and brings the panel back. Several nodes, such as Riksha, CashRegIndi and RECIETEBILLTXT, are
 * found by name from other components, so those names must stay as they are.
 */
namespace Gloop.Game;

public sealed class CheckoutLayout : Layout
{
    /// <summary>The camera stands left of the origin, so that the counter is in the middle and the bag in view.</summary>
    private const float Middle = -3.5f;
    /// <summary>
    /// Equals the 0.25 to which CashRItemDetection stretches the receipt; the two must change
    /// together.
    /// </summary>
    private const float ReceiptScale = 0.25f;
    private const float DeskX = -1.1f;
    /// <summary>
    /// Length of both the intro clip and the shopper's walk, so that they end together.
    /// </summary>
    private const float IntroSeconds = 1.1f;

    /// <summary>Right of the product at the counter, over the lower bill and the belt.</summary>
    private static readonly Vector2 KeyboardPlace = new(2.72f, -3.1f);

    public override string Name => "7CashRegister";

    public override void Build(Node scene)
    {
        // The buttons' lambdas capture this variable, not its value, so they can be built before
        // the till exists; it must be set before the first click.
        CashRegM till = null!;
        Scene.Camera.Node.At(Middle, 0, -10);
        scene.SetTable("roleplay/shop").At(Middle, 0);
        var room = scene.Add("Room").At(Middle, 0);
        room.AddCounter("mint");
        room.AddBelt("Belt").At(1.9f, -1.85f);
        var (shopper, cashier) = AddPeople(room);
        AddReceipt(room);

        var screen = room.Add("Screen", "roleplay/screen.violet", Desks.ScreenOrder).At(0.15f, 1.05f);
        (screen.Picture.Size, screen.Picture.Border) = (new(5.4f, 3.7f), 0.5f);
        var stand = room.Add("Stand", "roleplay/printer", Desks.CounterOrder).At(0.15f, -0.92f);
        var (bill, names, prices) = AddBill(screen);
        // Desk and panel both start inactive and are shown by Chaaracmove. Later the panel alone
        // goes off and on, which hides the field and the search button between a find and a scan.
        var desk = screen.Add("Search desk").At(DeskX, 0).Inactive();
        var panel = desk.Add("Search panel").Inactive();
        var keyboard = scene.AddKeyboard(KeyboardPlace.X, KeyboardPlace.Y, columns: 6, pitch: 0.62f);
        var field = panel.AddField("name field", keyboard);
        field.Node.At(-0.38f, 0.02f);
        panel.AddButton("search", "supermarket/button-search", () => till.SearchOk(), Desks.ScreenOrder).At(0.98f, 0.02f);
        // Off until SearchInvoke finds the expected name; a failed search turns it off again.
        var add = desk.AddButton("add-to-bill", "supermarket/button-add", () => till.AddTobill(), Desks.ScreenOrder).At(0, -1.25f).Off<Button>();

        var (ring, next) = room.AddWayOn(() => till.NextClick());
        var scanner = AddScanner(room).With(new CashRItemDetection { SearchField = panel, Indicator = ring, NextBt = next });
        // One index serves ShoppedThings, SearchItems and prices: index 2 is bread and costs 3.
        // The default purchase 0, 1, 2, 3 totals 1 + 2 + 3 + 1 = 7.
        till = scene.Add("Checkout").With(new CashManager()).Attach(new CashRegM
        {
            ShoppedThings = [.. Groceries.OnShelves.Select(name => AddProduct(room, name, scanner))],
            SearchItems = Groceries.OnShelves,
            prices = [1, 2, 3, 1, 4, 6, 5, 2, 3, 1],
            ShopItemField = field,
            AfterShopText = desk.AddLabel("Found", "", 0.42f, Color.Ink, width: 2.2f).At(0, 0.3f).Label,
            ItemsNametxtP = names,
            ItemsPricetxtP = prices,
            TotalBill = AddEntry(bill, 0.85f, -1.03f, Align.Right).Label,
            SearchingIndicator = desk.Add("Searching", "supermarket/searching").At(0, -0.6f).Scaled(0.7f)
                .With(new SaerchingIndicator { speed = -240 }).Inactive(),
            TickCross = desk.AddMark("TickCross").At(0, -0.6f).Scaled(0.6f),
            Charcters = [shopper],
            indiii = desk.Add("indiii", "kit/arrow-hint").At(-0.38f, 1).Scaled(0.5f).Turned(-90).Animated(Clips.Bob(1), running: true).Inactive(),
            AddtoBillBt = add,
            HintText = desk.AddTypingHint(0, 0.98f),
            InputSearch = panel,
            ALL = [desk, panel, bill],
            chrac0 = cashier,
        });

        till.HintText.Node.Parent!.Scaled(0.88f);
        // Subscribed after the till is set, since a method group needs the object itself and not
        // just the variable.
        field.EditingBegan += till.inputfieldclicked;
        field.EditingEnded += () => SearchOnEnter(till, field);
        AddGreeting(screen, desk);
        // Short, so that the search desk and its hint are up as soon as the shopper is at the counter.
        stand.Animated(new Clip(IntroSeconds).On(0, till.FstMove).On(0.3f, till.secondmove).AtEnd(till.Chaaracmove), running: true);
    }

    private static void SearchOnEnter(CashRegM till, InputField field)
    {
        // The end of editing is not enough: a search starts only when the text was submitted.
        if (field.WasSubmitted)
        {
            till.SearchOk();
        }
    }

    /// <summary>Fills the screen while the cashier comes, until the search desk and the bill are up.</summary>
    private static void AddGreeting(Node screen, Node desk)
    {
        var greeting = screen.Add("Greeting", "supermarket/screen-trolley").At(0, 0.25f).Inactive();
        var words = greeting.AddLabel("Words", "Hello!", 0.38f, "#6d49c9", width: 2.2f).At(0, -1.05f).Label;
        words.Edge = null;
        screen.With(new ShownWhile(greeting, () => !desk.Active));
    }

    private static Node AddProduct(Node room, string name, Node scanner)
    {
        // All ten wait inactive on the right; CashRegM.OnCreate activates the four bought, and
        // BringToCounter slides them in one at a time.
        var product = room.Add(name, $"roleplay/{name}", Orders.Tool).At(5.6f, -1.6f).Carried(1.2f).Inactive();
        return product;
    }

    private static (Node Shopper, Node Cashier) AddPeople(Node room)
    {
        var arrival = room.Add("Riksha").At(6, -0.25f);
        var shopper = Traveller.All[0].AddTo(arrival).Scaled(0.52f).Inactive();
        shopper.Animation.Enabled = true;
        // FstMove starts this stage by its identifier; the walking animation is switched off when
        // the slide from 6 to 3.85 is over.
        arrival.With(new StagedTween(it => it.MoveLocalX(3.85f, IntroSeconds).Then(() => shopper.Animation.Enabled = false)) { Id = "1" });
        var cashier = room.Add("Cashier", "roleplay/cashier").At(-3.65f, -2.6f).Scaled(0.8f).Off<Picture>();
        cashier.With(
            new StagedTween(it => it.MoveY(-0.2f, 0.8f, Ease.OutBack)) { Id = "1" },
            new StagedTween(it => it.ScaleTo(1.1f, 1.1f, 0.8f)) { Id = "2" });
        return (shopper, cashier);
    }

    private static (Node Bill, Node Names, Node Prices) AddBill(Node screen)
    {
        var bill = screen.Add("Bill", "supermarket/bill").At(1.4f, 0).Scaled(1.05f, 1.15f).Inactive();
        var (names, prices) = (bill.Add("Names"), bill.Add("Prices"));
        // AddTobill writes to Child(row), where row is the place in the list, so the entries must
        // be added in this order. Their heights are 0.64, 0.24, -0.16 and -0.56.
        for (var row = 0; row < ShoppingManager.ListLength; row++)
        {
            AddEntry(names, -0.85f, 0.64f - (row * 0.4f), Align.Left);
            AddEntry(prices, 0.85f, 0.64f - (row * 0.4f), Align.Right);
        }

        return (bill, names, prices);
    }

    private static Node AddEntry(Node parent, float x, float y, Align align) =>
        parent.AddLabel("Entry", "", 0.2f, Color.Ink, width: 1.3f).At(x, y).Then(entry => entry.Label.Align = align);

    private static Node AddScanner(Node room)
    {
        // The scanner must be added before the lamp, because CashRItemDetection lights the
        // station's child 1.
        var station = room.Add("Station").At(-1.95f, -1.95f);
        var scanner = station.Add("Scanner", "supermarket/scanner", Desks.CounterOrder).Trigger(1, 1.5f);
        station.Add("Lamp", "kit/dot", Desks.CounterOrder).At(0.62f, 0.12f).Scaled(0.55f).Tinted("#35e06a").Inactive();
        station.Add("glitter4").With(Desks.Sparks());
        station.Add("CashRegIndi", "roleplay/ring", Desks.CounterOrder).Animated(Clips.Pulse(0.88f), running: true).Off<Picture>();
        room.Add("Bag", "roleplay/bag", Orders.Tool + 1).At(-3.8f, -2.5f);
        return scanner;
    }

    private static void AddReceipt(Node room)
    {
        room.Add("Printer", "roleplay/printer", Desks.CounterOrder).At(2.2f, -2.72f);
        // Height 0 hides it until the last product is scanned.
        room.Add("RECIETE", "roleplay/receipt", Desks.CounterOrder + 1).At(2.2f, -2.6f).DrawnForScale(ReceiptScale).Scaled(ReceiptScale, 0);
        // AddTobill fills it in with the last product; RecipteInvo shows it.
        room.AddLabel("RECIETEBILLTXT", "", 0.36f, Color.Ink, order: Desks.CounterOrder + 1).At(2.2f, -2.25f).Off<Label>();
    }
}
