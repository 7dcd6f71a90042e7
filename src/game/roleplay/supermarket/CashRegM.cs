namespace Gloop.Game;

/// <summary>The checkout: each product is looked up by name, added to the bill and scanned.</summary>
public sealed class CashRegM : Component
{
    /// <summary>Stays readable after the scene has gone.</summary>
    public static CashRegM? instance;

    private const float CounterX = -3.36f;

    public required Node[] ShoppedThings { get; init; }

    /// <summary>The products' names.</summary>
    public required string[] SearchItems { get; init; }

    public required int[] prices { get; init; }

    /// <summary>The products bought, in the order they come to the counter.</summary>
    public int[] GotShoppedIndexes { get; } = [0, 1, 2, 3];

    public required InputField ShopItemField { get; init; }

    /// <summary>The found product's name, until it is on the bill.</summary>
    public required Label AfterShopText { get; init; }

    public string inputText { get; private set; } = "";

    public required Node ItemsNametxtP { get; init; }

    public required Node ItemsPricetxtP { get; init; }

    public required Label TotalBill { get; init; }

    public required Node SearchingIndicator { get; init; }

    public required Node TickCross { get; init; }

    public Sprite[] FoundIndicators { get; init; } = Desks.TickAndCross;

    public required Node[] Charcters { get; init; }

    public int PrevSelectedChar { get; private set; }

    public int TotalShoppingBill { get; private set; }

    /// <summary>The arrow that points at the field before the first search.</summary>
    public required Node indiii { get; init; }

    public required Node AddtoBillBt { get; init; }

    public int FoundCounter { get; private set; }

    public required Label HintText { get; init; }

    public required Node InputSearch { get; init; }

    /// <summary>What shows when the intro ends.</summary>
    public required Node[] ALL { get; init; }

    /// <summary>The cashier.</summary>
    public required Node chrac0 { get; init; }

    public bool IsSearching { get; private set; }

    /// <summary>The name of the product at the counter; null when all have been found.</summary>
    public string? Expected => FoundCounter < GotShoppedIndexes.Length ? SearchItems[GotShoppedIndexes[FoundCounter]] : null;

    public void BringToCounter(int place) => ShoppedThings[GotShoppedIndexes[place]].MoveX(CounterX, 1.2f, Ease.Linear);

    public void FstMove() => StagedTween.Play(Find("Riksha"), "1");

    public void secondmove()
    {
        chrac0.Picture.Enabled = true;
        StagedTween.Play(chrac0, "1");
        StagedTween.Play(chrac0, "2");
    }

    public void Chaaracmove() => ALL[0].Active = ALL[1].Active = ALL[2].Active = indiii.Active = true;

    public void inputfieldclicked()
    {
        TickCross.Picture.Enabled = false;
        TypingHint.Show(HintText, true);
        SearchingIndicator.Active = false;
        HintText.Text = Expected ?? HintText.Text;
    }

    public void SearchOk()
    {
        TypingHint.Show(HintText, false);

        // A second search would find the field cleared, and take back what the first one found.
        if (ShopItemField.Text != "" && !IsSearching)
        {
            SearchingIndicator.Active = IsSearching = true;
            After(3, SearchInvoke);
        }
    }

    public void SearchInvoke()
    {
        indiii.Active = SearchingIndicator.Active = IsSearching = false;
        inputText = ShopItemField.Text;

        // Only scanning brings the panel back, so only the product that can be scanned now counts as found.
        var found = inputText == Expected;
        if (found)
        {
            ShopItemField.EndEditing();
            TypingHint.Show(HintText, false);
            AfterShopText.Text = inputText;
            FoundCounter++;
            InputSearch.Active = false;
            AddtoBillBt.Throb(1.2f);
        }
        else
        {
            Log.Write("Not Found");
        }

        AddtoBillBt.Button.Enabled = found;
        ShopItemField.Text = "";
        TickCross.SetVerdict(FoundIndicators, found);
        TickCross.Picture.Enabled = true;
    }

    public void AddTobill()
    {
        AddtoBillBt.StopThrob();
        if (AfterShopText.Text == "")
        {
            return;
        }

        TickCross.Picture.Enabled = false;
        var product = Array.IndexOf(SearchItems, AfterShopText.Text);
        var row = Array.IndexOf(GotShoppedIndexes, product);
        ItemsNametxtP.Child(row).Label.Text = AfterShopText.Text;
        ItemsPricetxtP.Child(row).Label.Text = $"{prices[product]}";
        ShoppedThings[product].Attach(new Drag());
        Find("CashRegIndi").Picture.Enabled = true;
        if (row == GotShoppedIndexes.Length - 1)
        {
            TotalShoppingBill = GotShoppedIndexes.Sum(index => prices[index]);
            Find("RECIETEBILLTXT").Label.Text = TotalBill.Text = $"{TotalShoppingBill}";
        }

        AfterShopText.Text = "";
    }

    public void NextClick() => Exits.Route(3);

    protected override void OnCreate()
    {
        PrevSelectedChar = ShoppingManager.instance?.PrevSelectedChar ?? 0;
        Charcters[0].Active = true;
        instance = this;
        ShoppingManager.instance?.ShopedIndexs.CopyTo(GotShoppedIndexes);
        foreach (var (place, index) in GotShoppedIndexes.Index())
        {
            ShoppedThings[index].Tagged(ShoppingManager.TagOf(place)).Active = true;
        }

        BringToCounter(0);
    }

    protected override void OnStart() => VornelAds.Hide_Banner();

    protected override void OnStep() => Exits.OnBackKey(Desks.Menu);
}
