/*
 * Adds up three prices from earlier desks and lets the player reach the same total on a keypad.
 * OnCreate reads the chosen traveller and the bills from the static instances of the earlier
 * desks, with fallbacks when there is none, fills the price rows and sets the expected sum.
 * CalculatorBts then builds a text such as "12+30+5", and TotalBtClick splits, sums and judges it.
 * A right total locks the keys and brings up the way on; after any other, the next key starts
 * afresh.
 */
using System.Globalization;

namespace Gloop.Game;

/// <summary>The last desk: three prices are added up on a keypad.</summary>
public sealed class LuggageEntryManager : Component
{
    public const int PlusKey = 11;

    private const int LongestDisplay = 12;

    /// <summary>
    /// Set once in OnCreate from the same three prices that the rows show, so display and verdict
    /// agree.
    /// </summary>
    private long expected;

    public int[] LuggagePrices { get; init; } = Traveller.Each(it => it.LuggageFee);

    public required Label CalculatorTxt { get; init; }

    /// <summary>Its children show the three prices and the confirmed total.</summary>
    public required Node TextParent { get; init; }

    public Sprite[] TickCrossShow { get; init; } = Desks.TickAndCross;

    public required Node Tick { get; init; }

    public required Node CalculatorBase { get; init; }

    public required Node Indicator { get; init; }

    public required Node NextBt { get; init; }

    public int LuggagePrice { get; private set; }

    public int ShoppingPrice { get; private set; }

    public int TicketPrice { get; private set; }

    public int PlusCounter { get; private set; }

    /// <summary>Whether the next key starts a new display.</summary>
    public bool TotalClickChk { get; private set; }

    /// <summary>Wide enough for any sum of three parts that fit the display.</summary>
    public long totalprice { get; private set; }

    /// <param name="a">1 to 10 for the digits 0 to 9, or <see cref="PlusKey"/>.</param>
    public void CalculatorBts(int a)
    {
        if (TotalClickChk)
        {
            (CalculatorTxt.Text, TotalClickChk, PlusCounter, totalprice) = ("", false, 0, 0);
        }

        // Taken before the key is added, so the length test and the log both see the text as it
        // was: at 11 characters one more fits, at 12 none does.
        var typed = CalculatorTxt.Text;
        if (typed.Length < LongestDisplay)
        {
            if (a != PlusKey)
            {
                // The key number is one above its digit: 8 appends "7" and 1 appends "0".
                CalculatorTxt.Text += a - 1;
            }
            else if (typed is [.., not '+'] && PlusCounter <= 1)
            {
                // A plus needs a digit before it and at most one earlier plus, which keeps the
                // text to three parts.
                CalculatorTxt.Text += "+";
                PlusCounter++;
            }

            Tick.Picture.Enabled = false;
        }

        Log.Write($"String Length is: {typed.Length}");
    }

    public void TotalBtClick()
    {
        if (CalculatorTxt.Text == "")
        {
            return;
        }

        // Set before the parts are checked, so that an unreadable sum such as "12+" is also
        // cleared by the next key.
        TotalClickChk = true;
        int?[] parts = [.. CalculatorTxt.Text.Split('+').Select(Read)];
        if (parts.Contains(null))
        {
            return;
        }

        // The parts are added as long because "2147483647+9" fits the display, yet its sum of
        // 2147483656 exceeds an int.
        totalprice = parts.Sum(part => (long)part!);
        CalculatorTxt.Text = $"{totalprice}";
        Tick.SetVerdict(TickCrossShow, totalprice == expected);
        Tick.Picture.Enabled = true;
        if (totalprice == expected)
        {
            TextParent.Child(3).Label.Text = CalculatorTxt.Text;
            foreach (var key in CalculatorBase.Children)
            {
                key.Button.Enabled = false;
            }

            After(1, NextInvoke);
        }
    }

    public void NextClick(int a) => Load(a);

    protected override void OnCreate()
    {
        var ticketDesk = TicketDataManager.instance;
        var traveller = ticketDesk?.PrevSelectedChar ?? 0;
        LuggagePrice = LuggagePrices[traveller];
        ShoppingPrice = CashRegM.instance?.TotalShoppingBill ?? 0;
        // The fare is text and must be plain digits within int range; otherwise Read gives null
        // and Value throws.
        TicketPrice = Read(ticketDesk?.Amount[traveller] ?? Traveller.All[traveller].Fare)!.Value;
        int[] prices = [LuggagePrice, ShoppingPrice, TicketPrice];
        expected = prices.Sum();
        foreach (var (row, price) in prices.Index())
        {
            TextParent.Child(row).Label.Text = $"{price}";
        }
    }

    /// <summary>
    /// NumberStyles.None accepts digits alone, so an empty part, a sign or a space gives null, as
    /// does a number too large for an int.
    /// </summary>
    private static int? Read(string digits) => int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    private void NextInvoke() => Indicator.Active = NextBt.Active = true;
}
