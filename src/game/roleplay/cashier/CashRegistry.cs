/*
 * Serves customers in an endless loop of routines. SceneRestart draws a customer's products; each
 * run of WaitinItems puts one on the belt and opens the till, and packCollide starts the next run
 * when the product is bagged. Once A reaches C, the run shows the wallet instead, and the total
 * key hands over to Calculator.TotalAll. OnStep then waits for FinishOneCustomer to turn false
 * with the change settled, and leads through completeScene and NewScene back to SceneRestart.
 */
namespace Gloop.Game;

/// <summary>The cashier's game: customers come without end, each with a few products on the belt.</summary>
public sealed class CashRegistry : Component
{
    public required Sprite[] Charactersss { get; init; }

    public required Sprite[] ShopItems { get; init; }

    /// <summary>This customer's products, in belt order.</summary>
    public List<int> ShopedIndexs { get; } = [];

    public required Node Item { get; init; }

    /// <summary>The template of a customer.</summary>
    public required Node Chrac { get; init; }

    /// <summary>Products served.</summary>
    public int A { get; private set; }

    /// <summary>Seconds before the next product.</summary>
    public float B { get; set; }

    /// <summary>How many products this customer has.</summary>
    public int C { get; private set; }

    public required Label TagText { get; init; }

    public int Price { get; private set; }

    /// <summary>The hint on the till.</summary>
    public required Node HandIndi { get; init; }

    public required Node Wallet { get; init; }

    public float WalletIntegar { get; private set; }

    /// <summary>False from the first coin of change until the customer is done.</summary>
    public bool FinishOneCustomer { get; set; }

    public required Node Reciept { get; init; }

    /// <summary>The template of the filled bag.</summary>
    public required Node Beg { get; init; }

    /// <summary>
    /// Null until AllObjs has looked it up, like the three below.
    /// </summary>
    public Node Cal { get; private set; } = null!;

    public Node Belt { get; private set; } = null!;

    public Node Totalbtn { get; private set; } = null!;

    public Node SoundsAll { get; private set; } = null!;

    public required Calculator Till { get; init; }

    public void InstatiateItems() => Run(WaitinItems());

    public void Buttons(int Select) => Exits.EndButton(Select switch { 1 => 3, 2 => 1, 3 => 2, _ => 0 });

    /// <summary>Shows the till's hint on a key, or hides it.</summary>
    public void PointAt(Node? key)
    {
        HandIndi.Picture.Enabled = HandIndi.Child(0).Picture.Enabled = key is not null;
        // With no key, the hint stays where it was and is merely hidden.
        HandIndi.Point = key?.Point ?? HandIndi.Point;
    }

    public void completeScene()
    {
        Wallet.Active = false;
        // Child 0 is the present customer: the last one is destroyed after 2 s, while NewScene
        // waits 3 s before another is copied in.
        var customer = Find("ChracObj").Child(0);
        var bag = Beg.Copy();
        bag.JumpTo(1.89f, -0.44f, 1, 0.5f);
        bag.PutUnder(customer);
        SoundsAll.Child(Dice.Roll(0, 6)).Speaker.Play();
        customer.MoveX(8, 1, delay: 1);
        customer.Destroy(2);
        Till.WalletAmount.Enabled = false;
        Till.ShowBill(0);
        Run(NewScene());
    }

    /// <summary>
    /// FinishOneCustomer starts true to keep OnStep idle, CharCash asks for a new customer, and B
    /// leaves 2 s for the walk in, which takes 1.6 s.
    /// </summary>
    public void SceneRestart()
    {
        (FinishOneCustomer, GameManager.Instance.CharCash, A, B) = (true, true, 0, 2);
        C = Dice.Roll(3, 6);
        ShopedIndexs.DrawDistinct(C, from: 20);
        InstatiateItems();
    }

    protected override void OnStart()
    {
        Run(AllObjs());
        SceneRestart();
    }

    protected override void OnStep()
    {
        // Less than 1 counts as settled: of 3.5 owed, coins of 2 and 1 leave 0.5, which is enough.
        if (FinishOneCustomer || !Till.IsSettled)
        {
            return;
        }

        // Set at once, or the next step would print another receipt.
        FinishOneCustomer = true;
        var hint = Find("HandNew1");
        hint.Picture.Enabled = hint.Animation.Enabled = false;
        var receipt = Reciept.Copy();
        receipt.ScaleY(1, 2, Ease.Linear);
        receipt.JumpTo(0.6f, 1.03f, 1, 1, delay: 1).Then(completeScene);
        receipt.PutUnder(Wallet);
        receipt.Destroy(3);
        Find("Tray").MoveY(-6, 1, Ease.Linear);
    }

    private Routine AllObjs()
    {
        yield return Wait.Seconds(0.01f);
        (Cal, Belt, Totalbtn, SoundsAll) = (Find("cal"), Find("Belt"), Find("Total"), Find("Sounds"));
        Log.Write("lOGS");
    }

    private Routine WaitinItems()
    {
        if (GameManager.Instance.CharCash)
        {
            Chrac.Copy(Chrac.Position, Quaternion.Identity, Find("ChracObj")).Picture.Sprite = Charactersss[Dice.Roll(0, 3)];
            // Cleared so that this customer's further products bring no second customer.
            GameManager.Instance.CharCash = false;
        }

        yield return Wait.Seconds(B);
        if (A >= C)
        {
            ShowWallet();
            yield break;
        }

        Belt.Animation.Enabled = true;
        Item.Copy().Picture.Sprite = ShopItems[ShopedIndexs[A]];
        yield return Wait.Seconds(1);
        Belt.Animation.Enabled = false;
        // Also the child index of the key to press, since the digits are the first children of
        // cal, in order from 0.
        Price = Dice.Roll(1, 5);
        (TagText.Enabled, TagText.Text) = (true, $"{Price}$");
        Till.AskForPrice();
        A++;
    }

    private void ShowWallet()
    {
        Wallet.Active = true;
        // A bill of 9.5 gets a 10, one of exactly 10 gets a 20. TotalAll chooses the note to show
        // by comparing this with 10.
        WalletIntegar = Till.TotalSum >= 10 ? 20 : 10;
        (Till.WalletAmount.Text, Till.WalletAmount.Enabled) = ($"Amount:{WalletIntegar}", true);
        Totalbtn.Button.Enabled = true;
        PointAt(Totalbtn);
    }

    private Routine NewScene()
    {
        ShopedIndexs.Clear();
        Till.Valuesss.Clear();
        Array.ForEach(FindAllTagged(Calculator.PaidTag), money => money.Destroy());
        yield return Wait.Seconds(3);
        (Till.RemainingBalancetext.Enabled, Till.TotalSum) = (false, 0);
        // The last commit closed the keys, so this blanks the entry without opening them.
        Till.Clearall();
        SceneRestart();
    }
}
