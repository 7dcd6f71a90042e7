namespace Gloop.Game;

/// <summary>Three shelves and a cart. Every recipe takes the three basics and an ingredient of its own.</summary>
public sealed class ShopLayout : Layout
{
    private const int Basics = 3;
    private const float ItemSize = 1.15f;

    private static readonly float[] Shelves = [1.62f, 0.14f, -1.34f];

    /// <summary>In the order the shop's controller knows them, each with its shelf and its place along it.</summary>
    private static readonly (string Name, string Picture, int Shelf, float Place)[] Goods =
    [
        ("Glue", "shop/glue", 0, 0), ("Borax", "kit/borax", 1, 1), ("Foam", "kit/shaving-foam", 0, 3), ("Toothpaste", "kit/toothpaste", 2, 0.15f),
        ("PurpleGlitter", "kit/jar.purple", 0, 1), ("Pumpkin", "toppings/pumpkin", 2, 1.4f), ("Jug", "kit/jug.sky", 1, 4), ("Dye", "kit/bottle.green", 0, 4),
        ("PinkGlitter", "kit/jar.pink", 1, 3), ("Lipstick", "shop/lipstick", 0, 2), ("Chocolate", "toppings/chocolate-bar", 1, 2), ("Shell", "toppings/shell", 1, 0),
        ("Football", "shop/football", 2, 2.6f), ("Horn", "shop/horn", 2, 3.8f),
    ];

    public override string Name => "ShoppingNew";

    public override void Build(Node scene)
    {
        scene.SetTable("shop/store");
        var cart = scene.Add("Cart", "shop/cart", 1).At(-2.85f, -1.6f).Trigger(2.2f, 2.2f, -0.1f, 0.2f).With(new CartCollision());
        cart.Add("Front", "shop/cart-front", Orders.Tool + 1);

        var items = Goods.Select((good, entry) => AddGood(scene, good.Name, good.Picture, good.Shelf, good.Place, entry < Basics)).ToArray();

        // The hint shows the first thing going from its shelf into the cart, until the cart is full.
        var shelf = items[0].Point;
        var hand = scene.AddDragHand("hand", () => shelf, () => cart.Point);
        (hand.Picture.Enabled, hand.Animation.Enabled) = (true, true);
        var shop = scene.Add("Shop").Attach(new ShoppingNew { Itemss = items });
        scene.AddNext("next", shop.Next, y: -2.5f);
    }

    private static Node AddGood(Node scene, string name, Sprite picture, int shelf, float place, bool takeable)
    {
        var size = picture.Size * ItemSize / Math.Max(picture.Size.X, picture.Size.Y);
        return scene.Add(name, picture, Orders.Tool).Wide(size.X).At(-0.35f + (place * 1.1f), Shelves[shelf] + (size.Y * 0.45f)).Tagged("Shop1")
            .With(new Box(1.2f, 1.3f) { Enabled = takeable }, new Shine { Enabled = takeable }, new DragNew1()).Animated(Clips.Rock(8), takeable);
    }
}
