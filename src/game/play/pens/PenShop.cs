/*
 * Takes coins for pens and keeps the result in the store, where a pen's key holds 1 once it is
 * bought. A press on a pen calls ChangeChrac, then UnlookPen, then CheckChracter, which share
 * ChracterNumber and A. The balance is read once at the start and written back with each sale,
 * while the label follows the stored total.
 */
namespace Gloop.Game;

/// <summary>Sells pens for the coins that squishing earns. A pen's key in the store is its picture's name.</summary>
public sealed class PenShop : Component
{
    private int amountOfCoins;
    /// <summary>
    /// Null until the first OnStep, so the label is written then even when the total is 0.
    /// </summary>
    private int? shownTotal;

    public int[] price { get; set; } = [];

    /// <summary>Each pen's picture, with its lock as the first child.</summary>
    public Node[] lookedPens { get; set; } = [];

    public required Label money { get; init; }

    public int amountOfMoney { get; private set; }

    public int ChracterNumber { get; private set; }

    /// <summary>The pen that was last asked for.</summary>
    public int A { get; private set; }

    public bool IsBought(int pen) => Store.Int(KeyOf(pen)) == 1;

    public bool CanBuy(int pen) => amountOfCoins >= price[pen] && Store.Int(KeyOf(pen)) == 0;

    public void UnlookPen(int penNumber)
    {
        // Set before the check, so that CheckChracter can still show a pen that is refused here
        // because it is already owned.
        A = penNumber;
        if (!CanBuy(penNumber))
        {
            return;
        }

        // With 50 coins and a price of 20, 30 is kept here and stored as the new total.
        amountOfCoins -= price[penNumber];
        Store.Set(DownObj.TotalKey, amountOfCoins);
        Store.Set(KeyOf(penNumber), 1);
        Find<ChangeColor>().ChangeObj(ChracterNumber);
        ShowAsBought(lookedPens[penNumber]);
        Store.Save();
    }

    public void ChangePen(string name) => Remember("active_pen", name);

    public void ChangeBG(string name) => Remember("active_BG", name);

    public void ChangeChrac(int Select) => ChracterNumber = Select;

    public void CheckChracter()
    {
        if (IsBought(A))
        {
            Find<ChangeColor>().ChangeObj(ChracterNumber);
        }
    }

    protected override void OnStart()
    {
        amountOfMoney = amountOfCoins = Store.Count(DownObj.TotalKey);
        OnStep();
        // Pens bought on earlier visits lose their locks, so lookedPens must be filled before this
        // runs.
        foreach (var pen in lookedPens.Where((_, index) => IsBought(index)))
        {
            ShowAsBought(pen);
        }

        Store.Save();
    }

    protected override void OnStep()
    {
        if (shownTotal != Store.Count(DownObj.TotalKey))
        {
            (shownTotal, money.Text) = (Store.Count(DownObj.TotalKey), Showroom.CoinsText);
        }
    }

    private static void ShowAsBought(Node pen)
    {
        // The lock must stay the first child, or something else is hidden.
        pen.Child(0).Active = false;
        pen.FadeTo(1, 1);
    }

    private static void Remember(string key, string name)
    {
        Store.Set(key, name);
        Store.Save();
        Log.Write(Store.Text(key));
    }

    /// <summary>
    /// A picture with another name reads another key, and its pen no longer counts as bought.
    /// </summary>
    private string KeyOf(int pen) => lookedPens[pen].Picture.Sprite!.Name;
}
