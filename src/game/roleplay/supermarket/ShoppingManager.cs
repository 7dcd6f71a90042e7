namespace Gloop.Game;

/// <summary>The supermarket: draws a list of four products, and walks the shopper between the two aisles.</summary>
public sealed class ShoppingManager : Component
{
    public const int ListLength = 4;
    public const float FarAisle = 10.4f;

    /// <summary>Stays readable after the scene has gone.</summary>
    public static ShoppingManager? instance;

    private const float WalkingSpeed = 5;

    public required Node[] ShoppingItems { get; init; }

    /// <summary>The entries of the list.</summary>
    public required Node[] GridItems { get; init; }

    /// <summary>The listed products, in the order drawn.</summary>
    public List<int> ShopedIndexs { get; } = [];

    public required Node[] Charcters { get; init; }

    public int PrevSelectedChar { get; init; }

    public required Node MoveCamera { get; init; }

    /// <summary>The tag of the product at a place in the list.</summary>
    public static string TagOf(int place) => $"Shop{place + 1}";

    /// <summary>The place in the list that a product's tag stands for, or -1.</summary>
    public static int PlaceOf(Node product) => Enumerable.Range(0, ListLength).FirstOrDefault(place => TagOf(place) == product.Tag, -1);

    public void MoveForward() => Walk(FarAisle, facing: 0, dissableNextBtn, offered: "Back");

    public void MoveBack() => Walk(0, facing: 180, dissableBackBtn, offered: "Forward");

    public void dissableNextBtn() => TurnRound(180, spent: "Forward", offered: "Back");

    public void dissableBackBtn() => TurnRound(0, spent: "Back", offered: "Forward");

    public void stopMovement()
    {
        MoveCamera.PauseTweens();
        Animate(false);
    }

    public void NextClick() => Load(4);

    protected override void OnCreate()
    {
        instance = this;
        ShopedIndexs.DrawDistinct(ListLength, from: 10);
        foreach (var (place, index) in ShopedIndexs.Index())
        {
            var product = ShoppingItems[index].Tagged(TagOf(place)).With(new Drag());
            GridItems[place].Picture.Sprite = product.Picture.Sprite;
            product.Throb(1.1f);
        }
    }

    protected override void OnStart()
    {
        foreach (var (place, index) in ShopedIndexs.Index())
        {
            Log.Write($"List value {place + 1}: {index}");
        }
    }

    protected override void OnStep() => Exits.OnBackKey(Desks.Menu);

    private static void Offer(string name, bool offered)
    {
        var button = Find(name);
        (button.Picture.Color, button.Button.Enabled) = (Color.White.WithAlpha(offered ? 1 : 0.5f), offered);
    }

    private static void TurnRound(float facing, string spent, string offered)
    {
        Offer(spent, false);
        Offer(offered, true);
        Find("cart").Angles = new(0, facing, 0);
    }

    private void Walk(float x, float facing, Action arrived, string offered)
    {
        Animate(true);
        Find("cart").Angles = new(0, facing, 0);

        // A walk that is turned back must not report an arrival.
        MoveCamera.PauseTweens();
        MoveCamera.MoveLocalX(x, Math.Abs(x - MoveCamera.LocalPosition.X) / WalkingSpeed, Ease.Linear).Then(arrived);
        Offer(offered, true);
    }

    private void Animate(bool walking) => Find("char-8").Animation.Enabled = Charcters[PrevSelectedChar].Animation.Enabled = walking;
}
