using System.Globalization;

namespace Gloop.Game;

/// <summary>The till: adds up what is typed, and works out the change. Amounts are decimal, so that every bill is exact.</summary>
public sealed class Calculator : Component
{
    /// <summary>Marks the notes and coins that lie in the tray until the customer has gone.</summary>
    public const string PaidTag = "Paid";
    public const int ZeroKey = 11, PointKey = 12, CommitKey = 13;
    public const float TrayOpenY = -1.8f;

    private const int LongestEntry = 7;

    private bool awaitsPrice;

    /// <summary>The amounts committed for this customer.</summary>
    public List<decimal> Valuesss { get; } = [];

    public required Label CalScreen { get; init; }

    public required Label BillText { get; init; }

    public required Label BillText1 { get; init; }

    public required Label WalletAmount { get; init; }

    public required Label RemainingBalancetext { get; init; }

    /// <summary>What was typed since the last commit.</summary>
    public string? AppendValues { get; private set; }

    /// <summary>The text of the last key.</summary>
    public string TemFloat { get; private set; } = "";

    /// <summary>The last amount committed.</summary>
    public decimal ListVal { get; private set; }

    public decimal TotalSum { get; set; }

    /// <summary>The value of the last key.</summary>
    public int Clearint { get; private set; }

    /// <summary>The change still owed.</summary>
    public decimal ReturnCash { get; private set; }

    /// <summary>The templates of the notes of 10 and 20.</summary>
    public required Node[] Paisay { get; init; }

    /// <summary>Whether less is owed than the smallest coin.</summary>
    public bool IsSettled => ReturnCash < 1;

    private static CashRegistry Shop => Find<CashRegistry>();

    /// <summary>Opens the keys for the product on the belt, and points at its price.</summary>
    public void AskForPrice()
    {
        OpenKeys(true);
        Shop.PointAt(Shop.Cal.Child(Shop.Price));
    }

    public void Digits(int Select)
    {
        var plus = Find("Plus");
        (Shop.Cal.Child(Shop.Price).Button.Enabled, plus.Button.Enabled) = (false, true);
        (TemFloat, Clearint) = ($"{Select}", Select);
        if (Select == CommitKey)
        {
            Commit();
            return;
        }

        if (AppendValues is not { Length: >= LongestEntry })
        {
            CalScreen.Text = AppendValues += Select switch { PointKey => ".", ZeroKey => "0", _ => TemFloat };
        }

        if (Select == Shop.Price)
        {
            Shop.PointAt(plus);
        }
    }

    public void Clearall()
    {
        (AppendValues, Clearint, CalScreen.Text) = (null, 0, "0");
        if (awaitsPrice)
        {
            AskForPrice();
        }
    }

    public void TotalAll()
    {
        Shop.PointAt(null);
        (Find("Total").Button.Enabled, RemainingBalancetext.Enabled) = (false, true);
        Owe((decimal)Shop.WalletIntegar, less: TotalSum);
        var hint = Find("HandNew1");
        hint.Picture.Enabled = hint.Animation.Enabled = !IsSettled;

        var tray = Find("Tray");
        tray.MoveY(TrayOpenY, 1);
        tray.Speaker.Play();
        TakeNote(tray, Shop.WalletIntegar == 10 ? (Paisay[0], new(0.54f, 0.67f)) : (Paisay[1], new(1.424f, 0.679f)));
        if (IsSettled)
        {
            // No coin will be given, so the customer is done once the note is in.
            After(2.3f, () => Shop.FinishOneCustomer = false);
        }
    }

    public void Pay(int coin) => Owe(ReturnCash, less: coin);

    public void ShowBill(decimal sum) => BillText.Text = BillText1.Text = $"Bill : {Shown(sum)}";

    private static string Shown(decimal number) => number.ToString("0.######", CultureInfo.InvariantCulture);

    // The hop is in the tray's own space, because the tray may be moving.
    private static void TakeNote(Node tray, (Node Template, Vector2 Place) note)
    {
        var from = note.Template.LocalPosition.XY;
        var copy = note.Template.Copy(tray.Position, Quaternion.Identity, tray).At(from).Tagged(PaidTag);
        copy.Off<Picture>().Over(1, t => copy.At(Vector2.Lerp(from, note.Place, t) + new Vector2(0, 4 * t * (1 - t))), Ease.Linear, delay: 1)
            .OnBegin(() => copy.Picture.Enabled = true);
    }

    private void Owe(decimal amount, decimal less)
    {
        ReturnCash = Math.Max(0, amount - less);
        RemainingBalancetext.Text = $"Rem:{Shown(ReturnCash)}";
    }

    private void Commit()
    {
        Find("Plus").Button.Enabled = false;
        if (!decimal.TryParse(AppendValues, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var amount))
        {
            Clearall();
            return;
        }

        Valuesss.Add(ListVal = amount);
        TotalSum = Valuesss.Sum();
        ShowBill(TotalSum);
        (AppendValues, CalScreen.Text) = (null, "0");
        OpenKeys(false);
        Shop.PointAt(null);
        Find("HandNew").Picture.Enabled = true;
        Scene.TryFindTagged("Price")!.Collider.Enabled = true;
        Find("Pack").MoveX(3.78f, 0.5f, Ease.Linear);
    }

    // Between products the keys are closed, so that nothing is rung up twice.
    private void OpenKeys(bool open)
    {
        awaitsPrice = open;
        foreach (var key in Shop.Cal.Children)
        {
            key.Button.Enabled = open;
        }
    }
}
