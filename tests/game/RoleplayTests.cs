/*
 * Plays the supermarket, cash register and airport scenes and checks both their own rules and what
 * one scene hands to the next. Whole journeys run through the Road classes, while narrower tests
 * open one scene with Play.At and continue with Scene.Load. Prices, the chosen traveller and the
 * chosen country travel between scenes in shared managers, so the order in which scenes are loaded
 * is part of a test. Scenes that draw at random are reloaded until the draw suits the test.
 */
using System.Globalization;

namespace Gloop.Tests;

public sealed class RoleplayTests
{
    private const string Cashier = "0.CashRegistery";

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void RoadsPassWhateverIsDrawn(int seed)
    {
        // A road gets a new player with the same seed, disposed at the end of its turn, so a
        // failure can be repeated from its seed and does not depend on the road before it.
        foreach (var road in (Road[])[new SupermarketRoad(), new CashierRoad(), new AirportRoad()])
        {
            using var player = new Player(seed);
            road.Play(player);
        }
    }

    // It may hide the belt or the traveller, but not what a child types into, reads from or types about.
    [Fact]
    public void KeyboardLeavesTheFieldTheHintAndWhatIsTypedAboutInSight()
    {
        HashSet<string> looked = [];
        using var player = new Player();
        // Replacing the stepper puts the check into the frames of both roads. It has to call
        // Stage.Step itself, or the game would stand still.
        player.Stepper = _ =>
        {
            Stage.Step();
            // A keyboard that is still sliding is passed over, since its tray has not reached its
            // final place.
            if (Scene.TryFind<ScreenKeyboard>() is { IsUp: true, Field: { } field } keyboard && !keyboard.Node.IsTweening())
            {
                var hint = Scene.Find("HintBox");
                // The airport desks have a fixed object to read from; elsewhere the label of the
                // hint's first child is itself the name of the node being typed about.
                var about = Scene.Find(Scene.Name switch { "AirportVisa" => "Passport", "AirportTicket" => "Ticket", _ => hint.Child(0).Label.Text });
                var tray = OnScreen(Scene.Find("Keyboard tray"));
                Assert.False(tray.Overlaps(OnScreen(field.Node)) || tray.Overlaps(OnScreen(hint)) || tray.Overlaps(OnScreen(about)), Scene.Name);
                Assert.True(Rect.Screen.Contains(tray.Min) && Rect.Screen.Contains(tray.Max), Scene.Name);
                Assert.All(keyboard.Keys.Values.Where(key => key.Active), key => Assert.True(key.Get<Box>().Size is { X: >= 0.6f, Y: >= 0.6f }));
                looked.Add(Scene.Name);
            }
        };
        new SupermarketRoad().Play(player);
        player.GoBackToTheHub();
        new AirportRoad().Play(player);
        // Without this list the test would also pass if the keyboard never came up, because the
        // checks in the stepper would not have run.
        Assert.Equal(["7CashRegister", "AirportTicket", "AirportVisa"], looked.Order());
    }

    [Fact]
    public void TheWordsOnTheGoodsInTheCartReadForwardWhicheverWayItFaces()
    {
        using var player = Play.At("Supermarket");
        var cart = Scene.Find("cart");
        // The shopping list is matched to the shelves by picture, as the names of the entries say
        // nothing about the goods.
        var wanted = Enumerable.Range(0, 4).Select(place => Scene.Find($"Entry{place}").Picture.Sprite).ToArray();
        // The array settles the goods before the first drag, so the loop does not depend on the
        // shelf's children staying the same.
        foreach (var product in Scene.Find("Shelves").Children.Where(product => wanted.Contains(product.Picture.Sprite)).ToArray())
        {
            if (!Player.Sees(product))
            {
                player.Tap("Forward");
                player.Wait(2);
            }

            player.Drag(product.Name, onto: "cart");
        }

        HashSet<bool> facings = [];
        for (var walk = 0; walk < 2; walk++)
        {
            // The sign of M11 tells whether the cart is mirrored. The slots must stay positive in
            // world space both ways, so they have to undo the mirroring of their parent.
            facings.Add(cart.ToWorld.M11 > 0);
            Assert.All(cart.Children.Where(slot => slot.Name.StartsWith("Slot", StringComparison.Ordinal)), slot => Assert.True(slot.ToWorld.M11 > 0, slot.Picture.Sprite!.Name));
            // Whichever way is open is taken, so the second walk can turn back at the end of the
            // shop.
            player.Tap(Scene.Find("Forward").Button.Enabled ? "Forward" : "Back");
            player.Wait(2);
        }

        // Both facings must have been seen, or the slots were checked in one direction alone.
        Assert.Equal(2, facings.Count);
    }

    [Fact]
    public void CheckoutIsFinishedAfterWrongAndImpatientSearches()
    {
        using var player = Play.At("7CashRegister");
        player.CheckOutOne();

        // Already scanned, not yet at the counter, not bought, and wrongly spelt.
        foreach (var name in (string[])["apple", "bread", "pear", "Milk"])
        {
            player.Tap("name field");
            player.Type(name);
            player.Key(Key.Enter);
            player.Wait(3.1f);
            Assert.Equal("roleplay/cross", Scene.Find("TickCross").Picture.Sprite!.Name);
        }

        player.CopyHint("name field");
        // The second tap is the impatient one: it comes while the first search is still running
        // and must not upset the bill checked below.
        player.Tap("search");
        player.Tap("search");
        player.Wait(4);
        player.Tap("add-to-bill");
        player.Drag("milk", onto: "Scanner");
        player.CheckOutOne();
        player.CheckOutOne();
        Assert.Equal("7", player.See("RECIETEBILLTXT").Label.Text);
        player.See("next");

        Scene.Load("AirportLuggage");
        player.Step();
        // The total of 7 from the till has to arrive at the luggage desk as the shopping price.
        Assert.Equal(7, Scene.Find<LuggageEntryManager>().ShoppingPrice);
    }

    [Theory]
    [InlineData("20", "Bill : 20", "Rem:0")]
    [InlineData("99", "Bill : 99", "Rem:0")]
    [InlineData("7.6", "Bill : 7.6", "Rem:0.4")]
    [InlineData("10", "Bill : 10", "Rem:0")]
    public void CustomerLeavesWhateverWasTypedInAnyLocale(string firstPrice, string bill, string left)
    {
        var culture = CultureInfo.CurrentCulture;
        // Here the comma is the decimal mark and the dot groups digits, so code that parsed "7.6"
        // by the current culture would read 76.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            using var player = Play.At(Cashier);
            var (till, first) = (Scene.Find<Calculator>(), true);
            // The first product gets the price under test and later ones 0, so the bill equals the
            // first price.
            player.RingUp(() =>
            {
                var keys = first ? firstPrice : "0";
                first = false;
                return keys;
            });
            Assert.Equal(bill, till.BillText.Text);
            player.GiveChange(1);
            Assert.Equal(left, till.RemainingBalancetext.Text);
            player.See("TagText");
            // A new tag means the next round has begun, by which time the sum and the paid goods
            // of the last one must be gone.
            Assert.Equal((0m, 0), (till.TotalSum, Scene.FindAllTagged(Calculator.PaidTag).Length));
        }
        finally
        {
            // Put back even after a failed assertion, so that code running later does not inherit
            // the decimal comma.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("9999999", "102.5", "Bill : 10000101.5")]
    [InlineData("0.1", "0.2", "Bill : 0.3")]
    [InlineData("1234567", "0.0001", "Bill : 1234567.0001")]
    public void TheBillIsExact(string first, string second, string bill)
    {
        using var player = Play.At(Cashier);
        // The sums are picked to expose binary rounding: 0.1 + 0.2 is not exactly 0.3 in a double,
        // and 10000101.5 needs more digits than a float holds.
        var till = Scene.Find<Calculator>();
        foreach (var entry in (string[])[first, second])
        {
            player.Until(() => Player.Sees("TagText"), "a product");
            foreach (var key in entry)
            {
                // Digits is called directly, without the keys on screen. Point and zero have codes
                // of their own, while 1 to 9 stand for themselves, so '7' - '0' gives 7.
                till.Digits(key switch { '.' => Calculator.PointKey, '0' => Calculator.ZeroKey, _ => key - '0' });
            }

            till.Digits(Calculator.CommitKey);
            player.Wait(0.5f);
            player.Drag(Scene.TryFindTagged("Price")!, Scene.Find("Pack"));
        }

        Assert.Equal(bill, till.BillText.Text);
    }

    // Only the price on the tag sends the hint on to the commit key; any other digit leaves it where it was.
    [Theory]
    [InlineData(0, "Plus")]
    [InlineData(1, null)]
    public void TillHintFollowsOnlyThePrice(int slip, string? pointedAt)
    {
        using var player = Play.At(Cashier);
        player.See("TagText");
        var shop = Scene.Find<CashRegistry>();
        var priceKey = shop.Cal.Child(shop.Price);
        // The slip wraps within 1 to 9: a price of 9 with slip 1 gives 9 % 9 + 1 = 1, and with
        // slip 0 it gives 8 % 9 + 1 = 9.
        player.Tap($"key{(shop.Price + slip - 1) % 9 + 1}");
        // Null stands for a hint that has not moved and still points at the key of the price.
        var key = pointedAt is null ? priceKey : Scene.Find(pointedAt);
        Assert.Equal(key.Point, shop.HandIndi.Point);
        Assert.True(Player.Sees(shop.HandIndi));
    }

    [Fact]
    public void UnreadableEntriesAndCoinsThatAreTooLargeChangeNothing()
    {
        using var player = Play.At(Cashier);
        var till = Scene.Find<Calculator>();
        // Two ways to commit nothing: a point without digits, and a 7 that was cleared first.
        foreach (var key in (string[])["key.", "Plus", "key7", "Clear", "Plus"])
        {
            player.Tap(key);
        }

        Assert.Empty(till.Valuesss);
        player.RingUp();
        player.Tap("Total");
        // Coins of 1 bring the change down to 1, so the coins of 2 and 5 that follow are both more
        // than is owed and must leave it unchanged.
        while (till.ReturnCash > 1)
        {
            player.Drag("coin1", onto: "Tray");
        }

        player.Drag("coin2", onto: "Tray");
        player.Drag("coin5", onto: "Tray");
        Assert.Equal(1, till.ReturnCash);
    }

    [Fact]
    public void TicketDeskTakesTheTokenMachinesTravellerAndCountry()
    {
        using var player = Play.At("AirportEntrance");
        // The traveller is drawn when the scene loads, so it is reloaded until the wanted one
        // comes up.
        while (EntranceManager.instance!.CharRandIndex != TokenManager.OddTraveller)
        {
            Scene.Reload();
            player.Step();
        }

        Scene.Load("AirportToken");
        player.Tap("country5");
        player.Wait(2);
        player.Drag("token", onto: "Slot");
        Assert.Equal(1.505f, Scene.Find("token").Point.X, 0.001f);

        Scene.Load("AirportTicket");
        player.Tap("entry");
        player.Type(Traveller.All[0].Seat);
        player.Key(Key.Enter);
        var desk = TicketDataManager.instance!;
        // The country is kept counting from zero, so country5 arrives as 4. The seat typed was
        // that of traveller 0, not of the one at the desk, so the counter must stay at 0.
        Assert.Equal((TokenManager.OddTraveller, 4, 0), (desk.PrevSelectedChar, desk.TraveltoSelected, desk.TextCounter));
    }

    [Fact]
    public void LuggageButtonShowsTheTravellersOwnCase()
    {
        using var player = Play.At("AirportEntrance");
        HashSet<string> cases = [];
        // Reloading goes on until three different cases have turned up, which covers three
        // travellers whatever the order of the draw.
        while (cases.Count < 3)
        {
            // Single also fails the test if no suitcase, or more than one, is active.
            var suitcase = Scene.LiveNodes().Single(node => node.Name == "Suitcase" && node.Active).Picture.Sprite!.Name;
            Assert.Equal(suitcase.Replace("suitcase", "button-luggage"), Scene.Find("luggage").Picture.Sprite!.Name);
            cases.Add(suitcase);
            Scene.Reload();
            player.Step();
            player.Step();
        }
    }

    [Fact]
    public void OneTravellerGoesThroughEveryDeskAfterTheSupermarket()
    {
        using var player = Play.At("Supermarket");
        Scene.Load("7CashRegister");
        player.Wait(1);
        player.CheckOutOne();
        player.CheckOutOne();
        player.CheckOutOne();
        // Read while the register scene is still loaded, to be compared at the luggage desk.
        var bill = CashRegM.instance!.TotalShoppingBill;
        Assert.Equal(0, ShoppingManager.instance!.PrevSelectedChar);

        Scene.Load("AirportEntrance");
        player.Step();
        // The checkout left traveller 0 selected. Drawing anyone else makes sure that the later
        // checks cannot pass on that leftover value.
        while (EntranceManager.instance!.CharRandIndex == 0)
        {
            Scene.Reload();
            player.Step();
        }

        var traveller = EntranceManager.instance.CharRandIndex;
        Scene.Load("AirportToken");
        player.Tap("country2");
        player.Wait(2);
        player.Drag("token", onto: "Slot");

        Scene.Load("AirportTicket");
        player.Step();
        var desk = TicketDataManager.instance!;
        Assert.Equal(traveller, desk.PrevSelectedChar);
        Assert.True(Player.Sees(Traveller.All[traveller].Name));
        player.Tap("entry");
        player.Type(Traveller.All[traveller].Seat);
        player.Key(Key.Enter);
        player.Wait(1.5f);
        Assert.Equal(1, desk.TextCounter);
        Assert.Equal($"airport/prompt-name-{Traveller.All[traveller].Name.ToLowerInvariant()}", Scene.Find("Prompt").Picture.Sprite!.Name);

        Scene.Load("AirportLuggage");
        player.Step();
        var luggage = Scene.Find<LuggageEntryManager>();
        Assert.Equal((Traveller.All[traveller].LuggageFee, bill), (luggage.LuggagePrice, luggage.ShoppingPrice));
    }

    // Without a visit to the supermarket the prices are 20, 0 and 50.
    [Theory]
    [InlineData("50+0+20=", "70", "kit/tick")]
    [InlineData("+1++2+3+", "1+2+3", null)]
    [InlineData("1+2==", "3", "roleplay/cross")]
    [InlineData("1+2=7", "7", null)]
    [InlineData("70+=", "70+", null)]
    [InlineData("70+=5", "5", null)]
    [InlineData("9999999999999=", "999999999999", null)]
    [InlineData("2147483647+1=", "2147483648", "roleplay/cross")]
    public void KeypadAddsUp(string keys, string display, string? mark)
    {
        using var player = Play.At("AirportLuggage");
        // Traced cases: "1+2==" stays at 3, so a second equals sign adds nothing. "1+2=7" shows 7,
        // as a digit after a result starts afresh. "70+=" is incomplete and stays as typed, and a
        // following 5 replaces it. In "+1++2+3+" the leading, doubled and final plus signs are
        // dropped, leaving "1+2+3".
        foreach (var key in keys)
        {
            player.Tap($"key{key}");
        }

        var desk = Scene.Find<LuggageEntryManager>();
        // The sprite is read just when the mark is enabled, so null means that no verdict is
        // showing, whatever picture the node still holds.
        Assert.Equal((display, mark), (desk.CalculatorTxt.Text, desk.Tick.Picture.Enabled ? desk.Tick.Picture.Sprite!.Name : null));
        // The right sum locks the keypad; after a wrong or unfinished one the keys must still
        // respond.
        Assert.Equal(mark != "kit/tick", Player.CanTouch("key1"));
    }

    /// <summary>
    /// Converts two opposite corners of the picture to screen space, so that nodes can be compared
    /// with one another and with Rect.Screen.
    /// </summary>
    private static Rect OnScreen(Node node)
    {
        var bounds = node.Picture.Bounds;
        return Rect.Between(Camera.ToScreen(node, bounds.Min), Camera.ToScreen(node, bounds.Max));
    }
}
